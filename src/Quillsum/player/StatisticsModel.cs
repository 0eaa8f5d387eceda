namespace Quillsum.Player;

/// <summary>One calendar day of play. The comparisons and <see cref="AchivementsCount"/> are not saved.</summary>
public sealed class StatisticsModel
{
    public int Index { get; set; }
    public DateTime Since { get; set; }
    public int TotalCount { get; set; }
    public int CorrectCount { get; set; }
    public double Score { get; set; }
    public int AchivementsCount { get; set; }
    public int NetworkWinsCount { get; set; }
    public double PlayedTime { get; set; }
    public int UserLevel { get; set; }
    public int DifficultyLevel { get; set; }

    public StatisticsCompareResult TotalUp { get; set; }
    public StatisticsCompareResult CorrectUp { get; set; }
    public StatisticsCompareResult UserUp { get; set; }
    public StatisticsCompareResult DifficultyUp { get; set; }

    /// <summary>The day's share of correct answers in whole percent, computed in single precision as shown.</summary>
    public int CorrectPercent => Percent(CorrectCount, TotalCount);

    /// <summary>part / whole × 100 in single precision, truncated; 0 without a whole.</summary>
    internal static int Percent(int part, int whole)
    {
        if (whole == 0)
        {
            return 0;
        }

        float share = (float)part / whole;
        return (int)(share * 100f);
    }
}
