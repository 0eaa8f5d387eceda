using Quillsum.Engine;

namespace Quillsum.Parents;

/// <summary>Draws the thirty days: answers per day as bars scaled to the busiest day, the share right as a line over them.</summary>
public static class TrendChartPainter
{
    public const int WIDTH = 960;
    public const int HEIGHT = 200;
    private const int PAD = 12;

    public static Texture CreateTexture() => new(WIDTH, HEIGHT, name: "Parents trend chart");

    public static float SlotWidth => (float)(WIDTH - (2 * PAD)) / TrendModel.DAYS;

    public static void Paint(Texture texture, TrendModel trend)
    {
        texture.Fill(default);
        var top = PAD;
        var bottom = HEIGHT - PAD;
        var height = bottom - top;
        foreach (var fraction in new[] { 0f, 0.5f, 1f })
        {
            PixelCanvas.Rect(texture, PAD, bottom - (int)(height * fraction), WIDTH - (2 * PAD), 2, ShareColors.Grid);
        }

        var most = Math.Max(1, trend.MostAnswers);
        var slot = SlotWidth;
        (float X, float Y)? previous = null;
        for (var i = 0; i < trend.Days.Count; i++)
        {
            var day = trend.Days[i];
            var x = PAD + (i * slot);
            var barHeight = (int)Math.Round((double)height * day.Answers / most);
            PixelCanvas.Rect(texture, (int)(x + (slot * 0.15f)), bottom - barHeight, (int)(slot * 0.7f), barHeight, ShareColors.Bar);
            if (day.Answers == 0)
            {
                // No line through a day without play: the share of nothing is not zero.
                previous = null;
                continue;
            }

            var point = (X: x + (slot / 2), Y: bottom - (float)(height * day.Share));
            if (previous is { } p)
            {
                PixelCanvas.Line(texture, p.X, p.Y, point.X, point.Y, 3f, ShareColors.Line);
            }

            PixelCanvas.Disc(texture, point.X, point.Y, 6f, ShareColors.Line);
            previous = point;
        }

        texture.Apply();
    }
}
