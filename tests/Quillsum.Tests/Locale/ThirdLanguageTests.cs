/*
 * Runs the menu, the first start, the panels of play, a puzzle and the parents' screen in a
 * made-up third language. The ThirdLanguage field swaps the static phrase path and language list
 * before each test body, and Dispose puts them back, so every scene must be started while it is
 * alive. Each test picks the language through the saved country or the device, brings up a screen,
 * and lets AssertSpeaks look for texts that missed the third column.
 */
using Quillsum.Engine;
using Quillsum.Locale;
using Quillsum.Menu;
using Quillsum.Parents;
using Quillsum.Progress;
using Quillsum.Scenes;
using Quillsum.Tests.Menu;
using Quillsum.Tests.Scenes.Panels;
using Quillsum.Tests.Scenes.Play;

namespace Quillsum.Tests.Locale;

/// <summary>
/// A third language needs its column of the phrase table, its row of the language list and its flag art, and
/// nothing more: with only those, every screen speaks it.
/// </summary>
public sealed class ThirdLanguageTests : IDisposable
{
    /// <summary>
    /// Made anew for each test, before its body runs. Its marked phrases have to be in place before
    /// a scene loads its texts.
    /// </summary>
    private readonly ThirdLanguage language = new();

    public void Dispose() => language.Dispose();

    /// <summary>One walk from the main screen to each screen of the menu.</summary>
    public static TheoryData<string, Action<MainMenu>[], string> MenuScreens()
    {
        var screens = new TheoryData<string, Action<MainMenu>[], string>();
        var seen = new HashSet<string>();
        foreach (var row in MenuModeTests.Transitions)
        {
            var (name, steps, screen) = ((string)row[0], (Action<MainMenu>[])row[1], (string)row[4]);
            // Several transitions can end on the same screen, and only the first walk to each is
            // kept, so each screen is checked once.
            if (seen.Add(screen))
            {
                screens.Add(name, steps, screen);
            }
        }

        return screens;
    }

    [Theory]
    [MemberData(nameof(MenuScreens))]
    public void Every_menu_screen_speaks_the_third_language(string name, Action<MainMenu>[] steps, string screen)
    {
        var model = MenuFixture.Player();
        // Stored before the menu starts, so the game comes up in the third language without a
        // click on a language button.
        model.CountryCode = (int)ThirdLanguage.LOCALE;
        using var game = MenuFixture.OnMain(model);
        Assert.Equal(ThirdLanguage.NAME, game.Language);

        MenuFixture.Walk(game, steps);

        language.AssertSpeaks(game.Engine.Find("Menu/Canvas/Screens/" + screen)!, name);
    }

    [Fact]
    public void A_first_start_on_a_device_in_the_third_language_offers_it_beside_the_others_and_keeps_the_choice()
    {
        using var game = new GameStart(ThirdLanguage.NAME);
        game.Start();
        game.Settle();
        Assert.Equal(ThirdLanguage.NAME, game.Language);
        // Single also checks that exactly one screen is active on a first start.
        var first = game.Engine.Find("Menu/Canvas/Screens")!.Children.Single(s => s.ActiveSelf);
        language.AssertSpeaks(first, "first start");
        Assert.Equal(["Russian", "English", ThirdLanguage.NAME], first.GetComponentsInChildren<LanguageButton>().Select(b => b.GameObject.Name));

        // A language's own name carries no mark in the third column, so it is compared whole and
        // not by its prefix.
        Assert.Equal(ThirdLanguage.NAME, first.FindChild(ThirdLanguage.NAME)!.FindChild("Text")!.GetComponent<Text>()!.Content);
        // No language button is clicked first: what gets saved is the language that was
        // preselected from the device.
        game.Menu.SaveShortSettings();
        game.Settle();

        Assert.Equal((int)ThirdLanguage.LOCALE, game.ReadSave().CountryCode);
        Assert.Equal(ThirdLanguage.NAME, game.Language);
    }

    [Fact]
    public void Every_panel_of_play_speaks_the_third_language_and_so_do_the_texts_the_code_holds()
    {
        using var game = new PanelsHarness();
        var show = game.Showcase();
        game.Data.Country = (int)ThirdLanguage.LOCALE;
        // The harness is already running when the country changes, so the service has to be told
        // to take up the new language.
        LocaleInfo.Default(LocalizationService.Find(game.Engine)!);
        for (var i = 0; i < show.Names.Count; i++)
        {
            show.Show(i);
            game.Host.RunFrames(2);
            language.AssertSpeaks(show.PageRoot(i), show.Names[i]);
        }

        // These texts are held by static tables in code and not by screen components, so
        // AssertSpeaks can't see them. ToString reads each in the current language.
        Assert.All(AchievementData.Data, row => Assert.StartsWith(ThirdLanguage.MARK, row.ToDo.ToString()));
        Assert.All(RankData.Data, rank => Assert.StartsWith(ThirdLanguage.MARK, rank.Name.ToString()));
        Assert.StartsWith("mailto:", Feedback.SupportMailUrl("1.0", 2, complain: true));
        // The mark is escaped the same way as the mail text before the search, so the check holds
        // whatever EscapeUrl does to it.
        Assert.Contains(Feedback.EscapeUrl(ThirdLanguage.MARK), Feedback.SupportMailUrl("1.0", 2, complain: true));
    }

    [Fact]
    public void A_puzzle_and_the_parents_screen_speak_the_third_language()
    {
        var model = Quillsum.Player.PlayerModel.CreateFresh(new DateTime(2026, 3, 4));
        model.CountryCode = (int)ThirdLanguage.LOCALE;
        // The device's language, so the scene speaks it however it was started.
        using (var play = new PlayFixture(model, platform: new FakePlatformServices { SystemLanguage = ThirdLanguage.NAME, Now = new DateTime(2026, 3, 14, 10, 0, 0, DateTimeKind.Local) }))
        {
            play.Start();
            play.Host.RunFrames(120);
            // Escape brings up the pause, and the frames on either side let the scene settle
            // before its texts are read.
            play.Key(Key.Escape);
            play.Host.RunFrames(120);
            language.AssertSpeaks(play.Host.Engine.Find("PlayLocal")!, "pause");
        }

        // This host gets no player model, so the device's language is what selects the third one.
        var host = new HeadlessHost(new FakePlatformServices { SystemLanguage = ThirdLanguage.NAME });
        GameSetup.Register(host.Engine);
        host.Engine.Scenes.LoadSceneNow(ParentsScene.NAME);
        host.RunFrames(2);
        language.AssertSpeaks(host.Engine.Find("Parents")!, "parents' gate");
        var gate = host.Engine.Find("Parents/Canvas")!.GetComponent<ParentsControl>()!.Gate;
        foreach (var c in gate.Answer.ToString(System.Globalization.CultureInfo.InvariantCulture))
        {
            // Types the gate's answer digit by digit: '7' minus '0' is 7, which added to Key.D0
            // gives the key for 7. The invariant culture keeps the number to plain digits.
            host.Press(Key.D0 + (c - '0'));
        }

        host.Press(Key.Enter);
        host.RunFrames(2);
        Assert.True(gate.IsOpen);
        language.AssertSpeaks(host.Engine.Find("Parents")!, "parents' report");
        host.Engine.Shutdown();
    }
}
