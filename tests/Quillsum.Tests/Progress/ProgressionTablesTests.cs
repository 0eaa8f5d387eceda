/*
 * Pins the score thresholds, rank names, medal scores and star rows that progression is computed
 * from. Most tests call the static tables with explicit arguments and need no set-up. The last one
 * starts real player data, because an argument of -1 makes the same methods read the current
 * player instead.
 */
using Quillsum.Progress;
using Quillsum.Session;
using Quillsum.Tests.Player;
using Lang = Quillsum.Locale.Locale;

namespace Quillsum.Tests.Progress;

public class ProgressionTablesTests
{
    /// <summary>
    /// A level begins exactly at its threshold, so each is tested with a value at it and one just
    /// below: 899.99 is still level 1 and 900 is level 2. Scores far past 5250 stay at level 7.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(299.9, 0)]
    [InlineData(300, 1)]
    [InlineData(899.99, 1)]
    [InlineData(900, 2)]
    [InlineData(1499, 2)]
    [InlineData(1500, 3)]
    [InlineData(2249.5, 3)]
    [InlineData(2250, 4)]
    [InlineData(2999, 4)]
    [InlineData(3000, 5)]
    [InlineData(4049, 5)]
    [InlineData(4050, 6)]
    [InlineData(5249, 6)]
    [InlineData(5250, 7)]
    [InlineData(100000, 7)]
    public void UserLevelAtEveryThresholdAndJustBelow(double score, int expected) =>
        Assert.Equal(expected, ScoreData.GetUserLevel(score));

    /// <summary>
    /// NaN fails every comparison, so no threshold counts as reached, not even that of level 0.
    /// </summary>
    [Fact]
    public void NotANumberReachesNoLevel() => Assert.Equal(-1, ScoreData.GetUserLevel(double.NaN));

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 300)]
    [InlineData(3, 1500)]
    [InlineData(7, 5250)]
    public void NextScoreIsTheLevelsThreshold(int level, double expected) =>
        Assert.Equal(expected, ScoreData.GetNextScore(level));

    /// <summary>
    /// The number in the rank is 15 minus the level, so it falls from 15 to 8 as the player rises.
    /// </summary>
    [Theory]
    [InlineData(0, "Новичок", "Beginner", "A-15")]
    [InlineData(1, "Ученик", "Schoolboy", "A-14")]
    [InlineData(2, "Выпускник", "Graduate", "A-13")]
    [InlineData(3, "Эрудит", "Erudite", "A-12")]
    [InlineData(4, "Студент", "Student", "A-11")]
    [InlineData(5, "Специалист", "Specialist", "A-10")]
    [InlineData(6, "Эксперт", "Expert", "A-9")]
    [InlineData(7, "Бакалавр", "Bachelor", "A-8")]
    public void RanksCarryBothNamesAndAFallingNumber(int level, string russian, string english, string rank)
    {
        RankModel model = RankData.Data[level];

        Assert.Equal(russian, model.Name.GetValue(Lang.Russian));
        Assert.Equal(english, model.Name.GetValue(Lang.English));
        Assert.Equal(rank, RankData.Rank(level));
    }

    /// <summary>
    /// The last four cases lie outside the table, with medal 8, difficulty 7 or a zero for either,
    /// and score 0 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 1)]
    [InlineData(2, 4, 2)]
    [InlineData(2, 5, 3)]
    [InlineData(4, 6, 5)]
    [InlineData(7, 1, 7)]
    [InlineData(7, 6, 8)]
    [InlineData(8, 1, 0)]
    [InlineData(3, 7, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 0)]
    public void MedalScoreByMedalAndDifficulty(int medal, int difficulty, int expected) =>
        Assert.Equal(expected, MedalScore.GetMedalScore(medal, difficulty));

    [Fact]
    public void StarRowsHaveThreeSlotsEach()
    {
        Assert.Equal(15, StarData.Data.Length);
        Assert.All(StarData.Data, row => Assert.Equal(3, row.Length));
        // Zeros are empty slots and come first in a row; the views show the row in reverse.
        Assert.Equal([0, 0, 1], StarData.Data[0]);
        Assert.Equal([5, 5, 5], StarData.Data[3]);
        Assert.Equal([0, 6, 6], StarData.Data[7]);
        Assert.Equal([0, 0, 11], StarData.Data[14]);
    }

    [Theory]
    [InlineData(2, 1500, false, "A-13")]
    [InlineData(6, 5250, false, "A-9")]
    [InlineData(7, 5250, true, "A-8")]
    public void MinusOneStandsForThePlayersOwnLevel(int userLevel, double nextScore, bool last, string rank)
    {
        using var game = new PlayerDataFixture();
        var data = game.Start();
        data.CurrentLevel = 0;
        data.UserLevel = userLevel;
        data.Country = (int)Lang.English;
        // A score of 950 lies between 900 and 1500, so the level worked out from it is 2 in all
        // three cases, whatever UserLevel says.
        GameEventManager.Event_OnScoreSchanged(950);

        Assert.Equal(2, ScoreData.GetUserLevel(-1));
        // Here -1 asks for the level after the player's own: level 2 needs 1500, the threshold of
        // level 3. Level 7 has none after it and keeps 5250.
        Assert.Equal(nextScore, ScoreData.GetNextScore(-1));
        Assert.Equal(last, RankData.IsLast());
        Assert.Equal(rank, RankData.Rank(-1));
        Assert.Equal("Beginner (A-15)", RankData.Fullrank(0));
    }
}
