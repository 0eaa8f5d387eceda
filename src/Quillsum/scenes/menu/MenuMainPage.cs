using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.UI;
using Quillsum.Menu;

namespace Quillsum.Scenes;

/// <summary>The main screen: the game's name, the ways on (practice once the log knows the child), the rate-us button and the door out.</summary>
internal static class MenuMainPage
{
    public const string CHILD_BUTTON = "Child Button";

    // The logo over the game's name and the line below it, centred.
    private const float LOGO_SIZE = 300f;
    private const float LOGO_TOP = LayoutKit.HEADER_TOP;
    private const float TEXT_X = 90f;
    private const float TEXT_WIDTH = LayoutKit.WIDTH - (2 * TEXT_X);
    private const float TITLE_TOP = 365f;
    private const float TITLE_HEIGHT = 160f;
    private const float SUBTITLE_TOP = 530f;
    private const float SUBTITLE_HEIGHT = 100f;

    // The column of ways on, one under the other.
    public const float BUTTONS_TOP = 650f;
    public const float BUTTON_GAP = 14f;
    private const float BUTTON_X = 170f;
    private const float BUTTON_WIDTH = LayoutKit.WIDTH - (2 * BUTTON_X);
    public const float ROW_STEP = LayoutKit.MENU_BUTTON_HEIGHT + BUTTON_GAP;

    private const float VERSION_TOP = 1860f;
    private const float VERSION_HEIGHT = 50f;

    public static MainScreen Build(SceneBuilder b, GameObject screens, MainMenu menu)
    {
        var screen = LayoutKit.Screen(screens, MenuScreens.MAIN);
        LayoutKit.Picture(b, screen, "Logo", ArtCatalog.UiPath("logo"), (LayoutKit.WIDTH - LOGO_SIZE) / 2, LOGO_TOP, LOGO_SIZE, LOGO_SIZE);
        var title = b.Node("Title", screen, TEXT_X, TITLE_TOP, TEXT_WIDTH, TITLE_HEIGHT);
        b.Label(title, "Text", "Quillsum", TypeScale.BANNER, Palette.Ink);
        LayoutKit.TextBox(b, screen, "Subtitle", TEXT_X, SUBTITLE_TOP, TEXT_WIDTH, SUBTITLE_HEIGHT, "Menu.Subtitle", "Counting up to 30!", LayoutKit.MENU_TEXT_SIZE);

        LabelledButton Row(int row, string name, string colour, string icon, string phrase, string fallback, Action click) =>
            LayoutKit.WideButton(b, screen, name, BUTTON_X, BUTTONS_TOP + (row * ROW_STEP), BUTTON_WIDTH, colour, icon, phrase, fallback, click);

        var play = Row(0, "Play", "green", "icon-play", "Menu.Play", "Play", menu.Play);
        // Hidden until the answer log knows the child; the menu shows it, or says it cannot open.
        var practice = Row(1, "Practice", "pink", "icon-replay", MainMenu.PHRASE_PRACTICE, "Practice", menu.Practice);
        var results = Row(2, "Results", "blue", "icon-pictures", "Menu.Results", "My progress", menu.Results);
        var settings = Row(3, "Settings", "purple", "icon-settings", "Menu.Settings", "Settings", menu.Settings);
        var about = Row(4, "About", "orange", "icon-mail", "Menu.About", "About", menu.About);
        var rate = Row(5, "Rate Us", "pink", "icon-rate", "Menu.RateUs", "Rate the game", menu.UI_ShowRateUs);
        var exit = LayoutKit.RoundButton(b, screen, "Exit Button", LayoutKit.WIDTH - LayoutKit.MARGIN - LayoutKit.ROUND, LayoutKit.HEADER_TOP, "icon-close", menu.Exit);
        var child = AddChild(b, screen, menu);
        var version = LayoutKit.TextBox(b, screen, "Version", TEXT_X, VERSION_TOP, TEXT_WIDTH, VERSION_HEIGHT, "Menu.Version", "", TypeScale.CAPTION);
        return new MainScreen(screen, play, practice, results, settings, about, rate, exit, child, version);
    }

    /// <summary>Whose game it is, when children share the game: their picture in the corner, a tap goes back to the cards.</summary>
    private static Button? AddChild(SceneBuilder b, GameObject screen, MainMenu menu)
    {
        if (Profiles.ProfileData.Data is not { Store.Profiles.Count: >= 2, Current: { } child })
        {
            return null;
        }

        var node = b.Node(CHILD_BUTTON, screen, LayoutKit.MARGIN, LayoutKit.HEADER_TOP, LayoutKit.ROUND, LayoutKit.ROUND);
        var button = ParentsScene.Key(b, node, "button-round", sliced: false);
        button.OnClick.AddListener(menu.UI_ChooseChild);
        LayoutKit.Picture(b, node, "Picture", ArtCatalog.ProfilePath(child.Picture), 0, 0, LayoutKit.ROUND, LayoutKit.ROUND);
        return button;
    }
}
