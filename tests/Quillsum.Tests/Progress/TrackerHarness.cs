using Quillsum.Engine;
using Quillsum.Progress;
using Quillsum.Session;

namespace Quillsum.Tests.Progress;

/// <summary>
/// A play of one puzzle as the bus carries it: the player data records each answer first, then the tracker
/// tests it, and the answer event it raises is captured.
/// </summary>
internal sealed class TrackerHarness : IDisposable
{
    private readonly List<int[]?> answers = [];

    public TrackerHarness(DateTime today)
    {
        GameEventManager.ClearAll();
        AchievementData.ResetProgress();
        Progress = new RecordingProgress(today);
        // The player data subscribes before the play scene exists, so it records first.
        GameEventManager.OnExampleSolving += Progress.Record;
        // The tracker lives in the play scene and subscribes when it becomes active.
        var scene = new GameObject("PlayLocal");
        Manager = scene.AddComponent(new AchievementManager { Progress = Progress });
        Host.Engine.AddRoot(scene);
        GameEventManager.OnAchievementReached += reached => answers.Add(reached);
        GameEventManager.OnNoAchievementsReached += () => answers.Add(null);
    }

    public HeadlessHost Host { get; } = new();

    public RecordingProgress Progress { get; }

    public AchievementManager Manager { get; }

    /// <summary>Answer events raised so far; null stands for "none reached".</summary>
    public IReadOnlyList<int[]?> Answers => answers;

    public void Start(GameType gameType = GameType.Singleplayer, int[]? session = null) =>
        Manager.Initialize(gameType, session);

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

    /// <summary>Marks rows reached the way the bookkeeping does, so the next puzzle sees them.</summary>
    public void Reach(DateTime on, params int[] indexes)
    {
        foreach (int index in indexes)
        {
            AchievementModel row = AchievementData.Data[index];
            row.Done = true;
            row.LastRestrictionDate = on;
        }
    }

    public void Dispose()
    {
        GameEventManager.ClearAll();
        AchievementData.ResetProgress();
    }
}
