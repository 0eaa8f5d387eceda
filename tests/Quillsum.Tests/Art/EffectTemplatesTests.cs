/*
 * Checks the particle effect templates, first as plain data and then by playing one in the
 * engine's simulation. The cell-opening template is converted to engine units, emitted once and
 * stepped at 60 frames a second until it ends, while the test records how long it lasts and how
 * far its particles get.
 */
using System.Numerics;
using Quillsum.Art;
using Quillsum.Engine;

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

    [Fact]
    public void Engine_burst_of_an_opened_cell_sparkles_over_its_cell_and_stops()
    {
        var resources = new ResourceLoader();
        // Must come before the conversion, which looks up the template's sprite through these
        // resources.
        art.Cache.RegisterWith(resources);
        var template = EngineEffects.ToEngine(EffectTemplates.CellOpen, cellWorldSize: EngineEffects.UNITS_PER_CELL, resources);
        // A fixed seed makes the burst the same on each run.
        var simulation = new ParticleSimulation(seed: 3);
        simulation.Emit(template, Vector2.Zero);

        var farthest = 0f;
        var frames = 0;
        // The cap of 120 frames ends the loop for a burst that never stops; that counts as 2
        // seconds and fails the duration check below.
        for (; simulation.IsPlaying && frames < 120; frames++)
        {
            foreach (var particle in simulation.Live)
            {
                farthest = Math.Max(farthest, particle.PositionUnder(template.Gravity, template.Drag).Length());
            }

            simulation.Step(1f / 60f);
        }

        Assert.NotNull(template.Sprite);
        // In frames, this allows 24 to 36.
        Assert.InRange(frames / 60.0, 0.4, 0.6);
        // The lower bound also fails a burst that emits nothing or does not move, since farthest
        // would then stay near 0.
        Assert.InRange(farthest, 0.3f * EngineEffects.UNITS_PER_CELL, 1.5f * EngineEffects.UNITS_PER_CELL);
    }
}
