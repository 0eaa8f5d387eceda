using System.Numerics;
using Quillsum.Engine;
using Quillsum.UI;

namespace Quillsum.Showcase;

/// <summary>The sandbox's animator controllers, built in code like every scene's.</summary>
internal static class SandboxAnimations
{
    public const string PRESSED = "Pressed";
    public const string NORMAL = "Normal";
    public const string EVENT_PRESSED = "Event_Pressed";

    /// <summary>A press squeezes the button and calls <see cref="EVENT_PRESSED"/> at the squeeze's deepest point.</summary>
    public static AnimatorController ButtonPress()
    {
        var controller = new AnimatorController("SandboxButton").AddTrigger(PRESSED);
        var pressed = new AnimationClip(PRESSED, 0.24f)
            .AddScale("", (0f, Vector2.One), (0.12f, new Vector2(0.9f, 0.9f)), (0.24f, Vector2.One))
            .AddEvent(new AnimationEvent(0.12f, EVENT_PRESSED));
        controller.AddState(NORMAL, new AnimationClip(NORMAL, 0.1f));
        controller.AddState(PRESSED, pressed);
        controller.AddAnyStateTransition(PRESSED, AnimatorCondition.Trigger(PRESSED));
        controller.AddClipEndTransition(PRESSED, NORMAL);
        return controller;
    }

    public const string BOB = "Bob";
    public const string STILL = "Still";

    /// <summary>The star rests until "Bob" is set, then bobs slowly, looping: the window then redraws every frame.</summary>
    public static AnimatorController Bob()
    {
        var controller = new AnimatorController("SandboxStar").AddBool(BOB);
        controller.AddState(STILL, new AnimationClip(STILL, 0.1f).AddScale("", (0f, Vector2.One)));
        controller.AddState(BOB, new AnimationClip(BOB, 1.6f, looping: true)
            .AddScale("", (0f, Vector2.One), (0.8f, new Vector2(1.15f, 1.15f)), (1.6f, Vector2.One)));
        controller.AddTransition(STILL, BOB, AnimatorCondition.IsTrue(BOB));
        controller.AddTransition(BOB, STILL, AnimatorCondition.IsFalse(BOB));
        return controller;
    }

    /// <summary>The states and parameters an on/off toggle drives.</summary>
    public static AnimatorController Toggle()
    {
        var controller = new AnimatorController("SandboxToggle")
            .AddBool(ToggleHelper.ON_PARAMETER)
            .AddTrigger(ToggleButtonState.NORMAL_TRIGGER);
        controller.AddState(ToggleHelper.NORMAL_STATE, new AnimationClip(ToggleHelper.NORMAL_STATE, 0.1f));
        controller.AddState(ToggleHelper.NORMAL_STATE + "2", new AnimationClip(ToggleHelper.NORMAL_STATE + "2", 0.1f)
            .AddAlpha("Icon", (0f, 0.55f)));
        return controller;
    }
}
