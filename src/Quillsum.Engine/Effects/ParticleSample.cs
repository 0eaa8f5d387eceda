using System.Numerics;

namespace Quillsum.Engine;

/// <summary>A particle as it is drawn now: centre in world units, size in world units, colour.</summary>
public readonly record struct ParticleSample(Vector2 Position, float Size, Color Color);
