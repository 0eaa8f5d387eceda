using System.Numerics;

namespace Quillsum.Engine;

/// <summary>
/// The particles of one effect: a burst emitted at a point, aged every frame, gone after their lifetime.
/// Storage is kept between bursts, so a playing effect allocates nothing per frame.
/// </summary>
public sealed class ParticleSimulation
{
    private Particle[] particles = [];
    private ParticleRandom random;
    private float elapsed;
    private float duration;

    public ParticleSimulation(int seed = 1)
    {
        random = new ParticleRandom(seed);
    }

    public int Count { get; private set; }

    /// <summary>From a burst until its template's lifetime has passed (or <see cref="Clear"/>).</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds until the burst ends.</summary>
    public float Remaining => IsPlaying ? Math.Max(0f, duration - elapsed) : 0f;

    public ReadOnlySpan<Particle> Live => particles.AsSpan(0, Count);

    /// <summary>Starts a burst; particles of an earlier burst still alive are dropped.</summary>
    public void Emit(ParticleTemplate template, Vector2 origin)
    {
        ArgumentNullException.ThrowIfNull(template);
        var count = Math.Max(0, template.Count);
        if (particles.Length < count)
        {
            particles = new Particle[count];
        }

        var half = template.Spread * 0.5f;
        for (var i = 0; i < count; i++)
        {
            var angle = template.Direction + random.Range(-half, half);
            var speed = random.Range(template.MinSpeed, template.MaxSpeed);
            var lifetime = template.Lifetime * (1f - template.LifetimeVariance * random.NextFloat());
            var velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed;
            particles[i] = new Particle(origin, velocity, 0f, lifetime);
        }

        Count = count;
        elapsed = 0f;
        duration = Math.Max(0f, template.Lifetime);
        IsPlaying = true;
    }

    public void Step(float deltaSeconds)
    {
        if (!IsPlaying || !(deltaSeconds > 0f))
        {
            return;
        }

        elapsed += deltaSeconds;
        var kept = 0;
        for (var i = 0; i < Count; i++)
        {
            var p = particles[i];
            var age = p.Age + deltaSeconds;
            if (age < p.Lifetime)
            {
                particles[kept++] = p with { Age = age };
            }
        }

        Count = kept;
        if (elapsed >= duration)
        {
            Clear();
        }
    }

    public void Clear()
    {
        Count = 0;
        IsPlaying = false;
    }
}
