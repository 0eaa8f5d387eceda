using Quillsum.Desktop.Rendering;

namespace Quillsum.Desktop.Tests.Rendering;

public class TextLayoutTests
{
    // Every character is 10 px wide.
    private static float Measure(string s) => s.Length * 10;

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

        Assert.Equal(x, lx);
        Assert.Equal(firstLineY, ly);
    }
}
