using System.Numerics;

namespace Quillsum.Engine;

/// <summary>An axis-aligned rectangle; y grows downwards.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Center => new(X + (Width / 2f), Y + (Height / 2f));

    public bool Contains(Vector2 p) => p.X >= X && p.X < Right && p.Y >= Y && p.Y < Bottom;

    /// <summary>The largest rectangle of the given aspect (width / height) centred inside this one.</summary>
    public RectF Fit(float aspect)
    {
        if (aspect <= 0 || Width <= 0 || Height <= 0)
        {
            return this;
        }

        if (Width / Height > aspect)
        {
            var w = Height * aspect;
            return new RectF(X + ((Width - w) / 2f), Y, w, Height);
        }

        var h = Width / aspect;
        return new RectF(X, Y + ((Height - h) / 2f), Width, h);
    }
}
