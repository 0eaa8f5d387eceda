using Quillsum.Content;
using Quillsum.Progress;

namespace Quillsum.Player;

/// <summary>
/// Brings a model read from a file of an older format version up to the current one, before anyone
/// else sees it: the award keys of version 2 and below, the awards those players had earned by their
/// solved puzzles, the user level from the score, and the rate-us delay that version 3 and below lacked.
/// </summary>
internal static class SaveModelUpgrade
{
    // Version 2 kept two awards at these keys that the catalogue no longer has; later keys moved down by two.
    private const int DROPPED_KEY_FIRST = 3;
    private const int DROPPED_KEY_LAST = 4;

    // The awards for 1, 5, 10 and 18 solved puzzles.
    private const int PUZZLE_AWARD_COUNT = 4;

    public static void Apply(PlayerModel model, int version)
    {
        ArgumentNullException.ThrowIfNull(model);
        if (version <= 2)
        {
            UpgradeAwardsAndLevel(model);
        }

        if (version <= 3)
        {
            model.RateDelay = true;
        }
    }

    private static void UpgradeAwardsAndLevel(PlayerModel model)
    {
        AchievementModel[] data = AchievementData.Data;
        List<StatisticsModel> stats = model.Stats ??= [];
        var awards = new Dictionary<int, AchievementSaveModel>();
        foreach ((int key, AchievementSaveModel record) in model.Achievements ?? [])
        {
            if (key is >= DROPPED_KEY_FIRST and <= DROPPED_KEY_LAST)
            {
                continue;
            }

            int newKey = key > DROPPED_KEY_LAST ? key - 2 : key;
            record.Index = newKey;
            awards[newKey] = record;
        }

        if (model.LastLevel >= 0)
        {
            for (int i = 0; i < PUZZLE_AWARD_COUNT; i++)
            {
                if (!awards.ContainsKey(i) && data[i].CheckCount <= model.LastLevel + 1)
                {
                    Grant(model, awards, i);
                }
            }

            int allAwards = data.Length - 1;
            if (awards.Count == allAwards && !awards.ContainsKey(allAwards))
            {
                Grant(model, awards, allAwards);
            }
        }

        model.Achievements = awards;

        // Never negative in a sound file; a negative total would make the look-up read the live player's score.
        double score = Math.Max(0, stats.Sum(day => day.Score));
        model.UserLevel = ScoreData.GetUserLevel(score);
        if (stats.Count > 0)
        {
            stats[^1].UserLevel = model.UserLevel;
        }

        if (stats.Count >= 2)
        {
            // A higher user level shows as Lesser: the rank number falls as the level rises.
            stats[^1].UserUp = stats[^1].UserLevel.CompareTo(stats[^2].UserLevel) switch
            {
                > 0 => StatisticsCompareResult.Lesser,
                < 0 => StatisticsCompareResult.Bigger,
                _ => StatisticsCompareResult.Equal,
            };
        }
    }

    // The award as if reached on the last day of play, scored by the difficulty of the highest solved level.
    private static void Grant(PlayerModel model, Dictionary<int, AchievementSaveModel> awards, int index)
    {
        // A damaged file may name a level past the list; the start mends it, the upgrade must not fail on it.
        int difficulty = LevelData.Data[Math.Clamp(model.LastLevel, 0, LevelData.Data.Count - 1)].DifficultyLevel;
        int score = MedalScore.GetMedalScore(AchievementData.Data[index].Level, difficulty);
        awards[index] = new AchievementSaveModel { Index = index, Score = score };
        if (model.Stats is [.., StatisticsModel lastDay])
        {
            lastDay.AchivementsCount++;
            lastDay.Score += score;
        }
    }
}
