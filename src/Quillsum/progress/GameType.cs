namespace Quillsum.Progress;

/// <summary>The kind of game in which an award can be reached.</summary>
public enum GameType
{
    Tutorial = 0,
    Singleplayer = 1,
    Multiplayer = 2,
    Both = 3,
}
