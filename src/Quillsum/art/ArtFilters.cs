namespace Quillsum.Art;

/// <summary>Pixel filters applied after rasterizing.</summary>
public static class ArtFilters
{
    /// <summary>The "not reached yet" look: desaturated, lighter and a little see-through.</summary>
    public static RasterImage Greyed(RasterImage source)
    {
        var src = source.Rgba;
        var dst = new byte[src.Length];
        for (var i = 0; i < src.Length; i += 4)
        {
            var luma = 0.299 * src[i] + 0.587 * src[i + 1] + 0.114 * src[i + 2];
            var v = (byte)Math.Clamp(luma * 0.55 + 255 * 0.4, 0, 255);
            dst[i] = v;
            dst[i + 1] = v;
            dst[i + 2] = (byte)Math.Min(255, v + 6);
            dst[i + 3] = (byte)(src[i + 3] * 0.85);
        }

        return new RasterImage(source.Width, source.Height, dst, source.Border);
    }
}
