using Quillsum.Desktop.Memory;

namespace Quillsum.Desktop.Tests.Memory;

public sealed class TrimScheduleTests
{
    /// <summary>
    /// Frames as letters: 'b' a burst begins (then a sleeping frame), 's' a sleeping frame, 'a' an awake
    /// (drawing) frame; each frame is 0.1 s. The frames at which memory is handed back.
    /// </summary>
    [Theory]
    [InlineData("bsss", new int[0])]                // 0.4 s asleep, the burst's own frame counted: not yet
    [InlineData("bssss", new[] { 4 })]
    [InlineData("bsssssssss", new[] { 4 })]         // once per burst, however long the sleep
    [InlineData("bsssasssss", new[] { 9 })]         // a drawn frame starts the quiet time again
    [InlineData("ssssssssss", new int[0])]          // asleep without a burst: nothing to hand back
    [InlineData("bssssssbsssss", new[] { 4, 7 })]   // a burst while already quiet is handed back at the next frame
    [InlineData("bsbsbsbsssss", new[] { 4, 6 })]    // bursts after a hand-back get one more, not one each
    [InlineData("absssassss", new int[0])]          // awake again before the quiet time: still waiting
    public void Memory_is_handed_back_once_per_burst_after_half_a_second_of_sleep(string frames, int[] expected)
    {
        var schedule = new TrimSchedule();
        var trimmed = new List<int>();
        for (var i = 0; i < frames.Length; i++)
        {
            if (frames[i] == 'b')
            {
                schedule.Burst();
            }

            if (schedule.Frame(sleeping: frames[i] != 'a', 0.1))
            {
                trimmed.Add(i);
            }
        }

        Assert.Equal(expected, trimmed);
    }
}
