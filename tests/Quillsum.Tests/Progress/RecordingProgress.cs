/*
 * Keeps daily records and totals in memory, so progress can be set up and tested without player
 * data. Days replaces the history with one ending today, and Record then adds answers to the
 * newest day, opening a new one when Today has moved on. The Today members read the last record in
 * the list, so records must stay oldest first.
 */
using Quillsum.Progress;
using Quillsum.Session;

namespace Quillsum.Tests.Progress;

/// <summary>Daily records and totals that count each answer as the player data does.</summary>
internal sealed class RecordingProgress(DateTime today) : ITrackedProgress
{
    private readonly List<(DateTime Since, int Correct, double Time)> days = [];

    public DateTime Today { get; set; } = today;

    public int DayCount => days.Count;

    public bool IsToday => days.Count > 0 && days[^1].Since == Today.Date;

    /// <summary>
    /// Reads the newest record whatever its date, so it describes today only while IsToday holds.
    /// </summary>
    public int TodayCorrectCount => days.Count == 0 ? 0 : days[^1].Correct;

    public double TodayPlayedTime => days.Count == 0 ? 0 : days[^1].Time;

    public int TotalCorrectCount { get; set; }

    public int CompletedPuzzleCount { get; set; }

    public bool CurrentPuzzleCompleted { get; set; }

    public int CurrentPuzzleErrorCount { get; set; }

    public DateTime DaySince(int day) => days[day].Since;

    public int DayCorrectCount(int day) => days[day].Correct;

    /// <summary>Records for the days ending today, oldest first, with these correct answers.</summary>
    public void Days(params int[] correctCounts)
    {
        days.Clear();
        for (int i = 0; i < correctCounts.Length; i++)
        {
            // The last count falls on today: with three counts, the first is dated two days back.
            days.Add((Today.Date.AddDays(i - correctCounts.Length + 1), correctCounts[i], 0));
        }

        TotalCorrectCount = correctCounts.Sum();
    }

    public void Record(AnswerResultType result, double seconds)
    {
        if (days.Count == 0 || days[^1].Since != Today.Date)
        {
            days.Add((Today.Date, 0, 0));
        }

        var day = days[^1];
        int correct = result == AnswerResultType.Correct ? 1 : 0;
        // Tuples are values, so the changed copy must be stored back. Time is added for every
        // result, but only a correct answer raises the count.
        days[^1] = (day.Since, day.Correct + correct, day.Time + seconds);
        TotalCorrectCount += correct;
        if (result == AnswerResultType.Incorrect)
        {
            CurrentPuzzleErrorCount++;
        }
    }
}
