using System.Numerics;

namespace Quillsum.Engine;

/// <summary>An orthographic view of the world centred on its object: <see cref="OrthographicSize"/> is half the view's height in world units.</summary>
public sealed class Camera : Component
{
    public float OrthographicSize { get; set; } = 5f;

    public Color BackgroundColor { get; set; } = new(0.1f, 0.1f, 0.15f);

    /// <summary>Cameras draw in ascending depth.</summary>
    public int Depth { get; set; }

    /// <summary>The subtree this camera draws; a camera without one draws the world objects no other camera claims.</summary>
    public GameObject? Target { get; set; }

    /// <summary>Window pixels to world units, for the current screen size.</summary>
    public Vector2 ScreenToWorld(Vector2 screenPoint, Screen screen)
    {
        var ppu = screen.Height / (2f * MathF.Max(0.0001f, OrthographicSize));
        var center = GameObject.Rect.WorldPosition;
        return new Vector2(center.X + ((screenPoint.X - (screen.Width / 2f)) / ppu), center.Y - ((screenPoint.Y - (screen.Height / 2f)) / ppu));
    }
}
