
namespace Quillsum.Engine.Tests.Animation;

/// <summary>Writes down what a playback does: "Name" per event, "pose State@time" per pose.</summary>
internal sealed class RecordingReceiver : IAnimationReceiver
{
    public List<string> Events { get; } = [];

    public List<string> Poses { get; } = [];

    public Action<AnimationEvent>? OnEvent { get; set; }

    public void OnAnimationEvent(AnimationEvent animationEvent)
    {
        Events.Add(animationEvent.FunctionName);
        OnEvent?.Invoke(animationEvent);
    }

    public void ApplyPose(AnimatorState state, float time) => Poses.Add($"{state.Name}@{time:0.###}");

    public int Count(string name) => Events.Count(e => e == name);
}
