/*
 * Turns the widget's rect into at most one draw command per Draw call: a plain fill, a nine-slice
 * sprite or a whole sprite. The property setters pass changes through SetDrawn, and Draw reads the
 * current values each time. Colour and opacity come from EffectiveColor in the base class.
 */
namespace Quillsum.Engine;

/// <summary>Draws a sprite over its rect; without a sprite it fills the rect with its colour.</summary>
public sealed class Image : Graphic
{
    private Sprite? sprite;

    public Sprite? Sprite
    {
        get => sprite;
        set => SetDrawn(ref sprite, value);
    }

    private ImageType imageType = ImageType.Simple;

    public ImageType Type
    {
        get => imageType;
        set => SetDrawn(ref imageType, value);
    }

    private bool preserveAspect;

    public bool PreserveAspect
    {
        get => preserveAspect;
        set => SetDrawn(ref preserveAspect, value);
    }

    private float pixelsPerUnitMultiplier = 1f;

    /// <summary>Nine-slice margins are divided by this: 2 draws corners at half their pixel size.</summary>
    public float PixelsPerUnitMultiplier
    {
        get => pixelsPerUnitMultiplier;
        set => SetDrawn(ref pixelsPerUnitMultiplier, value);
    }

    private Material? material;

    public Material? Material
    {
        get => material;
        set => SetDrawn(ref material, value);
    }

    public override void Draw(DrawContext context)
    {
        var color = EffectiveColor(context);
        // Skips only the drawing: hit testing goes by the rect and RaycastTarget, so a clear image
        // can still catch presses.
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

        // A sliced image whose sprite has no border falls through to the plain path; only there
        // does PreserveAspect count.
        if (Type == ImageType.Sliced && !Sprite.Border.IsEmpty)
        {
            // Canvas scale 1.5 with multiplier 2 gives a margin scale of 0.75; the 0.01 floor
            // prevents division by zero.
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
