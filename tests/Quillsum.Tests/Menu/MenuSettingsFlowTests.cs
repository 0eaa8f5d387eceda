/*
 * Plays the built menu by clicks and the Escape key, then checks the mode it ends in and what
 * reached the save file. Each test gets its own game from MenuFixture.OnMain and calls Settle
 * after input that moves between screens, so that the next input meets a menu at rest. The
 * settings tests rest on one rule: a change acts at once in the running game, but is stored only
 * when the screen is left. The rating tests put a session count into the player model before the
 * game is built, because that count decides whether the rate-us button shows.
 */
using Quillsum.Engine;
using Quillsum.Menu;

namespace Quillsum.Tests.Menu;

/// <summary>What the settings screen and the rate-us prompt store, driven through the menu as built.</summary>
public sealed class MenuSettingsFlowTests
{
    private const string SETTINGS = "Menu/Canvas/Screens/Settings/";

    [Fact]
    public void Back_from_the_settings_without_a_change_leaves_the_file_as_it_was()
    {
        using var game = MenuFixture.OnMain();
        // Saving first gives the test a file to compare with, holding what is in memory now.
        game.Data.SavePlayerData();
        // The write time is kept beside the bytes because rewriting the same content would leave
        // the bytes equal.
        var before = (File.ReadAllBytes(game.SavePath), File.GetLastWriteTimeUtc(game.SavePath));

        game.Host.Click("Menu/Canvas/Screens/Main/Settings");
        game.Settle();
        game.Host.Press(Key.Escape);
        game.Settle();

        Assert.Equal(MainMenuModeType.Main, game.Menu.menuMode);
        Assert.Equal(before.Item1, File.ReadAllBytes(game.SavePath));
        Assert.Equal(before.Item2, File.GetLastWriteTimeUtc(game.SavePath));
    }

    [Fact]
    public void Escape_with_the_date_list_open_closes_the_list_and_a_second_one_leaves_the_settings()
    {
        using var game = MenuFixture.OnMain();
        game.Host.Click("Menu/Canvas/Screens/Main/Settings");
        game.Settle();
        game.Host.Click(SETTINGS + "Date");
        Assert.True(game.Menu.settingsDateFormat!.IsExpanded);

        // The open list takes the first Escape, so the mode stays Settings; only with the list
        // closed does Escape leave the screen.
        game.Host.Press(Key.Escape);
        game.Settle();
        Assert.False(game.Menu.settingsDateFormat.IsExpanded);
        Assert.Equal(MainMenuModeType.Settings, game.Menu.menuMode);

        game.Host.Press(Key.Escape);
        game.Settle();
        Assert.Equal(MainMenuModeType.Main, game.Menu.menuMode);
    }

    [Fact]
    public void Sound_off_mutes_at_once_and_is_stored_when_the_screen_is_left()
    {
        using var game = MenuFixture.OnMain();
        // Full volume beforehand shows that the later 0 comes from the press.
        Assert.Equal(1f, game.Engine.Audio.ListenerVolume);
        game.Host.Click("Menu/Canvas/Screens/Main/Settings");
        game.Settle();

        game.Host.Click(SETTINGS + "Sound");

        Assert.Equal(0f, game.Engine.Audio.ListenerVolume);
        // Still true on disk while the game is already silent: Escape, not the switch, brings the
        // write.
        Assert.True(game.ReadSave().UseSound);
        game.Host.Press(Key.Escape);
        game.Settle();
        Assert.False(game.ReadSave().UseSound);
    }

    [Fact]
    public void The_padlock_leads_to_the_parents_gate_once_and_back_there_returns_to_the_settings()
    {
        using var game = MenuFixture.OnMain();
        // Left behind by an earlier visit from elsewhere: the menu's own way there must not follow it.
        Quillsum.Parents.ParentsControl.ReturnScene = "Sandbox";
        game.Host.Click("Menu/Canvas/Screens/Main/Settings");
        game.Settle();

        game.Host.Click(SETTINGS + "Parents");
        // Holding the departure under way lets the second press be checked: it must find the same
        // object, not start another departure.
        var leaving = game.Menu.Leaving;
        game.Host.Click(SETTINGS + "Parents");
        Assert.Same(leaving, game.Menu.Leaving);
        game.Host.RunUntil(() => game.Engine.Scenes.ActiveSceneName == "Parents", 120);

        Assert.True(game.Engine.Find("Parents/Canvas/Gate")!.ActiveInHierarchy);
        game.Engine.Find("Parents/Canvas")!.GetComponent<Quillsum.Parents.ParentsControl>()!.UI_Back();
        // Arriving in Menu rather than Sandbox shows that the padlock replaced the stale
        // ReturnScene.
        game.Host.RunUntil(() => game.Engine.Scenes.ActiveSceneName == "Menu", 120);

        // Where the padlock is: the parent came from there, and Back there leads on to the main screen.
        game.Settle();
        Assert.Equal(MainMenuModeType.Settings, game.Menu.menuMode);
        Assert.True(game.Engine.Find(SETTINGS + "Parents")!.ActiveInHierarchy);
        game.Host.Press(Key.Escape);
        game.Settle();
        Assert.Equal(MainMenuModeType.Main, game.Menu.menuMode);
    }

    [Fact]
    public void Later_on_the_rate_us_prompt_starts_the_count_again_and_a_rating_hides_the_button_for_good()
    {
        var model = MenuFixture.Player();
        // A stored 2 is one short of the count at which RateUsTests finds the prompt due, so this
        // start has to supply the third.
        model.RateSessionCount = 2;
        using var game = MenuFixture.OnMain(model);
        var button = game.Engine.Find("Menu/Canvas/Screens/Main/Rate Us")!;
        Assert.True(button.ActiveSelf);

        game.Host.Click("Menu/Canvas/Screens/Main/Rate Us");
        game.Settle();
        // Escape on the prompt counts as Later: the count returns to 0, the delay flag is off, and
        // the button goes.
        game.Host.Press(Key.Escape);
        game.Settle();
        Assert.Equal((0, false), (game.ReadSave().RateSessionCount, game.ReadSave().RateDelay));
        Assert.False(button.ActiveSelf);
        Assert.False(RateUs.ShouldShow());
    }

    [Fact]
    public void Rating_on_the_prompt_with_stars_thanks_records_it_and_the_thanks_page_closes_the_prompt()
    {
        var model = MenuFixture.Player();
        model.RateSessionCount = 2;
        using var game = MenuFixture.OnMain(model);
        MenuFixture.Walk(game, m => m.UI_ShowRateUs());
        const string PROMPT = "Menu/Canvas/Screens/Rate Us/Panel/Rating/";

        // No star: nothing happens.
        game.Host.Click(PROMPT + "Form/Send");
        Assert.Equal(MainMenuModeType.RateUs, game.Menu.menuMode);
        game.Host.Click(PROMPT + "Form/RatingStars/Star 5");
        game.Host.Click(PROMPT + "Form/Send");

        Assert.Equal(MainMenuModeType.RateUsThanks, game.Menu.menuMode);
        // The rating is in the file as soon as Send is clicked, before the thanks page is closed.
        Assert.True(game.ReadSave().RateStatus);
        game.Host.Press(Key.Escape);
        game.Settle();
        Assert.Equal(MainMenuModeType.Main, game.Menu.menuMode);
        Assert.False(game.Engine.Find("Menu/Canvas/Screens/Main/Rate Us")!.ActiveSelf);
    }
}
