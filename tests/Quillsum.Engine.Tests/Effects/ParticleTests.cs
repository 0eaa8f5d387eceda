/*
 * Checks the position a particle computes directly from its age against a slow numerical
 * integration of the same motion.
 */
using System.Numerics;

namespace Quillsum.Engine.Tests.Effects;

public class ParticleTests
{
    /// <summary>
    /// The row without drag covers the plain parabola, the others a path that drag slows down.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(3f)]
    public void The_exact_path_under_gravity_and_drag_matches_small_step_integration(float drag)
    {
        var gravity = new Vector2(0f, -9.8f);
        var start = new Particle(new Vector2(1f, 2f), new Vector2(4f, 6f), 0f, 10f);
        var position = (double)start.Origin.X;
        var height = (double)start.Origin.Y;
        double vx = start.Velocity.X, vy = start.Velocity.Y;
        const double STEP = 1e-5;
        // 120,000 steps of 1e-5 s make 1.2 s, the age given to the particle below. Doubles keep
        // the accumulated rounding far below the two decimals compared.
        for (var t = 0; t < 120_000; t++)
        {
            vx += -drag * vx * STEP;
            vy += (gravity.Y - (drag * vy)) * STEP;
            position += vx * STEP;
            height += vy * STEP;
        }

        var exact = (start with { Age = 1.2f }).PositionUnder(gravity, drag);

        Assert.Equal(position, exact.X, 2);
        Assert.Equal(height, exact.Y, 2);
    }
}
