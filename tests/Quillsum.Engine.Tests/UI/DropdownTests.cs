/*
 * Works a drop-down through the simulated pointer and keyboard as well as through its properties.
 * The constructor builds it with four options and a child label, collects its notifications in a
 * list and then starts the UI, so each test begins with a closed list and the first option chosen.
 * After a close, tests run one more frame before checking that the list or its blocker has left
 * the tree.
 */
using System.Numerics;

namespace Quillsum.Engine.Tests.UI;

public class DropdownTests
{
    private readonly UiFixture ui = new();
    private readonly List<int> changes = [];
    private readonly Dropdown dropdown;
    private readonly Text caption;

    public DropdownTests()
    {
        var node = new GameObject("Date", ui.Root);
        // The box spans 100 to 500 across and 200 to 300 down, which the click beside the list
        // relies on.
        node.Rect.Place(Vector2.Zero, new Vector2(400f, 100f), new Vector2(100f, 200f));
        node.AddComponent<Image>();
        dropdown = node.AddComponent<Dropdown>();
        dropdown.Options = ["dd.MM", "dd/MM", "MM.dd", "MM/dd"];
        // Added before the UI starts, so a notification sent while starting would show up in the
        // tests that expect none.
        dropdown.OnValueChanged.AddListener(changes.Add);
        var label = new GameObject("Label", node);
        label.Rect.Fill();
        // The label is never handed to the drop-down in code: it only has to be a child with a
        // Text for the caption to appear in it.
        caption = label.AddComponent<Text>();
        ui.Start();
    }

    /// <summary>Reads Escape in its update, as a screen's Back does.</summary>
    private sealed class BackKey : Component
    {
        public int Presses { get; private set; }

        /// <summary>
        /// Consume is true only if the press is still there to take, so this counts the presses the
        /// drop-down left over.
        /// </summary>
        protected override void OnUpdate() => Presses += Host.Input.Consume(Key.Escape) ? 1 : 0;
    }

    [Fact]
    public void Escape_closes_the_open_list_and_only_then_reaches_the_screen()
    {
        // On the canvas itself, so its update runs before the drop-down's in tree order.
        var back = ui.Root.AddComponent<BackKey>();
        ui.Host.Click("Ui/Date");
        Assert.True(dropdown.IsExpanded);

        ui.Host.Press(Key.Escape);
        Assert.False(dropdown.IsExpanded);
        // The list has to claim the key before the ordinary updates run, or the screen would go
        // back while the list closes.
        Assert.Equal(0, back.Presses);
        ui.Host.RunFrames(1);
        Assert.Null(ui.Host.Engine.Find("Ui/" + Dropdown.BLOCKER_NAME));

        ui.Host.Press(Key.Escape);
        Assert.Equal(1, back.Presses);
        Assert.Empty(changes);
    }

    [Fact]
    public void The_caption_shows_the_chosen_option_from_the_start()
    {
        Assert.Equal("dd.MM", caption.Content);
    }

    /// <summary>
    /// Values past either end are pulled to the nearest option: 9 becomes 3, the last index, and -2
    /// becomes 0.
    /// </summary>
    [Theory]
    [InlineData(3, 3, "MM/dd")]
    [InlineData(9, 3, "MM/dd")]
    [InlineData(-2, 0, "dd.MM")]
    public void Setting_the_value_keeps_it_among_the_options_and_refreshes_the_caption(int set, int expected, string shown)
    {
        // Starts from 1, so that moving to 3 or 0 is a real change and sends its own notification
        // after the first.
        dropdown.Value = 1;

        dropdown.Value = set;

        Assert.Equal(expected, dropdown.Value);
        Assert.Equal(shown, caption.Content);
        // The listener receives the value after clamping: for 9 the list is 1, 3.
        Assert.Equal(expected == 1 ? [1] : [1, expected], changes);
    }

    [Fact]
    public void Options_edited_in_place_show_after_a_refresh_and_a_quiet_set_does_not_notify()
    {
        dropdown.SetValueWithoutNotify(2);
        // Neither replacing the list nor writing into it redraws the caption, so it keeps "MM.dd"
        // until the refresh.
        dropdown.Options = ["", "", "", ""];
        dropdown.Options[2] = "месяц.день";
        Assert.Equal("MM.dd", caption.Content);

        dropdown.RefreshShownValue();

        Assert.Equal("месяц.день", caption.Content);
        Assert.Empty(changes);
    }

    [Fact]
    public void Clicking_opens_the_list_and_choosing_an_item_sets_the_value_and_closes_it()
    {
        ui.Host.Click("Ui/Date");
        Assert.True(dropdown.IsExpanded);
        Assert.Equal(4, ui.Root.FindChild(Dropdown.LIST_NAME)!.Children.Count);

        // Items are numbered from zero like the values, so "Item 3" is the fourth option, "MM/dd".
        ui.Host.Click($"Ui/{Dropdown.LIST_NAME}/Item 3");
        ui.Host.RunFrames(1);

        Assert.False(dropdown.IsExpanded);
        Assert.Null(ui.Root.FindChild(Dropdown.LIST_NAME));
        Assert.Null(ui.Root.FindChild(Dropdown.BLOCKER_NAME));
        Assert.Equal([3], changes);
        Assert.Equal("MM/dd", caption.Content);
    }

    [Fact]
    public void Clicking_beside_the_open_list_closes_it_without_a_change()
    {
        ui.Host.Click("Ui/Date");

        // Well below the box, whose lower edge is at 300, so the press lands on neither the box
        // nor an item.
        ui.Host.ClickAt(new Vector2(500f, 900f));
        ui.Host.RunFrames(1);

        Assert.False(dropdown.IsExpanded);
        Assert.Empty(changes);
    }
}
