using Quillsum.Engine;

namespace Quillsum.Desktop.Rendering;

/// <summary>
/// The damaged part of the window as a few rectangles: each is redrawn on its own, so two changes far
/// apart cost their own pixels, not the whole area between them.
/// </summary>
public static class DamageRects
{
    /// <summary>More rectangles than this after merging are drawn as their one union: each costs a pass over the list.</summary>
    public const int MAX_RECTS = 8;

    /// <summary>Window pixels between two rectangles below which they are merged first, when too many are left.</summary>
    public const float FIRST_REACH = 4f;

    /// <summary>Merging passes at one reach before reaching further.</summary>
    public const int MAX_PASSES = 4;

    /// <summary>
    /// Clips the rectangles to the window and merges those that overlap into their union, pass after
    /// pass, until none overlap. Too many left (or too many passes) merge those lying near each other,
    /// nearer first: a burst of sparkles whose specks fly apart stays one rectangle around the burst, and
    /// bursts far apart stay apart, not one union of all the window between them.
    /// </summary>
    public static void Merge(List<RectF> rects, RectF everything)
    {
        for (var i = rects.Count - 1; i >= 0; i--)
        {
            if (Intersection(rects[i], everything) is { } inside)
            {
                rects[i] = inside;
            }
            else
            {
                rects.RemoveAt(i);
            }
        }

        if (MergeWithin(rects, 0f) && rects.Count <= MAX_RECTS)
        {
            return;
        }

        var far = MathF.Max(everything.Width, everything.Height);
        for (var reach = FIRST_REACH; reach < far; reach *= 2f)
        {
            if (MergeWithin(rects, reach) && rects.Count <= MAX_RECTS)
            {
                return;
            }
        }

        UnionAll(rects);
    }

    /// <summary>Merges rectangles closer than <paramref name="reach"/> (overlapping ones at 0); false when passes ran out.</summary>
    private static bool MergeWithin(List<RectF> rects, float reach)
    {
        var passes = 0;
        var merged = true;
        while (merged && rects.Count > 1)
        {
            if (++passes > MAX_PASSES)
            {
                return false;
            }

            merged = false;
            for (var i = 0; i < rects.Count; i++)
            {
                for (var j = rects.Count - 1; j > i; j--)
                {
                    if (Near(rects[i], rects[j], reach))
                    {
                        rects[i] = DamageTracker.Union(rects[i], rects[j]);
                        rects.RemoveAt(j);
                        merged = true;
                    }
                }
            }
        }

        return true;
    }

    /// <summary>Window pixels the rectangles cover (they do not overlap once merged).</summary>
    public static float Area(IReadOnlyList<RectF> rects)
    {
        var area = 0f;
        foreach (var r in rects)
        {
            area += r.Width * r.Height;
        }

        return area;
    }

    public static bool Overlap(RectF a, RectF b) => Near(a, b, 0f);

    private static bool Near(RectF a, RectF b, float reach) =>
        a.X < b.Right + reach && b.X < a.Right + reach && a.Y < b.Bottom + reach && b.Y < a.Bottom + reach;

    private static RectF? Intersection(RectF a, RectF b)
    {
        var left = MathF.Max(a.X, b.X);
        var top = MathF.Max(a.Y, b.Y);
        var right = MathF.Min(a.Right, b.Right);
        var bottom = MathF.Min(a.Bottom, b.Bottom);
        return right > left && bottom > top ? new RectF(left, top, right - left, bottom - top) : null;
    }

    private static void UnionAll(List<RectF> rects)
    {
        RectF? all = null;
        foreach (var r in rects)
        {
            all = DamageTracker.Union(all, r);
        }

        rects.Clear();
        rects.Add(all!.Value);
    }
}
