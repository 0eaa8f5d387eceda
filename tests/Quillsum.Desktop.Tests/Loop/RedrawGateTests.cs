using Quillsum.Desktop.Loop;

namespace Quillsum.Desktop.Tests.Loop;

public class RedrawGateTests
{
    [Fact]
    public void Draws_the_first_frames_then_only_a_refresh_now_and_then_until_something_changes()
    {
        var gate = new RedrawGate();
        var drawn = Enumerable.Range(0, 10).Count(_ => gate.ShouldDraw(false, false, false, false));
        var refreshes = Enumerable.Range(0, 3 * RedrawGate.REFRESH_FRAMES).Count(_ => gate.ShouldDraw(false, false, false, false));

        Assert.Equal(RedrawGate.SETTLE_FRAMES, drawn);
        Assert.Equal(3, refreshes);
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
}
