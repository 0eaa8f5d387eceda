/*
 * Gives the menu animator's state names to the code as constants, so that the rows of Edges refer
 * to them by identifier and a mistyped one fails to compile. The animator knows only the string
 * values, so a value has to change together with the state it names. Opening states mostly have a
 * _BACK partner for the return, and a few returns have a second form, _BACK2.
 */
namespace Quillsum.Menu;

/// <summary>The names of the menu animator's states, each one screen change.</summary>
public sealed partial class MainMenu
{
    public const string ANIMATION_SETTINGS_SHORT = "SettingsShort";
    /// <summary>
    /// The return from the short settings, named by its destination rather than with _BACK.
    /// </summary>
    public const string ANIMATION_SETTINGS_SHORT_TO_MAIN = "SettingsShortToMain";
    public const string ANIMATION_PLAY = "PlayGame";
    public const string ANIMATION_PLAY_BACK = "PlayGameBack";
    public const string ANIMATION_PLAY_NEW_SHORTCUT = "NewShortcutToPreview";
    public const string ANIMATION_PLAY_NEW_SHORTCUT_BACK = "NewShortcutToPreviewBack";
    public const string ANIMATION_PLAY_TO_NEW = "PlayToNew";
    public const string ANIMATION_PLAY_TO_NEW_BACK = "PlayToNewBack";
    public const string ANIMATION_PLAY_TO_NEW_BACK2 = "PlayToNewBack2";
    /// <summary>
    /// Leads to the waiting screen while a level loads; it has no _BACK partner because no
    /// operation returns from there.
    /// </summary>
    public const string ANIMATION_PLAY_NEW_PREVIEW_WAIT = "NewPreviewToWait";
    public const string ANIMATION_PLAY_TO_NEW12_PREVIEW = "NewPage12ToPreview";
    public const string ANIMATION_PLAY_TO_NEW12_PREVIEW_BACK = "NewPage12ToPreviewBack";
    public const string ANIMATION_PLAY_TO_NEW21_PREVIEW = "NewPage21ToPreview";
    public const string ANIMATION_PLAY_TO_NEW21_PREVIEW_BACK = "NewPage21ToPreviewBack";
    public const string ANIMATION_SETTINGS = "Settings";
    public const string ANIMATION_SETTINGS_BACK = "SettingsBack";
    public const string ANIMATION_RESULTS = "Results";
    public const string ANIMATION_RESULTS_BACK = "ResultsBack";
    /// <summary>
    /// The value says "Image" where the constant says IMAGES; the value is what has to match the
    /// state.
    /// </summary>
    public const string ANIMATION_IMAGES_SHORTCUT = "ImageShortcutToPreview";
    public const string ANIMATION_IMAGES_SHORTCUT_BACK = "ImageShortcutToPreviewBack";
    public const string ANIMATION_ACHIEV_SHORTCUT = "AchievShortcut";
    public const string ANIMATION_ACHIEV_SHORTCUT_BACK = "AchievShortcutBack";
    public const string ANIMATION_RESULTS_TO_IMAGES = "ResultsToImages";
    public const string ANIMATION_RESULTS_TO_IMAGES_BACK = "ResultsToImagesBack";
    public const string ANIMATION_RESULTS_TO_IMAGES_BACK2 = "ResultsToImagesBack2";
    /// <summary>
    /// Despite RESULTS_TO in the constant, this move starts on the picture list, as the value says:
    /// the ImagePreview row goes from ResultsImages to ResultsImagesPreview.
    /// </summary>
    public const string ANIMATION_RESULTS_TO_IMAGES12_PREVIEW = "ImagesPage12ToPreview";
    public const string ANIMATION_RESULTS_TO_IMAGES12_PREVIEW_BACK = "ImagesPage12ToPreviewBack";
    public const string ANIMATION_RESULTS_TO_IMAGES21_PREVIEW = "ImagesPage21ToPreview";
    public const string ANIMATION_RESULTS_TO_IMAGES21_PREVIEW_BACK = "ImagesPage21ToPreviewBack";
    public const string ANIMATION_RESULTS_TO_ACHIEVEMENTS = "ResultsToAchievements";
    public const string ANIMATION_RESULTS_TO_ACHIEVEMENTS_BACK = "ResultsToAchievementsBack";
    public const string ANIMATION_RESULTS_TO_ACHIEVEMENTS_BACK2 = "ResultsToAchievementsBack2";
    /// <summary>
    /// As with the pictures, this starts on the awards list, not on the results screen.
    /// </summary>
    public const string ANIMATION_RESULTS_TO_ACHIEVEMENTS12_PREVIEW = "AchievPage12ToPreview";
    public const string ANIMATION_RESULTS_TO_ACHIEVEMENTS12_PREVIEW_BACK = "AchievPage12ToPreviewBack";
    public const string ANIMATION_RESULTS_TO_ACHIEVEMENTS21_PREVIEW = "AchievPage21ToPreview";
    public const string ANIMATION_RESULTS_TO_ACHIEVEMENTS21_PREVIEW_BACK = "AchievPage21ToPreviewBack";
    public const string ANIMATION_RESULTS_TO_STATS = "ResultsToStats";
    public const string ANIMATION_RESULTS_TO_STATS_BACK = "ResultsToStatsBack";
    public const string ANIMATION_RESULTS_TO_STATS_BACK2 = "ResultsToStatsBack2";
    public const string ANIMATION_RATEUS = "MainToRateUs";
    public const string ANIMATION_RATEUS_BACK = "MainToRateUsBack";
    public const string ANIMATION_ABOUT = "About";
    public const string ANIMATION_ABOUT_BACK = "AboutBack";
    public const string ANIMATION_EXIT = "Exit";
    public const string ANIMATION_EXIT_BACK = "ExitBack";
    /// <summary>
    /// Played after the quit question is answered yes, so it follows "Exit" and has no way back.
    /// </summary>
    public const string ANIMATION_WAIT_EXIT = "WaitExit";
}
