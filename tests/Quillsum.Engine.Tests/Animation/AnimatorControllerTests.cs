
/*
 * Tests the building of an AnimatorController: which states, parameters and transitions it
 * accepts, which clips it lists and which state it starts in. Mistakes throw while the controller
 * is built, so states and parameters must be added before the transitions that name them.
 */
namespace Quillsum.Engine.Tests.Animation;

public class AnimatorControllerTests
{
    [Fact]
    public void Authoring_mistakes_fail_at_once()
    {
        var controller = new AnimatorController("Menu").AddTrigger("Open").AddBool("On");
        controller.AddState("Idle");

        Assert.Throws<ArgumentException>(() => controller.AddState("Idle"));
        Assert.Throws<ArgumentException>(() => controller.AddTrigger("Open"));
        Assert.Throws<ArgumentException>(() => controller.AddTransition("Idle", "Nowhere"));
        Assert.Throws<ArgumentException>(() => controller.AddTransition("Nowhere", "Idle"));
        Assert.Throws<ArgumentException>(() => controller.AddTransition("Idle", "Idle", AnimatorCondition.Trigger("Missing")));
        // "On" exists but is a boolean, so a trigger condition on it is refused; the next line
        // checks the reverse.
        Assert.Throws<ArgumentException>(() => controller.AddTransition("Idle", "Idle", AnimatorCondition.Trigger("On")));
        Assert.Throws<ArgumentException>(() => controller.AddTransition("Idle", "Idle", AnimatorCondition.IsTrue("Open")));
        // Refused for having no condition, as nothing would limit when it is taken.
        Assert.Throws<ArgumentException>(() => controller.AddAnyStateTransition("Idle"));
    }

    [Fact]
    public void Clips_lists_each_clip_once_in_state_order()
    {
        // One clip instance serves two states, and "Empty" has no clip, so four states yield two
        // clips.
        var shared = new AnimationClip("Pressed", 0.2f);
        var controller = new AnimatorController("Button");
        controller.AddState("Normal", new AnimationClip("Normal", 0.1f));
        controller.AddState("Pressed", shared);
        controller.AddState("PressedAgain", shared);
        controller.AddState("Empty");

        Assert.Equal(["Normal", "Pressed"], controller.Clips.Select(c => c.Name));
        // The first state added is the default until SetDefaultState names another.
        Assert.Equal("Normal", controller.DefaultState?.Name);
        Assert.Equal("Pressed", controller.SetDefaultState("Pressed").DefaultState?.Name);
    }
}
