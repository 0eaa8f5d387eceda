using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Sound;
using Quillsum.UI;

namespace Quillsum.Scenes.Panels;

/// <summary>
/// The look every panel page shares, named once: a rounded card centred on the 1080 x 1920 canvas, a coloured
/// ribbon for its title, big rounded buttons, and the text sizes a young reader needs.
/// </summary>
internal static class PanelKit
{
    public const float CANVAS_WIDTH = Grid.WIDTH;
    public const float CANVAS_HEIGHT = Grid.HEIGHT;

    /// <summary>A card's width; its height is the page's own.</summary>
    public const float CARD_WIDTH = 940;

    /// <summary>Inner margin of a card and the space between its blocks.</summary>
    public const float PAD = Grid.CARD_PAD;
    public const float GAP = Grid.GAP;

    public const float RIBBON_HEIGHT = 150;

    // A ribbon's title and a button's label beside its icon may come nearer the ends: the text is centred.
    private const float RIBBON_SIDE = 24;
    private const float BUTTON_RIGHT = 28;
    public const float BUTTON_HEIGHT = 170;

    public const float TITLE_SIZE = TypeScale.HEADING;
    public const float BODY_SIZE = TypeScale.LEAD;
    public const float LABEL_SIZE = TypeScale.TEXT;
    /// <summary>The label of a button as wide as its card, with room for larger words.</summary>
    public const float WIDE_LABEL_SIZE = TypeScale.SUBTITLE;
    public const float SMALL_SIZE = TypeScale.SMALL;

    /// <summary>Room for content inside a card.</summary>
    public const float INNER_WIDTH = CARD_WIDTH - (2 * PAD);

    public static readonly Color Ink = Palette.Ink;
    public static readonly Color SoftInk = Palette.SoftInk;
    public static readonly Color Gold = Palette.Gold;
    public static readonly Color Shade = Palette.Shade;

    public const string GREEN = "button-green";
    public const string BLUE = "button-blue";
    public const string ORANGE = "button-orange";
    public const string PINK = "button-pink";
    public const string PURPLE = "button-purple";

    /// <summary>A page: stretched over its parent, drawing nothing itself.</summary>
    public static GameObject Page(GameObject parent, string name)
    {
        var page = new GameObject(name, parent);
        page.Rect.Fill();
        return page;
    }

    /// <summary>The dimmed screen behind a popup, which also keeps presses from reaching the play below.</summary>
    public static Image Backdrop(SceneBuilder b, GameObject parent)
    {
        var shade = b.Image(new GameObject("Shade", parent), null);
        shade.GameObject.Rect.Fill();
        shade.Color = Shade;
        return shade;
    }

    /// <summary>A rounded card of the given height centred on the page, moved down by <paramref name="y"/>.</summary>
    public static GameObject Card(SceneBuilder b, GameObject page, float height, float y = 0, float width = CARD_WIDTH)
    {
        var card = new GameObject("Card", page);
        card.Rect.Center(width, height, 0, y);
        b.Image(card, ArtCatalog.UiPath("panel"), sliced: true);
        card.AddComponent<Voice.SpeakOnOpen>();
        return card;
    }

    /// <summary>A ribbon over the card's top edge with the page's title, shown from a phrase.</summary>
    public static Text Ribbon(SceneBuilder b, GameObject card, string phrase, string authored, string colour = PURPLE)
    {
        var width = card.Rect.Size.X - (2 * PAD) + 40;
        var ribbon = b.Node("Ribbon", card, (card.Rect.Size.X - width) / 2, -RIBBON_HEIGHT / 2, width, RIBBON_HEIGHT);
        b.Image(ribbon, ArtCatalog.UiPath(colour), sliced: true);
        return SceneBuilder.Rimmed(PhraseLabel(b, ribbon, "Title", phrase, authored, RIBBON_SIDE, LabelInsets.BUTTON_TOP, width - (2 * RIBBON_SIDE), RIBBON_HEIGHT - LabelInsets.BUTTON_TOP - LabelInsets.BUTTON_BOTTOM, TITLE_SIZE, Color.White));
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

    /// <summary>A big rounded button with an icon on its left and a phrase beside it (or the icon alone).</summary>
    public static Button ActionButton(SceneBuilder b, GameObject parent, string name, float x, float y, float width, string colour, string icon, string? phrase = null, string authored = "", float labelSize = LABEL_SIZE)
    {
        var node = b.Node(name, parent, x, y, width, BUTTON_HEIGHT);
        var button = b.Button(node, ArtCatalog.UiPath(colour));
        const float iconSize = 96;
        var iconX = phrase is null ? (width - iconSize) / 2 : 36;
        var image = b.Image(b.Node("Icon", node, iconX, (BUTTON_HEIGHT - iconSize) / 2 - 6, iconSize, iconSize), ArtCatalog.UiPath(icon), keepAspect: true);
        image.RaycastTarget = false;
        if (phrase is not null)
        {
            var left = iconX + iconSize + 12;
            SceneBuilder.Rimmed(PhraseLabel(b, node, "Text", phrase, authored, left, LabelInsets.BUTTON_TOP, width - left - BUTTON_RIGHT, BUTTON_HEIGHT - LabelInsets.BUTTON_TOP - LabelInsets.BUTTON_BOTTOM, labelSize, Color.White));
        }

        node.AddComponent<AudioSource>().Clip = SoundData.Get(SoundData.CLICK);
        var sound = node.AddComponent<ButtonSoundControl>();
        button.OnClick.AddListener(sound.PlaySource);
        return button;
    }

    /// <summary>A row of buttons spread evenly across the card's inner width at height <paramref name="y"/>.</summary>
    public static Button[] ButtonRow(SceneBuilder b, GameObject card, float y, params (string Name, string Colour, string Icon, string? Phrase, string Authored)[] buttons)
    {
        var width = (INNER_WIDTH - (GAP * (buttons.Length - 1))) / buttons.Length;
        var row = new Button[buttons.Length];
        for (var i = 0; i < buttons.Length; i++)
        {
            var (name, colour, icon, phrase, authored) = buttons[i];
            row[i] = ActionButton(b, card, name, PAD + (i * (width + GAP)), y, width, colour, icon, phrase, authored);
        }

        return row;
    }

    /// <summary>A picture fitted into its box with its proportions kept.</summary>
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
        b.Image(slot, ArtCatalog.UiPath("slot"), sliced: true).RaycastTarget = false;
        return slot;
    }
}
