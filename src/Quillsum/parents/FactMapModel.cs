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

    /// <summary>Builds the map from each sum's totals and the child's usual time; sums the game does not ask are left out.</summary>
    public static FactMapModel Build(IEnumerable<FactTotalModel> totals, double overallMedian)
    {
        var stats = new Dictionary<FactKeyModel, FactStatsModel>();
        var answers = 0;
        foreach (var total in totals)
        {
            if (!FactSet.Contains(total.Fact))
            {
                continue;
            }

            answers += total.Asked;
            var slow = overallMedian > 0 && total.MedianSeconds >= overallMedian * SLOW_FACTOR;
            stats[total.Fact] = new FactStatsModel(total.Fact, total.Asked, total.Right, total.MedianSeconds, slow);
        }

        return new FactMapModel(stats, overallMedian, answers);
    }
}
