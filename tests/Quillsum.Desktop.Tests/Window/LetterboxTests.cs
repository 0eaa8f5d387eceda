/*
 * Tests Letterbox, which fits a 1080 by 1920 canvas into a window and converts points between the
 * two through its scale and offset.
 */
using System.Numerics;
using Quillsum.Desktop.Window;

namespace Quillsum.Desktop.Tests.Window;

public class LetterboxTests
{
    private static readonly Vector2 Canvas = new(1080, 1920);

    /// <summary>
    /// For 1000 by 960 the smaller ratio wins: 960 / 1920 = 0.5. The canvas is then 540 wide, which
    /// leaves (1000 - 540) / 2 = 230 on each side.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f, 0f, 0f)]      // same shape: no bars
    [InlineData(1000, 960, 0.5f, 230f, 0f)]   // wide window: bars left and right
    [InlineData(540, 1200, 0.5f, 0f, 120f)]   // tall window: bars above and below
    public void Fits_the_whole_canvas_centred(int width, int height, float scale, float offsetX, float offsetY)
    {
        var box = Letterbox.Fit(Canvas, width, height);

        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(new Vector2(offsetX, offsetY), box.Offset);
    }

    [Fact]
    public void Window_and_canvas_points_map_back_and_forth()
    {
        var box = Letterbox.Fit(Canvas, 1000, 960);
        var canvasPoint = new Vector2(540, 100);

        // 540 * 0.5 + 230 = 500 and 100 * 0.5 + 0 = 50; the way back subtracts the offset first.
        var windowPoint = box.ToWindow(canvasPoint);

        Assert.Equal(new Vector2(500, 50), windowPoint);
        Assert.Equal(canvasPoint, box.ToCanvas(windowPoint));
        Assert.Equal(new Vector2(-460, 0), box.ToCanvas(Vector2.Zero)); // the left bar lies outside the canvas
    }

    [Fact]
    public void A_collapsed_window_gives_a_usable_scale()
    {
        // ToCanvas has to undo the scale, so a zero scale could not be inverted.
        var box = Letterbox.Fit(Canvas, 0, 0);

        Assert.True(box.Scale > 0 && float.IsFinite(box.Scale));
    }
}
