using Quillsum.Content;
using Quillsum.Engine;

namespace Quillsum.Parents;

/// <summary>
/// Draws one half of the map (additions or subtractions) into a texture: a row per first number from 1,
/// a column per second number from 0; each cell as <see cref="FactMapCell"/> says for the mode (its share
/// right with a dot when slow, or its practice box), nothing where the cell stays empty.
/// </summary>
public static class FactMapPainter
{
    // Even, so a half-size window samples every cell and gap alike.
    public const int CELL = 22;
    private const int GAP = 2;
    private const float DOT_INSET = 7.5f;
    private const float DOT_RADIUS = 3.5f;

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

    /// <summary>A texture of one cell, for a swatch of the legend.</summary>
    public static Texture CreateSwatch() => new(CELL, CELL, name: "Parents fact map swatch");

    public static void Paint(Texture texture, FactMapModel map, FactBoxesModel boxes, FactMapModeType mode, char sign, FactKeyModel? selected)
    {
        texture.Fill(default);
        foreach (var fact in FactSet.All)
        {
            if (fact.Sign != sign)
            {
                continue;
            }

            var (x, y) = CellOrigin(fact);
            if (FactMapCell.For(mode, fact, map, boxes) is { } cell)
            {
                PaintCell(texture, x, y, cell);
            }

            if (fact == selected)
            {
                PixelCanvas.Outline(texture, x, y, CELL, CELL, 3, ShareColors.Selected);
            }
        }

        texture.Apply();
    }

    /// <summary>Paints a swatch texture as the map paints that cell.</summary>
    public static void PaintSwatch(Texture swatch, FactMapCell cell)
    {
        swatch.Fill(default);
        PaintCell(swatch, 0, 0, cell);
        swatch.Apply();
    }

    private static void PaintCell(Texture texture, int x, int y, FactMapCell cell)
    {
        PixelCanvas.Rect(texture, x + GAP, y + GAP, CELL - (2 * GAP), CELL - (2 * GAP), cell.Fill);
        if (cell.Slow)
        {
            PixelCanvas.Disc(texture, x + CELL - DOT_INSET, y + DOT_INSET, DOT_RADIUS, ShareColors.SlowMark);
        }
    }
}
