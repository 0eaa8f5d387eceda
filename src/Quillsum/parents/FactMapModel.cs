namespace Quillsum.Parents;

/// <summary>
/// The figures behind the map of sums: every sum the game asks with its first-try figures (none when never
/// asked), and the child's own middle answer time, against which a sum counts as slow.
/// </summary>
public sealed class FactMapModel
{
    /// <summary>A sum is slow when its middle time is this many times the child's own overall middle time.</summary>
    public const double SLOW_FACTOR = 1.5;

    private readonly Dictionary<FactKeyModel, FactStatsModel> stats;

    private FactMapModel(Dictionary<FactKeyModel, FactStatsModel> stats, double overallMedian, int answers)
    {
        this.stats = stats;
        OverallMedianSeconds = overallMedian;
        Answers = answers;
    }

    public double OverallMedianSeconds { get; }

    /// <summary>First presses counted.</summary>
    public int Answers { get; }

    public IReadOnlyCollection<FactStatsModel> Asked => stats.Values;

    /// <summary>The figures of one sum; null when it was never asked.</summary>
    public FactStatsModel? this[FactKeyModel fact] => stats.GetValueOrDefault(fact);

    public static FactMapModel Empty { get; } = new([], 0, 0);

    /// <summary>Builds the map from first presses; sums the game does not ask are left out.</summary>
    public static FactMapModel Build(IReadOnlyList<FirstTryModel> rows, double? overallMedian = null)
    {
        var times = new Dictionary<FactKeyModel, List<double>>();
        var right = new Dictionary<FactKeyModel, int>();
        var all = new double[rows.Count];
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            all[i] = row.Seconds;
            var key = new FactKeyModel(row.Sign, row.A, row.B);
            if (!times.TryGetValue(key, out var list))
            {
                times[key] = list = [];
                right[key] = 0;
            }

            list.Add(row.Seconds);
            if (row.Right)
            {
                right[key]++;
            }
        }

        var median = overallMedian ?? Median(all);
        var stats = new Dictionary<FactKeyModel, FactStatsModel>();
        foreach (var (key, list) in times)
        {
            if (!FactSet.Contains(key))
            {
                continue;
            }

            var own = Median(list.ToArray());
            stats[key] = new FactStatsModel(key, list.Count, right[key], own, median > 0 && own >= median * SLOW_FACTOR);
        }

        return new FactMapModel(stats, median, rows.Count);
    }

    /// <summary>The middle value (the mean of the two middle ones for an even count); 0 for none. Sorts its input.</summary>
    public static double Median(double[] values)
    {
        if (values.Length == 0)
        {
            return 0;
        }

        Array.Sort(values);
        var mid = values.Length / 2;
        return values.Length % 2 == 1 ? values[mid] : (values[mid - 1] + values[mid]) / 2;
    }
}
