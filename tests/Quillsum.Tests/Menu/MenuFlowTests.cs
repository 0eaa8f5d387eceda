/*
 * Plays whole paths through the menu by clicks, keys and direct calls, and checks what the player
 * ends up with: the mode, the save file, the scene and the number of frames it took. Most tests
 * start on the main screen through MenuFixture.OnMain; those on the first start, on repeated
 * starts and on the way back from play build a GameStart themselves. Settle has to follow an
 * operation before the next one, except where a test looks at what happens in the middle of a
 * transition.
 */
using Quillsum.Engine;
using Quillsum.Locale;
using Quillsum.Menu;
using Quillsum.Player;
using Quillsum.Scenes;
using Quillsum.Session;

namespace Quillsum.Tests.Menu;

public sealed class MenuFlowTests
{
    /// <summary>
    /// A Ukrainian device gets Russian, and a language the game does not have, such as German,
    /// falls to English. The country code and both formats follow the language shown, not the
    /// device.
    /// </summary>
    [Theory]
    [InlineData("Ukrainian", LocalizationService.RUSSIAN, 0, SignFormatType.Dot, DateFormatType.DayDotMonth)]
    [InlineData("English", LocalizationService.ENGLISH, 1, SignFormatType.XMark, DateFormatType.MonthSlashDay)]
    [InlineData("German", LocalizationService.ENGLISH, 1, SignFormatType.XMark, DateFormatType.MonthSlashDay)]
    public void A_first_start_shows_the_language_of_the_device_and_confirming_stores_it_with_its_formats(
        string system, string shown, int country, SignFormatType sign, DateFormatType date)
    {
        using var game = new GameStart(system);
        game.Start();
        game.Settle();
        Assert.Equal(MainMenuModeType.SettingsShort, game.Menu.menuMode);
        Assert.Equal(shown, game.Language);

        game.Host.Click("Menu/Canvas/Screens/Settings Short/Start");
        game.Settle();

        // Read from the file, so confirming must have saved and not only changed the data in
        // memory.
        var saved = game.ReadSave();
        Assert.Equal(MainMenuModeType.Main, game.Menu.menuMode);
        Assert.Equal((country, sign, date, true), (saved.CountryCode, saved.SignFormat, saved.DateFormat, saved.Initialized));
        // The date setting's value is the number of the enum member, so the order of its options
        // and of DateFormatType must stay the same.
        Assert.Equal((int)date, game.Menu.settingsDateFormat!.Value);
    }

    [Fact]
    public void Picking_a_flag_on_the_short_settings_switches_the_language_at_once_and_confirming_keeps_it()
    {
        // The device is Russian, so English can only come from the click on the flag.
        using var game = new GameStart("Russian");
        game.Start();
        game.Settle();

        game.Host.Click("Menu/Canvas/Screens/Settings Short/English");
        Assert.Equal(LocalizationService.ENGLISH, game.Language);
        // On this screen Escape confirms like the Start button: the code 1 for English reaches the
        // save.
        game.Host.Press(Key.Escape);
        game.Settle();

        Assert.Equal(1, game.ReadSave().CountryCode);
    }

    [Fact]
    public void No_stored_language_on_the_main_screen_shows_the_devices_language_not_a_lookup_of_minus_one()
    {
        var model = MenuFixture.Player();
        // Minus one stands for no stored choice; the language must then come from the platform.
        model.CountryCode = -1;
        using var game = MenuFixture.OnMain(model, system: "Ukrainian");

        Assert.Equal(LocalizationService.RUSSIAN, game.Language);
        Assert.Equal((int)Quillsum.Locale.Locale.Russian, game.Menu.currentLocale);
    }

    /// <summary>
    /// Slots count from zero and the first page holds twelve pictures, so slot 3 on page two is 12
    /// + 3 = 15 and slot 5 is 12 + 5 = 17.
    /// </summary>
    [Theory]
    [InlineData(3, 15, true)]
    [InlineData(3, 15, false)]
    [InlineData(5, 17, true)]
    public void A_slot_on_page_two_previews_its_picture_and_a_locked_one_does_nothing(int slot, int picture, bool open)
    {
        var model = MenuFixture.Player();
        for (var i = 0; i < model.Images!.Length; i++)
        {
            // Unlocks everything in the open case and everything but the tested picture in the
            // other, so only its own lock can stop the click.
            model.Images[i].Locked = !open && i == picture;
        }

        using var game = MenuFixture.OnMain(model);
        MenuFixture.Walk(game, m => m.Play(), m => m.PlayNew());
        game.Host.Click("Menu/Canvas/Screens/Play Gallery/Next Page");
        game.Settle();
        Assert.Equal("2 / 2", game.Menu.PlayPaginator!.PageText!.Content);

        // The objects are named from one, so slot 3 is "Preview 4".
        game.Host.Click($"Menu/Canvas/Screens/Play Gallery/Page 2/Preview {slot + 1}");
        game.Settle();

        Assert.Equal(open ? MainMenuModeType.PlayNewPreview : MainMenuModeType.PlayNew, game.Menu.menuMode);
        // A locked picture must leave no trace: the level stays at -1, with nothing chosen.
        Assert.Equal(open ? picture : -1, game.Data.CurrentLevel);
        if (open)
        {
            // The way back has to play the partner of the state that opened the preview. It is
            // read right after the key press, since the change of state does not wait for the
            // slide to end.
            Assert.Equal("NewPage21ToPreview", game.State);
            game.Host.Press(Key.Escape);
            Assert.Equal("NewPage21ToPreviewBack", game.State);
        }
    }

    [Fact]
    public void Starting_a_puzzle_by_clicks_holds_the_waiting_screen_a_second_and_a_half_and_a_double_click_starts_once()
    {
        using var game = MenuFixture.OnMain();
        game.Host.Click("Menu/Canvas/Screens/Main/Play");
        game.Settle();
        game.Host.Click("Menu/Canvas/Screens/Play/Offer/Picture");
        game.Settle();
        Assert.Equal(2, game.Data.CurrentLevel);

        game.Host.Click("Menu/Canvas/Screens/New Preview/Play Button");
        // Holds the leave already under way. The second call stands for a double click and must
        // not replace it with a new one.
        var leaving = game.Menu.Leaving;
        game.Menu.LoadNewLevel();
        Assert.Same(leaving, game.Menu.Leaving);
        var frames = game.Host.RunUntil(() => game.Scene == MenuData.PLAY_SCENE, 300);

        // At 60 frames a second, one and a half seconds are 90 frames; the range allows for the
        // frames around the scene change.
        Assert.InRange(frames, 89, 95);
        Assert.Equal(2, game.Data.CurrentLevel);
        // A start from the preview must not be taken for one that resumes a ticket.
        Assert.NotEqual(SceneStartType.FromTicket, MenuData.Data!.StartType);
    }

    [Fact]
    public void The_rate_us_button_comes_on_the_third_counted_start_and_quitting_while_due_postpones_it()
    {
        var model = MenuFixture.Player();
        // The test owns this directory, so disposing a game leaves the save in place for the next
        // start.
        var dir = Path.Combine(Path.GetTempPath(), "quillsum-" + Guid.NewGuid().ToString("N"));
        bool[] shown = new bool[3];
        for (var start = 0; start < 3; start++)
        {
            // Only the first start writes the model. The later ones pass null and read what the
            // start before them left on disk, which is how the count grows.
            using var game = new GameStart("English", start == 0 ? model : null, dir);
            game.Start();
            game.Settle();
            shown[start] = game.Engine.Find("Menu/Canvas/Screens/Main/Rate Us")!.ActiveSelf;
            if (start < 2)
            {
                // Closing the window between starts saves like the quit question does.
                continue;
            }

            Assert.Equal(MainMenuModeType.Main, game.Menu.menuMode);
            game.Host.Press(Key.Escape);
            game.Settle();
            Assert.Equal(MainMenuModeType.Exit, game.Menu.menuMode);
            Assert.Equal("Exit", game.State);
            game.Host.Click("Menu/Canvas/Screens/Exit/Panel/Yes");
            game.Host.RunUntil(() => game.Platform.QuitRequested, 60);
            // Quitting while the button is due sets the stored count back to zero, so the count
            // towards the button begins again.
            Assert.Equal((0, false), (game.ReadSave().RateSessionCount, game.ReadSave().RateDelay));
        }

        Assert.Equal([false, false, true], shown);
        Directory.Delete(dir, recursive: true);
    }

    [Fact]
    public void Closing_the_window_on_the_menu_saves_like_the_quit_question()
    {
        var model = MenuFixture.Player();
        // Two counted starts are stored, so this start is the third and makes the button due.
        model.RateSessionCount = 2;
        var game = MenuFixture.OnMain(model);
        // The start is counted in memory only: the counter is 3 while the file still holds 2. That
        // makes the later 0 in the file the work of the closing.
        Assert.Equal(3, game.Data.RateSessionCounter);
        Assert.Equal(2, game.ReadSave().RateSessionCount);

        foreach (var root in game.Engine.Roots.Reverse().ToArray())
        {
            root.Destroy();
        }

        // Destroyed objects are dealt with in a frame, so the save is there to read only after
        // this one.
        game.Engine.Frame(0f);

        Assert.Equal(0, game.ReadSave().RateSessionCount);
        // Comes last because this game owns its data directory and deletes it, and the save with
        // it.
        game.Dispose();
    }

    [Fact]
    public void A_page_turn_left_waiting_on_the_list_does_not_take_the_report_that_starting_a_puzzle_waits_for()
    {
        using var game = MenuFixture.OnMain();
        MenuFixture.Walk(game, m => m.Play(), m => m.PlayNew());
        // A turn onto the last page waits for the menu's last transition to finish; none has reported yet.
        MenuData.Data!.ResetAnimation();
        game.Menu.PlayPaginator!.NextPage();
        // Proves that the turn is still waiting; otherwise the rest would test an ordinary start.
        Assert.True(game.Menu.PlayPaginator.IsBusy);

        game.Menu.PlayNewPreview(2);
        game.Settle();
        game.Menu.LoadNewLevel();
        var frames = game.Host.RunUntil(() => game.Scene == MenuData.PLAY_SCENE, 400);

        // The usual 90 frames or so. Had the waiting page turn taken the report of the
        // transition's end, the start would have waited longer and logged that it did not finish.
        Assert.InRange(frames, 89, 95);
        Assert.DoesNotContain(game.Platform.Logs, l => l.Contains("did not finish", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("My Images/List/Preview 2", MainMenuModeType.ResultsImagesShortcut)]
    [InlineData("My Images/More", MainMenuModeType.ResultsImages)]
    [InlineData("Awards/AwardSummary/Icon", MainMenuModeType.ResultsAchievementsShortcut)]
    [InlineData("Awards/AwardSummary/More", MainMenuModeType.ResultsAchievements)]
    [InlineData("Stats/More", MainMenuModeType.ResultsStats)]
    public void Every_way_on_from_the_results_screen_answers_a_click(string button, MainMenuModeType mode)
    {
        // Five own pictures: more than the screen shows, so the way to all of them is offered.
        var model = MenuFixture.Player();
        // Unlocks pictures 0 to 5 and solves 0 to 4, in step with the last level of 4 set below.
        for (var i = 0; i < 6; i++)
        {
            model.Images![i].Locked = false;
            model.Images[i].Completed = i < 5;
        }

        model.LastLevel = 4;
        using var game = MenuFixture.OnMain(model);
        game.Host.Click("Menu/Canvas/Screens/Main/Results");
        game.Settle();

        game.Host.Click("Menu/Canvas/Screens/Results/" + button);
        game.Settle();

        Assert.Equal(mode, game.Menu.menuMode);
    }

    /// <summary>
    /// A null state stands for the idle one: the main screen appears without a transition, while
    /// asking for the next puzzle opens the Play screen with its slide.
    /// </summary>
    [Theory]
    [InlineData("Menu", MainMenuModeType.Main, null)]
    [InlineData("Next", MainMenuModeType.Play, "PlayGame")]
    public void A_puzzle_started_from_the_menu_leads_back_to_the_screen_the_player_asked_for(string way, MainMenuModeType mode, string? state)
    {
        using var game = new GameStart("English", MenuFixture.Player(), realPlay: true);
        game.Start();
        game.Settle();
        MenuFixture.Walk(game, m => m.Play(), m => m.PlayShortcutNew(2));
        game.Host.Click("Menu/Canvas/Screens/New Preview/Play Button");
        game.Host.RunUntil(() => game.Scene == MenuData.PLAY_SCENE, 300);
        game.Host.RunFrames(120);
        var play = game.Engine.Find("PlayLocal")!.GetComponentInChildren<PlaySinglePlayer>()!;
        Assert.Equal(2, game.Data.CurrentLevel);

        game.Host.Press(Key.Escape);
        game.Host.RunFrames(60);
        if (way == "Menu")
        {
            game.Host.Click("PlayLocal/MenuCanvas/MenuLayer/Pause/Card/Menu");
        }
        else
        {
            // Called directly while the game is paused, without going through a button.
            play.UI_CreateNewGame();
        }

        game.Host.RunUntil(() => game.Scene == MenuData.MENU_SCENE, 400);
        game.Settle();

        Assert.Equal(mode, game.Menu.menuMode);
        Assert.Equal(state ?? MenuAnimations.IDLE, game.State);
    }
}
