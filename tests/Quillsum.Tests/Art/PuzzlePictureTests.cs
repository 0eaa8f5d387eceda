/*
 * Checks the puzzle pictures by per-cell statistics instead of stored reference images. Each test
 * loads its images from the fixture's cache through Picture, reduces them with CellStats.Of and
 * holds the cells to a threshold. An opened picture is compared with its own cover and searched
 * for flat cells, and all pairs of pictures are compared within the opened and the closed state.
 */
using Quillsum.Art;

namespace Quillsum.Tests.Art;

public class PuzzlePictureTests(ArtFixture art) : IClassFixture<ArtFixture>
{
    public static TheoryData<int> Codes => [.. Enumerable.Range(0, ArtCatalog.PUZZLE_COUNT)];

    [Theory]
    [MemberData(nameof(Codes))]
    public void Cover_differs_from_the_picture_in_most_cells(int code)
    {
        var opened = CellStats.Of(Picture(code, opened: true));
        var closed = CellStats.Of(Picture(code, opened: false));

        // An unopened cell must never pass for an opened one.
        Assert.True(opened.CellsDifferingFrom(closed, 40) >= 108, $"only {opened.CellsDifferingFrom(closed, 40)} cells differ");
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_cell_of_a_picture_shows_something(int code)
    {
        var stats = CellStats.Of(Picture(code, opened: true));
        // Keeps the indices of the cells whose spread is under 6, so a failure names the cells and
        // not just their number.
        var flat = Enumerable.Range(0, stats.Spread.Length).Where(c => stats.Spread[c] < 6).ToList();

        Assert.True(flat.Count == 0, $"flat cells: {string.Join(", ", flat)}");
    }

    [Theory]
    [InlineData(true, 40, 60)]
    // Covers share one pattern: the number in the middle differs at least, the colour mostly.
    [InlineData(false, 12, 4)]
    public void No_two_pictures_are_alike(bool opened, double threshold, int leastDifferentCells)
    {
        var stats = Enumerable.Range(0, ArtCatalog.PUZZLE_COUNT).Select(c => CellStats.Of(Picture(c, opened))).ToArray();
        for (var a = 0; a < stats.Length; a++)
        {
            // Starting at a + 1 takes each pair once and never sets a picture against itself.
            for (var b = a + 1; b < stats.Length; b++)
            {
                var differing = stats[a].CellsDifferingFrom(stats[b], threshold);
                Assert.True(differing >= leastDifferentCells, $"pictures {a} and {b} differ in {differing} cells only");
            }
        }
    }

    private RasterImage Picture(int code, bool opened) =>
        art.Cache.Get(ArtCatalog.PuzzlePath(code, opened, preview: false)) ?? throw new InvalidOperationException($"picture {code} is missing");
}
