using Quillsum.Engine;
using Quillsum.Menu;

namespace Quillsum.Scenes;

/// <summary>The quit question over the main screen and the screen shown while the game shuts down.</summary>
internal static class MenuExitPages
{
    public static GameObject BuildExit(MenuKit k, GameObject screens, MainMenu menu)
    {
        var screen = k.Screen(screens, MenuScreens.EXIT);
        k.Dim(screen);
        var panel = k.Panel(screen, "Panel", 120, 620, 840, 640);
        k.Text(panel, "Question", 60, 60, 720, 260, "Menu.ExitQuestion", "Уже уходишь?", MenuKit.TITLE_SIZE);
        k.WideButton(panel, "Yes", 60, 370, 340, "orange", "icon-close", "Menu.ExitYes", "Выйти", menu.UI_Shutdown);
        k.WideButton(panel, "No", 440, 370, 340, "green", "icon-play", "Menu.ExitNo", "Играть", menu.ExitBack);
        return screen;
    }

    public static GameObject BuildShutdown(MenuKit k, GameObject screens, MainMenu menu)
    {
        var screen = MenuPlayPages.BuildWait(k, screens, MenuScreens.SHUTDOWN, "Menu.Bye", "До встречи!", out var message);
        menu.waitPanelText = message;
        return screen;
    }
}
