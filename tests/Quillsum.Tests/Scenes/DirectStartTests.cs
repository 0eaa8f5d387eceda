/*
 * Checks starts that skip the startup scene and go straight into a puzzle, the menu or the parents
 * screen. The tests set a device language that differs from the player's, load the scene directly
 * and read the language, page counts and texts that result. For the menu and parents scenes,
 * DirectStart.Prepare is called before the load, in that order; the puzzle test goes through
 * PlayFixture instead.
 */
using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Player;
using Quillsum.Scenes;
using Quillsum.Tests.Menu;
using Quillsum.Tests.Scenes.Play;

namespace Quillsum.Tests.Scenes;

/// <summary>A start straight into a scene (--scene, --level) shows the player's own language and lists, as a plain start does.</summary>
public sealed class DirectStartTests
{
    [Theory]
    [InlineData(null, 1, LocalizationService.ENGLISH)]
    [InlineData(1, 1, LocalizationService.ENGLISH)]
    [InlineData(null, 0, LocalizationService.RUSSIAN)]
    [InlineData(1, 0, LocalizationService.RUSSIAN)]
    public void A_puzzle_started_directly_speaks_the_stored_language_not_the_devices(int? level, int stored, string shown)
    {
        // The device is given the opposite language: with 1 stored it says Russian while English
        // is expected, so the test fails if the device's language wins.
        var platform = new FakePlatformServices { Now = GameStart.Now, SystemLanguage = stored == 1 ? "Russian" : "English" };
        using var game = new PlayFixture(platform: platform);
        (game.Model.Initialized, game.Model.CountryCode) = (true, stored);
        // Null starts without naming a level; both ways must show the stored language.
        game.Start(level);

        Assert.Equal(shown, LocalizationService.Find(game.Host.Engine)!.CurrentLanguage);
    }

    [Fact]
    public void The_menu_started_directly_has_the_players_pictures_and_language()
    {
        var model = MenuFixture.Player();
        using var game = new GameStart("Russian", model);

        Assert.Null(DirectStart.Prepare(game.Engine, MenuScene.NAME, null));
        game.Engine.Scenes.LoadSceneNow(MenuScene.NAME);
        game.Settle();

        Assert.Equal(MainMenuModeType.Main, game.Menu.menuMode);
        // The device is Russian, so English shows that its language was not the one used.
        Assert.Equal(LocalizationService.ENGLISH, game.Language);
        Assert.Equal(2, game.Menu.PlayPaginator!.PagesCount);
        MenuFixture.Walk(game, m => m.Play());
        var texts = game.Engine.Find("Menu/Canvas/Screens/Play")!.GetComponentsInChildren<Text>(includeInactive: false).Select(t => t.Content).ToList();
        // A remaining "{0}" would be a text template shown without its value filled in.
        Assert.DoesNotContain(texts, t => t.Contains("{0}", StringComparison.Ordinal));
        Assert.Contains("Picture 3", texts);
    }

    [Fact]
    public void The_parents_screen_started_directly_leads_back_to_the_players_own_menu()
    {
        var model = MenuFixture.Player();
        using var game = new GameStart("Russian", model);

        Assert.Null(DirectStart.Prepare(game.Engine, ParentsScene.NAME, null));
        game.Engine.Scenes.LoadSceneNow(ParentsScene.NAME);
        game.Host.RunFrames(2);
        var parents = game.Engine.Find("Parents/Canvas")!.GetComponent<Quillsum.Parents.ParentsControl>()!;
        // The gate must be passed first, so its answer is typed digit by digit: 7 becomes D0 + 7.
        foreach (var c in parents.Gate.Answer.ToString(System.Globalization.CultureInfo.InvariantCulture))
        {
            game.Host.Press(Key.D0 + (c - '0'));
        }

        game.Host.Press(Key.Enter);
        game.Host.RunFrames(1);
        game.Host.Press(Key.Escape);
        // Escape leads to the menu over several frames, so the test waits for the scene change,
        // for at most 200 frames.
        game.Host.RunUntil(() => game.Engine.Scenes.ActiveSceneName == MenuScene.NAME, 200);
        game.Settle();

        Assert.Equal(LocalizationService.ENGLISH, game.Language);
        Assert.Equal(2, game.Menu.PlayPaginator!.PagesCount);
        MenuFixture.Walk(game, m => m.Results());
        var stats = game.Engine.Find("Menu/Canvas/Screens/Results")!.GetComponentsInChildren<Text>(includeInactive: false).Select(t => t.Content).ToList();
        // Matches whole texts only: a label that is just "-" fails, while a hyphen inside a longer
        // text does not.
        Assert.DoesNotContain("-", stats);
    }
}
