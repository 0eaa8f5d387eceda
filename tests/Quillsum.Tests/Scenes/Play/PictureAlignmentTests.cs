/*
 * Works out each cell's place on the screen along three independent routes and demands that they
 * agree: from the picture's rectangle, from the black block in the mask texture, and from the
 * world position of the sparkle. The mask route goes through the material's texture region, the
 * sparkle route through the game camera. A change to the cell size, the region, the camera or the
 * layout that is not matched in the others shows up here as a distance in pixels.
 */
using System.Numerics;
using Quillsum.Engine;
using Quillsum.Session;

namespace Quillsum.Tests.Scenes.Play;

/// <summary>
/// The mask's block, the picture's cell seen through it and the sparkle played for it are the same place on the
/// screen, for every one of the 120 cells and on screens of other shapes.
/// </summary>
public sealed class PictureAlignmentTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 2340)]
    [InlineData(900, 1200)]
    public void Mask_block_picture_cell_and_sparkle_coincide_for_every_cell(int width, int height)
    {
        using var game = new PlayFixture();
        // The size is set before the game starts, so the scene is built for this shape of screen.
        game.Host.Engine.Screen.Resize(width, height);
        game.Start();
        var puzzle = game.Puzzle;
        var picture = puzzle.closedImage!.GameObject.Rect.CanvasRect;
        var region = puzzle.closedImage.Material!.GetTextureRegion("_SeeTex");
        var screen = game.Host.Engine.Screen;
        var camera = puzzle.GameCamera!;
        // The orthographic size is half the visible height in world units: a screen 960 high with
        // a size of 5 would give 96 pixels per unit.
        var pixelsPerUnit = screen.Height / (2f * camera.OrthographicSize);
        var sparkle = puzzle.CorrectEffects[0];
        var cellW = picture.Width / PuzzleMaskObject.WIDTH;
        var cellH = picture.Height / PuzzleMaskObject.HEIGHT;
        // One and a half canvas units, scaled to screen pixels so that larger screens are judged
        // alike.
        var tolerance = screen.CanvasScale * 1.5f;

        for (var cell = 0; cell < PuzzleMaskObject.maxItems; cell++)
        {
            var pos = PuzzleMaskObject.GetPosition(cell)!.Value;
            // The picture's cell: columns from the left, rows from the bottom.
            var expected = screen.CanvasToScreen(new Vector2(picture.X + ((pos.X + 0.5f) * cellW), picture.Bottom - ((pos.Y + 0.5f) * cellH)));

            // A new mask for each cell, so the only black block in it is this cell's.
            var mask = MaskTextureObject.Create();
            MaskTextureObject.Set(pos.X, pos.Y, true, mask, MaskTextureObject.CELL_SIZE);
            var (blockCentre, blockPixels) = BlackBlock(mask);
            Assert.Equal(42 * 42, blockPixels);
            // Turns the block's centre from mask pixels into a fraction of the texture, then into
            // a fraction of the region the picture shows.
            var u = ((blockCentre.X / mask.Width) - region.X) / region.Width;
            var v = ((blockCentre.Y / mask.Height) - region.Y) / region.Height;
            var throughMask = screen.CanvasToScreen(new Vector2(picture.X + (u * picture.Width), picture.Y + (v * picture.Height)));
            Assert.True(Vector2.Distance(expected, throughMask) < tolerance, $"cell {cell}: mask block at {throughMask}, picture cell at {expected}");

            // With a single cell opened, the first effect is the one placed on it.
            puzzle.HandlePuzzlePiece([cell], true);
            // Where the camera sees the picture cell's middle, in the world the sparkle plays in.
            var fx = sparkle.GameObject.Rect.WorldPosition;
            var seen = camera.ScreenToWorld(expected, screen);
            Assert.True(Vector2.Distance(seen, fx) * pixelsPerUnit < tolerance, $"cell {cell}: sparkle at {fx}, picture cell at {seen}");
        }
    }

    /// <summary>
    /// Rows here count from the top of a texture 512 high. Cell row 0 leaves 8 rows free below it,
    /// so its lowest row is 511 - 8 = 503; row 11 lies 11 * 42 = 462 higher, at 41.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 503)]
    [InlineData(9, 11, 41)]
    public void A_cell_block_is_42_pixels_counted_from_the_bottom_row_8(int x, int y, int bottomRowFromTop)
    {
        var mask = MaskTextureObject.Create();
        MaskTextureObject.Set(x, y, true, mask, 42);

        Assert.Equal(new Color32(0, 0, 0), mask.GetPixel(x * 42, bottomRowFromTop));
        // The opposite corner, 41 pixels right and 41 up, is still black; the pixels just below
        // and just right of the block are white.
        Assert.Equal(new Color32(0, 0, 0), mask.GetPixel((x * 42) + 41, bottomRowFromTop - 41));
        Assert.Equal(new Color32(255, 255, 255), mask.GetPixel(x * 42, bottomRowFromTop + 1 < 512 ? bottomRowFromTop + 1 : 0));
        Assert.Equal(new Color32(255, 255, 255), mask.GetPixel((x * 42) + 42, bottomRowFromTop));
    }

    /// <summary>
    /// Averages the middles of the black pixels: columns 0 to 41 give 21. Without a black pixel the
    /// centre would be NaN, so the count is checked before the centre is used.
    /// </summary>
    private static (Vector2 Centre, int Count) BlackBlock(Texture mask)
    {
        float sx = 0, sy = 0;
        var n = 0;
        for (var y = 0; y < mask.Height; y++)
        {
            for (var x = 0; x < mask.Width; x++)
            {
                // Four bytes per pixel, of which only the first is looked at.
                if (mask.Pixels[((y * mask.Width) + x) * 4] == 0)
                {
                    sx += x + 0.5f;
                    sy += y + 0.5f;
                    n++;
                }
            }
        }

        return (new Vector2(sx / n, sy / n), n);
    }
}
