using Quillsum.Engine;
using Quillsum.Player;
using Quillsum.Progress;
using Quillsum.Session;
using Quillsum.Tests.Player;

namespace Quillsum.Tests.Progress;

/// <summary>
/// A play of one puzzle as the game runs it: the player data is started first and records each answer,
/// then the play scene's tracker tests it, and the answer event it raises is captured.
/// </summary>
internal sealed class TrackerHarness : IDisposable
{
    private readonly PlayerDataFixture game;
    private readonly List<int[]?> answers = [];
    private AchievementManager? manager;

    public TrackerHarness(DateTime now)
    {
        AchievementData.ResetProgress();
        game = new PlayerDataFixture(now);
        Model = PlayerModel.CreateFresh(now.AddDays(-60));
    }

    /// <summary>The save file the game starts from; change it before <see cref="Start"/>.</summary>
    public PlayerModel Model { get; }

    public FakePlatformServices Platform => game.Platform;

    public PlayerData Data => game.Data;

    /// <summary>The puzzle played; set before <see cref="Start"/>.</summary>
    public int Level { get; set; }

    public AchievementManager Manager => manager ?? throw new InvalidOperationException("Not started.");

    /// <summary>Answer events raised so far; null stands for "none reached".</summary>
    public IReadOnlyList<int[]?> Answers => answers;

    /// <summary>Daily records ending today, oldest first, with these correct answers.</summary>
    public void Days(params int[] correctCounts)
    {
        DateTime today = Platform.Now.Date;
        Model.Stats!.Clear();
        for (int i = 0; i < correctCounts.Length; i++)
        {
            Model.Stats.Add(new StatisticsModel
            {
                Index = i,
                Since = today.AddDays(i - correctCounts.Length + 1),
                TotalCount = correctCounts[i],
                CorrectCount = correctCounts[i],
            });
        }
    }

    /// <summary>Starts the game on first use, then starts a puzzle as the session controller does.</summary>
    public void Start(GameType gameType = GameType.Singleplayer, int[]? session = null)
    {
        if (manager is null)
        {
            game.Saved(Model);
            game.Start();
            Data.CurrentLevel = Level;
            // The tracker lives in the play scene, entered long after the player data subscribed.
            var scene = new GameObject("PlayLocal");
            manager = scene.AddComponent<AchievementManager>();
            game.Host.Engine.AddRoot(scene);
            GameEventManager.OnAchievementReached.Subscribe(reached => answers.Add(reached));
            GameEventManager.OnNoAchievementsReached.Subscribe(() => answers.Add(null));
        }

        Manager.Initialize(gameType, session);
    }

    /// <summary>One judged answer; returns the rows it reached (empty when none).</summary>
    public int[] Answer(AnswerResultType result, double seconds)
    {
        int before = answers.Count;
        GameEventManager.Event_ExampleSolving(result, seconds);
        Assert.Equal(before + 1, answers.Count);
        return answers[^1] ?? [];
    }

    public int[] Correct(double seconds = 20) => Answer(AnswerResultType.Correct, seconds);

    public int[] SolvePuzzle()
    {
        int before = answers.Count;
        GameEventManager.Event_PuzzleSolved();
        Assert.Equal(before + 1, answers.Count);
        return answers[^1] ?? [];
    }

    /// <summary>Rows reached on <paramref name="on"/>, as an earlier run left them in the save file.</summary>
    public void Reach(DateTime on, params int[] indexes)
    {
        foreach (int index in indexes)
        {
            Model.Achievements![index] = new AchievementSaveModel { Index = index, LastRestrictionDate = on.Date, LastCount = 1 };
        }
    }

    public void Dispose()
    {
        game.Dispose();
        AchievementData.ResetProgress();
    }
}
