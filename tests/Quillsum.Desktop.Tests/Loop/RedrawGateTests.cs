using Quillsum.Desktop.Loop;

namespace Quillsum.Desktop.Tests.Loop;

public class RedrawGateTests
{
    [Fact]
    public void Draws_the_first_frames_then_stops_until_something_changes()
    {
        var gate = new RedrawGate();
        var drawn = Enumerable.Range(0, 10).Count(_ => gate.ShouldDraw(false, false, false, false));

        Assert.Equal(RedrawGate.SETTLE_FRAMES, drawn);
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
}
