using System.Numerics;

namespace Quillsum.Engine;

/// <summary>
/// A named piece of animation: a duration, whether it loops, property tracks and timed events.
/// Clips are shared by every animator whose controller uses them, so an event added at run time is seen by all.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> tracks = [];
    private readonly List<AnimationEvent> events = [];
    private AnimationEvent[] sortedEvents = [];

    public AnimationClip(string name, float duration, bool looping = false)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (float.IsNaN(duration) || duration < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(duration), duration, "A clip lasts zero or more seconds.");
        }

        Name = name;
        Duration = duration;
        Looping = looping;
    }

    public string Name { get; }

    public float Duration { get; }

    public bool Looping { get; }

    public IReadOnlyList<AnimationTrack> Tracks => tracks;

    /// <summary>The events ordered by time; events at the same time keep the order they were added in.</summary>
    public IReadOnlyList<AnimationEvent> Events => sortedEvents;

    public AnimationClip AddTrack(AnimationTrack track)
    {
        ArgumentNullException.ThrowIfNull(track);
        tracks.Add(track);
        return this;
    }

    public AnimationClip AddTrack(string path, AnimatedProperty property, params Keyframe[] keys) =>
        AddTrack(new AnimationTrack(path, property, keys));

    public AnimationClip AddPosition(string path, params (float Time, Vector2 Position)[] keys) =>
        AddChannel(path, AnimatedProperty.PositionX, keys, k => k.Value.X)
            .AddChannel(path, AnimatedProperty.PositionY, keys, k => k.Value.Y);

    public AnimationClip AddScale(string path, params (float Time, Vector2 Scale)[] keys) =>
        AddChannel(path, AnimatedProperty.ScaleX, keys, k => k.Value.X)
            .AddChannel(path, AnimatedProperty.ScaleY, keys, k => k.Value.Y);

    public AnimationClip AddColor(string path, params (float Time, Color Color)[] keys) =>
        AddChannel(path, AnimatedProperty.ColorR, keys, k => k.Value.R)
            .AddChannel(path, AnimatedProperty.ColorG, keys, k => k.Value.G)
            .AddChannel(path, AnimatedProperty.ColorB, keys, k => k.Value.B)
            .AddChannel(path, AnimatedProperty.ColorA, keys, k => k.Value.A);

    public AnimationClip AddAlpha(string path, params (float Time, float Alpha)[] keys) =>
        AddChannel(path, AnimatedProperty.Alpha, keys, k => k.Value);

    public AnimationClip AddActive(string path, params (float Time, bool Active)[] keys) =>
        AddChannel(path, AnimatedProperty.Active, keys, k => k.Value ? 1f : 0f);

    /// <summary>Adds an event; safe while the clip is playing, the new event takes part from the next pass over its time.</summary>
    public AnimationClip AddEvent(AnimationEvent animationEvent)
    {
        ArgumentNullException.ThrowIfNull(animationEvent);
        if (animationEvent.Time > Duration)
        {
            throw new ArgumentOutOfRangeException(nameof(animationEvent), animationEvent.Time, $"Clip '{Name}' lasts {Duration}s.");
        }

        events.Add(animationEvent);
        // A fresh array, so a playback walking the old one is not disturbed.
        sortedEvents = [.. events.OrderBy(e => e.Time)];
        return this;
    }

    public bool HasEvent(string functionName) => events.Exists(e => e.FunctionName == functionName);

    private AnimationClip AddChannel<T>(string path, AnimatedProperty property, (float Time, T Value)[] keys, Func<(float Time, T Value), float> channel) =>
        AddTrack(path, property, [.. keys.Select(k => new Keyframe(k.Time, channel(k)))]);

    internal AnimationEvent[] EventSnapshot => sortedEvents;

    public override string ToString() => Name;
}
