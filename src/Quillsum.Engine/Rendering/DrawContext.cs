using System.Numerics;

namespace Quillsum.Engine;

/// <summary>Maps canvas and world coordinates to window pixels while the draw list is built.</summary>
public sealed class DrawContext
{
    private readonly DrawList list;

    internal DrawContext(DrawList list, Screen screen, Camera? camera)
    {
        this.list = list;
        ScreenWidth = screen.Width;
        ScreenHeight = screen.Height;
        CanvasScale = screen.CanvasScale;
        CanvasOrigin = screen.CanvasOrigin;
        Camera = camera;
        PixelsPerWorldUnit = camera is null ? 100f : screen.Height / (2f * MathF.Max(0.0001f, camera.OrthographicSize));
        CameraCenter = camera?.GameObject.Rect.WorldPosition ?? Vector2.Zero;
        TextScale = screen.TextScale;
    }

    /// <summary>The comfort text scale: large text.</summary>
    public float TextScale { get; }

    public int ScreenWidth { get; }

    public int ScreenHeight { get; }

    /// <summary>Window pixels per canvas unit.</summary>
    public float CanvasScale { get; }

    public Vector2 CanvasOrigin { get; }

    public Camera? Camera { get; }

    public float PixelsPerWorldUnit { get; }

    public Vector2 CameraCenter { get; }

    /// <summary>Opacity of the input groups above the object being drawn.</summary>
    public float Alpha { get; internal set; } = 1f;

    public void Add(DrawCommand command) => list.Add(command);

    public RectF CanvasToScreen(RectF r) =>
        new(CanvasOrigin.X + (r.X * CanvasScale), CanvasOrigin.Y + (r.Y * CanvasScale), r.Width * CanvasScale, r.Height * CanvasScale);

    public Vector2 WorldToScreen(Vector2 world) =>
        new((ScreenWidth / 2f) + ((world.X - CameraCenter.X) * PixelsPerWorldUnit), (ScreenHeight / 2f) - ((world.Y - CameraCenter.Y) * PixelsPerWorldUnit));

    /// <summary>A world-space rectangle centred on a point, in window pixels.</summary>
    public RectF WorldRectToScreen(Vector2 center, Vector2 size)
    {
        var c = WorldToScreen(center);
        var w = MathF.Abs(size.X) * PixelsPerWorldUnit;
        var h = MathF.Abs(size.Y) * PixelsPerWorldUnit;
        return new RectF(c.X - (w / 2f), c.Y - (h / 2f), w, h);
    }
}
