using System.Collections.Concurrent;

namespace Quillsum.Engine;

/// <summary>Finds sprites by resource path ("Awards/01") through providers registered by path prefix; results are cached.</summary>
public sealed class ResourceLoader
{
    private readonly List<(string Prefix, Func<string, Sprite?> Load)> providers = [];
    private readonly ConcurrentDictionary<string, Sprite?> cache = new(StringComparer.Ordinal);

    /// <summary>Registers a provider; the longest matching prefix wins.</summary>
    public void Register(string prefix, Func<string, Sprite?> load)
    {
        providers.Add((prefix, load));
        providers.Sort((a, b) => b.Prefix.Length.CompareTo(a.Prefix.Length));
    }

    public Sprite? LoadSprite(string path) => cache.GetOrAdd(path, Find);

    /// <summary>
    /// Draws a texture's art again at a whole multiple of its size, by the texture's name, for a window
    /// that shows it larger than it was drawn; null where that cannot be done. Slow: call it off the main thread.
    /// </summary>
    public Func<string, int, Texture?>? Sharper { get; set; }

    public void ClearCache() => cache.Clear();

    private Sprite? Find(string path)
    {
        foreach (var (prefix, load) in providers)
        {
            if (path.StartsWith(prefix, StringComparison.Ordinal))
            {
                return load(path);
            }
        }

        return null;
    }
}
