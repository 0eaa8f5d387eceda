using Quillsum.Desktop.Loop;

namespace Quillsum.Desktop.Tests.Loop;

public class RedrawGateTests
{
    [Fact]
    public void Draws_the_first_frames_then_only_a_refresh_now_and_then_until_something_changes()
    {
        var gate = new RedrawGate();
        var drawn = Enumerable.Range(0, 10).Count(_ => gate.ShouldDraw(false, false, false, false));
        var refreshes = Enumerable.Range(10, 3 * RedrawGate.REFRESH_FRAMES).Where(_ => gate.ShouldDraw(false, false, false, false)).ToArray();

        Assert.Equal(RedrawGate.SETTLE_FRAMES, drawn);
        // Once asleep, as often (in time) as a resting window would: a frame of a sleeping window is three of a resting one.
        var first = RedrawGate.SLEEP_AFTER_FRAMES - 1;
        Assert.Equal(Enumerable.Range(0, 8).Select(i => first + (i * RedrawGate.SLEEPING_REFRESH_FRAMES)), refreshes);
    }

    [Theory]
    [InlineData(true, false, false, false)]
    [InlineData(false, true, false, false)]
    [InlineData(false, false, true, false)]
    [InlineData(false, false, false, true)]
    public void Any_change_draws_again_and_settles(bool scene, bool input, bool window, bool forced)
    {
        var gate = new RedrawGate();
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
        var refreshes = Enumerable.Range(0, 3 * RedrawGate.SLEEPING_REFRESH_FRAMES).Count(_ => gate.ShouldDraw(false, false, false, false));
        Assert.InRange(refreshes, 2, 4);

        gate.ShouldDraw(true, false, false, false);
        Assert.False(gate.IsSleeping);
        Assert.False(gate.IsResting);
    }
}
