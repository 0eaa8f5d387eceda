using Quillsum.Engine;
using Quillsum.Menu;

namespace Quillsum.Scenes;

/// <summary>The quit question over the main screen and the screen shown while the game shuts down.</summary>
internal static class MenuExitPages
{
    // The question's panel, centred, with the answers one above the other, each wide enough for its word beside its picture.
    private const float PANEL_WIDTH = 840f;
    private const float PANEL_TOP = 520f;
    private const float PANEL_HEIGHT = 860f;
    private const float INSET = 60f;
    private const float INNER_WIDTH = PANEL_WIDTH - (2 * INSET);
    private const float QUESTION_TOP = 50f;
    private const float QUESTION_HEIGHT = 240f;
    private const float NO_TOP = 320f;
    private const float ANSWER_GAP = 30f;
    private const float YES_TOP = NO_TOP + LayoutKit.MENU_BUTTON_HEIGHT + ANSWER_GAP;

    public static ExitScreen BuildExit(SceneBuilder b, GameObject screens, MainMenu menu)
    {
        var screen = LayoutKit.Screen(screens, MenuScreens.EXIT);
        LayoutKit.Backdrop(b, screen, "Dim");
        var panel = LayoutKit.Panel(b, screen, "Panel", (LayoutKit.WIDTH - PANEL_WIDTH) / 2f, PANEL_TOP, PANEL_WIDTH, PANEL_HEIGHT);
        panel.AddComponent<Voice.SpeakOnOpen>();
        LayoutKit.TextBox(b, panel, "Question", INSET, QUESTION_TOP, INNER_WIDTH, QUESTION_HEIGHT, "Menu.ExitQuestion", "Leaving already?", LayoutKit.HEADER_SIZE);
        var no = LayoutKit.WideButton(b, panel, "No", INSET, NO_TOP, INNER_WIDTH, "green", "icon-play", "Menu.ExitNo", "Play on", menu.ExitBack);
        var yes = LayoutKit.WideButton(b, panel, "Yes", INSET, YES_TOP, INNER_WIDTH, "orange", "icon-close", "Menu.ExitYes", "Quit", menu.UI_Shutdown);
        return new ExitScreen(screen, panel, no, yes);
    }

    public static WaitScreen BuildShutdown(SceneBuilder b, GameObject screens) =>
        MenuPlayPages.BuildWait(b, screens, MenuScreens.SHUTDOWN, "Menu.Bye", "See you soon!");
}
