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

    // The column the offered picture and the preview's picture stand in, centred.
    private const float PICTURE_COLUMN_WIDTH = 750f;
    private const float PICTURE_COLUMN_X = (LayoutKit.WIDTH - PICTURE_COLUMN_WIDTH) / 2f;

    // The offer: its line, its picture in a slot, and below the card the way to all pictures.
    private const float OFFER_HEIGHT = 1000f;
    private const float OFFER_INSET = 40f;
    private const float OFFER_TEXT_TOP = 30f;
    private const float OFFER_TEXT_HEIGHT = 110f;
    private const float OFFER_PICTURE_WIDTH = 600f;
    private const float OFFER_PICTURE_TOP = 150f;
    private const float OFFER_PICTURE_HEIGHT = 720f;
    private const float SLOT_INSET = 24f;
    private const float ALL_GAP = 60f;
    private const float ALL_WIDTH = 700f;

    // The preview: the picture, its description, then one button (a new puzzle) or two (a kept one: go on, start again).
    private const float PREVIEW_FRAME_HEIGHT = 830f;
    private const float PREVIEW_INSET = 45f;
    private const float DESCRIPTION_GAP = 30f;
    private const float DESCRIPTION_TOP = LayoutKit.BODY_TOP + PREVIEW_FRAME_HEIGHT + DESCRIPTION_GAP;
    private const float DESCRIPTION_HEIGHT = 300f;
    private static readonly (float Left, float Top, float Right, float Bottom) DescriptionTitle = (30f, 20f, 30f, 180f);
    private const float DESCRIPTION_SIDE = 40f;
    private const float DESCRIPTION_TEXT_TOP = 120f;
    private const float DESCRIPTION_TEXT_BOTTOM = 20f;
    private const float BUTTONS_TOP = DESCRIPTION_TOP + DESCRIPTION_HEIGHT + DESCRIPTION_GAP;
    private const float BUTTON_GAP = 40f;
    private const float BUTTON_WIDTH = 600f;
    private const float BUTTON_X = (LayoutKit.WIDTH - BUTTON_WIDTH) / 2f;
    // A single button sits in the middle of the space below the description.
    private const float PLAY_TOP_NEW = (BUTTONS_TOP - DESCRIPTION_GAP + LayoutKit.HEIGHT - LayoutKit.MENU_BUTTON_HEIGHT) / 2f;

    // A waiting screen: the logo over its message.
    private const float WAIT_LOGO_SIZE = 400f;
    private const float WAIT_LOGO_TOP = 560f;
    private const float WAIT_TEXT_X = 90f;
    private const float WAIT_TEXT_TOP = 1000f;
    private const float WAIT_TEXT_HEIGHT = 160f;

    /// <summary>The picture choice: the picture a child most likely wants next, large, and the way to all of them.</summary>
    public static ChoiceScreen BuildChoice(SceneBuilder b, GameObject screens, MainMenu menu)
    {
        var screen = LayoutKit.Screen(screens, MenuScreens.PLAY);
        var header = LayoutKit.Header(b, screen, "Menu.Choose", "Choose a picture", menu.CancelPlay, Palette.Green);
        var card = LayoutKit.Panel(b, screen, "Offer", PICTURE_COLUMN_X, OFFER_TOP, PICTURE_COLUMN_WIDTH, OFFER_HEIGHT);
        var offer = LayoutKit.TextBox(b, card, "Offer Text", OFFER_INSET, OFFER_TEXT_TOP, PICTURE_COLUMN_WIDTH - (2 * OFFER_INSET), OFFER_TEXT_HEIGHT, "Menu.Offer", "Picture {0}", LayoutKit.HEADER_SIZE);
        var picture = b.Node("Picture", card, (PICTURE_COLUMN_WIDTH - OFFER_PICTURE_WIDTH) / 2f, OFFER_PICTURE_TOP, OFFER_PICTURE_WIDTH, OFFER_PICTURE_HEIGHT);
        b.Button(picture, ArtCatalog.UiPath("slot")).OnClick.AddListener(() => menu.PlayShortcutNew(menu.OfferedPuzzle));
        var image = LayoutKit.Picture(b, picture, "Image", null, SLOT_INSET, SLOT_INSET, OFFER_PICTURE_WIDTH - (2 * SLOT_INSET), OFFER_PICTURE_HEIGHT - (2 * SLOT_INSET));
        var all = LayoutKit.WideButton(b, screen, "All", (LayoutKit.WIDTH - ALL_WIDTH) / 2f, OFFER_TOP + OFFER_HEIGHT + ALL_GAP, ALL_WIDTH, "blue", "icon-pictures", "Menu.AllPictures", "All pictures", menu.PlayNew);
        return new ChoiceScreen(screen, header, offer, image, all);
    }

    public static PreviewScreen BuildPreview(SceneBuilder b, GameObject screens, MainMenu menu)
    {
        var screen = LayoutKit.Screen(screens, MenuScreens.NEW_PREVIEW);
        var header = LayoutKit.Header(b, screen, PreviewParts.NEW_HEADER, "New picture", menu.CancelPreviewsNew, Palette.Green);
        LayoutKit.Panel(b, screen, "Picture Frame", PICTURE_COLUMN_X, LayoutKit.BODY_TOP, PICTURE_COLUMN_WIDTH, PREVIEW_FRAME_HEIGHT);
        var image = LayoutKit.Picture(b, screen, "Puzzle Image", null, PICTURE_COLUMN_X + PREVIEW_INSET, LayoutKit.BODY_TOP + PREVIEW_INSET,
            PICTURE_COLUMN_WIDTH - (2 * PREVIEW_INSET), PREVIEW_FRAME_HEIGHT - (2 * PREVIEW_INSET));

        // A framed header whose title and text the level's description fills.
        var description = HeaderBuilder.Build(b, screen, "Level", LayoutKit.MARGIN, DESCRIPTION_TOP, LayoutKit.WIDTH - (2 * LayoutKit.MARGIN), DESCRIPTION_HEIGHT,
            "", null, Palette.Purple, LayoutKit.MENU_LABEL_SIZE, DescriptionTitle).Frame;
        b.Label(description, "LevelDescription", "", LayoutKit.MENU_TEXT_SIZE, Palette.Ink).GameObject.Rect.Fill(DESCRIPTION_SIDE, DESCRIPTION_TEXT_TOP, DESCRIPTION_SIDE, DESCRIPTION_TEXT_BOTTOM);
        var level = description.AddComponent<LevelDescription>();

        var play = LayoutKit.WideButton(b, screen, "Play Button", BUTTON_X, PLAY_TOP_NEW, BUTTON_WIDTH, "green", "icon-play", PreviewParts.START, "Start", menu.LoadNewLevel);
        var again = LayoutKit.WideButton(b, screen, "Again Button", BUTTON_X, BUTTONS_TOP + LayoutKit.MENU_BUTTON_HEIGHT + BUTTON_GAP, BUTTON_WIDTH, "blue", "icon-replay",
            PreviewParts.START_AGAIN, "Start again", menu.LoadNewLevelAgain);
        var parts = new PreviewParts(header.Frame, play.Label, play.GameObject, again.GameObject, new Vector2(BUTTON_X, PLAY_TOP_NEW), new Vector2(BUTTON_X, BUTTONS_TOP));
        again.GameObject.SetActive(false);
        return new PreviewScreen(screen, image, level, parts);
    }

    public static WaitScreen BuildWait(SceneBuilder b, GameObject screens, string name, string phrase, string fallback)
    {
        var screen = LayoutKit.Screen(screens, name);
        // Opaque: it comes over whatever was on screen, also the main screen under the quit question.
        b.Image(new GameObject("Background", screen), ArtCatalog.BackgroundPath("menu")).GameObject.Rect.Fill();
        LayoutKit.Picture(b, screen, "Logo", ArtCatalog.UiPath("logo"), (LayoutKit.WIDTH - WAIT_LOGO_SIZE) / 2f, WAIT_LOGO_TOP, WAIT_LOGO_SIZE, WAIT_LOGO_SIZE);
        var message = LayoutKit.TextBox(b, screen, "Message", WAIT_TEXT_X, WAIT_TEXT_TOP, LayoutKit.WIDTH - (2 * WAIT_TEXT_X), WAIT_TEXT_HEIGHT, phrase, fallback, LayoutKit.HEADER_SIZE);
        return new WaitScreen(screen, message);
    }
}
