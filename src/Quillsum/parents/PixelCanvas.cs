/*
 * Writes single-colour shapes pixel by pixel for painters such as FactMapPainter, which calls
 * Apply after drawing. Outline is built from Rect and Line from Disc, so those two do the clipping
 * for all shapes.
 */
using Quillsum.Engine;

namespace Quillsum.Parents;

/// <summary>Filled shapes on a texture's pixels, for the map and the chart; everything outside is clipped.</summary>
internal static class PixelCanvas
{
    public static void Rect(Texture texture, int x, int y, int width, int height, Color32 color)
    {
        var x0 = Math.Max(0, x);
        var y0 = Math.Max(0, y);
        // The far edges are exclusive: x = -2 with width 5 fills columns 0 to 2.
        var x1 = Math.Min(texture.Width, x + width);
        var y1 = Math.Min(texture.Height, y + height);
        for (var py = y0; py < y1; py++)
        {
            for (var px = x0; px < x1; px++)
            {
                texture.SetPixel(px, py, color);
            }
        }
    }

    public static void Outline(Texture texture, int x, int y, int width, int height, int thickness, Color32 color)
    {
        // The border grows inward, so a 22-pixel cell outlined 3 thick stays within its cell.
        Rect(texture, x, y, width, thickness, color);
        Rect(texture, x, y + height - thickness, width, thickness, color);
        Rect(texture, x, y, thickness, height, color);
        Rect(texture, x + width - thickness, y, thickness, height, color);
    }

    public static void Disc(Texture texture, float cx, float cy, float radius, Color32 color)
    {
        var r2 = radius * radius;
        for (var py = (int)(cy - radius); py <= (int)(cy + radius); py++)
        {
            for (var px = (int)(cx - radius); px <= (int)(cx + radius); px++)
            {
                var dx = px + 0.5f - cx;
                var dy = py + 0.5f - cy;
                // Tests the pixel's centre: with cx 14.5 and radius 3.5, px 11 to 17 pass on the
                // middle row and 18 fails. Cast to uint, a negative index becomes huge and is
                // rejected too.
                if (dx * dx + dy * dy <= r2 && (uint)px < (uint)texture.Width && (uint)py < (uint)texture.Height)
                {
                    texture.SetPixel(px, py, color);
                }
            }
        }
    }

    /// <summary>A thick line as discs along it.</summary>
    public static void Line(Texture texture, float x0, float y0, float x1, float y1, float radius, Color32 color)
    {
        // Spaces the discs about half a radius apart, but at least one pixel: length 10 with
        // radius 4 gives 5 steps. The minimum of 1 avoids dividing by zero when both ends
        // coincide.
        var steps = Math.Max(1, (int)(MathF.Sqrt(((x1 - x0) * (x1 - x0)) + ((y1 - y0) * (y1 - y0))) / Math.Max(1f, radius / 2)));
        for (var i = 0; i <= steps; i++)
        {
            var t = (float)i / steps;
            Disc(texture, x0 + ((x1 - x0) * t), y0 + ((y1 - y0) * t), radius, color);
        }
    }
}
