/*
 * Checks when PixelForPixel.Applies lets a texture be drawn point by point: the destination must
 * have the source's size and start on whole pixels, otherwise the drawing is blended.
 */
using Quillsum.Desktop.Rendering;
using Raylib_cs;

namespace Quillsum.Desktop.Tests.Rendering;

public class PixelForPixelTests
{
    public static TheoryData<string, Rectangle, Rectangle, bool> Cases => new()
    {
        // what, the texture's region, where it is drawn, drawn point by point
        { "a background the size of the window", new(0, 0, 540, 960), new(0, 0, 540, 960), true },
        { "a region of an atlas at its own size on whole pixels", new(128, 64, 32, 32), new(200, 300, 32, 32), true },
        { "scaled down: blended", new(0, 0, 128, 128), new(15, 25, 65, 65), false },
        { "scaled up by a pixel: blended", new(0, 0, 540, 960), new(0, 0, 541, 960), false },
        { "at its own size between pixels: blended", new(0, 0, 64, 64), new(10.5f, 20, 64, 64), false },
        { "sliding to a pixel's fraction: blended", new(0, 0, 64, 64), new(10, 20.25f, 64, 64), false },
        { "floating point noise of a whole pixel still counts", new(0, 0, 64, 64), new(9.9999f, 20.0001f, 64.0001f, 64), true },
    };

    /// <summary>
    /// The cases fix the tolerance only from both sides: an error of 0.0001 in place or size still
    /// passes, while a quarter of a pixel in place, or a whole pixel in size, does not.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Draws_point_by_point_only_what_lands_on_whole_pixels_at_its_own_size(string what, Rectangle source, Rectangle dest, bool expected) =>
        Assert.True(expected == PixelForPixel.Applies(source, dest), what);
}
