/*
 * Renders a frame's draw commands into a plain colour buffer and reports how readable each text is
 * where it stands. Measure walks the commands in order: shapes and sprites are blended into the
 * buffer, while a text is only measured against what has been painted so far. The text's lines are
 * laid out again to find the bands its letters cover, and the pixels there give its ratio. Texts
 * never enter the buffer, so one text does not count as background for another.
 */
using Quillsum.Engine;
using Quillsum.Tests.Scenes.Panels;

namespace Quillsum.Tests.Scenes.Contrast;

/// <summary>
/// Paints a frame's draw list on the CPU (sprites from their own pixels, nine-slices, fills, circles) and, at
/// each text, measures the text's colour against what lies under its glyph lines at that point: the contrast
/// ratio of relative luminances, (L1 + 0.05) / (L2 + 0.05), which a text needs at 4.5 or more to read well.
/// </summary>
internal sealed class ContrastProbe
{
    /// <summary>The share of the pixels under a text allowed below its ratio: stray outlines and sparkles.</summary>
    public const double SPARE = 0.1;

    private readonly int width;
    private readonly int height;
    /// <summary>
    /// Three floats a pixel, row by row from the top left. It starts at zero, so anything left
    /// unpainted is black.
    /// </summary>
    private readonly float[] rgb;

    private ContrastProbe(int width, int height)
    {
        this.width = width;
        this.height = height;
        rgb = new float[width * height * 3];
    }

    public sealed record Reading(string Text, double Ratio);

    /// <summary>Every text of the host's current frame with its contrast; the lowest first.</summary>
    public static List<Reading> Measure(EngineHost host)
    {
        var probe = new ContrastProbe((int)host.Screen.Width, (int)host.Screen.Height);
        var readings = new List<Reading>();
        // Order matters: a sprite drawn after a text does not change that text's reading, even if
        // it covers it.
        foreach (var command in host.BuildDrawList())
        {
            switch (command)
            {
                case SpriteDraw sprite:
                    probe.Paint(sprite);
                    break;
                case FillDraw fill:
                    probe.Paint(fill.Dest, fill.Color);
                    break;
                case CircleDraw circle:
                    probe.Paint(circle);
                    break;
                // Texts that are blank or less than half opaque are passed over, so fading labels
                // give no reading.
                case TextDraw text when text.Color.A >= 0.5f && text.Text.Trim().Length > 0:
                    // No ratio means that no pixel of the text lies on the screen, and such a text
                    // is left out of the list.
                    if (probe.Ratio(text) is { } ratio)
                    {
                        readings.Add(new Reading(text.Text, ratio));
                    }

                    break;
            }
        }

        return [.. readings.OrderBy(r => r.Ratio)];
    }

    /// <summary>
    /// The weights add up to 1, so white gives 1 and black 0, and the ratio between them is 1.05 /
    /// 0.05 = 21.
    /// </summary>
    public static double Luminance(float r, float g, float b) =>
        (0.2126 * Linear(r)) + (0.7152 * Linear(g)) + (0.0722 * Linear(b));

    /// <summary>
    /// The lighter value goes on top whichever argument it is, so the result is never below 1 for
    /// luminances of zero or more.
    /// </summary>
    public static double Ratio(double a, double b) => (Math.Max(a, b) + 0.05) / (Math.Min(a, b) + 0.05);

    /// <summary>
    /// Undoes the sRGB curve, since luminance must be summed from linear light; very dark values
    /// use the curve's straight part.
    /// </summary>
    private static double Linear(float c) => c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);

    private double? Ratio(TextDraw text)
    {
        // A nearly opaque outline decides alone, and the painted background is not looked at.
        if (text.Outline.A >= 0.9f)
        {
            // A rim around every letter is what the letters are seen against.
            var c = text.Color;
            var o = text.Outline;
            return Ratio(Luminance(c.R, c.G, c.B), Luminance(o.R, o.G, o.B));
        }

        var ratios = new List<double>();
        foreach (var line in GlyphLines(text))
        {
            // Clipped to the frame, so a text partly off the screen is judged by its visible part.
            for (var y = Math.Max(0, (int)line.Y); y < Math.Min(height, (int)line.Bottom); y++)
            {
                for (var x = Math.Max(0, (int)line.X); x < Math.Min(width, (int)line.Right); x++)
                {
                    var i = ((y * width) + x) * 3;
                    var (r, g, b) = (rgb[i], rgb[i + 1], rgb[i + 2]);
                    var a = text.Color.A;
                    // A translucent text lets the background through, so the colour compared is
                    // the blend that is seen, not the text's own.
                    var ink = Luminance(Mix(r, text.Color.R, a), Mix(g, text.Color.G, a), Mix(b, text.Color.B, a));
                    ratios.Add(Ratio(ink, Luminance(r, g, b)));
                }
            }
        }

        if (ratios.Count == 0)
        {
            return null;
        }

        ratios.Sort();
        // Skips the lowest tenth and takes the next value: of 100 sorted ratios, the ten lowest
        // are ignored and index 10 is returned. SPARE is below 1, so the index stays inside the
        // list.
        return ratios[(int)(ratios.Count * SPARE)];
    }

    /// <summary>The band of each line where its letters' bodies fall, laid out as the window does.</summary>
    private static IEnumerable<RectF> GlyphLines(TextDraw text)
    {
        var size = text.FontSize;
        var lines = Lines(text.Text, text.Bounds.Width, size, text.Wrap);
        var lineHeight = size * 1.2f;
        var (alignX, alignY) = Align(text.Align);
        // The whole block of lines is aligned in the bounds; a block taller than them spills over
        // according to the same share.
        var top = text.Bounds.Y + ((text.Bounds.Height - (lines.Count * lineHeight)) * alignY);
        for (var i = 0; i < lines.Count; i++)
        {
            var w = Math.Min(TextFit.Measure(lines[i], size), text.Bounds.Width);
            var x = text.Bounds.X + ((text.Bounds.Width - w) * alignX);
            var glyphTop = top + (i * lineHeight) + (lineHeight - size) / 2f;
            // Cuts off the space above and below the letter bodies. At size 20 a line is 24 high,
            // its glyphs start 2 down, and the band runs from 6 to 18.
            yield return new RectF(x, glyphTop + (size * 0.2f), w, size * 0.6f);
        }
    }

    private static List<string> Lines(string content, float width, float size, bool wrap)
    {
        var lines = new List<string>();
        foreach (var paragraph in content.Split('\n'))
        {
            // A paragraph that fits, or must not wrap, is kept as written, with its inner spaces.
            if (!wrap || TextFit.Measure(paragraph, size) <= width)
            {
                lines.Add(paragraph);
                continue;
            }

            var line = "";
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                // A word wider than the box still gets a line of its own; without the length check
                // an empty line would be added before it.
                if (line.Length > 0 && TextFit.Measure(candidate, size) > width)
                {
                    lines.Add(line);
                    candidate = word;
                }

                line = candidate;
            }

            lines.Add(line);
        }

        return lines;
    }

    /// <summary>
    /// Reads the enum as a grid of three columns and three rows: 5 is column 2, row 1, giving
    /// shares of 1 across and 0.5 down. The row needs the integer division to come first.
    /// </summary>
    private static (float X, float Y) Align(TextAlign align) => ((int)align % 3 / 2f, (int)align / 3 / 2f);

    private void Paint(SpriteDraw draw)
    {
        var tint = draw.Material is { } m ? draw.Tint * m.Color : draw.Tint;
        var grey = draw.Material?.Shader == "Grayscale";
        var texture = draw.Sprite.Texture;
        var src = draw.Sprite.Rect;
        // Without slicing the borders are zero, and Source then stretches the whole picture
        // evenly.
        var border = draw.Sliced ? draw.Sprite.Border : Border.None;
        var d = draw.Dest;
        var scale = draw.SliceScale > 0 ? draw.SliceScale : 1f;
        for (var y = Math.Max(0, (int)d.Y); y < Math.Min(height, (int)MathF.Ceiling(d.Bottom)); y++)
        {
            // Half a pixel is added to sample at the pixel's centre; v depends on the row alone,
            // so it is worked out once per row.
            var v = Source(y + 0.5f - d.Y, d.Height, src.Y, src.Height, border.Top, border.Bottom, scale);
            for (var x = Math.Max(0, (int)d.X); x < Math.Min(width, (int)MathF.Ceiling(d.Right)); x++)
            {
                var u = Source(x + 0.5f - d.X, d.Width, src.X, src.Width, border.Left, border.Right, scale);
                // Takes the nearest texel without filtering, clamped so that rounding at the edge
                // cannot read outside the texture.
                var texel = texture.GetPixel(Math.Clamp((int)u, 0, texture.Width - 1), Math.Clamp((int)v, 0, texture.Height - 1)).ToColor();
                if (grey)
                {
                    var l = (0.299f * texel.R) + (0.587f * texel.G) + (0.114f * texel.B);
                    texel = new Color(l, l, l, texel.A);
                }

                Blend(x, y, texel * tint);
            }
        }
    }

    /// <summary>Where a pixel at <paramref name="at"/> of a drawn span reads its source: nine-slice corners keep their size.</summary>
    private static float Source(float at, float span, float start, float length, float first, float last, float scale)
    {
        var (a, b) = (first * scale, last * scale);
        // When the two borders do not fit the span, both shrink by the same factor: 30 and 30 on a
        // span of 40 become 20 and 20.
        if (a + b > span && a + b > 0)
        {
            var k = span / (a + b);
            (a, b) = (a * k, b * k);
        }

        // Inside the first border the source moves at the border's own rate: a border of 10 at
        // scale 2 covers 20 pixels, and pixel 5 reads 2.5 in.
        if (at < a)
        {
            return start + (at / a * first);
        }

        if (at > span - b)
        {
            return start + length - ((span - at) / b * last);
        }

        var middle = span - a - b;
        // The middle stretches to fill what is left. With borders of 10, a source of 30 and a span
        // of 100, pixel 50 reads 10 + 40 / 80 * 10 = 15. An empty middle is caught before the
        // division.
        return start + first + (middle <= 0 ? 0 : (at - a) / middle * (length - first - last));
    }

    private void Paint(RectF rect, Color color)
    {
        // Rounds outwards, so a pixel the rectangle only partly covers is painted in full.
        for (var y = Math.Max(0, (int)rect.Y); y < Math.Min(height, (int)MathF.Ceiling(rect.Bottom)); y++)
        {
            for (var x = Math.Max(0, (int)rect.X); x < Math.Min(width, (int)MathF.Ceiling(rect.Right)); x++)
            {
                Blend(x, y, color);
            }
        }
    }

    private void Paint(CircleDraw circle)
    {
        var r = circle.Radius;
        for (var y = Math.Max(0, (int)(circle.Center.Y - r)); y < Math.Min(height, (int)(circle.Center.Y + r) + 1); y++)
        {
            for (var x = Math.Max(0, (int)(circle.Center.X - r)); x < Math.Min(width, (int)(circle.Center.X + r) + 1); x++)
            {
                var (dx, dy) = (x + 0.5f - circle.Center.X, y + 0.5f - circle.Center.Y);
                // A pixel belongs to the circle when its centre does, so the edge is not smoothed.
                if ((dx * dx) + (dy * dy) <= r * r)
                {
                    Blend(x, y, circle.Color);
                }
            }
        }
    }

    /// <summary>
    /// Lays the colour over what is there; the buffer stores no alpha, so the result counts as
    /// opaque. Callers clip x and y first, as there is no bounds check here.
    /// </summary>
    private void Blend(int x, int y, Color c)
    {
        if (c.A <= 0f)
        {
            return;
        }

        var i = ((y * width) + x) * 3;
        rgb[i] = Mix(rgb[i], c.R, c.A);
        rgb[i + 1] = Mix(rgb[i + 1], c.G, c.A);
        rgb[i + 2] = Mix(rgb[i + 2], c.B, c.A);
    }

    /// <summary>
    /// Alpha is clamped, so a tint that pushes it past 1 gives the full colour and does not
    /// overshoot.
    /// </summary>
    private static float Mix(float under, float over, float alpha) => under + ((over - under) * Math.Clamp(alpha, 0f, 1f));
}
