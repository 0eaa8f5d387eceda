/*
 * Checks how reach events on the bus change three places: the static rows of AchievementData, the
 * saved map in the player model and the session list of the current puzzle. Play starts the
 * service and picks a level, the test raises events, and Row and Saved read the two sides that
 * must agree. The rows outlive a test, so they are reset before and after each one.
 */
using Quillsum.Engine;
using Quillsum.Player;
using Quillsum.Progress;
using Quillsum.Session;

namespace Quillsum.Tests.Player;

/// <summary>The service's award bookkeeping, driven by the bus as the tracker drives it.</summary>
public sealed class PlayerDataAchievementsTests : IDisposable
{
    /// <summary>
    /// An evening time makes Now differ from Now.Date, so the date assertions show that rows are
    /// dated with the day and not the moment.
    /// </summary>
    private static readonly DateTime Now = new(2026, 12, 17, 18, 45, 0, DateTimeKind.Local);

    private readonly PlayerDataFixture game = new(Now);

    /// <summary>
    /// xUnit builds a new instance for each test, so this reset runs before every test and ahead of
    /// the service's start.
    /// </summary>
    public PlayerDataAchievementsTests() => AchievementData.ResetProgress();

    public void Dispose()
    {
        game.Dispose();
        AchievementData.ResetProgress();
    }

    private static AchievementModel Row(int index) => AchievementData.Data[index];

    private AchievementSaveModel Saved(int index) => game.Data.Model.Achievements![index];

    /// <summary>
    /// The level must be chosen before any event, because awards are booked on CurrentPuzzleLevel
    /// and the medal depends on that level.
    /// </summary>
    private PlayerData Play(int level = 0)
    {
        PlayerData data = game.Start();
        data.CurrentLevel = level;
        return data;
    }

    [Fact]
    public void ARenewableRowIsCountedAndDatedAtEachReach()
    {
        PlayerData data = Play();

        for (int day = 0; day < 3; day++)
        {
            GameEventManager.Event_AchievementReached([10]);
            // The next day's start: the statistics reach the new day.
            game.Platform.Advance(TimeSpan.FromDays(1));
            data.UpdateStatistics();
        }

        // The reaches fall on the 17th, 18th and 19th. The clock moves once more after the last
        // one, so the expected date is two days after the start, not three.
        DateTime last = Now.Date.AddDays(2);
        Assert.True(Row(10).Done);
        Assert.Equal((3, last), (Row(10).LastCount, Row(10).LastRestrictionDate));
        Assert.Equal((10, 3, last), (Saved(10).Index, Saved(10).LastCount, Saved(10).LastRestrictionDate));
        // A session-limited row is remembered for the resume ticket, once per reach.
        Assert.Equal([10, 10, 10], data.CurrentPuzzleLevel.SessionAchievements);
        Assert.Equal(3, data.CurrentPuzzleLevel.AchievementCount);
    }

    [Fact]
    public void ANonRenewableDayRowIsStillDatedSoTheTrackerSkipsItForTheDay()
    {
        Play();

        GameEventManager.Event_AchievementReached([27]);

        // One reach gives a count of 1 and today's date, in the row and in the saved entry alike.
        Assert.Equal((1, Now.Date), (Row(27).LastCount, Row(27).LastRestrictionDate));
        Assert.Equal((1, Now.Date), (Saved(27).LastCount, Saved(27).LastRestrictionDate));
    }

    [Fact]
    public void ANonRenewableAllTimeRowIsReachedWithoutCountOrDate()
    {
        PlayerData data = Play();

        GameEventManager.Event_AchievementReached([4]);

        Assert.True(Row(4).Done);
        // Done is the only mark on the row. The saved entry still exists with zero count and
        // default date, and its presence alone marks the row as done on a later load.
        Assert.Equal((0, default(DateTime)), (Row(4).LastCount, Row(4).LastRestrictionDate));
        Assert.Equal((4, 0, default(DateTime)), (Saved(4).Index, Saved(4).LastCount, Saved(4).LastRestrictionDate));
        Assert.Empty(data.CurrentPuzzleLevel.SessionAchievements!);
    }

    /// <summary>
    /// Each case gives a row, a level and the medal expected for one reach. Row 13 earns 7 at level
    /// 0 and 8 at level 17.
    /// </summary>
    [Theory]
    [InlineData(13, 0, 7)]
    [InlineData(13, 17, 8)]
    [InlineData(11, 6, 3)]
    [InlineData(11, 12, 4)]
    [InlineData(9, 17, 1)]
    public void TheMedalFollowsTheDifficultyOfTheLevelPlayed(int row, int level, int medal)
    {
        Play(level);

        // Two reaches show that medals add up instead of replacing each other: row 13 at level 17
        // ends with 16.
        GameEventManager.Event_AchievementReached([row]);
        GameEventManager.Event_AchievementReached([row]);

        Assert.Equal(2 * medal, Row(row).Score);
        Assert.Equal(2 * medal, Saved(row).Score);
    }

    [Fact]
    public void PopupCodesAndNegativeEntriesAreNotRows()
    {
        PlayerData data = Play();

        GameEventManager.Event_AchievementReached([-1, 1000, 1001, 1002, 5]);

        Assert.Equal([5], data.Model.Achievements!.Keys);
        Assert.Equal([5], AchievementData.Data.Where(r => r.Done).Select(r => r.Index));
        // The count matches the five entries sent, codes included, although only one of them is a
        // row.
        Assert.Equal(5, data.CurrentPuzzleLevel.AchievementCount);
    }

    [Fact]
    public void LoadingCopiesTheSavedProgressIntoTheRowsAndOrdersTheLists()
    {
        PlayerModel model = PlayerModel.CreateFresh(Now.AddDays(-3));
        // This entry has no count, date or score, yet row 3 must come out as done below.
        model.Achievements!.Add(3, new AchievementSaveModel { Index = 3 });
        model.Achievements.Add(12, new AchievementSaveModel { Index = 12, LastCount = 4, LastRestrictionDate = Now.Date, Score = 16 });
        model.Achievements.Add(47, new AchievementSaveModel { Index = 47, Score = 8 });
        game.Saved(model);

        PlayerData data = game.Start();

        Assert.Equal((true, 4, Now.Date, 16), (Row(12).Done, Row(12).LastCount, Row(12).LastRestrictionDate, Row(12).Score));
        Assert.Equal([3, 12, 47], AchievementData.Data.Where(r => r.Done).Select(r => r.Index));
        // Reached rows come first in ascending order, then the rest of the 48 rows, also
        // ascending: 3, 12, 47, 0, 1, 2, 4 and so on.
        int[] expected = [3, 12, 47, .. Enumerable.Range(0, 48).Except([3, 12, 47])];
        Assert.Equal(expected, data.Achievements);
        Assert.Equal(expected, data.AchievementsResults);
        Assert.Equal(3, data.AchievementsGathered);
        // The first number is the total of the four after it: 3 = 0 + 0 + 0 + 3 reached, and 48 =
        // 7 + 7 + 7 + 27 available.
        Assert.Equal([3, 0, 0, 0, 3], data.AchievmentsCount);
        Assert.Equal([48, 7, 7, 7, 27], data.AchievementsMaxCount);
    }

    [Fact]
    public void TheListsFollowAReachAtTheEndOfThePuzzle()
    {
        PlayerData data = Play();
        Assert.Equal(0, data.AchievementsGathered);

        // The rows are sent in descending order, so the expected 0, 14 proves that the list is
        // sorted and does not follow the order of reaching.
        GameEventManager.Event_AchievementReached([14, 0]);
        GameEventManager.Event_EndGame();

        Assert.Equal([0, 14], data.Achievements[..2]);
        Assert.Equal([2, 2, 0, 0, 0], data.AchievmentsCount);
    }

    [Fact]
    public void TheSavedMapAndTheRowsStayInStepAcrossASaveAndALoad()
    {
        PlayerData data = Play(level: 9);
        GameEventManager.Event_AchievementReached([10, 27, 4]);
        GameEventManager.Event_AchievementReached([10]);
        Assert.True(data.SavePlayerData());
        // ToList takes the values now. A lazy query would run only after the reload and compare
        // the rows with themselves.
        var before = AchievementData.Data.Select(r => (r.Index, r.Done, r.LastCount, r.LastRestrictionDate, r.Score)).ToList();

        // A new run of the game on the same data folder.
        AchievementData.ResetProgress();
        // Without this the new component would meet the old instance and destroy itself as a
        // duplicate. Clearing the bus likewise drops the old service's handlers.
        PlayerData.Forget();
        GameEventManager.ClearAll();
        var host = new HeadlessHost(new FakePlatformServices(game.Platform.DataDirectory) { Now = Now.AddDays(1) });
        var preload = new GameObject("Preload");
        PlayerData reloaded = preload.AddComponent<PlayerData>();
        host.Engine.AddRoot(preload);
        host.RunFrames(1);

        // The clock is a day later here, so equality also shows that loading leaves the earlier
        // restriction dates as they were.
        Assert.Equal(before, AchievementData.Data.Select(r => (r.Index, r.Done, r.LastCount, r.LastRestrictionDate, r.Score)));
        Assert.Equal([4, 10, 27], reloaded.Model.Achievements!.Keys.Order());
        Assert.All(reloaded.Model.Achievements, pair =>
        {
            AchievementModel row = Row(pair.Key);
            Assert.Equal((pair.Key, row.LastCount, row.LastRestrictionDate, row.Score),
                (pair.Value.Index, pair.Value.LastCount, pair.Value.LastRestrictionDate, pair.Value.Score));
        });
        Assert.Equal(2, Row(10).LastCount);
        Assert.Equal(3, reloaded.AchievementsGathered);
    }
}
