/*
 * Brings a headless game to a named screen and lends its engine to a callback, for the tests of
 * layout, contrast and focus. Menu, Play, Practice and Parents do this for one area: they build a
 * game with a given language, drive it by calls, clicks or keys to the wanted page, run some
 * frames and then call the callback. The name arrays feed the theories and must match the strings
 * tested in those methods. The game is torn down when the callback returns or throws, so nothing
 * from the engine may be kept.
 */
using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Parents;
using Quillsum.Scenes;
using Quillsum.Session;
using Quillsum.Tests.Menu;
using Quillsum.Tests.Parents;
using Quillsum.Tests.Scenes.Play;

namespace Quillsum.Tests.Scenes.Contrast;

/// <summary>
/// Every screen a player meets, reached headlessly the way a player reaches it and run until it has settled:
/// the menu's screens over a player who has played a little, the play scene's HUD and each of its pages.
/// </summary>
internal static class ScreenTour
{
    /// <summary>
    /// Menu throws on a name its switch does not know, so a new entry here needs its steps there;
    /// "First start" is handled before the switch.
    /// </summary>
    public static readonly string[] MenuScreens =
    [
        "First start", "Main", "Play", "Picture choice", "Picture choice page 2", "Preview", "Settings", "About", "Rate us",
        "Results", "My pictures", "Picture view", "Awards", "Award view", "Statistics", "Exit",
    ];

    public static readonly string[] PlayScreens = ["Playing", "Wrong answer", "Pause", "User card", "Help", "Award", "Failed", "Solved", "Next puzzle"];

    /// <summary>
    /// "Parents report" has no branch of its own in Parents: it is the page left showing once the
    /// gate is open.
    /// </summary>
    public static readonly string[] ParentsScreens = ["Parents gate", "Parents report", "Parents boxes", "Parents saved", "Parents practice"];

    /// <summary>Runs <paramref name="look"/> on the named menu screen in the given system language ("English", "Russian").</summary>
    public static void Menu(string screen, string language, Action<EngineHost> look)
    {
        // This screen needs a start without a player model, so it cannot share the path below,
        // which begins on the main page of a player who already has one.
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
        // The stored code decides the language shown: 1 is English and 0 is Russian, so a language
        // other than "English" is stored as Russian.
        model.CountryCode = language == "English" ? 1 : 0;
        using var game = MenuFixture.OnMain(model, language);
        // The steps run in order, and the later ones need the page opened by the earlier: the
        // second page of pictures takes Play, then PlayNew, then NextPage.
        Action<MainMenu>[] steps = screen switch
        {
            "Main" => [],
            "Play" => [m => m.Play()],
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
        // The model is filled in before Start, because the start takes the language from the
        // player and not only from the platform.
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
                // Closes what the wrong answer opened, so the play HUD itself is looked at.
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
                // Answers correctly until an award appears. The limit of 50 keeps the loop from
                // running on if none does, and the assertion after it tells the two endings apart.
                for (var guard = 0; guard < 50 && game.Mode != SinglePlayerMenuModeType.Achievement; guard++)
                {
                    game.Correct();
                }

                Assert.Equal(SinglePlayerMenuModeType.Achievement, game.Mode);
                break;
            case "Failed":
                // One turn closes a leftover award popup, answers wrongly, and adds a right answer
                // only if play still goes on. The loop ends when the mode is neither Playing nor
                // Achievement, and the assertion then requires that this was Failed.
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
                // "Solved" and "Next puzzle" share this road to the game over page; only the
                // latter goes on to press that page's button.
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

    public static readonly string[] PracticeScreens = ["Practice round", "Practice missed", "Practice typed", "Practice result"];

    /// <summary>Runs <paramref name="look"/> on a practice round over a log that knows the child, or on its result page.</summary>
    public static void Practice(string screen, string language, Action<EngineHost> look)
    {
        // Null leaves the choice of settings to the fixture; only "Practice typed" asks for typed
        // answers.
        var typed = screen == "Practice typed" ? new Quillsum.Practice.PracticeSettingsModel { Answer = Quillsum.Practice.PracticeAnswerType.Typed } : null;
        using var game = new Tests.Practice.PracticeFixture(40, typed, system: language);
        game.Open();
        // "Practice round" and "Practice typed" need no case, as the page is already right once
        // Open returns.
        switch (screen)
        {
            case "Practice missed":
                game.Wrong();
                break;
            case "Practice result":
                // Runs until the result page shows, so it does not depend on how many questions a
                // round has.
                while (!game.Control.OnResultPage)
                {
                    game.Right();
                }

                break;
        }

        game.Host.RunFrames(30);
        look(game.Host.Engine);
    }

    /// <summary>Runs <paramref name="look"/> on the parents' gate, or on their report over a few days of answers (after an export for "Parents saved").</summary>
    public static void Parents(string screen, string language, Action<EngineHost> look)
    {
        // The event manager is static and outlives a host, so it is cleared before the run and
        // again in the finally block.
        GameEventManager.ClearAll();
        var host = new HeadlessHost(new FakePlatformServices { Now = GameStart.Now, SystemLanguage = language });
        try
        {
            host.Engine.Screen.Resize(540, 960);
            // The log is filled and closed before the scene loads, so the report finds the answers
            // in place at the default path.
            using (var store = AnswerLogStore.Open(AnswerLogData.DefaultPath(host.Platform)))
            {
                var at = GameStart.Now.AddDays(-1);
                // Writes 40 rows a minute apart, starting one day before the fixed clock. Rows 0,
                // 3, 6 and so on carry a minus, and rows 0, 4, 8 and so on are not first tries;
                // row 1 starts with 2 and '+', and is a first try.
                store.Insert([.. Enumerable.Range(0, 40).Select(i => AnswerLogTests.Row(1 + (i % 9), i % 3 == 0 ? '-' : '+', i % 5, 0, 2 + (i % 7), at.AddMinutes(i), firstTry: i % 4 != 0))]);
            }

            GameSetup.Register(host.Engine);
            host.Engine.Scenes.LoadSceneNow(ParentsScene.NAME);
            host.RunFrames(2);
            var control = host.Engine.Find("Parents/Canvas")!.GetComponent<ParentsControl>()!;
            if (screen != "Parents gate")
            {
                // Types the gate's own answer digit by digit: 42 presses D0 + 4, then D0 + 2. This
                // needs the digit keys to be consecutive in the enum.
                control.Gate.Answer.ToString(System.Globalization.CultureInfo.InvariantCulture).ToList().ForEach(c => host.Press(Key.D0 + (c - '0')));
                host.Press(Key.Enter);
                Assert.True(control.Gate.IsOpen);
            }

            if (screen == "Parents saved")
            {
                // A folder with a name as short as a Documents folder's.
                control.ExportFolder = Directory.CreateTempSubdirectory("qs").FullName;
                host.Click("Parents/Canvas/Report/Export");
                // The export runs as a task, so it must be finished before the frames below can
                // show its outcome.
                Assert.True(control.PendingExport!.Wait(AnswerLogHarness.Wait));
            }

            if (screen == "Parents boxes")
            {
                host.Click("Parents/Canvas/Report/MapBoxes");
                Assert.Equal(FactMapModeType.Boxes, control.ReportPage!.Map.Mode);
            }

            if (screen == "Parents practice")
            {
                host.Click("Parents/Canvas/Report/Practice Settings");
                Assert.True(host.Engine.Find("Parents/Canvas/Practice")!.ActiveSelf);
            }

            host.RunFrames(30);
            look(host.Engine);
        }
        finally
        {
            // Loops over a copy, because destroying a root may change the collection being walked.
            // Being in the finally block, this also runs when an assertion in the callback throws.
            foreach (var root in host.Engine.Roots.ToArray())
            {
                root.Destroy();
            }

            // Runs a frame after the destroy calls, so the engine can process them before the
            // events are cleared.
            host.RunFrames(1);
            GameEventManager.ClearAll();
        }
    }
}
