/*
 * Checks how PuzzleMathObject deals the tasks of a level. Setting Level shuffles a deck for each
 * of the level's sets, and NextExample then deals from them in turn, refilling a deck once it is
 * empty. The tests compare what is dealt with TaskSet and LevelData, and one counts the random
 * draws, so a change in how the generator uses its source shows up there.
 */
using Quillsum.Content;

namespace Quillsum.Tests.Content;

public sealed class PuzzleMathObjectTests
{
    /// <summary>
    /// Sets the level right away, because NextExample throws while none is set. Both sources are
    /// seeded, so a run repeats.
    /// </summary>
    private static PuzzleMathObject Generator(int level, int seed = 7)
    {
        var g = new PuzzleMathObject(new SystemRandomSource(seed), () => new SystemRandomSource(seed * 31));
        g.Level = level;
        return g;
    }

    private static (int A, int B) Key(ExampleResult e) => (e.A, e.B);

    private static HashSet<(int, int)> TasksOf(int set) => TaskSet.Data[set].Tasks.Select(t => (t.A, t.B)).ToHashSet();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 2)]
    [InlineData(16, 3)]
    public void One_set_level_deals_every_task_once_per_pass(int level, int seed)
    {
        var g = Generator(level, seed);
        int set = LevelData.Data[level].Sets[0];
        var all = TasksOf(set);
        for (int pass = 0; pass < 3; pass++)
        {
            var dealt = Enumerable.Range(0, all.Count).Select(_ => Key(g.NextExample())).ToList();
            Assert.Equal(all.Count, dealt.Distinct().Count());
            // Equal sets and as many distinct tasks as the set holds mean that none was left out
            // or dealt twice in this pass.
            Assert.True(all.SetEquals(dealt));
        }
    }

    [Theory]
    [InlineData(2, 0, 1)]
    [InlineData(5, 2, 3)]
    [InlineData(17, 10, 11)]
    public void Two_set_level_alternates_and_refills_each_slot_from_its_own_set(int level, int first, int second)
    {
        var g = Generator(level);
        var firstTasks = TasksOf(first);
        var secondTasks = TasksOf(second);
        var fromFirst = new List<(int, int)>();
        var fromSecond = new List<(int, int)>();
        // Each slot gets half of the deals. For level 2 that is 32 of 64: two passes of 16
        // subtractions, and two passes of 15 additions with 2 left over.
        for (int i = 0; i < 4 * secondTasks.Count; i++)
        {
            var e = g.NextExample();
            var expected = i % 2 == 0 ? SimpleMathSetType.Addition : SimpleMathSetType.Substraction;
            Assert.Equal(expected, e.OperatorType);
            (i % 2 == 0 ? fromFirst : fromSecond).Add(Key(e));
        }
        Assert.All(fromFirst, t => Assert.Contains(t, firstTasks));
        Assert.All(fromSecond, t => Assert.Contains(t, secondTasks));
        foreach (var (dealt, size) in new[] { (fromFirst, firstTasks.Count), (fromSecond, secondTasks.Count) })
        {
            // Steps through whole passes only; a started pass at the end is not checked for
            // repeats.
            for (int start = 0; start + size <= dealt.Count; start += size)
            {
                Assert.Equal(size, dealt.Skip(start).Take(size).Distinct().Count());
            }
        }
    }

    [Fact]
    public void Setting_the_level_again_restarts_with_the_first_set_and_fresh_decks()
    {
        var g = Generator(2);
        var first = g.NextExample();
        Assert.Equal(SimpleMathSetType.Addition, first.OperatorType);
        g.Level = 2;
        // The two sets alternate, so 30 examples hold 15 additions, as many as set 0 has.
        var dealt = Enumerable.Range(0, 30).Select(_ => g.NextExample()).ToList();
        Assert.Equal(SimpleMathSetType.Addition, dealt[0].OperatorType);
        // A full pass of 15 additions after the reset, the task dealt before it included.
        Assert.Equal(15, dealt.Where(e => e.OperatorType == SimpleMathSetType.Addition).Select(Key).Distinct().Count());
    }

    [Fact]
    public void Shuffling_skips_the_draw_for_the_last_candidate_but_dealing_never_does()
    {
        var r = new CountingRandom(5);
        var g = new PuzzleMathObject(r, () => new SystemRandomSource(1));
        g.Level = 0;
        // Level 0 has 15 tasks, and shuffling them takes 14 draws because the last one left needs
        // no choice.
        Assert.Equal(14, r.Draws);
        for (int i = 0; i < 15; i++)
        {
            g.NextExample();
        }
        // Dealing costs one draw per example, even for the last task in the deck. Draws from the
        // factory's source are not counted here.
        Assert.Equal(14 + 15, r.Draws);
        g.NextExample();
        // The sixteenth example finds the deck empty: 14 draws to shuffle again and 1 to deal.
        Assert.Equal(14 + 15 + 14 + 1, r.Draws);
    }

    [Fact]
    public void Score_is_the_levels_points_and_dealing_before_a_level_fails()
    {
        // Level 17 is in the sixth group, whose levels are worth 6 points.
        Assert.Equal(6f, Generator(17).Score);
        Assert.Throws<InvalidOperationException>(() => new PuzzleMathObject().NextExample());
    }

    [Fact]
    public void Next_example_is_kept_as_the_current_one()
    {
        var g = Generator(3);
        var e = g.NextExample();
        Assert.Same(e, g.CurrentExample);
    }
}
