namespace Quillsum.Player;

/// <summary>The resume ticket of an unfinished puzzle, kept in the save file.</summary>
public sealed class SaveTicketModel
{
    /// <summary>Minutes after which a ticket can no longer be resumed.</summary>
    public const int TICKET_TIMEOUT = 30;

    /// <summary>Cells of a puzzle picture (10 × 12).</summary>
    public const int CELL_COUNT = 120;

    public bool IsValid { get; set; }
    public DateTime Since { get; set; }
    public int PuzzleIndex { get; set; } = -1;
    public int Total { get; set; }
    public int Correct { get; set; }
    public double Score { get; set; }
    public double Time { get; set; }
    public int Lives { get; set; }
    public int[]? PuzzleView { get; set; }
    public int[]? Achievements { get; set; }
    public int AdvertisementStage { get; set; }

    /// <summary>Whether the ticket is too old to resume, by the player-data service's clock.</summary>
    public bool IsExpired => IsExpiredAt(PlayerData.Now);

    /// <summary>Whole minutes from <see cref="Since"/> to <paramref name="now"/> reach the timeout; a future ticket never does.</summary>
    public bool IsExpiredAt(DateTime now) => Math.Truncate((now - Since).TotalMinutes) >= TICKET_TIMEOUT;

    /// <summary>
    /// A ticket that names no level or holds cells outside the picture came from a damaged file and must
    /// not be resumed.
    /// </summary>
    public bool IsWellFormed(int levelCount)
    {
        if (PuzzleIndex < 0 || PuzzleIndex >= levelCount)
        {
            return false;
        }

        return PuzzleView is null || Array.TrueForAll(PuzzleView, cell => cell is >= 0 and < CELL_COUNT);
    }

    /// <summary>Whether the ticket holds puzzle <paramref name="puzzleIndex"/>, left unfinished.</summary>
    public bool Keeps(int puzzleIndex) => IsValid && PuzzleIndex == puzzleIndex;

    /// <summary>Captures the puzzle being played, through the player-data service.</summary>
    public void NewTicket(int lives)
    {
        var data = PlayerData.Data ?? throw new InvalidOperationException("There is no player data to take the puzzle from.");
        NewTicket(data.CurrentLevel, data.CurrentPuzzleLevel, lives, PlayerData.Now);
    }

    public void NewTicket(int puzzleIndex, ImageModel puzzle, int lives, DateTime now)
    {
        Since = now;
        PuzzleIndex = puzzleIndex;
        PuzzleView = puzzle.ViewData is { Count: > 0 } view ? [.. view] : null;
        Total = puzzle.TotalCount;
        Correct = puzzle.CorrectCount;
        Time = puzzle.PlayedTime;
        Score = puzzle.Score;
        Lives = lives;
        Achievements = puzzle.SessionAchievements is { Count: > 0 } reached ? [.. reached] : null;
        IsValid = true;
    }

    /// <summary>Empties the ticket; <see cref="Since"/> stays.</summary>
    public void Expire()
    {
        IsValid = false;
        PuzzleIndex = -1;
        Total = 0;
        Correct = 0;
        Score = 0;
        Time = 0;
        Lives = 0;
        PuzzleView = null;
        Achievements = null;
        AdvertisementStage = 0;
    }
}
