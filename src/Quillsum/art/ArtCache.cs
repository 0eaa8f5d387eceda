using System.Collections.Concurrent;
using Quillsum.Engine;
using SkiaSharp;

namespace Quillsum.Art;

/// <summary>
/// Rasterized art by resource path. Safe to fill from a background thread while the main thread reads:
/// each SVG file is parsed once and each path drawn once, whoever asks first.
/// </summary>
public sealed class ArtCache : IDisposable
{
    private readonly string artDirectory;
    private readonly ConcurrentDictionary<string, Lazy<SKPicture?>> pictures = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Lazy<RasterImage?>> images = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, byte> handedOver = new(StringComparer.Ordinal);
    private readonly Action<string>? log;

    public ArtCache(string artDirectory, Action<string>? log = null)
    {
        this.artDirectory = artDirectory;
        this.log = log;
    }

    /// <summary>The cache over the art folder found beside the program; null when there is none.</summary>
    public static ArtCache? CreateDefault(Action<string>? log = null) =>
        ArtLocator.ArtDirectory is { } dir ? new ArtCache(dir, log) : null;

    public int Count => images.Count(kv => kv.Value.IsValueCreated);

    public bool IsReady(string path) => images.TryGetValue(path, out var lazy) && lazy.IsValueCreated;

    /// <summary>The picture for a resource path, or null when the path is unknown or its file is missing or broken.</summary>
    public RasterImage? Get(string path) =>
        images.GetOrAdd(path, p => new Lazy<RasterImage?>(() => Draw(p), LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    /// <summary>
    /// The resource's picture drawn afresh at another size (an icon, say), sharing the parsed file
    /// but not cached; null as for <see cref="Get"/>.
    /// </summary>
    public RasterImage? DrawAt(string path, int width, int height)
    {
        var resource = ArtCatalog.Find(path);
        if (resource == null || resource.Greyed)
        {
            log?.Invoke($"Art: no picture to draw at another size by the path \"{path}\".");
            return null;
        }

        return Picture(resource.File) is { } picture ? SvgRasterizer.Render(picture, width, height) : null;
    }

    /// <summary>The look-up by path, for whatever wants pixels (the engine's loader, the exporter).</summary>
    public Func<string, RasterImage?> Loader => Get;

    /// <summary>
    /// The picture as an engine sprite with its nine-slice margins. The texture takes the pixels over: sprites
    /// of art are drawn, never painted on, so the window lets them go once it holds its copy, and this cache
    /// forgets them (the engine's loader keeps the sprite; <see cref="Get"/> would draw the picture again).
    /// </summary>
    public Sprite? LoadSprite(string path)
    {
        var image = Get(path);
        if (image == null)
        {
            return null;
        }

        handedOver[path] = 0;
        images.TryRemove(path, out _);
        var b = image.Border;
        var texture = new Texture(image.Width, image.Height, image.Rgba, path) { DrawnOnly = true };
        var wide = ArtCatalog.WidePath(path);
        return new Sprite(texture, new RectF(0, 0, image.Width, image.Height), new Border(b.Left, b.Top, b.Right, b.Bottom), 100f, path)
        {
            Wide = ArtCatalog.Find(wide) is null ? null : new Lazy<Sprite?>(() => LoadSprite(wide)),
        };
    }

    /// <summary>Serves every art path ("Puzzle/...", "Awards/...", ...) through the engine's resource loader.</summary>
    public void RegisterWith(ResourceLoader resources)
    {
        foreach (var prefix in ArtCatalog.Prefixes)
        {
            resources.Register(prefix, LoadSprite);
        }

        resources.Sharper = (path, scale) => DrawAt(path, scale) is { } image ? new Texture(image.Width, image.Height, image.Rgba, path) : null;
    }

    /// <summary>
    /// The picture drawn afresh at a whole multiple (2 to 4) of its size, not kept here: a larger window
    /// asks for it and holds it only while its screen shows it. Null for unknown paths and other scales.
    /// </summary>
    public RasterImage? DrawAt(string path, int scale)
    {
        if (scale is < 2 or > 4 || ArtCatalog.Find(path) is not { } resource)
        {
            return null;
        }

        if (resource.Greyed)
        {
            return DrawAt(resource.Path.Replace("/Grey/", "/", StringComparison.Ordinal), scale) is { } coloured ? ArtFilters.Greyed(coloured) : null;
        }

        var picture = pictures.GetOrAdd(resource.File, f => new Lazy<SKPicture?>(() => Load(f), LazyThreadSafetyMode.ExecutionAndPublication)).Value;
        return picture is null ? null : SvgRasterizer.Render(picture, resource.Width * scale, resource.Height * scale, resource.Border.Scaled(scale));
    }

    /// <summary>Draws every path not yet drawn nor handed over to a sprite, spread over the machine's cores.</summary>
    public void Warm(IEnumerable<string> paths)
    {
        // Load-balanced: the puzzle pictures cost ten times an icon, so fixed chunks would leave cores idle.
        Parallel.ForEach(Partitioner.Create(paths.Distinct().Where(p => !handedOver.ContainsKey(p)).ToArray(), loadBalance: true), path => Get(path));
    }

    /// <summary>Starts <see cref="Warm"/> on the thread pool, so the main thread keeps drawing frames.</summary>
    public Task WarmAsync(IEnumerable<string> paths) => Task.Run(() => Warm(paths));

    public void Dispose()
    {
        foreach (var lazy in pictures.Values)
        {
            if (lazy.IsValueCreated)
            {
                lazy.Value?.Dispose();
            }
        }

        pictures.Clear();
        images.Clear();
    }

    private RasterImage? Draw(string path)
    {
        var resource = ArtCatalog.Find(path);
        if (resource == null)
        {
            log?.Invoke($"Art: no picture is known by the path \"{path}\".");
            return null;
        }

        if (resource.Greyed)
        {
            // The greyed look is the coloured picture filtered: no second drawing.
            // Drawn again, not cached anew, when its sprite has already taken the coloured pixels over.
            var colouredPath = resource.Path.Replace("/Grey/", "/", StringComparison.Ordinal);
            return (handedOver.ContainsKey(colouredPath) ? Draw(colouredPath) : Get(colouredPath)) is { } coloured ? ArtFilters.Greyed(coloured) : null;
        }

        var picture = Picture(resource.File);
        if (picture == null)
        {
            return null;
        }

        return SvgRasterizer.Render(picture, resource.Width, resource.Height, resource.Border);
    }

    private SKPicture? Picture(string file) =>
        pictures.GetOrAdd(file, f => new Lazy<SKPicture?>(() => Load(f), LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    private SKPicture? Load(string file)
    {
        var full = Path.Combine(artDirectory, file);
        if (!File.Exists(full))
        {
            log?.Invoke($"Art: the file \"{file}\" is missing.");
            return null;
        }

        var picture = SvgRasterizer.Parse(File.ReadAllText(full));
        if (picture == null)
        {
            log?.Invoke($"Art: the file \"{file}\" could not be read as SVG.");
        }

        return picture;
    }
}
