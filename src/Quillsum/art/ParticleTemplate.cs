namespace Quillsum.Art;

/// <summary>
/// A particle burst described as plain data for the engine's effects: every particle starts at the
/// effect's point, flies out in a random direction within <see cref="SpreadDegrees"/> around
/// <see cref="DirectionDegrees"/> (0 = right, 90 = up), slows by <see cref="Drag"/>, falls by
/// <see cref="Gravity"/>, and fades and shrinks from its start to its end size over its lifetime.
/// Lengths are in the picture's local units (one cell is 30 across), times in seconds.
/// </summary>
public sealed record ParticleTemplate
{
    public required string Name { get; init; }

    /// <summary>Resource path of the particle's sprite ("Effects/...").</summary>
    public required string Sprite { get; init; }

    public required int Count { get; init; }

    /// <summary>Seconds over which the particles are let out; 0 lets them all out at once.</summary>
    public double EmitSeconds { get; init; }

    public required double LifetimeMin { get; init; }

    public required double LifetimeMax { get; init; }

    public required double SpeedMin { get; init; }

    public required double SpeedMax { get; init; }

    public double DirectionDegrees { get; init; } = 90;

    public double SpreadDegrees { get; init; } = 360;

    public double Gravity { get; init; }

    public double Drag { get; init; }

    public required double StartSize { get; init; }

    public required double EndSize { get; init; }

    /// <summary>Degrees per second a particle turns, at most, either way.</summary>
    public double SpinDegrees { get; init; }

    /// <summary>Colours (0xRRGGBBAA) a particle's tint is picked from.</summary>
    public required IReadOnlyList<uint> Colours { get; init; }

    /// <summary>The whole effect is over after this long: the last particle let out has lived its longest.</summary>
    public double TotalSeconds => EmitSeconds + LifetimeMax;
}
