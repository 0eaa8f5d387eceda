/*
 * Drives buttons, groups, a toggle and keys through the headless host and checks what they report.
 * Watch writes a button's events into one shared list, so the assertions cover their order as well
 * as their number. Tests either use the host's Click or send PointerDown and PointerUp with a
 * frame after each, which leaves room to change something while the button is held. Nodes are
 * built first, then Start is called, then input is sent.
 */
namespace Quillsum.Engine.Tests.UI;

public class PointerTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so neither the canvas nor the
    /// event list carries over.
    /// </summary>
    private readonly UiFixture ui = new();
    private readonly List<string> events = [];

    /// <summary>
    /// Logs under the node's name, so events of several buttons can be told apart in one list. It
    /// takes AddButton's result as it comes and hands back the button for tests that need it later.
    /// </summary>
    private Button Watch((GameObject Node, Button Button) b)
    {
        b.Button.OnClick.AddListener(() => events.Add($"{b.Node.Name}:click"));
        b.Button.PointerPressed += () => events.Add($"{b.Node.Name}:pressed");
        b.Button.PointerReleased += () => events.Add($"{b.Node.Name}:released");
        return b.Button;
    }

    [Fact]
    public void A_press_and_release_within_one_frame_is_a_click()
    {
        Watch(ui.AddButton("Play", new RectF(100, 100, 300, 120)));
        ui.Start();

        ui.Host.Click("Ui/Play");

        Assert.Equal(["Play:pressed", "Play:released", "Play:click"], events);
    }

    [Fact]
    public void Releasing_elsewhere_releases_the_pressed_button_without_a_click()
    {
        Watch(ui.AddButton("Play", new RectF(100, 100, 300, 120)));
        Watch(ui.AddButton("Other", new RectF(100, 600, 300, 120)));
        ui.Start();
        var input = ui.Host.Engine.Input;

        // Window pixels, at half the canvas scale: Play's centre is (250, 160) on the canvas, so
        // (125, 80) here. Other's centre (250, 660) becomes (125, 330).
        input.PointerDown(125, 80);
        ui.Host.RunFrames(1);
        input.PointerUp(125, 330);
        ui.Host.RunFrames(1);

        // The button that was pressed hears of the release although the pointer is over Other, and
        // Other hears nothing at all.
        Assert.Equal(["Play:pressed", "Play:released"], events);
    }

    [Fact]
    public void The_topmost_target_takes_the_click_and_a_text_label_does_not_block_it()
    {
        Watch(ui.AddButton("Under", new RectF(100, 100, 300, 120)));
        // Same rectangle as Under but added later, which puts it on top.
        var (over, _) = ui.AddButton("Over", new RectF(100, 100, 300, 120));
        Watch((over, over.GetComponent<Button>()!));
        var label = new GameObject("Label", over);
        label.Rect.Fill();
        label.AddComponent<Text>().Content = "Go";
        ui.Start();

        // The label fills Over, so its centre is also Over's; the click has to pass through the
        // text to reach the button.
        ui.Host.Click("Ui/Over/Label");

        Assert.Equal(["Over:pressed", "Over:released", "Over:click"], events);
    }

    [Fact]
    public void A_non_interactable_group_or_button_ignores_the_pointer_and_looks_faded()
    {
        var group = new GameObject("Group", ui.Root);
        group.Rect.Fill();
        var inputGroup = group.AddComponent<InputGroup>();
        var button = Watch(ui.AddButton("Play", new RectF(100, 100, 300, 120), group));
        ui.Start();

        // The two switches are tried one at a time: first the group is off and the button on, then
        // the other way round, so each must block the click by itself.
        inputGroup.Interactable = false;
        ui.Host.Click("Ui/Group/Play");
        inputGroup.Interactable = true;
        button.Interactable = false;
        ui.Host.Click("Ui/Group/Play");

        Assert.Empty(events);
        Assert.Equal(Selectable.DisabledTint, button.GetComponent<Image>()!.StateTint);
    }

    [Fact]
    public void A_group_blocked_between_press_and_release_releases_the_button_without_a_click()
    {
        var group = new GameObject("Group", ui.Root);
        group.Rect.Fill();
        var inputGroup = group.AddComponent<InputGroup>();
        Watch(ui.AddButton("Play", new RectF(100, 100, 300, 120), group));
        ui.Start();
        var input = ui.Host.Engine.Input;

        input.PointerDown(125, 80);
        ui.Host.RunFrames(1);
        // The pointer stays on the button, so only the group's change can withhold the click. The
        // release must still be reported, or listeners would be left believing the button is held.
        inputGroup.Interactable = false;
        input.PointerUp(125, 80);
        ui.Host.RunFrames(1);

        Assert.Equal(["Play:pressed", "Play:released"], events);
    }

    /// <summary>
    /// Cancelling an ancestor or the button itself ends the press; cancelling a sibling does not.
    /// The flag serves both as the expected IsPressed after the cancel and as whether a click
    /// follows.
    /// </summary>
    [Theory]
    [InlineData("Ui/Answers", false)]
    [InlineData("Ui/Answers/Play", false)]
    [InlineData("Ui/Other", true)]
    public void A_cancelled_press_is_released_without_a_click_and_a_cancel_elsewhere_leaves_it(string cancelled, bool clicks)
    {
        var answers = new GameObject("Answers", ui.Root);
        answers.Rect.Fill();
        var button = Watch(ui.AddButton("Play", new RectF(100, 100, 300, 120), answers));
        Watch(ui.AddButton("Other", new RectF(100, 600, 300, 120)));
        ui.Start();
        var input = ui.Host.Engine.Input;

        input.PointerDown(125, 80);
        ui.Host.RunFrames(1);
        ui.Host.Engine.CancelPress(ui.Host.Engine.Find(cancelled)!);
        // Read before another frame runs, so the cancel must take effect at once.
        Assert.Equal(clicks, button.IsPressed);
        input.PointerUp(125, 80);
        ui.Host.RunFrames(1);

        // After a cancel the later PointerUp must not add a second release.
        Assert.Equal(clicks ? ["Play:pressed", "Play:released", "Play:click"] : ["Play:pressed", "Play:released"], events);
        Assert.Equal(Color.White, button.GetComponent<Image>()!.StateTint);
    }

    [Fact]
    public void A_toggle_flips_on_click_and_shows_its_checkmark_while_on()
    {
        var node = new GameObject("Sound", ui.Root);
        node.AddComponent<Image>();
        var check = new GameObject("Check", node).AddComponent<Image>();
        var toggle = node.AddComponent<Toggle>();
        toggle.Checkmark = check;
        var values = new List<bool>();
        toggle.OnValueChanged.AddListener(values.Add);
        ui.Start();

        ui.Host.Click("Ui/Sound");
        ui.Host.Click("Ui/Sound");

        // The first click reports true, so the toggle starts off; the second brings it back and
        // hides the checkmark.
        Assert.Equal([true, false], values);
        Assert.False(check.Enabled);
    }

    [Fact]
    public void Keys_pressed_between_frames_are_seen_for_exactly_one_frame()
    {
        ui.Start();
        ui.Host.Engine.Input.KeyDown(Key.Escape);
        ui.Host.RunFrames(1);
        Assert.True(ui.Host.Engine.Input.WasPressed(Key.Escape));
        // No KeyUp is sent, so the key is still down here; WasPressed reports the moment of
        // pressing, not the holding.
        ui.Host.RunFrames(1);
        Assert.False(ui.Host.Engine.Input.WasPressed(Key.Escape));
    }
}
