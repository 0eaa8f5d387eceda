namespace Quillsum.UI;

/// <summary>The screen's shape as the camera table knows it.</summary>
public static class ScreenHelper
{
    /// <summary>
    /// Long side over short side, cut (not rounded) to two decimals, in exact decimal arithmetic so that
    /// 2048 x 1536 gives exactly 1.33 and matches its table row.
    /// </summary>
    public static decimal GetPortratRatio(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), "The screen has no area.");
        }

        decimal longSide = Math.Max(width, height);
        decimal shortSide = Math.Min(width, height);
        var q = longSide / shortSide;
        var whole = decimal.Truncate(q);
        var fraction = q - whole;
        return whole + decimal.Truncate(fraction * 100m) / 100m;
    }
}
