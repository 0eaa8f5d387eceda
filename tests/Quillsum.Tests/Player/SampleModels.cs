/*
 * Builds the models that the codec, limits and save tests share. Both kinds start from
 * PlayerModel.CreateFresh, and Rich then overwrites settings, pictures, awards, days and the
 * ticket. Nothing depends on the clock or on chance, so equal arguments give equal models.
 */
using Quillsum.Player;

namespace Quillsum.Tests.Player;

/// <summary>Player models of the shapes a real save holds.</summary>
internal static class SampleModels
{
    public static readonly DateTime Today = new(2026, 3, 5, 0, 0, 0, DateTimeKind.Local);

    public static PlayerModel Fresh() => PlayerModel.CreateFresh(Today);

    /// <summary>A played model: settings changed, pictures solved, awards, statistics days and a valid ticket.</summary>
    public static PlayerModel Rich(int days = 40, int awards = 5)
    {
        var model = PlayerModel.CreateFresh(Today.AddDays(-days));
        model.DateFormat = DateFormatType.MonthSlashDay;
        model.SignFormat = SignFormatType.Star;
        model.CountryCode = 1;
        model.UseSound = false;
        model.Initialized = true;
        // A Cyrillic name takes more bytes in UTF-8 than it has characters, 16 for 8, so a codec
        // that mixes up the two lengths fails.
        model.ImageBundles![0].Name = "Основной";
        for (int i = 0; i < 7; i++)
        {
            model.Images![i].Completed = true;
            // Solving a picture unlocks the next: 0 to 6 are solved and 7 is open but unsolved, in
            // step with LastLevel 6 and the ticket's PuzzleIndex 7 below.
            model.Images[i + 1].Locked = false;
        }
        for (int i = 0; i < awards; i++)
        {
            // 7 and 48 share no factor, so the keys stay distinct for up to 48 awards. A 49th
            // would come back to key 0 and Add would throw.
            int key = i * 7 % 48;
            model.Achievements!.Add(key, new AchievementSaveModel
            {
                Index = key,
                LastRestrictionDate = Today.AddDays(-i),
                LastCount = i + 1,
                Score = 10 * i,
            });
        }
        // Days run oldest first and the last falls on Today. The level rises every six days and
        // stops at 7, reached on day 42, so the default 40 days end at level 6.
        for (int d = 0; d < days; d++)
        {
            model.Stats!.Add(new StatisticsModel
            {
                Index = d,
                Since = Today.AddDays(d - days + 1),
                TotalCount = 10 + d,
                CorrectCount = 7 + d / 2,
                Score = 12.5 * d,
                PlayedTime = 61.25 + d,
                UserLevel = Math.Min(7, d / 6),
            });
        }
        model.LastLevel = 6;
        model.UserLevel = 3;
        model.Score = 0.5;
        model.Ticket = new SaveTicketModel
        {
            IsValid = true,
            Since = Today.AddHours(15).AddMinutes(7).AddSeconds(3),
            PuzzleIndex = 7,
            Total = 21,
            Correct = 17,
            Score = 34.5,
            Time = 312.75,
            Lives = 2,
            PuzzleView = [0, 5, 17, 119, 64],
            Achievements = [12, 30],
            AdvertisementStage = 1,
        };
        model.RateSessionCount = 4;
        model.RateDelay = false;
        model.RateStatus = true;
        return model;
    }
}
