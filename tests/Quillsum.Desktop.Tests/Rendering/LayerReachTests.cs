using Quillsum.Desktop.Rendering;
using Quillsum.Engine;

namespace Quillsum.Desktop.Tests.Rendering;

public class LayerReachTests
{
    private static readonly Color Blue = new(0, 0, 1);

    // The play screen in small: the sky, the top bar's counter, the picture, the answers under it.
    private static readonly DrawCommand[] Screen =
    [
        new FillDraw(new RectF(0, 0, 540, 960), Blue),
        new FillDraw(new RectF(80, 20, 140, 60), Blue),
        new FillDraw(new RectF(80, 100, 380, 460), Blue),
        new FillDraw(new RectF(15, 670, 250, 120), Blue),
        new FillDraw(new RectF(280, 670, 250, 120), Blue),
    ];

    private static RectF Bounds(DrawCommand c) => ((FillDraw)c).Dest;

    private static readonly RectF Sparkle = new(230, 250, 40, 40);
    private static readonly RectF OnTheSky = new(500, 600, 20, 20);

    public static TheoryData<string, RectF[]?[], int> Cases => new()
    {
        // what, the damage of the last frames (null: drawn whole), the layer's top
        { "sparkles over the picture: the answers above it stay out", [[Sparkle], [Sparkle], [Sparkle]], 3 },
        { "an answer changed a frame ago reaches it", [[Sparkle], [new RectF(20, 680, 40, 40)], [Sparkle]], 4 },
        { "a frame drawn whole: all that is still", [[Sparkle], null, [Sparkle]], 5 },
        { "a change over the sky alone holds only the sky", [[OnTheSky], [OnTheSky], [OnTheSky]], 1 },
        { "nothing redrawn at all: nothing is worth holding", [[], [], []], 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Holds_the_still_bottom_up_to_the_last_command_the_recent_damage_reaches(string what, RectF[]?[] damage, int top)
    {
        Assert.True(top == LayerReach.Top(Screen.Length, Screen, Bounds, damage), what);
    }

    [Fact]
    public void Counts_the_frame_drawn_and_the_two_before_it_and_no_older_one()
    {
        var reach = new LayerReach();
        Assert.Equal(5, reach.Top(5, Screen, Bounds, [Sparkle]));
        reach.Top(5, Screen, Bounds, [new RectF(20, 680, 40, 40)]);
        Assert.Equal(4, reach.Top(5, Screen, Bounds, [Sparkle]));
        Assert.Equal(4, reach.Top(5, Screen, Bounds, [Sparkle]));
        Assert.Equal(3, reach.Top(5, Screen, Bounds, [Sparkle]));
        // Never above the still bottom: the picture changed, the counter is not under the sparkle.
        Assert.Equal(1, reach.Top(2, Screen, Bounds, [Sparkle]));
    }
}
