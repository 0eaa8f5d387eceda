using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Parents;
using Quillsum.Practice;
using Quillsum.Tests.Profiles;
using Quillsum.Scenes.Practice;
using Quillsum.Tests.Menu;

namespace Quillsum.Tests.Practice;

/// <summary>
/// The whole game in the headless host with an answer log written beforehand: the menu's Practice button,
/// the round played by clicks and keys, and what reached the log.
/// </summary>
internal sealed class PracticeFixture : IDisposable
{
    private static readonly DateTime Noon = GameStart.Now.Date.AddDays(-1).AddHours(12);

    private readonly string folder = Directory.CreateTempSubdirectory("quillsum-practice-").FullName;

    /// <param name="prepareLog">Makes the log file itself, in place of the answers.</param>
    public PracticeFixture(int logged, PracticeSettingsModel? settings = null, Action<string>? prepareLog = null, string system = "English", Quillsum.Player.PlayerModel? player = null)
    {
        // Written before the game starts: its start moves the data folder's log into the first child's folder.
        var log = Path.Combine(folder, AnswerLogStore.FILE_NAME);
        if (prepareLog is not null)
        {
            prepareLog(log);
        }
        else if (logged > 0)
        {
            WriteLog(log, logged);
        }

        if (settings is not null)
        {
            Assert.True(PracticeLog.SaveSettings(log, settings));
        }

        Game = new GameStart(system, player ?? MenuFixture.Player(), folder);
    }

    public GameStart Game { get; }

    public HeadlessHost Host => Game.Host;

    /// <summary>The child's log once the game runs; before that the data folder's, which the start moves into the first child's folder.</summary>
    public string LogPath => AnswerLogData.Data?.LogPath ?? ChildFolder.File(Game.Platform, AnswerLogStore.FILE_NAME);

    public PracticeControl Control => Game.Engine.Find(PracticeScene.NAME + "/Canvas")!.GetComponent<PracticeControl>()!;

    public PracticeRound Round => Control.Round!;

    /// <summary>Puzzle answers to 3 + 1 ... on level 0, all right at the first try.</summary>
    public static void WriteLog(string path, int count)
    {
        using var store = AnswerLogStore.Open(path);
        store.Insert(Enumerable.Range(0, count)
            .Select(i => new AnswerRecordModel(Noon.AddSeconds(i), Noon.AddSeconds(i).ToUniversalTime(), 0, 1 + (i % 5), '+', 1, 2 + (i % 5), 2 + (i % 5), true, 2.0, 1))
            .ToList());
    }

    /// <summary>Starts on the main screen.</summary>
    public MainMenu OnMain()
    {
        Game.Start();
        Game.Settle();
        return Game.Menu;
    }

    /// <summary>From the main screen through the Practice button into the round.</summary>
    public void Open()
    {
        var menu = OnMain();
        Host.ClickAt(Host.ScreenCenterOf(menu.practiceButton!.GameObject));
        Host.RunUntil(() => Game.Scene == PracticeScene.NAME, 600);
        Assert.Equal(PracticeScene.NAME, Game.Scene);
        Host.RunFrames(2);
    }

    public int RightIndex => Control.Shown!.CorrectAnswerIndex;

    /// <summary>Presses option k by a click on it, or by its key (1-4 for even turns, A-D for odd ones).</summary>
    public void Press(int k, bool byKey = false, int turn = 0)
    {
        if (byKey)
        {
            Host.Press(turn % 2 == 0 ? Key.D1 + k : Key.A + k);
            Host.RunFrames(2);
        }
        else
        {
            Host.Click($"{PracticeScene.NAME}/Canvas/Round/Answers/Option{Quillsum.Scenes.Play.PlayScreen.Letters[k]}");
            Host.RunFrames(1);
        }
    }

    /// <summary>Answers the example on show right and waits for the next one (or the result page).</summary>
    public void Right(bool byKey = false, int turn = 0)
    {
        var before = Round.Index;
        Press(RightIndex, byKey, turn);
        Assert.True(Control.Solving || Control.OnResultPage);
        Host.RunUntil(() => !Control.Solving, 120);
        Assert.True(Round.Index == before + 1);
    }

    public void Wrong() => Press((RightIndex + 1) % 4);

    /// <summary>What the log holds once everything queued is written.</summary>
    public List<AnswerRecordModel> Rows()
    {
        Assert.True(AnswerLogData.Data?.Flush(TimeSpan.FromSeconds(5)) ?? true);
        using var store = AnswerLogStore.Open(LogPath);
        return store.ReadAll().ToList();
    }

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
