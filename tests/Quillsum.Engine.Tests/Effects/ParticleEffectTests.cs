/*
 * Exercises ParticleEffect inside a running engine: playing and stopping a tree of effects,
 * drawing, copying from a template, reduced motion and stepped movement. Build supplies a small
 * scene of a scaled picture, an effect and a child effect, and most tests play that effect, run
 * frames and inspect its live particles. Burst makes a separate host for each call, so that two
 * hosts with different step lengths can be advanced side by side. Frames last 1/60 s unless a test
 * passes its own delta.
 */
using System.Numerics;

namespace Quillsum.Engine.Tests.Effects;

public class ParticleEffectTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Shared by the tests, which derive variants through "with" copies and leave this one as it
    /// is. Equal start and end sizes keep the drawn width constant, while the colour fades from
    /// opaque to transparent over the 0.5 s life.
    /// </summary>
    private static readonly ParticleTemplate Sparks = new()
    {
        Count = 6,
        Lifetime = 0.5f,
        Colors = [new Color(1f, 1f, 0f), new Color(1f, 0f, 0f, 0f)],
        StartSize = 0.2f,
        EndSize = 0.2f,
    };

    /// <summary>
    /// Nests Glow in Fx in Picture. The child lives 1 s against its parent's 0.5 s, so a test can
    /// tell when the parent's own particles are gone from when the whole effect is over. The
    /// picture's 0.01 scale and its offset make world and local coordinates differ.
    /// </summary>
    private (GameObject Picture, ParticleEffect Effect, ParticleEffect Child) Build()
    {
        var picture = new GameObject("Picture");
        picture.Rect.LocalScale = new Vector2(0.01f, 0.01f);
        picture.Rect.LocalPosition = new Vector2(1f, 2f);
        var fx = new GameObject("Fx", picture);
        var effect = fx.AddComponent<ParticleEffect>();
        effect.Template = Sparks;
        var glow = new GameObject("Glow", fx);
        var child = glow.AddComponent<ParticleEffect>();
        child.Template = Sparks with { Lifetime = 1f };
        host.Engine.AddRoot(picture);
        return (picture, effect, child);
    }

    [Fact]
    public void An_effect_played_at_a_world_point_plays_with_its_children_until_the_longest_stops()
    {
        var (_, effect, child) = Build();
        Assert.True(effect.IsStopped);

        effect.Play(new Vector2(3f, -1f));

        Assert.Equal(new Vector2(3f, -1f), effect.GameObject.Rect.WorldPosition);
        // No frame has run since Play, so each particle is still at the point of emission.
        Assert.All(effect.LiveParticles.ToList(), p => Assert.Equal(new Vector2(3f, -1f), p.Position));
        // Forty frames are about 0.67 s: past the parent's 0.5 s but within the child's 1 s. The
        // parent has no particles left, yet still reports playing because of the child.
        host.RunFrames(40);
        Assert.Equal(0, effect.LiveParticles.Count);
        Assert.True(child.IsPlaying);
        Assert.True(effect.IsPlaying);
        // Now at 65 frames, about 1.08 s, the child has run out too.
        host.RunFrames(25);
        Assert.True(effect.IsStopped);
    }

    [Fact]
    public void Stop_ends_the_effect_and_its_children_at_once()
    {
        var (_, effect, child) = Build();
        effect.Play();
        host.RunFrames(1);

        effect.Stop();

        Assert.True(effect.IsStopped);
        Assert.True(child.IsStopped);
        Assert.Equal(0, child.LiveParticles.Count);
    }

    [Fact]
    public void Live_particles_are_drawn_as_quads_in_the_world_with_their_colour_over_life()
    {
        var camera = new GameObject("Camera");
        camera.AddComponent<Camera>().OrthographicSize = 5f;
        host.Engine.AddRoot(camera);
        host.Engine.Screen.Resize(540, 960);
        var (_, effect, _) = Build();
        effect.Play(Vector2.Zero);
        // Fifteen frames are 0.25 s, half of the 0.5 s life, so the parent's particles should have
        // an alpha near 0.5.
        host.RunFrames(15);

        var quads = host.Engine.BuildDrawList().OfType<FillDraw>().ToList();

        // Six particles from the effect and six from its child.
        Assert.Equal(12, quads.Count);
        var first = effect.LiveParticles[0];
        Assert.Equal(0.5f, first.Color.A, 1);
        // 960 px for 10 world units: a 0.2-unit particle is about 19 px wide.
        Assert.All(quads, q => Assert.Equal(19.2f, q.Dest.Width, 1));
    }

    [Fact]
    public void Instances_of_a_template_copy_its_effect_tree_with_seeds_of_their_own()
    {
        var template = new GameObject("CorrectFx");
        template.AddComponent<ParticleEffect>().Template = Sparks;
        var glow = new GameObject("Glow", template);
        glow.Rect.LocalPosition = new Vector2(0f, 0.5f);
        glow.AddComponent<ParticleEffect>().Template = Sparks with { Count = 2 };
        // A child without an effect, there to show that Instantiate leaves it out: the expected
        // names below are only CorrectFx and Glow.
        new GameObject("Label", template);
        var (picture, _, _) = Build();
        var effect = template.GetComponent<ParticleEffect>()!;

        var first = effect.Instantiate(picture);
        var second = effect.Instantiate(picture);

        Assert.Equal(["CorrectFx", "Glow"], first.GameObject.SelfAndDescendants().Select(n => n.Name));
        Assert.Same(picture, first.GameObject.Parent);
        Assert.NotEqual(first.Seed, second.Seed);
        first.Play(new Vector2(0f, 0f));
        second.Play(new Vector2(0f, 0f));
        var firstGlow = first.GameObject.FindChild("Glow")!.GetComponent<ParticleEffect>()!;
        Assert.Equal(2, firstGlow.LiveParticles.Count);
        // Glow's local offset of 0.5 is scaled by the picture's 0.01, which puts it 0.005 above
        // the point played at.
        Assert.Equal(new Vector2(0f, 0.005f), firstGlow.LiveParticles[0].Position);
        host.RunFrames(2);
        // Both copies were played at the same point, so the difference comes from their seeds.
        Assert.NotEqual(first.LiveParticles[0].Position, second.LiveParticles[0].Position);
        Assert.True(effect.IsStopped);
    }

    [Fact]
    public void With_reduced_motion_a_burst_is_not_emitted_and_reports_stopped()
    {
        var (_, effect, child) = Build();
        // Set before Play, since it is at emission that the setting is tested.
        host.Engine.Comfort.ReducedMotion = true;

        effect.Play(new Vector2(3f, -1f));
        host.RunFrames(1);

        Assert.True(effect.IsStopped);
        Assert.True(child.IsStopped);
    }

    /// <summary>
    /// A step of 0 means movement on every frame. Otherwise the last column is the step times the
    /// frame rate: 1/20 s at 60 frames per second is three frames.
    /// </summary>
    [Theory]
    [InlineData(0f, 60, 1)]
    [InlineData(1f / 30, 60, 2)]
    [InlineData(1f / 30, 30, 1)]
    [InlineData(1f / 20, 60, 3)]
    public void A_burst_moves_every_frame_or_every_step_of_the_host_and_ends_when_it_would_anyway(float stepSeconds, int framesPerSecond, int framesPerStep)
    {
        var stepped = Burst(stepSeconds);
        // The same burst moving on each frame, as the yardstick for positions. Comparing particle
        // by particle only works if both bursts draw the same random values.
        var reference = Burst(0f);
        var frame = 1f / framesPerSecond;
        // The 0.5 s lifetime gives 30 frames at 60 per second and 15 at 30 per second.
        var ends = (int)MathF.Ceiling(Sparks.Lifetime * framesPerSecond);

        for (var i = 1; i <= ends; i++)
        {
            stepped.Host.Engine.Frame(frame);
            reference.Host.Engine.Frame(frame);
            // A null list means nothing changed since the last take, so taking it once per frame
            // shows which frames moved the particles.
            var drawn = stepped.Host.Engine.TakeChangedDrawList() is not null;

            Assert.True(drawn == (i % framesPerStep == 0 || i == ends), $"frame {i}: drawn {drawn}");
            Assert.Equal(i == ends, stepped.Effect.IsStopped);
            if (drawn)
            {
                // Where the particles are when drawn does not depend on the steps taken to get there.
                var at = stepped.Effect.LiveParticles.ToList().Select(p => p.Position).ToList();
                var want = reference.Effect.LiveParticles.ToList().Select(p => p.Position).ToList();
                Assert.Equal(want.Count, at.Count);
                Assert.All(want.Zip(at), w => Assert.True(Vector2.Distance(w.First, w.Second) < 1e-4f, $"frame {i}: {w.Second} not {w.First}"));
            }
        }
    }

    private static (HeadlessHost Host, ParticleEffect Effect) Burst(float stepSeconds)
    {
        var host = new HeadlessHost();
        host.Engine.EffectStepSeconds = stepSeconds;
        var node = new GameObject("Fx");
        var effect = node.AddComponent<ParticleEffect>();
        // Spread speeds and gravity make each position depend on the elapsed time, so a burst
        // advanced by the wrong amount would show up in the comparison.
        effect.Template = Sparks with { MinSpeed = 2f, MaxSpeed = 4f, Gravity = new Vector2(0f, -3f) };
        host.Engine.AddRoot(node);
        host.RunFrames(1);
        effect.Play(Vector2.Zero);
        // Discards the change left by the set-up and Play, so the first frame of the caller's loop
        // reports only its own.
        host.Engine.TakeChangedDrawList();
        return (host, effect);
    }
}
