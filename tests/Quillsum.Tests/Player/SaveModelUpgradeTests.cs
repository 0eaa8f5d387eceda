/*
 * Checks what reading an old save file changes in the player model, by version number. Old builds
 * a model with known awards and day scores, and Written sends it through a complete file under the
 * old number and returns what GameSaveModel.Get yields. Version 2 files get new award keys, newly
 * granted awards, a recalculated user level and the rate delay. Version 3 files get only the rate
 * delay, and versions 4 to 6 come back as written.
 */
using System.Buffers.Binary;
using Quillsum.Content;
using Quillsum.Player;
using Quillsum.Progress;
using Quillsum.Session;

namespace Quillsum.Tests.Player;

/// <summary>Older save files, written with the real codec under their old version number, read back upgraded.</summary>
public class SaveModelUpgradeTests
{
    private static readonly DateTime Today = new(2026, 3, 5, 0, 0, 0, DateTimeKind.Local);

    private static PlayerModel Written(int version, PlayerModel model)
    {
        var save = new GameSaveModel(() => Today.AddHours(9));
        save.Set(model);
        // The old number has to be in place before Save writes it into the file.
        save.Version = version;
        save.Encrypt();
        byte[] image = save.Save();
        // The version is a little-endian number at offset 9. Without this check a Save that wrote
        // the current version would skip the upgrade and the tests would mislead.
        Assert.Equal(version, BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(9)));

        // A second instance does the reading, so nothing can carry over from the one that wrote.
        // Load, Decrypt and Get have to run in this order.
        var read = new GameSaveModel();
        Assert.True(read.Load(image));
        read.Decrypt();
        return read.Get() ?? throw new InvalidDataException("The written file did not read back.");
    }

    /// <summary>
    /// Makes one day per score, the last on Today. UserLevel 5 and RateDelay false are set on
    /// purpose, so that a test can tell whether an upgrade touched them.
    /// </summary>
    private static PlayerModel Old(int lastLevel, int[] keys, params double[] dayScores)
    {
        var model = PlayerModel.CreateFresh(Today.AddDays(-dayScores.Length));
        model.LastLevel = lastLevel;
        model.UserLevel = 5;
        model.RateDelay = false;
        foreach (int key in keys)
        {
            // LastCount is the old key plus one, which lets a test recognise a record after its
            // key has moved.
            model.Achievements!.Add(key, new AchievementSaveModel { Index = key, LastCount = key + 1, Score = 2 });
        }

        for (int d = 0; d < dayScores.Length; d++)
        {
            model.Stats!.Add(new StatisticsModel
            {
                Index = d,
                Since = Today.AddDays(d - dayScores.Length + 1),
                Score = dayScores[d],
                UserLevel = 0,
            });
        }

        return model;
    }

    [Fact]
    public void Version2MovesTheAwardKeysAndGrantsTheSolvedPuzzleAwards()
    {
        // Old keys 3 and 4 go away, and those from 5 on move down by two: 5 becomes 3 and 9
        // becomes 7. Key 1 is newly granted. The days add up to 299, so level 1 is reached only
        // with the new award's points.
        PlayerModel model = Written(2, Old(4, [0, 3, 4, 5, 9], 200, 99));

        Assert.Equal([0, 1, 3, 7], model.Achievements!.Keys.Order());
        Assert.All(model.Achievements, pair => Assert.Equal(pair.Key, pair.Value.Index));
        // Moved records keep what they held.
        Assert.Equal(6, model.Achievements[3].LastCount);
        Assert.Equal(10, model.Achievements[7].LastCount);

        // Five solved puzzles: the 5-puzzle award, scored by the difficulty of level 4, booked to the last day.
        int medal = MedalScore.GetMedalScore(AchievementData.Data[1].Level, LevelData.Data[4].DifficultyLevel);
        Assert.Equal(medal, model.Achievements[1].Score);
        StatisticsModel last = model.Stats![^1];
        Assert.Equal(99 + medal, last.Score);
        Assert.Equal(1, last.AchivementsCount);
        Assert.Equal(0, model.Stats[0].AchivementsCount);

        // The user level follows the score (301 and more is level 1) and shows as a rise on the last day.
        Assert.Equal(1, model.UserLevel);
        Assert.Equal(1, last.UserLevel);
        Assert.Equal(StatisticsCompareResult.Lesser, last.UserUp);
        Assert.True(model.RateDelay);
    }

    [Fact]
    public void Version2WithoutASolvedPuzzleGainsNoAward()
    {
        // A LastLevel of -1 means no puzzle is solved. The written level 5 still drops to 0, since
        // it is worked out again from the 10 points.
        PlayerModel model = Written(2, Old(-1, [0, 5], 10));

        Assert.Equal([0, 3], model.Achievements!.Keys.Order());
        Assert.Equal(10, model.Stats![^1].Score);
        Assert.Equal(0, model.UserLevel);
    }

    [Fact]
    public void Version2WithoutDaysGainsAwardsAndLeavesTheStatisticsAlone()
    {
        // Level 17 is the last of the 18, so all the solved-puzzle awards are due. With no day to
        // book them to, they add no points and the level is that of a zero score.
        PlayerModel model = Written(2, Old(17, []));

        Assert.Equal([0, 1, 2, 3], model.Achievements!.Keys.Order());
        Assert.Empty(model.Stats!);
        Assert.Equal(ScoreData.GetUserLevel(0), model.UserLevel);
    }

    [Fact]
    public void Version2WithEveryOtherAwardGainsTheAllAwardsRow()
    {
        // Old keys 0-2 and 5-48 become 0-46.
        int[] keys = [0, 1, 2, .. Enumerable.Range(5, 44)];
        // 5 245 points of play and the new award's points pass the top threshold of 5 250.
        PlayerModel model = Written(2, Old(17, keys, 5245));

        Assert.Equal(Enumerable.Range(0, 48), model.Achievements!.Keys.Order());
        int medal = MedalScore.GetMedalScore(AchievementData.Data[47].Level, LevelData.Data[17].DifficultyLevel);
        Assert.Equal(medal, model.Achievements[47].Score);
        // The solved-puzzle awards were already held under keys 1 to 3, so only the points of row
        // 47 are added.
        Assert.Equal(5245 + medal, model.Stats![^1].Score);
        Assert.Equal(7, model.UserLevel);
    }

    [Fact]
    public void Version3OnlyGetsTheRateDelay()
    {
        PlayerModel model = Written(3, Old(4, [0, 3, 4], 200));

        // Keys 3 and 4 survive here, unlike in version 2, and level 5 stays although 200 points
        // would not earn it.
        Assert.True(model.RateDelay);
        Assert.Equal([0, 3, 4], model.Achievements!.Keys.Order());
        Assert.Equal(5, model.UserLevel);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Version4AndLaterAreUnchanged(int version)
    {
        PlayerModel model = Written(version, Old(4, [0, 3, 4, 9], 200, 99));

        Assert.False(model.RateDelay);
        Assert.Equal([0, 3, 4, 9], model.Achievements!.Keys.Order());
        Assert.Equal(5, model.UserLevel);
        Assert.Equal(99, model.Stats![^1].Score);
        Assert.Equal(StatisticsCompareResult.Equal, model.Stats[^1].UserUp);
    }
}
