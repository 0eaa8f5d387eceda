using Quillsum.Desktop.Tests.Harness;

namespace Quillsum.Desktop.Tests.Program;

/// <summary>The game's own showcase scene in the real window: its art is drawn and a click opens a cell.</summary>
[Collection(WindowCollection.NAME)]
public class SandboxWindowTests(XDisplay display)
{
    // At 540 x 960 the window shows the 1080 x 1920 canvas at half size.
    private const int PICTURE_X0 = 120, PICTURE_Y0 = 195, PICTURE_X1 = 420, PICTURE_Y1 = 555;
    private const int RIGHT_ANSWER_X = 395, RIGHT_ANSWER_Y = 675;

    private static int Differences(Picture a, Picture b)
    {
        var count = 0;
        for (var y = PICTURE_Y0; y < PICTURE_Y1; y++)
        {
            for (var x = PICTURE_X0; x < PICTURE_X1; x++)
            {
                if (!Picture.Near(a[x, y], b[x, y], 24))
                {
                    count++;
                }
            }
        }

        return count;
    }

    [WindowFact]
    public void The_sandbox_shows_its_art_and_the_right_answer_opens_a_cell()
    {
        using var run = DesktopRun.StartWithWindow(display.Name, "--scene", "Sandbox", "--data-dir", Directory.CreateTempSubdirectory("quillsum-data-").FullName, "--lang", "ru");
        // The answer buttons are yellow once the art is drawn.
        var before = run.CaptureUntil(p => p[RIGHT_ANSWER_X - 80, RIGHT_ANSWER_Y] is { R: > 200, G: > 170, B: < 140 }, TimeSpan.FromSeconds(15));
        var colourful = before.Count(PICTURE_X0, PICTURE_Y0, PICTURE_X1, PICTURE_Y1, c => Math.Max(c.R, Math.Max(c.G, c.B)) - Math.Min(c.R, Math.Min(c.G, c.B)) > 40);
        Assert.True(colourful > 20000, $"the closed picture looks empty: {colourful} coloured pixels");

        run.Click(RIGHT_ANSWER_X, RIGHT_ANSWER_Y);
        // One cell is 30 x 30 window pixels; the sparkles come and go, the opened cell stays.
        Thread.Sleep(1500);
        var after = run.CaptureUntil(p => Differences(before, p) > 400, TimeSpan.FromSeconds(5));

        var changed = Differences(before, after);
        Assert.InRange(changed, 400, 30 * 30 * 2);
        Assert.False(run.HasExited, run.Output);
    }
}
