using Quillsum.Player;
using Quillsum.Profiles;

namespace Quillsum.BreakTime;

/// <summary>
/// How long a child has played, from their daily statistics (the seconds spent on sums, booked per day), and
/// whether the daily play time the parents set is used up.
/// </summary>
public static class PlayTime
{
    public const int DAYS = 30;

    /// <summary>Seconds played on the day of the current record; 0 when that record is not today's.</summary>
    public static double TodaySeconds(IReadOnlyList<StatisticsModel> stats, DateTime today) =>
        stats.Count > 0 && stats[^1].Since.Date == today.Date ? stats[^1].PlayedTime : 0;

    /// <summary>True when the child has a daily play time and today's play has reached it.</summary>
    public static bool IsUp(ProfileModel? child, double secondsToday) =>
        child is { DailyMinutes: > 0 } && secondsToday >= child.DailyMinutes * 60.0;

    /// <summary>Whole minutes played on each of the last thirty days, oldest first, today last.</summary>
    public static int[] MinutesPerDay(IEnumerable<StatisticsModel> stats, DateTime today)
    {
        var first = today.Date.AddDays(1 - DAYS);
        var minutes = new int[DAYS];
        foreach (var day in stats)
        {
            var index = (int)(day.Since.Date - first).TotalDays;
            if (index is >= 0 and < DAYS)
            {
                minutes[index] += (int)(day.PlayedTime / 60);
            }
        }

        return minutes;
    }
}
