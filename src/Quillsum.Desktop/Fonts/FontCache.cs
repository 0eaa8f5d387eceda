using Raylib_cs;

namespace Quillsum.Desktop.Fonts;

/// <summary>
/// One baked atlas per pixel-size bucket, so large and small texts both stay sharp; texts are drawn
/// from the next bucket up and scaled down a little. Each atlas holds only the characters of the texts
/// drawn at its size (see <see cref="Use"/>), so the large ones, used by headings and numbers, stay small.
/// </summary>
public sealed class FontCache : IDisposable
{
    /// <summary>Pixel heights we bake at; a text larger than the last is scaled up from it.</summary>
    public static readonly int[] BUCKETS = [14, 18, 24, 32, 40, 48, 64, 80, 96, 128];

    /// <summary>The bucket measurements are taken from, so layout does not depend on the window size.</summary>
    public const int MEASURE_SIZE = 96;

    private string? _path;
    private byte[]? _file;
    private readonly CodepointSet _codepoints;
    private readonly Action<string> _log;
    private readonly Dictionary<int, (Font Font, int Version)> _fonts = [];
    private readonly Dictionary<int, CodepointSet> _drawn = [];
    private (GlyphMetrics? Metrics, int Version) _metrics = (null, -1);

    public FontCache(FontChoice? choice, CodepointSet codepoints, Action<string> log)
    {
        _path = choice?.Path;
        _codepoints = codepoints;
        _log = log;
        log(choice is null
            ? "No TTF font with Cyrillic found; using the built-in Latin font. Install fonts-dejavu-core or pass --font FILE."
            : $"Font: {choice.Path} ({choice.Source}).");
    }

    public string Describe() => string.Join(", ", _fonts.Select(f => $"{f.Key}:{f.Value.Font.GlyphCount}:{f.Value.Font.Texture.Width}x{f.Value.Font.Texture.Height}"));

    public static int BucketFor(float pixelSize)
    {
        foreach (var bucket in BUCKETS)
        {
            if (pixelSize <= bucket)
            {
                return bucket;
            }
        }

        return BUCKETS[^1];
    }

    /// <summary>
    /// The atlas to draw the text at this pixel height with; baked on first use and again when the text
    /// brings a character its atlas lacks. Texts of a frame told first with <see cref="Use"/> cost one bake.
    /// </summary>
    public Font Get(float pixelSize, string text)
    {
        var bucket = BucketFor(pixelSize);
        Drawn(bucket).AddText(text);
        return GetBucket(bucket);
    }

    /// <summary>The text will be drawn at this pixel height: its characters go into that size's atlas at its next bake.</summary>
    public void Use(string text, float pixelSize) => Drawn(BucketFor(pixelSize)).AddText(text);

    /// <summary>The characters the atlas of this bucket holds, or is to hold at its next bake.</summary>
    public CodepointSet Drawn(int bucket)
    {
        if (!_drawn.TryGetValue(bucket, out var set))
        {
            set = CodepointSet.Bare();
            _drawn[bucket] = set;
        }

        return set;
    }

    /// <summary>Makes sure the text's characters can be measured; call before measuring it.</summary>
    public void Prepare(string text) => _codepoints.AddText(text);

    /// <summary>The width of one line at a font size, from the glyphs baked at <see cref="MEASURE_SIZE"/>.</summary>
    public float Width(string line, float fontSize)
    {
        Prepare(line);
        if (Metrics() is { } metrics)
        {
            return metrics.Measure(line, fontSize);
        }

        var font = GetBucket(MEASURE_SIZE, _codepoints);
        return Raylib.MeasureTextEx(font, line, font.BaseSize, 0f).X * fontSize / font.BaseSize;
    }

    /// <summary>The measuring glyphs of the chosen file, read again when new characters were met; null for the built-in font.</summary>
    private GlyphMetrics? Metrics()
    {
        if (_path is null)
        {
            return null;
        }

        if (_metrics.Version != _codepoints.Version)
        {
            _metrics = (GlyphMetrics.Load(_path, MEASURE_SIZE, _codepoints.ToArray()), _codepoints.Version);
        }

        return _metrics.Metrics;
    }

    private Font GetBucket(int bucket) => GetBucket(bucket, Drawn(bucket));

    private Font GetBucket(int bucket, CodepointSet codepoints)
    {
        if (_fonts.TryGetValue(bucket, out var entry) && entry.Version == codepoints.Version)
        {
            return entry.Font;
        }

        if (_fonts.ContainsKey(bucket))
        {
            Unload(entry.Font);
        }

        var font = Load(bucket, codepoints.ToArray());
        _fonts[bucket] = (font, codepoints.Version);
        return font;
    }

    private Font Load(int bucket, int[] codepoints)
    {
        if (_path is null)
        {
            return Raylib.GetFontDefault();
        }

        if (File() is { } file && FontAtlas.Bake(file, bucket, codepoints) is { } font)
        {
            return font;
        }

        _log($"Font {_path} could not be loaded at {bucket} px; using the built-in font.");
        return Raylib.GetFontDefault();
    }

    /// <summary>The font file's bytes, read once.</summary>
    private byte[]? File()
    {
        if (_file is null && _path is not null)
        {
            try
            {
                _file = System.IO.File.ReadAllBytes(_path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _log($"Font {_path} could not be read: {e.Message}");
                _path = null;
            }
        }

        return _file;
    }

    private static void Unload(Font font)
    {
        if (font.Texture.Id != Raylib.GetFontDefault().Texture.Id)
        {
            Raylib.UnloadFont(font);
        }
    }

    public void Dispose()
    {
        foreach (var (font, _) in _fonts.Values)
        {
            Unload(font);
        }

        _fonts.Clear();
    }
}
