using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.UI;

namespace Quillsum.Scenes;

/// <summary>
/// The menu's layout in canvas units and the pieces every screen is made of: a full screen, its
/// framed header, wide buttons with an icon and a label, the round back button.
/// </summary>
internal sealed class MenuKit(SceneBuilder b)
{
    public const float WIDTH = Grid.WIDTH;
    public const float HEIGHT = Grid.HEIGHT;
    public const float MARGIN = Grid.SCREEN_MARGIN;
    public const float HEADER_TOP = 60f;
    public const float HEADER_HEIGHT = 170f;
    /// <summary>Where a screen's content starts below its header.</summary>
    public const float BODY_TOP = HEADER_TOP + HEADER_HEIGHT + 40f;
    public const float BUTTON_HEIGHT = 190f;
    public const float ROUND = 150f;
    public const float TITLE_SIZE = TypeScale.TITLE;
    public const float LABEL_SIZE = TypeScale.LABEL;
    public const float BODY_SIZE = TypeScale.TEXT;

    public static readonly Color Ink = Palette.Ink;
    public static readonly Color Purple = Palette.Purple;
    public static readonly Color Shade = Palette.Shade;

    public SceneBuilder B { get; } = b;

    /// <summary>A screen over the whole canvas; fades through its input group (<see cref="ScreenSet"/> hides it at start).</summary>
    public GameObject Screen(GameObject screens, string name)
    {
        var screen = new GameObject(name, screens);
        screen.Rect.Fill();
        screen.AddComponent<InputGroup>();
        return screen;
    }

    /// <summary>A framed header with a phrase, and a back button at its left calling <paramref name="back"/>.</summary>
    public FrameControl Header(GameObject screen, string phrase, string fallback, Action? back, Color? color = null, float size = TITLE_SIZE)
    {
        var left = back is null ? MARGIN : MARGIN + ROUND + 20f;
        var control = HeaderBuilder.Build(B, screen, "Frame", left, HEADER_TOP, WIDTH - left - MARGIN, HEADER_HEIGHT, phrase, fallback, color ?? Purple, size).Control;
        if (back is not null)
        {
            RoundButton(screen, "Back Button", MARGIN, HEADER_TOP + ((HEADER_HEIGHT - ROUND) / 2f), "icon-home", back);
        }

        return control;
    }

    /// <summary>A wide button: a coloured slab, an icon at its left, a phrase as its label.</summary>
    public Button WideButton(GameObject parent, string name, float x, float y, float width, string colour, string icon, string phrase, string fallback, Action onClick)
    {
        var node = B.Node(name, parent, x, y, width, BUTTON_HEIGHT);
        var button = B.Button(node, ArtCatalog.UiPath("button-" + colour));
        // A narrow button gives its whole width to the label.
        var narrow = width < 500f;
        if (!narrow)
        {
            var iconImage = B.Image(B.Node("Icon", node, 30, 25, 140, 140), ArtCatalog.UiPath(icon), keepAspect: true);
            iconImage.RaycastTarget = false;
        }

        var label = SceneBuilder.Rimmed(B.Label(node, "Text", fallback, LABEL_SIZE, Color.White));
        label.GameObject.Rect.Fill(narrow ? LabelInsets.BUTTON_SIDE : 190, LabelInsets.BUTTON_TOP, LabelInsets.BUTTON_SIDE, LabelInsets.BUTTON_BOTTOM);
        B.Phrase(label, phrase);
        button.OnClick.AddListener(onClick);
        return button;
    }

    public Button RoundButton(GameObject parent, string name, float x, float y, string icon, Action onClick, float size = ROUND)
    {
        var node = B.Node(name, parent, x, y, size, size);
        var button = B.Button(node, ArtCatalog.UiPath("button-round"), sliced: false);
        var inset = size * 0.2f;
        B.Image(B.Node("Icon", node, inset, inset, size - (2 * inset), size - (2 * inset)), ArtCatalog.UiPath(icon), keepAspect: true).RaycastTarget = false;
        button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>A light panel behind a screen's content.</summary>
    public GameObject Panel(GameObject parent, string name, float x, float y, float width, float height, bool dark = false)
    {
        var node = B.Node(name, parent, x, y, width, height);
        B.Image(node, ArtCatalog.UiPath(dark ? "panel-dark" : "panel"), sliced: true).RaycastTarget = false;
        return node;
    }

    /// <summary>A text inside its own box, showing a phrase.</summary>
    public LocalizedText Text(GameObject parent, string name, float x, float y, float width, float height, string phrase, string fallback, float size = BODY_SIZE, Color? color = null)
    {
        var node = B.Node(name, parent, x, y, width, height);
        return B.Phrase(B.Label(node, "Text", fallback, size, color ?? Ink), phrase);
    }

    /// <summary>A dimmed backdrop that catches clicks, for panels over the main screen.</summary>
    public void Dim(GameObject screen)
    {
        var dim = B.Image(new GameObject("Dim", screen), null);
        dim.Color = Shade;
        dim.GameObject.Rect.Fill();
    }
}
