/*
 * Checks that SlideFrameCap skips every second frame of a big motion under the software renderer,
 * and none otherwise. The cap remembers whether the last big frame was drawn, so the shares must
 * be fed in order to a fresh cap.
 */
using Quillsum.Desktop.Loop;

namespace Quillsum.Desktop.Tests.Loop;

public class SlideFrameCapTests
{
    /// <summary>
    /// The rows put the limit for a big change between 0.3 and 0.6 of the window. In "DsDDs" the
    /// 0.1 frame clears the count, so the next 0.7 is drawn and only the one after it is skipped.
    /// </summary>
    public static TheoryData<string, bool, float[], string> Cases => new()
    {
        // what, software renderer, the share of the window each frame changes, which frames are drawn (D) or skipped (s)
        { "a slide under software shows every other frame", true, [0.7f, 0.7f, 0.7f, 0.7f, 0.7f], "DsDsD" },
        { "its first frame is drawn at once", true, [0f, 0f, 0.6f], "DDD" },
        { "small changes keep every frame", true, [0.1f, 0.2f, 0.3f, 0.1f], "DDDD" },
        { "the frame after a skipped one is drawn, so the motion's end is never lost", true, [0.7f, 0.7f, 0.05f, 0f], "DsDD" },
        { "a small change between big ones starts the count again", true, [0.7f, 0.7f, 0.1f, 0.7f, 0.7f], "DsDDs" },
        { "a GPU is never held back", false, [0.9f, 0.9f, 0.9f, 0.9f], "DDDD" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Draws_big_motions_at_half_the_rate_only_under_software(string what, bool software, float[] shares, string expected)
    {
        var cap = new SlideFrameCap(software);
        var drawn = string.Concat(shares.Select(share => cap.Skip(share, mustDraw: false) ? 's' : 'D'));
        Assert.True(expected == drawn, $"{what}: {drawn}");
    }

    [Fact]
    public void A_frame_that_must_be_drawn_is_never_skipped_and_the_next_big_one_waits_its_turn()
    {
        var cap = new SlideFrameCap(software: true);

        Assert.False(cap.Skip(0.8f, mustDraw: false));
        // This frame would have been skipped as the second big one. Being forced, it restarts the
        // alternation, so the third is drawn and the fourth skipped.
        Assert.False(cap.Skip(0.8f, mustDraw: true));
        Assert.False(cap.Skip(0.8f, mustDraw: false));
        Assert.True(cap.Skip(0.8f, mustDraw: false));
    }
}
