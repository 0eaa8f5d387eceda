using Quillsum.Desktop.Tests.Harness;

namespace Quillsum.Desktop.Tests.Program;

/// <summary>
/// A window wider than the game: the bars beside it carry the scenery on at its own scale, not its edge
/// stretched. A stretched picture has its hills, grass and flowers drawn out sideways, so along a row its
/// colour changes seldom; the scenery carried on changes as often beside the game as in it.
/// </summary>
[Collection(WindowCollection.NAME)]
public class WideWindowTests(XDisplay display)
{
    private const int WIDTH = 1600, HEIGHT = 900;

    [WindowFact]
    public void The_bars_of_a_wide_window_show_the_scenery_carried_on_not_stretched()
    {
        var data = Directory.CreateTempSubdirectory("quillsum-wide-").FullName;
        var file = Path.Combine(data, "wide.png");
        var (exit, output) = DesktopRun.RunToEnd(display.Name, TimeSpan.FromSeconds(60),
            "--data-dir", data, "--scene", "Menu", "--lang", "en", "--size", $"{WIDTH}x{HEIGHT}", "--screenshot", file, "--frames", "40");
        Assert.True(exit == 0, output);
        var shot = Picture.FromPng(file);

        var canvasWidth = (int)(HEIGHT * 1080f / 1920f);
        var canvasX = (WIDTH - canvasWidth) / 2;
        // The rows of the hills' feet, the grass and the flowers, below the game's buttons and above its version line.
        var (top, bottom) = ((int)(HEIGHT * 0.86f), (int)(HEIGHT * 0.95f));
        var game = Changes(shot, canvasX + 10, canvasX + canvasWidth - 10, top, bottom);
        foreach (var (x0, x1) in new[] { (10, canvasX - 10), (canvasX + canvasWidth + 10, WIDTH - 10) })
        {
            var bar = Changes(shot, x0, x1, top, bottom);
            Assert.True(bar > 0.5 * game, $"{bar:0.0000} colour changes a pixel beside the game (x {x0}-{x1}), {game:0.0000} in it");
        }
    }

    /// <summary>How often the colour changes clearly from one pixel to the next along the rows, per pixel.</summary>
    private static double Changes(Picture p, int x0, int x1, int y0, int y1)
    {
        var changes = 0;
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1 - 1; x++)
            {
                var (a, b) = (p[x, y], p[x + 1, y]);
                changes += Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 60 ? 1 : 0;
            }
        }

        return changes / (double)((x1 - x0) * (y1 - y0));
    }
}
