namespace Quillsum.Desktop.Fonts;

/// <summary>
/// Where each glyph goes in an atlas: shelves of the tallest glyphs first, in a width of a power of two
/// about the square root of their area, and a height of just the shelves used. Every glyph keeps a
/// clear border of <c>padding</c> pixels, which the library draws along with it.
/// </summary>
public static class AtlasPacking
{
    public readonly record struct Result(int Width, int Height, (int X, int Y)[] Places);

    /// <param name="sizes">Each glyph's image size; empty images take no room.</param>
    public static Result Pack(IReadOnlyList<(int Width, int Height)> sizes, int padding)
    {
        var area = 0L;
        var widest = 1;
        foreach (var (w, h) in sizes)
        {
            area += (long)(w + (2 * padding)) * (h + (2 * padding));
            widest = Math.Max(widest, w + (2 * padding));
        }

        var width = 1;
        while (width < widest || (long)width * width < area)
        {
            width *= 2;
        }

        var order = Enumerable.Range(0, sizes.Count).OrderByDescending(i => sizes[i].Height).ThenBy(i => i).ToArray();
        var places = new (int X, int Y)[sizes.Count];
        int x = 0, y = 0, shelf = 0;
        foreach (var i in order)
        {
            var (w, h) = (sizes[i].Width + (2 * padding), sizes[i].Height + (2 * padding));
            if (x + w > width)
            {
                x = 0;
                y += shelf;
                shelf = 0;
            }

            places[i] = (x + padding, y + padding);
            x += w;
            shelf = Math.Max(shelf, h);
        }

        return new Result(width, Math.Max(1, y + shelf), places);
    }
}
