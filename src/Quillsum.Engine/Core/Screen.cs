namespace Quillsum.Engine;

/// <summary>The size of the surface the host draws on, in pixels.</summary>
public sealed class Screen
{
    public int Width { get; private set; } = 1080;

    public int Height { get; private set; } = 1920;

    /// <summary>Window pixels per canvas unit: the reference canvas letterboxed into the window.</summary>
    public float CanvasScale => MathF.Min(Width / Canvas.DefaultWidth, Height / Canvas.DefaultHeight);

    /// <summary>Where the canvas's top-left corner lies in the window: on a whole pixel, so that sprites are not drawn between pixels.</summary>
    public System.Numerics.Vector2 CanvasOrigin =>
        new(MathF.Floor((Width - (Canvas.DefaultWidth * CanvasScale)) / 2f), MathF.Floor((Height - (Canvas.DefaultHeight * CanvasScale)) / 2f));

    public System.Numerics.Vector2 CanvasToScreen(System.Numerics.Vector2 canvasPoint) => CanvasOrigin + (canvasPoint * CanvasScale);

    /// <summary>Multiplies every text's size (large text); kept here so every draw of the frame sees it.</summary>
    public float TextScale
    {
        get => textScale;
        internal set
        {
            if (textScale != value)
            {
                textScale = value;
                Changed?.Invoke();
            }
        }
    }

    private float textScale = 1f;

    /// <summary>Raised after the size changed.</summary>
    public event Action? Resized;

    /// <summary>Raised after the size or the text scale changed: everything is drawn anew.</summary>
    internal event Action? Changed;

    public void Resize(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width == Width && height == Height)
        {
            return;
        }

        Width = width;
        Height = height;
        Changed?.Invoke();
        Resized?.Invoke();
    }
}
