/*
 * Checks the choice of how many commands, counted from the bottom of the draw list, are kept in a
 * cached layer. StaticLayer.Plan decides from the layer held now and the still bottoms of recent
 * frames, and DrawFrom tells where drawing into the layer starts when the plan differs.
 * StaticLayer.Opening decides without waiting, by comparing the list before with the one in which
 * a popup appears. All of them answer with a count of commands, where 0 means no layer.
 */
using Quillsum.Desktop.Rendering;
using Quillsum.Engine;

namespace Quillsum.Desktop.Tests.Rendering;

public class StaticLayerTests
{
    /// <summary>
    /// Not a command index, so it can't be mistaken for 0, which means drawing the layer anew from
    /// the bottom.
    /// </summary>
    private const int KEPT = -1;

    private static readonly RectF Everything = new(0, 0, 540, 960);
    private static readonly FillDraw Background = new(Everything, new Color(0, 0, 1));
    private static readonly FillDraw Dimming = new(Everything, new Color(0.1f, 0.1f, 0.2f, 0.6f));
    private static readonly FillDraw Card = new(new RectF(35, 70, 470, 470), Color.White);
    private static readonly FillDraw Button = new(new RectF(15, 25, 65, 65), Color.White);
    private static readonly FillDraw Pressed = new(new RectF(17, 27, 61, 61), new Color(0.9f, 0.9f, 0.9f));
    private static readonly FillDraw Picture = new(new RectF(70, 100, 400, 470), Color.White);
    private static readonly FillDraw Answer = new(new RectF(15, 670, 250, 120), Color.White);

    private static RectF Bounds(DrawCommand c) => c is FillDraw f ? f.Dest : Everything;

    /// <summary>
    /// Three recent frames are needed, and their least value counts: 12, 9 and 30 give 9, while 12
    /// and 12 alone give nothing. A held layer is judged differently: holding 12, a frame with 0
    /// still commands doesn't shrink it, 14 is too little gain to redraw it, and 30 extends it by
    /// drawing commands 12 to 29 on top.
    /// </summary>
    public static TheoryData<string, int, int[], int, int, int> Cases => new()
    {
        // what, commands the layer holds (still valid), the still bottoms of the last drawn frames, commands in the list,
        // the layer planned, the first command drawn into it (KEPT when it is shown as it is)
        { "a bottom still for a few frames becomes the layer", 0, [12, 12, 12], 40, 12, 0 },
        { "the least still of those frames counts", 0, [12, 9, 30], 40, 9, 0 },
        { "not still long enough yet", 0, [12, 12], 40, 0, KEPT },
        { "too little still to be worth a quad", 0, [2, 2, 2], 40, 0, KEPT },
        { "everything still: nothing moves above a layer", 0, [40, 40, 40], 40, 0, KEPT },
        { "a still screen under one moving sprite is cached whole", 0, [39, 39, 39], 40, 39, 0 },
        { "a fade over the whole screen, on top, leaves the layer under it", 12, [12, 12, 12], 13, 12, KEPT },
        { "a fade of the whole screen from its bottom leaves nothing still", 0, [0, 0, 0], 20, 0, KEPT },
        { "a valid layer is kept while the still part grows a little", 12, [14, 14, 14], 40, 12, KEPT },
        { "a valid layer grows by the commands above it when much more is still", 12, [30, 30, 30], 40, 30, 12 },
        { "a valid layer is kept while the bottom moves under nothing new", 12, [0, 12, 12], 40, 12, KEPT },
        { "a layer whose contents changed is dropped and drawn anew from the bottom", 0, [4, 4, 4], 40, 4, 0 },
    };

    /// <summary>
    /// In the first two cases just one more command is still, 28 against 27, so the painted share
    /// alone decides: 1 takes it in and 0.01 does not. In the last, the least of the three frames
    /// is 1, so even a full share can't extend the layer.
    /// </summary>
    public static TheoryData<string, int, int[], int, float, int> Growths => new()
    {
        // what, commands the layer holds, the still bottoms of the last drawn frames, commands in the list,
        // the share of the window the still commands above the layer paint, the layer planned
        { "a dimming of the whole window, still above the layer, is taken into it", 27, [28, 28, 28], 41, 1f, 28 },
        { "a small still command above the layer is not worth drawing it again", 27, [28, 28, 28], 41, 0.01f, 27 },
        { "the dimming not still long enough yet", 27, [28, 28, 1], 41, 1f, 27 },
    };

    /// <summary>
    /// The new list must add commands on top of the screen drawn before. Four commands and the
    /// dimming make 5, with the card left above; when the dimming is the last command, it stays out
    /// and the layer is 4. A button that changed between the lists doesn't prevent this, but a
    /// different background does. Two commands and a dimming are too few, so the answer is 0.
    /// </summary>
    public static TheoryData<string, DrawCommand[], DrawCommand[], int> Openings => new()
    {
        // what, the list drawn before, the list of a frame drawn whole, the layer built at once
        { "a popup opening over a screen: the screen and the dimming", [Background, Button, Picture, Answer], [Background, Button, Picture, Answer, Dimming, Card], 5 },
        { "the button that opened it released as it opens", [Background, Pressed, Picture, Answer], [Background, Button, Picture, Answer, Dimming, Card], 5 },
        { "a popup without dimming: the screen under it", [Background, Button, Picture, Answer], [Background, Button, Picture, Answer, Card], 4 },
        { "a dimming on top of all: left above the layer", [Background, Button, Picture, Answer], [Background, Button, Picture, Answer, Dimming], 4 },
        { "nothing added on top", [Background, Button, Picture, Answer], [Background, Pressed, Picture, Answer], 0 },
        { "another screen under the popup", [Background, Button, Picture, Answer], [Dimming, Button, Picture, Answer, Card], 0 },
        { "too little under it to be worth a quad", [Background, Button], [Background, Button, Dimming, Card], 0 },
    };

    [Theory]
    [MemberData(nameof(Growths))]
    public void Takes_still_commands_that_paint_much_of_the_window_into_the_layer(string what, int held, int[] recentStill, int listCount, float share, int expected)
    {
        // The share is the same whatever range Plan asks about, so a case controls it without real
        // rectangles.
        var planned = StaticLayer.Plan(held, recentStill, listCount, (from, to) => share);
        Assert.True(expected == planned, $"{what}: planned {planned}");
    }

    [Theory]
    [MemberData(nameof(Openings))]
    public void Builds_the_layer_at_once_when_a_popup_opens_over_the_screen(string what, DrawCommand[] before, DrawCommand[] list, int expected)
    {
        var opened = StaticLayer.Opening(before, list, Bounds, Everything, []);
        Assert.True(expected == opened, $"{what}: {opened}");
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Plans_the_layer_from_what_stayed_still(string what, int held, int[] recentStill, int listCount, int expected, int drawnFrom)
    {
        var planned = StaticLayer.Plan(held, recentStill, listCount);
        // DrawFrom is asked only when the plan differs from what is held. That is why cases that
        // hold 0 and plan 0 expect KEPT, though there is no layer to show.
        var from = planned == held ? KEPT : StaticLayer.DrawFrom(held, planned);
        Assert.True(expected == planned && drawnFrom == from, $"{what}: planned {planned}, drawn from {from}");
    }
}
