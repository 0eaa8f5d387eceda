namespace Quillsum.Engine;

public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> transitions = [];

    internal AnimatorState(string name, AnimationClip? clip)
    {
        Name = name;
        Clip = clip;
    }

    public string Name { get; }

    /// <summary>The clip played in this state; a state without one ends at once.</summary>
    public AnimationClip? Clip { get; }

    /// <summary>Tried in the order they were added; the first that holds is taken.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    internal float Duration => Clip?.Duration ?? 0f;

    internal bool Looping => Clip is { Looping: true, Duration: > 0f };

    internal void Add(AnimatorTransition transition) => transitions.Add(transition);

    public override string ToString() => Name;
}
