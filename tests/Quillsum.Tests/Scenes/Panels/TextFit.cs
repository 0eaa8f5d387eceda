using Quillsum.Engine;
using SkiaSharp;

namespace Quillsum.Tests.Scenes.Panels;

/// <summary>
/// Measures texts the way the window lays them out (its own line breaks, then word wrapping, lines 1.2 font
/// sizes apart) with the faces the window may draw with, and reports any text that leaves its rect.
/// </summary>
internal static class TextFit
{
    private const float LINE_HEIGHT = 1.2f;

    // The rounded face the window prefers and the wide fallback it takes when that is missing.
    private static readonly string[] FaceFiles =
    [
        "/usr/share/fonts/truetype/comfortaa/Comfortaa-Regular.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
    ];

    private static readonly Lazy<SKTypeface[]> Faces = new(() => [.. FaceFiles.Where(File.Exists).Select(SKTypeface.FromFile).Where(f => f is not null)]);

    /// <summary>Width of a line at a font size: the widest of the faces, or a generous estimate when none is installed.</summary>
    public static float Measure(string line, float size)
    {
        if (Faces.Value.Length == 0)
        {
            return line.Length * size * 0.68f;
        }

        return Faces.Value.Max(face =>
        {
            using var font = new SKFont(face, size);
            return font.MeasureText(line);
        });
    }

    /// <summary>Every shown text under <paramref name="root"/> that does not fit its rect (at <paramref name="scale"/> times its size), described.</summary>
    public static List<string> Overflows(GameObject root) => ScaledOverflows(root, 1f);

    /// <summary>The same with every font size times <paramref name="scale"/> (large text).</summary>
    public static List<string> ScaledOverflows(GameObject root, float scale)
    {
        var problems = new List<string>();
        foreach (var text in root.GetComponentsInChildren<Text>(includeInactive: false))
        {
            if (!text.GameObject.ActiveInHierarchy || text.Shown.Length == 0)
            {
                continue;
            }

            var rect = text.GameObject.Rect.CanvasRect;
            var size = text.FontSize * scale;
            var lines = Lines(text.Shown, rect.Width, size, text.Wrap, out var unbreakable);
            var widest = lines.Max(l => Measure(l, size));
            var height = lines.Count * size * LINE_HEIGHT;
            if (unbreakable || widest > rect.Width + 0.5f || height > rect.Height + 0.5f)
            {
                problems.Add($"{Path(text.GameObject)} \"{text.Shown.Replace("\n", "\\n", StringComparison.Ordinal)}\": {widest:0} x {height:0} in {rect.Width:0} x {rect.Height:0}");
            }
        }

        return problems;
    }

    /// <summary>True when the text would fit its rect at font size <paramref name="size"/>.</summary>
    public static bool Fits(Text text, float size)
    {
        var rect = text.GameObject.Rect.CanvasRect;
        var lines = Lines(text.Shown, rect.Width, size, text.Wrap, out var unbreakable);
        return !unbreakable && lines.Max(l => Measure(l, size)) <= rect.Width + 0.5f && lines.Count * size * LINE_HEIGHT <= rect.Height + 0.5f;
    }

    private static List<string> Lines(string content, float width, float size, bool wrap, out bool unbreakable)
    {
        unbreakable = false;
        var lines = new List<string>();
        foreach (var paragraph in content.Split('\n'))
        {
            if (!wrap || Measure(paragraph, size) <= width)
            {
                lines.Add(paragraph);
                continue;
            }

            var line = "";
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                if (Measure(candidate, size) <= width)
                {
                    line = candidate;
                    continue;
                }

                if (line.Length > 0)
                {
                    lines.Add(line);
                }

                // The window would break such a word between letters: fits, but reads badly.
                unbreakable |= Measure(word, size) > width;
                line = word;
            }

            lines.Add(line);
        }

        return lines;
    }

    private static string Path(GameObject node) => node.Parent is null ? node.Name : Path(node.Parent) + "/" + node.Name;
}
