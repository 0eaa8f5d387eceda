namespace Quillsum.Engine;

/// <summary>
/// A move to <see cref="Destination"/> when every condition holds and, with <see cref="AtClipEnd"/>,
/// once the current clip has reached its end (the end of each pass of a looping clip).
/// Transitions are instant: the destination starts from its beginning.
/// </summary>
public sealed class AnimatorTransition
{
    internal AnimatorTransition(AnimatorState destination, bool atClipEnd, AnimatorCondition[] conditions)
    {
        Destination = destination;
        AtClipEnd = atClipEnd;
        Conditions = conditions;
    }

    public AnimatorState Destination { get; }

    public bool AtClipEnd { get; }

    public IReadOnlyList<AnimatorCondition> Conditions { get; }

    /// <summary>Only for transitions from any state: whether it may restart the state it leads to.</summary>
    public bool CanTransitionToSelf { get; set; }
}
