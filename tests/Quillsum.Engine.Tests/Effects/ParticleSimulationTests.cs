/*
 * Tests the particle simulation on its own, without an engine or a scene. Each test emits a burst,
 * advances it with Step and looks at the live particles, the count or the playing state. Positions
 * turns a simulation into an array that can be compared by index, so two runs match only if their
 * particles also come in the same order.
 */
using System.Numerics;

namespace Quillsum.Engine.Tests.Effects;

public class ParticleSimulationTests
{
    /// <summary>
    /// The variance lets some particles die before the full 0.5 s, which remains the longest life.
    /// </summary>
    private static readonly ParticleTemplate Burst = new()
    {
        Count = 16,
        Lifetime = 0.5f,
        LifetimeVariance = 0.5f,
        MinSpeed = 50f,
        MaxSpeed = 100f,
        Gravity = new Vector2(0f, 200f),
    };

    /// <summary>
    /// Computes positions under Burst's gravity whatever the simulation was given, so it fits only
    /// simulations that emitted Burst or a copy with the same gravity.
    /// </summary>
    private static Vector2[] Positions(ParticleSimulation simulation)
    {
        var result = new Vector2[simulation.Count];
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = simulation.Live[i].PositionUnder(Burst.Gravity);
        }

        return result;
    }

    [Fact]
    public void The_same_seed_gives_the_same_burst_and_another_seed_another()
    {
        var a = new ParticleSimulation(7);
        var b = new ParticleSimulation(7);
        var c = new ParticleSimulation(8);
        foreach (var simulation in new[] { a, b, c })
        {
            simulation.Emit(Burst, new Vector2(10f, 20f));
            simulation.Step(0.1f);
        }

        Assert.Equal(Positions(a), Positions(b));
        Assert.NotEqual(Positions(a), Positions(c));
        // Velocity is the launch velocity, not the current one: after 0.1 s gravity would have
        // added 20 units per second, yet the launch range of 50 to 100 still holds.
        Assert.All(a.Live.ToArray(), p => Assert.InRange(p.Velocity.Length(), 49.99f, 100.01f));
    }

    [Fact]
    public void Paths_do_not_depend_on_the_frame_size()
    {
        var coarse = new ParticleSimulation(3);
        var fine = new ParticleSimulation(3);
        coarse.Emit(Burst, Vector2.Zero);
        fine.Emit(Burst, Vector2.Zero);

        coarse.Step(0.25f);
        // Sixteen steps of 1/64 s add up to exactly 0.25 s in floating point, so both simulations
        // reach the same age.
        for (var i = 0; i < 16; i++)
        {
            fine.Step(1f / 64);
        }

        var expected = Positions(coarse);
        var actual = Positions(fine);
        Assert.Equal(expected.Length, actual.Length);
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i].X, actual[i].X, 2);
            Assert.Equal(expected[i].Y, actual[i].Y, 2);
        }
    }

    [Fact]
    public void A_burst_plays_for_its_lifetime_then_stops_and_can_play_again()
    {
        var simulation = new ParticleSimulation();
        simulation.Emit(Burst, Vector2.Zero);

        simulation.Step(0.3f);
        Assert.True(simulation.IsPlaying);
        // At 0.3 s some of the 16 particles must have died and at least one must be left.
        Assert.InRange(simulation.Count, 1, Burst.Count - 1);

        simulation.Step(0.2f);
        Assert.False(simulation.IsPlaying);
        Assert.Equal(0, simulation.Count);

        simulation.Emit(Burst, Vector2.One);
        Assert.True(simulation.IsPlaying);
        Assert.Equal(Burst.Count, simulation.Count);
    }

    [Fact]
    public void Stepping_a_playing_burst_allocates_nothing()
    {
        var simulation = new ParticleSimulation();
        simulation.Emit(Burst with { Lifetime = 100f }, Vector2.Zero);
        // A first step outside the measured stretch lets one-time allocations happen before
        // counting. The 100 s lifetime keeps the burst playing throughout the loop.
        simulation.Step(0.01f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            simulation.Step(0.01f);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
