using Raylib_cs;

namespace Quillsum.Desktop.Tests.Harness;

/// <summary>A captured frame as RGB pixels, with the few questions the window tests ask of it.</summary>
public sealed class Picture(int width, int height, (byte R, byte G, byte B)[] pixels)
{
    public int Width => width;

    public int Height => height;

    public (byte R, byte G, byte B) this[int x, int y] => pixels[y * width + x];

    private (byte R, byte G, byte B)[] Pixels => pixels;

    /// <summary>Decodes a PNG with the image loader of the desktop's own library (no window needed).</summary>
    public static unsafe Picture FromPng(string path)
    {
        var image = Raylib.LoadImage(path);
        if (image.Width == 0)
        {
            throw new InvalidOperationException($"{path} is not a readable PNG");
        }

        try
        {
            var colors = Raylib.LoadImageColors(image);
            var pixels = new (byte, byte, byte)[image.Width * image.Height];
            for (var i = 0; i < pixels.Length; i++)
            {
                pixels[i] = (colors[i].R, colors[i].G, colors[i].B);
            }

            Raylib.UnloadImageColors(colors);
            return new Picture(image.Width, image.Height, pixels);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>How many pixels of the rectangle pass the test.</summary>
    /// <summary>True when both show the same pixels.</summary>
    public bool SameAs(Picture other) => other.Width == width && other.Height == height && other.Pixels.AsSpan().SequenceEqual(pixels);

    public int Count(int x0, int y0, int x1, int y1, Func<(byte R, byte G, byte B), bool> test)
    {
        var n = 0;
        for (var y = Math.Max(0, y0); y < Math.Min(height, y1); y++)
        {
            for (var x = Math.Max(0, x0); x < Math.Min(width, x1); x++)
            {
                if (test(this[x, y]))
                {
                    n++;
                }
            }
        }

        return n;
    }

    public static bool Near((byte R, byte G, byte B) c, (byte R, byte G, byte B) expected, int tolerance = 40) =>
        Math.Abs(c.R - expected.R) <= tolerance && Math.Abs(c.G - expected.G) <= tolerance && Math.Abs(c.B - expected.B) <= tolerance;

    /// <summary>Writes the picture as a PNG, to look at when a check fails.</summary>
    public unsafe void SavePng(string path)
    {
        var image = Raylib.GenImageColor(width, height, Color.Black);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (r, g, b) = this[x, y];
                Raylib.ImageDrawPixel(ref image, x, y, new Color(r, g, b, (byte)255));
            }
        }

        Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
    }
}
