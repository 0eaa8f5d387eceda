/*
 * Opens one award from the results collection, checks its heading, and closes it by a click on the
 * card. The model decides the language and whether the award was won, and a walk through the menu
 * modes then leads to the preview. The closing click goes through screen coordinates, so the
 * button's place on the card is tested along with its action.
 */
using Quillsum.Menu;
using Quillsum.Player;
using Quillsum.Progress;
using Quillsum.Scenes.Panels;

namespace Quillsum.Tests.Menu;

/// <summary>An award opened from the collection: headed as the player's own, closed by a button on its card.</summary>
public sealed class AwardPreviewFlowTests
{
    private const string PREVIEW = "Menu/Canvas/Screens/Achievement Preview/" + AwardPreviewCard.NAME + "/";

    [Theory]
    [InlineData("English", true, "Your award!")]
    [InlineData("Russian", true, "Твоя награда!")]
    [InlineData("English", false, "Award to win")]
    public void A_collected_award_is_headed_as_the_players_own_and_its_card_closes_from_a_button_on_it(string language, bool reached, string heading)
    {
        var model = MenuFixture.Player();
        // 1 is stored for English and 0 for Russian, in step with the device language passed to
        // OnMain.
        model.CountryCode = language == "English" ? 1 : 0;
        var award = AchievementData.Data.Length - 1;
        if (reached)
        {
            // The dictionary key and Index name the same award, the last one in the table. Without
            // this entry the award counts as still to be won.
            model.Achievements!.Add(award, new AchievementSaveModel { Index = award, LastCount = 1, LastRestrictionDate = GameStart.Now.Date });
        }

        using var game = MenuFixture.OnMain(model, language);
        // AchievPreview takes a place in the collection and not an award number, so the award's
        // place is looked up in the order the collection uses.
        var slot = Array.IndexOf(game.Data.AchievementsResults, award);
        MenuFixture.Walk(game, m => m.Results(), m => m.ResultsAchievements(), m => m.AchievPreview(slot));
        Assert.Equal(MainMenuModeType.ResultsAchievementsPreview, game.Menu.menuMode);

        // The preview may hold a card on more than one child. Single picks the visible one and
        // fails if two are shown at once.
        var card = game.Engine.Find(PREVIEW)!.Children.Select(p => p.FindChild("Card")!).Single(c => c.ActiveInHierarchy);
        var texts = card.GetComponentsInChildren<Engine.Text>(includeInactive: false).Select(t => t.Content).ToList();
        Assert.Contains(heading, texts);
        // That heading belongs to an award just won, so an old one opened from the collection must
        // not carry it.
        Assert.DoesNotContain(texts, t => t is "New award!" or "Новая награда!");
        var close = card.FindChild(AwardPreviewCard.CLOSE)!;
        // The button's centre has to lie on the card itself, not beside it.
        Assert.True(card.Rect.CanvasRect.Contains(close.Rect.CanvasRect.Center));

        game.Host.ClickAt(game.Host.ScreenCenterOf(close));
        game.Settle();
        Assert.Equal(MainMenuModeType.ResultsAchievements, game.Menu.menuMode);
    }
}
