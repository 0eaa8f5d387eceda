using Raylib_cs;

namespace Quillsum.Desktop.Rendering;

/// <summary>
/// Cuts a sprite into its nine patches: corners keep their size (times the slice scale), edges
/// stretch one way, the centre both. When the window is too small for the corners they shrink
/// together, so the picture never turns inside out.
/// </summary>
public static class NineSlice
{
    /// <summary>Writes the non-empty patches into <paramref name="patches"/> and returns how many there are (at most 9).</summary>
    public static int Cut(Rectangle source, float left, float top, float right, float bottom, Rectangle dest, float sliceScale, Span<(Rectangle Source, Rectangle Dest)> patches)
    {
        var scale = sliceScale > 0 ? sliceScale : 1f;
        Span<float> sx = [source.X, source.X + left, source.X + source.Width - right, source.X + source.Width];
        Span<float> sy = [source.Y, source.Y + top, source.Y + source.Height - bottom, source.Y + source.Height];
        var (dl, dr) = Fit(left * scale, right * scale, dest.Width);
        var (dt, db) = Fit(top * scale, bottom * scale, dest.Height);
        Span<float> dx = [dest.X, dest.X + dl, dest.X + dest.Width - dr, dest.X + dest.Width];
        Span<float> dy = [dest.Y, dest.Y + dt, dest.Y + dest.Height - db, dest.Y + dest.Height];

        var n = 0;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var src = new Rectangle(sx[column], sy[row], sx[column + 1] - sx[column], sy[row + 1] - sy[row]);
                var dst = new Rectangle(dx[column], dy[row], dx[column + 1] - dx[column], dy[row + 1] - dy[row]);
                if (src.Width > 0 && src.Height > 0 && dst.Width > 0 && dst.Height > 0)
                {
                    patches[n++] = (src, dst);
                }
            }
        }

        return n;
    }

    /// <summary>The two border sizes, scaled down together when they would not fit side by side.</summary>
    private static (float First, float Second) Fit(float first, float second, float available)
    {
        var sum = first + second;
        if (sum <= available || sum <= 0)
        {
            return (first, second);
        }

        var k = Math.Max(0, available) / sum;
        return (first * k, second * k);
    }
}
