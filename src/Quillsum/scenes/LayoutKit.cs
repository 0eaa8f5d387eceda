using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Sound;
using Quillsum.UI;

namespace Quillsum.Scenes;

/// <summary>
/// The one kit every screen is built from, on the 1080 x 1920 canvas: whole screens and pages, the framed header
/// with its back button, panels and cards, the menu's tall buttons and the panels' action buttons, round and
/// icon buttons, labels, ribbons and slots. Measures come from <see cref="Grid"/>, sizes from <see cref="TypeScale"/>,
/// colours from <see cref="Palette"/>. Big, friendly parts: a six-year-old reads these screens.
/// </summary>
internal static class LayoutKit
{
    public const float WIDTH = Grid.WIDTH;
    public const float HEIGHT = Grid.HEIGHT;

    /// <summary>From the canvas's sides to a screen's header, buttons and content panel.</summary>
    public const float MARGIN = Grid.MARGIN;
    public const float CONTENT_WIDTH = WIDTH - (2 * MARGIN);

    // The framed header at the top of a screen, and where the screen's content starts below it.
    public const float HEADER_TOP = 60f;
    public const float HEADER_HEIGHT = 170f;
    public const float BODY_TOP = HEADER_TOP + HEADER_HEIGHT + 40f;
    private const float HEADER_BACK_GAP = 20f;

    /// <summary>The content panel of a page, between the title and the bottom bar.</summary>
    public const float PANEL_Y = 250f;
    public const float PANEL_HEIGHT = 1400f;
    public const float PANEL_PADDING = 40f;

    /// <summary>A page's bottom bar: back on the left, page arrows and the page text on the right.</summary>
    public const float BAR_Y = 1700f;

    /// <summary>A panel's card: its width (its height is the page's own), its inner margin and the space between its blocks.</summary>
    public const float CARD_WIDTH = 940f;
    public const float PAD = Grid.CARD_PAD;
    public const float GAP = Grid.GAP;
    public const float INNER_WIDTH = CARD_WIDTH - (2 * PAD);
    public const float RIBBON_HEIGHT = 150f;

    // A ribbon's title and a button's label beside its icon may come nearer the ends: the text is centred.
    private const float RIBBON_SIDE = 24f;
    private const float RIBBON_OVERHANG = 40f;

    /// <summary>The menu's tall buttons, with a large icon at their left; narrower ones give all their width to the label.</summary>
    public const float MENU_BUTTON_HEIGHT = 190f;
    private const float MENU_BUTTON_NARROW = 500f;
    private const float MENU_ICON_X = 30f;
    private const float MENU_ICON_Y = 25f;
    private const float MENU_ICON = 140f;
    private const float MENU_LABEL_LEFT = 190f;

    /// <summary>The panels' and pages' action buttons.</summary>
    public const float BUTTON_HEIGHT = 170f;
    private const float ACTION_ICON = 96f;
    private const float ACTION_ICON_X = 36f;
    private const float ACTION_ICON_RAISE = 6f;
    private const float ACTION_LABEL_GAP = 12f;
    private const float ACTION_LABEL_RIGHT = 28f;

    /// <summary>The header's back button and the menu's round buttons.</summary>
    public const float ROUND = 150f;
    private const float ROUND_ICON_INSET = 0.2f;

    /// <summary>A page's round buttons that are all icon, and its page arrows.</summary>
    public const float ROUND_BUTTON = 170f;
    public const float ARROW_BUTTON = 150f;

    // Text sizes by role.
    /// <summary>A menu screen's framed title.</summary>
    public const float HEADER_SIZE = TypeScale.TITLE;

    /// <summary>A page's framed title: a little smaller, "Выбери картинку" must hold one line in the wider fallback face.</summary>
    public const float PAGE_HEADER_SIZE = TypeScale.SUBTITLE;
    public const float MENU_LABEL_SIZE = TypeScale.LABEL;
    public const float MENU_TEXT_SIZE = TypeScale.TEXT;
    public const float HEADING_SIZE = TypeScale.HEADING;
    public const float PAGE_BODY_SIZE = TypeScale.BODY;
    public const float TITLE_SIZE = TypeScale.HEADING;
    public const float BODY_SIZE = TypeScale.LEAD;
    public const float LABEL_SIZE = TypeScale.TEXT;

    /// <summary>The label of a button as wide as its card, with room for larger words.</summary>
    public const float WIDE_LABEL_SIZE = TypeScale.SUBTITLE;
    public const float SMALL_SIZE = TypeScale.SMALL;

    // The coloured slabs buttons and ribbons are drawn with.
    public const string GREEN = "button-green";
    public const string BLUE = "button-blue";
    public const string ORANGE = "button-orange";
    public const string PINK = "button-pink";
    public const string PURPLE = "button-purple";

    public static string Ui(string name) => ArtCatalog.UiPath(name);

    /// <summary>A menu screen over the whole canvas; fades through its input group (<see cref="ScreenSet"/> hides it at start).</summary>
    public static GameObject Screen(GameObject screens, string name)
    {
        var screen = Page(screens, name);
        screen.AddComponent<InputGroup>();
        return screen;
    }

    /// <summary>A page: stretched over its parent, drawing nothing itself.</summary>
    public static GameObject Page(GameObject parent, string name)
    {
        var page = new GameObject(name, parent);
        page.Rect.Fill();
        return page;
    }

    /// <summary>A framed header with a phrase, and a back button at its left calling <paramref name="back"/>.</summary>
    public static ScreenHeader Header(SceneBuilder b, GameObject screen, string phrase, string fallback, Action? back, Color? color = null, float size = HEADER_SIZE) =>
        Header(b, screen, phrase, fallback, back is not null, back, color, size);

    /// <summary>A page's framed header with its back button, which whoever hosts the page binds.</summary>
    public static Button PageHeader(SceneBuilder b, GameObject page, string phrase, string fallback, Color? color = null) =>
        Header(b, page, phrase, fallback, true, null, color, PAGE_HEADER_SIZE).Back!;

    private static ScreenHeader Header(SceneBuilder b, GameObject screen, string phrase, string fallback, bool withBack, Action? back, Color? color, float size)
    {
        var left = withBack ? MARGIN + ROUND + HEADER_BACK_GAP : MARGIN;
        var control = HeaderBuilder.Build(b, screen, "Frame", left, HEADER_TOP, WIDTH - left - MARGIN, HEADER_HEIGHT, phrase, fallback, color ?? Palette.Purple, size).Control;
        var button = withBack ? RoundButton(b, screen, "Back Button", MARGIN, HEADER_TOP + ((HEADER_HEIGHT - ROUND) / 2f), "icon-home", back) : null;
        return new ScreenHeader(control, button);
    }

    /// <summary>A menu button: a tall coloured slab, an icon at its left, a phrase as its label.</summary>
    public static LabelledButton WideButton(SceneBuilder b, GameObject parent, string name, float x, float y, float width, string colour, string icon, string phrase, string fallback, Action onClick)
    {
        var node = b.Node(name, parent, x, y, width, MENU_BUTTON_HEIGHT);
        var button = b.Button(node, Ui("button-" + colour));
        var narrow = width < MENU_BUTTON_NARROW;
        if (!narrow)
        {
            Picture(b, node, "Icon", Ui(icon), MENU_ICON_X, MENU_ICON_Y, MENU_ICON, MENU_ICON);
        }

        var label = SceneBuilder.Rimmed(b.Label(node, "Text", fallback, MENU_LABEL_SIZE, Palette.Light));
        label.GameObject.Rect.Fill(narrow ? LabelInsets.BUTTON_SIDE : MENU_LABEL_LEFT, LabelInsets.BUTTON_TOP, LabelInsets.BUTTON_SIDE, LabelInsets.BUTTON_BOTTOM);
        var words = b.Phrase(label, phrase);
        button.OnClick.AddListener(onClick);
        return new LabelledButton(button, words);
    }

    /// <summary>A round button with an icon inside it.</summary>
    public static Button RoundButton(SceneBuilder b, GameObject parent, string name, float x, float y, string icon, Action? onClick, float size = ROUND)
    {
        var node = b.Node(name, parent, x, y, size, size);
        var button = b.Button(node, Ui("button-round"), sliced: false);
        var inset = size * ROUND_ICON_INSET;
        Picture(b, node, "Icon", Ui(icon), inset, inset, size - (2 * inset), size - (2 * inset));
        if (onClick is not null)
        {
            button.OnClick.AddListener(onClick);
        }

        return button;
    }

    /// <summary>A round button that is all icon (the icons are drawn as round buttons), with its click sound.</summary>
    public static Button IconButton(SceneBuilder b, GameObject parent, string name, string icon, float x, float y, float size = ROUND_BUTTON)
    {
        var node = b.Node(name, parent, x, y, size, size);
        var image = b.Image(node, Ui(icon), keepAspect: true);
        var button = node.AddComponent<Button>();
        button.TargetGraphic = image;
        ClickSound(node, button);
        return button;
    }

    /// <summary>A back button at the bottom left, for a page without a header.</summary>
    public static Button BackButton(SceneBuilder b, GameObject page) =>
        IconButton(b, page, "Back", "icon-close", MARGIN, BAR_Y);

    /// <summary>A big rounded button with an icon on its left and a phrase beside it (or the icon alone), with its click sound.</summary>
    public static Button ActionButton(SceneBuilder b, GameObject parent, string name, float x, float y, float width, string colour, string icon, string? phrase = null, string authored = "", float labelSize = LABEL_SIZE) =>
        LabelledActionButton(b, parent, name, x, y, width, colour, icon, phrase, authored, labelSize).Button;

    /// <summary>An action button and its label (none for an icon alone), for pages that set the words themselves.</summary>
    public static (Button Button, Text? Label) LabelledActionButton(SceneBuilder b, GameObject parent, string name, float x, float y, float width, string colour, string icon, string? phrase = null, string authored = "", float labelSize = LABEL_SIZE)
    {
        var node = b.Node(name, parent, x, y, width, BUTTON_HEIGHT);
        var button = b.Button(node, Ui(colour));
        var iconX = phrase is null ? (width - ACTION_ICON) / 2 : ACTION_ICON_X;
        Picture(b, node, "Icon", Ui(icon), iconX, ((BUTTON_HEIGHT - ACTION_ICON) / 2) - ACTION_ICON_RAISE, ACTION_ICON, ACTION_ICON);
        Text? label = null;
        if (phrase is not null)
        {
            var left = iconX + ACTION_ICON + ACTION_LABEL_GAP;
            label = SceneBuilder.Rimmed(PhraseLabel(b, node, "Text", phrase, authored, left, LabelInsets.BUTTON_TOP, width - left - ACTION_LABEL_RIGHT,
                BUTTON_HEIGHT - LabelInsets.BUTTON_TOP - LabelInsets.BUTTON_BOTTOM, labelSize, Palette.Light));
        }

        ClickSound(node, button);
        return (button, label);
    }

    /// <summary>A row of action buttons spread evenly across a card's inner width at height <paramref name="y"/>.</summary>
    public static Button[] ButtonRow(SceneBuilder b, GameObject card, float y, params (string Name, string Colour, string Icon, string? Phrase, string Authored)[] buttons) =>
        [.. LabelledButtonRow(b, card, y, buttons).Select(row => row.Button)];

    /// <summary>A row of action buttons with their labels.</summary>
    public static (Button Button, Text? Label)[] LabelledButtonRow(SceneBuilder b, GameObject card, float y, params (string Name, string Colour, string Icon, string? Phrase, string Authored)[] buttons)
    {
        var width = (INNER_WIDTH - (GAP * (buttons.Length - 1))) / buttons.Length;
        var row = new (Button, Text?)[buttons.Length];
        for (var i = 0; i < buttons.Length; i++)
        {
            var (name, colour, icon, phrase, authored) = buttons[i];
            row[i] = LabelledActionButton(b, card, name, PAD + (i * (width + GAP)), y, width, colour, icon, phrase, authored);
        }

        return row;
    }

    /// <summary>A light panel (or a dark one) behind a screen's content.</summary>
    public static GameObject Panel(SceneBuilder b, GameObject parent, string name, float x, float y, float width, float height, bool dark = false)
    {
        var node = b.Node(name, parent, x, y, width, height);
        b.Image(node, Ui(dark ? "panel-dark" : "panel"), sliced: true).RaycastTarget = false;
        return node;
    }

    /// <summary>The cream panel that holds a page's content, across the page between its margins.</summary>
    public static GameObject ContentPanel(SceneBuilder b, GameObject page, float y = PANEL_Y, float height = PANEL_HEIGHT) =>
        Panel(b, page, "Panel", MARGIN, y, CONTENT_WIDTH, height);

    /// <summary>A rounded card of the given height centred on the page, moved down by <paramref name="y"/>; it speaks what it says when it opens.</summary>
    public static GameObject Card(SceneBuilder b, GameObject page, float height, float y = 0, float width = CARD_WIDTH)
    {
        var card = new GameObject("Card", page);
        card.Rect.Center(width, height, 0, y);
        b.Image(card, Ui("panel"), sliced: true);
        card.AddComponent<Voice.SpeakOnOpen>();
        return card;
    }

    /// <summary>A ribbon over a card's top edge with the page's title, shown from a phrase.</summary>
    public static Text Ribbon(SceneBuilder b, GameObject card, string phrase, string authored, string colour = PURPLE)
    {
        var width = card.Rect.Size.X - (2 * PAD) + RIBBON_OVERHANG;
        var ribbon = b.Node("Ribbon", card, (card.Rect.Size.X - width) / 2, -RIBBON_HEIGHT / 2, width, RIBBON_HEIGHT);
        b.Image(ribbon, Ui(colour), sliced: true);
        return SceneBuilder.Rimmed(PhraseLabel(b, ribbon, "Title", phrase, authored, RIBBON_SIDE, LabelInsets.BUTTON_TOP, width - (2 * RIBBON_SIDE),
            RIBBON_HEIGHT - LabelInsets.BUTTON_TOP - LabelInsets.BUTTON_BOTTOM, TITLE_SIZE, Palette.Light));
    }

    /// <summary>The dimmed screen behind a popup or panel, which also keeps presses from reaching what is below.</summary>
    public static Image Backdrop(SceneBuilder b, GameObject parent, string name = "Shade")
    {
        var shade = b.Image(new GameObject(name, parent), null);
        shade.GameObject.Rect.Fill();
        shade.Color = Palette.Shade;
        return shade;
    }

    /// <summary>A text inside a box of its own (the text a child of the box), showing a phrase.</summary>
    public static LocalizedText TextBox(SceneBuilder b, GameObject parent, string name, float x, float y, float width, float height, string phrase, string fallback, float size = MENU_TEXT_SIZE, Color? color = null)
    {
        var node = b.Node(name, parent, x, y, width, height);
        return b.Phrase(b.Label(node, "Text", fallback, size, color ?? Palette.Ink), phrase);
    }

    /// <summary>A text with its own rect, placed by its top-left corner in the parent's units.</summary>
    public static Text Label(SceneBuilder b, GameObject parent, string name, float x, float y, float width, float height, float size, Color color, TextAlign align = TextAlign.MiddleCenter)
    {
        var node = b.Node(name, parent, x, y, width, height);
        var text = node.AddComponent<Text>();
        text.FontSize = size;
        text.Color = color;
        text.Alignment = align;
        return text;
    }

    /// <summary>A label that shows a phrase (none when empty), with the English text as authored.</summary>
    public static Text PhraseLabel(SceneBuilder b, GameObject parent, string name, string phrase, string authored, float x, float y, float width, float height, float size, Color color, TextAlign align = TextAlign.MiddleCenter)
    {
        var text = Label(b, parent, name, x, y, width, height, size, color, align);
        text.Content = authored;
        if (phrase.Length > 0)
        {
            b.Phrase(text, phrase);
        }

        return text;
    }

    /// <summary>A phrase label in ink unless told otherwise, as the pages place them.</summary>
    public static Text PageLabel(SceneBuilder b, GameObject parent, string name, string phrase, string fallback, float x, float y, float width, float height, float size, TextAlign align = TextAlign.MiddleCenter, Color? color = null) =>
        PhraseLabel(b, parent, name, phrase, fallback, x, y, width, height, size, color ?? Palette.Ink, align);

    /// <summary>A picture fitted into its box with its proportions kept; it takes no presses.</summary>
    public static Image Picture(SceneBuilder b, GameObject parent, string name, string? path, float x, float y, float width, float height)
    {
        var image = b.Image(b.Node(name, parent, x, y, width, height), path, keepAspect: true);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A soft inset slot behind a group of values.</summary>
    public static GameObject Slot(SceneBuilder b, GameObject parent, string name, float x, float y, float width, float height)
    {
        var slot = b.Node(name, parent, x, y, width, height);
        b.Image(slot, Ui("slot"), sliced: true).RaycastTarget = false;
        return slot;
    }

    /// <summary>A grey look for what is not chosen or not reached yet.</summary>
    public static Material Grayscale() => new("Grayscale");

    private static void ClickSound(GameObject node, Button button)
    {
        node.AddComponent<AudioSource>().Clip = SoundData.Get(SoundData.CLICK);
        button.OnClick.AddListener(node.AddComponent<ButtonSoundControl>().PlaySource);
    }
}
