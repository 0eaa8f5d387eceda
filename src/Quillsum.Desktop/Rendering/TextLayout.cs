namespace Quillsum.Desktop.Rendering;

/// <summary>
/// Breaks a text into lines that fit a width and places them in a box by alignment. Measuring is
/// passed in, so the rules can be checked without a font.
/// </summary>
public static class TextLayout
{
    /// <summary>The lines of the text: its own line breaks always, and word wrapping when asked.</summary>
    public static List<string> Lines(string text, float width, bool wrap, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n'))
        {
            if (!wrap || measure(paragraph) <= width)
            {
                lines.Add(paragraph);
                continue;
            }

            Wrap(paragraph, width, measure, lines);
        }

        return lines;
    }

    /// <summary>Smallest share of its size a text is shrunk to so as to fit its box.</summary>
    public const float MIN_FIT = 0.5f;

    // Two steps make 0.8 = 1 / 1.25: a large text that does not fit is tried at exactly its normal size,
    // never just under it.
    private const float FIT_STEP = 0.8944272f;

    /// <summary>
    /// The size a text is drawn at: as asked, or smaller in steps (down to half) until its lines fit
    /// the box, so that large text never leaves its button or panel. <paramref name="fits"/> says
    /// whether the text fits at a size.
    /// </summary>
    public static float FitSize(float fontSize, Func<float, bool> fits)
    {
        for (var size = fontSize; size > fontSize * MIN_FIT; size *= FIT_STEP)
        {
            if (fits(size))
            {
                return size;
            }
        }

        return fontSize * MIN_FIT;
    }

    /// <summary>
    /// Whether the lines of a text, of the given widths at a line height, fit a box (a pixel to spare
    /// for rounding) without a word broken in two: a smaller size is better than "Setti-ngs".
    /// </summary>
    public static bool Fits(string text, IReadOnlyList<string> lines, IReadOnlyList<float> lineWidths, float lineHeight, float boxWidth, float boxHeight)
    {
        if (lines.Count * lineHeight > boxHeight + 1f || !WordsWhole(text, lines))
        {
            return false;
        }

        foreach (var width in lineWidths)
        {
            if (width > boxWidth + 1f)
            {
                return false;
            }
        }

        return true;
    }

    private static bool WordsWhole(string text, IReadOnlyList<string> lines)
    {
        var separators = new[] { ' ', '\n', '\r' };
        return text.Split(separators, StringSplitOptions.RemoveEmptyEntries)
            .SequenceEqual(lines.SelectMany(l => l.Split(separators, StringSplitOptions.RemoveEmptyEntries)));
    }

    /// <summary>
    /// The size a text is drawn at in its box (<see cref="FitSize(float, Func{float, bool})"/> with <see cref="Fits"/>),
    /// given its measured lines at a size: what the window draws.
    /// </summary>
    public static float FitSize(string text, float fontSize, float lineHeight, float boxWidth, float boxHeight, Func<float, IReadOnlyList<(string Text, float Width)>> linesAt) =>
        FitSize(fontSize, size =>
        {
            var lines = linesAt(size);
            return Fits(text, lines.Select(l => l.Text).ToArray(), lines.Select(l => l.Width).ToArray(), size * lineHeight, boxWidth, boxHeight);
        });

    /// <summary>The lines of a text at a size with their widths.</summary>
    public static (string Text, float Width)[] MeasuredLines(string text, float boxWidth, float size, bool wrap, Func<string, float, float> width) =>
        [.. Lines(text, boxWidth, wrap, s => width(s, size)).Select(l => (l, width(l, size)))];

    /// <summary>Where a line's glyphs start below its line's top: half the extra line space, so one line sits centred in its height.</summary>
    public static float GlyphTop(float lineTop, float lineHeight, float fontSize) => lineTop + ((lineHeight - fontSize) / 2f);

    /// <summary>Top-left corner of each line, for horizontal and vertical alignment factors of 0, 0.5 or 1.</summary>
    public static (float X, float Y) LineOrigin(float boxX, float boxY, float boxWidth, float boxHeight, float lineWidth, int lineIndex, int lineCount, float lineHeight, float alignX, float alignY)
    {
        var blockHeight = lineCount * lineHeight;
        var x = boxX + (boxWidth - lineWidth) * alignX;
        var y = boxY + (boxHeight - blockHeight) * alignY + lineIndex * lineHeight;
        return (x, y);
    }

    private static void Wrap(string paragraph, float width, Func<string, float> measure, List<string> lines)
    {
        var line = "";
        foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = line.Length == 0 ? word : line + " " + word;
            if (measure(candidate) <= width)
            {
                line = candidate;
                continue;
            }

            if (line.Length > 0)
            {
                lines.Add(line);
            }

            line = word;
            // A word wider than the box alone is broken between letters rather than spilling out.
            while (line.Length > 1 && measure(line) > width)
            {
                var fit = Math.Max(1, FittingPrefix(line, width, measure));
                if (char.IsHighSurrogate(line[fit - 1]) && fit < line.Length)
                {
                    fit++;
                }

                lines.Add(line[..fit]);
                line = line[fit..];
            }
        }

        lines.Add(line);
    }

    private static int FittingPrefix(string word, float width, Func<string, float> measure)
    {
        var n = 0;
        while (n < word.Length && measure(word[..(n + 1)]) <= width)
        {
            n++;
        }

        return n;
    }
}
