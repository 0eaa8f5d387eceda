/*
 * Checks the shipped art against the catalogue and against the paths the game builds. GamePaths
 * spells out paths and sizes independently of the catalogue's own list, so a wrong entry there
 * cannot confirm itself. Further tests compare catalogue entries with the drawn pictures, look
 * into the SVG sources, and check properties such as aspect, greying and nine-slice margins. The
 * drawn pictures come from the one cache in ArtFixture.
 */
using Quillsum.Art;
using Quillsum.Progress;

namespace Quillsum.Tests.Art;

public class ArtCatalogTests(ArtFixture art) : IClassFixture<ArtFixture>
{
    /// <summary>Every path the game asks for, with the pixel size it must come in.</summary>
    public static TheoryData<string, int, int> GamePaths()
    {
        var data = new TheoryData<string, int, int>();
        // Codes 00 to 17 with four pictures each give 72 rows.
        for (var code = 0; code < 18; code++)
        {
            var nn = code.ToString("00");
            data.Add("Puzzle/Opened/" + nn, 600, 720);
            data.Add("Puzzle/Closed/" + nn, 600, 720);
            data.Add("Puzzle/Opened/Preview/" + nn, 200, 240);
            data.Add("Puzzle/Closed/Preview/" + nn, 200, 240);
        }

        foreach (var row in AchievementData.Data)
        {
            data.Add("Awards/" + row.Sprite, 192, 192);
            data.Add("Awards/Grey/" + row.Sprite, 192, 192);
        }

        for (var i = 0; i < 8; i++)
        {
            data.Add("Statuses/status-a" + i, 256, 256);
        }

        foreach (var star in ArtCatalog.StarSheet)
        {
            data.Add(star, 128, 128);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(GamePaths))]
    public void Game_path_resolves_to_a_picture_of_its_size(string path, int width, int height)
    {
        var image = art.Cache.Get(path);

        Assert.NotNull(image);
        Assert.Equal((width, height), (image.Width, image.Height));
        // Alpha is every fourth byte; one value above zero is enough to rule out a fully
        // transparent picture.
        Assert.Contains(image.Rgba.Where((_, i) => i % 4 == 3), a => a > 0);
    }

    [Fact]
    public void Every_catalogued_resource_resolves_with_its_border()
    {
        // The null test comes first, so image is set wherever the later conditions read it.
        // Collecting the paths makes a failure name all the broken ones, not just the first.
        var missing = ArtCatalog.All.Values.Where(r => art.Cache.Get(r.Path) is not { } image
            || image.Width != r.Width || image.Height != r.Height || image.Border != r.Border).Select(r => r.Path).ToList();

        Assert.Empty(missing);
    }

    [Fact]
    public void Award_icons_follow_the_catalogue_and_the_star_sheet_has_eleven()
    {
        // Compares order as well as content, so both lists must run in step.
        Assert.Equal(AchievementData.Data.Select(r => r.Sprite), ArtCatalog.AwardSprites);
        Assert.Equal(11, ArtCatalog.StarSheet.Count);
    }

    [Fact]
    public void Puzzle_pictures_have_the_grid_aspect_of_10_by_12()
    {
        // The cast makes this a floating-point division; in whole numbers 600 / 720 would be 0.
        Assert.Equal(10.0 / 12.0, (double)ArtCatalog.PUZZLE_WIDTH / ArtCatalog.PUZZLE_HEIGHT, 9);
        Assert.Equal(10.0 / 12.0, (double)ArtCatalog.PREVIEW_WIDTH / ArtCatalog.PREVIEW_HEIGHT, 9);
    }

    [Fact]
    public void Svg_files_draw_everything_themselves()
    {
        var files = Directory.GetFiles(ArtLocator.ArtDirectory!, "*.svg", SearchOption.AllDirectories);

        // Distinct, because an award and its greyed twin are drawn from one file. Equal counts
        // mean that an SVG no entry uses fails the test too.
        Assert.Equal(ArtCatalog.All.Values.Select(r => r.File).Distinct().Count(), files.Length);
        foreach (var file in files)
        {
            var text = File.ReadAllText(file);
            // No fonts (they differ per machine), no embedded or linked bitmaps, nothing fetched.
            Assert.DoesNotContain("<text", text, StringComparison.Ordinal);
            Assert.DoesNotContain("<image", text, StringComparison.Ordinal);
            // Also catches xlink:href and references within the same file, so shapes cannot be
            // reused through a link.
            Assert.DoesNotContain("href=", text, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Two digits are a minimum, not a limit: 7 is padded to 07, while 105 keeps its three.
    /// </summary>
    [Theory]
    [InlineData(7, "07")]
    [InlineData(12, "12")]
    [InlineData(105, "105")]
    [InlineData(0, "00")]
    public void Codes_have_two_digits_at_least(int code, string text) => Assert.Equal(text, ArtCatalog.CodeToString(code));

    [Fact]
    public void Open_award_looks_greyed_beside_the_reached_one()
    {
        var reached = art.Cache.Get("Awards/01")!;
        var open = art.Cache.Get("Awards/Grey/01")!;

        // A ratio is used because the greyed picture may keep some colour.
        Assert.True(Saturation(reached) > 3 * Saturation(open), $"{Saturation(reached)} vs {Saturation(open)}");
    }

    [Fact]
    public void Nine_slice_art_keeps_its_corners_out_of_the_stretch()
    {
        foreach (var name in new[] { "panel", "button-answer", "button-blue" })
        {
            var resource = ArtCatalog.Find(ArtCatalog.UiPath(name))!;
            Assert.False(resource.Border.IsEmpty);
            // Left and right margins together must be narrower than the picture, or no middle
            // would remain to stretch.
            Assert.True(resource.Border.Left + resource.Border.Right < resource.Width, name);
            Assert.True(resource.Border.Top + resource.Border.Bottom < resource.Height, name);
        }
    }

    /// <summary>
    /// Averages the gap between the strongest and weakest colour channel, weighted by alpha, over
    /// all pixels. Opaque pure red counts 255, the same red at alpha 128 counts 128, and grey or
    /// transparent pixels count 0. Transparent pixels still count in the divisor, so compare only
    /// pictures of like shape.
    /// </summary>
    private static double Saturation(RasterImage image)
    {
        double sum = 0;
        for (var i = 0; i < image.Rgba.Length; i += 4)
        {
            var max = Math.Max(image.Rgba[i], Math.Max(image.Rgba[i + 1], image.Rgba[i + 2]));
            var min = Math.Min(image.Rgba[i], Math.Min(image.Rgba[i + 1], image.Rgba[i + 2]));
            sum += (max - min) * image.Rgba[i + 3] / 255.0;
        }

        return sum / (image.Width * image.Height);
    }
}
