/*
 * Runs the PlayerData service in a headless engine and checks what bus events do to the current
 * puzzle, today's statistics, the totals and the save file. A model meant to be loaded goes to
 * disk through game.Saved before game.Start, since the service reads it while starting.
 * CurrentLevel is set before events are raised, because bookings go to that level's puzzle. Each
 * test has its own fixture, which clears the static service and the bus on creation and disposal.
 */
using Quillsum.Engine;
using Quillsum.Player;
using Quillsum.Session;

namespace Quillsum.Tests.Player;

public sealed class PlayerDataTests : IDisposable
{
    /// <summary>
    /// Built without arguments, so the clock stands at the fixture's default, 10:00 on 14 March
    /// 2026.
    /// </summary>
    private readonly PlayerDataFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_first_start_makes_a_fresh_model_with_one_empty_day_and_writes_nothing()
    {
        var data = game.Start();

        Assert.Same(data, PlayerData.Data);
        Assert.Contains(PlayerData.NOT_FOUND_MESSAGE, game.Platform.Logs);
        var today = Assert.Single(data.Stats);
        // The day is keyed by its date at midnight, not by the moment of the start.
        Assert.Equal((0, game.Platform.Now.Date, 0, 0, 0.0), (today.Index, today.Since, today.TotalCount, today.UserLevel, today.Score));
        Assert.True(data.IsToday);
        Assert.Equal(["0", "0", "1", "0"], data.StatsText);
        Assert.Equal((0, -1, -1, true), (data.MyPicturesCount, data.MaxLevel, data.Country, data.Sound));
        // Starting creates the model in memory only; the file appears with a later save, such as
        // the one at the end of a puzzle.
        Assert.False(File.Exists(game.SavePath));
    }

    [Fact]
    public void Answers_on_the_bus_are_booked_on_the_puzzle_the_day_and_the_totals()
    {
        var data = game.Start();
        data.CurrentLevel = 2;

        GameEventManager.Event_ExampleSolving(AnswerResultType.Correct, 2.5);
        GameEventManager.Event_ExampleSolving(AnswerResultType.Incorrect, 1.5);
        // An answer of None adds its time but no count, so three events give 2 answers, 1 correct
        // and 2.5 + 1.5 + 4 = 8 seconds of play, and the percentage is 1 of 2, or 50.
        GameEventManager.Event_ExampleSolving(AnswerResultType.None, 4);

        var puzzle = data.Images[2];
        Assert.Equal((2, 1, 8.0), (puzzle.TotalCount, puzzle.CorrectCount, puzzle.PlayedTime));
        Assert.Equal((2, 1, 8.0), (data.Today.TotalCount, data.Today.CorrectCount, data.Today.PlayedTime));
        Assert.Equal((2, 1, 8.0), (data.TotalCount, data.TotalCorrectCount, data.TotalPlayTime));
        Assert.Equal(50, data.TotalCorrectPercent);
        // Another level's puzzle stays untouched.
        Assert.Equal(0, data.Images[0].TotalCount);
    }

    [Fact]
    public void An_answer_without_a_result_only_adds_time()
    {
        var data = game.Start();
        data.CurrentLevel = 0;

        GameEventManager.Event_ExampleSolving(AnswerResultType.None, 3);

        Assert.Equal((0, 0, 3.0), (data.CurrentPuzzleLevel.TotalCount, data.Today.TotalCount, data.TotalPlayTime));
        Assert.Equal(0, data.TotalCount);
    }

    [Fact]
    public void Score_changes_and_new_user_levels_reach_the_puzzle_the_day_and_the_totals()
    {
        var data = game.Start();
        data.CurrentLevel = 0;

        for (int i = 0; i < 3; i++)
        {
            GameEventManager.Event_OnScoreSchanged(5);
        }
        GameEventManager.Event_UserLevelChanged();
        GameEventManager.Event_UserLevelChanged();

        // Three changes of 5 add up to 15 in all three places, so the event carries a difference
        // and not a new total.
        Assert.Equal((15.0, 15.0, 15.0), (data.TotalScore, data.Today.Score, data.CurrentPuzzleLevel.Score));
        // The event has no argument; each one raises the level by one.
        Assert.Equal((2, 2), (data.UserLevel, data.Today.UserLevel));
    }

    [Fact]
    public void The_end_of_a_puzzle_completes_it_and_saves_to_disk()
    {
        var data = game.Start();
        data.CurrentLevel = 0;
        GameEventManager.Event_ExampleSolving(AnswerResultType.Correct, 2);
        GameEventManager.Event_OnScoreSchanged(4);
        GameEventManager.Event_UserLevelChanged();

        GameEventManager.Event_EndGame();

        var puzzle = data.CurrentPuzzleLevel;
        // Completion clears the puzzle's score and played time but keeps its answer count. The
        // day's score of 4 survives, as the stored model shows below.
        Assert.Equal((true, 0.0, 0.0, 1), (puzzle.Completed, puzzle.Score, puzzle.PlayedTime, puzzle.TotalCount));
        // Reading the file back, not the live model, proves that the event itself saved.
        var stored = PlayerDataFile.LoadData(game.SavePath)!;
        Assert.True(stored.Images![0].Completed);
        Assert.Equal((1, 1, 4.0, 1), (stored.UserLevel, stored.Stats![0].TotalCount, stored.Stats[0].Score, stored.Stats[0].UserLevel));
    }

    [Fact]
    public void A_later_duplicate_destroys_itself_without_reloading_or_booking_twice()
    {
        var first = game.Start();
        first.CurrentLevel = 0;
        first.UserLevel = 4;
        // The file now differs from memory, where the user level is 4, so a reload by the
        // duplicate would show in the level checked below.
        game.Saved(PlayerModel.CreateFresh(game.Platform.Now));

        var later = new GameObject("PlayerData");
        var duplicate = later.AddComponent<PlayerData>();
        game.Host.Engine.AddRoot(later);
        // The duplicate removes itself only once the engine has run it, so a frame must pass
        // before the answer is raised.
        game.Host.RunFrames(1);
        GameEventManager.Event_ExampleSolving(AnswerResultType.Correct, 1);

        Assert.True(later.IsDestroyed);
        Assert.Same(first, PlayerData.Data);
        Assert.NotSame(first, duplicate);
        Assert.True(first.GameObject.IsPersistent);
        Assert.Equal(4, first.UserLevel);
        // One answer, one booking: the duplicate did not add a second.
        Assert.Equal(1, first.TotalCount);
    }

    [Fact]
    public void An_inactive_service_books_nothing()
    {
        var data = game.Start();
        data.CurrentLevel = 0;

        data.GameObject.SetActive(false);
        GameEventManager.Event_ExampleSolving(AnswerResultType.Correct, 1);
        data.GameObject.SetActive(true);
        GameEventManager.Event_ExampleSolving(AnswerResultType.Correct, 1);

        // Two answers were raised but one is booked. The one sent while inactive is lost, not held
        // back for later.
        Assert.Equal(1, data.TotalCount);
    }

    [Fact]
    public void Leaving_a_puzzle_compares_the_days_without_saving()
    {
        var model = PlayerModel.CreateFresh(game.Platform.Now.AddDays(-2));
        // Two past days are stored; the start adds today as a third, at index 2, with nothing
        // played.
        model.Stats!.AddRange(
        [
            new StatisticsModel { Index = 0, Since = game.Platform.Now.Date.AddDays(-2), TotalCount = 10, CorrectCount = 5 },
            new StatisticsModel { Index = 1, Since = game.Platform.Now.Date.AddDays(-1), TotalCount = 10, CorrectCount = 5, UserLevel = 1 },
        ]);
        game.Saved(model);
        var data = game.Start();
        // With the file removed after loading, any save made on leaving would bring it back and
        // fail the last assertion.
        File.Delete(game.SavePath);

        GameEventManager.Event_LeaveGame();

        // Days 0 and 1 both have 10 answers, hence Equal for the total.
        Assert.Equal((StatisticsCompareResult.Equal, StatisticsCompareResult.Lesser), (data.Stats[1].TotalUp, data.Stats[1].UserUp));
        // Today has no answers after a day with 10 answers and 5 correct, hence Lesser for both.
        Assert.Equal((StatisticsCompareResult.Lesser, StatisticsCompareResult.Lesser, StatisticsCompareResult.Equal), (data.Stats[2].TotalUp, data.Stats[2].CorrectUp, data.Stats[2].UserUp));
        Assert.False(File.Exists(game.SavePath));
    }

    [Fact]
    public void The_picture_count_follows_the_highest_solved_level()
    {
        var model = PlayerModel.CreateFresh(game.Platform.Now);
        model.LastLevel = 17;
        game.Saved(model);

        var data = game.Start();

        // Levels count from zero, so a highest level of 17 means 18 pictures, just as a fresh
        // model's -1 means none.
        Assert.Equal(18, data.MyPicturesCount);
        Assert.Equal(LevelDifficulty(17), data.StatsText[2]);
    }

    [Fact]
    public void A_damaged_save_file_starts_from_the_backup_and_is_kept_aside()
    {
        var older = PlayerModel.CreateFresh(game.Platform.Now);
        older.UserLevel = 2;
        game.Saved(older);
        // This second save turns the older model, with user level 2, into the backup.
        game.Saved(PlayerModel.CreateFresh(game.Platform.Now));
        File.WriteAllBytes(game.SavePath, [.. "Zentrovix"u8, 5, 0, 0, 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 9, 9]);

        var data = game.Start();

        // The overwritten file cannot be loaded, so a level of 2 can only have come from the
        // backup.
        Assert.Equal(2, data.UserLevel);
        Assert.DoesNotContain(PlayerData.NOT_FOUND_MESSAGE, game.Platform.Logs);
        Assert.Single(Directory.GetFiles(game.Platform.DataDirectory, "player.data.corrupt-*"));
    }

    [Fact]
    public void A_file_without_statistics_or_ticket_still_starts()
    {
        var model = PlayerModel.CreateFresh(game.Platform.Now);
        // These parts are nulled to show that the service fills in what a stored model lacks: one
        // day of statistics and a ticket that is present but not valid.
        model.Stats = null;
        model.Ticket = null;
        model.Achievements = null;
        game.Saved(model);

        var data = game.Start();

        Assert.Single(data.Stats);
        Assert.False(data.Ticket.IsValid);
        // The absent message shows that the stored model was accepted, not replaced by a fresh
        // one.
        Assert.DoesNotContain(PlayerData.NOT_FOUND_MESSAGE, game.Platform.Logs);
    }

    /// <summary>
    /// The invariant culture keeps the expected text the same on machines with other regional
    /// settings.
    /// </summary>
    private static string LevelDifficulty(int level) => Quillsum.Content.LevelData.Data[level].DifficultyLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
