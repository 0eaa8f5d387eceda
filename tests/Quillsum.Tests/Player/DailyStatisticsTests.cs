/*
 * Checks how the start brings the per-day records up to date and how totals, comparisons and
 * display texts follow from them. Each test describes saved days relative to a fixed Now, and
 * StartWithDays writes them through the shared fixture and starts the game on that save. The
 * asserts then read the PlayerData that comes back. As the clock is fixed at 10:00, the expected
 * dates hold on whatever day the tests run.
 */
using Quillsum.Player;

namespace Quillsum.Tests.Player;

public sealed class DailyStatisticsTests : IDisposable
{
    private static readonly DateTime Now = new(2026, 3, 14, 10, 0, 0, DateTimeKind.Local);
    private readonly PlayerDataFixture game = new(Now);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// List the days oldest first, since Index is taken from the position in the list. Score and
    /// PlayedTime are derived from total (1.5 and 2 per answer), so 4 and 6 answers must add up to
    /// a score of 15 and a time of 20.
    /// </summary>
    private PlayerData StartWithDays(params (int DaysAgo, int Total, int Correct, int UserLevel)[] days)
    {
        var model = PlayerModel.CreateFresh(Now.AddDays(-30));
        foreach (var (daysAgo, total, correct, userLevel) in days)
        {
            model.Stats!.Add(new StatisticsModel
            {
                Index = model.Stats.Count,
                Since = Now.Date.AddDays(-daysAgo),
                TotalCount = total,
                CorrectCount = correct,
                Score = total * 1.5,
                PlayedTime = total * 2,
                UserLevel = userLevel,
            });
        }
        game.Saved(model);
        return game.Start();
    }

    [Fact]
    public void Days_missed_since_the_last_start_are_filled_in_up_to_today()
    {
        // The records lie 5 and 3 days back, so the days 2, 1 and 0 back are missing and get
        // indexes 2 to 4. They start with zero counts but carry on user level 2 from the last
        // record.
        var data = StartWithDays((5, 4, 2, 1), (3, 6, 6, 2));

        Assert.Equal(5, data.Stats.Count);
        var added = data.Stats.Skip(2).ToList();
        Assert.Equal([2, 3, 4], added.Select(d => d.Index));
        Assert.Equal([Now.Date.AddDays(-2), Now.Date.AddDays(-1), Now.Date], added.Select(d => d.Since));
        Assert.All(added, d => Assert.Equal((2, 0, 0, 0.0, 0.0), (d.UserLevel, d.TotalCount, d.CorrectCount, d.Score, d.PlayedTime)));
        Assert.True(data.IsToday);
        Assert.Equal((10, 8, 15.0, 20.0), (data.TotalCount, data.TotalCorrectCount, data.TotalScore, data.TotalPlayTime));
    }

    [Fact]
    public void A_start_on_the_same_day_adds_nothing_but_sums_the_totals()
    {
        var data = StartWithDays((1, 4, 2, 0), (0, 6, 6, 0));

        Assert.Equal(2, data.Stats.Count);
        Assert.Equal((10, 8, 15.0, 20.0), (data.TotalCount, data.TotalCorrectCount, data.TotalScore, data.TotalPlayTime));
        Assert.Equal(["10", "80%", "1", "15"], data.StatsText);
    }

    [Fact]
    public void When_the_clock_went_back_the_latest_day_stays_current()
    {
        // A negative DaysAgo puts the record two days ahead of Now. No record is added for the
        // real date, and the answer reported below counts on the future one, taking it from 3 to
        // 4.
        var data = StartWithDays((-2, 3, 1, 0));

        var day = Assert.Single(data.Stats);
        Assert.Equal(Now.Date.AddDays(2), day.Since);
        Assert.False(data.IsToday);
        data.CurrentLevel = 0;
        Quillsum.Session.GameEventManager.Event_ExampleSolving(Quillsum.Session.AnswerResultType.Correct, 1);
        Assert.Equal(4, day.TotalCount);
    }

    [Fact]
    public void Each_day_is_compared_with_the_one_before()
    {
        // CorrectUp compares shares, not counts: 6 of 12 equals 5 of 10, while the empty last day
        // ranks below 50%. UserUp runs against the number: going from level 2 to 3 gives Lesser,
        // and back to 2 gives Bigger. The first day has nothing before it and stays Equal.
        var data = StartWithDays((3, 10, 10, 2), (2, 10, 5, 3), (1, 12, 6, 2), (0, 0, 0, 2));

        data.InvalidateStatistics();

        var s = data.Stats;
        Assert.Equal((StatisticsCompareResult.Equal, StatisticsCompareResult.Equal, StatisticsCompareResult.Equal), (s[0].TotalUp, s[0].CorrectUp, s[0].UserUp));
        Assert.Equal((StatisticsCompareResult.Equal, StatisticsCompareResult.Lesser, StatisticsCompareResult.Lesser), (s[1].TotalUp, s[1].CorrectUp, s[1].UserUp));
        Assert.Equal((StatisticsCompareResult.Bigger, StatisticsCompareResult.Equal, StatisticsCompareResult.Bigger), (s[2].TotalUp, s[2].CorrectUp, s[2].UserUp));
        Assert.Equal((StatisticsCompareResult.Lesser, StatisticsCompareResult.Lesser, StatisticsCompareResult.Equal), (s[3].TotalUp, s[3].CorrectUp, s[3].UserUp));
        Assert.Equal(StatisticsCompareResult.Equal, s[3].DifficultyUp);
    }

    /// <summary>
    /// 2 of 3 is 66.67% and is cut to 66%, not rounded to 67%. 1 of 1000 is cut to nought, which
    /// shows as "0" without a percent sign.
    /// </summary>
    [Theory]
    [InlineData(2, 3, "66%")]
    [InlineData(0, 3, "0")]
    [InlineData(1, 1000, "0")]
    [InlineData(3, 3, "100%")]
    public void The_share_text_truncates_and_shows_zero_plainly(int correct, int total, string text)
    {
        var data = StartWithDays((0, total, correct, 0));

        Assert.Equal(text, data.StatsText[1]);
    }

    [Fact]
    public void Setting_today_replaces_the_last_record_under_todays_date()
    {
        var data = StartWithDays((0, 1, 1, 0));

        // The Since given here is deliberately wrong: the setter must put in today's date and the
        // replaced record's index, and keep only the counts.
        data.Today = new StatisticsModel { TotalCount = 9, Since = new DateTime(2001, 1, 1) };

        Assert.Equal((0, Now.Date, 9), (data.Today.Index, data.Today.Since, data.Today.TotalCount));
    }
}
