using System.Numerics;

namespace Quillsum.Desktop.Window;

/// <summary>
/// Fits the fixed-size canvas into the window at the largest scale that shows all of it,
/// centred, with bars on the two spare sides.
/// </summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset, Vector2 CanvasSize)
{
    public static Letterbox Fit(Vector2 canvasSize, int windowWidth, int windowHeight)
    {
        var w = Math.Max(1, windowWidth);
        var h = Math.Max(1, windowHeight);
        var scale = MathF.Min(w / canvasSize.X, h / canvasSize.Y);
        var offset = new Vector2((w - canvasSize.X * scale) / 2f, (h - canvasSize.Y * scale) / 2f);
        return new Letterbox(scale, offset, canvasSize);
    }

    public Vector2 ToWindow(Vector2 canvasPoint) => Offset + canvasPoint * Scale;

    public Vector2 ToCanvas(Vector2 windowPoint) => (windowPoint - Offset) / Scale;

    /// <summary>The canvas's own area in window pixels.</summary>
    public (float X, float Y, float Width, float Height) Viewport =>
        (Offset.X, Offset.Y, CanvasSize.X * Scale, CanvasSize.Y * Scale);
}
