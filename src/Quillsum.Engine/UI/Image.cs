namespace Quillsum.Engine;

/// <summary>Draws a sprite over its rect; without a sprite it fills the rect with its colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    public bool PreserveAspect { get; set; }

    /// <summary>Nine-slice margins are divided by this: 2 draws corners at half their pixel size.</summary>
    public float PixelsPerUnitMultiplier { get; set; } = 1f;

    public Material? Material { get; set; }

    public override void Draw(DrawContext context)
    {
        var color = EffectiveColor(context);
        if (color.A <= 0f)
        {
            return;
        }

        var dest = context.CanvasToScreen(GameObject.Rect.CanvasRect);
        if (Sprite is null)
        {
            context.Add(new FillDraw(dest, color));
            return;
        }

        if (Type == ImageType.Sliced && !Sprite.Border.IsEmpty)
        {
            context.Add(new SpriteDraw(Sprite, dest, color, true, context.CanvasScale / MathF.Max(0.01f, PixelsPerUnitMultiplier), Material));
            return;
        }

        if (PreserveAspect)
        {
            dest = dest.Fit(Sprite.Aspect);
        }

        context.Add(new SpriteDraw(Sprite, dest, color, false, 1f, Material));
    }
}
