/*
 * Checks the two steps that choose a practice round, without a game or a log. PracticePool.For
 * gathers the sums allowed by the unlocked levels and the parents' settings, and
 * PracticeRoundPlanner.Plan picks and orders up to twelve of them from their boxes, past totals
 * and the date. The tests pass a fixed day and a seeded random source, so a plan is the same on
 * each run.
 */
using Quillsum.Content;
using Quillsum.Parents;
using Quillsum.Practice;

namespace Quillsum.Tests.Practice;

public class PracticePlanTests
{
    /// <summary>
    /// Whether a box is due depends on the days since it was last practised, so the day is fixed.
    /// </summary>
    private static readonly DateOnly Today = new(2026, 3, 14);


    [Theory]
    // unlocked levels, operations, up to, expected count, largest number
    [InlineData(new[] { 0 }, PracticeOperationType.Both, 30, 15, 5)]          // the first picture: addition up to 5
    [InlineData(new[] { 0, 1, 2 }, PracticeOperationType.Both, 30, 31, 5)]    // 15 sums and 16 differences (5 - 0 too)
    [InlineData(new[] { 0, 1, 2 }, PracticeOperationType.Subtraction, 30, 16, 5)]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5 }, PracticeOperationType.Both, 30, 111, 10)]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5 }, PracticeOperationType.Addition, 5, 15, 5)]
    [InlineData(new int[0], PracticeOperationType.Both, 30, 0, 0)]
    public void The_pool_holds_the_sums_of_the_unlocked_puzzles_within_the_parents_limits(int[] levels, PracticeOperationType operations, int upTo, int count, int largest)
    {
        var pool = PracticePool.For(levels, new PracticeSettingsModel { Operations = operations, UpTo = upTo });

        Assert.Equal(count, pool.Count);
        // The largest number is the answer in an addition but the first number in a subtraction:
        // for 5 - 0 it is A. Max throws on an empty sequence, hence the zero for an empty pool.
        Assert.Equal(largest, pool.Count == 0 ? 0 : pool.Max(f => Math.Max(f.A, f.Answer)));
        Assert.All(pool, f => Assert.True(FactSet.Contains(f)));
    }

    [Fact]
    public void A_round_takes_due_sums_weakest_box_first_then_the_least_often_right_then_a_few_new_ones()
    {
        var pool = PracticePool.For([0, 1, 2], PracticeSettingsModel.Default);
        var boxes = new Dictionary<FactKeyModel, PracticeBoxModel>();
        var totals = new Dictionary<FactKeyModel, FactTotalModel>();
        // Ten practised sums: four due in box 1, three due in box 3, three in box 4 not due yet.
        for (var i = 0; i < 10; i++)
        {
            // Index 0 to 3 gives box 1 seen today, 4 to 6 box 3 seen three days ago, and 7 to 9
            // box 4 seen two days ago. Box 1 is due again on the same day, box 3 after three days,
            // and box 4 needs longer than two.
            var (box, daysAgo) = i < 4 ? (1, 0) : i < 7 ? (3, 3) : (4, 2);
            boxes[pool[i]] = new PracticeBoxModel(pool[i], box, Today.AddDays(-daysAgo), null);
            // The right answers fall from 9 of 10 at index 0 to 0 of 10 at index 9, so inside a
            // box the higher index is the weaker sum and must come first.
            totals[pool[i]] = new FactTotalModel(pool[i], 10, 9 - i, 2);
        }

        var round = PracticeRoundPlanner.Plan(pool, boxes, totals, Today, new SystemRandomSource(1));

        Assert.Equal(12, round.Count);
        // Box 1 by lowest share (sum 3 is right 6 of 10, sum 0 9 of 10), then box 3, then new sums (at most 4)
        // ahead of the ones not yet due; the round is full before those.
        Assert.Equal([pool[3], pool[2], pool[1], pool[0], pool[6], pool[5], pool[4]], round.Take(7));
        // Seven due sums leave five places, and all five go to sums without a box, none to those
        // in box 4.
        Assert.All(round.Skip(7), f => Assert.False(boxes.ContainsKey(f)));
        Assert.Equal(12, round.Distinct().Count());
    }

    [Fact]
    public void New_sums_fill_the_round_only_when_nothing_else_is_due_and_not_due_ones_come_last()
    {
        var pool = PracticePool.For([0], PracticeSettingsModel.Default);
        // Ten of the fifteen sums are in box 5 and were seen today, so none of them is due and
        // five sums are new.
        var boxes = pool.Take(10).ToDictionary(f => f, f => new PracticeBoxModel(f, 5, Today, Today));

        var round = PracticeRoundPlanner.Plan(pool, boxes, new Dictionary<FactKeyModel, FactTotalModel>(), Today, new SystemRandomSource(2));

        Assert.Equal(12, round.Count);
        // The five new sums lead, and seven of the ten that are not due fill the round up to
        // twelve.
        Assert.All(round.Take(5), f => Assert.False(boxes.ContainsKey(f)));
        Assert.All(round.Skip(5), f => Assert.True(boxes.ContainsKey(f)));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 12)]
    [InlineData(5, 12)]
    public void A_pool_smaller_than_a_round_repeats_but_never_the_same_sum_twice_in_a_row(int size, int length)
    {
        // The sums 1 + 0, 2 + 0 and so on are all different, so size is the number of distinct
        // sums.
        var pool = Enumerable.Range(1, size).Select(i => new FactKeyModel('+', i, 0)).ToList();

        var round = PracticeRoundPlanner.Plan(pool, new Dictionary<FactKeyModel, PracticeBoxModel>(), new Dictionary<FactKeyModel, FactTotalModel>(), Today, new SystemRandomSource(3));

        Assert.Equal(length, round.Count);
        // Pairs each sum with the one after it. A single sum gives a round of one, since any
        // repeat would follow itself, and then there are no pairs to compare.
        Assert.All(round.Zip(round.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }
}
