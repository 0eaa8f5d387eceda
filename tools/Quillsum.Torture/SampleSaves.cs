/*
 * Builds player models with predictable contents for tests that need a realistic save. Year and
 * TenYears only choose the numbers; Played does the work, starting from a fresh model and filling
 * in pictures, awards, one statistics record per day and, if a picture is left to solve, a ticket
 * for it. Nothing is random, so equal arguments give equal values.
 */
using Quillsum.Player;

namespace Quillsum.Torture;

/// <summary>Player models of the shapes real saves have: a new player, a year of play, ten years with every award.</summary>
internal static class SampleSaves
{
    public static readonly DateTime Today = new(2026, 3, 5, 0, 0, 0, DateTimeKind.Local);

    public static PlayerModel Fresh() => PlayerModel.CreateFresh(Today);

    public static PlayerModel Year() => Played(days: 365, awards: 20, solved: 9);

    public static PlayerModel TenYears() => Played(days: 3650, awards: 48, solved: PlayerModel.PICTURE_COUNT);

    /// <summary>A model played for <paramref name="days"/> days up to <paramref name="today"/> (the sample day when omitted).</summary>
    public static PlayerModel Played(int days, int awards, int solved, DateTime? today = null)
    {
        var last = (today ?? Today).Date;
        // The last day counts as played, hence 1 - days: 365 days ending on 5 March 2026 begin on
        // 6 March 2025.
        var m = PlayerModel.CreateFresh(last.AddDays(1 - days));
        m.DateFormat = DateFormatType.MonthSlashDay;
        m.SignFormat = SignFormatType.Star;
        m.CountryCode = 1;
        m.Initialized = true;
        m.ImageBundles![0].Name = "Основной";
        for (int i = 0; i < solved; i++)
        {
            m.Images![i].Completed = true;
            m.Images[i].Locked = false;
        }
        // With 9 solved, pictures 0 to 8 are completed and picture 9 is merely unlocked. With all
        // solved there is no next picture, and the index would run past the last one.
        if (solved < PlayerModel.PICTURE_COUNT)
        {
            m.Images![solved].Locked = false;
        }
        m.LastLevel = solved - 1;
        // Whole-number division capped at 7: 365 days give 0, while 3650 give 9 and so 7.
        m.UserLevel = Math.Min(7, days / 400);
        for (int i = 0; i < awards; i++)
        {
            m.Achievements!.Add(i, new AchievementSaveModel { Index = i, LastRestrictionDate = last.AddDays(-i), LastCount = i + 1, Score = 10 * i });
        }
        for (int d = 0; d < days; d++)
        {
            // Oldest day first: d = 0 falls on the model's first day and d = days - 1 on the last.
            m.Stats!.Add(new StatisticsModel
            {
                Index = d,
                Since = last.AddDays(d - days + 1),
                TotalCount = 40 + d % 17,
                CorrectCount = 30 + d % 11,
                Score = 12.5 * (d % 9),
                PlayedTime = 600.25 + d % 13,
                UserLevel = Math.Min(7, d / 400),
            });
        }
        if (solved < PlayerModel.PICTURE_COUNT)
        {
            m.Ticket!.NewTicket(solved, new ImageModel { ViewData = [1, 5, 9, 17, 33], TotalCount = 12, CorrectCount = 9 }, 2, last.AddHours(15));
        }
        m.RateSessionCount = 4;
        m.RateDelay = false;
        return m;
    }
}
