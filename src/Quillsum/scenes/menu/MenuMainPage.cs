using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.UI;
using Quillsum.Menu;

namespace Quillsum.Scenes;

/// <summary>The main screen: the game's name, the ways on (practice once the log knows the child), the rate-us button and the door out.</summary>
internal static class MenuMainPage
{
    public const float BUTTONS_TOP = 650f;
    public const float BUTTON_GAP = 14f;
    public const string CHILD_BUTTON = "Child Button";

    public static GameObject Build(SceneBuilder b, GameObject screens, MainMenu menu)
    {
        var screen = LayoutKit.Screen(screens, MenuScreens.MAIN);
        var logo = b.Node("Logo", screen, 390, 60, 300, 300);
        b.Image(logo, ArtCatalog.UiPath("logo"), keepAspect: true).RaycastTarget = false;
        var title = b.Node("Title", screen, 90, 365, 900, 160);
        b.Label(title, "Text", "Quillsum", 130, Palette.Ink);
        LayoutKit.TextBox(b, screen, "Subtitle", 90, 530, 900, 100, "Menu.Subtitle", "Counting up to 30!", LayoutKit.MENU_TEXT_SIZE);

        var x = 170f;
        var width = LayoutKit.WIDTH - (2 * x);
        var step = LayoutKit.MENU_BUTTON_HEIGHT + BUTTON_GAP;
        LayoutKit.WideButton(b, screen, "Play", x, BUTTONS_TOP, width, "green", "icon-play", "Menu.Play", "Play", menu.Play);
        // Hidden until the answer log knows the child; the menu shows it, or says it cannot open.
        var practice = LayoutKit.WideButton(b, screen, "Practice", x, BUTTONS_TOP + step, width, "pink", "icon-replay", MainMenu.PHRASE_PRACTICE, "Practice", menu.Practice);
        menu.practiceButton = practice.Button;
        menu.practiceLabel = practice.Label;
        var results = LayoutKit.WideButton(b, screen, "Results", x, BUTTONS_TOP + (2 * step), width, "blue", "icon-pictures", "Menu.Results", "My progress", menu.Results);
        var settings = LayoutKit.WideButton(b, screen, "Settings", x, BUTTONS_TOP + (3 * step), width, "purple", "icon-settings", "Menu.Settings", "Settings", menu.Settings);
        var about = LayoutKit.WideButton(b, screen, "About", x, BUTTONS_TOP + (4 * step), width, "orange", "icon-mail", "Menu.About", "About", menu.About);

        var rate = LayoutKit.WideButton(b, screen, "Rate Us", x, BUTTONS_TOP + (5 * step), width, "pink", "icon-rate", "Menu.RateUs", "Rate the game", menu.UI_ShowRateUs);
        menu.ratesButton = rate.GameObject;
        menu.practiceRowsBelow = [results.GameObject, settings.GameObject, about.GameObject, rate.GameObject];
        menu.practiceRowStep = step;
        LayoutKit.RoundButton(b, screen, "Exit Button", LayoutKit.WIDTH - LayoutKit.SCREEN_MARGIN - LayoutKit.ROUND, LayoutKit.HEADER_TOP, "icon-close", menu.Exit);
        AddChild(b, screen, menu);
        var version = LayoutKit.TextBox(b, screen, "Version", 90, 1860, 900, 50, "Menu.Version", "", 36);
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

        var node = b.Node(CHILD_BUTTON, screen, LayoutKit.SCREEN_MARGIN, LayoutKit.HEADER_TOP, LayoutKit.ROUND, LayoutKit.ROUND);
        ParentsScene.Key(b, node, "button-round", sliced: false).OnClick.AddListener(menu.UI_ChooseChild);
        var picture = b.Node("Picture", node, 0, 0, LayoutKit.ROUND, LayoutKit.ROUND);
        b.Image(picture, ArtCatalog.ProfilePath(child.Picture), keepAspect: true).RaycastTarget = false;
    }
}
