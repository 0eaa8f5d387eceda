using Raylib_cs;

namespace Quillsum.Desktop.Fonts;

/// <summary>
/// Bakes a font file at one pixel size for some characters into the library's font, with an atlas packed
/// by <see cref="AtlasPacking"/>: the library's own packing guesses the atlas from the glyphs' widths and
/// drops glyphs when a few tall ones do not fit its guess. The glyphs' own images are not kept.
/// </summary>
public static class FontAtlas
{
    /// <summary>Clear pixels around each glyph, as the library's own baking keeps.</summary>
    public const int PADDING = 4;

    /// <summary>The baked font, or null when the file gave no glyphs.</summary>
    public static unsafe Font? Bake(byte[] file, int pixelSize, int[] codepoints)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* points = codepoints)
        {
            glyphs = Raylib.LoadFontData(data, file.Length, pixelSize, points, codepoints.Length, FontType.Default);
        }

        if (glyphs == null)
        {
            return null;
        }

        var count = codepoints.Length;
        var (pixels, width, height, places) = Pack(glyphs, count);
        var recs = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle)));
        for (var i = 0; i < count; i++)
        {
            recs[i] = places[i];
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }

        Texture2D texture;
        fixed (byte* data = pixels)
        {
            texture = Raylib.LoadTextureFromImage(new Image
            {
                Data = data,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedGrayAlpha,
            });
        }

        if (!Raylib.IsTextureValid(texture))
        {
            Raylib.UnloadFontData(glyphs, count);
            Raylib.MemFree(recs);
            return null;
        }

        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return new Font
        {
            BaseSize = pixelSize,
            GlyphCount = count,
            GlyphPadding = PADDING,
            Texture = texture,
            Recs = recs,
            Glyphs = glyphs,
        };
    }

    /// <summary>
    /// The atlas of the glyphs' images: two bytes a pixel, white with each glyph's coverage as alpha (as the
    /// library bakes its atlases), and each glyph's box in it.
    /// </summary>
    public static unsafe (byte[] Pixels, int Width, int Height, Rectangle[] Places) Pack(GlyphInfo* glyphs, int count)
    {
        var sizes = new (int, int)[count];
        for (var i = 0; i < count; i++)
        {
            sizes[i] = (glyphs[i].Image.Width, glyphs[i].Image.Height);
        }

        var packed = AtlasPacking.Pack(sizes, PADDING);
        var pixels = new byte[packed.Width * packed.Height * 2];
        for (var k = 0; k < pixels.Length; k += 2)
        {
            pixels[k] = 255;
        }

        var places = new Rectangle[count];
        for (var i = 0; i < count; i++)
        {
            var image = glyphs[i].Image;
            var (x, y) = packed.Places[i];
            var source = (byte*)image.Data;
            for (var row = 0; source != null && row < image.Height; row++)
            {
                for (var column = 0; column < image.Width; column++)
                {
                    pixels[((((y + row) * packed.Width) + x + column) * 2) + 1] = source[(row * image.Width) + column];
                }
            }

            places[i] = new Rectangle(x, y, image.Width, image.Height);
        }

        return (pixels, packed.Width, packed.Height, places);
    }
}
