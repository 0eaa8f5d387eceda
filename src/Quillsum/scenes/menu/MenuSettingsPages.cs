using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Locale;
using Quillsum.Menu;

namespace Quillsum.Scenes;

/// <summary>The frames of the settings, the short first-start settings, the about screen and the rate-us prompt.</summary>
internal static class MenuSettingsPages
{
    public static GameObject BuildShort(MenuKit k, GameObject screens, MainMenu menu)
    {
        var screen = k.Screen(screens, MenuScreens.SETTINGS_SHORT);
        k.Header(screen, "Menu.Welcome", "Привет!", null);
        k.Text(screen, "Choose", MenuKit.MARGIN, MenuKit.BODY_TOP + 40, MenuKit.WIDTH - (2 * MenuKit.MARGIN), 140, "Menu.ChooseLanguage", "Выбери язык", MenuKit.TITLE_SIZE);
        Languages(k, screen, menu, MenuKit.BODY_TOP + 260);
        k.WideButton(screen, "Confirm", 240, 1400, 600, "green", "icon-check", "Menu.Ok", "Готово", menu.SaveShortSettings);
        return screen;
    }

    public static GameObject BuildSettings(MenuKit k, GameObject screens, MainMenu menu)
    {
        var screen = k.Screen(screens, MenuScreens.SETTINGS);
        k.Header(screen, "Menu.Settings", "Настройки", menu.CancelSettings);
        Languages(k, screen, menu, MenuKit.BODY_TOP + 60);
        k.WideButton(screen, "Confirm", 240, 1600, 600, "green", "icon-check", "Menu.Ok", "Готово", menu.SaveSettings);
        return screen;
    }

    public static GameObject BuildAbout(MenuKit k, GameObject screens, MainMenu menu)
    {
        var screen = k.Screen(screens, MenuScreens.ABOUT);
        k.Header(screen, "Menu.About", "О программе", menu.CancelAbout);
        return screen;
    }

    public static GameObject BuildRateUs(MenuKit k, GameObject screens, MainMenu menu)
    {
        var screen = k.Screen(screens, MenuScreens.RATE_US);
        k.Dim(screen);
        var panel = k.Panel(screen, "Panel", 120, 620, 840, 640);
        k.Text(panel, "Question", 60, 60, 720, 260, "Menu.RateQuestion", "Нравится игра?", MenuKit.TITLE_SIZE);
        k.WideButton(panel, "Later", 250, 370, 340, "blue", "icon-next", "Menu.Later", "Потом", menu.UI_RateLater);
        return screen;
    }

    /// <summary>The two flag buttons; the chosen language in full colour.</summary>
    private static void Languages(MenuKit k, GameObject screen, MainMenu menu, float y)
    {
        screen.AddComponent<LanguageButtonsRefresh>().Menu = menu;
        var b = k.B;
        (Locale.Locale Id, string Flag, string Name)[] languages = [(Locale.Locale.Russian, "flag-ru", "Русский"), (Locale.Locale.English, "flag-en", "English")];
        for (var i = 0; i < languages.Length; i++)
        {
            var (id, flag, name) = languages[i];
            var node = b.Node("Language " + name, screen, 140 + (i * 420), y, 380, 400);
            b.Button(node, ArtCatalog.UiPath("slot"));
            b.Image(b.Node("Flag", node, 50, 40, 280, 210), ArtCatalog.UiPath(flag), keepAspect: true).RaycastTarget = false;
            b.Label(node, "Text", name, MenuKit.LABEL_SIZE, MenuKit.Ink).GameObject.Rect.Fill(10, 270, 10, 30);
            var button = node.AddComponent<LanguageButton>();
            button.LocaleId = id;
        }
    }
}
