namespace Quillsum.Parents;

/// <summary>The sums that went worst: fewest right at the first try, then the slowest.</summary>
public static class HardestFacts
{
    public const int COUNT = 5;

    /// <summary>Days the "this week" list looks back, today included.</summary>
    public const int DAYS = 7;

    /// <summary>
    /// Up to five sums with a mistake or a slow mark, hardest first; a sum always right and quick is not hard.
    /// The share is counted as if each sum had one more right and one more wrong answer, so one slip on a
    /// sum seen once weighs less than three slips in seven.
    /// </summary>
    public static IReadOnlyList<FactStatsModel> Pick(FactMapModel week) =>
        week.Asked
            .Where(s => s.Right < s.Asked || s.Slow)
            .OrderBy(s => (s.Right + 1.0) / (s.Asked + 2.0))
            .ThenByDescending(s => s.MedianSeconds)
            .ThenByDescending(s => s.Asked)
            .ThenBy(s => s.Fact.Sign)
            .ThenBy(s => s.Fact.A)
            .ThenBy(s => s.Fact.B)
            .Take(COUNT)
            .ToList();
}
