/*
 * Checks glyph atlases at three levels: the packing of bare sizes, the pixels baked from a real
 * font, and the cache that keeps an atlas per size bucket. The first test needs only rectangles.
 * The second loads glyphs through Raylib into unmanaged memory and compares the atlas with them
 * pixel by pixel. The third watches Contains and Version to see which atlas a text has grown.
 */
using Quillsum.Desktop.Fonts;
using Raylib_cs;

namespace Quillsum.Desktop.Tests.Fonts;

public sealed class FontAtlasTests
{
    /// <summary>
    /// Sizes are bare images, without padding. The 300 small ones run from 6 to 14 wide and 10 to
    /// 16 high.
    /// </summary>
    public static TheoryData<string, (int Width, int Height)[]> Glyphs => new()
    {
        { "one glyph", [(40, 80)] },
        { "a few tall ones, as a heading's size holds", [.. Enumerable.Repeat((45, 80), 18)] },
        { "many small ones", [.. Enumerable.Range(0, 300).Select(i => (6 + (i % 9), 10 + (i % 7)))] },
        { "one far wider than the rest", [(300, 20), (10, 10), (12, 30), (8, 8)] },
        { "spaces, which have no image", [(0, 0), (20, 30), (0, 0)] },
    };

    [Theory]
    [MemberData(nameof(Glyphs))]
    public void Every_glyph_gets_its_own_place_inside_the_atlas_with_a_clear_border(string _, (int Width, int Height)[] sizes)
    {
        const int padding = FontAtlas.PADDING;
        var atlas = AtlasPacking.Pack(sizes, padding);

        // A power of two has a single bit set, so it shares none with the number below it: 256 &
        // 255 is 0, while 300 & 299 is 296.
        Assert.True((atlas.Width & (atlas.Width - 1)) == 0, $"width {atlas.Width} is not a power of two");
        // A place is the corner of the image itself, so the box with its border starts one padding
        // earlier and is two paddings larger. An empty glyph still has a box of border alone.
        var boxes = sizes.Select((s, i) => (X: atlas.Places[i].X - padding, Y: atlas.Places[i].Y - padding, W: s.Width + (2 * padding), H: s.Height + (2 * padding))).ToArray();
        foreach (var b in boxes)
        {
            Assert.InRange(b.X, 0, atlas.Width - b.W);
            Assert.InRange(b.Y, 0, atlas.Height - b.H);
        }

        for (var i = 0; i < boxes.Length; i++)
        {
            for (var j = i + 1; j < boxes.Length; j++)
            {
                var (a, b) = (boxes[i], boxes[j]);
                // The comparisons are strict, so boxes may touch: one spanning 0 to 10 and one
                // from 10 to 20 do not overlap.
                Assert.False(a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H, $"glyphs {i} and {j} overlap");
            }
        }
    }

    [Theory]
    [InlineData(128, "Привет!")]
    [InlineData(80, "Well done! 0123456789")]
    [InlineData(14, "Сколько будет 5 × 5? — «ёЁ»")]
    public unsafe void A_baked_atlas_holds_each_glyph_s_coverage_at_its_place_and_nothing_else(int size, string text)
    {
        var path = FontLocator.ForThisMachine().Find(null, _ => { })?.Path ?? "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
        Assert.True(File.Exists(path), $"no font on this machine ({path})");
        var set = CodepointSet.Bare();
        set.AddText(text);
        var codepoints = set.ToArray();
        var file = File.ReadAllBytes(path);
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* points = codepoints)
        {
            glyphs = Raylib.LoadFontData(data, file.Length, size, points, codepoints.Length, FontType.Default);
        }

        try
        {
            var (pixels, width, height, places) = FontAtlas.Pack(glyphs, codepoints.Length);
            var covered = new bool[width * height];
            for (var i = 0; i < codepoints.Length; i++)
            {
                var image = glyphs[i].Image;
                var source = (byte*)image.Data;
                Assert.Equal((image.Width, image.Height), ((int)places[i].Width, (int)places[i].Height));
                for (var y = 0; y < image.Height; y++)
                {
                    for (var x = 0; x < image.Width; x++)
                    {
                        // Each atlas pixel takes two bytes, coverage being the second. In an atlas
                        // 256 wide, a glyph placed at (10, 3) has its pixel (2, 1) at 4 * 256 + 12
                        // = 1036, so its coverage is byte 2073.
                        var at = (((int)places[i].Y + y) * width) + (int)places[i].X + x;
                        Assert.Equal(source[(y * image.Width) + x], pixels[(at * 2) + 1]);
                        covered[at] = true;
                    }
                }
            }

            // The first byte must be 255 everywhere, even outside the glyphs; only coverage drops
            // to zero there.
            for (var at = 0; at < covered.Length; at++)
            {
                Assert.Equal(255, pixels[at * 2]);
                Assert.True(covered[at] || pixels[(at * 2) + 1] == 0, $"ink outside every glyph at {at % width},{at / width}");
            }
        }
        finally
        {
            // The garbage collector does not own this memory, so it is released even when an
            // assertion throws.
            Raylib.UnloadFontData(glyphs, codepoints.Length);
        }
    }

    [Fact]
    public void Texts_grow_only_the_atlas_of_the_size_they_are_drawn_at()
    {
        using var fonts = new FontCache(null, new CodepointSet(), _ => { });
        fonts.Use("Привет!", 80f);
        fonts.Use("Hello", 20f);
        var heading = fonts.Drawn(FontCache.BucketFor(80f));
        var small = fonts.Drawn(FontCache.BucketFor(20f));
        var before = heading.Version;

        // The digits, question mark and space were in no text used at this size, yet the atlas
        // must hold them.
        Assert.All("Привет!0123456789? ", c => Assert.True(heading.Contains(c), $"'{c}' missing at 80 px"));
        Assert.All("Hello", c => Assert.False(heading.Contains(c), $"'{c}' baked at 80 px"));
        Assert.All("Hello0", c => Assert.True(small.Contains(c)));
        Assert.False(small.Contains('П'));
        Assert.False(fonts.Drawn(FontCache.BucketFor(40f)).Contains('H'));

        // These letters are already baked for the heading, so its version must not move.
        fonts.Use("вет", 79f);
        Assert.Equal(before, heading.Version);
    }
}
