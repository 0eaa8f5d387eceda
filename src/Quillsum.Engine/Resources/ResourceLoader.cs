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

    private readonly ConcurrentQueue<Texture> prepared = new();

    public Sprite? LoadSprite(string path) => cache.GetOrAdd(path, Find);

    /// <summary>Raised, on the thread that prepared it, when a texture joins the queue for upload.</summary>
    public event Action? Queued;

    /// <summary>True while textures prepared ahead wait for their upload.</summary>
    public bool HasPrepared => !prepared.IsEmpty;

    /// <summary>
    /// Loads these sprites off the main thread while the screen before waits, and queues their textures for
    /// the backend to upload ahead of their first drawing (<see cref="UploadPrepared"/>). Goes through
    /// <see cref="Preparer"/>. With <paramref name="upload"/> false they are only loaded: for art that may well not be shown.
    /// </summary>
    public Task Prepare(IReadOnlyList<string> paths, bool upload = true) => paths.Count == 0 ? Task.CompletedTask : Preparer(paths, upload);

    /// <summary>How <see cref="Prepare"/> does its work: by default on the thread pool, spread over the cores.</summary>
    public Func<IReadOnlyList<string>, bool, Task> Preparer { get; set; }

    /// <summary>
    /// Hands the textures prepared ahead to <paramref name="upload"/> in the order they were prepared, until it
    /// declines one (no room this frame), which stays first in the queue. Call from one thread only.
    /// </summary>
    public void UploadPrepared(Func<Texture, bool> upload)
    {
        while (prepared.TryPeek(out var texture) && upload(texture))
        {
            prepared.TryDequeue(out _);
        }
    }

    /// <summary>Loads the sprite (drawing its art where that is not done yet) and queues its texture for upload.</summary>
    public void PrepareNow(string path, bool upload = true)
    {
        if (LoadSprite(path) is { } sprite && upload)
        {
            prepared.Enqueue(sprite.Texture);
            Queued?.Invoke();
        }
    }

    public ResourceLoader() =>
        Preparer = (paths, upload) => Task.Run(() => Parallel.ForEach(Partitioner.Create([.. paths.Distinct()], loadBalance: true), p => PrepareNow(p, upload)));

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
