namespace Quillsum.Engine;

/// <summary>A region of a texture, with optional nine-slice margins.</summary>
public sealed class Sprite(Texture texture, RectF rect, Border border = default, float pixelsPerUnit = 100f, string name = "")
{
    public Sprite(Texture texture, string name = "", Border border = default)
        : this(texture, new RectF(0, 0, texture.Width, texture.Height), border, 100f, name)
    {
    }

    public Texture Texture { get; } = texture;

    public RectF Rect { get; } = rect;

    public Border Border { get; } = border;

    public float PixelsPerUnit { get; } = pixelsPerUnit;

    public string Name { get; } = name;

    /// <summary>
    /// A picture as tall and several times as wide with this one in its middle, for the bars beside the canvas of
    /// a wider window: the scenery carried on rather than its edge stretched. Made when first asked for.
    /// </summary>
    public Lazy<Sprite?>? Wide { get; init; }

    public float Aspect => Rect.Height <= 0 ? 1f : Rect.Width / Rect.Height;
}
