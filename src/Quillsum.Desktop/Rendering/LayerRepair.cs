using Quillsum.Engine;

namespace Quillsum.Desktop.Rendering;

/// <summary>
/// Where a <see cref="StaticLayer"/> differs from the bottom of a new list: a button pressed under the
/// layer changes a command or two it holds, and redrawing the layer there costs their few pixels, where
/// dropping it costs the whole window again once it is built anew.
/// </summary>
public static class LayerRepair
{
    /// <summary>Share of the window at most that a layer is redrawn in; beyond it the layer is dropped.</summary>
    public const float MAX_SHARE = 0.25f;

    /// <summary>
    /// Fills <paramref name="parts"/> with the parts of the window where the layer's first
    /// <paramref name="count"/> commands (<paramref name="held"/>, with the states they were drawn in, if
    /// given) and the list's first as many differ: every command of either that differs, in its bounds; none when the layer is still right. False
    /// when it cannot be mended: the list is shorter, or the parts cover more than
    /// <see cref="MAX_SHARE"/> of the window.
    /// </summary>
    public static bool Parts(IReadOnlyList<DrawCommand> held, int count, ReadOnlySpan<int> heldStates, IReadOnlyList<DrawCommand> list, Func<DrawCommand, RectF> bounds, RectF everything, List<RectF> parts)
    {
        parts.Clear();
        if (list.Count < count)
        {
            return false;
        }

        for (var i = 0; i < count; i++)
        {
            if (!list[i].Equals(held[i]) || (!heldStates.IsEmpty && DrawList.StateOf(list[i]) != heldStates[i]))
            {
                parts.Add(bounds(held[i]));
                parts.Add(bounds(list[i]));
            }
        }

        if (parts.Count == 0)
        {
            return true;
        }

        DamageRects.Merge(parts, everything);
        return DamageRects.Area(parts) <= MAX_SHARE * everything.Width * everything.Height;
    }
}
