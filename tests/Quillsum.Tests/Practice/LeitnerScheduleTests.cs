using Quillsum.Parents;
using Quillsum.Practice;

namespace Quillsum.Tests.Practice;

public class LeitnerScheduleTests
{
    private static readonly FactKeyModel Sum = new('+', 7, 8);
    private static readonly DateOnly Today = new(2026, 3, 14);

    [Theory]
    // box, right, seconds, moved up today already, expected box
    [InlineData(1, true, 2.0, false, 2)]     // right and fast: up one
    [InlineData(4, true, 3.0, false, 5)]     // exactly at the fluency time still counts as fast
    [InlineData(5, true, 1.0, false, 5)]     // the last box is the last
    [InlineData(3, true, 3.5, false, 3)]     // right but slow: stays
    [InlineData(4, false, 1.0, false, 1)]    // wrong: back to the first box
    [InlineData(1, false, 9.0, false, 1)]
    [InlineData(2, true, 1.0, true, 2)]      // a second round the same day cannot move it up again
    [InlineData(3, false, 1.0, true, 1)]     // but a miss still sends it back
    public void A_first_answer_moves_the_box(int box, bool right, double seconds, bool upToday, int expected)
    {
        var before = new PracticeBoxModel(Sum, box, Today.AddDays(-3), upToday ? Today : Today.AddDays(-3));

        var after = LeitnerSchedule.Answered(before, right, seconds, fluencySeconds: 3, Today);

        Assert.Equal(expected, after.Box);
        Assert.Equal(Today, after.LastDay);
    }

    [Theory]
    // box, last practised, today, due
    [InlineData(1, "2026-03-14", "2026-03-14", true)]   // box 1 is due the same day
    [InlineData(2, "2026-03-14", "2026-03-14", false)]
    [InlineData(2, "2026-03-14", "2026-03-15", true)]
    [InlineData(3, "2026-01-30", "2026-02-01", false)]  // across a month end: 2 of 3 days
    [InlineData(3, "2026-01-30", "2026-02-02", true)]
    [InlineData(4, "2026-02-25", "2026-03-03", false)]  // February has 28 days in 2026
    [InlineData(4, "2026-02-25", "2026-03-04", true)]
    [InlineData(5, "2026-12-20", "2027-01-10", true)]   // 21 days over the new year
    [InlineData(5, "2026-12-20", "2027-01-09", false)]
    [InlineData(5, "2027-06-01", "2026-03-14", true)]   // the clock was set back: due rather than stuck
    public void A_box_is_due_after_its_interval(int box, string last, string today, bool due)
    {
        var model = new PracticeBoxModel(Sum, box, DateOnly.Parse(last), null);

        Assert.Equal(due, LeitnerSchedule.IsDue(model, DateOnly.Parse(today)));
    }
}
