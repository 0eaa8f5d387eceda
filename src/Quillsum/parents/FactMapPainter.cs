using Quillsum.Content;
using Quillsum.Engine;

namespace Quillsum.Parents;

/// <summary>
/// Draws one half of the map (additions or subtractions) into a texture: a row per first number from 1,
/// a column per second number from 0; a cell coloured by its share right, a dot in its corner when slow,
/// pale when never asked, nothing where the game asks no such sum.
/// </summary>
public static class FactMapPainter
{
    public const int CELL = 28;
    private const int GAP = 2;

    public static int Columns => FactSet.MaxNumber + 1;

    public static int Rows => FactSet.MaxNumber;

    public static Texture CreateTexture() => new(Columns * CELL, Rows * CELL, name: "Parents fact map");

    /// <summary>The sum in a cell; null outside the grid.</summary>
    public static FactKeyModel? FactAt(char sign, int column, int row) =>
        (uint)column < (uint)Columns && (uint)row < (uint)Rows && Operation.OfSign(sign) is { Axes: var axes }
            ? new FactKeyModel(sign, row + axes.FirstRow, column + axes.FirstColumn)
            : null;

    public static (int X, int Y) CellOrigin(FactKeyModel fact)
    {
        var axes = fact.Operation?.Axes ?? default;
        return ((fact.B - axes.FirstColumn) * CELL, (fact.A - axes.FirstRow) * CELL);
    }

    public static void Paint(Texture texture, FactMapModel map, char sign, FactKeyModel? selected)
    {
        texture.Fill(default);
        foreach (var fact in FactSet.All)
        {
            if (fact.Sign != sign)
            {
                continue;
            }

            var (x, y) = CellOrigin(fact);
            var stats = map[fact];
            PixelCanvas.Rect(texture, x + GAP, y + GAP, CELL - (2 * GAP), CELL - (2 * GAP), stats is null ? ShareColors.NotAsked : ShareColors.ForShare(stats.Share));
            if (stats is { Slow: true })
            {
                PixelCanvas.Disc(texture, x + CELL - 8.5f, y + 8.5f, 4f, ShareColors.SlowMark);
            }

            if (fact == selected)
            {
                PixelCanvas.Outline(texture, x, y, CELL, CELL, 3, ShareColors.Selected);
            }
        }

        texture.Apply();
    }
}
