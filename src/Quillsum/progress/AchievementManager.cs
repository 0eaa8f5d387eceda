using Quillsum.Engine;
using Quillsum.Player;
using Quillsum.Session;

namespace Quillsum.Progress;

/// <summary>
/// Decides after every judged answer and every solved puzzle which awards have just been reached, and
/// answers each with exactly one event: <see cref="GameEventManager.OnAchievementReached"/> or
/// <see cref="GameEventManager.OnNoAchievementsReached"/>.
/// </summary>
public sealed class AchievementManager : Component
{
    public const int BEST_MIN_DAYS = 7;

    // A day counts towards a run of days only with this many correct answers.
    private const int ROW_DAYS_MIN_CORRECT = 50;

    private const double WINDOW_SECONDS = 60;

    private bool singlePlayerAchievements = true;
    private int correctInRow;
    private List<ExamplePerMinuteModel>? correctPerMinute;
    private int correctPerMinuteCount = -1;
    private int minSecondsAchievementIndex = -1;
    private bool shouldCalculateBestCount;
    private int maxDayCount;
    private Dictionary<int, int> lastNdaysCounts = [];
    private int puzzleOpenCount;
    private List<int> exampleAchievementList = [];
    private List<int> puzzleAchievementList = [];
    private List<int> all = [];
    private List<int> lastSessionAchievements = [];

    /// <summary>Indexes still tested after each answer of this puzzle, in test order.</summary>
    public IReadOnlyList<int> ExampleAchievements => exampleAchievementList;

    /// <summary>Indexes tested when this puzzle is solved.</summary>
    public IReadOnlyList<int> PuzzleAchievements => puzzleAchievementList;

    /// <summary>The bus events this component listens to, with their handlers.</summary>
    private Subscriptions Bus => field ??= new Subscriptions()
        .On(GameEventManager.OnExampleSolving, OnEvent_ExampleSolving)
        .On(GameEventManager.OnPuzzleSolved, OnEvent_PuzzleComplete);

    // Subscribed after the player data, which is enabled at start-up, so each answer is already recorded here.
    protected override void OnEnabled() => Bus.SubscribeAll();

    protected override void OnDisabled() => Bus.UnsubscribeAll();

    /// <summary>Selects the rows that can still be reached in this puzzle and the day-based baselines.</summary>
    public void Initialize(GameType gameType, int[]? sessionAchievementsReached)
    {
        AchievementModel[] data = AchievementData.Data;
        // The statistics' day, not the clock's: past midnight the answers still go to the day the run began.
        DateTime today = Player.Day;

        singlePlayerAchievements = gameType == GameType.Singleplayer;

        exampleAchievementList =
        [
            .. SinglePlayerRows().Where(row => IsOpen(row)
                && row.RestrictionType is AchievementRestrictionType.None or AchievementRestrictionType.PlaySession
                && !IsPuzzleCheck(row)).Select(row => row.Index),
        ];
        exampleAchievementList.AddRange(SinglePlayerRows()
            .Where(row => row.RestrictionType is AchievementRestrictionType.Today or AchievementRestrictionType.Day
                && row.LastRestrictionDate.Date != today)
            .Select(row => row.Index));

        minSecondsAchievementIndex = SinglePlayerRows()
            .Where(row => row.CheckType == AchievementCheckType.ExampleInSeconds)
            .Select(row => row.Index)
            .DefaultIfEmpty(-1)
            .Min();

        AddRowDaysRow(today);
        AddCalendarDaysRows(today);

        List<StatisticsModel> stats = Player.Stats;
        // The last record is the day being played, so the earlier days are all but it.
        shouldCalculateBestCount = stats.Count >= (stats.Count > 0 ? BEST_MIN_DAYS + 1 : BEST_MIN_DAYS);
        if (shouldCalculateBestCount)
        {
            maxDayCount = stats.Where(day => day.Since.Date != today).Select(day => day.CorrectCount).DefaultIfEmpty(0).Max();
        }

        puzzleAchievementList = [.. SinglePlayerRows().Where(row => IsOpen(row) && IsPuzzleCheck(row)).Select(row => row.Index)];
        puzzleOpenCount = Player.Images.Count(image => image.Completed);
        // Replaying a solved puzzle adds no new solved puzzle, so it must not reach the next count.
        if (Player.CurrentPuzzleLevel.Completed)
        {
            puzzleOpenCount--;
        }

        lastSessionAchievements = sessionAchievementsReached is null ? [] : [.. sessionAchievementsReached];
        all = [.. data.Where(row => row.Done).Select(row => row.Index)];
    }

    /// <summary>Handler of <see cref="GameEventManager.OnExampleSolving"/>; the player data already holds this answer.</summary>
    public void OnEvent_ExampleSolving(AnswerResultType result, double seconds)
    {
        if (!singlePlayerAchievements)
        {
            return;
        }

        var achievedNow = new List<int>();
        // The correct answer after a wrong one on the same example counts for nothing.
        if (result != AnswerResultType.None)
        {
            correctInRow = result == AnswerResultType.Correct ? correctInRow + 1 : 0;
            correctPerMinuteCount = -1;
            UpdateMinuteWindows(result, seconds);
            TestExampleRows(result, seconds, achievedNow);
        }

        Event_End(achievedNow);
    }

    /// <summary>Handler of <see cref="GameEventManager.OnPuzzleSolved"/>.</summary>
    public void OnEvent_PuzzleComplete()
    {
        if (!singlePlayerAchievements)
        {
            return;
        }

        AchievementModel[] data = AchievementData.Data;
        var achievedNow = new List<int>();
        ImageModel puzzle = Player.CurrentPuzzleLevel;
        int wrongAnswers = puzzle.TotalCount - puzzle.CorrectCount;
        int candidate = -1;
        foreach (int index in puzzleAchievementList)
        {
            AchievementModel row = data[index];
            if (row.CheckType == AchievementCheckType.Puzzle && row.CheckCount == puzzleOpenCount + 1)
            {
                achievedNow.Add(index);
            }
            else if (row.CheckType == AchievementCheckType.PuzzleError && wrongAnswers <= row.CheckCount)
            {
                candidate = index;
            }
        }

        if (candidate >= 0)
        {
            achievedNow.Add(candidate);
        }

        Event_End(achievedNow);
    }

    /// <summary>Raises the answer event; adds the all-awards row when this reach completes every other one.</summary>
    public void Event_End(List<int> achievedNow)
    {
        if (achievedNow.Count == 0)
        {
            GameEventManager.Event_NoAchievementsReached();
            return;
        }

        foreach (int index in achievedNow)
        {
            if (!all.Contains(index))
            {
                all.Add(index);
            }
        }

        AchievementModel[] data = AchievementData.Data;
        if (all.Count == data.Length - 1 && !data[^1].Done)
        {
            achievedNow.Add(data.Length - 1);
        }

        GameEventManager.Event_AchievementReached([.. achievedNow]);
    }

    private static PlayerData Player => PlayerData.Data ?? throw new InvalidOperationException("The player data is not loaded.");

    // Today is the last daily record, which the player data keeps once loaded.
    private static int TodayCorrectCount() => Player.Stats.Count == 0 ? 0 : Player.Today.CorrectCount;

    private static double TodayPlayedTime() => Player.Stats.Count == 0 ? 0 : Player.Today.PlayedTime;

    private static IEnumerable<AchievementModel> SinglePlayerRows() =>
        AchievementData.Data.Where(row => row.GameType == GameType.Singleplayer);

    // A row reached once and never renewable is out for good.
    private static bool IsOpen(AchievementModel row) => row.Renewal || !row.Done;

    private static bool IsPuzzleCheck(AchievementModel row) =>
        row.CheckType is AchievementCheckType.Puzzle or AchievementCheckType.PuzzleError;

    // Only the row for the run of which today is the next day is tested.
    private void AddRowDaysRow(DateTime today)
    {
        AchievementModel[] rowDays =
            [.. SinglePlayerRows().Where(row => row.RestrictionType == AchievementRestrictionType.RowDays)];
        List<StatisticsModel> stats = Player.Stats;
        int dayCount = stats.Count;
        if (rowDays.Length == 0 || dayCount <= 1 || rowDays.Any(row => row.LastRestrictionDate.Date == today))
        {
            return;
        }

        int limit = Math.Min(rowDays[^1].RestrictionCount, dayCount);
        int run = 0;
        for (int day = dayCount - 2; day >= 0 && run < limit - 1; day--)
        {
            if (stats[day].CorrectCount < ROW_DAYS_MIN_CORRECT)
            {
                break;
            }

            run++;
        }

        AchievementModel? next = rowDays.FirstOrDefault(row => row.RestrictionCount == run + 1);
        if (next is not null)
        {
            exampleAchievementList.Add(next.Index);
        }
    }

    // The earlier days of each window are fixed for the puzzle; today's count is added at each answer.
    private void AddCalendarDaysRows(DateTime today)
    {
        lastNdaysCounts = [];
        List<StatisticsModel> stats = Player.Stats;
        int dayCount = stats.Count;
        foreach (AchievementModel row in SinglePlayerRows().Where(row =>
            row.RestrictionType == AchievementRestrictionType.CalendarDays && row.LastRestrictionDate.Date != today))
        {
            int sum = 0;
            for (int day = Math.Max(0, dayCount - row.RestrictionCount); day < dayCount; day++)
            {
                sum += stats[day].CorrectCount;
            }

            lastNdaysCounts[row.Index] = sum - TodayCorrectCount();
            exampleAchievementList.Add(row.Index);
        }
    }

    private void UpdateMinuteWindows(AnswerResultType result, double seconds)
    {
        bool correct = result == AnswerResultType.Correct;
        if (correctPerMinute is null)
        {
            if (correct)
            {
                correctPerMinute = [new ExamplePerMinuteModel { TotalCount = 1, TotalTime = seconds }];
            }

            return;
        }

        int closed = 0;
        foreach (ExamplePerMinuteModel window in correctPerMinute)
        {
            window.TotalTime += seconds;
            if (window.TotalTime > WINDOW_SECONDS)
            {
                closed++;
            }
            else if (correct)
            {
                window.TotalCount++;
            }
        }

        if (closed > 0)
        {
            correctPerMinuteCount = correctPerMinute[0].TotalCount;
            // The youngest closed window stays, and is reported again with the next answer.
            correctPerMinute.RemoveRange(0, closed - 1);
        }

        if (correct)
        {
            correctPerMinute.Add(new ExamplePerMinuteModel { TotalCount = 1, TotalTime = seconds });
        }
    }

    private void TestExampleRows(AnswerResultType result, double seconds, List<int> achievedNow)
    {
        AchievementModel[] data = AchievementData.Data;
        var removals = new List<int>();
        int secondsCandidate = -1;
        int perMinuteCandidate = -1;
        int todayCorrect = TodayCorrectCount();

        foreach (int index in exampleAchievementList)
        {
            if (lastSessionAchievements.Contains(index))
            {
                continue;
            }

            AchievementModel row = data[index];
            switch (row.CheckType)
            {
                case AchievementCheckType.ExampleInSeconds:
                    if (result == AnswerResultType.Correct && seconds <= row.CheckCount)
                    {
                        secondsCandidate = index;
                    }

                    continue;
                case AchievementCheckType.ExamplePerMinute:
                    if (correctPerMinuteCount >= 0 && row.CheckCount <= correctPerMinuteCount)
                    {
                        perMinuteCandidate = index;
                    }

                    continue;
            }

            if (IsReached(row, todayCorrect))
            {
                achievedNow.Add(index);
                removals.Add(index);
            }
        }

        if (secondsCandidate >= 0)
        {
            achievedNow.Add(secondsCandidate);
            removals.Add(secondsCandidate);
            // The easier seconds awards are given up for this puzzle.
            exampleAchievementList.RemoveAll(index => index >= minSecondsAchievementIndex && index <= secondsCandidate);
        }

        if (perMinuteCandidate >= 0)
        {
            achievedNow.Add(perMinuteCandidate);
            removals.Add(perMinuteCandidate);
            correctPerMinute = null;
        }

        exampleAchievementList.RemoveAll(removals.Contains);
    }

    private bool IsReached(AchievementModel row, int todayCorrect) => row.CheckType switch
    {
        AchievementCheckType.Example => row.RestrictionType switch
        {
            AchievementRestrictionType.CalendarDays =>
                lastNdaysCounts.GetValueOrDefault(row.Index) + todayCorrect >= row.CheckCount,
            AchievementRestrictionType.RowDays => todayCorrect >= row.CheckCount,
            AchievementRestrictionType.None => row.CheckCount == Player.TotalCorrectCount,
            _ => false,
        },
        AchievementCheckType.ExampleInRow => correctInRow == row.CheckCount,
        AchievementCheckType.ExampleInPeriod => TodayPlayedTime() >= row.CheckCount * 60.0,
        AchievementCheckType.ExampleToday => row.CheckCount == todayCorrect,
        AchievementCheckType.ExampleBest => shouldCalculateBestCount && maxDayCount < todayCorrect,
        _ => false,
    };
}
