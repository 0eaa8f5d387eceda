/*
 * Follows a puzzle through the save file: closing the window writes a resume ticket, and the next
 * start reads it back. Tests play or prepare a state, call CloseWindow and examine ReadBack, or
 * start a game from a prepared ticket. The fixtures are made inside the tests because one test
 * needs two in a row on the same data folder, and others need their own starting model.
 */
using Quillsum.Engine;
using Quillsum.Player;
using Quillsum.Session;

namespace Quillsum.Tests.Scenes.Play;

/// <summary>Closing the window in the middle of a puzzle keeps it; the next start takes it up once.</summary>
public sealed class PlayResumeTests
{
    [Fact]
    public void A_puzzle_closed_midway_is_resumed_with_its_cells_counters_score_time_and_retries_once()
    {
        using var first = new PlayFixture();
        first.Start();
        first.Correct();
        first.CloseAllPopups();
        first.Wrong();
        first.CloseAllPopups();
        first.Correct();
        first.CloseAllPopups();
        first.Correct();
        first.CloseAllPopups();
        var puzzle = first.Data.CurrentPuzzleLevel;
        // Copied into locals because the player data is static and the second fixture clears it.
        // The cells are sorted so that the comparison does not depend on the order they opened in.
        var (cells, total, correct, score, time, lives) =
            (puzzle.ViewData!.Order().ToArray(), puzzle.TotalCount, puzzle.CorrectCount, puzzle.Score, puzzle.PlayedTime, first.Example.Lives);
        // Three right answers but eight cells: the one that followed the wrong try opens none, and
        // the other two open four apiece.
        Assert.Equal(8, cells.Length);

        first.CloseWindow();

        var ticket = first.ReadBack().Ticket!;
        Assert.True(ticket.IsValid);
        Assert.Equal(0, ticket.PuzzleIndex);
        Assert.Equal(cells, ticket.PuzzleView!.Order());
        Assert.Equal((total, correct, score, lives), (ticket.Total, ticket.Correct, ticket.Score, ticket.Lives));
        Assert.Equal(time, ticket.Time, 6);

        // Started again 20 minutes later, from the file the first run left.
        var platform = new FakePlatformServices(first.Platform.DataDirectory) { Now = first.Platform.Now.AddMinutes(20) };
        // The model is read from the file before the constructor runs. Both fixtures delete the
        // same folder at the end; the second to do so finds it gone, and Dispose swallows that
        // IOException.
        using var second = new PlayFixture(first.ReadBack(), platform: platform);
        second.Start();

        Assert.Equal(cells.Length, second.Puzzle.Mask.OpenedCount);
        Assert.All(cells, c => Assert.True(second.Puzzle.Mask.IsOpen(c)));
        var again = second.Data.CurrentPuzzleLevel;
        Assert.Equal((total, correct, score), (again.TotalCount, again.CorrectCount, again.Score));
        Assert.Equal(time, again.PlayedTime, 6);
        Assert.Equal(lives, second.Example.Lives);
        Assert.Equal(correct, second.Control.Parts.Board.Correct.Counter);
        Assert.Equal(score, second.Control.Parts.Board.Score.Score);
        // Painted on the mask too: one 42-pixel block per open cell.
        var black = 0;
        var mask = second.Puzzle.MaskTexture!;
        // A pixel takes four bytes, so the loop steps by four and looks at the first of them.
        // Eight open cells must give 8 * 42 * 42 = 14112 black pixels.
        for (var i = 0; i < mask.Pixels.Length; i += 4)
        {
            black += mask.Pixels[i] == 0 ? 1 : 0;
        }

        Assert.Equal(cells.Length * 42 * 42, black);
        // Used once; the file keeps it until the next save, so a game killed now still finds the puzzle.
        Assert.False(second.Data.Ticket.IsValid);
        Assert.True(second.ReadBack().Ticket!.IsValid);
        second.Correct();
        Assert.Equal(cells.Length + 4, second.Puzzle.Mask.OpenedCount);
    }

    [Theory]
    [InlineData("failed")]
    [InlineData("solved")]
    [InlineData("failed and left")]
    public void A_puzzle_failed_or_solved_writes_no_ticket(string how)
    {
        using var game = new PlayFixture();
        game.Start();
        switch (how)
        {
            case "failed" or "failed and left":
                // Each round spends one retry: a wrong answer, then the right one to move on to a
                // new example. The mode leaves Playing when none are left.
                while (game.Mode == SinglePlayerMenuModeType.Playing)
                {
                    game.Wrong();
                    game.CloseAllPopups();
                    if (game.Mode == SinglePlayerMenuModeType.Playing)
                    {
                        game.Correct();
                        game.CloseAllPopups();
                    }
                }

                if (how == "failed and left")
                {
                    // No frames run before the window closes, so the shutdown comes while the
                    // scene is still being left.
                    game.Control.UI_BackToMainMenu();
                }

                break;
            case "solved":
                game.SolvePuzzle();
                game.CloseAllPopups();
                break;
        }

        game.CloseWindow();

        Assert.False(game.ReadBack().Ticket!.IsValid);
    }

    [Fact]
    public void Closing_among_the_popups_of_a_solved_puzzle_keeps_it_solved()
    {
        using var game = new PlayFixture();
        game.Model.Ticket = new SaveTicketModel
        {
            IsValid = true, Since = game.Platform.Now.AddMinutes(-1), PuzzleIndex = 0, Lives = 5, PuzzleView = [.. Enumerable.Range(0, 116)],
        };
        game.Start();
        game.Correct();
        // The popups are left open on purpose: the window closes before the end page is reached,
        // so the solved state must not depend on closing them.
        Assert.Equal(SinglePlayerMenuModeType.Achievement, game.Mode);

        game.CloseWindow();

        var saved = game.ReadBack();
        Assert.True(saved.Images![0].Completed);
        Assert.False(saved.Images[1].Locked);
        Assert.False(saved.Ticket!.IsValid);
    }

    [Fact]
    public void An_expired_ticket_is_not_resumed_and_the_offered_puzzle_starts()
    {
        using var game = new PlayFixture(PlayFixture.Solved(2, new DateTime(2026, 1, 1)));
        // Thirty minutes is too old, while the twenty of the resume test is accepted. Levels 0 to
        // 2 are solved in this save, so level 3 is offered instead of the ticket's level 1.
        game.Model.Ticket = new SaveTicketModel { IsValid = true, Since = game.Platform.Now.AddMinutes(-30), PuzzleIndex = 1, Lives = 2 };
        game.Start();

        Assert.Equal(3, game.Control.LevelIndex);
        Assert.Equal(0, game.Puzzle.Mask.OpenedCount);
    }

    [Fact]
    public void A_locked_puzzle_is_refused_with_a_message()
    {
        using var game = new PlayFixture();
        // Saved and registered by hand, because the fixture's Start asserts that Prepare accepts
        // the level and here it must refuse.
        Assert.True(PlayerDataFile.SaveData(game.SavePath, game.Model));
        Quillsum.Scenes.GameSetup.Register(game.Host.Engine);

        var refused = Quillsum.Scenes.Play.PlayStart.Prepare(game.Host.Engine, 5);

        Assert.Equal("Puzzle 5 is locked: solve puzzle 4 first.", refused);
        Assert.NotNull(Quillsum.Scenes.Play.PlayStart.Prepare(game.Host.Engine, 19));
        // Puzzle numbers count from 1 here, so this is the first puzzle, which a fresh save leaves
        // open.
        Assert.Null(Quillsum.Scenes.Play.PlayStart.Prepare(game.Host.Engine, 1));
    }
}
