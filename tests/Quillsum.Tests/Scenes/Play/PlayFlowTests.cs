/*
 * Plays whole stretches of the game through PlayFixture and checks the menu mode, the animation
 * state, the retries, the opened cells and the save file after them. A test starts the scene,
 * brings it to a page with answers or direct calls to the controller, then presses a button or key
 * and lets frames run. LoseRetry and Open are the shared steps for getting there. Times are read
 * from the engine's clock or the event recorder, so they depend on the frames run and not on the
 * speed of the machine.
 */
using Quillsum.Content;
using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Player;
using Quillsum.Progress;
using Quillsum.Scenes.Play;
using Quillsum.Session;

namespace Quillsum.Tests.Scenes.Play;

/// <summary>Failing, replaying, going on to the next puzzle, pausing, the Back key and leaving, through the scene.</summary>
public sealed class PlayFlowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one begins with a
    /// fixture whose constructor has cleared the static player, menu and event data.
    /// </summary>
    private readonly PlayFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>A wrong first answer, then the right one, closing whatever popups come.</summary>
    private void LoseRetry()
    {
        game.Wrong();
        game.CloseAllPopups();
        // The right answer ends the example, so the next call begins on a new one and costs one
        // more retry. It is given only in play, as the popups may have led to another page.
        if (game.Mode == SinglePlayerMenuModeType.Playing)
        {
            game.Correct();
            game.CloseAllPopups();
        }
    }

    [Fact]
    public void Running_out_of_retries_fails_the_puzzle_and_replay_starts_it_afresh()
    {
        game.Start();
        // A round costs one retry, so LivesCount rounds are enough. The mode check stops the loop
        // as soon as the puzzle has failed.
        for (var i = 0; i < LevelData.Data[0].LivesCount && game.Mode == SinglePlayerMenuModeType.Playing; i++)
        {
            LoseRetry();
        }

        Assert.Equal(SinglePlayerMenuModeType.Failed, game.Mode);
        Assert.Equal(PlayMenuAnimations.UNSOLVED, game.MenuState);
        Assert.Equal(0, game.Example.Lives);
        Assert.Contains("PuzzleFailed", game.Bus.Events);
        // Read from the file, not from memory: the failure must already be saved with no puzzle
        // left to resume.
        Assert.False(game.ReadBack().Ticket!.IsValid);

        game.ClickButton(game.Buttons().For(SinglePlayerMenuModeType.Failed)!);

        Assert.Equal(SinglePlayerMenuModeType.Playing, game.Mode);
        Assert.Equal(LevelData.Data[0].LivesCount, game.Example.Lives);
        // Both the mask on screen and the saved list of cells must be emptied, or the old picture
        // would come back with the replay or the next resume.
        Assert.Equal(0, game.Puzzle.Mask.OpenedCount);
        Assert.Empty(game.Data.CurrentPuzzleLevel.ViewData!);
        game.Correct();
        Assert.Equal(4, game.Puzzle.Mask.OpenedCount);
    }

    [Fact]
    public void The_next_puzzle_starts_with_the_retries_left_and_the_ones_added()
    {
        game.Start();
        LoseRetry();
        LoseRetry();
        var left = game.Example.Lives;
        Assert.Equal(LevelData.Data[0].LivesCount - 2, left);
        game.SolvePuzzle();
        game.CloseAllPopups();
        // The next puzzle tops the retries up to its own count if fewer are left, then adds the
        // bonus of the level just completed. With 3 left, a next count of 5 and a bonus of 1, that
        // is 2 + 1 added and 6 in all. Math.Max keeps a surplus from being taken away.
        var added = Math.Max(0, LevelData.Data[1].LivesCount - left) + LevelData.Data[0].LivesCompleteCount;

        game.ClickButton(game.Buttons().For(SinglePlayerMenuModeType.GameOver)!);
        Assert.Equal(SinglePlayerMenuModeType.Next, game.Mode);
        game.ClickButton(game.Buttons().For(SinglePlayerMenuModeType.Next)!);

        Assert.Equal(SinglePlayerMenuModeType.Playing, game.Mode);
        Assert.Equal(1, game.Control.LevelIndex);
        Assert.Equal(1, game.Data.CurrentLevel);
        Assert.Equal(left + added, game.Example.Lives);
        Assert.Equal(0, game.Puzzle.Mask.OpenedCount);
        game.Correct();
        Assert.Equal(LevelData.Data[1].Factor, game.Puzzle.Mask.OpenedCount);
    }

    [Fact]
    public void A_pause_is_not_counted_in_the_answer_time()
    {
        game.Start();
        game.Host.RunFrames(60);
        game.Key(Key.Escape);
        Assert.Equal(SinglePlayerMenuModeType.Paused, game.Mode);
        game.Host.RunFrames(600);
        game.ClickButton(game.Buttons().For(SinglePlayerMenuModeType.Paused)!);
        Assert.Equal(SinglePlayerMenuModeType.Playing, game.Mode);
        game.Host.RunFrames(60);
        // Cleared so that Single below finds the time of this one answer.
        game.Bus.Clear();

        game.Correct();

        // The 60 frames before the pause and the 60 after it make about two seconds. The 600
        // paused frames, five times as many, would push the time far past the range.
        Assert.InRange(game.Bus.Seconds.Single(), 2.0, 2.2);
    }

    /// <summary>
    /// Pairs a page that Open understands with the mode expected after one Escape. "failed" stays
    /// where it is, because Back does not restart a puzzle with no retries left.
    /// </summary>
    public static TheoryData<string, SinglePlayerMenuModeType> BackKey => new()
    {
        { "pause", SinglePlayerMenuModeType.Playing },
        { "card", SinglePlayerMenuModeType.Playing },
        { "help", SinglePlayerMenuModeType.Playing },
        { "failed", SinglePlayerMenuModeType.Failed },
        { "popup", SinglePlayerMenuModeType.Playing },
        { "next", SinglePlayerMenuModeType.GameOver },
        { "gameover", SinglePlayerMenuModeType.Unknown },
        { "playing", SinglePlayerMenuModeType.Paused },
    };

    [Theory]
    [MemberData(nameof(BackKey))]
    public void Escape_runs_the_back_action_of_every_mode(string page, SinglePlayerMenuModeType after)
    {
        game.Start();
        Open(page);

        game.Key(Key.Escape);

        Assert.Equal(after, game.Mode);
        // Unknown is the mode of a scene being left, so the controller must also say that it is
        // leaving.
        if (after == SinglePlayerMenuModeType.Unknown)
        {
            Assert.True(game.Control.IsLeaving);
        }
    }

    /// <summary>
    /// Brings a running game to the named page, mostly by calling the controller directly, so that
    /// the Escape under test is the only key pressed. The final Settle lets the page's animation
    /// arrive first.
    /// </summary>
    private void Open(string page)
    {
        var c = game.Control;
        switch (page)
        {
            case "pause": c.UI_Pause(); break;
            case "card": c.UI_UserCard(); break;
            case "help": c.UI_ShowHelpPopup(2); break;
            case "failed":
                while (game.Mode == SinglePlayerMenuModeType.Playing)
                {
                    LoseRetry();
                }

                break;
            case "popup":
                // Hands over an achievement code directly, so a popup shows without any answer
                // having earned it.
                c.OnEvent_AchievementReached([0]);
                break;
            case "next":
                game.SolvePuzzle();
                game.CloseAllPopups();
                c.UI_Next();
                break;
            case "gameover":
                game.SolvePuzzle();
                game.CloseAllPopups();
                break;
        }

        game.Settle();
    }

    [Fact]
    public void Escape_while_an_answer_is_handled_or_while_leaving_does_nothing()
    {
        game.Start();
        // Clicks through the host because the fixture's Press would wait until the answer is
        // handled, and the moment under test would be over.
        game.Host.Click("PlayLocal/Canvas/Answers/Option" + PlayScreen.Letters[game.CorrectIndex]);
        Assert.True(game.Control.ProcessingUserAnswer);
        game.Host.Press(Key.Escape);
        Assert.Equal(SinglePlayerMenuModeType.Playing, game.Mode);
        game.Settle();
        game.CloseAllPopups();

        game.Control.UI_Pause();
        game.Settle();
        game.Control.UI_BackToMainMenu();
        // No frames are settled after leaving is asked for, so the key arrives while the scene is
        // still up.
        game.Host.Press(Key.Escape);
        Assert.Equal(SinglePlayerMenuModeType.Unknown, game.Mode);
    }

    [Fact]
    public void Leaving_waits_for_the_closing_clip_and_at_least_a_second_and_a_half()
    {
        game.Start();
        game.Control.UI_Pause();
        game.Settle();
        // Found as a neighbour of the pause page's main button, under the same parent.
        var menu = game.Buttons().Main[SinglePlayerMenuModeType.Paused].GameObject.Parent!.FindChild("Menu")!;
        var asked = game.Host.Engine.Time.TotalTime;
        double? finished = null;
        game.Host.ClickAt(game.Host.ScreenCenterOf(menu));

        game.Host.RunUntil(() =>
        {
            if (finished is null && MenuData.Data!.LastAnimationState == AnimationStateType.Finished)
            {
                finished = game.Host.Engine.Time.TotalTime;
            }

            return game.Host.Engine.Scenes.ActiveSceneName == PlayFixture.MENU_STAND_IN;
        }, 400);

        var switched = game.Host.Engine.Time.TotalTime;
        Assert.NotNull(finished);
        Assert.True(switched >= finished, "the scene switched before the closing clip ended");
        Assert.InRange(switched - asked, 1.5, 2.0);
        Assert.Contains("LeaveGame", game.Bus.Events);
        Assert.Equal(SceneStartType.FromMenu, MenuData.Data!.StartType);
        // Left from the pause page: the puzzle waits in the save the leave wrote.
        Assert.True(game.ReadBack().Ticket! is { IsValid: true, PuzzleIndex: 0 });
    }

    [Fact]
    public void Leaving_goes_on_when_the_closing_clip_never_reports()
    {
        game.Start();
        game.Control.UI_Pause();
        game.Settle();
        // The menu's animation is gone: nothing will ever say the clip finished.
        game.Host.Engine.Find("PlayLocal/MenuCanvas/MenuLayer")!.GetComponent<Animator>()!.Controller = null;
        var asked = game.Host.Engine.Time.TotalTime;

        game.Control.UI_BackToMainMenu();
        game.Host.RunUntil(() => game.Host.Engine.Scenes.ActiveSceneName == PlayFixture.MENU_STAND_IN, 600);

        // The lower bound shows that leaving waited for the whole timeout, and the half second
        // above it leaves room for the switch itself. The log line proves that the timeout ended
        // the wait.
        Assert.InRange(game.Host.Engine.Time.TotalTime - asked, SceneLeaving.CLOSING_CLIP_TIMEOUT, SceneLeaving.CLOSING_CLIP_TIMEOUT + 0.5);
        Assert.Contains(game.Platform.Logs, l => l.Contains("did not finish", StringComparison.Ordinal));
    }
}
