/*
 * Runs the menu's operations from the main screen and compares the mode, the animator's state and
 * the screens on display with tables of expected results. Transitions covers the operations and
 * Escapes the way back from each mode; MenuFixture.Walk plays the steps of a row and lets each
 * slide finish. Two more tests check that operations called in the wrong mode change nothing and
 * that the state names in MainMenu match the animator. Each case starts a game of its own, so rows
 * do not depend on each other.
 */
using System.Reflection;
using Quillsum.Engine;
using Quillsum.Menu;
using static Quillsum.Menu.MainMenuModeType;

namespace Quillsum.Tests.Menu;

public sealed class MenuModeTests
{
    /// <summary>
    /// These two fields hide the enum members of the same name brought in by the static using, so
    /// the tables must write MainMenuModeType.Play and MainMenuModeType.Results for the modes.
    /// </summary>
    private static readonly Action<MainMenu> Play = m => m.Play();
    private static readonly Action<MainMenu> Results = m => m.Results();

    /// <summary>Each row: the operations from the main screen, the mode and animator state they end in, the screen on display.</summary>
    public static TheoryData<string, Action<MainMenu>[], MainMenuModeType, string, string> Transitions => new()
    {
        { "play", [Play], MainMenuModeType.Play, "PlayGame", "Play" },
        { "play back", [Play, m => m.CancelPlay()], Main, "PlayGameBack", "Main" },
        { "offer", [Play, m => m.PlayShortcutNew(m.OfferedPuzzle)], PlayShortcutNew, "NewShortcutToPreview", "New Preview" },
        { "offer back", [Play, m => m.PlayShortcutNew(2), m => m.CancelPreviewsNew()], MainMenuModeType.Play, "NewShortcutToPreviewBack", "Play" },
        { "all pictures", [Play, m => m.PlayNew()], PlayNew, "PlayToNew", "Play Gallery" },
        { "all pictures back", [Play, m => m.PlayNew(), m => m.CancelPlayNew()], MainMenuModeType.Play, "PlayToNewBack", "Play" },
                { "all pictures preview", [Play, m => m.PlayNew(), m => m.PlayNewPreview(0)], PlayNewPreview, "NewPage12ToPreview", "New Preview" },
        { "preview back", [Play, m => m.PlayNew(), m => m.PlayNewPreview(0), m => m.CancelPreviewsNew()], MainMenuModeType.Play, "NewPage12ToPreviewBack", "Play" },
        { "start", [Play, m => m.PlayNew(), m => m.PlayNewPreview(2), m => m.LoadNewLevel()], PlayLoadScene, "NewPreviewToWait", "Wait" },
        { "start from offer", [Play, m => m.PlayShortcutNew(2), m => m.LoadNewLevel()], PlayLoadScene, "NewPreviewToWait", "Wait" },
        { "settings", [m => m.Settings()], MainMenuModeType.Settings, "Settings", "Settings" },
        { "settings back", [m => m.Settings(), m => m.CancelSettings()], Main, "SettingsBack", "Main" },
        { "settings saved", [m => m.Settings(), m => m.SaveSettings()], Main, "SettingsBack", "Main" },
        { "results", [Results], MainMenuModeType.Results, "Results", "Results" },
        { "results back", [Results, m => m.CancelResults()], Main, "ResultsBack", "Main" },
        { "own picture", [Results, m => m.ImageShortcutPreview(1)], ResultsImagesShortcut, "ImageShortcutToPreview", "ImageView" },
        { "own picture back", [Results, m => m.ImageShortcutPreview(0), m => m.CancelImagePreviews()], MainMenuModeType.Results, "ImageShortcutToPreviewBack", "Results" },
        { "award shortcut", [Results, m => m.AchievShortcutPreview(0)], ResultsAchievementsShortcut, "AchievShortcut", "Achievement Preview" },
        { "award shortcut back", [Results, m => m.AchievShortcutPreview(0), m => m.CancelAchievPreviwes()], MainMenuModeType.Results, "AchievShortcutBack", "Results" },
        { "gallery", [Results, m => m.ResultsImages()], MainMenuModeType.ResultsImages, "ResultsToImages", "Images Gallery" },
        { "gallery back", [Results, m => m.ResultsImages(), m => m.CancelResultsImages()], MainMenuModeType.Results, "ResultsToImagesBack", "Results" },
        { "gallery picture", [Results, m => m.ResultsImages(), m => m.ImagePreview(1)], ResultsImagesPreview, "ImagesPage12ToPreview", "ImageView" },
        { "gallery picture back", [Results, m => m.ResultsImages(), m => m.ImagePreview(0), m => m.CancelImagePreviews()], MainMenuModeType.ResultsImages, "ImagesPage12ToPreviewBack", "Images Gallery" },
        { "awards", [Results, m => m.ResultsAchievements()], MainMenuModeType.ResultsAchievements, "ResultsToAchievements", "Achievements Gallery" },
        { "awards back", [Results, m => m.ResultsAchievements(), m => m.CancelResultsAchievements()], MainMenuModeType.Results, "ResultsToAchievementsBack", "Results" },
        { "award card", [Results, m => m.ResultsAchievements(), m => m.AchievPreview(3)], ResultsAchievementsPreview, "AchievPage12ToPreview", "Achievement Preview" },
        { "award card back", [Results, m => m.ResultsAchievements(), m => m.AchievPreview(3), m => m.CancelAchievPreviwes()], MainMenuModeType.ResultsAchievements, "AchievPage12ToPreviewBack", "Achievements Gallery" },
        { "days", [Results, m => m.ResultsStats()], MainMenuModeType.ResultsStats, "ResultsToStats", "Stats Gallery" },
        { "days back", [Results, m => m.ResultsStats(), m => m.CancelResultsStats()], MainMenuModeType.Results, "ResultsToStatsBack", "Results" },
        { "about", [m => m.About()], MainMenuModeType.About, "About", "About" },
        { "about back", [m => m.About(), m => m.CancelAbout()], Main, "AboutBack", "Main" },
        { "rate us", [m => m.UI_ShowRateUs()], MainMenuModeType.RateUs, "MainToRateUs", "Rate Us" },
        { "rate later", [m => m.UI_ShowRateUs(), m => m.UI_RateLater()], Main, "MainToRateUsBack", "Main" },
        { "exit", [m => m.Exit()], MainMenuModeType.Exit, "Exit", "Exit" },
        { "exit back", [m => m.Exit(), m => m.ExitBack()], Main, "ExitBack", "Main" },
        { "shut down", [m => m.Exit(), m => m.UI_Shutdown()], ShuttingDown, "WaitExit", "Shutdown" },
    };

    /// <summary>
    /// A row lists all steps from the main screen, and only the end is checked. "offer back", for
    /// example, goes from Main to Play, to PlayShortcutNew and back to Play, and ends in
    /// "NewShortcutToPreviewBack" with the Play screen shown. The same cancel operation after a
    /// gallery preview ends in "NewPage12ToPreviewBack" and also lands on Play, not on the gallery.
    /// </summary>
    [Theory]
    [MemberData(nameof(Transitions))]
    public void Every_operation_sets_its_mode_plays_its_state_and_leaves_its_screen_alone_on_display(
        string name, Action<MainMenu>[] steps, MainMenuModeType mode, string state, string screen)
    {
        using var game = MenuFixture.OnMain();

        // Rows that end in the waiting screen are read while it is still up. Settle must stay
        // shorter than the second and a half before the play scene loads, or the menu would be
        // gone when it is checked.
        MenuFixture.Walk(game, steps);

        // The row's name is the failure message, as a list of lambdas says little about which case
        // failed.
        Assert.True(mode == game.Menu.menuMode, name);
        // The animator keeps the name of the last state after its clip has run out, so this can be
        // read once the menu has settled.
        Assert.Equal(state, game.State);
        // Looks only at the screens' own active flags, directly under Screens, so pages and
        // buttons inside a screen do not count.
        var shown = game.Engine.Find("Menu/Canvas/Screens")!.Children.Where(s => s.ActiveSelf).Select(s => s.Name).ToArray();
        // A panel over the main screen leaves the main screen under it.
        Assert.Contains(screen, shown);
        // One screen alone passes, and so does Main with a panel over it. Two screens without Main
        // mean that a transition failed to hide the one it left.
        Assert.True(shown.Length == 1 || (shown.Length == 2 && shown.Contains("Main")), string.Join(", ", shown));
    }

    /// <summary>Each row: how to reach a mode, and where Escape there leads.</summary>
    public static TheoryData<Action<MainMenu>[], MainMenuModeType, MainMenuModeType, string?> Escapes => new()
    {
        { [], Main, MainMenuModeType.Exit, "Exit" },
        { [Play], MainMenuModeType.Play, Main, "PlayGameBack" },
        { [Play, m => m.PlayShortcutNew(2)], PlayShortcutNew, MainMenuModeType.Play, "NewShortcutToPreviewBack" },
        { [Play, m => m.PlayNew()], PlayNew, MainMenuModeType.Play, "PlayToNewBack" },
        { [Play, m => m.PlayNew(), m => m.PlayNewPreview(0)], PlayNewPreview, MainMenuModeType.Play, "NewPage12ToPreviewBack" },
        { [Play, m => m.PlayShortcutNew(0), m => m.LoadNewLevel()], PlayLoadScene, PlayLoadScene, null },
        { [m => m.Settings()], MainMenuModeType.Settings, Main, "SettingsBack" },
        { [Results], MainMenuModeType.Results, Main, "ResultsBack" },
        { [Results, m => m.ImageShortcutPreview(0)], ResultsImagesShortcut, MainMenuModeType.Results, "ImageShortcutToPreviewBack" },
        { [Results, m => m.AchievShortcutPreview(0)], ResultsAchievementsShortcut, MainMenuModeType.Results, "AchievShortcutBack" },
        { [Results, m => m.ResultsImages()], MainMenuModeType.ResultsImages, MainMenuModeType.Results, "ResultsToImagesBack" },
        { [Results, m => m.ResultsImages(), m => m.ImagePreview(0)], ResultsImagesPreview, MainMenuModeType.ResultsImages, "ImagesPage12ToPreviewBack" },
        { [Results, m => m.ResultsAchievements()], MainMenuModeType.ResultsAchievements, MainMenuModeType.Results, "ResultsToAchievementsBack" },
        { [Results, m => m.ResultsAchievements(), m => m.AchievPreview(0)], ResultsAchievementsPreview, MainMenuModeType.ResultsAchievements, "AchievPage12ToPreviewBack" },
        { [Results, m => m.ResultsStats()], MainMenuModeType.ResultsStats, MainMenuModeType.Results, "ResultsToStatsBack" },
        { [m => m.About()], MainMenuModeType.About, Main, "AboutBack" },
        { [m => m.UI_ShowRateUs()], MainMenuModeType.RateUs, Main, "MainToRateUsBack" },
        { [m => m.Exit()], MainMenuModeType.Exit, Main, "ExitBack" },
        { [m => m.Exit(), m => m.UI_Shutdown()], ShuttingDown, ShuttingDown, null },
    };

    /// <summary>
    /// A null state in a row means that Escape must change nothing. The two such rows, waiting for
    /// the puzzle and shutting down, also name the same mode before and after.
    /// </summary>
    [Theory]
    [MemberData(nameof(Escapes))]
    public void Escape_runs_the_back_operation_of_the_mode_and_nothing_where_there_is_none(
        Action<MainMenu>[] reach, MainMenuModeType mode, MainMenuModeType after, string? state)
    {
        using var game = MenuFixture.OnMain();
        MenuFixture.Walk(game, reach);
        // Checks the starting point first, so a row whose steps no longer reach their mode fails
        // here and is not blamed on Escape.
        Assert.Equal(mode, game.Menu.menuMode);
        // Taken before the key press, as the expected state for rows that give none.
        var before = game.State;

        game.Host.Press(Key.Escape);
        // Also run where nothing should happen, so a change that came some frames late would still
        // be seen. For the waiting screen both settles together must fit into the time before the
        // scene changes.
        game.Settle();

        Assert.Equal(after, game.Menu.menuMode);
        Assert.Equal(state ?? before, game.State);
    }

    /// <summary>
    /// Each operation has to check the current mode itself, because a button can still be clicked
    /// while its screen slides away. The calls below are made directly, so nothing but that check
    /// can stop them.
    /// </summary>
    [Fact]
    public void An_operation_outside_its_mode_does_nothing()
    {
        using var game = MenuFixture.OnMain();
        MenuFixture.Walk(game, m => m.Settings());

        // Buttons of other screens, clicked late or twice: none of them may move the menu.
        MenuFixture.Walk(game, m => m.Play(), m => m.Results(), m => m.LoadNewLevel(), m => m.UI_Shutdown(), m => m.CancelPlay(),
            m => m.PlayNewPreview(0), m => m.ImagePreview(0), m => m.SaveShortSettings(), m => m.Settings());

        // The last call was Settings itself, so repeating the operation that opened the screen
        // must do nothing either.
        Assert.Equal(MainMenuModeType.Settings, game.Menu.menuMode);
        Assert.Equal("Settings", game.State);
        // UI_Shutdown was among the calls; it may ask the platform to quit only from the exit
        // question.
        Assert.False(game.Platform.QuitRequested);
    }

    [Fact]
    public void Every_state_name_the_menu_plays_is_a_transition_of_its_animator_that_reports_its_start_and_end()
    {
        using var game = MenuFixture.OnMain();
        var controller = game.Engine.Find("Menu/Canvas")!.GetComponent<Animator>()!.Controller!;
        // Collects the constants by reflection, so a new ANIMATION_ constant is checked without
        // being listed here. Only const fields are literal; a static readonly one would be passed
        // over.
        var names = typeof(MainMenu).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.Name.StartsWith("ANIMATION_", StringComparison.Ordinal))
            .Select(f => (string)f.GetRawConstantValue()!)
            .ToArray();

        // The exact count guards the filter: if the prefix or the kind of field changed, the list
        // could be empty and the check on all names would pass. Adding or removing a constant
        // means changing this number.
        Assert.Equal(46, names.Length);
        Assert.All(names, name =>
        {
            var clip = controller.FindState(name)?.Clip;
            // Both bounds are exclusive, so a clip of exactly 0.2 or 0.5 seconds fails. A missing
            // state or clip gives null, which fails the pattern too, so the next line can use the
            // clip.
            Assert.True(clip is { Duration: > 0.2f and < 0.5f }, name);
            // Page turns and the start of a puzzle wait for a transition to report its end; a clip
            // without the stop event would leave them waiting.
            Assert.True(clip.HasEvent("AnimationEventStart") && clip.HasEvent("AnimationEventStop"), name);
        });
    }
}
