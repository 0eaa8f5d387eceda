/*
 * Pins the 12 task sets: their size, their number ranges and the order of their tasks. Even
 * indices hold additions and odd ones subtractions, two sets to each base from 5 to 30. Sizes and
 * ranges are computed from the index, while the order is checked against literal lists and single
 * positions. Tasks compare by value here, which Distinct and IndexOf rely on.
 */
using Quillsum.Content;

namespace Quillsum.Tests.Content;

public sealed class TaskSetTests
{
    [Fact]
    public void Sets_have_their_range_kind_and_count_and_931_tasks_in_all()
    {
        Assert.Equal(12, TaskSet.Data.Count);
        for (int i = 0; i < 12; i++)
        {
            var set = TaskSet.Data[i];
            Assert.Equal(i, set.Index);
            // Sets 4 and 5 give 5 * (2 + 1) = 15.
            Assert.Equal(5 * (i / 2 + 1), set.Base);
            Assert.Equal(i % 2 == 0 ? SimpleMathSetType.Addition : SimpleMathSetType.Substraction, set.SetType);
            // Base 5 gives 15 tasks and base 30 gives 140. Set 1 has one more, its leading 5 - 0.
            Assert.Equal(15 + 5 * (set.Base - 5) + (i == 1 ? 1 : 0), set.Tasks.Count);
        }
        Assert.Equal(931, TaskSet.Data.Sum(s => s.Tasks.Count));
    }

    [Fact]
    public void Every_task_is_consistent_in_range_and_unique_within_its_set()
    {
        foreach (var set in TaskSet.Data)
        {
            int low = set.Base - 5;
            Assert.Equal(set.Tasks.Count, set.Tasks.Distinct().Count());
            foreach (var t in set.Tasks)
            {
                Assert.InRange(t.A, 0, 30);
                Assert.InRange(t.B, 0, 30);
                Assert.InRange(t.Result, 0, 30);
                if (set.SetType == SimpleMathSetType.Addition)
                {
                    Assert.Equal(t.A + t.B, t.Result);
                    Assert.True(t.A >= 1);
                    // An addition belongs to a set by its result, a subtraction by its first
                    // number: with base 15 these run from 11 to 15.
                    Assert.InRange(t.Result, low + 1, set.Base);
                }
                else
                {
                    Assert.Equal(t.A - t.B, t.Result);
                    Assert.InRange(t.A, low + 1, set.Base);
                    // Only the first task of set 1 may subtract zero.
                    Assert.True(t.B >= 1 || (set.Index == 1 && t == set.Tasks[0]), $"set {set.Index} has {t}");
                }
            }
        }
    }

    [Fact]
    public void Set_zero_and_set_one_are_in_their_exact_order()
    {
        // In set 0 the first number falls from 5 to 1 while the second rises from 0 until the sum
        // is 5. In set 1, after 5 - 0, the first number rises and the second falls from it to 1.
        int[][] set0 = [[5, 0], [4, 0], [4, 1], [3, 0], [3, 1], [3, 2], [2, 0], [2, 1], [2, 2], [2, 3], [1, 0], [1, 1], [1, 2], [1, 3], [1, 4]];
        int[][] set1 = [[5, 0], [1, 1], [2, 2], [2, 1], [3, 3], [3, 2], [3, 1], [4, 4], [4, 3], [4, 2], [4, 1], [5, 5], [5, 4], [5, 3], [5, 2], [5, 1]];
        Assert.Equal(set0.Select(p => (p[0], p[1])), TaskSet.Data[0].Tasks.Select(t => (t.A, t.B)));
        Assert.Equal(set1.Select(p => (p[0], p[1])), TaskSet.Data[1].Tasks.Select(t => (t.A, t.B)));
        Assert.Equal(new SimpleMathTaskCore(5, 0, 5), TaskSet.Data[1].Tasks[0]);
    }

    /// <summary>
    /// Positions count from zero, so 39 is the last task of a set of 40 and 139 the last of a set
    /// of 140.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 10, 0)]
    [InlineData(2, 3, 8, 0)]
    [InlineData(2, 39, 1, 9)]
    [InlineData(3, 0, 6, 6)]
    [InlineData(3, 1, 6, 5)]
    [InlineData(3, 39, 10, 1)]
    [InlineData(9, 114, 25, 1)]
    [InlineData(10, 139, 1, 29)]
    [InlineData(11, 0, 26, 26)]
    [InlineData(11, 139, 30, 1)]
    public void Tasks_sit_at_their_task_index(int set, int taskIndex, int a, int b)
    {
        var task = TaskSet.Data[set].Tasks[taskIndex];
        Assert.Equal((a, b), (task.A, task.B));
    }

    [Fact]
    public void Set_two_continues_after_six_plus_four_with_five_plus_one()
    {
        var tasks = TaskSet.Data[2].Tasks;
        int i = tasks.ToList().IndexOf(new SimpleMathTaskCore(6, 4, 10));
        Assert.Equal(new SimpleMathTaskCore(5, 1, 6), tasks[i + 1]);
        // Five tasks start with 5, from 5 + 1 to 5 + 5. The next group starts at 4 + 2, since sums
        // below 6 belong to set 0.
        Assert.Equal(new SimpleMathTaskCore(4, 2, 6), tasks[i + 6]);
    }
}
