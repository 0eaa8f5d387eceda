/*
 * Closes the window at awkward moments, then reads the saved player back and compares it with what
 * had been reached. The first test stops at three stages of finishing a puzzle, the second with
 * award popups either queued or already closed. Both end in AssertPointsMatch, which ties the
 * saved score to the answers and awards, so a booking that is lost or made twice fails.
 */
using Quillsum.Content;
using Quillsum.Player;
using Quillsum.Progress;
using Quillsum.Scenes.Play;
using Quillsum.Session;

namespace Quillsum.Tests.Scenes.Play;

/// <summary>Closing the window at any moment keeps every award the play has reached, and its points with it.</summary>
public sealed class PlayCloseBookingTests
{
    /// <summary>
    /// The award's index in the table is its key in the saved achievements. If the text is not
    /// found the index is -1, and the search among the saved keys fails.
    /// </summary>
    private static readonly int FirstPuzzle = Array.FindIndex(
        AchievementData.Data, row => row.Description.GetValue(Quillsum.Locale.Locale.English) == "Your 1st puzzle!");

    [Theory]
    [InlineData("sparkles of the last answer")]
    [InlineData("popups of the last answer")]
    [InlineData("popups of the solved puzzle")]
    public void Closing_while_the_first_puzzle_ends_books_its_puzzle_award_with_its_points(string moment)
    {
        using var game = new PlayFixture();
        // Cells 0 to 115 are open, 116 of 120, so the next right answer completes the picture. The
        // ticket has to be in place before the game starts from it.
        game.Model.Ticket = new SaveTicketModel
        {
            IsValid = true, Since = game.Platform.Now.AddMinutes(-1), PuzzleIndex = 0, Lives = 5, PuzzleView = [.. Enumerable.Range(0, 116)],
        };
        game.Start();
        switch (moment)
        {
            case "sparkles of the last answer":
                game.Host.Click($"PlayLocal/Canvas/Answers/Option{PlayScreen.Letters[game.CorrectIndex]}");
                game.Host.RunFrames(2);
                // Two frames after the click the cells are still opening, so the close comes
                // before any popup.
                Assert.True(game.Puzzle.IsOpening);
                break;
            case "popups of the last answer":
                game.Correct();
                Assert.Equal(SinglePlayerMenuModeType.Achievement, game.Mode);
                // The answer's own awards are showing and the puzzle is not yet reported as
                // solved, but closing must book it all the same.
                Assert.DoesNotContain("PuzzleSolved", game.Bus.Events);
                break;
            default:
                game.Correct();
                // Closes popups one at a time and stops as soon as the puzzle is reported, so that
                // its own awards are still on screen.
                while (!game.Bus.Events.Contains("PuzzleSolved"))
                {
                    game.ClosePopup();
                }

                Assert.Equal(SinglePlayerMenuModeType.Achievement, game.Mode);
                break;
        }

        game.CloseWindow();

        var saved = game.ReadBack();
        Assert.True(saved.Images![0].Completed);
        Assert.Contains(FirstPuzzle, saved.Achievements!.Keys);
        // The final answer is counted exactly once.
        Assert.Equal(1, saved.Stats!.Sum(day => day.TotalCount));
        AssertPointsMatch(saved, correctAnswers: 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_with_award_popups_queued_keeps_their_points_in_the_score_and_the_ticket(bool closePopupsFirst)
    {
        // The next right answer is the 50th: it reaches the answer count and, being quick, a seconds award.
        using var game = new PlayFixture();
        // Yesterday's row brings 49 answers but sets no score, so it adds nothing to the points
        // compared later.
        game.Model.Stats!.Add(new StatisticsModel { Index = 0, Since = game.Platform.Now.Date.AddDays(-1), TotalCount = 49, CorrectCount = 49 });
        game.Start();
        game.Correct();
        // At least two awards with codes below Live must be waiting; otherwise the test would not
        // cover a queue.
        Assert.True(game.Control.AchievementQueue.Count(code => code < (int)AchievementType.Live) >= 2);
        if (closePopupsFirst)
        {
            game.CloseAllPopups();
        }

        game.CloseWindow();

        var saved = game.ReadBack();
        var awards = AssertPointsMatch(saved, correctAnswers: 1);
        // Without this check the comparison would also hold if no award had given points.
        Assert.True(awards > 0);
        // The ticket's score holds the same award points whether or not their popups were closed.
        Assert.Equal(LevelData.Data[0].Points + awards, saved.Ticket!.Score);
    }

    /// <summary>The saved score is the answers' points and the awards' points, nothing lost and nothing twice; gives the awards' points.</summary>
    private static int AssertPointsMatch(PlayerModel saved, int correctAnswers)
    {
        var awards = saved.Achievements!.Values.Sum(award => award.Score);
        // Sums over all days and compares to six decimal places, as the score is a floating-point
        // number.
        Assert.Equal((correctAnswers * LevelData.Data[0].Points) + awards, saved.Stats!.Sum(day => day.Score), 6);
        return awards;
    }
}
