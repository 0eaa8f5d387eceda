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

    /// <summary>
    /// The first picture is up and the host's look at its back buffer is over: the two marks it
    /// paints in the corner for its first two frames must be gone.
    /// </summary>
    private static bool Settled(Picture p) =>
        Picture.Near(p[BUTTON_X, BUTTON_Y], Rgb(HostCheckScene.BUTTON_IDLE)) && Picture.Near(p[0, 0], Rgb(HostCheckScene.BACKGROUND));

    private static void AssertColour(Picture picture, int x, int y, Color32 expected, string what)
    {
        var actual = picture[x, y];
        Assert.True(Picture.Near(actual, Rgb(expected)), $"{what} at ({x}, {y}) is {actual}, expected {Rgb(expected)}");
    }

    internal static void AssertScene(Picture picture) => AssertScene(picture, HostCheckScene.BUTTON_IDLE);

    private static void AssertScene(Picture picture, Color32 button)
    {
        Assert.Equal((540, 960), (picture.Width, picture.Height));
        AssertColour(picture, 10, 300, HostCheckScene.BACKGROUND, "background");
        AssertColour(picture, 0, 0, HostCheckScene.BACKGROUND, "top left corner");
        AssertColour(picture, 1, 1, HostCheckScene.BACKGROUND, "top left corner");
        AssertColour(picture, FRAME_EDGE_X, FRAME_Y, HostCheckScene.FRAME_EDGE, "nine-slice edge");
        AssertColour(picture, FRAME_CENTRE_X, FRAME_Y, HostCheckScene.FRAME_FILL, "nine-slice centre");
        // Corners keep 20 px (10 texture px at slice scale 2) at any size: the edge is that thick.
        AssertColour(picture, 45 + 12, 60 + 12, HostCheckScene.FRAME_EDGE, "nine-slice corner");
        AssertColour(picture, 45 + 40, 60 + 40, HostCheckScene.FRAME_FILL, "nine-slice inside the corner");
        AssertColour(picture, PICTURE_X, PICTURE_OPEN_Y, HostCheckScene.OPENED, "opened half of the masked picture");
        AssertColour(picture, PICTURE_X, PICTURE_CLOSED_Y, HostCheckScene.CLOSED, "closed half of the masked picture");
        AssertColour(picture, BUTTON_X, BUTTON_Y, button, "button");

        // The text's box: 20..520 x 270..350. Light glyph pixels there, none above or below it.
        var glyphs = picture.Count(20, 270, 520, 350, c => c.R > 200 && c.G > 200 && c.B > 200);
        Assert.True(glyphs > 500, $"only {glyphs} text pixels");
        Assert.Equal(0, picture.Count(20, 250, 520, 268, c => c.R > 200 && c.G > 200 && c.B > 200));

        // A font loaded without the Cyrillic codepoints draws its '?' for every Russian letter.
        var cyrillic = picture.Count(50, 350, 100, 400, c => c.R > 128);
        var question = picture.Count(120, 350, 170, 400, c => c.R > 128);
        var differing = 0;
        for (var y = 0; y < 50; y++)
        {
            for (var x = 0; x < 50; x++)
            {
                differing += (picture[50 + x, 350 + y].R > 128) != (picture[120 + x, 350 + y].R > 128) ? 1 : 0;
            }
        }

        Assert.True(cyrillic > 50 && question > 50, $"glyph pixels: {cyrillic} and {question}");
        Assert.True(differing > 150, $"the Cyrillic letter looks like the missing-glyph mark ({differing} pixels differ)");
        AssertColour(picture, 225, 375, new Color32(95, 95, 95), "grayscale material");
    }

    [WindowFact]
    public void A_screenshot_run_draws_every_kind_of_command_and_quits()
    {
        var path = Path.Combine(Path.GetTempPath(), $"quillsum-shot-{Guid.NewGuid():N}.png");
        try
        {
            var data = TempDataDir();
            var (code, output) = DesktopRun.RunToEnd(display.Name, TimeSpan.FromSeconds(60), "--scene", HostCheckScene.NAME, "--screenshot", path, "--frames", "10", "--data-dir", data, "--lang", "ru");

            Assert.True(code == 0, output);
            Assert.Contains($"Data directory: {data}; language: Russian", output, StringComparison.Ordinal);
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
        var before = run.CaptureUntil(Settled, TimeSpan.FromSeconds(10));
        AssertScene(before);

        run.Click(BUTTON_X, BUTTON_Y);
        var on = run.CaptureUntil(p => Picture.Near(p[BUTTON_X, BUTTON_Y], Rgb(HostCheckScene.BUTTON_ON)), TimeSpan.FromSeconds(5));
        AssertScene(on, HostCheckScene.BUTTON_ON);
        var bar = BarLeft(on);
        Assert.True(bar >= 0, "the moving bar did not show");

        // Only the bar's strip is drawn while it moves: the rest must stay whole, and its old places clean.
        var later = run.CaptureUntil(p => BarLeft(p) >= 0 && Math.Abs(BarLeft(p) - bar) > 80, TimeSpan.FromSeconds(5));
        AssertScene(later, HostCheckScene.BUTTON_ON);
        var barPixels = later.Count(0, 880, 540, 900, c => Picture.Near(c, Rgb(HostCheckScene.BAR)));
        Assert.InRange(barPixels, 60 * 20 - 200, 60 * 20 + 200);

        run.Click(BUTTON_X, BUTTON_Y);
        var off = run.CaptureUntil(p => Picture.Near(p[BUTTON_X, BUTTON_Y], Rgb(HostCheckScene.BUTTON_IDLE)), TimeSpan.FromSeconds(5));
        AssertScene(off);
        Assert.Equal(-1, BarLeft(off));
    }

    [WindowFact]
    public void Quick_taps_of_10_and_20_ms_each_press_the_button_once_resting_or_animating()
    {
        using var run = DesktopRun.StartWithWindow(display.Name, "--scene", HostCheckScene.NAME, "--data-dir", TempDataDir());
        run.CaptureUntil(Settled, TimeSpan.FromSeconds(10));
        // Long enough without change for the window to rest (and wake up half as often).
        Thread.Sleep(1500);

        string[] holds = ["0.01", "0.02", "0.01", "0.02", "0.01", "0.01"];
        for (var i = 0; i < holds.Length; i++)
        {
            var expected = i % 2 == 0 ? HostCheckScene.BUTTON_ON : HostCheckScene.BUTTON_IDLE;
            run.Click(BUTTON_X, BUTTON_Y, holds[i]);
            run.CaptureUntil(p => Picture.Near(p[BUTTON_X, BUTTON_Y], Rgb(expected)), TimeSpan.FromSeconds(2));
            // A tap seen twice would turn the button back within the same frame: look again a little later.
            Thread.Sleep(300);
            AssertColour(run.Capture(), BUTTON_X, BUTTON_Y, expected, $"button after tap {i + 1} held {holds[i]} s");
        }
    }

    /// <summary>The bar's left edge in its strip, or -1 when it is not there.</summary>
    private static int BarLeft(Picture p)
    {
        for (var x = 0; x < p.Width; x++)
        {
            if (Picture.Near(p[x, 890], Rgb(HostCheckScene.BAR)))
            {
                return x;
            }
        }

        return -1;
    }

    [WindowFact]
    public void Tab_rings_the_button_and_enter_presses_it_without_the_mouse()
    {
        using var run = DesktopRun.StartWithWindow(display.Name, "--scene", HostCheckScene.NAME, "--data-dir", TempDataDir());
        var before = run.CaptureUntil(Settled, TimeSpan.FromSeconds(10));
        // The button spans 120..420 x 750..850: its ring lies just outside.
        var ring = Rgb(FocusNavigator.RingBand.ToColor32());
        Assert.False(Picture.Near(before[115, 800], ring), "a ring before any key");

        run.PressKey("Tab");
        var ringed = run.CaptureUntil(p => Picture.Near(p[115, 800], ring), TimeSpan.FromSeconds(5));
        Assert.True(Picture.Near(ringed[115, 800], ring), $"left of the button is {ringed[115, 800]}");
        Assert.True(Picture.Near(ringed[270, 745], ring), $"above the button is {ringed[270, 745]}");

        run.PressKey("Return");
        AssertColour(run.CaptureUntil(p => Picture.Near(p[BUTTON_X, BUTTON_Y], Rgb(HostCheckScene.BUTTON_ON)), TimeSpan.FromSeconds(5)), BUTTON_X, BUTTON_Y, HostCheckScene.BUTTON_ON, "button after Enter");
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
        run.CaptureUntil(Settled, TimeSpan.FromSeconds(10));

        run.Resize(900, 960);
        // 900 x 960 keeps the height, so the canvas is 540 wide and centred: 180 px bars each side.
        var wide = run.CaptureUntil(p => p.Width == 900 && Picture.Near(p[180 + BUTTON_X, BUTTON_Y], Rgb(HostCheckScene.BUTTON_IDLE)), TimeSpan.FromSeconds(5));

        Assert.Equal(900, wide.Width);
        AssertColour(wide, 180 + BUTTON_X, BUTTON_Y, HostCheckScene.BUTTON_IDLE, "button in the wider window");
        AssertColour(wide, 180 + PICTURE_X, PICTURE_OPEN_Y, HostCheckScene.OPENED, "picture in the wider window");
        // The bars carry the scene's background on, not black slabs.
        AssertColour(wide, 90, 480, HostCheckScene.BACKGROUND, "left bar");
        AssertColour(wide, 810, 480, HostCheckScene.BACKGROUND, "right bar");
    }

    [WindowFact]
    public void A_wide_1600_by_1000_window_shows_the_background_in_its_side_bars_and_they_take_no_clicks()
    {
        using var run = DesktopRun.StartWithWindow(display.Name, "--scene", HostCheckScene.NAME, "--data-dir", TempDataDir());
        run.CaptureUntil(Settled, TimeSpan.FromSeconds(10));

        // Wholly on the screen, or X will not give its pixels.
        Tools.Run(display.Name, "xdotool", "windowmove", "--sync", run.WindowId, "0", "0");
        run.Resize(1600, 1000);
        // The canvas is 562 wide there (1000 / 1920 of 1080), centred: bars of about 519 px each side.
        var wide = run.CaptureUntil(p => p.Width == 1600 && Picture.Near(p[800, 833], Rgb(HostCheckScene.BUTTON_IDLE)), TimeSpan.FromSeconds(5));
        AssertColour(wide, 100, 500, HostCheckScene.BACKGROUND, "left bar");
        Assert.Equal((1600, 1000), (wide.Width, wide.Height));
        AssertColour(wide, 1500, 990, HostCheckScene.BACKGROUND, "right bar, bottom");
        AssertColour(wide, 800, 833, HostCheckScene.BUTTON_IDLE, "button in the middle");

        // Level with the button, in a bar: not the button.
        run.Click(100, 833);
        Thread.Sleep(400);
        AssertColour(run.Capture(), 800, 833, HostCheckScene.BUTTON_IDLE, "button after a click in the bar");
    }

    [WindowFact]
    public void Closing_the_window_takes_the_scene_down_and_ends_the_program_cleanly()
    {
        using var run = DesktopRun.StartWithWindow(display.Name, "--scene", HostCheckScene.NAME, "--data-dir", TempDataDir());
        run.CaptureUntil(Settled, TimeSpan.FromSeconds(10));

        var code = run.Close(TimeSpan.FromSeconds(10));

        Assert.True(code == 0, run.Output);
        Assert.Contains("Closing: the scene is taken down.", run.Output, StringComparison.Ordinal);
    }

    [WindowFact]
    public void The_game_asking_to_quit_ends_the_program_cleanly()
    {
        using var run = DesktopRun.StartWithWindow(display.Name, "--scene", HostCheckScene.NAME, "--data-dir", TempDataDir());
        run.CaptureUntil(Settled, TimeSpan.FromSeconds(10));

        run.PressKey("BackSpace");

        Assert.True(run.WaitForExit(TimeSpan.FromSeconds(10)), $"the program did not end:\n{run.Output}");
        Assert.Equal(0, run.ExitCode);
        Assert.Contains("Closing: the scene is taken down.", run.Output, StringComparison.Ordinal);
    }

    private static string TempDataDir() => Directory.CreateTempSubdirectory("quillsum-data-").FullName;
}
