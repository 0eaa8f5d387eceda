/*
 * Answers each question of award tracking from the player data at the moment it is asked, keeping
 * no copy. Everything but the calendar date needs loaded data and throws without it.
 */
using Quillsum.Player;

namespace Quillsum.Progress;

/// <summary>The player-data service as award tracking reads it.</summary>
internal sealed class PlayerDataProgress : ITrackedProgress
{
    private static PlayerData Data => PlayerData.Data ?? throw new InvalidOperationException("The player data is not loaded.");

    public DateTime Today => PlayerData.Now.Date;

    public int DayCount => Data.Stats.Count;

    public bool IsToday => Data.IsToday;

    /// <summary>
    /// Without daily records there is no last one to read, so the count is 0.
    /// </summary>
    public int TodayCorrectCount => Data.Stats.Count == 0 ? 0 : Data.Today.CorrectCount;

    public double TodayPlayedTime => Data.Stats.Count == 0 ? 0 : Data.Today.PlayedTime;

    public int TotalCorrectCount => Data.TotalCorrectCount;

    public int CompletedPuzzleCount => Data.Images.Count(image => image.Completed);

    public bool CurrentPuzzleCompleted => Data.CurrentPuzzleLevel.Completed;

    /// <summary>
    /// Wrong answers are the answers given less the correct ones: 10 given with 8 correct makes 2.
    /// </summary>
    public int CurrentPuzzleErrorCount => Data.CurrentPuzzleLevel.TotalCount - Data.CurrentPuzzleLevel.CorrectCount;

    public DateTime DaySince(int day) => Data.Stats[day].Since;

    public int DayCorrectCount(int day) => Data.Stats[day].CorrectCount;
}
