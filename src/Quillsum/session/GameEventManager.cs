namespace Quillsum.Session;

/// <summary>
/// The process-wide bus through which the game's components talk. Each event keeps an ordered list of
/// handlers: subscribing appends, unsubscribing removes the last equal entry, and a raise calls the list
/// as it stood when the raise began, in subscription order. The list is replaced whole by compare-and-swap,
/// so subscribing is lock-free and safe from any thread.
/// </summary>
public static class GameEventManager
{
    public delegate void LocaleSelected(int localeId);
    public delegate void SoundOff();
    public delegate void SoundOn();
    public delegate void StartGame();
    public delegate void ResumeGame();
    public delegate void PauseGame();
    public delegate void SaveGame();
    public delegate void LeaveGame();
    public delegate void EndGame();
    public delegate void BlockUI();
    public delegate void UnBlockUI();
    public delegate void OptionPressed(int index, double seconds);
    public delegate void ExampleProcess(AnswerResultType result, double seconds);
    public delegate void ExampleFx();
    public delegate void ExampleFxComplete();
    public delegate void ExampleSolving(AnswerResultType result, double seconds);
    public delegate void ExampleComplete();
    public delegate void PuzzleEmpty();
    public delegate void PuzzleSolved();
    public delegate void PuzzleFailed();
    public delegate void UserLevelChanged();
    public delegate void GameDifficultyChanged(int newDifficulty);
    public delegate void NoAchievementsReached();
    public delegate void AchievementReached(int[] currentAchievements);
    public delegate void ScoreChanged(double score);

    private static LocaleSelected? onLocaleSelected;
    private static SoundOff? onSoundOff;
    private static SoundOn? onSoundOn;
    private static StartGame? onStartGame;
    private static ResumeGame? onResumeGame;
    private static PauseGame? onPauseGame;
    private static SaveGame? onSaveGame;
    private static LeaveGame? onLeaveGame;
    private static EndGame? onEndGame;
    private static BlockUI? onBlockUI;
    private static UnBlockUI? onUnBlockUI;
    private static OptionPressed? onOptionPressed;
    private static ExampleProcess? onExampleProcess;
    private static ExampleFx? onExampleFx;
    private static ExampleFxComplete? onExampleFxComplete;
    private static ExampleSolving? onExampleSolving;
    private static ExampleComplete? onExampleComplete;
    private static PuzzleEmpty? onPuzzleEmpty;
    private static PuzzleSolved? onPuzzleSolved;
    private static PuzzleFailed? onPuzzleFailed;
    private static UserLevelChanged? onUserLevelChanged;
    private static GameDifficultyChanged? onGameDifficultyChanged;
    private static NoAchievementsReached? onNoAchievementsReached;
    private static AchievementReached? onAchievementReached;
    private static ScoreChanged? onScoreChanged;

    /// <summary>A language was chosen or is to be applied.</summary>
    public static event LocaleSelected OnLocaleSelected
    {
        add => Subscribe(ref onLocaleSelected, value);
        remove => Unsubscribe(ref onLocaleSelected, value);
    }

    /// <summary>Sound is to be muted.</summary>
    public static event SoundOff OnSoundOff
    {
        add => Subscribe(ref onSoundOff, value);
        remove => Unsubscribe(ref onSoundOff, value);
    }

    /// <summary>Sound is to be unmuted.</summary>
    public static event SoundOn OnSoundOn
    {
        add => Subscribe(ref onSoundOn, value);
        remove => Unsubscribe(ref onSoundOn, value);
    }

    /// <summary>A puzzle (re)starts: show the first example, start the timer.</summary>
    public static event StartGame OnStartGame
    {
        add => Subscribe(ref onStartGame, value);
        remove => Unsubscribe(ref onStartGame, value);
    }

    /// <summary>Play continues after a pause.</summary>
    public static event ResumeGame OnResumeGame
    {
        add => Subscribe(ref onResumeGame, value);
        remove => Unsubscribe(ref onResumeGame, value);
    }

    /// <summary>Play is paused.</summary>
    public static event PauseGame OnPauseGame
    {
        add => Subscribe(ref onPauseGame, value);
        remove => Unsubscribe(ref onPauseGame, value);
    }

    /// <summary>A save is requested.</summary>
    public static event SaveGame OnSaveGame
    {
        add => Subscribe(ref onSaveGame, value);
        remove => Unsubscribe(ref onSaveGame, value);
    }

    /// <summary>The player leaves the puzzle before its end.</summary>
    public static event LeaveGame OnLeaveGame
    {
        add => Subscribe(ref onLeaveGame, value);
        remove => Unsubscribe(ref onLeaveGame, value);
    }

    /// <summary>The puzzle has ended (solved and all popups handled).</summary>
    public static event EndGame OnEndGame
    {
        add => Subscribe(ref onEndGame, value);
        remove => Unsubscribe(ref onEndGame, value);
    }

    /// <summary>Input is to be blocked while an answer is processed.</summary>
    public static event BlockUI OnBlockUI
    {
        add => Subscribe(ref onBlockUI, value);
        remove => Unsubscribe(ref onBlockUI, value);
    }

    /// <summary>Input is to be accepted again.</summary>
    public static event UnBlockUI OnUnBlockUI
    {
        add => Subscribe(ref onUnBlockUI, value);
        remove => Unsubscribe(ref onUnBlockUI, value);
    }

    /// <summary>The player chose option 0 to 3 after the example was shown for the given seconds.</summary>
    public static event OptionPressed OnOptionPressed
    {
        add => Subscribe(ref onOptionPressed, value);
        remove => Unsubscribe(ref onOptionPressed, value);
    }

    /// <summary>The chosen option was judged.</summary>
    public static event ExampleProcess OnExampleProcess
    {
        add => Subscribe(ref onExampleProcess, value);
        remove => Unsubscribe(ref onExampleProcess, value);
    }

    /// <summary>A cell-opening effect started playing.</summary>
    public static event ExampleFx OnExampleFx
    {
        add => Subscribe(ref onExampleFx, value);
        remove => Unsubscribe(ref onExampleFx, value);
    }

    /// <summary>A cell-opening effect stopped.</summary>
    public static event ExampleFxComplete OnExampleFxComplete
    {
        add => Subscribe(ref onExampleFxComplete, value);
        remove => Unsubscribe(ref onExampleFxComplete, value);
    }

    /// <summary>The answer's effects on the picture are finished; record and evaluate it.</summary>
    public static event ExampleSolving OnExampleSolving
    {
        add => Subscribe(ref onExampleSolving, value);
        remove => Unsubscribe(ref onExampleSolving, value);
    }

    /// <summary>Everything about the answer is done; go on with the next example.</summary>
    public static event ExampleComplete OnExampleComplete
    {
        add => Subscribe(ref onExampleComplete, value);
        remove => Unsubscribe(ref onExampleComplete, value);
    }

    /// <summary>The last closed cell of the picture opened.</summary>
    public static event PuzzleEmpty OnPuzzleEmpty
    {
        add => Subscribe(ref onPuzzleEmpty, value);
        remove => Unsubscribe(ref onPuzzleEmpty, value);
    }

    /// <summary>The solved puzzle is to be evaluated for puzzle achievements.</summary>
    public static event PuzzleSolved OnPuzzleSolved
    {
        add => Subscribe(ref onPuzzleSolved, value);
        remove => Unsubscribe(ref onPuzzleSolved, value);
    }

    /// <summary>No retries are left.</summary>
    public static event PuzzleFailed OnPuzzleFailed
    {
        add => Subscribe(ref onPuzzleFailed, value);
        remove => Unsubscribe(ref onPuzzleFailed, value);
    }

    /// <summary>The player's user level went up.</summary>
    public static event UserLevelChanged OnUserLevelChanged
    {
        add => Subscribe(ref onUserLevelChanged, value);
        remove => Unsubscribe(ref onUserLevelChanged, value);
    }

    /// <summary>The shown difficulty changes.</summary>
    public static event GameDifficultyChanged OnGameDifficultyChanged
    {
        add => Subscribe(ref onGameDifficultyChanged, value);
        remove => Unsubscribe(ref onGameDifficultyChanged, value);
    }

    /// <summary>Evaluation finished; nothing was reached.</summary>
    public static event NoAchievementsReached OnNoAchievementsReached
    {
        add => Subscribe(ref onNoAchievementsReached, value);
        remove => Unsubscribe(ref onNoAchievementsReached, value);
    }

    /// <summary>Evaluation finished; these achievements (catalogue indices) were reached.</summary>
    public static event AchievementReached OnAchievementReached
    {
        add => Subscribe(ref onAchievementReached, value);
        remove => Unsubscribe(ref onAchievementReached, value);
    }

    /// <summary>Points were earned.</summary>
    public static event ScoreChanged OnScoreChanged
    {
        add => Subscribe(ref onScoreChanged, value);
        remove => Unsubscribe(ref onScoreChanged, value);
    }

    public static void Event_OnLocaleSelected(int localeId) => Volatile.Read(ref onLocaleSelected)?.Invoke(localeId);
    public static void Event_OnSoundOff() => Volatile.Read(ref onSoundOff)?.Invoke();
    public static void Event_OnSoundOn() => Volatile.Read(ref onSoundOn)?.Invoke();
    public static void Event_StartGame() => Volatile.Read(ref onStartGame)?.Invoke();
    public static void Event_ResumeGame() => Volatile.Read(ref onResumeGame)?.Invoke();
    public static void Event_PauseGame() => Volatile.Read(ref onPauseGame)?.Invoke();
    public static void Event_SaveGame() => Volatile.Read(ref onSaveGame)?.Invoke();
    public static void Event_LeaveGame() => Volatile.Read(ref onLeaveGame)?.Invoke();
    public static void Event_EndGame() => Volatile.Read(ref onEndGame)?.Invoke();
    public static void Event_BlockUI() => Volatile.Read(ref onBlockUI)?.Invoke();
    public static void Event_UnBlockUI() => Volatile.Read(ref onUnBlockUI)?.Invoke();
    public static void Event_OptionPressed(int index, double seconds) => Volatile.Read(ref onOptionPressed)?.Invoke(index, seconds);
    public static void Event_ExampleProcess(AnswerResultType result, double seconds) => Volatile.Read(ref onExampleProcess)?.Invoke(result, seconds);
    public static void Event_ExampleFx() => Volatile.Read(ref onExampleFx)?.Invoke();
    public static void Event_ExampleFxComplete() => Volatile.Read(ref onExampleFxComplete)?.Invoke();
    public static void Event_ExampleSolving(AnswerResultType result, double seconds) => Volatile.Read(ref onExampleSolving)?.Invoke(result, seconds);
    public static void Event_ExampleComplete() => Volatile.Read(ref onExampleComplete)?.Invoke();
    public static void Event_PuzzleEmpty() => Volatile.Read(ref onPuzzleEmpty)?.Invoke();
    public static void Event_PuzzleSolved() => Volatile.Read(ref onPuzzleSolved)?.Invoke();
    public static void Event_PuzzleFailed() => Volatile.Read(ref onPuzzleFailed)?.Invoke();
    public static void Event_UserLevelChanged() => Volatile.Read(ref onUserLevelChanged)?.Invoke();
    public static void Event_GameDifficultyChanged(int newDifficulty) => Volatile.Read(ref onGameDifficultyChanged)?.Invoke(newDifficulty);
    public static void Event_NoAchievementsReached() => Volatile.Read(ref onNoAchievementsReached)?.Invoke();
    public static void Event_AchievementReached(int[] currentAchievements) => Volatile.Read(ref onAchievementReached)?.Invoke(currentAchievements);
    public static void Event_OnScoreSchanged(double score) => Volatile.Read(ref onScoreChanged)?.Invoke(score);

    /// <summary>Drops every handler of every event; for tests that must start from an empty bus.</summary>
    internal static void ClearAll()
    {
        Volatile.Write(ref onLocaleSelected, null);
        Volatile.Write(ref onSoundOff, null);
        Volatile.Write(ref onSoundOn, null);
        Volatile.Write(ref onStartGame, null);
        Volatile.Write(ref onResumeGame, null);
        Volatile.Write(ref onPauseGame, null);
        Volatile.Write(ref onSaveGame, null);
        Volatile.Write(ref onLeaveGame, null);
        Volatile.Write(ref onEndGame, null);
        Volatile.Write(ref onBlockUI, null);
        Volatile.Write(ref onUnBlockUI, null);
        Volatile.Write(ref onOptionPressed, null);
        Volatile.Write(ref onExampleProcess, null);
        Volatile.Write(ref onExampleFx, null);
        Volatile.Write(ref onExampleFxComplete, null);
        Volatile.Write(ref onExampleSolving, null);
        Volatile.Write(ref onExampleComplete, null);
        Volatile.Write(ref onPuzzleEmpty, null);
        Volatile.Write(ref onPuzzleSolved, null);
        Volatile.Write(ref onPuzzleFailed, null);
        Volatile.Write(ref onUserLevelChanged, null);
        Volatile.Write(ref onGameDifficultyChanged, null);
        Volatile.Write(ref onNoAchievementsReached, null);
        Volatile.Write(ref onAchievementReached, null);
        Volatile.Write(ref onScoreChanged, null);
    }

    private static void Subscribe<T>(ref T? list, T handler) where T : Delegate => Swap(ref list, seen => (T?)Delegate.Combine(seen, handler));

    // Delegate.Remove drops the last occurrence of an equal handler (same method, same target), or nothing.
    private static void Unsubscribe<T>(ref T? list, T handler) where T : Delegate => Swap(ref list, seen => (T?)Delegate.Remove(seen, handler));

    private static void Swap<T>(ref T? list, Func<T?, T?> change) where T : Delegate
    {
        while (true)
        {
            var seen = Volatile.Read(ref list);
            var next = change(seen);
            if (ReferenceEquals(Interlocked.CompareExchange(ref list, next, seen), seen))
            {
                return;
            }
        }
    }
}
