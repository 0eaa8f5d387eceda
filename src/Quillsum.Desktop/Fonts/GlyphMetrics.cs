using System.Text;
using Raylib_cs;

namespace Quillsum.Desktop.Fonts;

/// <summary>
/// The glyph boxes and advances of one font file baked at one pixel height, read without a window: the numbers
/// the library's text drawing and measuring go by, so a layout can be worked out (and checked) off screen.
/// </summary>
public sealed class GlyphMetrics
{
    private readonly Dictionary<int, Glyph> _glyphs;
    private readonly Glyph _fallback;

    private GlyphMetrics(int baseSize, Dictionary<int, Glyph> glyphs)
    {
        BaseSize = baseSize;
        _glyphs = glyphs;
        // The library draws a character the atlas lacks as its '?'.
        _fallback = glyphs.TryGetValue('?', out var question) ? question : default;
    }

    public int BaseSize { get; }

    /// <summary>The metrics of <paramref name="path"/> at <paramref name="baseSize"/> px for these characters; null when the file cannot be read.</summary>
    public static unsafe GlyphMetrics? Load(string path, int baseSize, int[] codepoints)
    {
        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        var glyphs = new Dictionary<int, Glyph>(codepoints.Length);
        fixed (byte* file = data)
        fixed (int* points = codepoints)
        {
            var loaded = Raylib.LoadFontData(file, data.Length, baseSize, points, codepoints.Length, FontType.Default);
            if (loaded == null)
            {
                return null;
            }

            for (var i = 0; i < codepoints.Length; i++)
            {
                var g = loaded[i];
                glyphs[g.Value] = new Glyph(g.AdvanceX, g.OffsetX, g.OffsetY, g.Image.Width, g.Image.Height);
            }

            Raylib.UnloadFontData(loaded, codepoints.Length);
        }

        return new GlyphMetrics(baseSize, glyphs);
    }

    /// <summary>The width of one line at a font size, as the library measures it (no spacing between letters).</summary>
    public float Measure(string line, float fontSize)
    {
        var width = 0f;
        foreach (var rune in line.EnumerateRunes())
        {
            width += Glyph(rune).Advance;
        }

        return width * fontSize / BaseSize;
    }

    /// <summary>Where the letters of one line put ink, from the point the line is drawn at, at a font size.</summary>
    public (float Left, float Top, float Right, float Bottom) Ink(string line, float fontSize)
    {
        var scale = fontSize / BaseSize;
        float left = float.MaxValue, top = float.MaxValue, right = float.MinValue, bottom = float.MinValue;
        var x = 0f;
        foreach (var rune in line.EnumerateRunes())
        {
            var g = Glyph(rune);
            if (g.Width > 0 && g.Height > 0 && !Rune.IsWhiteSpace(rune))
            {
                left = MathF.Min(left, x + (g.OffsetX * scale));
                right = MathF.Max(right, x + ((g.OffsetX + g.Width) * scale));
                top = MathF.Min(top, g.OffsetY * scale);
                bottom = MathF.Max(bottom, (g.OffsetY + g.Height) * scale);
            }

            x += g.Advance * scale;
        }

        return left > right ? (0, 0, 0, 0) : (left, top, right, bottom);
    }

    private Glyph Glyph(Rune rune) => _glyphs.TryGetValue(rune.Value, out var g) ? g : _fallback;
}
