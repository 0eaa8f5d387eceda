/*
 * Tests the art cache against tiny SVG files written into a temporary folder laid out like the
 * real art. Paths are known from the catalogue, so a test writes a file under a catalogued name
 * and asks for it by its game path, either from the cache directly or through a ResourceLoader the
 * cache has registered with. Several tests use Count and IsReady to see which pictures the cache
 * itself still holds.
 */
using Quillsum.Art;
using Quillsum.Engine;

namespace Quillsum.Tests.Art;

public sealed class ArtCacheTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "quillsum-art-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> log = [];

    /// <summary>
    /// WriteSquare does not create folders, so the ones most tests write to are made here.
    /// </summary>
    public ArtCacheTests()
    {
        Directory.CreateDirectory(Path.Combine(folder, "statuses"));
        Directory.CreateDirectory(Path.Combine(folder, "ui"));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Unknown_path_missing_file_and_broken_svg_give_nothing_and_say_why()
    {
        // The file is cut off in the middle of a tag, so it exists but cannot be parsed. Of the
        // other two paths, one is not in the catalogue and one is in it but has no file.
        File.WriteAllText(Path.Combine(folder, "statuses", "status-a1.svg"), "<svg xmlns=\"http://www.w3.org/2000/svg\"><rect");
        using var cache = new ArtCache(folder, log.Add);

        Assert.Null(cache.Get("Puzzle/Opened/99"));
        Assert.Null(cache.Get("Statuses/status-a0"));
        Assert.Null(cache.Get("Statuses/status-a1"));
        // One line per failed request, in the order of the requests.
        Assert.Collection(log,
            l => Assert.Contains("Puzzle/Opened/99", l),
            l => Assert.Contains("missing", l),
            l => Assert.Contains("could not be read", l));
    }

    [Fact]
    public void Picture_is_drawn_once_whoever_asks_and_from_any_thread()
    {
        WriteSquare("statuses/status-a0.svg", "#ff0000");
        using var cache = new ArtCache(folder);

        var seen = new RasterImage?[16];
        // Sixteen parallel requests for a picture not yet drawn; the same instance in each slot
        // shows that the callers share one drawing.
        Parallel.For(0, seen.Length, i => seen[i] = cache.Get("Statuses/status-a0"));

        Assert.All(seen, image => Assert.Same(seen[0], image));
        // GetPixel packs red into the highest byte and alpha into the lowest, so opaque red is
        // 0xFF0000FF.
        Assert.Equal(0xFF0000FFu, seen[0]!.GetPixel(128, 128));
    }

    [Fact]
    public async Task Warming_in_the_background_readies_every_path()
    {
        WriteSquare("statuses/status-a0.svg", "#00ff00");
        WriteSquare("statuses/status-a1.svg", "#0000ff");
        using var cache = new ArtCache(folder);

        // The repeated path must not count twice: three requests leave two pictures.
        await cache.WarmAsync(["Statuses/status-a0", "Statuses/status-a1", "Statuses/status-a0"]);

        Assert.True(cache.IsReady("Statuses/status-a0"));
        Assert.True(cache.IsReady("Statuses/status-a1"));
        Assert.Equal(2, cache.Count);
    }

    /// <summary>
    /// Scales 2 and 3 give a new drawing, for example 768 x 768 for a 256 picture at 3; 1 and 5
    /// give null.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(1, false)]
    [InlineData(5, false)]
    public void A_larger_window_gets_the_art_drawn_again_at_a_whole_multiple_of_its_size(int scale, bool drawn)
    {
        WriteSquare("statuses/status-a0.svg", "#ff0000");
        using var cache = new ArtCache(folder);
        var resources = new ResourceLoader();
        cache.RegisterWith(resources);

        var sharp = resources.Sharper!("Statuses/status-a0", scale);

        Assert.Equal(drawn, sharp is not null);
        if (sharp is not null)
        {
            Assert.Equal((256 * scale, 256 * scale), (sharp.Width, sharp.Height));
            // The larger drawing is handed to the caller and not kept in the cache.
            Assert.Equal(0, cache.Count);
        }

        Assert.Null(resources.Sharper!("Puzzle/Opened/99", 2));
    }

    [Fact]
    public void Engine_loader_gets_sprites_with_nine_slice_margins()
    {
        WriteSquare("ui/panel.svg", "#ffffff");
        using var cache = new ArtCache(folder);
        var resources = new ResourceLoader();
        cache.RegisterWith(resources);

        var sprite = resources.LoadSprite("UI/panel");

        Assert.NotNull(sprite);
        Assert.Equal((192, 192), (sprite.Texture.Width, sprite.Texture.Height));
        // Margins of 56 on a side of 192 leave 80 pixels in the middle to stretch.
        Assert.Equal(new Border(56, 56, 56, 56), sprite.Border);
        Assert.Null(resources.LoadSprite("UI/no-such-thing"));
    }

    [Fact]
    public void A_sprite_takes_its_pixels_over_so_they_are_kept_once_and_its_greyed_twin_is_still_drawn()
    {
        Directory.CreateDirectory(Path.Combine(folder, "awards"));
        WriteSquare("awards/01.svg", "#ff0000");
        using var cache = new ArtCache(folder);
        var resources = new ResourceLoader();
        cache.RegisterWith(resources);
        cache.Warm(["Awards/01"]);
        var drawn = cache.Get("Awards/01")!;

        var sprite = resources.LoadSprite("Awards/01")!;

        // The same array, not a copy: the texture now owns the pixels, and the cache has let its
        // entry go.
        Assert.Same(drawn.Rgba, sprite.Texture.Pixels);
        Assert.True(sprite.Texture.DrawnOnly);
        Assert.False(cache.IsReady("Awards/01"));
        // Warming again must not redraw a picture that a sprite already holds.
        cache.Warm(["Awards/01"]);
        Assert.Equal(0, cache.Count);
        var grey = cache.Get("Awards/Grey/01")!;
        // The source is pure red, where red and green differ, so equal values show that the twin
        // was really greyed.
        Assert.Equal(grey.GetPixel(96, 96) >> 24, (grey.GetPixel(96, 96) >> 16) & 0xFF);
        // Drawing the twin needs the coloured picture, yet must not leave it behind in the cache.
        Assert.False(cache.IsReady("Awards/01"));

        sprite.Texture.ReleasePixels();
        Assert.Empty(sprite.Texture.Pixels);
        // The loader keeps returning the sprite it made, even after its pixels are released.
        Assert.Same(sprite, resources.LoadSprite("Awards/01"));
    }

    /// <summary>
    /// The SVG is 10 x 10 whatever the path; the drawn size comes from the catalogue, which is why
    /// tests can expect 256 or 192 pixels.
    /// </summary>
    private void WriteSquare(string file, string colour) =>
        File.WriteAllText(Path.Combine(folder, file),
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\" viewBox=\"0 0 10 10\"><rect width=\"10\" height=\"10\" fill=\"{colour}\"/></svg>");
}
