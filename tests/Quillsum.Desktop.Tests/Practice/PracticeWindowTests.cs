using Quillsum.Desktop.Tests.Harness;
using Quillsum.Parents;
using Quillsum.Player;

namespace Quillsum.Desktop.Tests.Practice;

/// <summary>
/// A practice round in the real window, played to its result page half by clicks and half by keys. The test
/// cannot see which option is right, so it tries the yellow ones in turn: a wrong one is crossed out, a right
/// one brings the next sum with four yellow options again.
/// </summary>
[Collection(WindowCollection.NAME)]
public class PracticeWindowTests(XDisplay display)
{
    // At 540 x 960 the window shows the 1080 x 1920 canvas at half size.
    private static readonly (int X, int Y)[] Options = AnswerOptions.Centres;
    private static readonly string[] Digits = ["1", "2", "3", "4"];
    private static readonly string[] Letters = ["a", "b", "c", "d"];

    // The result page's "To the menu" button, green, across the lower part of the screen.
    private const int MENU_BUTTON_Y = 762;

    [WindowFact]
    public void A_round_in_english_is_played_by_clicks_then_keys_to_its_result_page() => PlayRound("en", keysFirst: false);

    [WindowFact]
    public void A_round_in_russian_is_played_by_keys_then_clicks_to_its_result_page() => PlayRound("ru", keysFirst: true);

    private void PlayRound(string language, bool keysFirst)
    {
        var data = Directory.CreateTempSubdirectory("quillsum-practice-" + language + "-").FullName;
        var model = PlayerModel.CreateFresh(DateTime.Today.AddDays(-3));
        model.Initialized = true;
        Assert.True(PlayerDataFile.SaveData(Path.Combine(data, PlayerData.DATA_FILENAME), model));
        var noon = DateTime.Today.AddDays(-1).AddHours(12);
        using (var store = AnswerLogStore.Open(Path.Combine(data, AnswerLogStore.FILE_NAME)))
        {
            store.Insert(Enumerable.Range(0, 40).Select(i => new AnswerRecordModel(noon.AddSeconds(i), noon.AddSeconds(i).ToUniversalTime(), 0, 1 + (i % 5), '+', 1, 2 + (i % 5), 2 + (i % 5), true, 2, 1)).ToList());
        }

        using var run = DesktopRun.StartWithWindow(display.Name, "--data-dir", data, "--scene", "Practice", "--lang", language);
        var wait = TimeSpan.FromSeconds(15);
        var first = run.CaptureUntil(p => Options.All(o => Yellow(p, o)), wait);
        first.SavePng(Path.Combine(data, $"round-{language}.png"));

        var examples = 0;
        for (; examples < 40 && !ResultShown(run.Capture()); examples++)
        {
            var byKey = examples < 6 == keysFirst;
            Answer(run, byKey, examples);
        }

        var result = run.CaptureUntil(ResultShown, wait);
        result.SavePng(Path.Combine(data, $"result-{language}.png"));
        Assert.InRange(examples, 12, 24);

        // Enter presses the page's one button: back to the menu.
        run.PressKey("Return");
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!run.Output.Contains("Scene: Menu.", StringComparison.Ordinal) && clock.Elapsed < wait)
        {
            Thread.Sleep(50);
        }

        Assert.Contains("Scene: Menu.", run.Output, StringComparison.Ordinal);
        Assert.Equal(0, run.Close(TimeSpan.FromSeconds(20)));

        using var log = AnswerLogStore.Open(Path.Combine(Quillsum.Profiles.ProfileStore.LastFolder(data), AnswerLogStore.FILE_NAME));
        var practice = log.ReadAll().Where(r => r.Mode == Quillsum.Practice.AnswerModeType.Practice).ToList();
        Assert.Equal(examples, practice.Count(r => r.Right));
    }

    /// <summary>
    /// Tries the yellow options in turn, each judged by its tick or cross, until a right one has brought the
    /// next sum with four yellow options, or the round ends.
    /// </summary>
    private static void Answer(DesktopRun run, bool byKey, int turn)
    {
        var judge = TimeSpan.FromSeconds(3);
        // A right answer stays ticked for 0.7 s before the next sum.
        var next = TimeSpan.FromSeconds(5);
        var shown = run.Capture();
        for (var k = 0; k < 4; k++)
        {
            if (!Yellow(shown, Options[k]))
            {
                continue;
            }

            if (byKey)
            {
                run.PressKey(turn % 2 == 0 ? Digits[k] : Letters[k]);
            }
            else
            {
                run.Click(Options[k].X, Options[k].Y);
            }

            var option = Options[k];
            var judged = run.CaptureUntil(p => AnswerOptions.Ticked(p, option) || AnswerOptions.Crossed(p, option) || ResultShown(p), judge);
            if (ResultShown(judged))
            {
                return;
            }

            if (AnswerOptions.Ticked(judged, option))
            {
                var after = run.CaptureUntil(p => ResultShown(p) || (!AnswerOptions.Ticked(p, option) && Options.All(o => Yellow(p, o))), next);
                Assert.True(ResultShown(after) || Options.All(o => Yellow(after, o)), "a right answer brought neither the next sum nor the result page");
                return;
            }

            Assert.True(AnswerOptions.Crossed(judged, option), "an answer was neither ticked nor crossed");
            shown = judged;
        }

        throw new InvalidOperationException("no option of the sum was right");
    }

    private static bool ResultShown(Picture p) => p.Count(150, MENU_BUTTON_Y - 20, 390, MENU_BUTTON_Y + 20, Green) > 4000;

    private static bool Green((byte R, byte G, byte B) c) => c.G > 150 && c.G > c.R + 40 && c.G > c.B + 40;

    private static bool Yellow(Picture p, (int X, int Y) o) => AnswerOptions.Yellow(p, o);
}
