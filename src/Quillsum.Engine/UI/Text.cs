namespace Quillsum.Engine;

/// <summary>A label drawn inside its rect.</summary>
public sealed class Text : Graphic
{
    public Text() => RaycastTarget = false;

    public string Content { get; set; } = "";

    /// <summary>In canvas units.</summary>
    public float FontSize { get; set; } = 48f;

    public TextAlign Alignment { get; set; } = TextAlign.MiddleCenter;

    public bool Wrap { get; set; } = true;

    public bool UpperCase { get; set; }

    public string Shown => UpperCase ? Content.ToUpperInvariant() : Content;

    /// <summary>A rim drawn around each letter; clear (the default) for none.</summary>
    public Color Outline { get; set; } = Color.Clear;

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
        var scale = unscaled > 0f ? rect.Height / unscaled : 1f;
        var outline = Outline.WithAlpha(Outline.A * (Color.A > 0f ? color.A / Color.A : 1f));
        context.Add(new TextDraw(Shown, bounds, FontSize * context.CanvasScale * scale * context.TextScale, color, Alignment, Wrap) { Outline = outline });
    }
}
