using System.Numerics;
using Quillsum.Art;
using Quillsum.Engine;

namespace Quillsum.Scenes.MenuPages;

/// <summary>
/// The grid every menu page is laid out on (1080 x 1920 canvas units) and its common parts: a title
/// ribbon, a cream panel for the page's content, round icon buttons, wide text buttons and labels.
/// Big, friendly text: a six-year-old reads these screens.
/// </summary>
internal static class PageLayout
{
    public const float WIDTH = Canvas.DefaultWidth;
    public const float HEIGHT = Canvas.DefaultHeight;
    public const float MARGIN = 48f;
    public const float CONTENT_WIDTH = WIDTH - (2 * MARGIN);

    public const float TITLE_Y = 56f;
    public const float TITLE_WIDTH = 840f;
    public const float TITLE_HEIGHT = 160f;
    public const float TITLE_FONT = 76f;

    /// <summary>The content panel, between the title and the bottom bar.</summary>
    public const float PANEL_Y = 250f;
    public const float PANEL_HEIGHT = 1400f;
    public const float PANEL_PADDING = 40f;

    /// <summary>The bottom bar: back on the left, page arrows and the page text on the right.</summary>
    public const float BAR_Y = 1700f;
    public const float ROUND_BUTTON = 170f;
    public const float ARROW_BUTTON = 150f;
    public const float ICON_INSET = 0f;

    public const float BUTTON_HEIGHT = 170f;
    public const float BUTTON_FONT = 64f;
    public const float HEADING_FONT = 72f;
    public const float BODY_FONT = 56f;
    public const float SMALL_FONT = 44f;

    public static readonly Color Ink = new(0.27f, 0.2f, 0.42f);
    public static readonly Color SoftInk = new(0.45f, 0.38f, 0.6f);
    public static readonly Color Light = Color.White;

    public static string Ui(string name) => ArtCatalog.UiPath(name);

    /// <summary>A page over the whole canvas; the menu's animator slides it in and out.</summary>
    public static GameObject Page(GameObject parent, string name)
    {
        var page = new GameObject(name, parent);
        page.Rect.Fill();
        return page;
    }

    /// <summary>The page's title on a purple ribbon at the top.</summary>
    public static Text Title(SceneBuilder b, GameObject page, string phrase, string fallback)
    {
        var ribbon = b.Node("Title", page, (WIDTH - TITLE_WIDTH) / 2f, TITLE_Y, TITLE_WIDTH, TITLE_HEIGHT);
        b.Image(ribbon, Ui("button-purple"), sliced: true).RaycastTarget = false;
        var text = b.Label(ribbon, "Text", fallback, TITLE_FONT, Light);
        text.GameObject.Rect.Fill(40f, 16f, 40f, 28f);
        b.Phrase(text, phrase);
        return text;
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
        return button;
    }

    /// <summary>The back button at the bottom left.</summary>
    public static Button BackButton(SceneBuilder b, GameObject page) =>
        IconButton(b, page, "Back", "arrow-left", MARGIN, BAR_Y);

    /// <summary>A wide coloured button with a phrase on it.</summary>
    public static Button TextButton(SceneBuilder b, GameObject parent, string name, string sprite, string phrase, string fallback, float x, float y, float width, float height = BUTTON_HEIGHT)
    {
        var node = b.Node(name, parent, x, y, width, height);
        var button = b.Button(node, Ui(sprite));
        var text = b.Label(node, "Text", fallback, BUTTON_FONT, Light);
        // The buttons' art has a lip at the bottom: the label sits a little higher than the middle.
        text.GameObject.Rect.Fill(36f, 12f, 36f, 30f);
        b.Phrase(text, phrase);
        return button;
    }

    /// <summary>A text in a box of its own, with a phrase.</summary>
    public static Text Label(SceneBuilder b, GameObject parent, string name, string phrase, string fallback, float x, float y, float width, float height, float size, TextAlign align = TextAlign.MiddleCenter, Color? color = null)
    {
        var node = b.Node(name, parent, x, y, width, height);
        var text = node.AddComponent<Text>();
        text.Content = fallback;
        text.FontSize = size;
        text.Color = color ?? Ink;
        text.Alignment = align;
        if (phrase.Length > 0)
        {
            b.Phrase(text, phrase);
        }

        return text;
    }

    /// <summary>A grey look for what is not chosen or not reached yet.</summary>
    public static Material Grayscale() => new("Grayscale");

    public static Vector2 Size(float width, float height) => new(width, height);
}
