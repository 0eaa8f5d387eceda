/*
 * Checks that the screen ratio ignores orientation and is cut, not rounded: 1920 / 1080 = 1.777…
 * gives 1.77.
 */
using Quillsum.UI;

namespace Quillsum.Tests.UI;

public sealed class ScreenHelperTests
{
    [Theory]
    [InlineData(1080, 1920, "1.77")]
    [InlineData(1920, 1080, "1.77")]
    [InlineData(1080, 2340, "2.16")]
    [InlineData(1536, 2048, "1.33")]
    [InlineData(1080, 2220, "2.05")]
    [InlineData(1080, 2196, "2.03")]
    [InlineData(1080, 2400, "2.22")]
    [InlineData(540, 960, "1.77")]
    [InlineData(1000, 1000, "1")]
    public void Ratio_is_long_over_short_cut_to_two_decimals(int width, int height, string expected)
    {
        // Attributes cannot hold a decimal, so the value comes as text; the invariant culture
        // reads its point on any machine.
        Assert.Equal(decimal.Parse(expected, System.Globalization.CultureInfo.InvariantCulture), ScreenHelper.GetPortratRatio(width, height));
    }
}
