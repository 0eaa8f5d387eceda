using Quillsum.Engine;

namespace Quillsum.Scenes;

/// <summary>The one obvious button of each menu screen, where the keyboard focus starts: Enter presses it at once.</summary>
internal static class MenuDefaultFocus
{
    /// <summary>The menu's own screens' buttons, by path below the screens' root (the page builders' ones are given by <see cref="On"/>).</summary>
    public static readonly string[] Buttons =
    [
        MenuScreens.MAIN + "/Play",
        MenuScreens.PLAY + "/Offer/Picture",
        MenuScreens.NEW_PREVIEW + "/Play Button",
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

    public static void On(params Button[] buttons)
    {
        foreach (var button in buttons)
        {
            button.GameObject.AddComponent<DefaultFocus>();
        }
    }
}
