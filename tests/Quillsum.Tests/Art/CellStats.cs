using Quillsum.Art;

namespace Quillsum.Tests.Art;

/// <summary>Mean colour and brightness spread of each of a picture's 10 x 12 cells.</summary>
internal sealed class CellStats
{
    public const int COLUMNS = 10;
    public const int ROWS = 12;

    private CellStats(double[][] means, double[] spread)
    {
        Means = means;
        Spread = spread;
    }

    /// <summary>Mean R, G, B of cell n (0 to 119, row by row).</summary>
    public double[][] Means { get; }

    /// <summary>
    /// Standard deviation of the brightness in the middle of cell n (a sixth of the cell left out at each
    /// side, so a line along a cell's edge does not count as something shown): near zero for a flat cell.
    /// </summary>
    public double[] Spread { get; }

    public static CellStats Of(RasterImage image)
    {
        var means = new double[COLUMNS * ROWS][];
        var spread = new double[COLUMNS * ROWS];
        var cw = image.Width / COLUMNS;
        var ch = image.Height / ROWS;
        for (var cell = 0; cell < means.Length; cell++)
        {
            double r = 0, g = 0, b = 0, sum = 0, sumSq = 0, inner = 0;
            var x0 = cell % COLUMNS * cw;
            var y0 = cell / COLUMNS * ch;
            for (var y = y0; y < y0 + ch; y++)
            {
                for (var x = x0; x < x0 + cw; x++)
                {
                    var i = (y * image.Width + x) * 4;
                    r += image.Rgba[i];
                    g += image.Rgba[i + 1];
                    b += image.Rgba[i + 2];
                    if (Math.Min(x - x0, x0 + cw - 1 - x) * 6 >= cw && Math.Min(y - y0, y0 + ch - 1 - y) * 6 >= ch)
                    {
                        var luma = 0.299 * image.Rgba[i] + 0.587 * image.Rgba[i + 1] + 0.114 * image.Rgba[i + 2];
                        sum += luma;
                        sumSq += luma * luma;
                        inner++;
                    }
                }
            }

            var n = (double)cw * ch;
            means[cell] = [r / n, g / n, b / n];
            spread[cell] = Math.Sqrt(Math.Max(0, sumSq / inner - sum / inner * (sum / inner)));
        }

        return new CellStats(means, spread);
    }

    public static double Distance(double[] a, double[] b) =>
        Math.Sqrt((a[0] - b[0]) * (a[0] - b[0]) + (a[1] - b[1]) * (a[1] - b[1]) + (a[2] - b[2]) * (a[2] - b[2]));

    /// <summary>Cells whose mean colours differ by more than <paramref name="threshold"/> (0 to 441).</summary>
    public int CellsDifferingFrom(CellStats other, double threshold) =>
        Enumerable.Range(0, Means.Length).Count(c => Distance(Means[c], other.Means[c]) > threshold);
}
