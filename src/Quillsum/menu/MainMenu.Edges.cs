/*
 * Holds the table that says which menu operation may run in which mode, where it leads and which
 * animator states show the change. Methods such as About and UI_RateLater name no mode themselves:
 * they go through Take or Acts, and the rules stand in Edges under the method's own name. Modes
 * form a tree below Main, and most operations come in pairs, one going down and one coming back.
 * To change where a screen leads, edit its row rather than the method.
 */
using static Quillsum.Menu.MainMenuModeType;

namespace Quillsum.Menu;

/// <summary>
/// The menu's screens as one graph: the animator's state names, then one row per operation. The operations'
/// guards, the Escape map and the animator's transitions are read from these rows, so a new screen adds its
/// mode, its states and its rows here, and its page builder and phrases.
/// </summary>
public sealed partial class MainMenu
{
    /// <summary>
    /// FIRST_START is the one row that plays this, and no row leads back to SettingsShort, so the
    /// short settings cannot be reopened once they are closed.
    /// </summary>
    public const string ANIMATION_SETTINGS_SHORT = "SettingsShort";
    /// <summary>
    /// Shared by SaveShortSettings and CancelShortSettings: both end on Main and look the same, and
    /// what differs is the work of the two methods. Escape takes the cancelling one.
    /// </summary>
    public const string ANIMATION_SETTINGS_SHORT_TO_MAIN = "SettingsShortToMain";
    public const string ANIMATION_PLAY = "PlayGame";
    public const string ANIMATION_PLAY_BACK = "PlayGameBack";
    public const string ANIMATION_PLAY_NEW_SHORTCUT = "NewShortcutToPreview";
    /// <summary>
    /// Returns to Play, where the shortcut was opened, so a second Escape is needed to reach Main.
    /// </summary>
    public const string ANIMATION_PLAY_NEW_SHORTCUT_BACK = "NewShortcutToPreviewBack";
    public const string ANIMATION_PLAY_TO_NEW = "PlayToNew";
    public const string ANIMATION_PLAY_TO_NEW_BACK = "PlayToNewBack";
    /// <summary>
    /// Second state of the CancelPlayNew row. Both states belong to the same change from PlayNew to
    /// Play, so both have to end on the same screen.
    /// </summary>
    public const string ANIMATION_PLAY_TO_NEW_BACK2 = "PlayToNewBack2";
    /// <summary>
    /// Shared by LoadNewLevel and LoadNewLevelAgain, each allowed from either preview mode. No row
    /// starts from PlayLoadScene, so Escape has no operation while the level loads.
    /// </summary>
    public const string ANIMATION_PLAY_NEW_PREVIEW_WAIT = "NewPreviewToWait";
    /// <summary>
    /// Listed with its 21 counterpart in one row, because either may show the way into
    /// PlayNewPreview; the mode reached is the same.
    /// </summary>
    public const string ANIMATION_PLAY_TO_NEW12_PREVIEW = "NewPage12ToPreview";
    public const string ANIMATION_PLAY_TO_NEW12_PREVIEW_BACK = "NewPage12ToPreviewBack";
    public const string ANIMATION_PLAY_TO_NEW21_PREVIEW = "NewPage21ToPreview";
    public const string ANIMATION_PLAY_TO_NEW21_PREVIEW_BACK = "NewPage21ToPreviewBack";
    public const string ANIMATION_SETTINGS = "Settings";
    /// <summary>
    /// Shared by SaveSettings and CancelSettings; Escape leaves through the cancelling one.
    /// </summary>
    public const string ANIMATION_SETTINGS_BACK = "SettingsBack";
    public const string ANIMATION_RESULTS = "Results";
    public const string ANIMATION_RESULTS_BACK = "ResultsBack";
    public const string ANIMATION_IMAGES_SHORTCUT = "ImageShortcutToPreview";
    public const string ANIMATION_IMAGES_SHORTCUT_BACK = "ImageShortcutToPreviewBack";
    public const string ANIMATION_ACHIEV_SHORTCUT = "AchievShortcut";
    public const string ANIMATION_ACHIEV_SHORTCUT_BACK = "AchievShortcutBack";
    public const string ANIMATION_RESULTS_TO_IMAGES = "ResultsToImages";
    public const string ANIMATION_RESULTS_TO_IMAGES_BACK = "ResultsToImagesBack";
    public const string ANIMATION_RESULTS_TO_IMAGES_BACK2 = "ResultsToImagesBack2";
    public const string ANIMATION_RESULTS_TO_IMAGES12_PREVIEW = "ImagesPage12ToPreview";
    /// <summary>
    /// Unlike the preview of a new puzzle, this one goes back to its list. Escape pressed
    /// repeatedly steps from ResultsImagesPreview to ResultsImages, then Results, then Main.
    /// </summary>
    public const string ANIMATION_RESULTS_TO_IMAGES12_PREVIEW_BACK = "ImagesPage12ToPreviewBack";
    public const string ANIMATION_RESULTS_TO_IMAGES21_PREVIEW = "ImagesPage21ToPreview";
    public const string ANIMATION_RESULTS_TO_IMAGES21_PREVIEW_BACK = "ImagesPage21ToPreviewBack";
    public const string ANIMATION_RESULTS_TO_ACHIEVEMENTS = "ResultsToAchievements";
    public const string ANIMATION_RESULTS_TO_ACHIEVEMENTS_BACK = "ResultsToAchievementsBack";
    public const string ANIMATION_RESULTS_TO_ACHIEVEMENTS_BACK2 = "ResultsToAchievementsBack2";
    public const string ANIMATION_RESULTS_TO_ACHIEVEMENTS12_PREVIEW = "AchievPage12ToPreview";
    /// <summary>
    /// Returns to the awards list, ResultsAchievements, whereas the award shortcut's return goes
    /// straight to Results.
    /// </summary>
    public const string ANIMATION_RESULTS_TO_ACHIEVEMENTS12_PREVIEW_BACK = "AchievPage12ToPreviewBack";
    public const string ANIMATION_RESULTS_TO_ACHIEVEMENTS21_PREVIEW = "AchievPage21ToPreview";
    public const string ANIMATION_RESULTS_TO_ACHIEVEMENTS21_PREVIEW_BACK = "AchievPage21ToPreviewBack";
    /// <summary>
    /// Statistics have no preview below them, so two Escapes lead from here to Main.
    /// </summary>
    public const string ANIMATION_RESULTS_TO_STATS = "ResultsToStats";
    public const string ANIMATION_RESULTS_TO_STATS_BACK = "ResultsToStatsBack";
    public const string ANIMATION_RESULTS_TO_STATS_BACK2 = "ResultsToStatsBack2";
    public const string ANIMATION_RATEUS = "MainToRateUs";
    /// <summary>
    /// Shared by three rows. UI_RateLater and UI_RateThanks check their own row and then call
    /// UI_CancelRateUs, which makes the move; that is why its row has to accept both RateUs and
    /// RateUsThanks.
    /// </summary>
    public const string ANIMATION_RATEUS_BACK = "MainToRateUsBack";
    public const string ANIMATION_ABOUT = "About";
    public const string ANIMATION_ABOUT_BACK = "AboutBack";
    public const string ANIMATION_EXIT = "Exit";
    /// <summary>
    /// Escape opens the quit question on Main and closes it again here, so pressing it repeatedly
    /// goes back and forth and does not quit.
    /// </summary>
    public const string ANIMATION_EXIT_BACK = "ExitBack";
    /// <summary>
    /// Played by UI_Shutdown, reachable from the quit question alone. ShuttingDown starts no row,
    /// so nothing in the graph interrupts the shutdown.
    /// </summary>
    public const string ANIMATION_WAIT_EXIT = "WaitExit";

    /// <summary>The operation of the menu's start when no language has been chosen yet.</summary>
    public const string FIRST_START = "FirstStart";

    /// <summary>
    /// Each row reads: operation, modes it may start from, mode it ends in, animator states, and
    /// whether Escape runs it. A null target leaves the mode alone, as for SendFeedback; an empty
    /// state list alone does not mean that, since UI_RateUs changes mode without a clip. Keep at
    /// most one Escape row per starting mode, so that the key has one meaning: in RateUs it is
    /// UI_RateLater, not UI_CancelRateUs. Modes that share a name with a method here, such as Play,
    /// need the MainMenuModeType prefix, because the bare name means the method.
    /// </summary>
    public static readonly MenuEdge[] Edges =
    [
        // The first start opens the short settings; every later one begins on the main screen.
        new(FIRST_START, [None], SettingsShort, [ANIMATION_SETTINGS_SHORT]),
        new(nameof(SaveShortSettings), [SettingsShort], Main, [ANIMATION_SETTINGS_SHORT_TO_MAIN]),
        new(nameof(CancelShortSettings), [SettingsShort], Main, [ANIMATION_SETTINGS_SHORT_TO_MAIN], Escape: true),

        new(nameof(Play), [Main], MainMenuModeType.Play, [ANIMATION_PLAY]),
        new(nameof(CancelPlay), [MainMenuModeType.Play], Main, [ANIMATION_PLAY_BACK], Escape: true),
        new(nameof(PlayShortcutNew), [MainMenuModeType.Play], MainMenuModeType.PlayShortcutNew, [ANIMATION_PLAY_NEW_SHORTCUT]),
        new(nameof(CancelPlayShortcutNewBack), [MainMenuModeType.PlayShortcutNew], MainMenuModeType.Play, [ANIMATION_PLAY_NEW_SHORTCUT_BACK], Escape: true),
        new(nameof(PlayNew), [MainMenuModeType.Play], MainMenuModeType.PlayNew, [ANIMATION_PLAY_TO_NEW]),
        new(nameof(CancelPlayNew), [MainMenuModeType.PlayNew], MainMenuModeType.Play, [ANIMATION_PLAY_TO_NEW_BACK, ANIMATION_PLAY_TO_NEW_BACK2], Escape: true),
        // The offer screen's pictures open the same preview as the list's.
        new(nameof(PlayNewPreview), [MainMenuModeType.PlayNew, MainMenuModeType.Play], MainMenuModeType.PlayNewPreview, [ANIMATION_PLAY_TO_NEW12_PREVIEW, ANIMATION_PLAY_TO_NEW21_PREVIEW]),
        // Back from the preview goes to the picture choice, not to the list.
        new(nameof(CancelPlayNewPreview), [MainMenuModeType.PlayNewPreview], MainMenuModeType.Play, [ANIMATION_PLAY_TO_NEW12_PREVIEW_BACK, ANIMATION_PLAY_TO_NEW21_PREVIEW_BACK], Escape: true),
        new(nameof(LoadNewLevel), [MainMenuModeType.PlayNewPreview, MainMenuModeType.PlayShortcutNew], PlayLoadScene, [ANIMATION_PLAY_NEW_PREVIEW_WAIT]),
        new(nameof(LoadNewLevelAgain), [MainMenuModeType.PlayNewPreview, MainMenuModeType.PlayShortcutNew], PlayLoadScene, [ANIMATION_PLAY_NEW_PREVIEW_WAIT]),

        // Practice is a scene of its own, like the parents' screen: the menu only leaves for it.
        new(nameof(Practice), [Main], null, []),

        new(nameof(Settings), [Main], MainMenuModeType.Settings, [ANIMATION_SETTINGS]),
        new(nameof(SaveSettings), [MainMenuModeType.Settings], Main, [ANIMATION_SETTINGS_BACK]),
        new(nameof(CancelSettings), [MainMenuModeType.Settings], Main, [ANIMATION_SETTINGS_BACK], Escape: true),
        new(nameof(UI_Parents), [MainMenuModeType.Settings], null, []),

        new(nameof(Results), [Main], MainMenuModeType.Results, [ANIMATION_RESULTS]),
        new(nameof(CancelResults), [MainMenuModeType.Results], Main, [ANIMATION_RESULTS_BACK], Escape: true),
        new(nameof(ImageShortcutPreview), [MainMenuModeType.Results], ResultsImagesShortcut, [ANIMATION_IMAGES_SHORTCUT]),
        new(nameof(CancelImageShortcutPreview), [ResultsImagesShortcut], MainMenuModeType.Results, [ANIMATION_IMAGES_SHORTCUT_BACK], Escape: true),
        new(nameof(AchievShortcutPreview), [MainMenuModeType.Results], ResultsAchievementsShortcut, [ANIMATION_ACHIEV_SHORTCUT]),
        new(nameof(CancelAchievShortcutPreview), [ResultsAchievementsShortcut], MainMenuModeType.Results, [ANIMATION_ACHIEV_SHORTCUT_BACK], Escape: true),
        new(nameof(ResultsImages), [MainMenuModeType.Results], MainMenuModeType.ResultsImages, [ANIMATION_RESULTS_TO_IMAGES]),
        new(nameof(CancelResultsImages), [MainMenuModeType.ResultsImages], MainMenuModeType.Results, [ANIMATION_RESULTS_TO_IMAGES_BACK, ANIMATION_RESULTS_TO_IMAGES_BACK2], Escape: true),
        new(nameof(ImagePreview), [MainMenuModeType.ResultsImages], ResultsImagesPreview, [ANIMATION_RESULTS_TO_IMAGES12_PREVIEW, ANIMATION_RESULTS_TO_IMAGES21_PREVIEW]),
        new(nameof(CancelImagePreview), [ResultsImagesPreview], MainMenuModeType.ResultsImages, [ANIMATION_RESULTS_TO_IMAGES12_PREVIEW_BACK, ANIMATION_RESULTS_TO_IMAGES21_PREVIEW_BACK], Escape: true),
        new(nameof(ResultsAchievements), [MainMenuModeType.Results], MainMenuModeType.ResultsAchievements, [ANIMATION_RESULTS_TO_ACHIEVEMENTS]),
        new(nameof(CancelResultsAchievements), [MainMenuModeType.ResultsAchievements], MainMenuModeType.Results, [ANIMATION_RESULTS_TO_ACHIEVEMENTS_BACK, ANIMATION_RESULTS_TO_ACHIEVEMENTS_BACK2], Escape: true),
        new(nameof(AchievPreview), [MainMenuModeType.ResultsAchievements], ResultsAchievementsPreview, [ANIMATION_RESULTS_TO_ACHIEVEMENTS12_PREVIEW, ANIMATION_RESULTS_TO_ACHIEVEMENTS21_PREVIEW]),
        new(nameof(CancelAchievPreview), [ResultsAchievementsPreview], MainMenuModeType.ResultsAchievements, [ANIMATION_RESULTS_TO_ACHIEVEMENTS12_PREVIEW_BACK, ANIMATION_RESULTS_TO_ACHIEVEMENTS21_PREVIEW_BACK], Escape: true),
        new(nameof(ResultsStats), [MainMenuModeType.Results], MainMenuModeType.ResultsStats, [ANIMATION_RESULTS_TO_STATS]),
        new(nameof(CancelResultsStats), [MainMenuModeType.ResultsStats], MainMenuModeType.Results, [ANIMATION_RESULTS_TO_STATS_BACK, ANIMATION_RESULTS_TO_STATS_BACK2], Escape: true),

        new(nameof(About), [Main], MainMenuModeType.About, [ANIMATION_ABOUT]),
        new(nameof(CancelAbout), [MainMenuModeType.About], Main, [ANIMATION_ABOUT_BACK], Escape: true),
        new(nameof(SendFeedback), [MainMenuModeType.About], null, []),

        new(nameof(UI_ShowRateUs), [Main], MainMenuModeType.RateUs, [ANIMATION_RATEUS]),
        // A good rating thanks on the prompt itself: the mode changes, the screen stays.
        new(nameof(UI_RateUs), [MainMenuModeType.RateUs], RateUsThanks, []),
        new(nameof(UI_RateLater), [MainMenuModeType.RateUs], Main, [ANIMATION_RATEUS_BACK], Escape: true),
        new(nameof(UI_RateThanks), [RateUsThanks], Main, [ANIMATION_RATEUS_BACK], Escape: true),
        new(nameof(UI_CancelRateUs), [MainMenuModeType.RateUs, RateUsThanks], Main, [ANIMATION_RATEUS_BACK]),

        // The child's picture on the main screen goes back to the choice of who is playing.
        new(nameof(UI_ChooseChild), [Main], null, []),

        // A desktop has no home button: Escape on the main screen asks whether to quit.
        new(nameof(Exit), [Main], MainMenuModeType.Exit, [ANIMATION_EXIT], Escape: true),
        new(nameof(ExitBack), [MainMenuModeType.Exit], Main, [ANIMATION_EXIT_BACK], Escape: true),
        new(nameof(UI_Shutdown), [MainMenuModeType.Exit], ShuttingDown, [ANIMATION_WAIT_EXIT]),
    ];
}
