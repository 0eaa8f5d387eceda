using Quillsum.Session;

namespace Quillsum.Tests.Scenes.Play;

/// <summary>Every event of the bus that is raised, by name, in the order raised.</summary>
internal sealed class BusRecorder
{
    public BusRecorder()
    {
        GameEventManager.OnStartGame += () => Add("StartGame");
        GameEventManager.OnResumeGame += () => Add("ResumeGame");
        GameEventManager.OnPauseGame += () => Add("PauseGame");
        GameEventManager.OnLeaveGame += () => Add("LeaveGame");
        GameEventManager.OnEndGame += () => Add("EndGame");
        GameEventManager.OnBlockUI += () => Add("BlockUI");
        GameEventManager.OnUnBlockUI += () => Add("UnBlockUI");
        GameEventManager.OnOptionPressed += (i, s) => { Add("OptionPressed"); Seconds.Add(s); };
        GameEventManager.OnExampleProcess += (r, _) => Add("ExampleProcess:" + r);
        GameEventManager.OnExampleFx += () => Add("ExampleFx");
        GameEventManager.OnExampleFxComplete += () => Add("ExampleFxComplete");
        GameEventManager.OnExampleSolving += (r, _) => Add("ExampleSolving:" + r);
        GameEventManager.OnExampleComplete += () => Add("ExampleComplete");
        GameEventManager.OnPuzzleEmpty += () => Add("PuzzleEmpty");
        GameEventManager.OnPuzzleSolved += () => Add("PuzzleSolved");
        GameEventManager.OnPuzzleFailed += () => Add("PuzzleFailed");
        GameEventManager.OnUserLevelChanged += () => Add("UserLevelChanged");
        GameEventManager.OnNoAchievementsReached += () => Add("NoAchievementsReached");
        GameEventManager.OnAchievementReached += a => Add("AchievementReached");
        GameEventManager.OnScoreChanged += _ => Add("ScoreChanged");
    }

    public List<string> Events { get; } = [];

    /// <summary>The answer times the presses reported.</summary>
    public List<double> Seconds { get; } = [];

    public void Clear()
    {
        Events.Clear();
        Seconds.Clear();
    }

    private void Add(string name) => Events.Add(name);
}
