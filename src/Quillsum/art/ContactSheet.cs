/*
 * Draws labelled grids of pictures and handles the bitmap work around them. Compose turns each
 * RasterImage into a Skia bitmap through ToBitmap and paints it into its cell, and SavePng writes
 * a finished bitmap to disk. Sliced returns a RasterImage again, so stretched pictures can be
 * passed to Compose like others. Bitmaps returned by Compose and ToBitmap belong to the caller,
 * who must dispose them.
 */
using SkiaSharp;

namespace Quillsum.Art;

/// <summary>One overview image of a family of pictures, laid out in a grid on a checkered backdrop.</summary>
public static class ContactSheet
{
    private const int GAP = 16;

    /// <summary>
    /// The list must not be empty, since Max throws on an empty sequence, and columns must be above
    /// zero because it is a divisor.
    /// </summary>
    public static SKBitmap Compose(IReadOnlyList<(string Label, RasterImage Image)> items, int columns, int maxCell = 256)
    {
        var cellW = Math.Min(maxCell, items.Max(i => i.Image.Width));
        // Height is measured after shrinking to the cell width: with cellW 256, a 512 x 300
        // picture needs 150 rows of pixels.
        var cellH = (int)Math.Ceiling(items.Max(i => (double)i.Image.Height * Math.Min(1.0, (double)cellW / i.Image.Width)));
        // Rounds up so a part-filled last row gets space: 9 items in 8 columns give (9 + 7) / 8 =
        // 2.
        var rows = (items.Count + columns - 1) / columns;
        const int labelHeight = 22;
        var width = columns * (cellW + GAP) + GAP;
        var height = rows * (cellH + labelHeight + GAP) + GAP;

        var sheet = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0xee, 0xec, 0xf4));
        using var checker = new SKPaint { Color = new SKColor(0xdd, 0xda, 0xe6) };
        for (var y = 0; y < height; y += 16)
        {
            // Odd rows start 16 pixels in, which staggers the squares.
            for (var x = (y / 16) % 2 * 16; x < width; x += 32)
            {
                canvas.DrawRect(x, y, 16, 16, checker);
            }
        }

        using var font = new SKFont(SKTypeface.Default, 15);
        using var ink = new SKPaint { Color = new SKColor(0x3d, 0x2c, 0x4f), IsAntialias = true };
        for (var i = 0; i < items.Count; i++)
        {
            var (label, image) = items[i];
            // Capped at 1, so small pictures are never enlarged.
            var scale = Math.Min(1.0, Math.Min((double)cellW / image.Width, (double)cellH / image.Height));
            var w = (float)(image.Width * scale);
            var h = (float)(image.Height * scale);
            var x = GAP + i % columns * (cellW + GAP);
            var y = GAP + i / columns * (cellH + labelHeight + GAP);
            using var bitmap = ToBitmap(image);
            using var picture = SKImage.FromBitmap(bitmap);
            canvas.DrawImage(picture, new SKRect(x + (cellW - w) / 2, y, x + (cellW + w) / 2, y + h), new SKSamplingOptions(SKCubicResampler.Mitchell));
            canvas.DrawText(label, x, y + cellH + 16, SKTextAlign.Left, font, ink);
        }

        return sheet;
    }

    /// <summary>The image drawn nine-slice at a new size, the way the interface stretches it.</summary>
    public static RasterImage Sliced(RasterImage image, int width, int height)
    {
        var b = image.Border;
        using var source = ToBitmap(image);
        using var picture = SKImage.FromBitmap(source);
        using var target = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(target))
        {
            canvas.Clear(SKColors.Transparent);
            // SKRectI takes left, top, right, bottom, unlike SliceBorder's own order; only this
            // centre stretches both ways.
            var centre = new SKRectI(b.Left, b.Top, image.Width - b.Right, image.Height - b.Bottom);
            canvas.DrawImageNinePatch(picture, centre, new SKRect(0, 0, width, height), SKFilterMode.Linear);
        }

        // The pixels are copied out because target is disposed on return.
        return new RasterImage(width, height, target.GetPixelSpan().ToArray(), b);
    }

    public static SKBitmap ToBitmap(RasterImage image)
    {
        // Unpremul matches RasterImage's straight alpha, so the bytes can be copied in unchanged.
        var bitmap = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        image.Rgba.AsSpan().CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    public static void SavePng(SKBitmap bitmap, string file)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using var stream = File.Create(file);
        data.SaveTo(stream);
    }
}
