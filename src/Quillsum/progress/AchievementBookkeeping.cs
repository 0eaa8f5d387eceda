using Quillsum.Content;
using Quillsum.Player;

namespace Quillsum.Progress;

/// <summary>
/// Keeps the catalogue rows and the saved award map in step, and derives the ordered lists and the counts
/// per tier that the menus show.
/// </summary>
public sealed class AchievementBookkeeping
{
    public const int CATEGORY_COUNT = 4;

    /// <summary>[0] reached rows; [c] reached rows of tier c.</summary>
    public int[] AchievmentsCount { get; private set; } = [];

    /// <summary>[0] all rows; [c] rows of tier c.</summary>
    public int[] AchievementsMaxCount { get; private set; } = [];

    /// <summary>Reached rows ascending, then the others ascending.</summary>
    public int[] Achievements { get; private set; } = [];

    public int AchievementsGathered { get; private set; }

    /// <summary>The order the awards gallery pages through: reached first, each part ascending.</summary>
    public int[] AchievementsResults { get; private set; } = [];

    /// <summary>Copies the saved progress into the catalogue rows, then rebuilds the lists.</summary>
    public void UpdateAchievements(IReadOnlyDictionary<int, AchievementSaveModel>? saved)
    {
        AchievementModel[] data = AchievementData.Data;
        foreach ((int index, AchievementSaveModel record) in saved ?? new Dictionary<int, AchievementSaveModel>())
        {
            // A key outside the catalogue can only come from a damaged file; it names no award.
            if (index < 0 || index >= data.Length)
            {
                continue;
            }

            AchievementModel row = data[index];
            row.Done = true;
            row.LastCount = record.LastCount;
            row.LastRestrictionDate = record.LastRestrictionDate;
            row.Score = record.Score;
        }

        InvalidateAchievements();
    }

    public void InvalidateAchievements()
    {
        AchievementModel[] data = AchievementData.Data;
        int[] done = [.. data.Where(row => row.Done).Select(row => row.Index)];
        Achievements = [.. done, .. data.Where(row => !row.Done).Select(row => row.Index)];
        AchievementsGathered = done.Length;

        var count = new int[CATEGORY_COUNT + 1];
        var max = new int[CATEGORY_COUNT + 1];
        count[0] = done.Length;
        max[0] = data.Length;
        for (int c = 1; c <= CATEGORY_COUNT; c++)
        {
            max[c] = data.Count(row => row.Category == c);
            count[c] = data.Count(row => row.Done && row.Category == c);
        }

        AchievmentsCount = count;
        AchievementsMaxCount = max;
        AchievementsResults = [.. data.OrderByDescending(row => row.Done).Select(row => row.Index)];
    }

    /// <summary>
    /// Records the rows just reached in <paramref name="puzzle"/>, played at level <paramref name="level"/>:
    /// marked reached, counted and dated where they renew or are limited to a day, and scored by the level's difficulty.
    /// </summary>
    public void Reach(int[] currentAchievements, Dictionary<int, AchievementSaveModel> saved, ImageModel puzzle, int level, DateTime today)
    {
        AchievementModel[] data = AchievementData.Data;
        puzzle.AchievementCount += currentAchievements.Length;
        int difficulty = LevelData.Data[level].DifficultyLevel;
        foreach (int index in currentAchievements)
        {
            // Only catalogue rows are recorded; the popup codes of retries, user level and next puzzle are not.
            if (index < 0 || index >= data.Length)
            {
                continue;
            }

            AchievementModel row = data[index];
            if (row.RestrictionType == AchievementRestrictionType.PlaySession)
            {
                puzzle.AddSessionAchievement(index);
            }

            row.Done = true;
            if (!saved.TryGetValue(index, out AchievementSaveModel? record))
            {
                record = new AchievementSaveModel { Index = index };
                saved[index] = record;
            }

            if (row.Renewal || row.RestrictionType is AchievementRestrictionType.CalendarDays
                or AchievementRestrictionType.Day or AchievementRestrictionType.RowDays or AchievementRestrictionType.Today)
            {
                row.LastCount++;
                row.LastRestrictionDate = today.Date;
                record.LastCount++;
                record.LastRestrictionDate = today.Date;
            }

            int medal = MedalScore.GetMedalScore(row.Level, difficulty);
            row.Score += medal;
            record.Score += medal;
        }
    }
}
