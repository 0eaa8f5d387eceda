/*
 * Tests SaveTicketModel by itself, passing the time in where the rules need it, so no clock or
 * service is involved. A ticket is filled by NewTicket from a puzzle in play, emptied by Expire,
 * and judged by IsExpiredAt for age and IsWellFormed for content.
 */
using Quillsum.Player;

namespace Quillsum.Tests.Player;

public class SaveTicketModelTests
{
    private static readonly DateTime Written = new(2026, 3, 5, 15, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// The limit is met at exactly 1800 seconds. Three whole days would show zero if only the
    /// minutes part of the span were read, so that row requires the total.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(29 * 60 + 59, false)]
    [InlineData(30 * 60, true)]
    [InlineData(3 * 24 * 3600, true)]
    [InlineData(-3600, false)]
    public void A_ticket_expires_after_thirty_whole_minutes_and_never_from_the_future(int secondsLater, bool expired)
    {
        var ticket = new SaveTicketModel { IsValid = true, Since = Written };

        Assert.Equal(expired, ticket.IsExpiredAt(Written.AddSeconds(secondsLater)));
    }

    [Fact]
    public void A_new_ticket_copies_the_play_and_expiring_it_keeps_only_the_time()
    {
        var puzzle = new ImageModel { TotalCount = 9, CorrectCount = 7, PlayedTime = 80.5, Score = 14 };
        puzzle.UpdateViewData(4, true);
        puzzle.UpdateViewData(11, true);
        puzzle.AddSessionAchievement(20);
        var ticket = new SaveTicketModel { AdvertisementStage = 2 };

        ticket.NewTicket(3, puzzle, lives: 2, Written);
        // Cell 12 is opened after the ticket was taken and must not show up in it, so the ticket
        // needs its own copy of the cells.
        puzzle.UpdateViewData(12, true);

        Assert.Equal((true, Written, 3, 9, 7, 80.5, 14.0, 2, 2), (ticket.IsValid, ticket.Since, ticket.PuzzleIndex, ticket.Total, ticket.Correct, ticket.Time, ticket.Score, ticket.Lives, ticket.AdvertisementStage));
        Assert.Equal([4, 11], ticket.PuzzleView!);
        Assert.Equal([20], ticket.Achievements!);

        ticket.Expire();

        // Since is the one value that survives. The advertisement stage, which NewTicket left at
        // 2, goes back to 0 here.
        Assert.Equal((false, Written, -1, 0, 0, 0.0, 0.0, 0, 0), (ticket.IsValid, ticket.Since, ticket.PuzzleIndex, ticket.Total, ticket.Correct, ticket.Time, ticket.Score, ticket.Lives, ticket.AdvertisementStage));
        Assert.Null(ticket.PuzzleView);
        Assert.Null(ticket.Achievements);
    }

    [Fact]
    public void A_play_without_open_cells_or_awards_leaves_the_arrays_absent()
    {
        var ticket = new SaveTicketModel();

        ticket.NewTicket(0, new ImageModel { ViewData = null }, lives: 1, Written);

        Assert.Null(ticket.PuzzleView);
        Assert.Null(ticket.Achievements);
    }

    /// <summary>
    /// The argument 18 is the number of levels, so indexes 0 to 17 pass. Cells run from 0 to 119,
    /// and a ticket without any cells is still well formed.
    /// </summary>
    [Theory]
    [InlineData(0, null, true)]
    [InlineData(17, new[] { 0, 119 }, true)]
    [InlineData(-1, null, false)]
    [InlineData(18, null, false)]
    [InlineData(3, new[] { 5, 120 }, false)]
    [InlineData(3, new[] { -1 }, false)]
    public void A_ticket_naming_no_level_or_cells_off_the_picture_is_not_well_formed(int puzzle, int[]? view, bool wellFormed)
    {
        var ticket = new SaveTicketModel { IsValid = true, PuzzleIndex = puzzle, PuzzleView = view };

        Assert.Equal(wellFormed, ticket.IsWellFormed(18));
    }
}
