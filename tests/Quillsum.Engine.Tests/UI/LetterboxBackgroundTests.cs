/*
 * Checks how the UI engine fills the letterbox bars beside a canvas that does not have the
 * window's shape. Each test puts full-canvas background images under the fixture's root, starts
 * it, and reads the draw list the engine builds, in which the background comes first. A plain
 * colour or picture is stretched over the window, while a sprite with a wide companion is replaced
 * by that companion. Two tests then resize the same engine to the canvas shape to see the bar
 * handling disappear.
 */
using System.Numerics;

namespace Quillsum.Engine.Tests.UI;

public class LetterboxBackgroundTests
{
    private static readonly Color Sky = new(0.4f, 0.7f, 1f);

    /// <summary>
    /// At 1600 x 1000 the bars stand left and right of the canvas, at 540 x 1400 above and below
    /// it; the flag picks which bar is clicked.
    /// </summary>
    [Theory]
    [InlineData(1600, 1000, true)]
    [InlineData(540, 1400, false)]
    public void The_bars_carry_the_screens_background_on_and_take_no_clicks(int width, int height, bool wide)
    {
        var ui = new UiFixture(width, height);
        var background = new GameObject("Background", ui.Root);
        background.Rect.Fill();
        background.AddComponent<Image>().Color = Sky;
        // The button covers the whole 1080 x 1920 canvas, so a click that misses it can only have
        // landed outside the canvas.
        var (_, button) = ui.AddButton("Everywhere", new RectF(0, 0, 1080, 1920));
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        ui.Start();

        var first = ui.Host.Engine.BuildDrawList()[0];

        Assert.Equal(new FillDraw(new RectF(0, 0, width, height), Sky), first);
        var screen = ui.Host.Engine.Screen;
        // CanvasOrigin is the canvas's top left corner in window pixels, so half of it is the
        // middle of the first bar. For 540 x 1400 the canvas is 960 high, the origin 220 down and
        // the click at y = 110.
        var inBar = wide ? new Vector2(screen.CanvasOrigin.X / 2f, height / 2f) : new Vector2(width / 2f, screen.CanvasOrigin.Y / 2f);
        ui.Host.ClickAt(inBar);
        Assert.Equal(0, clicks);
        ui.Host.ClickAt(new Vector2(width / 2f, height / 2f));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_background_picture_is_stretched_along_the_bars_and_a_window_of_the_canvas_shape_gets_nothing_extra()
    {
        var ui = new UiFixture(1600, 1000);
        var background = new GameObject("Background", ui.Root);
        background.Rect.Fill();
        var texture = new Texture(4, 4);
        background.AddComponent<Image>().Sprite = new Sprite(texture, "Hills");
        ui.Start();

        var list = ui.Host.Engine.BuildDrawList();
        var stretched = Assert.IsType<SpriteDraw>(list[0]);
        Assert.Equal(new RectF(0, 0, 1600, 1000), stretched.Dest);
        // Two commands: the stretched copy for the bars and the image's own draw on the canvas.
        Assert.Equal(2, list.Count);

        ui.Host.Engine.Screen.Resize(540, 960);
        Assert.Single(ui.Host.Engine.BuildDrawList());
    }

    [Theory]
    [InlineData(1600, 1000)]
    [InlineData(1920, 1080)]
    public void A_background_with_a_wide_companion_is_carried_on_by_it_with_the_canvas_in_its_middle(int width, int height)
    {
        var ui = new UiFixture(width, height);
        var wide = new Sprite(new Texture(16, 4), "Hills wide");
        var hills = new Sprite(new Texture(4, 4), "Hills") { Wide = new Lazy<Sprite?>(() => wide) };
        // The scene's background and a screen's own copy of it over the whole canvas.
        foreach (var name in new[] { "Background", "Screen Background" })
        {
            var node = new GameObject(name, ui.Root);
            node.Rect.Fill();
            node.AddComponent<Image>().Sprite = hills;
        }

        ui.Start();

        var screen = ui.Host.Engine.Screen;
        var canvas = new RectF(screen.CanvasOrigin.X, screen.CanvasOrigin.Y, 1080 * screen.CanvasScale, 1920 * screen.CanvasScale);
        var list = ui.Host.Engine.BuildDrawList();
        // Two images give two commands, so the companion stands in for the image's own draw and no
        // stretched copy is added.
        Assert.Equal(2, list.Count);
        Assert.All(list, command =>
        {
            // Not stretched: as tall as the canvas, as wide as the picture's shape says, centred on the canvas.
            var draw = Assert.IsType<SpriteDraw>(command);
            Assert.Same(wide, draw.Sprite);
            Assert.Equal(canvas.Height, draw.Dest.Height, 2);
            Assert.Equal(draw.Dest.Height * wide.Aspect, draw.Dest.Width, 2);
            Assert.Equal(canvas.Center.X, draw.Dest.Center.X, 2);
            // With an aspect of 4, a canvas 1000 high gives a picture 4000 wide, reaching from
            // -1200 to 2800 in a window 1600 wide.
            Assert.True(draw.Dest.X <= 0 && draw.Dest.Right >= width);
        });

        // A window of the canvas shape never needs it.
        ui.Host.Engine.Screen.Resize(540, 960);
        Assert.All(ui.Host.Engine.BuildDrawList(), c => Assert.Same(hills, Assert.IsType<SpriteDraw>(c).Sprite));
    }
}
