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
    public const float OFFER_TOP = MenuKit.BODY_TOP + 40f;

    // The preview: the picture, its description, then one button (a new puzzle) or two (a kept one: go on, start again).
    private const float PREVIEW_FRAME_HEIGHT = 830f;
    private const float PREVIEW_INSET = 45f;
    private const float DESCRIPTION_TOP = MenuKit.BODY_TOP + PREVIEW_FRAME_HEIGHT + 30f;
    private const float DESCRIPTION_HEIGHT = 300f;
    private const float BUTTONS_TOP = DESCRIPTION_TOP + DESCRIPTION_HEIGHT + 30f;
    private const float BUTTON_GAP = 40f;
    private const float BUTTON_X = 240f;
    private const float BUTTON_WIDTH = 600f;
    // A single button sits in the middle of the space below the description.
    private const float PLAY_TOP_NEW = (BUTTONS_TOP - 30f + MenuKit.HEIGHT - MenuKit.BUTTON_HEIGHT) / 2f;

    /// <summary>The picture choice: the picture a child most likely wants next, large, and the way to all of them.</summary>
    public static GameObject BuildChoice(MenuKit k, GameObject screens, MainMenu menu)
    {
        var b = k.B;
        var screen = k.Screen(screens, MenuScreens.PLAY);
        k.Header(screen, "Menu.Choose", "Choose a picture", menu.CancelPlay, Palette.Green);
        var card = k.Panel(screen, "Offer", 165, OFFER_TOP, 750, 1000);
        menu.offerText = k.Text(card, "Offer Text", 40, 30, 670, 110, "Menu.Offer", "Picture {0}", MenuKit.TITLE_SIZE);
        var picture = b.Node("Picture", card, 75, 150, 600, 720);
        b.Button(picture, ArtCatalog.UiPath("slot")).OnClick.AddListener(() => menu.PlayShortcutNew(menu.OfferedPuzzle));
        var image = b.Image(b.Node("Image", picture, 24, 24, 552, 672), null, keepAspect: true);
        image.RaycastTarget = false;
        menu.offerImage = image;
        k.WideButton(screen, "All", 190, OFFER_TOP + 1060, 700, "blue", "icon-pictures", "Menu.AllPictures", "All pictures", menu.PlayNew);
        return screen;
    }

    public static GameObject BuildPreview(MenuKit k, GameObject screens, MainMenu menu)
    {
        var b = k.B;
        var screen = k.Screen(screens, MenuScreens.NEW_PREVIEW);
        var header = k.Header(screen, PreviewParts.NEW_HEADER, "New picture", menu.CancelPreviewsNew, Palette.Green);
        var frame = k.Panel(screen, "Picture Frame", 165, MenuKit.BODY_TOP, 750, PREVIEW_FRAME_HEIGHT);
        var image = b.Image(
            b.Node("Puzzle Image", screen, 165 + PREVIEW_INSET, MenuKit.BODY_TOP + PREVIEW_INSET, 750 - (2 * PREVIEW_INSET), PREVIEW_FRAME_HEIGHT - (2 * PREVIEW_INSET)),
            null,
            keepAspect: true);
        image.RaycastTarget = false;
        menu.previewNewGameImage = image;
        _ = frame;

        // A framed header whose title and text the level's description fills.
        var description = HeaderBuilder.Build(b, screen, "Level", MenuKit.MARGIN, DESCRIPTION_TOP, MenuKit.WIDTH - (2 * MenuKit.MARGIN), DESCRIPTION_HEIGHT,
            "", null, MenuKit.Purple, MenuKit.LABEL_SIZE, (30, 20, 30, 180)).Frame;
        b.Label(description, "LevelDescription", "", MenuKit.BODY_SIZE, MenuKit.Ink).GameObject.Rect.Fill(40, 120, 40, 20);
        menu.levelDescription = description.AddComponent<LevelDescription>();

        var play = k.WideButton(screen, "Play Button", BUTTON_X, PLAY_TOP_NEW, BUTTON_WIDTH, "green", "icon-play", PreviewParts.START, "Start", menu.LoadNewLevel);
        var again = k.WideButton(screen, "Again Button", BUTTON_X, BUTTONS_TOP + MenuKit.BUTTON_HEIGHT + BUTTON_GAP, BUTTON_WIDTH, "blue", "icon-replay",
            PreviewParts.START_AGAIN, "Start again", menu.LoadNewLevelAgain);
        menu.previewParts = new PreviewParts(
            header,
            play.GameObject.FindChild("Text")!.GetComponent<LocalizedText>()!,
            play.GameObject,
            again.GameObject,
            new Vector2(BUTTON_X, PLAY_TOP_NEW),
            new Vector2(BUTTON_X, BUTTONS_TOP));
        again.GameObject.SetActive(false);
        return screen;
    }

    public static GameObject BuildWait(MenuKit k, GameObject screens, string name, string phrase, string fallback, out LocalizedText message)
    {
        var b = k.B;
        var screen = k.Screen(screens, name);
        // Opaque: it comes over whatever was on screen, also the main screen under the quit question.
        b.Image(new GameObject("Background", screen), ArtCatalog.BackgroundPath("menu")).GameObject.Rect.Fill();
        var logo = b.Node("Logo", screen, 340, 560, 400, 400);
        b.Image(logo, ArtCatalog.UiPath("logo"), keepAspect: true).RaycastTarget = false;
        message = k.Text(screen, "Message", 90, 1000, 900, 160, phrase, fallback, MenuKit.TITLE_SIZE);
        return screen;
    }
}
