using System.Numerics;

namespace Quillsum.Engine;

/// <summary>
/// A burst of particles in the world, simulated by the engine with a fixed seed; the backend only draws quads.
/// Playing an effect plays the effects below it too, and it counts as playing while any of them does.
/// </summary>
public sealed class ParticleEffect : Component, IFrameAdvance, IDrawable, IWakeSource
{
    private readonly List<ParticleEffect> children = [];
    private ParticleSimulation? simulation;
    private int instances;
    private ParticleTemplate template = new();
    private int seed = 1;
    private float unstepped;

    public ParticleTemplate Template
    {
        get => template;
        set
        {
            template = value ?? throw new ArgumentNullException(nameof(value));
            MarkDrawn();
        }
    }

    /// <summary>Effects with the same seed and template burst alike.</summary>
    public int Seed
    {
        get => seed;
        set
        {
            seed = value;
            simulation = null;
        }
    }

    public bool IsPlaying
    {
        get
        {
            if (simulation?.IsPlaying == true)
            {
                return true;
            }

            foreach (var child in children)
            {
                if (child.IsPlaying)
                {
                    return true;
                }
            }

            return false;
        }
    }

    public bool IsStopped => !IsPlaying;

    /// <summary>A burst under way (even one waiting for its first particle) needs every frame.</summary>
    public double? SecondsToWake(GameTime time) => simulation?.IsPlaying == true ? 0 : null;

    public ParticleSamples LiveParticles => new(Simulation, template);

    /// <summary>
    /// Copies this effect's object, as a template, under a parent: the objects below it that hold effects come
    /// along with their names, placement and templates (other components do not). Each copy gets a seed of its own.
    /// </summary>
    public ParticleEffect Instantiate(GameObject? parent = null)
    {
        var copy = CopyTree(GameObject, parent, ++instances);
        return copy.GetComponent<ParticleEffect>()!;
    }

    /// <summary>Bursts where the object stands, with the effects below it; with reduced motion nothing is emitted (it reports stopped).</summary>
    public void Play()
    {
        if (GameObject.Host?.Comfort.ReducedMotion == true)
        {
            return;
        }

        MarkDrawn();
        unstepped = 0f;
        Simulation.Emit(template, GameObject.Rect.WorldPosition);
        children.Clear();
        foreach (var child in GameObject.GetComponentsInChildren<ParticleEffect>(includeInactive: false))
        {
            if (child != this)
            {
                children.Add(child);
                child.Simulation.Emit(child.template, child.GameObject.Rect.WorldPosition);
            }
        }
    }

    /// <summary>Moves the object to a world point, then bursts there.</summary>
    public void Play(Vector2 worldPoint)
    {
        var parent = GameObject.Parent;
        GameObject.Rect.LocalPosition = parent is null
            ? worldPoint
            : (worldPoint - parent.Rect.WorldPosition) / NonZero(parent.Rect.WorldScale);
        Play();
    }

    /// <summary>Ends the burst and its children's at once; their particles vanish.</summary>
    public void Stop()
    {
        if (simulation is { Count: > 0 })
        {
            MarkDrawn();
        }

        simulation?.Clear();
        foreach (var child in children)
        {
            child.Stop();
        }

        children.Clear();
    }

    public void Advance(float deltaSeconds)
    {
        if (simulation is not { IsPlaying: true } running)
        {
            return;
        }

        // Particles in flight move every frame, or every step of the host's; the frame they all end in draws them gone.
        unstepped += deltaSeconds;
        if (unstepped < StepSeconds * STEP_SLACK && unstepped < running.Remaining)
        {
            return;
        }

        running.Step(unstepped);
        unstepped = 0f;
        MarkDrawn();
    }

    public void Draw(DrawContext context)
    {
        if (simulation is not { Count: > 0 })
        {
            return;
        }

        foreach (var particle in LiveParticles)
        {
            var color = particle.Color.WithAlpha(particle.Color.A * context.Alpha);
            var dest = context.WorldRectToScreen(particle.Position, new Vector2(particle.Size));
            context.Add(template.Sprite is { } sprite
                ? new SpriteDraw(sprite, dest, color, false, 1f, null)
                : new FillDraw(dest, color));
        }
    }

    protected override void OnDisabled() => Stop();

    private static GameObject CopyTree(GameObject source, GameObject? parent, int instance)
    {
        var node = new GameObject(source.Name);
        node.Rect.LocalPosition = source.Rect.LocalPosition;
        node.Rect.LocalScale = source.Rect.LocalScale;
        node.SetActive(source.ActiveSelf);
        if (source.GetComponent<ParticleEffect>() is { } effect)
        {
            var copy = node.AddComponent<ParticleEffect>();
            copy.Template = effect.Template;
            copy.Seed = unchecked((effect.Seed * 31) + instance);
        }

        foreach (var child in source.Children)
        {
            if (child.GetComponentInChildren<ParticleEffect>() is not null)
            {
                CopyTree(child, node, instance);
            }
        }

        // Attached last, so a running scene sees the copy whole.
        node.SetParent(parent);
        return node;
    }

    /// <summary>A frame a little short of the step still takes it: frame times jitter around 1/60 s.</summary>
    private const float STEP_SLACK = 0.75f;

    private float StepSeconds => GameObject.Host?.EffectStepSeconds ?? 0f;

    private ParticleSimulation Simulation => simulation ??= new ParticleSimulation(seed);

    private static Vector2 NonZero(Vector2 v) => new(v.X == 0f ? 1f : v.X, v.Y == 0f ? 1f : v.Y);
}
