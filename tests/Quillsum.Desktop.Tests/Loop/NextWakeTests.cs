/*
 * Checks that NextWake.Seconds picks the shortest of the waits it is given and keeps the result
 * between zero and LONGEST_SECONDS.
 */
using Quillsum.Desktop.Loop;

namespace Quillsum.Desktop.Tests.Loop;

public class NextWakeTests
{
    private const double LONGEST = NextWake.LONGEST_SECONDS;

    /// <summary>
    /// A null wait takes no part, so with nothing due the sleep is the longest allowed. A waited
    /// condition only caps the sleep: 3.0 s is cut to CONDITION_SECONDS, but 0.05 s stays. Pending
    /// uploads, or a timer already overdue at -0.01, give no sleep at all.
    /// </summary>
    [Theory]
    // engine timer, a condition waited on, picture refresh, memory trim, uploads pending: the sleep.
    [InlineData(null, false, null, null, false, LONGEST)]
    [InlineData(null, false, 2.5, null, false, 2.5)]
    [InlineData(1.0, false, 3.0, null, false, 1.0)]
    [InlineData(30.0, false, 3.0, null, false, 3.0)]
    [InlineData(60.0, false, null, null, false, LONGEST)]
    [InlineData(3.0, true, null, null, false, NextWake.CONDITION_SECONDS)]
    [InlineData(0.05, true, null, null, false, 0.05)]
    [InlineData(null, false, 3.0, 0.4, false, 0.4)]
    [InlineData(2.0, false, 3.0, null, true, 0.0)]
    [InlineData(-0.01, false, null, null, false, 0.0)]
    public void A_sleeping_window_waits_for_the_nearest_thing_due_within_its_caps(
        double? timer, bool condition, double? refresh, double? trim, bool uploads, double sleep)
    {
        Assert.Equal(sleep, NextWake.Seconds(timer, condition, refresh, trim, uploads), 9);
    }
}
