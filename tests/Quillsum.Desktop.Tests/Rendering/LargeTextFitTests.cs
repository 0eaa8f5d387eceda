using Quillsum.Desktop.Fonts;
using Quillsum.Desktop.Rendering;
using Quillsum.Engine;
using Quillsum.Tests.Scenes.Contrast;

namespace Quillsum.Desktop.Tests.Rendering;

/// <summary>
/// Every screen with large text on, as the window draws it: each text of the draw list laid out by the window's
/// own rules with the glyphs of the faces the window uses. A text is drawn no smaller than its normal size, and
/// its letters (with their rim) stay on the face of the button, frame or panel it is written on, clear of an icon beside them.
/// </summary>
[Collection(Harness.ScreenTourCollection.NAME)]
public sealed class LargeTextFitTests
{
    /// <summary>
    /// Air kept between the letters and the edge of the face they are written on, as a share of the letters' size:
    /// more at the sides, where the corners round off.
    /// </summary>
    private const float AIR_X = 0.25f, AIR_Y = 0.1f;

    // How far in from a nine-sliced picture's edge its face begins, in the art's pixels (left, top, right,
    // bottom): the outline, the frame's band, the darker lip under a button.
    private static readonly (string Prefix, float Left, float Top, float Right, float Bottom)[] Rims =
    [
        ("UI/button-", 5, 5, 5, 12),
        ("UI/overlay-wrong", 5, 5, 5, 12),
        ("UI/frame", 16, 16, 16, 16),
        ("UI/panel", 6, 5, 6, 11),
        ("UI/slot", 6, 5, 6, 11),
    ];

    internal static readonly Lazy<List<Face>> Faces = new(LoadFaces);

    public static TheoryData<string, string, string> Screens()
    {
        var data = new TheoryData<string, string, string>();
        foreach (var language in new[] { "Russian", "English" })
        {
            foreach (var screen in ScreenTour.MenuScreens)
            {
                data.Add("Menu", screen, language);
            }

            foreach (var screen in ScreenTour.PlayScreens)
            {
                data.Add("Play", screen, language);
            }

            foreach (var screen in ScreenTour.ParentsScreens)
            {
                data.Add("Parents", screen, language);
            }

            foreach (var screen in ScreenTour.PracticeScreens)
            {
                data.Add("Practice", screen, language);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Large_text_is_drawn_larger_and_inside_its_button_frame_or_panel(string scene, string screen, string language)
    {
        Assert.NotEmpty(Faces.Value);
        var problems = new List<string>();
        Action<EngineHost> look = host =>
        {
            host.Comfort.LargeText = true;
            host.Frame(1f / 60f);
            var list = host.BuildDrawList();
            foreach (var face in Faces.Value)
            {
                problems.AddRange(Check(list, face, host.Screen.TextScale, icons: scene != "Play").Select(p => $"{face.Name}: {p}"));
            }
        };
        switch (scene)
        {
            case "Menu":
                ScreenTour.Menu(screen, language, look);
                break;
            case "Play":
                ScreenTour.Play(screen, language, look);
                break;
            case "Practice":
                ScreenTour.Practice(screen, language, look);
                break;
            default:
                ScreenTour.Parents(screen, language, look);
                break;
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    // The puzzle's own bar keeps its numbers close beside their icons by design of that screen; it is checked elsewhere.
    private static IEnumerable<string> Check(DrawList list, Face face, float textScale, bool icons)
    {
        var surfaces = new List<SpriteDraw>();
        foreach (var command in list)
        {
            if (command is SpriteDraw sprite)
            {
                surfaces.Add(sprite);
                continue;
            }

            if (command is not TextDraw text || text.Text.Length == 0 || text.Color.A <= 0)
            {
                continue;
            }

            var box = text.Bounds;
            var size = DrawnSize(text, face);
            var shown = $"\"{text.Text.ReplaceLineEndings(" ")}\"";
            if (size < (text.FontSize / textScale) - 0.5f)
            {
                yield return $"{shown} is drawn at {size:0.#} px, below its normal {text.FontSize / textScale:0.#} px";
            }

            var ink = Ink(text, size, face);
            var surface = surfaces.LastOrDefault(s => s.Dest.Contains(box.Center));
            var room = surface is null ? new RectF(0, 0, float.MaxValue, float.MaxValue) : Inset(FaceOf(surface), AIR_X * size, AIR_Y * size);
            if (ink.X < room.X || ink.Y < room.Y || ink.Right > room.Right || ink.Bottom > room.Bottom)
            {
                var on = surface?.Sprite.Name ?? "the screen";
                yield return $"{shown} at {size:0.#} px puts ink at {Show(ink)}, too near the edge of {on}, {Show(room)} inside its rim";
            }

            // An icon drawn on the same face (a switch's tick or cross): the letters keep a little air from it.
            var beside = !icons || surface is null ? [] : surfaces.Skip(surfaces.LastIndexOf(surface) + 1).Where(s => !s.Sliced && Within(s.Dest, surface.Dest));
            foreach (var icon in beside)
            {
                if (Overlap(Inset(icon.Dest, -AIR_Y * size, -AIR_Y * size), ink))
                {
                    yield return $"{shown} at {size:0.#} px puts ink at {Show(ink)}, touching {icon.Sprite.Name} at {Show(icon.Dest)}";
                }
            }
        }
    }

    /// <summary>The size the window draws a text at: its own, or smaller where that does not fit its box.</summary>
    internal static float DrawnSize(TextDraw text, Face face) =>
        TextLayout.FitSize(text.Text, text.FontSize, TextRenderer.LINE_HEIGHT, text.Bounds.Width, text.Bounds.Height,
            s => TextLayout.MeasuredLines(text.Text, text.Bounds.Width, s, text.Wrap, face.Measure.Measure));

    /// <summary>Where the window's letters fall: each line placed as the renderer places it, its glyph boxes from the atlas it is drawn with.</summary>
    internal static RectF Ink(TextDraw text, float size, Face face)
    {
        var box = text.Bounds;
        var lineHeight = size * TextRenderer.LINE_HEIGHT;
        var lines = TextLayout.MeasuredLines(text.Text, box.Width, size, text.Wrap, face.Measure.Measure);
        var atlas = face.At(FontCache.BucketFor(size));
        var rim = text.Outline.A > 0 ? MathF.Max(1.5f, size * TextRenderer.OUTLINE) : 0f;
        float left = float.MaxValue, top = float.MaxValue, right = float.MinValue, bottom = float.MinValue;
        for (var i = 0; i < lines.Length; i++)
        {
            var (x, y) = TextLayout.LineOrigin(box.X, box.Y, box.Width, box.Height, lines[i].Width, i, lines.Length, lineHeight, text.Align.Horizontal(), text.Align.Vertical());
            var at = (X: MathF.Round(x), Y: MathF.Round(TextLayout.GlyphTop(y, lineHeight, size)));
            var (l, t, r, b) = atlas.Ink(lines[i].Text, size);
            if (r <= l)
            {
                continue;
            }

            left = MathF.Min(left, at.X + l - rim);
            top = MathF.Min(top, at.Y + t - rim);
            right = MathF.Max(right, at.X + r + rim);
            bottom = MathF.Max(bottom, at.Y + b + rim);
        }

        return left > right ? new RectF(box.Center.X, box.Center.Y, 0, 0) : new RectF(left, top, right - left, bottom - top);
    }

    /// <summary>The part of a nine-sliced picture inside its rim, as the window draws its corners.</summary>
    private static RectF FaceOf(SpriteDraw sprite)
    {
        var dest = sprite.Dest;
        if (!sprite.Sliced)
        {
            return dest;
        }

        var rim = Rims.FirstOrDefault(r => sprite.Sprite.Name.StartsWith(r.Prefix, StringComparison.Ordinal));
        var border = sprite.Sprite.Border;
        // Corners drawn at the slice scale, shrunk together where the picture is too small for them.
        var sx = sprite.SliceScale * MathF.Min(1f, dest.Width / MathF.Max(0.01f, (border.Left + border.Right) * sprite.SliceScale));
        var sy = sprite.SliceScale * MathF.Min(1f, dest.Height / MathF.Max(0.01f, (border.Top + border.Bottom) * sprite.SliceScale));
        var (left, top, right, bottom) = (rim.Left * sx, rim.Top * sy, rim.Right * sx, rim.Bottom * sy);
        return new RectF(dest.X + left, dest.Y + top, dest.Width - left - right, dest.Height - top - bottom);
    }

    private static RectF Inset(RectF r, float x, float y) => new(r.X + x, r.Y + y, r.Width - (2 * x), r.Height - (2 * y));

    private static bool Within(RectF inner, RectF outer) => inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    private static bool Overlap(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    private static string Show(RectF r) => $"{r.X:0},{r.Y:0} {r.Width:0}x{r.Height:0}";

    private static List<Face> LoadFaces()
    {
        var codepoints = new CodepointSet();
        codepoints.AddText(File.ReadAllText(Quillsum.Scenes.AssetLocator.Find(Quillsum.Scenes.GameSetup.PHRASES_FILE)!));
        // The face the window picks on this machine, and the wide fallback it takes where that is missing.
        var paths = new[] { FontLocator.ForThisMachine().Find(null, _ => { })?.Path, "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf" };
        return [.. paths.OfType<string>().Where(File.Exists).Distinct().Select(p => new Face(p, codepoints.ToArray()))];
    }

    internal sealed class Face(string path, int[] codepoints)
    {
        private readonly Dictionary<int, GlyphMetrics> _atlases = [];

        public string Name { get; } = Path.GetFileNameWithoutExtension(path);

        public GlyphMetrics Measure => At(FontCache.MEASURE_SIZE);

        public GlyphMetrics At(int bucket)
        {
            if (!_atlases.TryGetValue(bucket, out var metrics))
            {
                metrics = GlyphMetrics.Load(path, bucket, codepoints) ?? throw new InvalidOperationException($"{path} cannot be read");
                _atlases[bucket] = metrics;
            }

            return metrics;
        }
    }
}
