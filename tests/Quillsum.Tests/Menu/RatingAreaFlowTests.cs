/*
 * Clicks through the rating form in the two places that hold it, the about screen and the rate-us
 * prompt. Both use the same object paths below their screen, so one test body serves both. Send
 * depends on the stars: it can be pressed only while a rating is chosen, and pressing it records
 * the rating and brings up the thanks page.
 */
using Quillsum.Engine;
using Quillsum.Menu;

namespace Quillsum.Tests.Menu;

/// <summary>The rating form of the about screen and of the rate-us prompt, clicked through in the real menu.</summary>
public sealed class RatingAreaFlowTests
{
    private const string SCREENS = "Menu/Canvas/Screens/";

    [Theory]
    [InlineData("About", "Main/About", MainMenuModeType.About)]
    [InlineData("Rate Us", "Main/Rate Us", MainMenuModeType.RateUs)]
    public void Send_is_not_pressable_and_looks_it_until_a_star_is_chosen(string screen, string opener, MainMenuModeType mode)
    {
        var model = MenuFixture.Player();
        // High enough for the rate-us button to be on the main screen, where the second case has
        // to click it.
        model.RateSessionCount = 10;
        using var game = MenuFixture.OnMain(model);
        game.Host.Click(SCREENS + opener);
        game.Settle();
        Assert.Equal(mode, game.Menu.menuMode);
        var form = SCREENS + screen + "/Panel/Rating/Form/";
        var send = game.Engine.Find(form + "Send")!.GetComponent<Button>()!;

        Assert.False(send.IsInteractable);
        Assert.Equal(Selectable.DisabledTint, send.GetComponent<Image>()!.StateTint);
        game.Host.Click(form + "RatingStars/Star 5");
        Assert.True(send.IsInteractable);
        // A second tap on the lit top star takes the rating back, and the button with it.
        game.Host.Click(form + "RatingStars/Star 5");
        Assert.False(send.IsInteractable);
        // A click on the disabled button must neither change the mode nor record a rating.
        game.Host.Click(form + "Send");
        Assert.Equal(mode, game.Menu.menuMode);
        Assert.False(game.Data.Rated);

        // Four stars are accepted as well; the rating need not be the highest.
        game.Host.Click(form + "RatingStars/Star 4");
        game.Host.Click(form + "Send");
        Assert.True(game.Data.Rated);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_about_screens_thanks_ok_leads_back_to_the_main_screen_by_click_and_by_enter(bool byKey)
    {
        using var game = MenuFixture.OnMain();
        game.Host.Click(SCREENS + "Main/About");
        game.Settle();
        game.Host.Click(SCREENS + "About/Panel/Rating/Form/RatingStars/Star 5");
        game.Host.Click(SCREENS + "About/Panel/Rating/Form/Send");
        game.Settle();
        Assert.True(game.Engine.Find(SCREENS + "About/Panel/Rating/Thanks")!.ActiveInHierarchy);

        if (byKey)
        {
            game.Host.Press(Key.Enter);
        }
        else
        {
            game.Host.Click(SCREENS + "About/Panel/Rating/Thanks/OK");
        }

        game.Settle();
        // The animator state is compared along with the mode, to show that the about screen closed
        // through its own way back.
        Assert.Equal((MainMenuModeType.Main, "AboutBack"), (game.Menu.menuMode, game.State));
    }
}
