using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Session;
using Quillsum.Tests.Menu;
using Quillsum.Tests.Scenes.Play;

namespace Quillsum.Tests.Scenes.Contrast;

/// <summary>
/// Every screen a player meets, reached headlessly the way a player reaches it and run until it has settled:
/// the menu's screens over a player who has played a little, the play scene's HUD and each of its pages.
/// </summary>
internal static class ScreenTour
{
    public static readonly string[] MenuScreens =
    [
        "First start", "Main", "Picture choice", "Picture choice page 2", "Preview", "Settings", "About", "Rate us",
        "Results", "My pictures", "Picture view", "Awards", "Award view", "Statistics", "Exit",
    ];

    public static readonly string[] PlayScreens = ["Playing", "Wrong answer", "Pause", "User card", "Help", "Award", "Failed", "Solved", "Next puzzle"];

    /// <summary>Runs <paramref name="look"/> on the named menu screen in the given system language ("English", "Russian").</summary>
    public static void Menu(string screen, string language, Action<EngineHost> look)
    {
        if (screen == "First start")
        {
            using var fresh = new GameStart(language);
            fresh.Start();
            fresh.Settle();
            Assert.Equal(MainMenuModeType.SettingsShort, fresh.Menu.menuMode);
            look(fresh.Engine);
            return;
        }

        var model = MenuFixture.Player();
        model.CountryCode = language == "English" ? 1 : 0;
        using var game = MenuFixture.OnMain(model, language);
        Action<MainMenu>[] steps = screen switch
        {
            "Main" => [],
            "Picture choice" => [m => m.Play(), m => m.PlayNew()],
            "Picture choice page 2" => [m => m.Play(), m => m.PlayNew(), m => m.PlayPaginator!.NextPage()],
            "Preview" => [m => m.Play(), m => m.PlayNew(), m => m.PlayNewPreview(2)],
            "Settings" => [m => m.Settings()],
            "About" => [m => m.About()],
            "Rate us" => [m => m.UI_ShowRateUs()],
            "Results" => [m => m.Results()],
            "My pictures" => [m => m.Results(), m => m.ResultsImages()],
            "Picture view" => [m => m.Results(), m => m.ResultsImages(), m => m.ImagePreview(0)],
            "Awards" => [m => m.Results(), m => m.ResultsAchievements()],
            "Award view" => [m => m.Results(), m => m.ResultsAchievements(), m => m.AchievPreview(0)],
            "Statistics" => [m => m.Results(), m => m.ResultsStats()],
            "Exit" => [m => m.Exit()],
            _ => throw new ArgumentException(screen),
        };
        MenuFixture.Walk(game, steps);
        game.Host.RunFrames(30);
        look(game.Engine);
    }

    /// <summary>Runs <paramref name="look"/> on the named page of the play scene.</summary>
    public static void Play(string screen, string language, Action<EngineHost> look)
    {
        using var game = new PlayFixture(platform: new FakePlatformServices { Now = GameStart.Now, SystemLanguage = language });
        game.Model.CountryCode = language == "English" ? 1 : 0;
        game.Model.Initialized = true;
        game.Start();
        game.Settle();
        switch (screen)
        {
            case "Playing":
                break;
            case "Wrong answer":
                game.Wrong();
                game.CloseAllPopups();
                break;
            case "Pause":
                game.Control.UI_Pause();
                break;
            case "User card":
                game.Control.UI_UserCard();
                break;
            case "Help":
                game.Control.UI_ShowHelpPopup(2);
                break;
            case "Award":
                for (var guard = 0; guard < 50 && game.Mode != SinglePlayerMenuModeType.Achievement; guard++)
                {
                    game.Correct();
                }

                Assert.Equal(SinglePlayerMenuModeType.Achievement, game.Mode);
                break;
            case "Failed":
                while (game.Mode == SinglePlayerMenuModeType.Playing || game.Mode == SinglePlayerMenuModeType.Achievement)
                {
                    game.CloseAllPopups();
                    if (game.Mode == SinglePlayerMenuModeType.Playing)
                    {
                        game.Wrong();
                        game.CloseAllPopups();
                        if (game.Mode == SinglePlayerMenuModeType.Playing)
                        {
                            game.Correct();
                        }
                    }
                }

                Assert.Equal(SinglePlayerMenuModeType.Failed, game.Mode);
                break;
            case "Solved":
            case "Next puzzle":
                game.SolvePuzzle();
                game.CloseAllPopups();
                Assert.Equal(SinglePlayerMenuModeType.GameOver, game.Mode);
                if (screen == "Next puzzle")
                {
                    game.ClickButton(game.Buttons().For(SinglePlayerMenuModeType.GameOver)!);
                    game.CloseAllPopups();
                }

                break;
            default:
                throw new ArgumentException(screen);
        }

        game.Settle();
        game.Host.RunFrames(60);
        look(game.Host.Engine);
    }
}
