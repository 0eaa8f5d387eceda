using Quillsum.Desktop.Diagnostics;
using Quillsum.Desktop.Tests.Harness;

namespace Quillsum.Desktop.Tests.Rendering;

/// <summary>
/// Drawing only what changed must leave the same picture as drawing everything: the same walk through
/// the screens, once as the game draws and once with every frame drawn whole, gives the same settled
/// frames, pixel for pixel.
/// </summary>
[Collection(WindowCollection.NAME)]
public class SettledFramesWindowTests(XDisplay display)
{
    // Window points at 540 x 960: the first start's button, Play, All pictures, the gallery's next page, Home.
    private static readonly (string Screen, int X, int Y, string? Key)[] MenuWalk =
    [
        ("the main menu", 270, 762, null),
        ("the offered picture", 270, 372, null),
        ("the gallery", 270, 730, null),
        ("the gallery's second page", 362, 890, null),
        ("the gallery's first page again", 178, 890, null),
    ];

    // The puzzle's pause button; the pause popup slides in over the puzzle and out again.
    private static readonly (string Screen, int X, int Y, string? Key)[] PlayWalk =
    [
        ("the pause popup", 48, 58, null),
        ("the puzzle again", 0, 0, "Escape"),
        ("the pause popup again", 48, 58, null),
    ];

    // The sum and its answers are dealt at random in each run: that band of the puzzle is left out.
    private const int DEALT_TOP = 560;
    private const int DEALT_BOTTOM = 930;

    // Under the popup's dimming a layer's texture can round a half-covered pixel one level apart from the
    // window's own buffer (seen once, at the edge of a round icon); anything drawn wrong differs by far more.
    private const int ROUNDING = 1;

    [WindowFact]
    public void The_menu_screens_settle_to_the_same_pixels_as_when_every_frame_is_drawn_whole() => Compare(MenuWalk, [], dealtBand: false);

    [WindowFact]
    public void The_puzzle_and_its_popup_settle_to_the_same_pixels_as_when_every_frame_is_drawn_whole() => Compare(PlayWalk, ["--scene", "PlayLocal"], dealtBand: true);

    private void Compare((string Screen, int X, int Y, string? Key)[] steps, string[] args, bool dealtBand)
    {
        var partial = Screens(new Dictionary<string, string>(), steps, args);
        var whole = Screens(new Dictionary<string, string> { [WholeFrames.ENVIRONMENT_VARIABLE] = "1" }, steps, args);

        for (var i = 0; i < partial.Count; i++)
        {
            var screen = i == 0 ? "the first screen" : steps[i - 1].Screen;
            if (dealtBand ? Differing(partial[i], whole[i], DEALT_TOP, DEALT_BOTTOM, ROUNDING) > 0 : !partial[i].SameAs(whole[i]))
            {
                var folder = Directory.CreateTempSubdirectory("quillsum-settled-").FullName;
                partial[i].SavePng(Path.Combine(folder, "partial.png"));
                whole[i].SavePng(Path.Combine(folder, "whole.png"));
                Assert.Fail($"{screen} differs from its whole drawing: see {folder}");
            }
        }
    }

    private static int Differing(Picture a, Picture b, int skipTop = 0, int skipBottom = 0, int tolerance = 0) =>
        (a.Width * (a.Height - (skipBottom - skipTop))) - Same(a, b, skipTop, skipBottom, tolerance);

    private static int Same(Picture a, Picture b, int skipTop, int skipBottom, int tolerance)
    {
        var same = 0;
        for (var y = 0; y < a.Height; y++)
        {
            if (y >= skipTop && y < skipBottom)
            {
                continue;
            }

            for (var x = 0; x < a.Width; x++)
            {
                var (p, q) = (a[x, y], b[x, y]);
                same += Math.Abs(p.R - q.R) <= tolerance && Math.Abs(p.G - q.G) <= tolerance && Math.Abs(p.B - q.B) <= tolerance ? 1 : 0;
            }
        }

        return same;
    }

    private List<Picture> Screens(IReadOnlyDictionary<string, string> environment, (string Screen, int X, int Y, string? Key)[] walk, string[] args)
    {
        var data = Directory.CreateTempSubdirectory("quillsum-settled-data-").FullName;
        using var run = DesktopRun.StartWithWindow(display.Name, environment, ["--data-dir", data, "--lang", "en", .. args]);
        var wait = TimeSpan.FromSeconds(15);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // A scene asked for by name has no start-up screen to leave: its first picture is the mark.
        var mark = args.Length == 0 ? "Startup mark: interactive" : "Startup mark: picture";
        while (!run.Output.Contains(mark, StringComparison.Ordinal))
        {
            Assert.True(clock.Elapsed < wait && !run.HasExited, $"the first screen did not show:\n{run.Output}");
            Thread.Sleep(50);
        }

        var screens = new List<Picture> { run.Settled(wait) };
        foreach (var (screen, x, y, key) in walk)
        {
            // A click while the screen before still takes no clicks is tried again.
            var before = screens[^1];
            var after = before;
            for (var tries = 0; tries < 3 && Differing(before, after) < before.Width * before.Height / 20; tries++)
            {
                after = run.ChangeAndSettle(() =>
                {
                    if (key is null)
                    {
                        run.Click(x, y);
                    }
                    else
                    {
                        run.PressKey(key);
                    }
                }, wait);
            }

            Assert.True(Differing(before, after) >= before.Width * before.Height / 20, $"{screen} did not show:\n{run.Output}");
            screens.Add(after);
        }

        Assert.Equal(0, run.Close(TimeSpan.FromSeconds(20)));
        return screens;
    }
}
