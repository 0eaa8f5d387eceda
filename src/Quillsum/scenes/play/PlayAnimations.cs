using System.Numerics;
using Quillsum.Engine;
using Quillsum.Session;

namespace Quillsum.Scenes.Play;

/// <summary>The small state machines of the play screen: an option's press and the heart losing a retry.</summary>
internal static class PlayAnimations
{
    public const string PRESSED = "Pressed";
    public const string NORMAL = "Normal";
    public const string IDLE = "Idle";

    /// <summary>An option button: the "Correct" flag the answer panel sets, and a short squeeze when pressed.</summary>
    public static AnimatorController Option()
    {
        var c = new AnimatorController("Option").AddBool(ExampleControl.animatorStateName).AddTrigger(PRESSED);
        c.AddState(NORMAL, new AnimationClip(NORMAL, 0.1f));
        c.AddState(PRESSED, new AnimationClip(PRESSED, 0.2f)
            .AddScale("", (0f, Vector2.One), (0.1f, new Vector2(0.94f, 0.94f)), (0.2f, Vector2.One)));
        c.AddAnyStateTransition(PRESSED, AnimatorCondition.Trigger(PRESSED));
        c.AddClipEndTransition(PRESSED, NORMAL);
        return c;
    }

    /// <summary>
    /// The heart beats and shakes when a retry is lost (seen without telling colours apart) and shows the new
    /// number at the height of the beat; <paramref name="restX"/> is where it stands between shakes.
    /// </summary>
    public static AnimatorController Heart(float restX)
    {
        var c = new AnimatorController("Heart").AddTrigger(HeartHelper.DECREASE_TRIGGER);
        c.AddState(IDLE, new AnimationClip(IDLE, 0.1f));
        c.AddState(HeartHelper.DECREASE_TRIGGER, new AnimationClip(HeartHelper.DECREASE_TRIGGER, 0.5f)
            .AddScale("", (0f, Vector2.One), (0.2f, new Vector2(1.3f, 1.3f)), (0.5f, Vector2.One))
            .AddTrack("", AnimatedProperty.PositionX, Shake(restX, 0.5f))
            .AddEvent(new AnimationEvent(0.2f, nameof(HeartHelper.UpdateLivesValue))));
        c.AddAnyStateTransition(HeartHelper.DECREASE_TRIGGER, AnimatorCondition.Trigger(HeartHelper.DECREASE_TRIGGER));
        c.AddClipEndTransition(HeartHelper.DECREASE_TRIGGER, IDLE);
        return c;
    }

    public const float SHAKE = 18f;

    /// <summary>Side to side around <paramref name="restX"/>, fading out, at rest again when the clip ends.</summary>
    internal static Keyframe[] Shake(float restX, float duration)
    {
        const int swings = 6;
        var keys = new Keyframe[swings + 2];
        keys[0] = new Keyframe(0f, restX);
        for (var i = 1; i <= swings; i++)
        {
            var side = i % 2 == 0 ? -1f : 1f;
            keys[i] = new Keyframe(duration * i / (swings + 1), restX + (side * SHAKE * (swings + 1 - i) / swings));
        }

        keys[swings + 1] = new Keyframe(duration, restX);
        return keys;
    }
}
