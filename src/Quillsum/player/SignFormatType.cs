namespace Quillsum.Player;

/// <summary>Which multiplication-style sign the player prefers; stored in the save file by number.</summary>
public enum SignFormatType
{
    Dot = 0,
    XMark = 1,
    Star = 2,
}
