/*
 * Plays scripted puzzles through TrackerHarness and checks which rows AchievementManager reaches,
 * and at which answer. A test first lays down history with Days and Reach, then calls Start, which
 * settles the rows to be tested in ExampleAchievements, and then gives answers. History therefore
 * has to come before Start. Correct, Answer and SolvePuzzle hand back the rows reached by that one
 * step; the numbers are indexes into AchievementData.
 */
using Quillsum.Progress;
using Quillsum.Session;

namespace Quillsum.Tests.Progress;

public sealed class AchievementManagerTests : IDisposable
{
    private static readonly DateTime Today = new(2026, 12, 17, 15, 30, 0);

    private readonly TrackerHarness play = new(Today);

    public void Dispose() => play.Dispose();

    /// <summary>Every reach over a stream of correct answers, as (answer number, row).</summary>
    private List<(int Answer, int Row)> CorrectAnswers(int count, double seconds = 20)
    {
        // Answers are numbered from 1, and one that reaches two rows gives two entries with the
        // same number. The default of 20 seconds is slower than the 10-second row allows and gives
        // only three answers a minute, so speed rows stay out of the results.
        var reached = new List<(int, int)>();
        for (int n = 1; n <= count; n++)
        {
            reached.AddRange(play.Correct(seconds).Select(row => (n, row)));
        }

        return reached;
    }

    private static bool Is(int row, AchievementRestrictionType restriction) =>
        AchievementData.Data[row].RestrictionType == restriction;

    /// <summary>
    /// Row 27 is closed for the day it was reached and open the next. Row 4 has no restriction and
    /// no renewal, so it stays closed after five days. Row 10 is limited to a play session, so a
    /// reach earlier today does not close it for a new puzzle.
    /// </summary>
    [Theory]
    [InlineData(27, 0, false)]
    [InlineData(27, 1, true)]
    [InlineData(39, 0, false)]
    [InlineData(46, 0, false)]
    [InlineData(46, 3, true)]
    [InlineData(43, 0, false)]
    [InlineData(43, 1, true)]
    [InlineData(4, 5, false)]
    [InlineData(10, 0, true)]
    public void RowsReachedBeforeAreTestedByTheirWindow(int row, int daysAgo, bool tested)
    {
        play.Reach(Today.AddDays(-daysAgo), row);
        play.Start();

        Assert.Equal(tested, play.Manager.ExampleAchievements.Contains(row));
    }

    [Fact]
    public void AFourSecondAnswerGrantsOnlyTheFiveSecondRowAndGivesUpTheEasierOnes()
    {
        play.Start();

        // Four seconds also beats the limits of 7 and 10, but only the hardest row met is given.
        // The easier two leave the list, so the 6.5 seconds below reach nothing. The limit itself
        // counts: 3 seconds is enough for row 26.
        Assert.Equal([25], play.Correct(4));
        Assert.DoesNotContain(23, play.Manager.ExampleAchievements);
        Assert.DoesNotContain(24, play.Manager.ExampleAchievements);
        Assert.Empty(play.Correct(6.5));
        Assert.Equal([26], play.Correct(3));
    }

    [Fact]
    public void RowsReachedInTheResumedPartOfThePuzzleAreSkipped()
    {
        play.Start(session: [25]);

        // With row 25 already in the session, the same four seconds fall to the next hardest row,
        // the one for 7 seconds.
        Assert.Equal([24], play.Correct(4));
    }

    /// <summary>
    /// The second window closes 64 seconds after the first, at answer 16, again with 7 answers. Row
    /// 10 is used up for this session, so row 9 gets it. Row 34 comes between them for 15 correct
    /// answers in a row.
    /// </summary>
    [Fact]
    public void PerMinuteWindowsOverAScriptedStream()
    {
        // Out of the way, so only the windows decide: the first seconds row and the first two in-a-row rows.
        play.Reach(Today.Date, 23, 32, 33);
        play.Start();

        // One answer every 8 seconds: a window holds 7 answers and closes with the eighth.
        var reached = CorrectAnswers(16, seconds: 8);

        // The 7-a-minute row wins over the 5-a-minute one, which stays for later; the windows restart after it.
        Assert.Equal([(8, 10), (15, 34), (16, 9)], reached);
    }

    [Fact]
    public void AWindowIsReportedWhenItClosesNotBefore()
    {
        // Row 32 would be reached by the fifth correct answer and mix into the result, so it is
        // marked beforehand.
        play.Reach(Today.Date, 23, 32);
        play.Start();

        // The first window holds 5 answers at 60 seconds exactly and is still open; it closes at 72.
        var reached = CorrectAnswers(6, seconds: 12);

        Assert.Equal([(6, 9)], reached);
    }

    /// <summary>
    /// Days are listed oldest first and end with today; an earlier day needs 50 correct answers to
    /// carry the run. Two such days make today the third, which is row 15. Three make it the
    /// fourth, for which there is no row. A day of 49 breaks the run, and counting starts after it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, -1)]
    [InlineData(new[] { 50, 0 }, 14)]
    [InlineData(new[] { 80, 50, 0 }, 15)]
    [InlineData(new[] { 50, 50, 50, 0 }, -1)]
    [InlineData(new[] { 50, 50, 50, 50, 0 }, 16)]
    [InlineData(new[] { 50, 50, 50, 50, 50, 0 }, 17)]
    [InlineData(new[] { 50, 49, 50, 50, 50, 0 }, -1)]
    [InlineData(new[] { 50, 10, 50, 50, 50, 50, 0 }, 16)]
    [InlineData(new[] { 10, 50, 50, 50, 50, 50, 50, 120 }, 18)]
    public void OnlyTheRowForTodaysPlaceInTheRunIsTested(int[] days, int expected)
    {
        play.Days(days);
        play.Start();

        int[] rowDays = [.. play.Manager.ExampleAchievements.Where(row => Is(row, AchievementRestrictionType.RowDays))];
        Assert.Equal(expected < 0 ? [] : [expected], rowDays);
    }

    /// <summary>
    /// Nine earlier days make today the tenth, which is row 19; the eleventh day has no row. From
    /// the thirtieth day on the answer stays row 22, so 40 earlier days give it too.
    /// </summary>
    [Theory]
    [InlineData(9, 19)]
    [InlineData(10, -1)]
    [InlineData(14, 20)]
    [InlineData(29, 22)]
    [InlineData(40, 22)]
    public void LongRunsAreCappedAtTheLongestRow(int earlierDays, int expected)
    {
        play.Days([.. Enumerable.Repeat(60, earlierDays), 0]);
        play.Start();

        int[] rowDays = [.. play.Manager.ExampleAchievements.Where(row => Is(row, AchievementRestrictionType.RowDays))];
        Assert.Equal(expected < 0 ? [] : [expected], rowDays);
    }

    [Fact]
    public void ARunRowAlreadyReachedTodayStopsTheRunTestForTheDay()
    {
        play.Days(50, 50, 0);
        // Today is the third day and would call for row 15, but row 14 carries today's date, and
        // one run award a day is the limit.
        play.Reach(Today.Date, 14);
        play.Start();

        Assert.DoesNotContain(play.Manager.ExampleAchievements, row => Is(row, AchievementRestrictionType.RowDays));
    }

    [Theory]
    [InlineData(4, new int[0])]
    [InlineData(5, new[] { 16 })]
    public void TheFifthDayOfARunIsReachedWithThe50thCorrectAnswer(int day, int[] expected)
    {
        // The earlier days have 55 answers each and today starts at 0, so the 50th answer of this
        // puzzle is also the 50th of the day.
        play.Days([.. Enumerable.Repeat(55, day - 1), 0]);
        play.Start();

        var reached = CorrectAnswers(60).Where(r => Is(r.Row, AchievementRestrictionType.RowDays)).ToList();

        Assert.Equal(expected.Select(row => (50, row)), reached);
    }

    /// <summary>
    /// The two days before today give 500, so the 555 row needs 55 more. With the day of 1000 the
    /// longer windows already hold 1500, and the first answer reaches both: these rows ask for at
    /// least their count, not for exactly that number.
    /// </summary>
    [Fact]
    public void CalendarDaysAddTheEarlierDaysOfEachWindowToToday()
    {
        // Windows: 555 over 3 days (300 + 200 earlier), 777 over 4 and 999 over 5 (both hold the 1 000 day).
        play.Days(1000, 300, 200, 0);
        play.Start();

        var reached = CorrectAnswers(60).Where(r => Is(r.Row, AchievementRestrictionType.CalendarDays)).ToList();

        Assert.Equal([(1, 44), (1, 45), (55, 43)], reached);
    }

    /// <summary>
    /// 300 + 200 + 40 leaves 15 to reach 555. If today's 40 were added twice, the sum would start
    /// at 580 and the first answer would reach the row.
    /// </summary>
    [Fact]
    public void TodaysAnswersBeforeThePuzzleCountOnceInTheCalendarDays()
    {
        play.Days(300, 200, 40);
        play.Start();

        var reached = CorrectAnswers(20).Where(r => Is(r.Row, AchievementRestrictionType.CalendarDays)).ToList();

        Assert.Equal([(15, 43)], reached);
    }

    [Theory]
    [InlineData(8, false, true)]
    [InlineData(7, false, false)]
    [InlineData(8, true, true)]
    [InlineData(7, true, false)]
    public void APersonalBestNeedsEnoughDays(int records, bool pastMidnight, bool expected)
    {
        // The number of records includes today, so 8 records mean 7 earlier days, the fewest that
        // allow a personal best. Their counts rise from 10 in steps of 3, which makes the best 28.
        int[] days = [.. Enumerable.Range(0, records - 1).Select(day => 10 + (day * 3)), 0];
        play.Days(days);
        play.Start();
        if (pastMidnight)
        {
            // The game was started yesterday: the last record still collects the answers, so it is still the day
            // being played and not one of the earlier days.
            play.Platform.Advance(TimeSpan.FromDays(1));
            play.Start();
        }

        int best = days.Max();

        // One answer past the best reaches the row; the further one shows that it is not reached a
        // second time.
        var reached = CorrectAnswers(best + 2).Where(r => r.Row == 46).ToList();

        Assert.Equal(expected ? [(best + 1, 46)] : [], reached);
    }

    [Fact]
    public void ADayAwardReachedBeforeMidnightIsNotGrantedAgainAfterItInTheSameRun()
    {
        const int tenMinutesADay = 27;
        Assert.Equal(AchievementCheckType.ExampleInPeriod, AchievementData.Data[tenMinutesADay].CheckType);
        play.Days(0);
        play.Start();
        // The row counts minutes of play, so a single answer that took 600 seconds fills its ten
        // minutes.
        Assert.Contains(tenMinutesADay, play.Correct(600));

        // Twenty past midnight, a new puzzle of the same run: its answers still go to yesterday's record.
        play.Platform.Advance(TimeSpan.FromHours(8.5));
        play.Start();
        var after = CorrectAnswers(3).Select(r => r.Row).ToList();

        Assert.DoesNotContain(tenMinutesADay, after);
        var saved = play.Data.Model.Achievements![tenMinutesADay];
        // Dated by the day it was earned for, so the next day's start tests it again.
        Assert.Equal((Today.Date, 1), (saved.LastRestrictionDate, saved.LastCount));
    }

    /// <summary>
    /// With 48 answers earlier today, the first makes 49, the second 50 and the third 51. Only the
    /// second matches, so a count that is jumped over would not be reached later.
    /// </summary>
    [Theory]
    [InlineData(48, 4)]
    [InlineData(98, 5)]
    [InlineData(128, 39)]
    [InlineData(198, 40)]
    public void CountsIncludeTheAnswerBeingTestedAndMustMatchExactly(int earlier, int row)
    {
        play.Days(earlier);
        play.Start();

        // The player data has counted each answer before the tracker sees it: the second one reaches the row.
        Assert.Empty(play.Correct());
        Assert.Equal([row], play.Correct());
        Assert.Empty(play.Correct());
    }

    [Fact]
    public void TheRowOfCorrectAnswersCarriesOverToTheNextPuzzle()
    {
        play.Start();
        // Three answers here and two in the next puzzle make the five in a row that row 32 needs.
        CorrectAnswers(3);

        play.Start();

        Assert.Empty(play.Correct());
        Assert.Equal([32], play.Correct());
    }

    [Fact]
    public void AWrongAnswerBreaksTheRowAndTheLateCorrectOneTestsNothing()
    {
        play.Start();

        CorrectAnswers(4);
        Assert.Empty(play.Answer(AnswerResultType.Incorrect, 20));
        // None stands for the late correct answer. If it counted towards the new row, row 32 would
        // come with the fourth answer below and not with the fifth.
        Assert.Empty(play.Answer(AnswerResultType.None, 20));
        Assert.Empty(CorrectAnswers(4));
        Assert.Equal([32], play.Correct());
    }

    [Fact]
    public void MinutesOfPracticeCountTheDaysPlayTime()
    {
        play.Start();

        var reached = CorrectAnswers(31, seconds: 20).Where(r => Is(r.Row, AchievementRestrictionType.Day)).ToList();

        // Thirty answers of 20 seconds make 600 seconds, the ten minutes of row 27.
        Assert.Equal([(30, 27)], reached);
    }

    /// <summary>
    /// The puzzle being solved counts: 4 completed before it make 5 and reach row 1, while 3 make
    /// 4, which matches no row. A replay adds nothing to the number, so only row 38, for a puzzle
    /// without errors, remains.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, new[] { 0, 38 })]
    [InlineData(0, false, 1, new[] { 0 })]
    [InlineData(3, false, 2, new int[0])]
    [InlineData(4, false, 2, new[] { 1 })]
    [InlineData(4, true, 0, new[] { 38 })]
    [InlineData(17, false, 0, new[] { 3, 38 })]
    public void PuzzleRowsAtExactlyTheirCount(int completed, bool replay, int errors, int[] expected)
    {
        for (int i = 0; i < completed; i++)
        {
            play.Model.Images![i].Completed = true;
        }

        // The first levels are the completed ones, so this number is the index of the first level
        // not yet done; level 0 is a replay.
        play.Level = replay ? 0 : completed;
        play.Start();
        play.Data.CurrentPuzzleLevel.TotalCount = 40 + errors;
        play.Data.CurrentPuzzleLevel.CorrectCount = 40;

        Assert.Equal(expected, play.SolvePuzzle());
    }

    [Fact]
    public void TheAllAwardsRowFollowsTheRowThatCompletesTheRest()
    {
        // Row 23 is the last one open, so the 9-second answer completes the set and row 47 follows
        // in the same step.
        foreach (AchievementModel row in AchievementData.Data.Where(row => row.Index is not 23 and not 47))
        {
            play.Reach(Today.Date.AddDays(-1), row.Index);
        }

        play.Start();

        Assert.Equal([23, 47], play.Correct(9));
        // The bookkeeping has marked it reached, so it is not given twice.
        Assert.True(AchievementData.Data[47].Done);
        Assert.Equal([26], play.Correct(2));
    }

    [Fact]
    public void TheAllAwardsRowWaitsWhileAnotherRowIsOpen()
    {
        // Row 32 needs five correct answers in a row and stays open after one, which holds row 47
        // back.
        foreach (AchievementModel row in AchievementData.Data.Where(row => row.Index is not 23 and not 32 and not 47))
        {
            play.Reach(Today.Date.AddDays(-1), row.Index);
        }

        play.Start();

        Assert.Equal([23], play.Correct(9));
    }

    [Fact]
    public void AGameThatIsNotSinglePlayerRaisesNothing()
    {
        // In a single-player game the next correct answer would be the 50th of the day and fast
        // enough for row 26, so an empty result comes from the game type.
        play.Days(49);
        play.Start(GameType.Multiplayer);

        GameEventManager.Event_ExampleSolving(AnswerResultType.Correct, 2);
        GameEventManager.Event_PuzzleSolved();

        Assert.Empty(play.Answers);
    }

    [Fact]
    public void AnInactiveTrackerHearsNothing()
    {
        play.Start();
        play.Manager.GameObject.SetActive(false);

        GameEventManager.Event_ExampleSolving(AnswerResultType.Correct, 2);
        Assert.Empty(play.Answers);

        play.Manager.GameObject.SetActive(true);
        // Active again, the tracker works without a new Start, and row 26 is still to be had
        // because the answer given meanwhile did not use it up.
        Assert.Equal([26], play.Correct(2));
    }
}
