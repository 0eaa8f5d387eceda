using System.Diagnostics;
using Quillsum.Desktop.Tests.Harness;
using Quillsum.Player;

namespace Quillsum.Desktop.Tests.Play;

/// <summary>
/// The last right answer of a puzzle in the real window: the finished picture stays in view, with stars
/// moving over it, for its moment before the first popup dims it.
/// </summary>
[Collection(WindowCollection.NAME)]
public class FinishedPictureWindowTests(XDisplay display)
{
    // At 540 x 960 the window shows the 1080 x 1920 canvas at half size.
    private const int PICTURE_X = 83, PICTURE_Y = 108, PICTURE_WIDTH = 375, PICTURE_HEIGHT = 450;
    private static readonly (int X, int Y)[] Options = [(139, 730), (401, 730), (139, 865), (401, 865)];
    private static readonly string[] Keys = ["1", "2", "c", "d"];

    [WindowFact]
    public void The_finished_picture_is_seen_with_moving_stars_before_the_first_popup()
    {
        var data = Directory.CreateTempSubdirectory("quillsum-done-").FullName;
        var model = PlayerModel.CreateFresh(DateTime.Today.AddDays(-3));
        // Four cells short of full: the next right first answer finishes the picture.
        model.Ticket = new SaveTicketModel
        {
            IsValid = true, Since = DateTime.Now.AddMinutes(-1), PuzzleIndex = 0, Lives = 99,
            PuzzleView = [.. Enumerable.Range(0, 116)], Total = 29, Correct = 29,
        };
        Assert.True(PlayerDataFile.SaveData(Path.Combine(data, PlayerData.DATA_FILENAME), model));
        using var run = DesktopRun.StartWithWindow(display.Name, "--data-dir", data, "--scene", "PlayLocal", "--lang", "en");
        var shot = run.CaptureUntil(p => Options.All(o => Yellow(p, o)), TimeSpan.FromSeconds(15));

        for (var press = 0; press < 16; press++)
        {
            var k = Enumerable.Range(0, 4).First(i => Yellow(shot, Options[i]));
            run.PressKey(Keys[k]);
            var clock = Stopwatch.StartNew();
            var early = run.CaptureUntil(p => !Playing(p), TimeSpan.FromSeconds(0.8));
            Assert.True(Playing(early), $"a popup covered the picture {clock.Elapsed.TotalSeconds:0.00} s after the answer");
            var later = run.CaptureUntil(_ => false, TimeSpan.FromSeconds(0.3));
            var covered = run.CaptureUntil(p => !Playing(p), TimeSpan.FromSeconds(4));
            if (!Playing(covered))
            {
                Assert.True(clock.Elapsed.TotalSeconds >= 1.5, $"the picture was covered after {clock.Elapsed.TotalSeconds:0.00} s");
                Assert.True(PictureChanged(early, later), "nothing moved over the finished picture");
                Assert.Equal(0, run.Close(TimeSpan.FromSeconds(20)));
                return;
            }

            // A wrong answer (or the late right one, which opens nothing): on to the next option or example.
            shot = run.CaptureUntil(p => Options.Any(o => Yellow(p, o)), TimeSpan.FromSeconds(5));
        }

        Assert.Fail("no answer finished the picture");
    }

    // The corner of the sky is never under a popup's card, and dimmed whenever one is shown.
    private static bool Playing(Picture p) => p[10, 10] is { R: > 150, G: > 150, B: > 150 };

    private static bool Yellow(Picture p, (int X, int Y) o) => p[o.X - 90, o.Y - 30] is { R: > 200, G: > 160, B: < 150 };

    private static bool PictureChanged(Picture a, Picture b)
    {
        var changed = 0;
        for (var y = PICTURE_Y; y < PICTURE_Y + PICTURE_HEIGHT; y += 2)
        {
            for (var x = PICTURE_X; x < PICTURE_X + PICTURE_WIDTH; x += 2)
            {
                changed += Picture.Near(a[x, y], b[x, y], 30) ? 0 : 1;
            }
        }

        return changed > 40;
    }
}
