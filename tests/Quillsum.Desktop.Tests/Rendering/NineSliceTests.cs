/*
 * Checks how NineSlice.Cut divides a source rectangle and its destination into matching patches,
 * row by row from the top left, so that index 0 is the first corner, 4 the centre and 8 the last
 * corner. Patches without an area are left out, which makes the returned count part of the result.
 */
using Quillsum.Desktop.Rendering;
using Raylib_cs;

namespace Quillsum.Desktop.Tests.Rendering;

public class NineSliceTests
{
    /// <summary>
    /// Uses one border for all four sides and trims the array to the count Cut returns, so Length
    /// in the tests is the number of patches really written.
    /// </summary>
    private static (Rectangle Source, Rectangle Dest)[] Cut(Rectangle source, float border, Rectangle dest, float scale)
    {
        var patches = new (Rectangle, Rectangle)[9];
        var n = NineSlice.Cut(source, border, border, border, border, dest, scale, patches);
        return patches[..n];
    }

    [Fact]
    public void Corners_keep_their_size_and_the_centre_stretches()
    {
        var patches = Cut(new Rectangle(0, 0, 30, 30), 10, new Rectangle(100, 200, 300, 90), 1f);

        Assert.Equal(9, patches.Length);
        Assert.Equal(new Rectangle(0, 0, 10, 10), patches[0].Source);
        Assert.Equal(new Rectangle(100, 200, 10, 10), patches[0].Dest);
        Assert.Equal(new Rectangle(10, 10, 10, 10), patches[4].Source);
        // The centre takes what the corners leave: 300 - 10 - 10 = 280 wide and 90 - 10 - 10 = 70
        // high.
        Assert.Equal(new Rectangle(110, 210, 280, 70), patches[4].Dest);
        Assert.Equal(new Rectangle(390, 280, 10, 10), patches[8].Dest);
    }

    [Fact]
    public void Slice_scale_grows_the_borders_only()
    {
        var patches = Cut(new Rectangle(0, 0, 30, 30), 10, new Rectangle(0, 0, 200, 200), 2.5f);

        Assert.Equal(new Rectangle(0, 0, 25, 25), patches[0].Dest);
        Assert.Equal(new Rectangle(0, 0, 10, 10), patches[0].Source);
        // Borders of 10 drawn at 2.5 take 25 on each side, leaving 200 - 50 = 150, while the
        // source cut stays at 10.
        Assert.Equal(new Rectangle(25, 25, 150, 150), patches[4].Dest);
    }

    [Fact]
    public void Borders_wider_than_the_box_shrink_together_and_the_centre_vanishes()
    {
        var patches = Cut(new Rectangle(0, 0, 30, 30), 10, new Rectangle(0, 0, 10, 40), 1f);

        Assert.All(patches, p => Assert.True(p.Dest.Width > 0 && p.Dest.Height > 0));
        // Two borders of 10 don't fit a width of 10, so each becomes 5 and the middle column has
        // no width: two columns of three rows remain.
        Assert.Equal(6, patches.Length);
        Assert.Equal(5, patches[0].Dest.Width);
        Assert.Equal(10, patches.Max(p => p.Dest.X + p.Dest.Width));
    }

    [Fact]
    public void Zero_borders_leave_one_patch()
    {
        var patches = Cut(new Rectangle(4, 8, 16, 16), 0, new Rectangle(0, 0, 50, 60), 1f);

        var only = Assert.Single(patches);
        Assert.Equal(new Rectangle(4, 8, 16, 16), only.Source);
        Assert.Equal(new Rectangle(0, 0, 50, 60), only.Dest);
    }
}
