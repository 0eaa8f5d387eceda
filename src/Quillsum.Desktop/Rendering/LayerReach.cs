using Quillsum.Engine;

namespace Quillsum.Desktop.Rendering;

/// <summary>
/// How much of the still bottom of the list is worth holding in the <see cref="StaticLayer"/>: only up to the
/// last still command that reaches into what the recent frames redrew. Still commands above it (the answers
/// under the picture while sparkles fly over it) are drawn nowhere while they stay out of the damage; kept out
/// of the layer, their next change (the next sum) redraws them alone instead of the whole layer from its bottom.
/// </summary>
public sealed class LayerReach
{
    /// <summary>Frames whose damage counts: the one being drawn and those before it the layer waits on.</summary>
    public const int FRAMES = StaticLayer.STABLE_FRAMES;

    // Null for a frame drawn whole; so are the frames before the first.
    private readonly List<RectF>?[] _recent = new List<RectF>?[FRAMES];
    private int _next;

    /// <summary>
    /// The layer's top for a frame drawing <paramref name="clips"/> (null: all of the window) over the list,
    /// whose first <paramref name="still"/> commands are the same as on the frame drawn before.
    /// </summary>
    public int Top(int still, IReadOnlyList<DrawCommand> list, Func<DrawCommand, RectF> bounds, IReadOnlyList<RectF>? clips)
    {
        var index = _next;
        _next = (_next + 1) % FRAMES;
        if (clips is null)
        {
            _recent[index] = null;
        }
        else
        {
            var kept = _recent[index] ??= [];
            kept.Clear();
            kept.AddRange(clips);
        }

        return Top(still, list, bounds, _recent);
    }

    /// <summary>
    /// One past the last of the first <paramref name="still"/> commands that reaches into any of the damage
    /// rectangles (a null set of them is the whole window); 0 when none does.
    /// </summary>
    public static int Top(int still, IReadOnlyList<DrawCommand> list, Func<DrawCommand, RectF> bounds, IReadOnlyList<IReadOnlyList<RectF>?> damage)
    {
        foreach (var frame in damage)
        {
            if (frame is null)
            {
                return still;
            }
        }

        for (var i = Math.Min(still, list.Count) - 1; i >= 0; i--)
        {
            var b = bounds(list[i]);
            foreach (var frame in damage)
            {
                foreach (var rect in frame!)
                {
                    if (DamageRects.Overlap(b, rect))
                    {
                        return i + 1;
                    }
                }
            }
        }

        return 0;
    }
}
