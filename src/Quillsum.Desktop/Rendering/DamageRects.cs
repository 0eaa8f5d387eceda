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

    /// <summary>Merging passes before giving up and taking the union.</summary>
    public const int MAX_PASSES = 4;

    /// <summary>
    /// Clips the rectangles to the window and merges those that overlap into their union, pass after
    /// pass, until none overlap; too many left (or too many passes) become one union.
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

        var passes = 0;
        var merged = true;
        while (merged && rects.Count > 1)
        {
            if (++passes > MAX_PASSES)
            {
                UnionAll(rects);
                return;
            }

            merged = false;
            for (var i = 0; i < rects.Count; i++)
            {
                for (var j = rects.Count - 1; j > i; j--)
                {
                    if (Overlap(rects[i], rects[j]))
                    {
                        rects[i] = DamageTracker.Union(rects[i], rects[j]);
                        rects.RemoveAt(j);
                        merged = true;
                    }
                }
            }
        }

        if (rects.Count > MAX_RECTS)
        {
            UnionAll(rects);
        }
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

    public static bool Overlap(RectF a, RectF b) =>
        a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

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
