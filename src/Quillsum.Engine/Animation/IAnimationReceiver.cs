namespace Quillsum.Engine;

/// <summary>What a playback drives: the events it passes and the pose of a state at a time.</summary>
public interface IAnimationReceiver
{
    void OnAnimationEvent(AnimationEvent animationEvent);

    void ApplyPose(AnimatorState state, float time);
}
