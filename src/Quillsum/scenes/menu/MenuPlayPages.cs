using System.Numerics;
using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.UI;
using Quillsum.Menu;
using Quillsum.Session;

namespace Quillsum.Scenes;

/// <summary>The way to a puzzle: the picture choice (an offered picture above the list of all), the preview, the waiting screen.</summary>
internal static class MenuPlayPages
{
    public const float OFFER_TOP = LayoutKit.BODY_TOP + 40f;

    // The preview: the picture, its description, then one button (a new puzzle) or two (a kept one: go on, start again).
    private const float PREVIEW_FRAME_HEIGHT = 830f;
    private const float PREVIEW_INSET = 45f;
    private const float DESCRIPTION_TOP = LayoutKit.BODY_TOP + PREVIEW_FRAME_HEIGHT + 30f;
    private const float DESCRIPTION_HEIGHT = 300f;
    private const float BUTTONS_TOP = DESCRIPTION_TOP + DESCRIPTION_HEIGHT + 30f;
    private const float BUTTON_GAP = 40f;
    private const float BUTTON_X = 240f;
    private const float BUTTON_WIDTH = 600f;
    // A single button sits in the middle of the space below the description.
    private const float PLAY_TOP_NEW = (BUTTONS_TOP - 30f + LayoutKit.HEIGHT - LayoutKit.MENU_BUTTON_HEIGHT) / 2f;

    /// <summary>The picture choice: the picture a child most likely wants next, large, and the way to all of them.</summary>
    public static GameObject BuildChoice(SceneBuilder b, GameObject screens, MainMenu menu)
    {
        var screen = LayoutKit.Screen(screens, MenuScreens.PLAY);
        LayoutKit.Header(b, screen, "Menu.Choose", "Choose a picture", menu.CancelPlay, Palette.Green);
        var card = LayoutKit.Panel(b, screen, "Offer", 165, OFFER_TOP, 750, 1000);
        menu.offerText = LayoutKit.TextBox(b, card, "Offer Text", 40, 30, 670, 110, "Menu.Offer", "Picture {0}", LayoutKit.HEADER_SIZE);
        var picture = b.Node("Picture", card, 75, 150, 600, 720);
        b.Button(picture, ArtCatalog.UiPath("slot")).OnClick.AddListener(() => menu.PlayShortcutNew(menu.OfferedPuzzle));
        var image = b.Image(b.Node("Image", picture, 24, 24, 552, 672), null, keepAspect: true);
        image.RaycastTarget = false;
        menu.offerImage = image;
        LayoutKit.WideButton(b, screen, "All", 190, OFFER_TOP + 1060, 700, "blue", "icon-pictures", "Menu.AllPictures", "All pictures", menu.PlayNew);
        return screen;
    }

    public static GameObject BuildPreview(SceneBuilder b, GameObject screens, MainMenu menu)
    {
        var screen = LayoutKit.Screen(screens, MenuScreens.NEW_PREVIEW);
        var header = LayoutKit.Header(b, screen, PreviewParts.NEW_HEADER, "New picture", menu.CancelPreviewsNew, Palette.Green);
        var frame = LayoutKit.Panel(b, screen, "Picture Frame", 165, LayoutKit.BODY_TOP, 750, PREVIEW_FRAME_HEIGHT);
        var image = b.Image(
            b.Node("Puzzle Image", screen, 165 + PREVIEW_INSET, LayoutKit.BODY_TOP + PREVIEW_INSET, 750 - (2 * PREVIEW_INSET), PREVIEW_FRAME_HEIGHT - (2 * PREVIEW_INSET)),
            null,
            keepAspect: true);
        image.RaycastTarget = false;
        menu.previewNewGameImage = image;
        _ = frame;

        // A framed header whose title and text the level's description fills.
        var description = HeaderBuilder.Build(b, screen, "Level", LayoutKit.SCREEN_MARGIN, DESCRIPTION_TOP, LayoutKit.WIDTH - (2 * LayoutKit.SCREEN_MARGIN), DESCRIPTION_HEIGHT,
            "", null, Palette.Purple, LayoutKit.MENU_LABEL_SIZE, (30, 20, 30, 180)).Frame;
        b.Label(description, "LevelDescription", "", LayoutKit.MENU_TEXT_SIZE, Palette.Ink).GameObject.Rect.Fill(40, 120, 40, 20);
        menu.levelDescription = description.AddComponent<LevelDescription>();

        var play = LayoutKit.WideButton(b, screen, "Play Button", BUTTON_X, PLAY_TOP_NEW, BUTTON_WIDTH, "green", "icon-play", PreviewParts.START, "Start", menu.LoadNewLevel);
        var again = LayoutKit.WideButton(b, screen, "Again Button", BUTTON_X, BUTTONS_TOP + LayoutKit.MENU_BUTTON_HEIGHT + BUTTON_GAP, BUTTON_WIDTH, "blue", "icon-replay",
            PreviewParts.START_AGAIN, "Start again", menu.LoadNewLevelAgain);
        menu.previewParts = new PreviewParts(
            header.Frame,
            play.Label,
            play.GameObject,
            again.GameObject,
            new Vector2(BUTTON_X, PLAY_TOP_NEW),
            new Vector2(BUTTON_X, BUTTONS_TOP));
        again.GameObject.SetActive(false);
        return screen;
    }

    public static GameObject BuildWait(SceneBuilder b, GameObject screens, string name, string phrase, string fallback, out LocalizedText message)
    {
        var screen = LayoutKit.Screen(screens, name);
        // Opaque: it comes over whatever was on screen, also the main screen under the quit question.
        b.Image(new GameObject("Background", screen), ArtCatalog.BackgroundPath("menu")).GameObject.Rect.Fill();
        var logo = b.Node("Logo", screen, 340, 560, 400, 400);
        b.Image(logo, ArtCatalog.UiPath("logo"), keepAspect: true).RaycastTarget = false;
        message = LayoutKit.TextBox(b, screen, "Message", 90, 1000, 900, 160, phrase, fallback, LayoutKit.HEADER_SIZE);
        return screen;
    }
}
