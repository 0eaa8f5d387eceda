using Quillsum.Content;
using Quillsum.Progress;

namespace Quillsum.Player;

// The award bookkeeping of the service: the catalogue rows and the saved map kept in step, and the
// ordered lists and tier counts the menus show.
public sealed partial class PlayerData
{
    public const int ACHIEVEMENT_CATEGORY_COUNT = 4;

    private int[] achievemnets = [];
    private int achievementsGathered;
    private int[] achievementsResults = [];

    /// <summary>[0] reached rows; [c] reached rows of tier c.</summary>
    public int[] AchievmentsCount { get; private set; } = [];

    /// <summary>[0] all rows; [c] rows of tier c.</summary>
    public int[] AchievementsMaxCount { get; private set; } = [];

    /// <summary>Reached rows ascending, then the others ascending.</summary>
    public int[] Achievements => achievemnets;

    public int AchievementsGathered => achievementsGathered;

    /// <summary>The order the awards gallery pages through: reached first, each part ascending.</summary>
    public int[] AchievementsResults => achievementsResults;

    /// <summary>Copies the saved progress into the catalogue rows; runs once, after loading.</summary>
    public void UpdateAchievements()
    {
        AchievementModel[] data = AchievementData.Data;
        foreach ((int index, AchievementSaveModel record) in model.Achievements!)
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

    /// <summary>Recomputes the award lists and counts from the catalogue rows.</summary>
    public void InvalidateAchievements()
    {
        AchievementModel[] data = AchievementData.Data;
        int[] done = [.. data.Where(row => row.Done).Select(row => row.Index)];
        achievemnets = [.. done, .. data.Where(row => !row.Done).Select(row => row.Index)];
        achievementsGathered = done.Length;

        var count = new int[ACHIEVEMENT_CATEGORY_COUNT + 1];
        var max = new int[ACHIEVEMENT_CATEGORY_COUNT + 1];
        count[0] = done.Length;
        max[0] = data.Length;
        for (int c = 1; c <= ACHIEVEMENT_CATEGORY_COUNT; c++)
        {
            max[c] = data.Count(row => row.Category == c);
            count[c] = data.Count(row => row.Done && row.Category == c);
        }

        AchievmentsCount = count;
        AchievementsMaxCount = max;
        achievementsResults = [.. data.OrderByDescending(row => row.Done).Select(row => row.Index)];
    }

    /// <summary>
    /// Records the rows just reached in the current puzzle: marked reached, counted and dated where they renew
    /// or are limited to a day, and scored by the difficulty of the level being played. Saved with the next save.
    /// </summary>
    public void Event_OnAchievementReached(int[] currentAchievements)
    {
        AchievementModel[] data = AchievementData.Data;
        ImageModel puzzle = CurrentPuzzleLevel;
        Dictionary<int, AchievementSaveModel> saved = model.Achievements!;
        DateTime today = Day;
        int difficulty = LevelData.Data[CurrentLevel].DifficultyLevel;
        puzzle.AchievementCount += currentAchievements.Length;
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
                row.LastRestrictionDate = today;
                record.LastCount++;
                record.LastRestrictionDate = today;
            }

            int medal = MedalScore.GetMedalScore(row.Level, difficulty);
            row.Score += medal;
            record.Score += medal;
        }
    }
}
