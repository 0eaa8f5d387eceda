namespace Quillsum.Engine;

/// <summary>A drawable widget under a canvas; the pointer can hit it when <see cref="RaycastTarget"/> is set.</summary>
public abstract class Graphic : Component, IDrawable
{
    public Color Color { get; set; } = Color.White;

    public bool RaycastTarget { get; set; } = true;

    /// <summary>Multiplied into <see cref="Color"/>: buttons darken while pressed and fade while not interactable.</summary>
    public Color StateTint { get; set; } = Color.White;

    public Color EffectiveColor(DrawContext context)
    {
        var c = Color * StateTint;
        return c.WithAlpha(c.A * context.Alpha);
    }

    public abstract void Draw(DrawContext context);
}
