namespace Quillsum.Session;

/// <summary>
/// A cell of the picture: its column and row (rows counted from the bottom) and the point its effect plays at,
/// in the picture's local units (30 to a cell, the middle of the bottom row at -90).
/// </summary>
public readonly record struct GameFieldPos(int X, int Y)
{
    public int fxX => (30 * X) - 135;

    public int fxY => (30 * Y) - 90;
}
