using Quillsum.Engine;

namespace Quillsum.Desktop.Rendering;

/// <summary>
/// Finds the part of the window a new frame changes, from the draw list on screen and the new one:
/// the commands before the first difference and after the last one are the same, so only the
/// bounds of the commands between them, old and new, can differ.
/// </summary>
public sealed class DamageTracker
{
    private DrawCommand[] _shown = [];
    private int[] _shownVersions = [];
    private int _shownCount;
    private bool _hasShown;
    private int[] _versions = [];

    /// <summary>
    /// The window area that differs from the frame last marked shown, or null when nothing does.
    /// Each command's bounds must cover every pixel it draws.
    /// </summary>
    public RectF? Changed(IReadOnlyList<DrawCommand> current, Func<DrawCommand, RectF> bounds, RectF everything)
    {
        var count = current.Count;
        EnsureCapacity(ref _versions, count);
        for (var i = 0; i < count; i++)
        {
            _versions[i] = DrawList.StateOf(current[i]);
        }

        if (!_hasShown)
        {
            return everything;
        }

        var start = 0;
        while (start < count && start < _shownCount && Same(current[start], _versions[start], start))
        {
            start++;
        }

        if (start == count && start == _shownCount)
        {
            return null;
        }

        var endNew = count;
        var endOld = _shownCount;
        while (endNew > start && endOld > start && Same(current[endNew - 1], _versions[endNew - 1], endOld - 1))
        {
            endNew--;
            endOld--;
        }

        RectF? damage = null;
        for (var i = start; i < endNew; i++)
        {
            damage = Union(damage, bounds(current[i]));
        }

        for (var i = start; i < endOld; i++)
        {
            damage = Union(damage, bounds(_shown[i]));
        }

        return damage;
    }

    /// <summary>Remembers the list passed to the last <see cref="Changed"/> as the one on screen.</summary>
    public void MarkShown(IReadOnlyList<DrawCommand> current)
    {
        var count = current.Count;
        EnsureCapacity(ref _shown, count);
        EnsureCapacity(ref _shownVersions, count);
        for (var i = 0; i < count; i++)
        {
            _shown[i] = current[i];
        }

        Array.Copy(_versions, _shownVersions, count);
        Array.Clear(_shown, count, _shown.Length - count);
        _shownCount = count;
        _hasShown = true;
    }

    /// <summary>Forgets what is on screen: the next frame is drawn whole.</summary>
    public void Invalidate() => _hasShown = false;

    public static RectF Union(RectF? a, RectF b)
    {
        if (a is not { } r)
        {
            return b;
        }

        var left = MathF.Min(r.X, b.X);
        var top = MathF.Min(r.Y, b.Y);
        var right = MathF.Max(r.X + r.Width, b.X + b.Width);
        var bottom = MathF.Max(r.Y + r.Height, b.Y + b.Height);
        return new RectF(left, top, right - left, bottom - top);
    }

    private bool Same(DrawCommand command, int version, int shownIndex) =>
        version == _shownVersions[shownIndex] && command.Equals(_shown[shownIndex]);

    private static void EnsureCapacity<T>(ref T[] array, int count)
    {
        if (array.Length < count)
        {
            Array.Resize(ref array, Math.Max(count, array.Length * 2));
        }
    }
}
