/*
 * Follows a resume ticket through the running PlayerData service, where SaveTicketModelTests
 * checks the ticket alone. StartWithTicket writes a save file holding a ticket and then starts the
 * game on it, so the checks see the ticket after loading. The last test goes the other way, from
 * the service into the file.
 */
using Quillsum.Player;

namespace Quillsum.Tests.Player;

public sealed class ResumeTicketTests : IDisposable
{
    private static readonly DateTime Now = new(2026, 3, 14, 10, 0, 0, DateTimeKind.Local);
    private readonly PlayerDataFixture game = new(Now);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The ticket is valid before fill runs, so a test changes only what it is about. The file has
    /// to be written before Start, which loads it.
    /// </summary>
    private PlayerData StartWithTicket(Action<SaveTicketModel> fill)
    {
        var model = PlayerModel.CreateFresh(Now);
        model.Ticket = new SaveTicketModel { IsValid = true, Since = Now.AddMinutes(-10), PuzzleIndex = 4, Lives = 2, PuzzleView = [1, 2, 3] };
        fill(model.Ticket);
        game.Saved(model);
        return game.Start();
    }

    /// <summary>
    /// Seconds are relative to the fixture's clock: 29:59 old is still good, exactly 30:00 is
    /// expired, and six hours ahead is not expired.
    /// </summary>
    [Theory]
    [InlineData(-(29 * 60 + 59), false)]
    [InlineData(-30 * 60, true)]
    [InlineData(6 * 3600, false)]
    public void A_stored_ticket_expires_by_the_platform_clock(int secondsFromNow, bool expired)
    {
        var data = StartWithTicket(t => t.Since = Now.AddSeconds(secondsFromNow));

        Assert.True(data.Ticket.IsValid);
        Assert.Equal(expired, data.Ticket.IsExpired);
    }

    /// <summary>
    /// A fresh model has 18 pictures, so 18 is one past the last index. In the third row the puzzle
    /// is fine and only cell 130, beyond the last cell 119, spoils the ticket.
    /// </summary>
    [Theory]
    [InlineData(18, null)]
    [InlineData(-1, null)]
    [InlineData(4, new[] { 7, 130 })]
    public void A_damaged_ticket_is_not_valid_after_loading(int puzzleIndex, int[]? view)
    {
        var data = StartWithTicket(t =>
        {
            t.PuzzleIndex = puzzleIndex;
            t.PuzzleView = view;
        });

        Assert.False(data.Ticket.IsValid);
        Assert.Equal(-1, data.Ticket.PuzzleIndex);
    }

    [Fact]
    public void A_ticket_taken_through_the_service_captures_the_current_puzzle_and_survives_a_save()
    {
        var data = game.Start();
        data.CurrentLevel = 3;
        data.CurrentPuzzleLevel.UpdateViewData(17, true);
        data.CurrentPuzzleLevel.TotalCount = 5;

        data.Ticket.NewTicket(lives: 1);
        Assert.True(data.SavePlayerData());

        // Reads the file back instead of asking the service, so the values must have reached the
        // disk.
        var stored = PlayerDataFile.LoadData(game.SavePath)!.Ticket!;
        Assert.Equal((true, Now, 3, 5, 1), (stored.IsValid, stored.Since, stored.PuzzleIndex, stored.Total, stored.Lives));
        Assert.Equal([17], stored.PuzzleView!);
        Assert.Null(stored.Achievements);
    }
}
