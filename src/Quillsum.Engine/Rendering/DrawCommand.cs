namespace Quillsum.Engine;

/// <summary>One thing to draw, in window pixels.</summary>
public abstract record DrawCommand;

/// <summary>A sprite stretched over a rectangle, or nine-sliced with its margins scaled by <paramref name="SliceScale"/>.</summary>
public sealed record SpriteDraw(Sprite Sprite, RectF Dest, Color Tint, bool Sliced, float SliceScale, Material? Material) : DrawCommand;

public sealed record TextDraw(string Text, RectF Bounds, float FontSize, Color Color, TextAlign Align, bool Wrap) : DrawCommand
{
    /// <summary>A rim around every letter (clear for none): light letters stay readable on any colour.</summary>
    public Color Outline { get; init; }
}

public sealed record FillDraw(RectF Dest, Color Color) : DrawCommand;

/// <summary>A filled circle: particles and round marks.</summary>
public sealed record CircleDraw(System.Numerics.Vector2 Center, float Radius, Color Color) : DrawCommand;
