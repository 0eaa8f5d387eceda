using Quillsum.Engine;

namespace Quillsum.Desktop.Rendering;

/// <summary>
/// Finds the parts of the window a new frame changes, from the draw list on screen and the new one.
/// The commands both lists share, in the same order, draw the same pixels; only the commands of one
/// list that the other lacks (moved, changed, new or gone) can make a pixel differ: their old and new
/// bounds are the damage, as a few rectangles (<see cref="DamageRects"/>).
/// </summary>
public sealed class DamageTracker
{
    /// <summary>Cells of the matching table beyond which the changed stretch is taken as changed whole.</summary>
    public const int MAX_TABLE = 1 << 18;

    private DrawCommand[] _shown = [];
    private int[] _shownVersions = [];
    private int[] _shownHashes = [];
    private int _shownCount;
    private bool _hasShown;
    private int[] _versions = [];
    private int[] _hashes = [];
    private int[] _table = [];
    private readonly List<RectF> _damage = [];

    /// <summary>Commands at the bottom of the list the last <see cref="Changed"/> found the same as on screen.</summary>
    public int Still { get; private set; }

    /// <summary>
    /// The window areas that differ from the frame last marked shown, or null when nothing does; the
    /// list is the tracker's own, valid until the next call. Each command's bounds must cover every
    /// pixel it draws.
    /// </summary>
    public IReadOnlyList<RectF>? Changed(IReadOnlyList<DrawCommand> current, Func<DrawCommand, RectF> bounds, RectF everything)
    {
        var count = current.Count;
        EnsureCapacity(ref _versions, count);
        EnsureCapacity(ref _hashes, count);
        for (var i = 0; i < count; i++)
        {
            _versions[i] = DrawList.StateOf(current[i]);
            _hashes[i] = HashCode.Combine(current[i], _versions[i]);
        }

        _damage.Clear();
        Still = 0;
        if (!_hasShown)
        {
            _damage.Add(everything);
            return _damage;
        }

        var start = 0;
        while (start < count && start < _shownCount && Same(current, start, start))
        {
            start++;
        }

        Still = start;
        if (start == count && start == _shownCount)
        {
            return null;
        }

        var endNew = count;
        var endOld = _shownCount;
        while (endNew > start && endOld > start && Same(current, endNew - 1, endOld - 1))
        {
            endNew--;
            endOld--;
        }

        var n = endNew - start;
        var m = endOld - start;
        if ((long)(n + 1) * (m + 1) > MAX_TABLE)
        {
            for (var i = start; i < endNew; i++)
            {
                _damage.Add(bounds(current[i]));
            }

            for (var j = start; j < endOld; j++)
            {
                _damage.Add(bounds(_shown[j]));
            }
        }
        else
        {
            Unmatched(current, bounds, start, n, m);
        }

        DamageRects.Merge(_damage, everything);
        return _damage.Count == 0 ? null : _damage;
    }

    /// <summary>
    /// The longest run of commands both stretches share in order (a table of common lengths from the
    /// ends); the commands outside it are damage.
    /// </summary>
    private void Unmatched(IReadOnlyList<DrawCommand> current, Func<DrawCommand, RectF> bounds, int start, int n, int m)
    {
        var width = m + 1;
        EnsureCapacity(ref _table, (n + 1) * width);
        Array.Clear(_table, 0, (n + 1) * width);
        for (var i = n - 1; i >= 0; i--)
        {
            for (var j = m - 1; j >= 0; j--)
            {
                _table[(i * width) + j] = Same(current, start + i, start + j)
                    ? _table[((i + 1) * width) + j + 1] + 1
                    : Math.Max(_table[((i + 1) * width) + j], _table[(i * width) + j + 1]);
            }
        }

        var a = 0;
        var b = 0;
        while (a < n && b < m)
        {
            if (Same(current, start + a, start + b))
            {
                a++;
                b++;
            }
            else if (_table[((a + 1) * width) + b] >= _table[(a * width) + b + 1])
            {
                _damage.Add(bounds(current[start + a++]));
            }
            else
            {
                _damage.Add(bounds(_shown[start + b++]));
            }
        }

        while (a < n)
        {
            _damage.Add(bounds(current[start + a++]));
        }

        while (b < m)
        {
            _damage.Add(bounds(_shown[start + b++]));
        }
    }

    /// <summary>Remembers the list passed to the last <see cref="Changed"/> as the one on screen.</summary>
    public void MarkShown(IReadOnlyList<DrawCommand> current)
    {
        var count = current.Count;
        EnsureCapacity(ref _shown, count);
        EnsureCapacity(ref _shownVersions, count);
        EnsureCapacity(ref _shownHashes, count);
        for (var i = 0; i < count; i++)
        {
            _shown[i] = current[i];
        }

        Array.Copy(_versions, _shownVersions, count);
        Array.Copy(_hashes, _shownHashes, count);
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

    private bool Same(IReadOnlyList<DrawCommand> current, int index, int shownIndex) =>
        _hashes[index] == _shownHashes[shownIndex] && _versions[index] == _shownVersions[shownIndex] && current[index].Equals(_shown[shownIndex]);

    private static void EnsureCapacity<T>(ref T[] array, int count)
    {
        if (array.Length < count)
        {
            Array.Resize(ref array, Math.Max(count, array.Length * 2));
        }
    }
}
