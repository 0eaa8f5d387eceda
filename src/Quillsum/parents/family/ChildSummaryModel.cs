namespace Quillsum.Parents;

/// <summary>One child's week at a glance, for the line beside the other children's: answers, right at the first try, the hardest sum.</summary>
public sealed record ChildSummaryModel(int Answers, int Right, FactStatsModel? Hardest)
{
    /// <summary>Right at the first try, in whole percent; 0 without answers.</summary>
    public int SharePercent => Answers == 0 ? 0 : (int)Math.Round(100.0 * Right / Answers, MidpointRounding.AwayFromZero);

    /// <summary>The last seven days of <paramref name="report"/>, today included.</summary>
    public static ChildSummaryModel From(ParentsReport report)
    {
        var week = report.Trend.Days.TakeLast(HardestFacts.DAYS).ToList();
        return new ChildSummaryModel(week.Sum(d => d.Answers), week.Sum(d => d.Right), report.Hardest.FirstOrDefault());
    }
}
