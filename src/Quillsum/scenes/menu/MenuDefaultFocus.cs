using Quillsum.Engine;

namespace Quillsum.Scenes;

/// <summary>The one obvious button of each menu screen, where the keyboard focus starts: Enter presses it at once.</summary>
internal static class MenuDefaultFocus
{
    /// <summary>Paths below the screens' root.</summary>
    public static readonly string[] Buttons =
    [
        MenuScreens.MAIN + "/Play",
        MenuScreens.SETTINGS_SHORT + "/Confirm",
        MenuScreens.PLAY + "/" + MenuScreens.OFFER + "/Card/Picture",
        MenuScreens.NEW_PREVIEW + "/Play Button",
        MenuScreens.SETTINGS + "/Confirm",
        MenuScreens.RATE_US + "/Panel/Rate/Rate",
        MenuScreens.RATE_US + "/Panel/Thanks/Ok",
        MenuScreens.ABOUT + "/Rate/Form/Send",
        MenuScreens.ABOUT + "/Rate/Mail Failed/Ok",
        MenuScreens.EXIT + "/Panel/No",
    ];

    public static void Mark(GameObject screens)
    {
        foreach (var path in Buttons)
        {
            var button = screens.FindPath(path) ?? throw new InvalidOperationException($"No button at {path} for the keyboard to start on.");
            button.AddComponent<DefaultFocus>();
        }
    }
}
