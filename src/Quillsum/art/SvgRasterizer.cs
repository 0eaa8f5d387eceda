using SkiaSharp;
using Svg.Skia;

namespace Quillsum.Art;

/// <summary>Parses SVG text into a Skia picture and draws it to RGBA pixels at any size.</summary>
public static class SvgRasterizer
{
    /// <summary>Parses SVG text; null when it is not a drawable SVG.</summary>
    public static SKPicture? Parse(string svgText)
    {
        using var svg = new SKSvg();
        try
        {
            var picture = svg.Load(new MemoryStream(System.Text.Encoding.UTF8.GetBytes(svgText)));
            if (picture == null)
            {
                return null;
            }

            // The SKSvg owns what it loaded; copy the drawing into a picture of our own before it goes.
            using var recorder = new SKPictureRecorder();
            var canvas = recorder.BeginRecording(picture.CullRect);
            canvas.DrawPicture(picture);
            return recorder.EndRecording();
        }
        catch (Exception e) when (e is System.Xml.XmlException or FormatException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Draws the picture scaled to fill width x height (the SVG's own aspect is expected to match).</summary>
    public static RasterImage Render(SKPicture picture, int width, int height, SliceBorder border = default)
    {
        var bounds = picture.CullRect;
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(width / bounds.Width, height / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
        }

        var pixels = bitmap.GetPixelSpan().ToArray();
        Unpremultiply(pixels);
        return new RasterImage(width, height, pixels, border);
    }

    private static void Unpremultiply(byte[] rgba)
    {
        for (var i = 0; i < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            if (a is 0 or 255)
            {
                continue;
            }

            rgba[i] = (byte)Math.Min(255, (rgba[i] * 255 + a / 2) / a);
            rgba[i + 1] = (byte)Math.Min(255, (rgba[i + 1] * 255 + a / 2) / a);
            rgba[i + 2] = (byte)Math.Min(255, (rgba[i + 2] * 255 + a / 2) / a);
        }
    }
}
