namespace Quillsum.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object: the host advances it once a frame after all updates.
/// Tracks drive objects found by path below this one; events call operations of this object's components.
/// An animator that goes inactive and comes back starts again from the default state; its parameters stay.
/// </summary>
public sealed class Animator : Component, IFrameAdvance, IAnimationReceiver, IWakeSource
{
    private readonly Dictionary<string, GameObject?> targets = new(StringComparer.Ordinal);
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);
    private AnimatorController? controller;
    private AnimatorPlayback? playback;
    private bool wasLive;

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            playback = value is null ? null : new AnimatorPlayback(value);
            targets.Clear();
        }
    }

    public string? CurrentStateName => playback?.CurrentState?.Name;

    /// <summary>Seconds into the current pass of the current state.</summary>
    public float StateTime => playback?.Time ?? 0f;

    /// <summary>0 at the start of the current state's clip, 1 at its end.</summary>
    public float NormalizedTime => playback?.NormalizedTime ?? 0f;

    /// <summary>The controller's clips; they are shared with every animator of the same controller.</summary>
    public IReadOnlyList<AnimationClip> Clips => controller?.Clips ?? [];

    public AnimationClip? FindClip(string name) => Clips.FirstOrDefault(c => c.Name == name);

    public void SetTrigger(string name) => Check(playback?.SetTrigger(name), name, "trigger");

    public void ResetTrigger(string name) => Check(playback?.ResetTrigger(name), name, "trigger");

    public void SetBool(string name, bool value) => Check(playback?.SetBool(name, value), name, "boolean");

    public bool GetBool(string name) => playback?.GetBool(name) ?? false;

    public bool IsTriggerSet(string name) => playback?.IsTriggerSet(name) ?? false;

    /// <summary>Goes to the state from its beginning, or carries on when it already plays it; events at time 0 fire in the next advance.</summary>
    public void Play(string stateName) => Check(playback?.Play(stateName), stateName, "state");

    /// <summary>Goes to the state at a point of its clip (0 start, 1 end), restarting it when it is the current state.</summary>
    public void Play(string stateName, float normalizedTime) => Check(playback?.Play(stateName, normalizedTime), stateName, "state");

    /// <summary>Finds the animated objects anew and starts again from the default state.</summary>
    public void Rebind()
    {
        targets.Clear();
        playback?.Restart();
    }

    public void Advance(float deltaSeconds) => playback?.Advance(deltaSeconds, this);

    /// <summary>A clip under way may hold still and then fire an event or end: the window wakes for that.</summary>
    public double? SecondsToWake(GameTime time) => playback?.SecondsToNextStep();

    protected override void OnEnabled()
    {
        if (wasLive)
        {
            Rebind();
        }

        wasLive = true;
    }

    protected override void OnDisabled() => playback?.Halt();

    void IAnimationReceiver.OnAnimationEvent(AnimationEvent animationEvent)
    {
        var components = GameObject.ComponentList;
        var count = components.Count;
        var called = false;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            try
            {
                called |= AnimationEventInvoker.TryInvoke(components[i], animationEvent);
            }
            catch (Exception e)
            {
                called = true;
                Fail($"animation event {animationEvent.FunctionName}", e);
            }
        }

        if (!called)
        {
            Report($"event '{animationEvent.FunctionName}' has no receiver");
        }
    }

    void IAnimationReceiver.ApplyPose(AnimatorState state, float time)
    {
        if (state.Clip is null)
        {
            return;
        }

        var tracks = state.Clip.Tracks;
        var reducedMotion = GameObject.Host?.Comfort.ReducedMotion ?? false;
        for (var i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            if (Target(track.Path) is { IsDestroyed: false } target)
            {
                // Less motion: moves and scales land where they end at once; fades and flags play as authored.
                var at = reducedMotion && track.Property is AnimatedProperty.PositionX or AnimatedProperty.PositionY
                    or AnimatedProperty.ScaleX or AnimatedProperty.ScaleY ? state.Clip.Duration : time;
                AnimatedPropertyWriter.Write(target, track.Property, track.Evaluate(at));
            }
        }
    }

    private GameObject? Target(string path)
    {
        if (!targets.TryGetValue(path, out var target))
        {
            target = path.Length == 0 ? GameObject : GameObject.FindPath(path);
            targets[path] = target;
            if (target is null)
            {
                Report($"no object at '{path}'");
            }
        }

        return target;
    }

    private void Check(bool? done, string name, string kind)
    {
        if (done == false)
        {
            Report($"controller '{controller?.Name}' has no {kind} '{name}'");
        }
    }

    private void Report(string problem)
    {
        // Once per problem: a missing name would otherwise be logged every frame.
        if (reported.Add(problem) && GameObject.Host is { } host)
        {
            host.Platform.Log($"Animator of {GameObject.Name}: {problem}");
        }
    }
}
