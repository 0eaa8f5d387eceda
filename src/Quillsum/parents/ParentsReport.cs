namespace Quillsum.Parents;

/// <summary>Everything the parents' screen shows, read from the log in three indexed queries.</summary>
public sealed class ParentsReport
{
    private ParentsReport(FactMapModel map, TrendModel trend, IReadOnlyList<FactStatsModel> hardest, int unreadable = 0)
    {
        Map = map;
        Trend = trend;
        Hardest = hardest;
        Unreadable = unreadable;
    }

    /// <summary>Rows of the log that could not be read and are left out of the figures.</summary>
    public int Unreadable { get; }

    public FactMapModel Map { get; }

    public TrendModel Trend { get; }

    /// <summary>This week's hardest sums, hardest first.</summary>
    public IReadOnlyList<FactStatsModel> Hardest { get; }

    public static ParentsReport Empty(DateTime today) => new(FactMapModel.Empty, TrendModel.Build([], today), []);

    public static ParentsReport Load(AnswerLogStore store, DateTime now)
    {
        var usual = store.MedianSeconds();
        var map = FactMapModel.Build(store.FactTotals(null, out var badSums), usual);
        var weekStart = now.Date.AddDays(1 - HardestFacts.DAYS);
        // Slow this week is measured against the child's usual pace, not against this week alone.
        var week = FactMapModel.Build(store.FactTotals(weekStart), usual);
        var trend = TrendModel.Build(store.Days(TrendModel.FirstDay(now), out var badDays), now);
        return new ParentsReport(map, trend, HardestFacts.Pick(week), badSums + badDays);
    }

    /// <summary>Reads the log at <paramref name="path"/>; an empty report when there is none or it cannot be read.</summary>
    public static ParentsReport LoadFile(string path, DateTime now, Action<string>? log = null)
    {
        if (!File.Exists(path))
        {
            return Empty(now);
        }

        try
        {
            using var store = AnswerLogStore.Open(path, create: false, check: false);
            return Load(store, now);
        }
        catch (Exception e) when (e is Microsoft.Data.Sqlite.SqliteException or NewerLogException or IOException or UnauthorizedAccessException
            or FormatException or InvalidCastException or OverflowException or InvalidOperationException)
        {
            log?.Invoke($"Answer log: {AnswerLogStore.FILE_NAME} could not be read for the parents' screen ({e.Message}).");
            return Empty(now);
        }
    }
}
