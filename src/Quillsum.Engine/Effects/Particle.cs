using System.Numerics;

namespace Quillsum.Engine;

/// <summary>One live particle: where it started, how fast, how old. Positions are in world units.</summary>
public readonly record struct Particle(Vector2 Origin, Vector2 Velocity, float Age, float Lifetime)
{
    /// <summary>0 when born, 1 when it dies.</summary>
    public float Life => Lifetime > 0f ? Math.Clamp(Age / Lifetime, 0f, 1f) : 1f;

    /// <summary>Constant acceleration, solved exactly, so the path does not depend on the frame size.</summary>
    public Vector2 PositionUnder(Vector2 gravity) => Origin + (Velocity * Age) + (0.5f * Age * Age * gravity);

    /// <summary>
    /// Gravity and a drag that takes <paramref name="drag"/> of the speed away per second (dv/dt = g - drag·v),
    /// solved exactly like the drag-free path.
    /// </summary>
    public Vector2 PositionUnder(Vector2 gravity, float drag)
    {
        if (drag <= 0f)
        {
            return PositionUnder(gravity);
        }

        var terminal = gravity / drag;
        var decay = (1f - MathF.Exp(-drag * Age)) / drag;
        return Origin + (terminal * Age) + ((Velocity - terminal) * decay);
    }
}
