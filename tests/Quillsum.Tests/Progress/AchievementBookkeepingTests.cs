/*
 * Checks how AchievementBookkeeping records a reached award in three places: the shared rows of
 * AchievementData, the saved dictionary keyed by row index, and the puzzle being played. Most
 * tests call Reach directly and compare these places; the last two cover loading saved progress
 * and sorting the rows for display.
 */
using Quillsum.Player;
using Quillsum.Progress;

namespace Quillsum.Tests.Progress;

public sealed class AchievementBookkeepingTests : IDisposable
{
    private static readonly DateTime Today = new(2026, 12, 17, 18, 45, 0);

    private readonly AchievementBookkeeping book = new();
    private readonly Dictionary<int, AchievementSaveModel> saved = [];

    // A puzzle as loaded from a file: its session list is absent.
    private readonly ImageModel puzzle = new() { Index = 3, SessionAchievements = null };

    /// <summary>
    /// The rows are static and outlive the test instance, so they are reset before each test as
    /// well as after it.
    /// </summary>
    public AchievementBookkeepingTests() => AchievementData.ResetProgress();

    public void Dispose() => AchievementData.ResetProgress();

    private static AchievementModel Row(int index) => AchievementData.Data[index];

    [Fact]
    public void ARenewableRowIsCountedAndDatedAtEachReach()
    {
        for (int day = 0; day < 3; day++)
        {
            book.Reach([10], saved, puzzle, level: 0, Today.AddDays(day));
        }

        Assert.True(Row(10).Done);
        // Three reaches give a count of 3 and the date of the last one, 19 December, without the
        // time of day.
        Assert.Equal((3, Today.Date.AddDays(2)), (Row(10).LastCount, Row(10).LastRestrictionDate));
        Assert.Equal((10, 3, Today.Date.AddDays(2)), (saved[10].Index, saved[10].LastCount, saved[10].LastRestrictionDate));
        // A session-limited row is remembered for the resume ticket, once per reach.
        Assert.Equal([10, 10, 10], puzzle.SessionAchievements);
        Assert.Equal(3, puzzle.AchievementCount);
    }

    [Fact]
    public void ANonRenewableDayRowIsStillDatedSoItWaitsForTomorrow()
    {
        book.Reach([27], saved, puzzle, level: 0, Today);

        Assert.Equal((1, Today.Date), (Row(27).LastCount, Row(27).LastRestrictionDate));
        Assert.Equal((1, Today.Date), (saved[27].LastCount, saved[27].LastRestrictionDate));
        // Row 27 is limited by day and not by play session, so the absent list is not even
        // created.
        Assert.Null(puzzle.SessionAchievements);
    }

    [Fact]
    public void ANonRenewableAllTimeRowIsReachedWithoutCountOrDate()
    {
        book.Reach([4], saved, puzzle, level: 0, Today);

        Assert.True(Row(4).Done);
        Assert.Equal((0, default(DateTime)), (Row(4).LastCount, Row(4).LastRestrictionDate));
        // The saved entry is still created with zero count and no date; its presence alone marks
        // the row as reached.
        Assert.Equal((4, 0, default(DateTime)), (saved[4].Index, saved[4].LastCount, saved[4].LastRestrictionDate));
    }

    [Theory]
    [InlineData(13, 0, 7)]
    [InlineData(13, 17, 8)]
    [InlineData(11, 6, 3)]
    [InlineData(11, 12, 4)]
    [InlineData(9, 17, 1)]
    public void TheMedalFollowsTheDifficultyOfTheLevelPlayed(int row, int level, int medal)
    {
        // The row and its saved entry each hold a score, so both start at 10. The medal is added
        // to it: row 13 at level 0 ends at 17, at level 17 at 18.
        saved[row] = new AchievementSaveModel { Index = row, Score = 10 };
        Row(row).Score = 10;

        book.Reach([row], saved, puzzle, level, Today);

        Assert.Equal(10 + medal, Row(row).Score);
        Assert.Equal(10 + medal, saved[row].Score);
    }

    [Fact]
    public void PopupCodesAndNegativeEntriesAreNotRows()
    {
        book.Reach([-1, 1000, 1001, 1002, 5], saved, puzzle, level: 0, Today);

        Assert.Equal([5], saved.Keys);
        Assert.Equal([5], AchievementData.Data.Where(r => r.Done).Select(r => r.Index));
        // The puzzle's count grows by the length of the list passed in, popup codes and the
        // negative entry included, although only row 5 is marked.
        Assert.Equal(5, puzzle.AchievementCount);
    }

    [Fact]
    public void LoadingCopiesTheSavedProgressIntoTheRows()
    {
        saved[12] = new AchievementSaveModel { Index = 12, LastCount = 4, LastRestrictionDate = Today.Date, Score = 16 };
        // Index 99 lies past the 48 rows; it must be skipped without an exception and not counted
        // as gathered.
        saved[99] = new AchievementSaveModel { Index = 99, LastCount = 1 };

        book.UpdateAchievements(saved);

        Assert.True(Row(12).Done);
        Assert.Equal((4, Today.Date, 16), (Row(12).LastCount, Row(12).LastRestrictionDate, Row(12).Score));
        Assert.Equal(1, AchievementData.Data.Count(r => r.Done));
        Assert.Equal(1, book.AchievementsGathered);
    }

    [Fact]
    public void ReachedRowsComeFirstAndAreCountedPerTier()
    {
        foreach (int index in new[] { 47, 3, 10 })
        {
            Row(index).Done = true;
        }

        book.InvalidateAchievements();

        // Reached rows come in index order, not in the order they were marked, and the remaining
        // rows follow in index order.
        int[] expected = [3, 10, 47, .. Enumerable.Range(0, 48).Except([3, 10, 47])];
        Assert.Equal(expected, book.Achievements);
        Assert.Equal(expected, book.AchievementsResults);
        Assert.Equal(3, book.AchievementsGathered);
        // The first number is the total and the others go by Category: row 10 is in 2, rows 3 and
        // 47 are in 4. The maximums add up the same way, 7 + 7 + 7 + 27 = 48.
        Assert.Equal([3, 0, 1, 0, 2], book.AchievmentsCount);
        Assert.Equal([48, 7, 7, 7, 27], book.AchievementsMaxCount);
    }
}
