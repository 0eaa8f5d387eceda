/*
 * Fixes which screen object each menu mode shows, so that objects, animation tracks and modes
 * agree on one set of names. Of turns a mode into a screen name, and several modes may share a
 * screen: PlayShortcutNew and PlayNewPreview both give New Preview. A mode without an arm throws,
 * so a new mode needs one here. IsPanel then tells the two pop-ups, Rate Us and Exit, from the
 * rest.
 */
using Quillsum.Menu;

namespace Quillsum.Scenes;

/// <summary>The names of the menu's screens under "Screens", as the animator's tracks address them.</summary>
internal static class MenuScreens
{
    /// <summary>
    /// The holder of the screens is created under this name and the page builders name their
    /// screens from the constants below, so changing one changes the path its object is found
    /// under.
    /// </summary>
    public const string ROOT = "Screens";
    public const string MAIN = "Main";
    public const string SETTINGS_SHORT = "Settings Short";
    public const string PLAY = "Play";
    public const string PLAY_GALLERY = "Play Gallery";
    public const string NEW_PREVIEW = "New Preview";
    public const string WAIT = "Wait";
    public const string SETTINGS = "Settings";
    public const string RESULTS = "Results";
    public const string IMAGE_VIEW = "ImageView";
    public const string AWARD_VIEW = "Achievement Preview";
    public const string IMAGES = "Images Gallery";
    public const string AWARDS = "Achievements Gallery";
    public const string STATS = "Stats Gallery";
    public const string RATE_US = "Rate Us";
    public const string ABOUT = "About";
    public const string EXIT = "Exit";
    public const string SHUTDOWN = "Shutdown";

    /// <summary>
    /// The path starts below the canvas, so the canvas's name is not part of it: Play gives
    /// Screens/Play.
    /// </summary>
    public static string Path(string screen) => ROOT + "/" + screen;

    /// <summary>The screen each mode of the menu shows; before the start that is the main screen.</summary>
    public static string Of(MainMenuModeType mode) => mode switch
    {
        MainMenuModeType.None or MainMenuModeType.Main => MAIN,
        MainMenuModeType.SettingsShort => SETTINGS_SHORT,
        MainMenuModeType.Play => PLAY,
        MainMenuModeType.PlayNew => PLAY_GALLERY,
        MainMenuModeType.PlayShortcutNew or MainMenuModeType.PlayNewPreview => NEW_PREVIEW,
        MainMenuModeType.PlayLoadScene => WAIT,
        MainMenuModeType.Settings => SETTINGS,
        MainMenuModeType.Results => RESULTS,
        MainMenuModeType.ResultsImagesShortcut or MainMenuModeType.ResultsImagesPreview => IMAGE_VIEW,
        MainMenuModeType.ResultsAchievementsShortcut or MainMenuModeType.ResultsAchievementsPreview => AWARD_VIEW,
        MainMenuModeType.ResultsImages => IMAGES,
        MainMenuModeType.ResultsAchievements => AWARDS,
        MainMenuModeType.ResultsStats => STATS,
        MainMenuModeType.About => ABOUT,
        MainMenuModeType.RateUs or MainMenuModeType.RateUsThanks => RATE_US,
        MainMenuModeType.Exit => EXIT,
        MainMenuModeType.ShuttingDown => SHUTDOWN,
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "no screen shows this mode"),
    };

    /// <summary>Screens that pop up over the main screen, which stays under them.</summary>
    public static bool IsPanel(string screen) => screen is RATE_US or EXIT;
}
