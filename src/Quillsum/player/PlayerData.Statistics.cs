using System.Globalization;
using Quillsum.Content;
using Quillsum.Locale;

namespace Quillsum.Player;

// The daily statistics: one record per calendar day, the totals over them, and each day against the one before.
public sealed partial class PlayerData
{
    /// <summary>The longest pause whose days are filled in: twenty years.</summary>
    public const int MAX_FILLED_DAYS = 7305;

    public List<StatisticsModel> Stats => model.Stats!;

    /// <summary>The current day's record: the last one, valid once <see cref="UpdateStatistics"/> has run.</summary>
    public StatisticsModel Today
    {
        get => Stats[^1];
        set
        {
            value.Index = Stats.Count - 1;
            value.Since = Now.Date;
            Stats[^1] = value;
        }
    }

    public bool IsToday => Stats.Count > 0 && Stats[^1].Since == Now.Date;

    /// <summary>
    /// The day answers are booked to: the date of the current record. A run that goes on past midnight keeps
    /// it until the next start, and the awards limited to a day count by it too, so a day is never granted twice.
    /// </summary>
    public DateTime Day => Stats.Count > 0 ? Stats[^1].Since.Date : Now.Date;

    /// <summary>The summary texts of the statistics screen: answers, correct share, difficulty, points.</summary>
    public string[] StatsText
    {
        get
        {
            int percent = TotalCorrectCount == 0 ? 0 : StatisticsModel.Percent(TotalCorrectCount, TotalCount);
            string difficulty = MaxLevel < 0 ? "1" : LevelData.Data[MaxLevel].DifficultyLevel.ToString(CultureInfo.InvariantCulture);
            return
            [
                Formatter.ToString(TotalCount),
                percent == 0 ? "0" : percent.ToString(CultureInfo.InvariantCulture) + "%",
                difficulty,
                Formatter.ToString(TotalScore),
            ];
        }
    }

    /// <summary>Fills the days up to today (none when the clock went back) and sums the totals.</summary>
    public void UpdateStatistics()
    {
        var today = Now.Date;
        if (Stats.Count == 0)
        {
            Stats.Add(new StatisticsModel { Index = 0, Since = today });
        }
        else
        {
            var last = Stats[^1];
            if (last.Since != today)
            {
                int n = Stats.Count;
                int days = (today - last.Since.Date).Days;
                // A last day further back than anyone pauses is a damaged date: filling it would make a
                // file too large to read back. Only today is added then.
                int skipped = days > MAX_FILLED_DAYS ? days - 1 : 0;
                n -= skipped;
                for (int i = 1 + skipped; i <= days; i++)
                {
                    Stats.Add(new StatisticsModel
                    {
                        Index = n + i - 1,
                        Since = last.Since.Date.AddDays(i),
                        UserLevel = last.UserLevel,
                        DifficultyLevel = last.DifficultyLevel,
                    });
                }
            }
        }

        TotalCount = 0;
        TotalCorrectCount = 0;
        TotalScore = 0;
        TotalPlayTime = 0;
        foreach (var day in Stats)
        {
            TotalCount += day.TotalCount;
            TotalCorrectCount += day.CorrectCount;
            TotalScore += day.Score;
            TotalPlayTime += day.PlayedTime;
        }
    }

    /// <summary>Compares every day after the first with the one before.</summary>
    public void InvalidateStatistics()
    {
        for (int i = 0; i + 1 < Stats.Count; i++)
        {
            var prev = Stats[i];
            var cur = Stats[i + 1];
            cur.TotalUp = CompareStats(cur.TotalCount, prev.TotalCount);
            cur.CorrectUp = CompareStats(cur.CorrectPercent, prev.CorrectPercent);
            // The rank number falls as the level rises, so the level's mark reads the other way round.
            cur.UserUp = CompareStats(prev.UserLevel, cur.UserLevel);
        }
    }

    public static StatisticsCompareResult CompareStats(int a, int b) =>
        a < b ? StatisticsCompareResult.Lesser : a > b ? StatisticsCompareResult.Bigger : StatisticsCompareResult.Equal;
}
