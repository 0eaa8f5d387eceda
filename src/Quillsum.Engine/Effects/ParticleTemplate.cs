using System.Numerics;

namespace Quillsum.Engine;

/// <summary>What one burst looks like. Angles are in radians, speeds in world units per second.</summary>
public sealed record ParticleTemplate
{
    public int Count { get; init; } = 12;

    /// <summary>Seconds a particle lives; the burst as a whole plays this long.</summary>
    public float Lifetime { get; init; } = 0.6f;

    /// <summary>0 to 1: how much shorter than <see cref="Lifetime"/> a particle may live.</summary>
    public float LifetimeVariance { get; init; }

    public float MinSpeed { get; init; } = 40f;

    public float MaxSpeed { get; init; } = 120f;

    /// <summary>The middle of the directions particles start in.</summary>
    public float Direction { get; init; }

    /// <summary>The width of the fan of start directions; a full turn by default.</summary>
    public float Spread { get; init; } = MathF.Tau;

    public Vector2 Gravity { get; init; }

    /// <summary>Share of its speed a particle loses per second (air resistance); 0 for none.</summary>
    public float Drag { get; init; }

    public float StartSize { get; init; } = 8f;

    public float EndSize { get; init; } = 2f;

    /// <summary>Colours spread evenly over a particle's life, first at birth, last at death.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White, Color.White.WithAlpha(0f)];

    /// <summary>Drawn for each particle when set; plain quads otherwise.</summary>
    public Sprite? Sprite { get; init; }

    public float SizeAt(float life) => StartSize + (EndSize - StartSize) * life;

    public Color ColorAt(float life)
    {
        if (Colors.Count == 0)
        {
            return Color.White;
        }

        var position = Math.Clamp(life, 0f, 1f) * (Colors.Count - 1);
        var index = Math.Min((int)position, Colors.Count - 1);
        return index + 1 < Colors.Count ? Color.Lerp(Colors[index], Colors[index + 1], position - index) : Colors[index];
    }
}
