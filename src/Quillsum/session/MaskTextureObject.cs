using Quillsum.Engine;

namespace Quillsum.Session;

/// <summary>
/// Paints the mask of the puzzle picture: one block per cell, opaque black where the cell is open, white where
/// it is closed. Pixel rows are counted from the bottom of the texture, as the picture's rows are.
/// </summary>
public static class MaskTextureObject
{
    /// <summary>The shader that blends the closed and the opened picture through the mask.</summary>
    public const string SHADER = "PuzzleMask";

    public const int SIZE = 512;
    public const int CELL_SIZE = 42;

    /// <summary>The grid starts this many pixel rows above the texture's bottom edge.</summary>
    public const int ROW_OFFSET = 8;

    private static readonly Color32 Open = new(0, 0, 0);
    private static readonly Color32 Closed = new(255, 255, 255);

    /// <summary>A new mask with every cell closed.</summary>
    public static Texture Create()
    {
        var texture = new Texture(SIZE, SIZE, name: "Puzzle mask");
        texture.Fill(Closed);
        texture.Apply();
        return texture;
    }

    /// <summary>
    /// The part of the mask the grid covers, as fractions of the texture from its top-left corner: the picture's
    /// texture space is mapped onto it, so cell blocks and picture cells coincide.
    /// </summary>
    public static RectF GridRegion => new(0f, 0f, PuzzleMaskObject.WIDTH * CELL_SIZE / (float)SIZE, PuzzleMaskObject.HEIGHT * CELL_SIZE / (float)SIZE);

    /// <summary>The mask with exactly <paramref name="openCells"/> open, published once.</summary>
    public static void PaintOpen(Texture texture, IEnumerable<int> openCells)
    {
        texture.Fill(Closed);
        foreach (var cell in openCells)
        {
            if (PuzzleMaskObject.GetPosition(cell) is { } pos)
            {
                Paint(pos.X, pos.Y, true, texture, CELL_SIZE);
            }
        }

        texture.Apply();
    }

    /// <summary>Makes <paramref name="material"/> show <paramref name="opened"/> through the open cells of <paramref name="mask"/>.</summary>
    public static void Bind(Material material, Texture mask, Texture? opened)
    {
        material.SetTexture("_SeeTex", mask);
        material.SetTextureRegion("_SeeTex", GridRegion);
        if (opened is not null)
        {
            material.SetTexture("_AltTex", opened);
        }
    }

    public static void Set(int x, int y, bool state, Texture texture, int cellSize)
    {
        Paint(x, y, state, texture, cellSize);
        texture.Apply();
    }

    /// <summary>Paints a block without publishing it; a start that paints many cells uploads once.</summary>
    public static void Paint(int x, int y, bool state, Texture texture, int cellSize)
    {
        var color = state ? Open : Closed;
        var pixels = texture.Pixels;
        for (var row = (y * cellSize) + ROW_OFFSET; row < (y * cellSize) + cellSize + ROW_OFFSET; row++)
        {
            var top = texture.Height - 1 - row;
            if ((uint)top >= (uint)texture.Height)
            {
                continue;
            }

            var start = ((top * texture.Width) + (x * cellSize)) * 4;
            for (var i = 0; i < cellSize && (x * cellSize) + i < texture.Width; i++)
            {
                var p = start + (i * 4);
                pixels[p] = color.R;
                pixels[p + 1] = color.G;
                pixels[p + 2] = color.B;
                pixels[p + 3] = color.A;
            }
        }
    }
}
