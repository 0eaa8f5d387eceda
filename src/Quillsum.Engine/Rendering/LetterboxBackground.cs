namespace Quillsum.Engine;

/// <summary>
/// Where the window is wider or taller than the canvas, the bars beside it show the screen's own
/// background carried on: its first opaque picture or colour covering the whole canvas, drawn first.
/// A picture with a wide companion (<see cref="Sprite.Wide"/>) is carried on by it, the canvas in its
/// middle; otherwise it is stretched along the bars (so a horizon stays level). Only drawn: nothing
/// in the bars takes a click, since hit-testing goes by the canvas rects.
/// </summary>
internal static class LetterboxBackground
{
    public static void Extend(DrawList list, Screen screen)
    {
        var canvas = new RectF(screen.CanvasOrigin.X, screen.CanvasOrigin.Y, Canvas.DefaultWidth * screen.CanvasScale, Canvas.DefaultHeight * screen.CanvasScale);
        var wide = canvas.Width < screen.Width - 1f;
        var tall = canvas.Height < screen.Height - 1f;
        if (!wide && !tall)
        {
            return;
        }

        for (var i = 0; i < list.Count; i++)
        {
            var bars = wide
                ? new RectF(0, canvas.Y, screen.Width, MathF.Round(canvas.Height))
                : new RectF(canvas.X, 0, MathF.Round(canvas.Width), screen.Height);
            switch (list[i])
            {
                case FillDraw fill when fill.Color.A >= 0.99f && Covers(fill.Dest, canvas):
                    list.Insert(0, new FillDraw(new RectF(0, 0, screen.Width, screen.Height), fill.Color));
                    return;
                case SpriteDraw sprite when sprite.Tint.A >= 0.99f && Covers(sprite.Dest, canvas):
                    if (wide && sprite.Sprite.Wide?.Value is { } w && Around(sprite.Dest, w) is var r && r.X <= 0.5f && r.Right >= screen.Width - 0.5f)
                    {
                        // In the background's place, and in that of each later copy of it (a screen's own): the wide
                        // picture holds it whole, shapes its edge would cut included.
                        for (var j = i; j < list.Count; j++)
                        {
                            if (list[j] is SpriteDraw copy && copy.Sprite == sprite.Sprite && Covers(copy.Dest, canvas))
                            {
                                list.Replace(j, copy with { Sprite = w, Dest = Around(copy.Dest, w), Sliced = false });
                            }
                        }

                        return;
                    }

                    list.Insert(0, sprite with { Dest = bars, Sliced = false });
                    return;
            }
        }
    }

    /// <summary>The wide picture at the background's height, centred on it, so its middle lies where the background does.</summary>
    private static RectF Around(RectF background, Sprite wide)
    {
        var width = background.Height * wide.Aspect;
        return new RectF(background.Center.X - (width / 2f), background.Y, width, background.Height);
    }

    private static bool Covers(RectF r, RectF canvas) =>
        r.X <= canvas.X + 1f && r.Y <= canvas.Y + 1f && r.X + r.Width >= canvas.X + canvas.Width - 1f && r.Y + r.Height >= canvas.Y + canvas.Height - 1f;
}
