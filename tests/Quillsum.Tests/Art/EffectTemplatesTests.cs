using Quillsum.Art;

namespace Quillsum.Tests.Art;

public class EffectTemplatesTests(ArtFixture art) : IClassFixture<ArtFixture>
{
    [Fact]
    public void Cell_opening_burst_lasts_about_half_a_second()
    {
        Assert.InRange(EffectTemplates.CellOpen.TotalSeconds, 0.4, 0.6);
    }

    [Fact]
    public void Every_template_is_drawable()
    {
        Assert.All(EffectTemplates.All, t =>
        {
            Assert.NotNull(art.Cache.Get(t.Sprite));
            Assert.True(t.Count > 0 && t.LifetimeMin > 0 && t.LifetimeMin <= t.LifetimeMax && t.SpeedMin <= t.SpeedMax, t.Name);
            Assert.NotEmpty(t.Colours);
            // The burst stays near its cell (30 units across), never flying over the whole picture.
            Assert.True(t.SpeedMax * t.LifetimeMax < 90, t.Name);
        });
    }
}
