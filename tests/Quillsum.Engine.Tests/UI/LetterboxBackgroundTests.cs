using System.Numerics;

namespace Quillsum.Engine.Tests.UI;

public class LetterboxBackgroundTests
{
    private static readonly Color Sky = new(0.4f, 0.7f, 1f);

    [Theory]
    [InlineData(1600, 1000, true)]
    [InlineData(540, 1400, false)]
    public void The_bars_carry_the_screens_background_on_and_take_no_clicks(int width, int height, bool wide)
    {
        var ui = new UiFixture(width, height);
        var background = new GameObject("Background", ui.Root);
        background.Rect.Fill();
        background.AddComponent<Image>().Color = Sky;
        var (_, button) = ui.AddButton("Everywhere", new RectF(0, 0, 1080, 1920));
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        ui.Start();

        var first = ui.Host.Engine.BuildDrawList()[0];

        Assert.Equal(new FillDraw(new RectF(0, 0, width, height), Sky), first);
        var screen = ui.Host.Engine.Screen;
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
        Assert.Equal(2, list.Count);

        ui.Host.Engine.Screen.Resize(540, 960);
        Assert.Single(ui.Host.Engine.BuildDrawList());
    }
}
