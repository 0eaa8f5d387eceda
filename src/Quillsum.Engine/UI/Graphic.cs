namespace Quillsum.Engine;

/// <summary>A drawable widget under a canvas; the pointer can hit it when <see cref="RaycastTarget"/> is set.</summary>
public abstract class Graphic : Component, IDrawable
{
    private Color color = Color.White;

    public Color Color
    {
        get => color;
        set => SetDrawn(ref color, value);
    }

    public bool RaycastTarget { get; set; } = true;

    private Color stateTint = Color.White;

    /// <summary>Multiplied into <see cref="Color"/>: buttons darken while pressed and fade while not interactable.</summary>
    public Color StateTint
    {
        get => stateTint;
        set => SetDrawn(ref stateTint, value);
    }

    public Color EffectiveColor(DrawContext context)
    {
        var c = Color * StateTint;
        return c.WithAlpha(c.A * context.Alpha);
    }

    public abstract void Draw(DrawContext context);
}
