namespace Quillsum.Desktop.Rendering;

/// <summary>
/// The GPU copies of the engine's textures, by texture id. A texture is uploaded when first drawn
/// and again when its version moves on (its pixels were applied anew); copies of textures the
/// engine no longer holds are freed now and then, and those a scene left behind when the next
/// scene is first drawn. Textures prepared for a screen not yet shown are uploaded ahead
/// (<see cref="UploadAhead"/>) while a frame's uploads stay within <paramref name="budget"/> bytes; what a
/// frame draws is uploaded whatever the budget, and counts against it.
/// </summary>
public sealed class TextureStore<TGpu>(IGpuTextures<TGpu> gpu, Action<string> log, long budget = TextureStore<TGpu>.UPLOAD_BUDGET) : IDisposable
{
    /// <summary>Frames, drawn or not, between looks for textures whose owner is gone.</summary>
    public const int SWEEP_FRAMES = 600;

    /// <summary>Bytes of pixels uploaded ahead in one frame at most: a 512 x 512 picture, about a millisecond with a software rasterizer.</summary>
    public const long UPLOAD_BUDGET = 1L << 20;

    private readonly Dictionary<int, Entry> _entries = [];
    private readonly HashSet<int> _rejected = [];
    private readonly HashSet<int> _ahead = [];
    private readonly List<int> _dead = [];
    private int _frames;
    private long _spent;

    /// <summary>Frames a texture prepared ahead waits at most while every frame's own drawing spends the budget.</summary>
    public const int MAX_WAIT_FRAMES = 4;

    private int _waited;
    private bool _refused;

    /// <summary>
    /// Uploads a texture a coming screen will draw, when this frame's uploads leave room; false when there
    /// was none, and the texture should wait for the next frame. One larger than the whole budget goes
    /// alone, in a frame that has uploaded nothing before it; and one that has waited
    /// <see cref="MAX_WAIT_FRAMES"/> goes anyway. Kept until drawn, even across a scene change.
    /// </summary>
    public bool UploadAhead(object owner, int id, int version, int width, int height, byte[] pixels, bool only = false)
    {
        if (_entries.TryGetValue(id, out var entry) && entry.Version == version)
        {
            return true;
        }

        if (_spent >= budget && (_refused || _waited < MAX_WAIT_FRAMES))
        {
            _refused = true;
            return false;
        }

        // Waited long enough: this one goes, and the next waits for a frame with room again.
        _refused = _spent >= budget;
        _waited = 0;

        if (TryGet(owner, id, version, width, height, pixels, out _, only))
        {
            _ahead.Add(id);
        }

        return true;
    }

    public int Count => _entries.Count;

    /// <summary>
    /// The texture to draw with; false when its pixels do not match its size. With <paramref name="only"/> the
    /// owner lets its pixels go after this upload: the copy is then the only one and is kept, across scene
    /// changes too, for as long as its owner lives.
    /// </summary>
    public bool TryGet(object owner, int id, int version, int width, int height, byte[] pixels, out TGpu copy, bool only = false)
    {
        _ahead.Remove(id);
        if (_entries.TryGetValue(id, out var entry))
        {
            copy = entry.Gpu;
            if (entry.Version == version && entry.Owner.TryGetTarget(out var held) && ReferenceEquals(held, owner))
            {
                return true;
            }

            if (entry.Width == width && entry.Height == height && Fits(width, height, pixels))
            {
                gpu.Update(entry.Gpu, pixels);
                _spent += pixels.LongLength;
                _entries[id] = entry with { Version = version, Owner = new WeakReference<object>(owner) };
                return true;
            }

            gpu.Unload(entry.Gpu);
            _entries.Remove(id);
        }

        if (!Fits(width, height, pixels))
        {
            if (_rejected.Add(id))
            {
                log($"Texture {id} is {width}x{height} but has {pixels.Length} bytes of pixels; not drawn.");
            }

            copy = default!;
            return false;
        }

        copy = gpu.Upload(width, height, pixels);
        _spent += pixels.LongLength;
        _entries[id] = new Entry(copy, version, width, height, new WeakReference<object>(owner), only);
        return true;
    }

    /// <summary>Call once a frame, drawn or not; frees copies of textures that were collected.</summary>
    public void EndFrame()
    {
        _spent = 0;
        _waited = _refused ? _waited + 1 : 0;
        _refused = false;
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

        FreeDead();
    }

    /// <summary>Frees every copy but those of the given textures: what a new scene does not draw, the old one left.</summary>
    public void KeepOnly(IReadOnlySet<int> ids)
    {
        foreach (var (id, entry) in _entries)
        {
            if (!ids.Contains(id) && !_ahead.Contains(id) && !entry.Only)
            {
                _dead.Add(id);
            }
        }

        FreeDead();
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            gpu.Unload(entry.Gpu);
        }

        _entries.Clear();
    }

    public static bool Fits(int width, int height, byte[] pixels) =>
        width > 0 && height > 0 && pixels.LongLength == (long)width * height * 4;

    private void FreeDead()
    {
        foreach (var id in _dead)
        {
            _ahead.Remove(id);
            gpu.Unload(_entries[id].Gpu);
            _entries.Remove(id);
        }

        _dead.Clear();
    }

    private readonly record struct Entry(TGpu Gpu, int Version, int Width, int Height, WeakReference<object> Owner, bool Only);
}
