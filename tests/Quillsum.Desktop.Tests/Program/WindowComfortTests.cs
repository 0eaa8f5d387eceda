/*
 * Drives the real game window by keys and xdotool, and compares what is on screen with the comfort
 * settings stored in the data folder. The settings link one run to the next: one test closes a
 * game and starts another on the same folder, the other stores an unusable size before the start.
 * Settings are read back only after the game has closed, since closing is when the checks expect
 * them to be up to date. Window changes take time to appear, so captures wait for an expected
 * width before both dimensions are asserted.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Quillsum.Desktop.Scenes;
using Quillsum.Desktop.Tests.Harness;
using Quillsum.UI;

namespace Quillsum.Desktop.Tests.Program;

/// <summary>Fullscreen and a window that opens where it was left, through the real executable.</summary>
[Collection(WindowCollection.NAME)]
public partial class WindowComfortTests(XDisplay display)
{
    [GeneratedRegex(@"Position: (\d+),(\d+)")]
    private static partial Regex PositionLine();

    /// <summary>
    /// Reads the position from xdotool's printed geometry. The pattern takes digits only, so a
    /// negative coordinate does not match and int.Parse then throws instead of returning a wrong
    /// place.
    /// </summary>
    private (int X, int Y) Position(DesktopRun run)
    {
        var (_, output, _) = Tools.TryRun(display.Name, "xdotool", TimeSpan.FromSeconds(5), "getwindowgeometry", run.WindowId);
        var m = PositionLine().Match(output);
        return (int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture), int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture));
    }

    [WindowFact]
    public void F11_and_alt_enter_go_fullscreen_and_back_to_the_same_size_and_a_restart_opens_where_the_window_was_left()
    {
        var data = Directory.CreateTempSubdirectory("quillsum-data-").FullName;
        using (var run = DesktopRun.StartWithWindow(display.Name, "--scene", HostCheckScene.NAME, "--data-dir", data))
        {
            // Seeing the windowed width first means that a later width above 540 comes from the
            // key press.
            run.CaptureUntil(p => p.Width == 540, TimeSpan.FromSeconds(10));
            run.PressKey("F11");
            var full = run.CaptureUntil(p => p.Width > 540, TimeSpan.FromSeconds(5));
            Assert.True(full.Width > 540 && full.Height > 960, $"fullscreen is {full.Width}x{full.Height}");
            run.PressKey("F11");
            var back = run.CaptureUntil(p => p.Width == 540, TimeSpan.FromSeconds(5));
            Assert.Equal((540, 960), (back.Width, back.Height));
            run.PressKey("alt+Return");
            Assert.True(run.CaptureUntil(p => p.Width > 540, TimeSpan.FromSeconds(5)).Width > 540, "Alt+Enter did not go fullscreen");
            run.PressKey("alt+Return");
            back = run.CaptureUntil(p => p.Width == 540, TimeSpan.FromSeconds(5));
            Assert.Equal((540, 960), (back.Width, back.Height));

            // Both dimensions differ from the 540 x 960 default, so a restart that ignored the
            // stored size could not pass.
            run.Resize(600, 900);
            Tools.Run(display.Name, "xdotool", "windowmove", "--sync", run.WindowId, "70", "40");
            run.CaptureUntil(p => p.Width == 600, TimeSpan.FromSeconds(5));
            Assert.Equal(0, run.Close(TimeSpan.FromSeconds(10)));
        }

        var stored = new ComfortSettingsFile(data, _ => { }).Load();
        Assert.Equal((600, 900, false), (stored.WindowWidth, stored.WindowHeight, stored.Fullscreen));

        using var again = DesktopRun.StartWithWindow(display.Name, "--scene", HostCheckScene.NAME, "--data-dir", data);
        var picture = again.CaptureUntil(p => p.Width == 600, TimeSpan.FromSeconds(10));
        Assert.Equal((600, 900), (picture.Width, picture.Height));
        // Compared with the stored position, not with the 70,40 asked for: what counts is that the
        // restart agrees with what was saved.
        Assert.Equal((stored.WindowX, stored.WindowY), Position(again));
    }

    [WindowFact]
    public void A_damaged_stored_window_size_opens_the_default_window_and_is_mended_on_close()
    {
        // Too large for the X server, and within --size's bounds but larger than any screen the tests meet.
        foreach (var (width, height) in new[] { (99999, 99999), (8000, 8000) })
        {
            var data = Directory.CreateTempSubdirectory("quillsum-data-").FullName;
            var settings = new ComfortSettingsFile(data, _ => { });
            Assert.True(settings.Save(new ComfortSettings { WindowX = 10, WindowY = 10, WindowWidth = width, WindowHeight = height }));

            using var run = DesktopRun.StartWithWindow(display.Name, "--scene", HostCheckScene.NAME, "--data-dir", data);
            var picture = run.CaptureUntil(p => p.Width == 540, TimeSpan.FromSeconds(10));

            Assert.Equal((540, 960), (picture.Width, picture.Height));
            Assert.Equal(0, run.Close(TimeSpan.FromSeconds(10)));
            Assert.Contains($"window size {width}x{height} cannot be used", run.Output, StringComparison.Ordinal);
            // The unusable size must be gone from the file too, replaced by the size the window
            // really had, so the next start does not meet it again.
            Assert.Equal((540, 960), (settings.Load().WindowWidth, settings.Load().WindowHeight));
            Directory.Delete(data, recursive: true);
        }
    }
}
