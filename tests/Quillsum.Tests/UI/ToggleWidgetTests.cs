/*
 * Tests two toggles: ToggleButtonState, which works alone or as one of a group, and ToggleHelper,
 * which follows a Button's clicks. The helpers build the animator and the button nodes under a
 * canvas root; each test then adds the root and runs a frame before it looks at states. From there
 * a change must show in the value, the label and the animator without another frame.
 */
using Quillsum.Engine;
using Quillsum.UI;

namespace Quillsum.Tests.UI;

public class ToggleWidgetTests
{
    private readonly HeadlessHost host = new();
    private readonly GameObject root = new("Root");

    public ToggleWidgetTests() => root.AddComponent<Canvas>();

    /// <summary>
    /// Both states are needed by name: Normal belongs to the on side and Normal2 to the off side,
    /// as the last test shows. Each call builds a new controller, so no two buttons share one.
    /// </summary>
    private static AnimatorController ToggleController()
    {
        var controller = new AnimatorController("Toggle")
            .AddBool(ToggleButtonState.ON_PARAMETER)
            .AddTrigger(ToggleButtonState.NORMAL_TRIGGER);
        controller.AddState("Normal", new AnimationClip("Normal", 0.2f));
        controller.AddState("Normal2", new AnimationClip("Normal2", 0.2f));
        return controller;
    }

    /// <summary>
    /// The button is set up before the root enters the engine, so group, default and texts are in
    /// place when it starts. A null group makes a button that stands alone.
    /// </summary>
    private ToggleButtonState AddStateButton(string name, ToggleButtonsGroup? group, bool isDefault)
    {
        var node = new GameObject(name, root);
        node.AddComponent<Animator>().Controller = ToggleController();
        new GameObject("Label", node).AddComponent<Text>();
        var button = node.AddComponent<ToggleButtonState>();
        button.Group = group;
        button.Default = isDefault;
        button.TextOn = "On";
        button.TextOff = "Off";
        return button;
    }

    [Fact]
    public void In_a_group_pressing_another_button_moves_the_on_state_and_pressing_it_again_does_nothing()
    {
        var group = new GameObject("Group", root).AddComponent<ToggleButtonsGroup>();
        var buttons = new[] { AddStateButton("A", group, true), AddStateButton("B", group, false), AddStateButton("C", group, false) };
        var raised = new List<string>();
        foreach (var b in buttons)
        {
            b.OnValueChanged.AddListener(() => raised.Add(b.GameObject.Name));
        }

        host.Engine.AddRoot(root);
        host.RunFrames(1);
        // By now the three buttons have joined the group, and the default one, A, counts as the
        // last pressed.
        Assert.Equal(3, group.buttons.Count);
        Assert.Same(buttons[0], group.lastButton);

        buttons[1].ToggleState();
        Assert.Equal([false, true, false], buttons.Select(b => b.On));
        // A went from on to off in the same step but raised nothing: the event comes from the
        // pressed button.
        Assert.Equal(["B"], raised);
        Assert.False(buttons[0].animator!.GetBool("On"));
        Assert.Equal("Off", buttons[0].buttonText!.Content);

        // B is already on. In a group a second press must not turn it off, or no button would be
        // on.
        buttons[1].ToggleState();
        Assert.Equal(["B"], raised);
        Assert.Equal([false, true, false], buttons.Select(b => b.On));
    }

    [Fact]
    public void Alone_a_state_button_flips_and_its_label_follows()
    {
        var button = AddStateButton("Alone", null, false);
        host.Engine.AddRoot(root);
        host.RunFrames(1);

        button.ToggleState();
        Assert.True(button.On);
        Assert.Equal("On", button.buttonText!.Content);
        button.ToggleState();
        Assert.False(button.On);
        Assert.Equal("Off", button.buttonText.Content);
    }

    [Fact]
    public void The_simple_toggle_flips_on_click_and_plays_the_normal_state_of_its_side_when_set()
    {
        var node = new GameObject("Sound", root);
        node.AddComponent<Image>();
        node.AddComponent<Button>();
        var animator = node.AddComponent<Animator>();
        animator.Controller = ToggleController();
        var label = new GameObject("Label", node).AddComponent<Text>();
        var helper = node.AddComponent<ToggleHelper>();
        helper.textOn = "Sound on";
        helper.textOff = "Sound off";
        host.Engine.AddRoot(root);
        host.RunFrames(1);
        // The test has not set Toggle, so the helper starts in the on state.
        Assert.Equal("Sound on", label.Content);
        Assert.True(animator.GetBool("On"));

        host.Click("Root/Sound");
        Assert.False(helper.Toggle);
        Assert.Equal("Sound off", label.Content);
        Assert.False(animator.GetBool("On"));

        // Toggle is already false after the click. Setting it again must still leave the animator
        // in the normal state of the off side, and no frame runs before the check.
        helper.Toggle = false;
        Assert.Equal("Normal2", animator.CurrentStateName);
        helper.Toggle = true;
        Assert.Equal("Normal", animator.CurrentStateName);
        Assert.Equal("Sound on", label.Content);
    }
}
