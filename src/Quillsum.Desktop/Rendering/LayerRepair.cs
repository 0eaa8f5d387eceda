using Quillsum.Engine;

namespace Quillsum.Desktop.Rendering;

/// <summary>
/// Whether a <see cref="StaticLayer"/> whose commands changed in place can be mended within the frame's damage
/// instead of drawn again from its bottom: a right answer opens a few cells of the picture and moves the top
/// bar's counters, both inside the layer, and mending their rectangles costs their pixels, not the window's.
/// </summary>
public static class LayerRepair
{
    /// <summary>
    /// True when the new list's first <paramref name="count"/> commands match the layer's one for one, and each
    /// that differs (moved, changed, its texture redrawn) lies, before and after, inside one of the frame's
    /// damage rectangles: the layer is then right everywhere else, and those rectangles are redrawn anyway.
    /// </summary>
    public static bool Fits(
        ReadOnlySpan<DrawCommand> held, ReadOnlySpan<int> heldStates, IReadOnlyList<DrawCommand> list,
        IReadOnlyList<RectF> damage, Func<DrawCommand, RectF> bounds, RectF everything)
    {
        if (list.Count < held.Length)
        {
            return false;
        }

        for (var i = 0; i < held.Length; i++)
        {
            if (list[i].Equals(held[i]) && DrawList.StateOf(list[i]) == heldStates[i])
            {
                continue;
            }

            if (!Inside(bounds(held[i]), damage, everything) || !Inside(bounds(list[i]), damage, everything))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A rectangle's edges as unions of floats leave: far below a pixel.</summary>
    private const float SLACK = 0.01f;

    private static bool Inside(RectF bounds, IReadOnlyList<RectF> damage, RectF everything)
    {
        var left = MathF.Max(bounds.X, everything.X);
        var top = MathF.Max(bounds.Y, everything.Y);
        var right = MathF.Min(bounds.Right, everything.Right);
        var bottom = MathF.Min(bounds.Bottom, everything.Bottom);
        if (right <= left || bottom <= top)
        {
            return true;
        }

        foreach (var r in damage)
        {
            if (left >= r.X - SLACK && top >= r.Y - SLACK && right <= r.Right + SLACK && bottom <= r.Bottom + SLACK)
            {
                return true;
            }
        }

        return false;
    }
}
