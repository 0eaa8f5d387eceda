using System.Numerics;

namespace Quillsum.Engine;

/// <summary>Draws a sprite in the world, centred on its object, sized by the sprite's pixels per unit and the object's scale.</summary>
public sealed class SpriteRenderer : Component, IDrawable
{
    private Sprite? sprite;

    public Sprite? Sprite
    {
        get => sprite;
        set => SetDrawn(ref sprite, value);
    }

    private Color color = Color.White;

    public Color Color
    {
        get => color;
        set => SetDrawn(ref color, value);
    }

    private Material? material;

    public Material? Material
    {
        get => material;
        set => SetDrawn(ref material, value);
    }

    private Vector2? size;

    /// <summary>Size in world units; when unset it follows the sprite.</summary>
    public Vector2? Size
    {
        get => size;
        set => SetDrawn(ref size, value);
    }

    public Vector2 WorldSize
    {
        get
        {
            var baseSize = Size ?? (Sprite is null ? Vector2.One : new Vector2(Sprite.Rect.Width, Sprite.Rect.Height) / Sprite.PixelsPerUnit);
            return baseSize * GameObject.Rect.WorldScale;
        }
    }

    public void Draw(DrawContext context)
    {
        if (Sprite is null)
        {
            return;
        }

        var dest = context.WorldRectToScreen(GameObject.Rect.WorldPosition, WorldSize);
        context.Add(new SpriteDraw(Sprite, dest, Color.WithAlpha(Color.A * context.Alpha), false, 1f, Material));
    }
}
