/*
 * Turns counted days into a gapless run of thirty that callers can index without checking dates.
 */
namespace Quillsum.Parents;

/// <summary>The last thirty days, oldest first, today last; a day without play has no answers.</summary>
public sealed class TrendModel
{
    public const int DAYS = 30;

    private TrendModel(IReadOnlyList<DayCountModel> days) => Days = days;

    public IReadOnlyList<DayCountModel> Days { get; }

    public int MostAnswers => Days.Count == 0 ? 0 : Days.Max(d => d.Answers);

    /// <summary>
    /// 29 days back, as today counts: 30 March gives 1 March.
    /// </summary>
    public static DateTime FirstDay(DateTime today) => today.Date.AddDays(1 - DAYS);

    public static TrendModel Build(IEnumerable<DayCountModel> counted, DateTime today)
    {
        // Two counts for one date make ToDictionary throw; dates outside the window are never
        // looked up.
        var byDay = counted.ToDictionary(d => d.Day.Date);
        var first = FirstDay(today);
        var days = new DayCountModel[DAYS];
        for (var i = 0; i < DAYS; i++)
        {
            var day = first.AddDays(i);
            days[i] = byDay.TryGetValue(day, out var found) ? found : new DayCountModel(day, 0, 0);
        }

        return new TrendModel(days);
    }
}
