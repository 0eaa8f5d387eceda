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
    private static readonly (int X, int Y)[] Options = AnswerOptions.Centres;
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

        // Each answer is judged by its tick or cross, so a wrong one costs a moment, and an example is tried
        // until one is right at the first try: that one finishes the picture.
        for (var example = 0; example < 60; example++)
        {
            var firstTry = true;
            while (true)
            {
                var k = Enumerable.Range(0, 4).First(i => Yellow(shot, Options[i]));
                run.PressKey(Keys[k]);
                var clock = Stopwatch.StartNew();
                var judged = run.CaptureUntil(p => AnswerOptions.Crossed(p, Options[k]) || AnswerOptions.Ticked(p, Options[k]) || !Playing(p), TimeSpan.FromSeconds(3));
                if (firstTry && AnswerOptions.Ticked(judged, Options[k]))
                {
                    var early = run.CaptureUntil(p => !Playing(p), TimeSpan.FromSeconds(0.8) - clock.Elapsed);
                    Assert.True(Playing(early), $"a popup covered the picture {clock.Elapsed.TotalSeconds:0.00} s after the answer");
                    var later = run.CaptureUntil(_ => false, TimeSpan.FromSeconds(0.3));
                    var covered = run.CaptureUntil(p => !Playing(p), TimeSpan.FromSeconds(4));
                    Assert.False(Playing(covered), "no popup followed the finished picture");
                    Assert.True(clock.Elapsed.TotalSeconds >= 1.5, $"the picture was covered after {clock.Elapsed.TotalSeconds:0.00} s");
                    Assert.True(PictureChanged(early, later), "nothing moved over the finished picture");
                    Assert.Equal(0, run.Close(TimeSpan.FromSeconds(20)));
                    return;
                }

                firstTry = false;
                if (!AnswerOptions.Crossed(judged, Options[k]))
                {
                    // The late right answer opens nothing: on to the next example.
                    shot = run.CaptureUntil(p => Playing(p) && !AnswerOptions.Ticked(p, Options[k]) && Options.All(o => Yellow(p, o)), TimeSpan.FromSeconds(5));
                    break;
                }

                shot = run.CaptureUntil(p => Options.Count(o => Yellow(p, o)) < 4 && !AnswerOptions.Ticked(p, Options[k]), TimeSpan.FromSeconds(2));
            }
        }

        Assert.Fail("no first try was right in 60 examples");
    }

    // The corner of the sky is never under a popup's card, and dimmed whenever one is shown.
    private static bool Playing(Picture p) => p[10, 10] is { R: > 150, G: > 150, B: > 150 };

    private static bool Yellow(Picture p, (int X, int Y) o) => AnswerOptions.Yellow(p, o);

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
