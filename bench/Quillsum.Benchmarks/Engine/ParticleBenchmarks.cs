/*
 * Setup attaches four effects with one shared template to a world object, then plays each once.
 * The benchmark advances the same bursts on every call, so the particles travel on from where the
 * last call left them.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quillsum.Engine;

namespace Quillsum.Benchmarks.Engine;

/// <summary>Four bursts of 32 particles that never die: one frame of simulation and of reading the particles to draw.</summary>
[MemoryDiagnoser]
public class ParticleBenchmarks
{
    private readonly List<ParticleEffect> effects = [];

    [GlobalSetup]
    public void Setup()
    {
        var host = new HeadlessHost();
        var world = new GameObject("World");
        // A finite lifetime would let the bursts run out, and later calls would measure empty
        // effects.
        var template = new ParticleTemplate { Count = 32, Lifetime = float.PositiveInfinity, Gravity = new Vector2(0f, -50f) };
        for (var i = 0; i < 4; i++)
        {
            var effect = new GameObject($"Fx {i}", world).AddComponent<ParticleEffect>();
            effect.Template = template;
            effect.Seed = i + 1;
            effects.Add(effect);
        }

        host.Engine.AddRoot(world);
        foreach (var effect in effects)
        {
            // The index spaces the bursts at x = 0, 1, 2 and 3.
            effect.Play(new Vector2(effects.IndexOf(effect), 0f));
        }
    }

    [Benchmark]
    public float StepAndRead()
    {
        var sum = 0f;
        foreach (var effect in effects)
        {
            effect.Advance(1f / 60);
            foreach (var particle in effect.LiveParticles)
            {
                sum += particle.Position.X + particle.Size + particle.Color.A;
            }
        }

        return sum;
    }
}
