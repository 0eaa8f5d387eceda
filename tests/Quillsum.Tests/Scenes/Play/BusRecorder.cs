/*
 * Turns the game's events into a plain list of names that tests can search, compare or filter. The
 * constructor subscribes one handler per event, and each handler appends to Events, so the list
 * order is the order in which the handlers ran. Events raised before construction are not seen,
 * and Clear starts a new stretch of recording.
 */
using Quillsum.Session;

namespace Quillsum.Tests.Scenes.Play;

/// <summary>Every event of the bus that is raised, by name, in the order raised.</summary>
internal sealed class BusRecorder
{
    public BusRecorder()
    {
        GameEventManager.OnStartGame.Subscribe(() => Add("StartGame"));
        GameEventManager.OnResumeGame.Subscribe(() => Add("ResumeGame"));
        GameEventManager.OnPauseGame.Subscribe(() => Add("PauseGame"));
        GameEventManager.OnLeaveGame.Subscribe(() => Add("LeaveGame"));
        GameEventManager.OnEndGame.Subscribe(() => Add("EndGame"));
        GameEventManager.OnBlockUI.Subscribe(() => Add("BlockUI"));
        GameEventManager.OnUnBlockUI.Subscribe(() => Add("UnBlockUI"));
        // Adds one name and one time per press, so the nth entry of Seconds belongs to the nth
        // "OptionPressed" since the last Clear.
        GameEventManager.OnOptionPressed.Subscribe((i, s) => { Add("OptionPressed"); Seconds.Add(s); });
        // The outcome follows a colon, as in "ExampleProcess:Correct", so a test can match the
        // whole text or just the prefix.
        GameEventManager.OnExampleProcess.Subscribe((r, _) => Add("ExampleProcess:" + r));
        GameEventManager.OnExampleFx.Subscribe(() => Add("ExampleFx"));
        GameEventManager.OnExampleFxComplete.Subscribe(() => Add("ExampleFxComplete"));
        GameEventManager.OnExampleSolving.Subscribe((r, _) => Add("ExampleSolving:" + r));
        GameEventManager.OnExampleComplete.Subscribe(() => Add("ExampleComplete"));
        GameEventManager.OnPuzzleEmpty.Subscribe(() => Add("PuzzleEmpty"));
        GameEventManager.OnPuzzleSolved.Subscribe(() => Add("PuzzleSolved"));
        GameEventManager.OnPuzzleFailed.Subscribe(() => Add("PuzzleFailed"));
        GameEventManager.OnUserLevelChanged.Subscribe(() => Add("UserLevelChanged"));
        GameEventManager.OnNoAchievementsReached.Subscribe(() => Add("NoAchievementsReached"));
        GameEventManager.OnAchievementReached.Subscribe(a => Add("AchievementReached"));
        GameEventManager.OnScoreChanged.Subscribe(_ => Add("ScoreChanged"));
    }

    public List<string> Events { get; } = [];

    /// <summary>The answer times the presses reported.</summary>
    public List<double> Seconds { get; } = [];

    /// <summary>
    /// Empties both lists together to keep names and times paired.
    /// </summary>
    public void Clear()
    {
        Events.Clear();
        Seconds.Clear();
    }

    private void Add(string name) => Events.Add(name);
}
