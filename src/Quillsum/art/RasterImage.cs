namespace Quillsum.Art;

/// <summary>
/// One rasterized picture: straight-alpha RGBA8, rows top to bottom, plus the nine-slice border
/// (in pixels of this image) that panels and buttons are drawn with.
/// </summary>
public sealed class RasterImage
{
    public RasterImage(int width, int height, byte[] rgba, SliceBorder border = default)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), "An image needs an area.");
        }

        if (rgba.Length != width * height * 4)
        {
            throw new ArgumentException($"Expected {width * height * 4} bytes, got {rgba.Length}.", nameof(rgba));
        }

        Width = width;
        Height = height;
        Rgba = rgba;
        Border = border;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Rgba { get; }

    public SliceBorder Border { get; }

    /// <summary>The pixel at (x, y) packed as 0xRRGGBBAA.</summary>
    public uint GetPixel(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return (uint)(Rgba[i] << 24 | Rgba[i + 1] << 16 | Rgba[i + 2] << 8 | Rgba[i + 3]);
    }
}
