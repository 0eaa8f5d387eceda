using Raylib_cs;

namespace Quillsum.Desktop.Rendering;

/// <summary>
/// The GPU copies of the engine's textures, by texture id. A texture is uploaded when first drawn
/// and again when its version moves on (its pixels were applied anew); copies of textures the
/// engine no longer holds are freed now and then.
/// </summary>
public sealed class TextureStore(Action<string> log) : IDisposable
{
    /// <summary>Frames between looks for textures whose owner is gone.</summary>
    public const int SWEEP_FRAMES = 600;

    private readonly Dictionary<int, Entry> _entries = [];
    private readonly HashSet<int> _rejected = [];
    private readonly List<int> _dead = [];
    private int _frames;

    /// <summary>The texture to draw with, or null when its pixels do not match its size.</summary>
    public Texture2D? Get(object owner, int id, int version, int width, int height, byte[] pixels)
    {
        if (_entries.TryGetValue(id, out var entry))
        {
            if (entry.Version == version && entry.Owner.TryGetTarget(out var held) && ReferenceEquals(held, owner))
            {
                return entry.Gpu;
            }

            if (entry.Width == width && entry.Height == height && Fits(width, height, pixels))
            {
                Update(entry.Gpu, pixels);
                _entries[id] = entry with { Version = version, Owner = new WeakReference<object>(owner) };
                return entry.Gpu;
            }

            Raylib.UnloadTexture(entry.Gpu);
            _entries.Remove(id);
        }

        if (!Fits(width, height, pixels))
        {
            if (_rejected.Add(id))
            {
                log($"Texture {id} is {width}x{height} but has {pixels.Length} bytes of pixels; not drawn.");
            }

            return null;
        }

        var gpu = Upload(width, height, pixels);
        _entries[id] = new Entry(gpu, version, width, height, new WeakReference<object>(owner));
        return gpu;
    }

    /// <summary>Call once a frame; frees copies of textures that were collected.</summary>
    public void EndFrame()
    {
        if (++_frames % SWEEP_FRAMES != 0)
        {
            return;
        }

        foreach (var (id, entry) in _entries)
        {
            if (!entry.Owner.TryGetTarget(out _))
            {
                _dead.Add(id);
            }
        }

        foreach (var id in _dead)
        {
            Raylib.UnloadTexture(_entries[id].Gpu);
            _entries.Remove(id);
        }

        _dead.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            Raylib.UnloadTexture(entry.Gpu);
        }

        _entries.Clear();
    }

    public static bool Fits(int width, int height, byte[] pixels) =>
        width > 0 && height > 0 && pixels.LongLength == (long)width * height * 4;

    private static unsafe Texture2D Upload(int width, int height, byte[] pixels)
    {
        Texture2D gpu;
        fixed (byte* data = pixels)
        {
            var image = new Image
            {
                Data = data,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            gpu = Raylib.LoadTextureFromImage(image);
        }

        Raylib.SetTextureFilter(gpu, TextureFilter.Bilinear);
        // Clamped edges keep a nine-slice patch from picking up its neighbour's pixels.
        Raylib.SetTextureWrap(gpu, TextureWrap.Clamp);
        return gpu;
    }

    private static unsafe void Update(Texture2D gpu, byte[] pixels)
    {
        fixed (byte* data = pixels)
        {
            Raylib.UpdateTexture(gpu, data);
        }
    }

    private readonly record struct Entry(Texture2D Gpu, int Version, int Width, int Height, WeakReference<object> Owner);
}
