namespace Quillsum.Progress;

/// <summary>
/// What award tracking reads of the player's progress. The counts already include the answer being
/// tracked, because the player-data service records it first.
/// </summary>
public interface ITrackedProgress
{
    /// <summary>The device's local calendar date.</summary>
    DateTime Today { get; }

    /// <summary>Number of daily records, oldest first; the last one is normally today.</summary>
    int DayCount { get; }

    DateTime DaySince(int day);

    int DayCorrectCount(int day);

    /// <summary>The last daily record is dated today.</summary>
    bool IsToday { get; }

    /// <summary>Correct answers of the last daily record (0 without records).</summary>
    int TodayCorrectCount { get; }

    /// <summary>Seconds of play of the last daily record (0 without records).</summary>
    double TodayPlayedTime { get; }

    int TotalCorrectCount { get; }

    /// <summary>Puzzles solved at least once.</summary>
    int CompletedPuzzleCount { get; }

    /// <summary>The puzzle being played has been solved before.</summary>
    bool CurrentPuzzleCompleted { get; }

    /// <summary>Wrong answers in the current play of the puzzle.</summary>
    int CurrentPuzzleErrorCount { get; }
}
