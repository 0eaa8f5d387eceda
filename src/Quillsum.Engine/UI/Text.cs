/*
 * Turns the label's settings into one TextDraw per Draw call, or none when there is nothing
 * visible to draw. Every setter hands its backing field to SetDrawn by reference, and Draw reads
 * the current values afresh. The letters are sized from FontSize, the canvas scale, the context's
 * text scale and the scaling of the object and its parents.
 */
namespace Quillsum.Engine;

/// <summary>A label drawn inside its rect.</summary>
public sealed class Text : Graphic
{
    public Text() => RaycastTarget = false;

    private string content = "";

    public string Content
    {
        get => content;
        set => SetDrawn(ref content, value);
    }

    private float fontSize = 48f;

    /// <summary>In canvas units.</summary>
    public float FontSize
    {
        get => fontSize;
        set => SetDrawn(ref fontSize, value);
    }

    private TextAlign alignment = TextAlign.MiddleCenter;

    public TextAlign Alignment
    {
        get => alignment;
        set => SetDrawn(ref alignment, value);
    }

    private bool wrap = true;

    public bool Wrap
    {
        get => wrap;
        set => SetDrawn(ref wrap, value);
    }

    private bool upperCase;

    public bool UpperCase
    {
        get => upperCase;
        set => SetDrawn(ref upperCase, value);
    }

    public string Shown => UpperCase ? Content.ToUpperInvariant() : Content;

    private Color outline = Color.Clear;

    /// <summary>A rim drawn around each letter; clear (the default) for none.</summary>
    public Color Outline
    {
        get => outline;
        set => SetDrawn(ref outline, value);
    }

    public override void Draw(DrawContext context)
    {
        var color = EffectiveColor(context);
        if (color.A <= 0f || Content.Length == 0)
        {
            return;
        }

        var rect = GameObject.Rect.CanvasRect;
        var bounds = context.CanvasToScreen(rect);
        // Parents' scaling (a popup growing in) scales the letters too.
        var unscaled = GameObject.Rect.Size.Y;
        // Only the height is compared: a rect 100 high shown at 50 gives 0.5, so a 48 font counts
        // as 24. A rect without height keeps 1 and avoids dividing by zero.
        var scale = unscaled > 0f ? rect.Height / unscaled : 1f;
        // The rim fades by the same factor as the letters: Color.A 0.5 with an effective alpha of
        // 0.25 halves the outline's alpha.
        var outline = Outline.WithAlpha(Outline.A * (Color.A > 0f ? color.A / Color.A : 1f));
        context.Add(new TextDraw(Shown, bounds, FontSize * context.CanvasScale * scale * context.TextScale, color, Alignment, Wrap) { Outline = outline });
    }
}
