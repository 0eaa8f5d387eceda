using Raylib_cs;

namespace Quillsum.Desktop.Fonts;

/// <summary>
/// One baked atlas per pixel-size bucket, so large and small texts both stay sharp; texts are drawn
/// from the next bucket up and scaled down a little.
/// </summary>
public sealed class FontCache : IDisposable
{
    /// <summary>Pixel heights we bake at; a text larger than the last is scaled up from it.</summary>
    public static readonly int[] BUCKETS = [14, 18, 24, 32, 40, 48, 64, 80, 96, 128];

    /// <summary>The bucket measurements are taken from, so layout does not depend on the window size.</summary>
    public const int MEASURE_SIZE = 96;

    private readonly string? _path;
    private readonly CodepointSet _codepoints;
    private readonly Action<string> _log;
    private readonly Dictionary<int, (Font Font, int Version)> _fonts = [];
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

    /// <summary>The atlas to draw a text of this pixel height with; bakes it on first use.</summary>
    public Font Get(float pixelSize) => GetBucket(BucketFor(pixelSize));

    /// <summary>Makes sure the text's characters are baked; call before drawing or measuring it.</summary>
    public void Prepare(string text) => _codepoints.AddText(text);

    /// <summary>The width of one line at a font size, from the glyphs baked at <see cref="MEASURE_SIZE"/>.</summary>
    public float Width(string line, float fontSize)
    {
        Prepare(line);
        if (Metrics() is { } metrics)
        {
            return metrics.Measure(line, fontSize);
        }

        var font = GetBucket(MEASURE_SIZE);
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

    private Font GetBucket(int bucket)
    {
        if (_fonts.TryGetValue(bucket, out var entry) && entry.Version == _codepoints.Version)
        {
            return entry.Font;
        }

        if (_fonts.ContainsKey(bucket))
        {
            Unload(entry.Font);
        }

        var font = Load(bucket);
        _fonts[bucket] = (font, _codepoints.Version);
        return font;
    }

    private Font Load(int bucket)
    {
        if (_path is null)
        {
            return Raylib.GetFontDefault();
        }

        var codepoints = _codepoints.ToArray();
        var font = Raylib.LoadFontEx(_path, bucket, codepoints, codepoints.Length);
        if (!Raylib.IsFontValid(font) || font.GlyphCount == 0)
        {
            _log($"Font {_path} could not be loaded at {bucket} px; using the built-in font.");
            return Raylib.GetFontDefault();
        }

        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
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
