/*
 * Drives the real menu and the real play scene to check what survives when a puzzle is left
 * through the pause page. PlayAndLeave answers three examples, records the board's numbers and
 * returns to the menu; each test then enters play again and compares the new board with that
 * record. One test goes through the two buttons of the preview in the same game, the other through
 * a second GameStart on the same data directory with a later clock. The helpers advance the game
 * by frames, so a click must be followed by its wait before the board or the menu is read.
 */
using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Player;
using Quillsum.Scenes.Play;
using Quillsum.Session;

namespace Quillsum.Tests.Menu;

/// <summary>
/// A puzzle left to the menu from the pause page waits: its preview goes on with it (open cells, counters, score,
/// time, retries) or starts it again, and a start within the ticket's time takes it up at once.
/// </summary>
public sealed class KeptPuzzleTests
{
    /// <summary>
    /// Counted from zero, so this is the third picture. MenuFixture.Player leaves it unlocked and
    /// unsolved, which makes it a picture that can be started and left half done.
    /// </summary>
    private const int PICTURE = 2;
    private const string PREVIEW = "Menu/Canvas/Screens/New Preview/";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_preview_of_a_puzzle_left_to_the_menu_goes_on_with_it_or_starts_it_again(bool goOn)
    {
        // The real play scene is needed here: with the stub there would be no PlayLocal object for
        // EnterPlay to find.
        using var game = new GameStart("English", MenuFixture.Player(), realPlay: true);
        game.Start();
        game.Settle();
        var left = PlayAndLeave(game);

        Assert.Equal(MenuData.MENU_SCENE, game.Scene);
        // Read back from the file and not from memory, so this fails if leaving did not write the
        // ticket to disk.
        Assert.True(game.ReadSave().Ticket!.Keeps(PICTURE));
        Assert.Equal(PICTURE, game.Menu.OfferedPuzzle);
        // Another picture's preview is a new puzzle's.
        MenuFixture.Walk(game, m => m.Play(), m => m.PlayNew(), m => m.PlayNewPreview(0));
        AssertPreview(game, kept: false);
        // Cancelling returns to a screen from which the offered picture can be opened. The lambda
        // reads OfferedPuzzle only when its step runs.
        MenuFixture.Walk(game, m => m.CancelPlayNewPreview(), m => m.PlayShortcutNew(m.OfferedPuzzle));
        AssertPreview(game, kept: true);

        game.Host.Click(PREVIEW + (goOn ? "Play Button" : "Again Button"));
        var play = EnterPlay(game);

        var puzzle = game.Data.CurrentPuzzleLevel;
        var now = (play.Parts.Board.Puzzle.Mask.OpenedCount, puzzle.TotalCount, puzzle.CorrectCount, puzzle.Score, play.Parts.Board.Example.Lives);
        // Going on must restore all five values together. Starting again must give zero cells,
        // counts and score, and the full lives of the level, whatever was lost before.
        Assert.Equal(goOn ? left.State : (0, 0, 0, 0.0, Quillsum.Content.LevelData.Data[PICTURE].LivesCount), now);
        // Compared to six decimals. EnterPlay has already run 60 frames in the play scene, so this
        // also requires that the clock has not moved on in them.
        Assert.Equal(goOn ? left.Time : 0, puzzle.PlayedTime, 6);
        Assert.Equal(goOn ? left.State.Correct : 0, play.Parts.Board.Correct.Counter);
        // Entering play uses the ticket up in both cases, so the same puzzle is not taken up a
        // second time.
        Assert.False(game.Data.Ticket.IsValid);
    }

    [Fact]
    public void A_start_soon_after_leaving_to_the_menu_goes_on_with_the_puzzle()
    {
        using var folder = new Player.TempDirectory();
        // Disposed by hand further down, not at the end of the test: both games use the same
        // static player data, and a late Dispose would forget the second game's. The folder stays,
        // since GameStart deletes only a directory it was not given.
        var first = new GameStart("English", MenuFixture.Player(), folder.Path, realPlay: true);
        first.Start();
        first.Settle();
        var left = PlayAndLeave(first);
        first.Dispose();

        using var second = new GameStart("English", dataDirectory: folder.Path, realPlay: true);
        // Set before Start, so the start-up scene already sees 10:20 against a puzzle left at
        // 10:00.
        second.Platform.Now = GameStart.Now.AddMinutes(20);
        second.Start();
        // No menu click comes before this: the play scene has to open by itself.
        var play = EnterPlay(second);

        Assert.Equal(PICTURE, second.Data.CurrentLevel);
        Assert.Equal(left.State.Cells, play.Parts.Board.Puzzle.Mask.OpenedCount);
        Assert.Equal(left.State.Correct, second.Data.CurrentPuzzleLevel.CorrectCount);
    }

    /// <summary>Starts picture 3 from its preview, answers right twice and wrong once, pauses and goes to the menu.</summary>
    private static ((int Cells, int Total, int Correct, double Score, int Lives) State, double Time) PlayAndLeave(GameStart game)
    {
        MenuFixture.Walk(game, m => m.Play(), m => m.PlayShortcutNew(PICTURE));
        AssertPreview(game, kept: false);
        game.Host.Click(PREVIEW + "Play Button");
        var play = EnterPlay(game);
        // The wrong answer makes the correct count differ from the total, so a mix-up of the two
        // would show.
        foreach (var right in new[] { true, false, true })
        {
            Answer(game, play, right);
        }

        var puzzle = game.Data.CurrentPuzzleLevel;
        var state = (play.Parts.Board.Puzzle.Mask.OpenedCount, puzzle.TotalCount, puzzle.CorrectCount, puzzle.Score, play.Parts.Board.Example.Lives);
        var time = puzzle.PlayedTime;
        // Without opened cells and a score, going on and starting again would give equal numbers
        // and the comparison would prove nothing.
        Assert.True(state.Item1 > 0 && state.Item4 > 0);
        game.Host.Press(Key.Escape);
        game.Host.RunUntil(() => play.MenuMode == SinglePlayerMenuModeType.Paused, 60);
        game.Host.RunFrames(40);
        game.Host.Click("PlayLocal/MenuCanvas/MenuLayer/Pause/Card/Menu");
        game.Host.RunUntil(() => game.Scene == MenuData.MENU_SCENE, 400);
        game.Settle();
        return (state, time);
    }

    private static PlaySinglePlayer EnterPlay(GameStart game)
    {
        game.Host.RunUntil(() => game.Scene == MenuData.PLAY_SCENE, 400);
        game.Host.RunFrames(60);
        return game.Engine.Find("PlayLocal")!.GetComponentInChildren<PlaySinglePlayer>()!;
    }

    /// <summary>Clicks an option and closes whatever popups follow, until the next example waits.</summary>
    private static void Answer(GameStart game, PlaySinglePlayer play, bool right)
    {
        // The wrong option is the next of the four, wrapping round: for a correct index of 3 it is
        // (3 + 1) % 4 = 0.
        var correct = play.Parts.Board.Example.CurrentExample!.CorrectAnswerIndex;
        game.Host.Click("PlayLocal/Canvas/Answers/Option" + PlayScreen.Letters[right ? correct : (correct + 1) % 4]);
        // One answer can bring several achievements, so each round closes one and waits again. The
        // bound ends the loop if popups keep coming, and the final check on the mode then fails.
        for (var guard = 0; guard < 20; guard++)
        {
            game.Host.RunUntil(() => !play.SwitchingPopup && (play.MenuMode == SinglePlayerMenuModeType.Achievement || !play.ProcessingUserAnswer), 600);
            if (play.MenuMode != SinglePlayerMenuModeType.Achievement)
            {
                break;
            }

            game.Host.RunFrames(40);
            play.UI_CloseAchievement();
        }

        game.Host.RunFrames(30);
        Assert.Equal(SinglePlayerMenuModeType.Playing, play.MenuMode);
    }

    /// <summary>
    /// A kept puzzle differs from a new one in three places: the header, the label of the play
    /// button and the presence of the Again button.
    /// </summary>
    private static void AssertPreview(GameStart game, bool kept)
    {
        var parts = game.Menu.previewParts!;
        Assert.Equal(kept ? PreviewParts.KEPT_HEADER : PreviewParts.NEW_HEADER, parts.Header.PhraseName);
        Assert.Equal(kept ? PreviewParts.GO_ON : PreviewParts.START, parts.PlayLabel.PhraseName);
        Assert.Equal(kept, game.Engine.Find(PREVIEW + "Again Button")!.ActiveInHierarchy);
    }
}
