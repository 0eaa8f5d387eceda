/*
 * Checks the way from launch to the first screen: which scene opens, which saved settings hold,
 * and what is counted as a start. Played builds a saved player model, and GameStart runs a game on
 * it, or on no save at all for a first start. Tests of the outcome call Start, while tests of the
 * start-up screen itself load StartupScene and step frames through the host, so they can look
 * before the screen is left. Results are read from the game's player data and from the static
 * MenuData.Data.
 */
using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Player;
using Quillsum.Scenes;

namespace Quillsum.Tests.Menu;

public sealed class StartupTests
{
    /// <summary>
    /// Gives a save that is past its first start: image 0 completed, image 1 unlocked, Russian
    /// stored as country code 0. A ticket is added only when an age is given, dated back from
    /// GameStart.Now, so its age at launch is exact.
    /// </summary>
    private static PlayerModel Played(TimeSpan? ticketAge = null, int rateCount = 0)
    {
        var model = PlayerModel.CreateFresh(GameStart.Now.Date.AddDays(-3));
        model.Initialized = true;
        model.CountryCode = 0;
        model.RateSessionCount = rateCount;
        model.Images![1].Locked = false;
        model.Images[0].Completed = true;
        model.LastLevel = 0;
        if (ticketAge is { } age)
        {
            model.Ticket = new SaveTicketModel { IsValid = true, Since = GameStart.Now - age, PuzzleIndex = 1, Lives = 2, PuzzleView = [3, 4] };
        }

        return model;
    }

    /// <summary>
    /// The limit is exclusive: 29:59 (1799 s) resumes level 1, while 30:00 (1800 s) goes to the
    /// menu and leaves the ticket invalid. The start counter moves from 2 to 3 only with no ticket
    /// at all (-1 here); an expired ticket still leaves it at 2.
    /// </summary>
    [Theory]
    [InlineData(29 * 60 + 59, MenuData.PLAY_SCENE, true, 2)]
    [InlineData(30 * 60, MenuData.MENU_SCENE, false, 2)]
    [InlineData(-1, MenuData.MENU_SCENE, false, 3)]
    public void A_ticket_younger_than_half_an_hour_resumes_the_puzzle_and_only_a_start_without_one_is_counted(
        int ticketSeconds, string scene, bool resumed, int counter)
    {
        TimeSpan? age = ticketSeconds < 0 ? null : TimeSpan.FromSeconds(ticketSeconds);
        using var game = new GameStart(saved: Played(age, rateCount: 2));

        game.Start();

        Assert.Equal(scene, game.Scene);
        Assert.Equal(resumed, MenuData.Data!.StartType == SceneStartType.FromTicket);
        Assert.Equal(resumed ? 1 : -1, game.Data.CurrentLevel);
        Assert.Equal(resumed, game.Data.Ticket.IsValid);
        Assert.Equal(counter, game.Data.RateSessionCounter);
    }

    [Fact]
    public void The_start_up_screen_stays_half_a_second_of_game_time_even_when_the_wall_clock_jumps_back()
    {
        using var game = new GameStart(saved: Played());
        game.Engine.Scenes.LoadSceneNow(StartupScene.NAME);
        game.Host.RunFrames(3);
        // Moved back after the screen has begun, so a hold measured by the wall clock would last
        // an hour longer and run into the 240-frame limit.
        game.Platform.Advance(TimeSpan.FromHours(-1));

        // The load itself is done in a few frames; the screen is held to 0.5 s, and not one frame more than needed.
        var frames = game.Host.RunUntil(() => game.Scene != StartupScene.NAME, 240) + 3;

        Assert.Equal(MenuData.MENU_SCENE, game.Scene);
        // Half a second is 30 frames at 60 a second; the 3 frames run before the clock jump are
        // part of the total.
        Assert.InRange(frames, 30, 33);
    }

    /// <summary>
    /// A stored -1 means no choice yet, so the device language decides: Ukrainian gets Russian,
    /// German falls back to English. A stored 0 (Russian) or 1 (English) wins over the device.
    /// </summary>
    [Theory]
    [InlineData("Ukrainian", -1, LocalizationService.RUSSIAN)]
    [InlineData("English", -1, LocalizationService.ENGLISH)]
    [InlineData("German", -1, LocalizationService.ENGLISH)]
    [InlineData("Russian", 1, LocalizationService.ENGLISH)]
    [InlineData("English", 0, LocalizationService.RUSSIAN)]
    public void The_stored_language_is_applied_at_start_up_else_the_one_that_suits_the_device(string system, int stored, string shown)
    {
        var model = Played();
        model.CountryCode = stored;
        using var game = new GameStart(system, model);
        game.Engine.Scenes.LoadSceneNow(StartupScene.NAME);
        game.Host.RunFrames(2);

        // Still being on the start-up screen proves the language was set before the menu opened.
        Assert.Equal(StartupScene.NAME, game.Scene);
        Assert.Equal(shown, game.Language);
    }

    [Fact]
    public void The_stored_sound_setting_holds_before_anything_plays_also_for_a_resumed_puzzle()
    {
        var model = Played(TimeSpan.FromMinutes(5));
        model.UseSound = false;
        using var game = new GameStart(saved: model);
        game.Engine.Scenes.LoadSceneNow(StartupScene.NAME);
        game.Host.RunFrames(1);

        // Checked after a single frame, then again once the ticket has led to the play scene,
        // since loading that scene must not turn the sound back on.
        Assert.Equal(0f, game.Engine.Audio.ListenerVolume);
        game.Host.RunUntil(() => game.Scene == MenuData.PLAY_SCENE, 240);
        Assert.Equal(0f, game.Engine.Audio.ListenerVolume);
    }

    [Fact]
    public void A_first_start_counts_one_start_and_opens_the_short_settings()
    {
        // Without a saved model the counter starts from nothing, so this launch makes it 1.
        using var game = new GameStart("English");

        game.Start();
        game.Settle();

        Assert.Equal(1, game.Data.RateSessionCounter);
        Assert.Equal(SceneStartType.FromShortSettings, MenuData.Data!.StartType);
        Assert.Equal(MainMenuModeType.SettingsShort, game.Menu.menuMode);
        Assert.True(game.Engine.Find("Menu/Canvas/Screens/Settings Short")!.ActiveInHierarchy);
    }
}
