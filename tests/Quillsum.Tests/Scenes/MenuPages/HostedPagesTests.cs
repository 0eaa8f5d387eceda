/*
 * Runs the real menu and steers it as a player would: MenuFixture.Walk reaches a page, host clicks
 * press buttons by their path in the scene, and Settle lets a transition end. The outcome is then
 * read from the menu mode, the player data or the save file.
 */
using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Player;
using Quillsum.Tests.Menu;

namespace Quillsum.Tests.Scenes.MenuPages;

/// <summary>The menu pages as the "Menu" scene hosts them, driven through the main menu.</summary>
public sealed class HostedPagesTests
{
    [Fact]
    public void The_award_list_turns_its_pages_with_the_menu_animator_and_back_leaves_the_list()
    {
        using var game = MenuFixture.OnMain();
        MenuFixture.Walk(game, m => m.Results(), m => m.ResultsAchievements());
        var list = game.Menu.AchievPaginator!;
        Assert.Equal(4, list.PagesCount);
        // Taken before the first turn as the height to compare with later, because a turn should
        // move a page only sideways.
        var restY = list.Page2!.Rect.AnchoredPosition.Y;

        // Three turns lead from page 1 to page 4. Each one settles before the next, so no turn
        // starts while another is running.
        list.NextPage();
        game.Settle();
        list.NextPage();
        game.Settle();
        list.NextPage();
        game.Settle();

        Assert.Equal(4, list.CurrentPage);
        // The parent of a shown slot is the page object now in view, whichever one the last turn
        // left there. It must rest at X = 0, within half a unit.
        Assert.Equal(0f, list.ShownItems[0].Parent!.Rect.AnchoredPosition.X, 0.5f);
        Assert.Equal(restY, list.ShownItems[0].Parent!.Rect.AnchoredPosition.Y, 0.5f);
        Assert.DoesNotContain(game.Platform.Logs, l => l.Contains("did not finish", StringComparison.Ordinal));

        game.Host.Click("Menu/Canvas/Screens/Achievements Gallery/Back Button");
        game.Settle();
        Assert.Equal(MainMenuModeType.Results, game.Menu.menuMode);
    }

    [Fact]
    public void A_slot_of_the_own_pictures_opens_that_picture()
    {
        using var game = MenuFixture.OnMain();
        MenuFixture.Walk(game, m => m.Results(), m => m.ResultsImages());

        game.Host.Click("Menu/Canvas/Screens/Images Gallery/Page 1/Preview 2");
        game.Settle();

        Assert.Equal(MainMenuModeType.ResultsImagesPreview, game.Menu.menuMode);
    }

    [Fact]
    public void The_rate_us_prompt_thanks_only_a_rating_with_stars_and_later_closes_it()
    {
        var model = MenuFixture.Player();
        model.RateSessionCount = 5;
        using var game = MenuFixture.OnMain(model);
        MenuFixture.Walk(game, m => m.UI_ShowRateUs());

        // Send without a star must leave the prompt open and the player unrated; only the second
        // press, after Star 5, leads to the thanks.
        game.Host.Click("Menu/Canvas/Screens/Rate Us/Panel/Rating/Form/Send");
        Assert.Equal(MainMenuModeType.RateUs, game.Menu.menuMode);
        Assert.False(game.Data.Rated);

        game.Host.Click("Menu/Canvas/Screens/Rate Us/Panel/Rating/Form/RatingStars/Star 5");
        game.Host.Click("Menu/Canvas/Screens/Rate Us/Panel/Rating/Form/Send");
        Assert.Equal(MainMenuModeType.RateUsThanks, game.Menu.menuMode);
        // Read back from the save, so the rating must be stored before the thanks are closed.
        Assert.True(game.ReadSave().RateStatus);

        game.Host.Click("Menu/Canvas/Screens/Rate Us/Panel/Rating/Thanks/OK");
        game.Settle();
        Assert.Equal(MainMenuModeType.Main, game.Menu.menuMode);
    }

    [Fact]
    public void Settings_opened_and_left_by_their_back_button_write_nothing()
    {
        using var game = MenuFixture.OnMain();
        // Saving first makes sure there is a file to read and that it holds the current data. Any
        // difference afterwards then comes from the visit to the settings.
        game.Data.SavePlayerData();
        var before = File.ReadAllBytes(game.SavePath);
        MenuFixture.Walk(game, m => m.Settings());

        game.Host.Click("Menu/Canvas/Screens/Settings/Back Button");
        game.Settle();

        Assert.Equal(MainMenuModeType.Main, game.Menu.menuMode);
        Assert.Equal(before, File.ReadAllBytes(game.SavePath));
    }
}
