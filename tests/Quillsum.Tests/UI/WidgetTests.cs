/*
 * Tests small UI pieces that need little setup: the panel with pages, input blocking by events,
 * the sprite sheet, the object search, image fitting, the toggle's label colour and the caret
 * order. Tests that need a running engine build their objects under the shared canvas root and add
 * it to the host themselves. Event handlers live in the static GameEventManager, so they are
 * cleared around each test.
 */
using Quillsum.Engine;
using Quillsum.Session;
using Quillsum.UI;

namespace Quillsum.Tests.UI;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly GameObject root = new("Root");

    public WidgetTests()
    {
        GameEventManager.ClearAll();
        root.AddComponent<Canvas>();
    }

    public void Dispose() => GameEventManager.ClearAll();

    /// <summary>
    /// Builds a panel with page 0 visible and the other two hidden, and hands out the parts that
    /// the test inspects. The caller still has to add the root to the engine.
    /// </summary>
    private WaitablePanelControl Panel(out GameObject[] pages, out InputGroup group, out Text message)
    {
        var node = new GameObject("Panel", root);
        group = node.AddComponent<InputGroup>();
        message = new GameObject("Message", node).AddComponent<Text>();
        pages = [new GameObject("Page0", node), new GameObject("Page1", node), new GameObject("Page2", node)];
        pages[1].SetActive(false);
        pages[2].SetActive(false);
        var panel = node.AddComponent<WaitablePanelControl>();
        panel.interactableControl = group;
        panel.waitingText = message;
        panel.panels = pages;
        return panel;
    }

    [Fact]
    public void A_panel_shows_one_page_and_accepts_input_only_on_page_zero()
    {
        var panel = Panel(out var pages, out var group, out var message);
        host.Engine.AddRoot(root);

        panel.ShowPanel(2, null);
        Assert.Equal([false, false, true], pages.Select(p => p.ActiveSelf));
        Assert.False(group.Interactable);

        // Page 2 is already showing, so this checks that a new message is taken over even when the
        // page does not change.
        panel.ShowPanel(2, "Wait");
        Assert.Equal([false, false, true], pages.Select(p => p.ActiveSelf));
        Assert.Equal("Wait", message.Content);

        // The Default type leads to page 0, the one page here on which the group accepts input
        // again.
        panel.ShowPanel(GameOverPanelType.Default, "Again");
        Assert.Equal([true, false, false], pages.Select(p => p.ActiveSelf));
        Assert.True(group.Interactable);
        Assert.Equal("Again", message.Content);
        Assert.Equal(0, panel.currentPanelId);
    }

    [Fact]
    public void The_canvas_helper_blocks_and_unblocks_by_events_only_while_active()
    {
        var group = root.AddComponent<InputGroup>();
        var node = root;
        node.AddComponent<CanvasHelper>();
        host.Engine.AddRoot(root);

        GameEventManager.Event_BlockUI();
        Assert.False(group.Interactable);
        GameEventManager.Event_UnBlockUI();
        Assert.True(group.Interactable);
        // An empty puzzle blocks input just as BlockUI does.
        GameEventManager.Event_PuzzleEmpty();
        Assert.False(group.Interactable);

        // Input is open again before the helper is switched off; otherwise the last check could
        // not tell an ignored event from one that was handled.
        GameEventManager.Event_UnBlockUI();
        root.SetActive(false);
        GameEventManager.Event_BlockUI();
        Assert.True(group.Interactable);
    }

    /// <summary>
    /// With three sprites the valid indexes are 0 to 2. The cases take both ends and the first
    /// index beyond each, and an out-of-range index gives null instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_sprite_sheet_gives_pictures_only_inside_its_range(int index, bool found)
    {
        var sheet = new SpriteSheetControl { collection = [Make(), Make(), Make()] };
        Assert.Equal(found, sheet.Get(index) is not null);
        Assert.Null(new SpriteSheetControl().Get(0));
    }

    [Fact]
    public void FindObjectInChilds_includes_the_object_itself_and_inactive_descendants()
    {
        // The header sits two levels below the root and is inactive, so a search of direct
        // children or of active objects would miss it.
        var hidden = new GameObject("Header", new GameObject("Frame", root));
        hidden.SetActive(false);
        Assert.Same(root, root.FindObjectInChilds("Root"));
        Assert.Same(hidden, root.FindObjectInChilds("Header"));
        Assert.Null(root.FindObjectInChilds("Nothing"));
    }

    [Fact]
    public void CenterSprite_fits_with_aspect_or_slices()
    {
        var image = new GameObject("Image", root).AddComponent<Image>();
        var sprite = Make();
        // The image itself comes back, so a call can be chained.
        Assert.Same(image, image.CenterSprite(sprite, keepAspect: true));
        Assert.Equal((ImageType.Simple, true), (image.Type, image.PreserveAspect));
        image.CenterSprite(sprite, keepAspect: false);
        Assert.Equal((ImageType.Sliced, false), (image.Type, image.PreserveAspect));
        Assert.Same(sprite, image.Sprite);
    }

    [Fact]
    public void The_toggle_label_takes_the_selected_colour_while_on()
    {
        var node = new GameObject("Toggle", root);
        node.AddComponent<Image>();
        var toggle = node.AddComponent<Toggle>();
        // Turned on without an event and before the helper exists, so the first colour must come
        // from the helper's own start and not from a change it heard.
        toggle.SetIsOnWithoutNotify(true);
        var label = new GameObject("Text", node).AddComponent<Text>();
        var helper = node.AddComponent<ToggleButtonColorHelperControl>();
        helper.defaultColor = Color.Black;
        helper.selectedColor = new Color(1, 0, 0);
        host.Engine.AddRoot(root);
        host.RunFrames(1);

        Assert.Equal(new Color(1, 0, 0), label.Color);
        // This setter does notify, and the label must change without another frame.
        toggle.IsOn = false;
        Assert.Equal(Color.Black, label.Color);
    }

    [Fact]
    public void The_caret_of_a_text_field_moves_behind_the_text()
    {
        var field = new GameObject("Name", root);
        var text = new GameObject("Text", field);
        field.AddComponent<InputHelper>();
        host.Engine.AddRoot(root);
        host.RunFrames(1);

        // The caret appears after the helper has started, as a sibling of the text. Index 0 puts
        // it in front of the text, and the expected order must be there without a further frame.
        var caret = new GameObject("Name Input Caret", field);
        caret.SetSiblingIndex(0);

        Assert.Equal([text, caret], field.Children);
    }

    /// <summary>
    /// A new sprite on each call; the tests look at identity and count, not at pixels.
    /// </summary>
    private static Sprite Make() => new(new Texture(2, 2));
}
