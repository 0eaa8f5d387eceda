/*
 * Checks the text of an example and the four answers offered for it. CreateOptionValues must run
 * before the answers and CorrectAnswerIndex are read, and its random source is seeded, so a
 * failure repeats. One test runs all the real tasks, while the others use many seeds on a fixed
 * task to see which values and positions can come up.
 */
using Quillsum.Content;

namespace Quillsum.Tests.Content;

public sealed class ExampleResultTests
{
    [Theory]
    [InlineData(7, 5, SimpleMathSetType.Addition, "7 + 5 = ?")]
    [InlineData(12, 4, SimpleMathSetType.Substraction, "12 - 4 = ?")]
    [InlineData(5, 0, SimpleMathSetType.Substraction, "5 - 0 = ?")]
    public void Text_reads_as_the_child_sees_it(int a, int b, SimpleMathSetType op, string text)
    {
        // The result passed in is 0 even for 7 + 5, so the text has to come from the two numbers
        // and the operation alone.
        Assert.Equal(text, new ExampleResult(new SimpleMathTaskCore(a, b, 0), op).ToString());
    }

    [Fact]
    public void Every_task_gets_four_distinct_options_exactly_one_correct_within_range()
    {
        // Runs on across all tasks and sets, so no two of the tries share a seed.
        int seed = 0;
        foreach (var set in TaskSet.Data)
        {
            foreach (var task in set.Tasks)
            {
                for (int k = 0; k < 4; k++)
                {
                    var e = new ExampleResult(task, set.SetType);
                    e.CreateOptionValues(new SystemRandomSource(seed++));
                    int[] options = [e.AnswerA, e.AnswerB, e.AnswerC, e.AnswerD];
                    Assert.Equal(4, options.Distinct().Count());
                    Assert.Single(options, o => o == task.Result);
                    Assert.Equal(task.Result, options[e.CorrectAnswerIndex]);
                    Assert.Equal(task.Result, e.GetAnswer(e.CorrectAnswerIndex));
                    var (lo, hi) = ExampleResult.WrongOptionRange(task.Result);
                    // The upper bound of WrongOptionRange is exclusive, hence hi - 1; the correct
                    // answer has to lie in the range too.
                    Assert.All(options, o => Assert.InRange(o, lo, hi - 1));
                }
            }
        }
    }

    /// <summary>
    /// Here hi is inclusive: answer 20 must yield 16 to 24 without 20 itself, and answer 0 must
    /// yield 1 to 10.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 10)]
    [InlineData(10, 0, 9)]
    [InlineData(11, 8, 13)]
    [InlineData(15, 12, 18)]
    [InlineData(20, 16, 24)]
    [InlineData(25, 20, 30)]
    [InlineData(30, 24, 36)]
    public void Wrong_options_cover_exactly_their_range(int answer, int lo, int hi)
    {
        var seen = new HashSet<int>();
        var task = new SimpleMathTaskCore(answer, 0, answer);
        for (int seed = 0; seed < 300; seed++)
        {
            var e = new ExampleResult(task, SimpleMathSetType.Addition);
            e.CreateOptionValues(new SystemRandomSource(seed));
            seen.UnionWith([e.AnswerA, e.AnswerB, e.AnswerC, e.AnswerD]);
        }
        // The correct answer is among the options of each example, so it is taken out before the
        // wrong ones are compared.
        seen.Remove(answer);
        var expected = Enumerable.Range(lo, hi - lo + 1).Where(v => v != answer);
        Assert.Equal(expected, seen.Order());
    }

    [Fact]
    public void Correct_option_lands_in_every_position()
    {
        var positions = new HashSet<int>();
        for (int seed = 0; seed < 100; seed++)
        {
            var e = new ExampleResult(new SimpleMathTaskCore(6, 6, 0), SimpleMathSetType.Substraction);
            e.CreateOptionValues(new SystemRandomSource(seed));
            positions.Add(e.CorrectAnswerIndex);
        }
        Assert.Equal([0, 1, 2, 3], positions.Order());
    }
}
