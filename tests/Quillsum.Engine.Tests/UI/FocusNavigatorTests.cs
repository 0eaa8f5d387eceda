/*
 * Checks which widget has the keyboard focus, how keys move it, and when its ring is drawn.
 * Buttons are placed by canvas position and log their clicks, a test presses keys through the
 * host, and Focused and Ring read the outcome from the engine. Popups are full-size images added
 * later over the page; after one opens or closes, frames are run so that the focus can follow.
 */
using System.Numerics;

namespace Quillsum.Engine.Tests.UI;

public class FocusNavigatorTests
{
    private readonly UiFixture ui = new();
    private readonly List<string> clicks = [];

    /// <summary>
    /// Writes the name to clicks when the button fires. Without a parent the choice is left to the
    /// fixture; popup buttons pass the popup, so that they belong to it.
    /// </summary>
    private Button Add(string name, float x, float y, GameObject? parent = null)
    {
        var (_, button) = ui.AddButton(name, new RectF(x, y, 200, 100), parent);
        button.OnClick.AddListener(() => clicks.Add(name));
        return button;
    }

    /// <summary>
    /// Null while nothing has the focus.
    /// </summary>
    private string? Focused => ui.Host.Engine.Focus.Current?.GameObject.Name;

    [Fact]
    public void Tab_and_the_arrows_walk_the_buttons_in_reading_order_and_enter_clicks_the_focused_one()
    {
        // Added out of order: the walk follows the screen, rows top to bottom, then left to right.
        Add("BottomRight", 600, 1500);
        Add("TopRight", 600, 200);
        // Ten units lower than "TopRight", yet in the same row: the small difference must not
        // outweigh the horizontal order.
        Add("TopLeft", 100, 210);
        Add("BottomLeft", 100, 1500);
        var disabled = Add("Disabled", 100, 800);
        disabled.Interactable = false;
        ui.Start();

        var seen = new List<string?>();
        // The fifth Tab wraps to the start and BackTab wraps back to the end. Up then gives
        // "BottomLeft", not the button above: the arrows step through the reading order too, and
        // Right steps forward again.
        foreach (var key in new[] { Key.Tab, Key.Tab, Key.Tab, Key.Tab, Key.Tab, Key.BackTab, Key.Up, Key.Right })
        {
            ui.Host.Press(key);
            seen.Add(Focused);
        }

        // Enter and Space each click once, so the name is expected twice.
        ui.Host.Press(Key.Enter);
        ui.Host.Press(Key.Space);

        Assert.Equal(["TopLeft", "TopRight", "BottomLeft", "BottomRight", "TopLeft", "BottomRight", "BottomLeft", "BottomRight"], seen);
        Assert.Equal(["BottomRight", "BottomRight"], clicks);
    }

    [Fact]
    public void The_focus_starts_on_the_default_and_only_a_popup_over_the_page_is_reachable()
    {
        Add("PageButton", 100, 200);
        var play = Add("Play", 400, 900);
        play.GameObject.AddComponent<DefaultFocus>();
        ui.Start();

        // No Tab came first: the DefaultFocus mark alone lets Enter reach "Play", although
        // "PageButton" is earlier in reading order.
        ui.Host.Press(Key.Enter);
        Assert.Equal(["Play"], clicks);

        var popup = new GameObject("Popup", ui.Root);
        popup.Rect.Fill();
        popup.AddComponent<Image>();
        Add("Yes", 200, 1000, popup);
        Add("No", 600, 1000, popup);
        ui.Host.RunFrames(10);

        // The ring was showing: it moved onto the popup by itself.
        var seen = new List<string?> { Focused };
        // Three steps among two buttons must wrap, and no page button may turn up between them.
        for (var i = 0; i < 3; i++)
        {
            ui.Host.Press(Key.Tab);
            seen.Add(Focused);
        }

        Assert.Equal(["Yes", "No", "Yes", "No"], seen);
    }

    [Fact]
    public void The_ring_is_drawn_only_after_a_key_and_goes_with_a_pointer_press_and_game_keys_stay_with_the_game()
    {
        Add("Only", 100, 200);
        var pressed = new List<Key>();
        ui.Root.AddComponent(new KeyRecorder { Seen = pressed });
        ui.Start();

        Assert.DoesNotContain(Ring(), _ => true);
        ui.Host.Press(Key.Tab);
        Assert.NotEmpty(Ring());
        // This point is outside the button, so the ring goes because of the press itself and not
        // because of a click on a widget.
        ui.Host.ClickAt(new Vector2(5, 5));
        Assert.Empty(Ring());

        foreach (var key in new[] { Key.D1, Key.D4, Key.Escape })
        {
            ui.Host.Press(key);
        }

        // The game sees every key before the focus does, and the focus takes none of the game's.
        Assert.Equal([Key.Tab, Key.D1, Key.D4, Key.Escape], pressed);
    }

    [Fact]
    public void Enter_before_any_focus_move_stays_with_the_game_unless_the_screen_names_its_obvious_button()
    {
        var first = Add("First", 100, 200);
        // Counts just this button's clicks, and hides the field of the same name inside this test.
        var clicks = 0;
        first.OnClick.AddListener(() => clicks++);
        ui.Start();

        ui.Host.Press(Key.Enter);
        Assert.Equal(0, clicks);

        first.GameObject.AddComponent<DefaultFocus>();
        // The mark is added while the UI is running, so a frame passes before Enter is tried
        // again.
        ui.Host.RunFrames(1);
        ui.Host.Press(Key.Enter);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Recognises the ring by its fill colour in a newly built list, so another fill of the same
    /// colour would be mistaken for it.
    /// </summary>
    private IEnumerable<FillDraw> Ring() =>
        ui.Host.Engine.BuildDrawList().OfType<FillDraw>().Where(f => f.Color == FocusNavigator.RingBand);

    private sealed class KeyRecorder : Component
    {
        public List<Key> Seen { get; init; } = [];

        /// <summary>
        /// Copies the pressed keys without consuming them, so recording does not keep a key from
        /// the focus.
        /// </summary>
        protected override void OnUpdate() => Seen.AddRange(Host.Input.KeysPressed);
    }

    [Fact]
    public void A_shown_ring_follows_a_popup_opening_over_its_button_and_closing_again()
    {
        Add("Page", 100, 200);
        ui.Start();
        ui.Host.Press(Key.Tab);
        Assert.Equal("Page", Focused);

        var popup = new GameObject("Popup", ui.Root);
        popup.Rect.Fill();
        popup.AddComponent<Image>();
        Add("Cancel", 200, 1000, popup);
        // "Cancel" comes first in reading order, but the marked button takes the focus when the
        // popup opens.
        Add("Next", 600, 1000, popup).GameObject.AddComponent<DefaultFocus>();
        ui.Host.RunFrames(10);
        Assert.Equal("Next", Focused);

        popup.Destroy();
        ui.Host.RunFrames(10);
        // Closing the popup returns the focus to the button it had covered, with the ring still
        // drawn and no key pressed.
        Assert.Equal("Page", Focused);
        Assert.NotEmpty(Ring());
    }
}
