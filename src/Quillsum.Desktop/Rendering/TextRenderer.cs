using System.Numerics;
using Quillsum.Desktop.Fonts;
using Raylib_cs;

namespace Quillsum.Desktop.Rendering;

/// <summary>Draws texts in a box: wrapped and aligned by <see cref="TextLayout"/>, with the baked font atlases.</summary>
public sealed class TextRenderer(FontCache fonts, Action<string>? log = null)
{
    private readonly HashSet<(string Text, float Width, float Height)> _reported = [];

    /// <summary>Distance between the tops of two lines, as a share of the font size.</summary>
    public const float LINE_HEIGHT = 1.2f;

    /// <summary>Layouts kept before the cache is emptied; texts rarely change, so this is plenty.</summary>
    private const int CACHE_LIMIT = 512;

    private readonly Dictionary<(string Text, float Width, float Size, bool Wrap), (string Text, float Width)[]> _layouts = [];
    private readonly Dictionary<(string Text, float Width, float Height, float Size, bool Wrap), float> _fitted = [];

    /// <summary>The outline's width as a share of the font size.</summary>
    public const float OUTLINE = 0.07f;

    public void Draw(string text, Rectangle box, float fontSize, Color color, float alignX, float alignY, bool wrap, Color outline = default)
    {
        if (text.Length == 0 || fontSize <= 0 || color.A == 0)
        {
            return;
        }

        fontSize = Fit(text, box, fontSize, wrap);
        var lines = Layout(text, box.Width, fontSize, wrap);
        var font = fonts.Get(fontSize, text);
        var lineHeight = fontSize * LINE_HEIGHT;
        ReportOverflow(text, box, lines, fontSize);
        for (var i = 0; i < lines.Length; i++)
        {
            var (x, y) = TextLayout.LineOrigin(box.X, box.Y, box.Width, box.Height, lines[i].Width, i, lines.Length, lineHeight, alignX, alignY);
            var top = TextLayout.GlyphTop(y, lineHeight, fontSize);
            var at = new Vector2(MathF.Round(x), MathF.Round(top));
            if (outline.A > 0)
            {
                // Eight copies around the letters make the rim.
                var r = MathF.Max(1.5f, fontSize * OUTLINE);
                for (var k = 0; k < 8; k++)
                {
                    var angle = k * MathF.PI / 4f;
                    Raylib.DrawTextEx(font, lines[i].Text, at + new Vector2(MathF.Cos(angle) * r, MathF.Sin(angle) * r), fontSize, 0f, outline);
                }
            }

            Raylib.DrawTextEx(font, lines[i].Text, at, fontSize, 0f, color);
        }
    }

    /// <summary>The text will be drawn: its characters go into the atlas of the size it is drawn at.</summary>
    public void Use(string text, Rectangle box, float fontSize, bool wrap)
    {
        if (text.Length > 0 && fontSize > 0)
        {
            fonts.Use(text, Fit(text, box, fontSize, wrap));
        }
    }

    /// <summary>Where the text's glyphs can fall: the box and its lines, with room for overhanging strokes.</summary>
    public Rectangle Extent(string text, Rectangle box, float fontSize, float alignX, float alignY, bool wrap)
    {
        var left = box.X;
        var top = box.Y;
        var right = box.X + box.Width;
        var bottom = box.Y + box.Height;
        if (text.Length > 0 && fontSize > 0)
        {
            fontSize = Fit(text, box, fontSize, wrap);
            var lines = Layout(text, box.Width, fontSize, wrap);
            var lineHeight = fontSize * LINE_HEIGHT;
            for (var i = 0; i < lines.Length; i++)
            {
                var (x, y) = TextLayout.LineOrigin(box.X, box.Y, box.Width, box.Height, lines[i].Width, i, lines.Length, lineHeight, alignX, alignY);
                left = MathF.Min(left, x);
                top = MathF.Min(top, y);
                right = MathF.Max(right, x + lines[i].Width);
                bottom = MathF.Max(bottom, y + lineHeight);
            }
        }

        var margin = (fontSize * 0.25f) + 2f;
        return new Rectangle(left - margin, top - margin, right - left + (2 * margin), bottom - top + (2 * margin));
    }

    /// <summary>The size that fits the box, worked out once per text, box and size.</summary>
    private float Fit(string text, Rectangle box, float fontSize, bool wrap)
    {
        var key = (text, box.Width, box.Height, fontSize, wrap);
        if (_fitted.TryGetValue(key, out var cached))
        {
            return cached;
        }

        if (_fitted.Count >= CACHE_LIMIT)
        {
            _fitted.Clear();
        }

        var fitted = TextLayout.FitSize(text, fontSize, LINE_HEIGHT, box.Width, box.Height, size => Layout(text, box.Width, size, wrap));
        _fitted[key] = fitted;
        return fitted;
    }

    /// <summary>Says once when a text needs more room than its box has: a word wider than the box, or more lines than fit.</summary>
    private void ReportOverflow(string text, Rectangle box, (string Text, float Width)[] lines, float fontSize)
    {
        var width = lines.Length == 0 ? 0f : lines.Max(l => l.Width);
        var height = lines.Length * fontSize;
        if (log is null || (width <= box.Width + 1f && height <= box.Height + 1f) || !_reported.Add((text, box.Width, box.Height)))
        {
            return;
        }

        log($"Text outside its box: \"{text.ReplaceLineEndings(" ")}\" needs {width:F0} x {height:F0} px in {box.Width:F0} x {box.Height:F0}.");
    }

    private (string Text, float Width)[] Layout(string text, float width, float fontSize, bool wrap)
    {
        var key = (text, width, fontSize, wrap);
        if (_layouts.TryGetValue(key, out var cached))
        {
            return cached;
        }

        if (_layouts.Count >= CACHE_LIMIT)
        {
            _layouts.Clear();
        }

        fonts.Prepare(text);
        var lines = TextLayout.MeasuredLines(text, width, fontSize, wrap, fonts.Width);
        _layouts[key] = lines;
        return lines;
    }
}
