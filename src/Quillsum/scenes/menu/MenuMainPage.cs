using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Menu;

namespace Quillsum.Scenes;

/// <summary>The main screen: the game's name, the ways on (practice once the log knows the child), the rate-us button and the door out.</summary>
internal static class MenuMainPage
{
    public const float BUTTONS_TOP = 650f;
    public const float BUTTON_GAP = 14f;
    public const string CHILD_BUTTON = "Child Button";

    public static GameObject Build(MenuKit k, GameObject screens, MainMenu menu)
    {
        var b = k.B;
        var screen = k.Screen(screens, MenuScreens.MAIN);
        var logo = b.Node("Logo", screen, 390, 60, 300, 300);
        b.Image(logo, ArtCatalog.UiPath("logo"), keepAspect: true).RaycastTarget = false;
        var title = b.Node("Title", screen, 90, 365, 900, 160);
        b.Label(title, "Text", "Quillsum", 130, MenuKit.Ink);
        k.Text(screen, "Subtitle", 90, 530, 900, 100, "Menu.Subtitle", "Counting up to 30!", MenuKit.BODY_SIZE);

        var x = 170f;
        var width = MenuKit.WIDTH - (2 * x);
        var step = MenuKit.BUTTON_HEIGHT + BUTTON_GAP;
        k.WideButton(screen, "Play", x, BUTTONS_TOP, width, "green", "icon-play", "Menu.Play", "Play", menu.Play);
        // Hidden until the answer log knows the child; the menu shows it, or says it cannot open.
        var practice = k.WideButton(screen, "Practice", x, BUTTONS_TOP + step, width, "pink", "icon-replay", MainMenu.PHRASE_PRACTICE, "Practice", menu.Practice);
        menu.practiceButton = practice;
        menu.practiceLabel = practice.GameObject.FindChild("Text")?.GetComponent<LocalizedText>();
        var results = k.WideButton(screen, "Results", x, BUTTONS_TOP + (2 * step), width, "blue", "icon-pictures", "Menu.Results", "My progress", menu.Results);
        var settings = k.WideButton(screen, "Settings", x, BUTTONS_TOP + (3 * step), width, "purple", "icon-settings", "Menu.Settings", "Settings", menu.Settings);
        var about = k.WideButton(screen, "About", x, BUTTONS_TOP + (4 * step), width, "orange", "icon-mail", "Menu.About", "About", menu.About);

        var rate = k.WideButton(screen, "Rate Us", x, BUTTONS_TOP + (5 * step), width, "pink", "icon-rate", "Menu.RateUs", "Rate the game", menu.UI_ShowRateUs);
        menu.ratesButton = rate.GameObject;
        menu.practiceRowsBelow = [results.GameObject, settings.GameObject, about.GameObject, rate.GameObject];
        menu.practiceRowStep = step;
        k.RoundButton(screen, "Exit Button", MenuKit.WIDTH - MenuKit.MARGIN - MenuKit.ROUND, MenuKit.HEADER_TOP, "icon-close", menu.Exit);
        AddChild(b, screen, menu);
        var version = k.Text(screen, "Version", 90, 1860, 900, 50, "Menu.Version", "", 36);
        menu.versions = [version];
        return screen;
    }

    /// <summary>Whose game it is, when children share the game: their picture in the corner, a tap goes back to the cards.</summary>
    private static void AddChild(SceneBuilder b, GameObject screen, MainMenu menu)
    {
        if (Profiles.ProfileData.Data is not { Store.Profiles.Count: >= 2, Current: { } child })
        {
            return;
        }

        var node = b.Node(CHILD_BUTTON, screen, MenuKit.MARGIN, MenuKit.HEADER_TOP, MenuKit.ROUND, MenuKit.ROUND);
        ParentsScene.Key(b, node, "button-round", sliced: false).OnClick.AddListener(menu.UI_ChooseChild);
        var picture = b.Node("Picture", node, 0, 0, MenuKit.ROUND, MenuKit.ROUND);
        b.Image(picture, ArtCatalog.ProfilePath(child.Picture), keepAspect: true).RaycastTarget = false;
    }
}
