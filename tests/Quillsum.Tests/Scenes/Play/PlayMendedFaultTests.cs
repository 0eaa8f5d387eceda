/*
 * Drives the scene into awkward moments and checks that play can still go on: popups over a failed
 * puzzle, menus asked for during an answer, doubled closes, nearly full pictures and effects that
 * never end. Many tests call Ticket before Start, because Start writes the model to the save file
 * and the scene resumes from it. Where timing matters, the host is clicked or the controller
 * called directly, without the settling that the fixture's own steps add.
 */
using Quillsum.Engine;
using Quillsum.Player;
using Quillsum.Progress;
using Quillsum.Scenes.Play;
using Quillsum.Session;

namespace Quillsum.Tests.Scenes.Play;

/// <summary>Places where doing exactly what the flow describes would lock or break the game, each played through.</summary>
public sealed class PlayMendedFaultTests : IDisposable
{
    private readonly PlayFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>A resume ticket of level 1 written a minute ago.</summary>
    private void Ticket(int lives, int openCells)
    {
        // The open cells are numbered from 0, so 116 gives cells 0 to 115 and leaves four of the
        // picture's 120 closed, just what one right answer opens on this level.
        game.Model.Ticket = new SaveTicketModel
        {
            IsValid = true,
            Since = game.Platform.Now.AddMinutes(-1),
            PuzzleIndex = 0,
            Lives = lives,
            PuzzleView = [.. Enumerable.Range(0, openCells)],
        };
    }

    [Fact]
    public void A_puzzle_failed_right_after_a_popup_stays_failed()
    {
        // A user level far behind the score: new-level popups follow each of the next two answers.
        game.Model.Stats!.Add(new StatisticsModel { Index = 0, Since = game.Platform.Now.Date.AddDays(-1), Score = 2300 });
        Ticket(lives: 1, openCells: 0);
        game.Start();

        // This takes the only retry, but the example stays open until the right answer below. The
        // puzzle therefore fails after the second answer, with two more popups in front of the
        // failed page.
        game.Wrong();
        Assert.Equal([(int)AchievementType.User, (int)AchievementType.User], game.CloseAllPopups());
        game.Correct();
        Assert.Equal([(int)AchievementType.User, (int)AchievementType.User], game.CloseAllPopups());

        Assert.Equal(SinglePlayerMenuModeType.Failed, game.Mode);
        Assert.Equal(PlayMenuAnimations.UNSOLVED, game.MenuState);
        Assert.Equal(0, game.Example.Lives);
        // The failed page's Back does not restart a puzzle that has no retries.
        game.Key(Key.Escape);
        Assert.Equal(SinglePlayerMenuModeType.Failed, game.Mode);
        Assert.Equal(0, game.Example.Lives);
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("card")]
    [InlineData("help")]
    public void Menus_asked_for_while_an_answer_is_handled_are_not_opened(string menu)
    {
        game.Start();
        game.Host.Click("PlayLocal/Canvas/Answers/Option" + PlayScreen.Letters[game.CorrectIndex]);
        Assert.True(game.Control.ProcessingUserAnswer);

        switch (menu)
        {
            case "pause": game.Control.UI_Pause(); break;
            case "card": game.Control.UI_UserCard(); break;
            default: game.Control.UI_ShowHelpPopup(1); break;
        }

        Assert.Equal(SinglePlayerMenuModeType.Playing, game.Mode);
        game.Settle();
        game.CloseAllPopups();
        Assert.Equal(SinglePlayerMenuModeType.Playing, game.Mode);
        // A refused menu must leave nothing half done: the timer still runs and the answer has
        // been handled to its end.
        Assert.True(game.Host.Engine.Find("PlayLocal/Session")!.GetComponent<TimerControl>()!.IsRunning);
        Assert.False(game.Control.ProcessingUserAnswer);
    }

    [Fact]
    public void A_popup_closed_again_while_it_changes_to_the_next_skips_nothing()
    {
        Ticket(lives: 5, openCells: 116);
        game.Start();
        game.Correct();
        Assert.Equal(SinglePlayerMenuModeType.Achievement, game.Mode);
        var queued = game.Control.AchievementQueue.Count;

        // The first call starts the change to the next popup; the second call and the Escape fall
        // within that change and must be ignored. With three codes queued, two must remain.
        game.Control.UI_CloseAchievement();
        game.Host.RunFrames(1);
        game.Control.UI_CloseAchievement();
        game.Key(Key.Escape);

        Assert.True(queued <= 1 || game.Control.AchievementQueue.Count == queued - 1, "only the popup on show was closed");
        Assert.Equal(PlayMenuAnimations.ACHIEVEMENT, game.MenuState);
    }

    [Fact]
    public void A_replayed_puzzle_takes_the_back_key_and_answers_again()
    {
        // One answer short of full, so a single right answer reaches the end page.
        Ticket(lives: 5, openCells: 116);
        game.Start();
        game.Correct();
        game.CloseAllPopups();
        Assert.Equal(SinglePlayerMenuModeType.GameOver, game.Mode);

        game.Control.UI_Replay();
        game.Settle();
        // A flag left set from the finished puzzle would block both the Back key and the options
        // of the replayed one.
        Assert.False(game.Control.ProcessingUserAnswer);
        game.Key(Key.Escape);
        Assert.Equal(SinglePlayerMenuModeType.Paused, game.Mode);
    }

    [Theory]
    [InlineData(120)]
    [InlineData(118)]
    public void A_correct_answer_that_opens_fewer_cells_than_the_level_asks_still_ends_the_puzzle(int openCells)
    {
        // With 118 cells open only two of the four asked for can still open, and with 120 none
        // can. The count must stop at 120 and the puzzle must still be solved.
        Ticket(lives: 5, openCells);
        game.Start();
        Assert.Equal(openCells, game.Puzzle.Mask.OpenedCount);

        game.Correct();
        game.CloseAllPopups();

        Assert.True(game.Control.PuzzleIsSolved);
        Assert.Equal(SinglePlayerMenuModeType.GameOver, game.Mode);
        Assert.Equal(120, game.Puzzle.Mask.OpenedCount);
    }

    [Fact]
    public void Sparkles_that_never_report_their_end_hold_the_answer_up_only_for_a_while()
    {
        game.Start();
        // With the watchers disabled nothing reports the end of the effect, so only the timeout in
        // PuzzleControl can finish the answer.
        foreach (var watcher in game.Host.Engine.Find("PlayLocal/World")!.GetComponentsInChildren<EmitterHelper>())
        {
            watcher.Enabled = false;
        }

        var pressed = game.Host.Engine.Time.TotalTime;
        game.Correct();

        // Correct returns once the answer is handled, so the time passed is the length of the
        // wait.
        Assert.InRange(game.Host.Engine.Time.TotalTime - pressed, PuzzleControl.FX_TIMEOUT_SECONDS, PuzzleControl.FX_TIMEOUT_SECONDS + 0.2);
        Assert.Contains(game.Platform.Logs, l => l.Contains("did not report", StringComparison.Ordinal));
        Assert.Equal(1, game.Data.CurrentPuzzleLevel.CorrectCount);
    }

    [Fact]
    public void Two_screen_changes_asked_for_in_one_frame_play_in_turn()
    {
        Ticket(lives: 5, openCells: 116);
        game.Start();
        game.Correct();
        game.CloseAllPopups();

        // No frame runs between the two calls, so the animation has not begun the first change
        // when the second is asked for. Were either one lost, the page shown and the mode would
        // disagree.
        game.Control.UI_Next();
        game.Control.OnBackKey();
        game.Host.RunFrames(30);

        Assert.Equal(SinglePlayerMenuModeType.GameOver, game.Mode);
        Assert.Equal(PlayMenuAnimations.GAME_OVER, game.MenuState);
    }

    [Fact]
    public void After_a_wrong_answer_the_options_take_presses_and_the_late_answer_is_timed()
    {
        game.Start();
        game.Wrong();
        game.Host.RunFrames(90);
        game.Bus.Clear();

        game.Correct();

        Assert.Contains("ExampleProcess:None", game.Bus.Events);
        // The 90 frames since the wrong answer was handled make about 1.5 seconds.
        Assert.InRange(game.Bus.Seconds.Single(), 1.4, 1.6);
    }
}
