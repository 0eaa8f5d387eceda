namespace Quillsum.Session;

/// <summary>
/// The process-wide bus through which the game's components talk: each event once, with its raise
/// operation (whose names are the game's contract and not uniform). What an event promises (order,
/// a handler subscribed twice called twice, lock-free replacement of the list) is <see cref="GameEventList{THandler}"/>'s.
/// </summary>
public static class GameEventManager
{
    /// <summary>A language was chosen or is to be applied.</summary>
    public static readonly GameEvent<int> OnLocaleSelected = new();
    public static void Event_OnLocaleSelected(int localeId) => OnLocaleSelected.Raise(localeId);

    /// <summary>Sound is to be muted.</summary>
    public static readonly GameEvent OnSoundOff = new();
    public static void Event_OnSoundOff() => OnSoundOff.Raise();

    /// <summary>Sound is to be unmuted.</summary>
    public static readonly GameEvent OnSoundOn = new();
    public static void Event_OnSoundOn() => OnSoundOn.Raise();

    /// <summary>A puzzle (re)starts: show the first example, start the timer.</summary>
    public static readonly GameEvent OnStartGame = new();
    public static void Event_StartGame() => OnStartGame.Raise();

    /// <summary>Play continues after a pause.</summary>
    public static readonly GameEvent OnResumeGame = new();
    public static void Event_ResumeGame() => OnResumeGame.Raise();

    /// <summary>Play is paused.</summary>
    public static readonly GameEvent OnPauseGame = new();
    public static void Event_PauseGame() => OnPauseGame.Raise();

    /// <summary>A save is requested.</summary>
    public static readonly GameEvent OnSaveGame = new();
    public static void Event_SaveGame() => OnSaveGame.Raise();

    /// <summary>The player leaves the puzzle before its end.</summary>
    public static readonly GameEvent OnLeaveGame = new();
    public static void Event_LeaveGame() => OnLeaveGame.Raise();

    /// <summary>The puzzle has ended (solved and all popups handled).</summary>
    public static readonly GameEvent OnEndGame = new();
    public static void Event_EndGame() => OnEndGame.Raise();

    /// <summary>Input is to be blocked while an answer is processed.</summary>
    public static readonly GameEvent OnBlockUI = new();
    public static void Event_BlockUI() => OnBlockUI.Raise();

    /// <summary>Input is to be accepted again.</summary>
    public static readonly GameEvent OnUnBlockUI = new();
    public static void Event_UnBlockUI() => OnUnBlockUI.Raise();

    /// <summary>The player chose option 0 to 3 after the example was shown for the given seconds.</summary>
    public static readonly GameEvent<int, double> OnOptionPressed = new();
    public static void Event_OptionPressed(int index, double seconds) => OnOptionPressed.Raise(index, seconds);

    /// <summary>The chosen option was judged.</summary>
    public static readonly GameEvent<AnswerResultType, double> OnExampleProcess = new();
    public static void Event_ExampleProcess(AnswerResultType result, double seconds) => OnExampleProcess.Raise(result, seconds);

    /// <summary>A cell-opening effect started playing.</summary>
    public static readonly GameEvent OnExampleFx = new();
    public static void Event_ExampleFx() => OnExampleFx.Raise();

    /// <summary>A cell-opening effect stopped.</summary>
    public static readonly GameEvent OnExampleFxComplete = new();
    public static void Event_ExampleFxComplete() => OnExampleFxComplete.Raise();

    /// <summary>The answer's effects on the picture are finished; record and evaluate it.</summary>
    public static readonly GameEvent<AnswerResultType, double> OnExampleSolving = new();
    public static void Event_ExampleSolving(AnswerResultType result, double seconds) => OnExampleSolving.Raise(result, seconds);

    /// <summary>Everything about the answer is done; go on with the next example.</summary>
    public static readonly GameEvent OnExampleComplete = new();
    public static void Event_ExampleComplete() => OnExampleComplete.Raise();

    /// <summary>The last closed cell of the picture opened.</summary>
    public static readonly GameEvent OnPuzzleEmpty = new();
    public static void Event_PuzzleEmpty() => OnPuzzleEmpty.Raise();

    /// <summary>The solved puzzle is to be evaluated for puzzle achievements.</summary>
    public static readonly GameEvent OnPuzzleSolved = new();
    public static void Event_PuzzleSolved() => OnPuzzleSolved.Raise();

    /// <summary>No retries are left.</summary>
    public static readonly GameEvent OnPuzzleFailed = new();
    public static void Event_PuzzleFailed() => OnPuzzleFailed.Raise();

    /// <summary>The player's user level went up.</summary>
    public static readonly GameEvent OnUserLevelChanged = new();
    public static void Event_UserLevelChanged() => OnUserLevelChanged.Raise();

    /// <summary>The shown difficulty changes.</summary>
    public static readonly GameEvent<int> OnGameDifficultyChanged = new();
    public static void Event_GameDifficultyChanged(int newDifficulty) => OnGameDifficultyChanged.Raise(newDifficulty);

    /// <summary>Evaluation finished; nothing was reached.</summary>
    public static readonly GameEvent OnNoAchievementsReached = new();
    public static void Event_NoAchievementsReached() => OnNoAchievementsReached.Raise();

    /// <summary>Evaluation finished; these achievements (catalogue indices) were reached.</summary>
    public static readonly GameEvent<int[]> OnAchievementReached = new();
    public static void Event_AchievementReached(int[] currentAchievements) => OnAchievementReached.Raise(currentAchievements);

    /// <summary>Points were earned.</summary>
    public static readonly GameEvent<double> OnScoreChanged = new();
    public static void Event_OnScoreSchanged(double score) => OnScoreChanged.Raise(score);

    /// <summary>Drops every handler of every event; for tests that must start from an empty bus.</summary>
    internal static void ClearAll() => GameEventList.ClearAll();
}
