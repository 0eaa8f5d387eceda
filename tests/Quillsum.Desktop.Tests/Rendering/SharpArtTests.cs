/*
 * Checks that SharpArt answers at once with the art it was given, has a larger copy drawn in the
 * background, and hands that out with its factor once it is ready. The drawing function is
 * supplied by each test, so a test can hold it back, count its calls or let it fail by returning
 * null.
 */
using Quillsum.Desktop.Rendering;
using Quillsum.Engine;

namespace Quillsum.Desktop.Tests.Rendering;

public class SharpArtTests
{
    private static readonly Texture Art = new(10, 20, name: "Backgrounds/hills");
    private static readonly RectF Whole = new(0, 0, 10, 20);

    private static Texture DrawAt(string name, int scale) => new(10 * scale, 20 * scale, name: name);

    /// <summary>
    /// The factor follows the stretch over the 10 x 20 art: 1.2 times stays at 1, 1.5 gives 2, 2.5
    /// gives 3, and 9 times still gives 3, the largest asked for here.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 1)]
    [InlineData(12, 24, 1)]
    [InlineData(15, 30, 2)]
    [InlineData(20, 40, 2)]
    [InlineData(25, 50, 3)]
    [InlineData(90, 180, 3)]
    public void Art_drawn_well_beyond_its_pixels_is_drawn_from_a_sharper_copy_once_ready(float width, float height, int factor)
    {
        var asked = new List<(string, int)>();
        // Holds the drawing back until the first answer is checked; otherwise a quick copy could
        // be ready before that check.
        using var release = new ManualResetEventSlim();
        var sharp = new SharpArt((name, scale) =>
        {
            release.Wait();
            lock (asked)
            {
                asked.Add((name, scale));
            }

            return DrawAt(name, scale);
        }, _ => { });
        var dest = new RectF(0, 0, width, height);

        var first = sharp.For(Art, Whole, dest);
        Assert.Same(Art, first.Texture);
        release.Set();
        Assert.True(SpinWait.SpinUntil(() => sharp.For(Art, Whole, dest).Factor == factor, TimeSpan.FromSeconds(5)));

        var (texture, _) = sharp.For(Art, Whole, dest);
        Assert.Equal((10 * factor, 20 * factor), (texture.Width, texture.Height));
        // The polling above asks many times, yet one copy is drawn, and none at factor 1.
        Assert.Equal(factor == 1 ? 0 : 1, asked.Count);
    }

    [Fact]
    public void Copies_a_new_scene_does_not_draw_are_forgotten_and_art_that_cannot_be_drawn_stays_as_it_is()
    {
        var sharp = new SharpArt((name, scale) => name == Art.Name ? DrawAt(name, scale) : null, _ => { });
        var big = new RectF(0, 0, 20, 40);
        var other = new Texture(10, 20, name: "Effects/spark");
        sharp.For(other, Whole, big);
        Assert.True(SpinWait.SpinUntil(() => sharp.For(Art, Whole, big).Factor == 2, TimeSpan.FromSeconds(5)));
        Assert.Same(other, sharp.For(other, Whole, big).Texture);
        // The art that could not be drawn is counted too, so its failure is remembered as an
        // entry.
        Assert.Equal(2, sharp.Count);

        // Starts a new round of use: only what For is asked about after this survives
        // KeepUsedOnly, so the other entry goes.
        sharp.BeginFrame();
        sharp.For(Art, Whole, big);
        sharp.KeepUsedOnly();

        Assert.Equal(1, sharp.Count);
    }
}
