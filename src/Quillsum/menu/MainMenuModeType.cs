/*
 * Names the states of the menu's mode machine, by which MenuEdge rows limit operations and Escape
 * finds its back operation.
 */
namespace Quillsum.Menu;

/// <summary>The screen the main menu shows; never stored.</summary>
public enum MainMenuModeType
{
    /// <summary>
    /// Held until OnStarted picks a screen; the first-start operation is run from it.
    /// </summary>
    None,
    Main,
    Play,
    PlayShortcutNew,
    PlayShortcutContinue,
    PlayNew,
    PlayNewPreview,
    PlayContinue,
    PlayContinuePreview,
    PlayNet,
    PlayLoadScene,
    Settings,
    SettingsShort,
    Results,
    ResultsImagesShortcut,
    ResultsAchievementsShortcut,
    ResultsImages,
    ResultsImagesPreview,
    ResultsAchievements,
    ResultsAchievementsPreview,
    ResultsStats,
    About,
    RateUs,
    RateUsThanks,
    Exit,
    ShuttingDown,
}
