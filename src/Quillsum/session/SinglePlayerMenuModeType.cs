namespace Quillsum.Session;

/// <summary>What the play scene's menu layer shows, as the session controller keeps it.</summary>
public enum SinglePlayerMenuModeType
{
    Unknown = 0,
    Playing = 1,
    Paused = 2,
    Card = 3,
    Achievement = 4,
    Failed = 5,
    Helped = 6,
    GameOver = 7,
    Next = 8,
}
