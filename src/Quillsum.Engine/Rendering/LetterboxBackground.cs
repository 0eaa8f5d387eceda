namespace Quillsum.Engine;

/// <summary>
/// Where the window is wider or taller than the canvas, the bars beside it show the screen's own
/// background carried on: its first opaque picture or colour covering the whole canvas, stretched
/// along the bars (so a horizon stays level), drawn first. Only drawn: nothing in the bars takes a
/// click, since hit-testing goes by the canvas rects.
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
                    list.Insert(0, sprite with { Dest = bars, Sliced = false });
                    return;
            }
        }
    }

    private static bool Covers(RectF r, RectF canvas) =>
        r.X <= canvas.X + 1f && r.Y <= canvas.Y + 1f && r.X + r.Width >= canvas.X + canvas.Width - 1f && r.Y + r.Height >= canvas.Y + canvas.Height - 1f;
}
