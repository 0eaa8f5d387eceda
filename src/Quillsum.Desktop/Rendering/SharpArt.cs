using Quillsum.Engine;

namespace Quillsum.Desktop.Rendering;

/// <summary>
/// Sharper copies of art that a large window draws well beyond its pixels: drawn again at twice or
/// three times the size on the thread pool, used once ready (the blurry one until then), and
/// forgotten when a new scene no longer shows them.
/// </summary>
public sealed class SharpArt(Func<string, int, Texture?>? draw, Action<string> log)
{
    /// <summary>How much larger than its pixels a picture must be drawn before a sharper copy is made.</summary>
    public const float THRESHOLD = 1.25f;

    public const int MAX_SCALE = 3;

    private readonly Dictionary<(string Name, int Scale), Task<Texture?>> _copies = [];
    private readonly HashSet<(string Name, int Scale)> _used = [];
    private readonly List<(string Name, int Scale)> _unused = [];
    private int _finished;

    public int Count => _copies.Count;

    /// <summary>True once after a copy became ready: the picture on screen can be drawn sharper.</summary>
    public bool TakeFinished() => Interlocked.Exchange(ref _finished, 0) != 0;

    /// <summary>The texture to draw a region of <paramref name="texture"/> with, and how much its region grows there.</summary>
    public (Texture Texture, int Factor) For(Texture texture, RectF source, RectF dest)
    {
        if (draw is null || texture.Name.Length == 0 || source.Width <= 0 || source.Height <= 0)
        {
            return (texture, 1);
        }

        var needed = MathF.Max(dest.Width / source.Width, dest.Height / source.Height);
        if (!(needed > THRESHOLD))
        {
            return (texture, 1);
        }

        var key = (texture.Name, Math.Min(MAX_SCALE, Math.Max(2, (int)MathF.Ceiling(needed))));
        _used.Add(key);
        if (!_copies.TryGetValue(key, out var copy))
        {
            copy = Task.Run(() => Draw(key.Name, key.Item2));
            _copies[key] = copy;
        }

        return copy.IsCompletedSuccessfully && copy.Result is { } sharp
            && sharp.Width == texture.Width * key.Item2 && sharp.Height == texture.Height * key.Item2
            ? (sharp, key.Item2)
            : (texture, 1);
    }

    /// <summary>Call before a frame is drawn: the copies it uses are noted anew.</summary>
    public void BeginFrame() => _used.Clear();

    /// <summary>Forgets the finished copies the frame just drawn did not use (after a scene change).</summary>
    public void KeepUsedOnly()
    {
        foreach (var (key, copy) in _copies)
        {
            if (copy.IsCompleted && !_used.Contains(key))
            {
                _unused.Add(key);
            }
        }

        foreach (var key in _unused)
        {
            _copies.Remove(key);
        }

        _unused.Clear();
    }

    private Texture? Draw(string name, int scale)
    {
        try
        {
            return draw!(name, scale);
        }
        catch (Exception e)
        {
            log($"A sharper copy of {name} could not be drawn: {e.Message}");
            return null;
        }
        finally
        {
            Interlocked.Exchange(ref _finished, 1);
        }
    }
}
