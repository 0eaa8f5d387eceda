using System.Text.RegularExpressions;
using Quillsum.Desktop.Tests.Harness;
using Quillsum.Player;

namespace Quillsum.Desktop.Tests.Play;

/// <summary>Reading aloud in the real window: the voice's requests are logged, with or without a sound card.</summary>
[Collection(WindowCollection.NAME)]
public partial class ReadAloudWindowTests(XDisplay display)
{
    // The speaker at 540 x 960 (the canvas at half size): in a puzzle the corners hold buttons and the picture
    // fills the middle, so it sits on the left edge under the picture, 24 units in, its 130-unit button centred
    // 1258 units down.
    private const int SPEAKER_X = 44, SPEAKER_Y = 629;

    [WindowFact]
    public void The_first_example_of_the_first_level_asks_for_its_clips_and_the_speaker_button_asks_again()
    {
        var data = Directory.CreateTempSubdirectory("quillsum-voice-").FullName;
        File.WriteAllText(Path.Combine(data, "settings.json"), "{ \"ReadAloud\": true }");
        var model = PlayerModel.CreateFresh(DateTime.Today.AddDays(-3));
        Assert.True(PlayerDataFile.SaveData(Path.Combine(data, PlayerData.DATA_FILENAME), model));
        using var run = DesktopRun.StartWithWindow(display.Name, "--data-dir", data, "--level", "1", "--lang", "en");

        var first = WaitForSums(run, 1);
        Assert.Matches(@"^English/Sum\.N\d+ English/Sum\.(Plus|Minus) English/Sum\.N\d+ English/Sum\.Ask$", first[0]);

        run.Click(SPEAKER_X, SPEAKER_Y);
        var again = WaitForSums(run, 2);
        Assert.Equal(first[0], again[1]);
        Assert.Equal(0, run.Close(TimeSpan.FromSeconds(20)));
    }

    /// <summary>Waits until the log holds this many whole spoken sums; each as its clip names.</summary>
    private static List<string> WaitForSums(DesktopRun run, int count)
    {
        var logged = SpinWait.SpinUntil(() => Sums(run.Output).Count >= count, TimeSpan.FromSeconds(20));
        Assert.True(logged, $"fewer than {count} spoken sums logged:\n{run.Output}");
        return Sums(run.Output);
    }

    private static List<string> Sums(string log)
    {
        var clips = VoiceLine().Matches(log).Select(m => m.Groups[1].Value).ToList();
        var sums = new List<string>();
        for (var i = 0; i + 3 < clips.Count; i++)
        {
            if (clips[i + 3] == "English/Sum.Ask" && clips.Skip(i).Take(3).All(c => c.StartsWith("English/Sum.", StringComparison.Ordinal)))
            {
                sums.Add(string.Join(' ', clips.Skip(i).Take(4)));
            }
        }

        return sums;
    }

    [GeneratedRegex(@"^Voice: (\S+) \(", RegexOptions.Multiline)]
    private static partial Regex VoiceLine();
}
