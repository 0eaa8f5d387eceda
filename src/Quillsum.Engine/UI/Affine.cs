/*
 * Collapses a chain of scale-and-offset steps into one value through Then, so a point or rectangle
 * is mapped once however many steps were combined.
 */
using System.Numerics;

namespace Quillsum.Engine;

/// <summary>Scale then translate, per axis: all the layout needs (no rotation).</summary>
internal readonly record struct Affine(Vector2 Scale, Vector2 Offset)
{
    public static readonly Affine Identity = new(Vector2.One, Vector2.Zero);

    /// <summary>
    /// Keeps center fixed: center 100 at scale 2 gives offset -100, and 100 maps to 200 - 100.
    /// </summary>
    public static Affine ScaleAround(Vector2 center, Vector2 scale) => new(scale, center * (Vector2.One - scale));

    public Vector2 Apply(Vector2 p) => (p * Scale) + Offset;

    /// <summary>First <paramref name="inner"/>, then this.</summary>
    public Affine Then(Affine inner) => new(Scale * inner.Scale, (inner.Offset * Scale) + Offset);

    public RectF Apply(RectF r)
    {
        var a = Apply(new Vector2(r.X, r.Y));
        var b = Apply(new Vector2(r.Right, r.Bottom));
        // A negative scale swaps the corners; Min and Abs keep the size non-negative.
        return new RectF(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }
}
