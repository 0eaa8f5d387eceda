using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Scenes.Panels;
using Quillsum.Sound;
using Quillsum.UI;

namespace Quillsum.Scenes.MenuPages;

/// <summary>
/// The grid every menu page is laid out on (1080 x 1920 canvas units) and its common parts: a title
/// ribbon, a cream panel for the page's content, round icon buttons, wide text buttons and labels.
/// Big, friendly text: a six-year-old reads these screens.
/// </summary>
internal static class PageLayout
{
    public const float WIDTH = Grid.WIDTH;
    public const float HEIGHT = Grid.HEIGHT;
    public const float MARGIN = Grid.PAGE_MARGIN;
    public const float CONTENT_WIDTH = WIDTH - (2 * MARGIN);

    /// <summary>The content panel, between the title and the bottom bar.</summary>
    public const float PANEL_Y = 250f;
    public const float PANEL_HEIGHT = 1400f;
    public const float PANEL_PADDING = 40f;

    /// <summary>The bottom bar: back on the left, page arrows and the page text on the right.</summary>
    public const float BAR_Y = 1700f;
    public const float ROUND_BUTTON = 170f;
    public const float ARROW_BUTTON = 150f;
    public const float BUTTON_HEIGHT = PanelKit.BUTTON_HEIGHT;
    public const float BUTTON_FONT = TypeScale.LABEL;
    public const float HEADING_FONT = TypeScale.HEADING;
    public const float BODY_FONT = TypeScale.BODY;
    public const float SMALL_FONT = TypeScale.SMALL;

    public static readonly Color Ink = Palette.Ink;
    public static readonly Color SoftInk = Palette.SoftInk;
    public static readonly Color Light = Palette.Light;

    public static string Ui(string name) => ArtCatalog.UiPath(name);

    /// <summary>The header's back button, as <see cref="MenuKit.Header"/> names it.</summary>
    public const string BACK_BUTTON = "Back Button";

    public const float HEADER_FONT = TypeScale.SUBTITLE;

    /// <summary>A page over the whole canvas; the menu's animator slides it in and out.</summary>
    public static GameObject Page(GameObject parent, string name)
    {
        var page = new GameObject(name, parent);
        page.Rect.Fill();
        return page;
    }

    /// <summary>
    /// The menu's framed title at the top with the back button at its left, as on every menu screen; the
    /// back button is bound by whoever hosts the page.
    /// </summary>
    public static Button Header(SceneBuilder b, GameObject page, string phrase, string fallback, Color? color = null)
    {
        // A little smaller than the other screens' titles: "Выбери картинку" must hold one line in the wider fallback face.
        new MenuKit(b).Header(page, phrase, fallback, static () => { }, color, HEADER_FONT);
        return page.FindChild(BACK_BUTTON)!.GetComponent<Button>()!;
    }

    /// <summary>The cream panel that holds the page's content.</summary>
    public static GameObject Panel(SceneBuilder b, GameObject page, float y = PANEL_Y, float height = PANEL_HEIGHT)
    {
        var panel = b.Node("Panel", page, MARGIN, y, CONTENT_WIDTH, height);
        b.Image(panel, Ui("panel"), sliced: true).RaycastTarget = false;
        return panel;
    }

    /// <summary>A round button that is all icon (the icons are drawn as round buttons).</summary>
    public static Button IconButton(SceneBuilder b, GameObject parent, string name, string icon, float x, float y, float size = ROUND_BUTTON)
    {
        var node = b.Node(name, parent, x, y, size, size);
        var image = b.Image(node, Ui(icon), keepAspect: true);
        var button = node.AddComponent<Button>();
        button.TargetGraphic = image;
        node.AddComponent<AudioSource>().Clip = SoundData.Get(SoundData.CLICK);
        button.OnClick.AddListener(node.AddComponent<ButtonSoundControl>().PlaySource);
        return button;
    }

    /// <summary>A back button at the bottom left, for a page without a header.</summary>
    public static Button BackButton(SceneBuilder b, GameObject page) =>
        IconButton(b, page, "Back", "icon-close", MARGIN, BAR_Y);

    /// <summary>A wide coloured button with an icon and a phrase, as the game's panels have them.</summary>
    public static Button TextButton(SceneBuilder b, GameObject parent, string name, string colour, string icon, string phrase, string fallback, float x, float y, float width) =>
        PanelKit.ActionButton(b, parent, name, x, y, width, colour, icon, phrase, fallback);

    /// <summary>A text in a box of its own, with a phrase (none when empty).</summary>
    public static Text Label(SceneBuilder b, GameObject parent, string name, string phrase, string fallback, float x, float y, float width, float height, float size, TextAlign align = TextAlign.MiddleCenter, Color? color = null) =>
        PanelKit.PhraseLabel(b, parent, name, phrase, fallback, x, y, width, height, size, color ?? Ink, align);

    /// <summary>A grey look for what is not chosen or not reached yet.</summary>
    public static Material Grayscale() => new("Grayscale");
}
