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
    private static readonly (string Screen, int X, int Y)[] Walk =
    [
        ("the main menu", 270, 762),
        ("the offered picture", 270, 372),
        ("the gallery", 270, 730),
        ("the gallery's second page", 362, 890),
        ("the gallery's first page again", 178, 890),
    ];

    [WindowFact]
    public void The_screens_settle_to_the_same_pixels_as_when_every_frame_is_drawn_whole()
    {
        var partial = Screens(new Dictionary<string, string>());
        var whole = Screens(new Dictionary<string, string> { [WholeFrames.ENVIRONMENT_VARIABLE] = "1" });

        for (var i = 0; i < partial.Count; i++)
        {
            var screen = i == 0 ? "the first start" : Walk[i - 1].Screen;
            if (!partial[i].SameAs(whole[i]))
            {
                var folder = Directory.CreateTempSubdirectory("quillsum-settled-").FullName;
                partial[i].SavePng(Path.Combine(folder, "partial.png"));
                whole[i].SavePng(Path.Combine(folder, "whole.png"));
                Assert.Fail($"{screen} differs from its whole drawing: see {folder}");
            }
        }
    }

    private static int Differing(Picture a, Picture b) =>
        (a.Width * a.Height) - Same(a, b);

    private static int Same(Picture a, Picture b)
    {
        var same = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                same += a[x, y] == b[x, y] ? 1 : 0;
            }
        }

        return same;
    }

    private List<Picture> Screens(IReadOnlyDictionary<string, string> environment)
    {
        var data = Directory.CreateTempSubdirectory("quillsum-settled-data-").FullName;
        using var run = DesktopRun.StartWithWindow(display.Name, environment, "--data-dir", data, "--lang", "en");
        var wait = TimeSpan.FromSeconds(15);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!run.Output.Contains("Startup mark: interactive", StringComparison.Ordinal))
        {
            Assert.True(clock.Elapsed < wait && !run.HasExited, $"the menu did not show:\n{run.Output}");
            Thread.Sleep(50);
        }

        var screens = new List<Picture> { run.Settled(wait) };
        foreach (var (screen, x, y) in Walk)
        {
            // A click while the screen before still takes no clicks is tried again.
            var before = screens[^1];
            var after = before;
            for (var tries = 0; tries < 3 && Differing(before, after) < before.Width * before.Height / 20; tries++)
            {
                after = run.ChangeAndSettle(() => run.Click(x, y), wait);
            }

            Assert.True(Differing(before, after) >= before.Width * before.Height / 20, $"{screen} did not show:\n{run.Output}");
            screens.Add(after);
        }

        Assert.Equal(0, run.Close(TimeSpan.FromSeconds(20)));
        return screens;
    }
}
