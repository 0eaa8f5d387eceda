using Quillsum.Engine;
using Quillsum.Menu;

namespace Quillsum.Scenes;

/// <summary>The quit question over the main screen and the screen shown while the game shuts down.</summary>
internal static class MenuExitPages
{
    public static GameObject BuildExit(SceneBuilder b, GameObject screens, MainMenu menu)
    {
        var screen = LayoutKit.Screen(screens, MenuScreens.EXIT);
        LayoutKit.Backdrop(b, screen, "Dim");
        // The answers one above the other, each wide enough for its word beside its picture.
        var panel = LayoutKit.Panel(b, screen, "Panel", 120, 520, 840, 860);
        panel.AddComponent<Voice.SpeakOnOpen>();
        LayoutKit.TextBox(b, panel, "Question", 60, 50, 720, 240, "Menu.ExitQuestion", "Leaving already?", LayoutKit.HEADER_SIZE);
        LayoutKit.WideButton(b, panel, "No", 60, 320, 720, "green", "icon-play", "Menu.ExitNo", "Play on", menu.ExitBack);
        LayoutKit.WideButton(b, panel, "Yes", 60, 540, 720, "orange", "icon-close", "Menu.ExitYes", "Quit", menu.UI_Shutdown);
        return screen;
    }

    public static GameObject BuildShutdown(SceneBuilder b, GameObject screens, MainMenu menu)
    {
        var screen = MenuPlayPages.BuildWait(b, screens, MenuScreens.SHUTDOWN, "Menu.Bye", "See you soon!", out var message);
        menu.waitPanelText = message;
        return screen;
    }
}
