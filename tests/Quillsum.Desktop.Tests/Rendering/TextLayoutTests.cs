/*
 * Checks the text arithmetic of TextLayout without a font: breaking into lines, placing the block
 * in its box, and shrinking the size until the text fits. Widths come from simple functions of the
 * letter count, so the expected values can be worked out by hand.
 */
using Quillsum.Desktop.Rendering;

namespace Quillsum.Desktop.Tests.Rendering;

public class TextLayoutTests
{
    // Every character is 10 px wide.
    private static float Measure(string s) => s.Length * 10;

    /// <summary>
    /// A line may fill the width exactly: "два три" is 7 characters, 70 px, and stays whole, while
    /// "один два" would need 80. A word wider than the box is cut, 4 letters to a line at 40 px.
    /// Without wrapping only line breaks in the text count, and an empty text still gives one line.
    /// </summary>
    [Theory]
    [InlineData("один два три", 70f, true, new[] { "один", "два три" })]
    [InlineData("one two three", 1000f, true, new[] { "one two three" })]
    [InlineData("one two three", 50f, false, new[] { "one two three" })]
    [InlineData("a\nb c", 1000f, false, new[] { "a", "b c" })]
    [InlineData("ab\r\ncd", 1000f, true, new[] { "ab", "cd" })]
    [InlineData("Поздравляем", 40f, true, new[] { "Позд", "равл", "яем" })]
    [InlineData("", 100f, true, new[] { "" })]
    public void Breaks_lines(string text, float width, bool wrap, string[] expected)
    {
        Assert.Equal(expected, TextLayout.Lines(text, width, wrap, Measure));
    }

    [Fact]
    public void Wrapped_lines_fit_the_width()
    {
        var lines = TextLayout.Lines("Реши пример и открой кусочек картинки", 120, true, Measure);

        // Makes sure wrapping took place, since a single line could pass the joining check below
        // without it.
        Assert.True(lines.Count > 1);
        Assert.All(lines, l => Assert.True(Measure(l) <= 120, l));
        Assert.Equal("Реши пример и открой кусочек картинки", string.Join(' ', lines));
    }

    [Theory]
    [InlineData(0f, 0f, 10f, 20f)]
    [InlineData(0.5f, 0.5f, 60f, 50f)]
    [InlineData(1f, 1f, 110f, 80f)]
    public void Places_the_block_by_alignment(float alignX, float alignY, float x, float firstLineY)
    {
        // Box 10,20 sized 200x120; two lines of 30 px; the line is 100 px wide.
        var (lx, ly) = TextLayout.LineOrigin(10, 20, 200, 120, 100, 0, 2, 30, alignX, alignY);

        // The free space is shared out by the alignment: centred, x is 10 + (200 - 100) / 2 = 60
        // and y is 20 + (120 - 60) / 2 = 50.
        Assert.Equal(x, lx);
        Assert.Equal(firstLineY, ly);
    }

    [Theory]
    // Letters half as wide as the size, lines 1.2 times as high: "Settings" is 8 letters.
    [InlineData("Settings", 40f, 400f, 100f, 40f)]
    // Steps of 0.894, two of them 0.8: 50 is tried at 44.7, then 40, which fits exactly.
    [InlineData("Settings", 50f, 160f, 100f, 40f)]
    [InlineData("Settings", 50f, 10f, 100f, 25f)]
    [InlineData("Large text that wraps", 40f, 260f, 60f, 22.90f)]
    [InlineData("Large text that wraps", 40f, 260f, 100f, 40f)]
    public void A_text_too_large_for_its_box_is_drawn_smaller_until_it_fits_but_not_below_half(string text, float size, float boxWidth, float boxHeight, float expected)
    {
        // The lines are broken again at each size tried, as a smaller size can need fewer. In the
        // 22.90 case, 25.6 still gives two lines, 61.4 high in a box of 60; one step lower the 21
        // letters take 240 of 260 px on one line.
        var fitted = TextLayout.FitSize(size, s =>
        {
            var lines = TextLayout.Lines(text, boxWidth, wrap: true, line => line.Length * s / 2f);
            return TextLayout.Fits(text, lines, lines.Select(l => l.Length * s / 2f).ToArray(), s * 1.2f, boxWidth, boxHeight);
        });

        Assert.Equal(expected, fitted, 2);
    }
}
