using Quillsum.Art;
using Quillsum.Profiles;

namespace Quillsum.Tests.Art;

public sealed class ProfilePictureArtTests(ArtFixture art) : IClassFixture<ArtFixture>
{
    [Fact]
    public void Every_card_picture_is_drawn_and_an_unknown_key_draws_the_default_one()
    {
        foreach (var key in ProfilePictures.All)
        {
            var image = art.Cache.Get(ArtCatalog.ProfilePath(key));
            Assert.NotNull(image);
            Assert.Equal((ArtCatalog.PROFILE_SIZE, ArtCatalog.PROFILE_SIZE), (image.Width, image.Height));
        }

        Assert.Equal(ArtCatalog.ProfilePath(ProfilePictures.DEFAULT), ArtCatalog.ProfilePath("dragon"));
    }

    /// <summary>
    /// A child who cannot read tells the cards apart by colour first: each picture's main colour (the commonest
    /// one of its face, leaving out white and the outline) must be far from every other picture's.
    /// </summary>
    [Fact]
    public void No_two_card_pictures_share_their_main_colour()
    {
        var main = ProfilePictures.All.ToDictionary(k => k, k => MainColour(art.Cache.Get(ArtCatalog.ProfilePath(k))!));
        var close = new List<string>();
        foreach (var a in ProfilePictures.All)
        {
            foreach (var b in ProfilePictures.All.Where(b => string.CompareOrdinal(a, b) < 0))
            {
                var (p, q) = (main[a], main[b]);
                var distance = Math.Sqrt(((p.R - q.R) * (p.R - q.R)) + ((p.G - q.G) * (p.G - q.G)) + ((p.B - q.B) * (p.B - q.B)));
                if (distance < 60)
                {
                    close.Add($"{a}/{b}: {distance:F0}");
                }
            }
        }

        Assert.Empty(close);
    }

    // The commonest colour (in steps of 16) within the middle half of the picture, white and the dark outline left out.
    private static (int R, int G, int B) MainColour(RasterImage image)
    {
        var counts = new Dictionary<(int, int, int), int>();
        var centre = image.Width / 2;
        for (var y = centre / 2; y < centre * 3 / 2; y++)
        {
            for (var x = centre / 2; x < centre * 3 / 2; x++)
            {
                var i = ((y * image.Width) + x) * 4;
                var (r, g, b) = (image.Rgba[i], image.Rgba[i + 1], image.Rgba[i + 2]);
                if (Math.Min(r, Math.Min(g, b)) > 225 || (Math.Abs(r - 0x3d) + Math.Abs(g - 0x2c) + Math.Abs(b - 0x4f)) < 40)
                {
                    continue;
                }

                var key = ((r / 16 * 16) + 8, (g / 16 * 16) + 8, (b / 16 * 16) + 8);
                counts[key] = counts.GetValueOrDefault(key) + 1;
            }
        }

        return counts.MaxBy(kv => kv.Value).Key;
    }
}
