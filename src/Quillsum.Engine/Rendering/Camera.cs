using System.Numerics;

namespace Quillsum.Engine;

/// <summary>An orthographic view of the world centred on its object: <see cref="OrthographicSize"/> is half the view's height in world units.</summary>
public sealed class Camera : Component
{
    private float orthographicSize = 5f;

    public float OrthographicSize
    {
        get => orthographicSize;
        set => SetDrawn(ref orthographicSize, value);
    }

    private Color backgroundColor = new(0.1f, 0.1f, 0.15f);

    public Color BackgroundColor
    {
        get => backgroundColor;
        set => SetDrawn(ref backgroundColor, value);
    }

    private int depth;

    /// <summary>Cameras draw in ascending depth.</summary>
    public int Depth
    {
        get => depth;
        set => SetDrawn(ref depth, value);
    }

    private GameObject? target;

    /// <summary>The subtree this camera draws; a camera without one draws the world objects no other camera claims.</summary>
    public GameObject? Target
    {
        get => target;
        set => SetDrawn(ref target, value);
    }

    /// <summary>World units to window pixels, for the current screen size: the inverse of <see cref="ScreenToWorld"/>.</summary>
    public Vector2 WorldToScreen(Vector2 world, Screen screen)
    {
        var ppu = screen.Height / (2f * MathF.Max(0.0001f, OrthographicSize));
        var center = GameObject.Rect.WorldPosition;
        return new Vector2((screen.Width / 2f) + ((world.X - center.X) * ppu), (screen.Height / 2f) - ((world.Y - center.Y) * ppu));
    }

    /// <summary>Window pixels to world units, for the current screen size.</summary>
    public Vector2 ScreenToWorld(Vector2 screenPoint, Screen screen)
    {
        var ppu = screen.Height / (2f * MathF.Max(0.0001f, OrthographicSize));
        var center = GameObject.Rect.WorldPosition;
        return new Vector2(center.X + ((screenPoint.X - (screen.Width / 2f)) / ppu), center.Y - ((screenPoint.Y - (screen.Height / 2f)) / ppu));
    }
}
