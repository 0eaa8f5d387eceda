/*
 * Drives RedrawGate frame by frame and checks when it lets a frame be drawn as the picture stays
 * still. The gate keeps state between calls: each ShouldDraw call counts as one frame, so the
 * number and order of calls decide what the later asserts see. Quiet frames lead from drawing to
 * resting and then to sleeping, and a change undoes both. Calls without a fifth argument count as
 * a sixtieth of a second, while the sleeping tests pass longer times.
 */
using Quillsum.Desktop.Loop;

namespace Quillsum.Desktop.Tests.Loop;

public class RedrawGateTests
{
    [Fact]
    public void Draws_the_first_frames_then_only_a_refresh_now_and_then_until_something_changes()
    {
        var gate = new RedrawGate();
        var drawn = Enumerable.Range(0, 10).Count(_ => gate.ShouldDraw(false, false, false, false));
        // ToArray runs the query here, once; left lazy, each later look at it would push the gate
        // on by more frames.
        var refreshes = Enumerable.Range(10, RedrawGate.REFRESH_FRAMES).Where(_ => gate.ShouldDraw(false, false, false, false)).ToArray();

        Assert.Equal(RedrawGate.SETTLE_FRAMES, drawn);
        // Awake, a second of frames; asleep from frame 45 on, the time of the frames counts (none yet).
        Assert.Empty(refreshes);
        Assert.True(gate.IsSleeping);
    }

    [Fact]
    public void Asleep_it_presents_the_unchanged_picture_every_few_seconds_however_seldom_it_wakes()
    {
        var gate = new RedrawGate();
        while (!gate.IsSleeping)
        {
            gate.ShouldDraw(false, false, false, false);
        }

        // The frame that fell asleep counts already.
        Assert.Equal(RedrawGate.SLEEPING_REFRESH_SECONDS - (1 / 60.0), gate.SecondsToRefresh!.Value, 6);
        // The refresh period is 4 s, so wakes one second apart draw at the 4th, 8th and 12th. The
        // time restarts from zero at each drawn frame.
        var secondApart = Enumerable.Range(0, 12).Select(_ => gate.ShouldDraw(false, false, false, false, 1.0)).ToArray();
        Assert.Equal([false, false, false, true, false, false, false, true, false, false, false, true], secondApart);

        // The 12th wake above drew, so 2.5 s later 1.5 s of the 4 are left.
        Assert.False(gate.ShouldDraw(false, false, false, false, 2.5));
        Assert.Equal(1.5, gate.SecondsToRefresh!.Value, 6);
        // A sleep to the refresh it was told of presents at its end.
        Assert.True(gate.ShouldDraw(false, false, false, false, 1.5));
        // A window change draws long before the refresh is due and wakes the gate, which then has
        // no sleeping refresh to count down to.
        Assert.True(gate.ShouldDraw(false, false, true, false, 0.1));
        Assert.Null(gate.SecondsToRefresh);
    }

    [Theory]
    [InlineData(true, false, false, false)]
    [InlineData(false, true, false, false)]
    [InlineData(false, false, true, false)]
    [InlineData(false, false, false, true)]
    public void Any_change_draws_again_and_settles(bool scene, bool input, bool window, bool forced)
    {
        var gate = new RedrawGate();
        // Uses up the opening frames and stops at the first one skipped, so the draws below can
        // come only from the change.
        while (gate.ShouldDraw(false, false, false, false))
        {
        }

        Assert.True(gate.ShouldDraw(scene, input, window, forced));
        Assert.True(gate.ShouldDraw(false, false, false, false));
        Assert.False(gate.ShouldDraw(false, false, false, false));
    }

    [Fact]
    public void Rests_after_a_quiet_spell_and_wakes_on_the_first_change()
    {
        var gate = new RedrawGate();
        // The opening drawn frames count as quiet too, so rest begins exactly at call number
        // REST_AFTER_FRAMES, the first of the next loop.
        for (var i = 0; i < RedrawGate.REST_AFTER_FRAMES - 1; i++)
        {
            gate.ShouldDraw(false, false, false, false);
            Assert.False(gate.IsResting);
        }

        // A refresh of the unchanged picture does not end the rest.
        for (var i = 0; i < 2 * RedrawGate.REFRESH_FRAMES; i++)
        {
            gate.ShouldDraw(false, false, false, false);
            Assert.True(gate.IsResting);
        }

        gate.ShouldDraw(false, true, false, false);
        Assert.False(gate.IsResting);
    }

    [Fact]
    public void Sleeps_after_a_longer_quiet_spell_still_presenting_now_and_then_and_wakes_on_the_first_change()
    {
        var gate = new RedrawGate();
        for (var i = 0; i < RedrawGate.SLEEP_AFTER_FRAMES - 1; i++)
        {
            gate.ShouldDraw(false, false, false, false);
            Assert.False(gate.IsSleeping);
        }

        gate.ShouldDraw(false, false, false, false);
        Assert.True(gate.IsSleeping);
        // That is 720 frames of a sixtieth of a second, 12 s, so about three refreshes; the range
        // leaves room for where the period starts and for rounding.
        var refreshes = Enumerable.Range(0, 3 * (int)RedrawGate.SLEEPING_REFRESH_SECONDS * 60).Count(_ => gate.ShouldDraw(false, false, false, false));
        Assert.InRange(refreshes, 2, 4);

        gate.ShouldDraw(true, false, false, false);
        Assert.False(gate.IsSleeping);
        Assert.False(gate.IsResting);
    }
}
