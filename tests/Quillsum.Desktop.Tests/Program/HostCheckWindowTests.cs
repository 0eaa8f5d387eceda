using Quillsum.Desktop.Scenes;
using Quillsum.Desktop.Tests.Harness;
using Quillsum.Engine;

namespace Quillsum.Desktop.Tests.Program;

/// <summary>
/// The real executable on a private X display, showing the check scene in a 540 x 960 window
/// (half the reference canvas), driven with xdotool as a person would drive it.
/// </summary>
[Collection(WindowCollection.NAME)]
public class HostCheckWindowTests(XDisplay display)
{
    // Window points of the check scene's parts at the default size.
    private const int FRAME_EDGE_X = 52, FRAME_Y = 150, FRAME_CENTRE_X = 270;
    private const int PICTURE_X = 270, PICTURE_OPEN_Y = 450, PICTURE_CLOSED_Y = 650;
    private const int BUTTON_X = 270, BUTTON_Y = 800;
    private const int MARK_X = 500, MARK_Y = 920;

    private static (byte R, byte G, byte B) Rgb(Color32 c) => (c.R, c.G, c.B);

    private static void AssertColour(Picture picture, int x, int y, Color32 expected, string what)
    {
        var actual = picture[x, y];
        Assert.True(Picture.Near(actual, Rgb(expected)), $"{what} at ({x}, {y}) is {actual}, expected {Rgb(expected)}");
    }

    private static void AssertScene(Picture picture)
    {
        Assert.Equal((540, 960), (picture.Width, picture.Height));
        AssertColour(picture, 10, 300, HostCheckScene.BACKGROUND, "background");
        AssertColour(picture, FRAME_EDGE_X, FRAME_Y, HostCheckScene.FRAME_EDGE, "nine-slice edge");
        AssertColour(picture, FRAME_CENTRE_X, FRAME_Y, HostCheckScene.FRAME_FILL, "nine-slice centre");
        // Corners keep 20 px (10 texture px at slice scale 2) at any size: the edge is that thick.
        AssertColour(picture, 45 + 12, 60 + 12, HostCheckScene.FRAME_EDGE, "nine-slice corner");
        AssertColour(picture, 45 + 40, 60 + 40, HostCheckScene.FRAME_FILL, "nine-slice inside the corner");
        AssertColour(picture, PICTURE_X, PICTURE_OPEN_Y, HostCheckScene.OPENED, "opened half of the masked picture");
        AssertColour(picture, PICTURE_X, PICTURE_CLOSED_Y, HostCheckScene.CLOSED, "closed half of the masked picture");
        AssertColour(picture, BUTTON_X, BUTTON_Y, HostCheckScene.BUTTON_IDLE, "button");

        // The text's box: 20..520 x 270..350. Light glyph pixels there, none above or below it.
        var glyphs = picture.Count(20, 270, 520, 350, c => c.R > 200 && c.G > 200 && c.B > 200);
        Assert.True(glyphs > 500, $"only {glyphs} text pixels");
        Assert.Equal(0, picture.Count(20, 250, 520, 268, c => c.R > 200 && c.G > 200 && c.B > 200));
    }

    [WindowFact]
    public void A_screenshot_run_draws_every_kind_of_command_and_quits()
    {
        var path = Path.Combine(Path.GetTempPath(), $"quillsum-shot-{Guid.NewGuid():N}.png");
        try
        {
            var (code, output) = DesktopRun.RunToEnd(display.Name, TimeSpan.FromSeconds(60), "--scene", HostCheckScene.NAME, "--screenshot", path, "--frames", "10", "--data-dir", TempDataDir());

            Assert.True(code == 0, output);
            AssertScene(Picture.FromPng(path));
        }
        finally
        {
            File.Delete(path);
        }
    }

    [WindowFact]
    public void A_click_through_the_window_presses_the_button_and_the_picture_follows()
    {
        using var run = DesktopRun.StartWithWindow(display.Name, "--scene", HostCheckScene.NAME, "--data-dir", TempDataDir());
        var before = run.CaptureUntil(p => Picture.Near(p[BUTTON_X, BUTTON_Y], Rgb(HostCheckScene.BUTTON_IDLE)), TimeSpan.FromSeconds(10));
        AssertScene(before);

        run.Click(BUTTON_X, BUTTON_Y);
        var on = run.CaptureUntil(p => Picture.Near(p[BUTTON_X, BUTTON_Y], Rgb(HostCheckScene.BUTTON_ON)), TimeSpan.FromSeconds(5));
        AssertColour(on, BUTTON_X, BUTTON_Y, HostCheckScene.BUTTON_ON, "pressed button");
        Assert.True(on.Count(0, 880, 540, 900, c => Picture.Near(c, Rgb(HostCheckScene.BAR))) > 0, "the moving bar did not show");

        run.Click(BUTTON_X, BUTTON_Y);
        var off = run.CaptureUntil(p => Picture.Near(p[BUTTON_X, BUTTON_Y], Rgb(HostCheckScene.BUTTON_IDLE)), TimeSpan.FromSeconds(5));
        AssertColour(off, BUTTON_X, BUTTON_Y, HostCheckScene.BUTTON_IDLE, "released button");
    }

    [WindowFact]
    public void Escape_reaches_the_game_as_its_back_key_and_does_not_close_the_window()
    {
        using var run = DesktopRun.StartWithWindow(display.Name, "--scene", HostCheckScene.NAME, "--data-dir", TempDataDir());
        AssertColour(run.CaptureUntil(p => Picture.Near(p[MARK_X, MARK_Y], Rgb(HostCheckScene.MARK_OFF)), TimeSpan.FromSeconds(10)), MARK_X, MARK_Y, HostCheckScene.MARK_OFF, "mark");

        run.PressKey("Escape");
        var lit = run.CaptureUntil(p => Picture.Near(p[MARK_X, MARK_Y], Rgb(HostCheckScene.MARK_ON)), TimeSpan.FromSeconds(5));

        AssertColour(lit, MARK_X, MARK_Y, HostCheckScene.MARK_ON, "mark after Escape");
        Thread.Sleep(300);
        Assert.False(run.HasExited, $"Escape closed the window:\n{run.Output}");
    }

    [WindowFact]
    public void A_resized_window_is_drawn_again_letterboxed()
    {
        using var run = DesktopRun.StartWithWindow(display.Name, "--scene", HostCheckScene.NAME, "--data-dir", TempDataDir());
        run.CaptureUntil(p => Picture.Near(p[BUTTON_X, BUTTON_Y], Rgb(HostCheckScene.BUTTON_IDLE)), TimeSpan.FromSeconds(10));

        run.Resize(900, 960);
        // 900 x 960 keeps the height, so the canvas is 540 wide and centred: 180 px bars each side.
        var wide = run.CaptureUntil(p => p.Width == 900 && Picture.Near(p[180 + BUTTON_X, BUTTON_Y], Rgb(HostCheckScene.BUTTON_IDLE)), TimeSpan.FromSeconds(5));

        Assert.Equal(900, wide.Width);
        AssertColour(wide, 180 + BUTTON_X, BUTTON_Y, HostCheckScene.BUTTON_IDLE, "button in the wider window");
        AssertColour(wide, 180 + PICTURE_X, PICTURE_OPEN_Y, HostCheckScene.OPENED, "picture in the wider window");
        Assert.True(Picture.Near(wide[90, 480], (0, 0, 0), 8), $"left bar is {wide[90, 480]}");
        Assert.True(Picture.Near(wide[810, 480], (0, 0, 0), 8), $"right bar is {wide[810, 480]}");
    }

    private static string TempDataDir() => Directory.CreateTempSubdirectory("quillsum-data-").FullName;
}
