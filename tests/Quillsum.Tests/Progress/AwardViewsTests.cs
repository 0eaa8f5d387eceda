/*
 * Drives the award card, popup, preview, summary and panel switch, and checks the texts, sprites
 * and active objects they end up with. Tests build a page through the harness, call Show or
 * Initialize on a view, then read that view's fields; the switch test wires up its own objects
 * instead. Award rows live in the static AchievementData.Data table, which the views read and the
 * tests change in place. Tests that depend on which awards are left to suggest therefore set the
 * whole table through ReachAllBut before calling Show.
 */
using Quillsum.Engine;
using Quillsum.Progress;
using Quillsum.Scenes.Panels;
using Quillsum.Tests.Scenes.Panels;
using static Quillsum.Progress.AchievementViewControl;
using Language = Quillsum.Locale.Locale;

namespace Quillsum.Tests.Progress;

public sealed class AwardViewsTests : IDisposable
{
    private readonly PanelsHarness game = new();

    /// <summary>
    /// Expected texts are English unless a test calls Speak again, which it does before building
    /// its page.
    /// </summary>
    public AwardViewsTests() => game.Speak(Language.English);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Hands out the table's own row object, so setting Done or Score through it changes what a
    /// later Show reads.
    /// </summary>
    private static AchievementModel Row(int index) => AchievementData.Data[index];

    /// <summary>
    /// Takes the indexes to leave unreached; with no arguments the whole table becomes reached.
    /// </summary>
    private static void ReachAllBut(params int[] open)
    {
        foreach (var row in AchievementData.Data)
        {
            // Written for both outcomes, so a row reached by an earlier call is opened again when
            // it is listed.
            row.Done = !open.Contains(row.Index);
        }
    }

    /// <summary>
    /// The cap lies between 99, printed as it is, and 100, which already gives "&gt;99". A count of
    /// zero reads "1", the same as a count of one.
    /// </summary>
    [Theory]
    [InlineData(150, ">99")]
    [InlineData(100, ">99")]
    [InlineData(99, "99")]
    [InlineData(5, "5")]
    [InlineData(1, "1")]
    [InlineData(0, "1")]
    public void A_reached_award_counts_how_often_up_to_99(int lastCount, string shown) =>
        Assert.Equal(shown, AchievementControl.CountText(lastCount));

    [Fact]
    public void A_just_reached_award_shows_the_points_gained_and_a_reached_one_its_total()
    {
        var popup = game.Page((b, canvas) => AwardPopupPage.Build(b, canvas));
        var award = popup.Award;

        // The third argument is the suggested next award, with -1 for none. The last is the points
        // just gained: 12.5 is shown as given, and the reached wording appears although this test
        // has not set Done on row 0.
        award.Show(0, game.Sprites, -1, 12.5);
        Assert.Equal("Your 1st puzzle!", award.description!.Content);
        Assert.Equal("+12.5\npoints", award.score!.Content);
        Assert.Equal("1", award.count!.Content);
        Assert.Same(game.Sprites.GetAchievementImage(0), award.icon!.Sprite);

        // With no gain passed, the card has to read the row itself, so the total and count are set
        // to values that are easy to recognise: 9 gives "+9" and 150 gives ">99".
        Row(10).Done = true;
        Row(10).Score = 9;
        Row(10).LastCount = 150;
        award.Show(10, game.Sprites, 3, -1);
        Assert.Equal("+9\npoints", award.score.Content);
        Assert.Equal(">99", award.count.Content);
        Assert.Equal(Row(10).Description.ToString(), award.description.Content);
    }

    /// <summary>
    /// Russian picks among three forms: 1 and 21 take one, 2 another, 5 and 11 the third. The form
    /// follows the rounded number, so 1.04 is shown as 1 and takes the singular.
    /// </summary>
    [Theory]
    [InlineData(Language.Russian, 1, "+1\nочко")]
    [InlineData(Language.Russian, 2, "+2\nочка")]
    [InlineData(Language.Russian, 5, "+5\nочков")]
    [InlineData(Language.Russian, 11, "+11\nочков")]
    [InlineData(Language.Russian, 21, "+21\nочко")]
    [InlineData(Language.Russian, 1.04, "+1\nочко")]
    [InlineData(Language.English, 1, "+1\npoint")]
    [InlineData(Language.English, 2, "+2\npoints")]
    public void The_points_on_an_award_card_agree_with_their_number_as_shown(Language language, double points, string shown)
    {
        game.Speak(language);
        var popup = game.Page((b, canvas) => AwardPopupPage.Build(b, canvas));

        popup.Award.Show(0, game.Sprites, -1, points);

        Assert.Equal(shown, popup.Award.score!.Content);
    }

    [Fact]
    public void An_award_not_reached_tells_what_to_do_and_leaves_the_points_as_they_were()
    {
        var preview = game.Page((b, canvas) => AwardPreviewCard.Build(b, canvas));
        // Cards are indexed by the layout's enum value, so their order in the preview must match
        // AchievementViewControlType.
        var opened = preview.Cards[(int)AchievementViewControlType.OpenedFull].Award;
        // A marker text: if Show wrote any points for an unreached award, it would be lost.
        opened.score!.Content = "kept";

        opened.Show(4, game.Sprites, -1, -1);

        Assert.Equal(Row(4).ToDo.ToString(), opened.description!.Content);
        Assert.Equal("kept", opened.score.Content);
    }

    [Fact]
    public void The_next_award_area_follows_the_chain_or_the_suggestion_given()
    {
        var card = game.Page((b, canvas) => AwardPreviewCard.Build(b, canvas)).Cards[(int)AchievementViewControlType.ClosedFull].Award;

        // Row 0 leads to row 1 (code 2): its short text and row 1's icon.
        card.Show(0, game.Sprites, -1, -1);
        Assert.Equal(Row(0).NextShortDescription!.ToString(), card.descriptionNext!.Content);
        Assert.Same(game.Sprites.GetAchievementImage(1), card.iconNext!.Sprite);

        // A suggestion of 20 wins over row 47's own chain, and the text is then row 20's task
        // instead of a short description.
        card.Show(47, game.Sprites, 20, -1);
        Assert.Equal(Row(20).ToDo.ToString(), card.descriptionNext.Content);
        Assert.Same(game.Sprites.GetAchievementImage(20), card.iconNext.Sprite);
    }

    [Fact]
    public void The_last_award_of_a_chain_suggests_an_open_one_and_with_none_left_keeps_what_it_showed()
    {
        var card = game.Page((b, canvas) => AwardPreviewCard.Build(b, canvas)).Cards[(int)AchievementViewControlType.OpenedFull].Award;
        // Guards the premise: the fallback to an open award is only exercised while row 3 is
        // marked this way.
        Assert.True(Row(3).ShowRandom);
        // Leaves a single candidate, so whichever way an open award is picked, the answer is row
        // 30.
        ReachAllBut(30);

        card.Show(3, game.Sprites, -1, -1);
        Assert.Equal(Row(30).ToDo.ToString(), card.descriptionNext!.Content);
        Assert.Same(game.Sprites.GetAchievementImage(30), card.iconNext!.Sprite);

        // The same card is shown again with nothing left to suggest, so row 30's text from the
        // first call must still be there.
        ReachAllBut();
        card.Show(3, game.Sprites, -1, -1);
        Assert.Equal(Row(30).ToDo.ToString(), card.descriptionNext.Content);
    }

    [Fact]
    public void A_card_without_the_next_award_area_ignores_the_suggestion()
    {
        var award = game.Page((b, canvas) => AwardPopupPage.Build(b, canvas)).Award;
        // The popup's card has no next area, so the suggestion of 5 below has nowhere to go. The
        // points are still written, which proves that Show carried on past the missing fields.
        Assert.Null(award.descriptionNext);

        award.Show(0, game.Sprites, 5, 3);

        Assert.Equal("+3\npoints", award.score!.Content);
    }

    /// <summary>
    /// Reached or not picks Opened or Closed, and a next index picks Full or Partial. Only -1 means
    /// no suggestion; the two cases with 0 keep row 0, a valid index, from being taken for none.
    /// </summary>
    [Theory]
    [InlineData(true, 1, AchievementViewControlType.OpenedFull)]
    [InlineData(true, -1, AchievementViewControlType.OpenedPartial)]
    [InlineData(false, 6, AchievementViewControlType.ClosedFull)]
    [InlineData(false, -1, AchievementViewControlType.ClosedPartial)]
    [InlineData(true, 0, AchievementViewControlType.OpenedFull)]
    [InlineData(false, 0, AchievementViewControlType.ClosedFull)]
    public void The_layout_follows_reached_and_next(bool done, int next, AchievementViewControlType layout) =>
        Assert.Equal(layout, AchievementViewControl.Layout(done, next));

    [Fact]
    public void The_preview_of_a_finished_chain_suggests_the_first_award_when_only_that_one_is_open()
    {
        var preview = game.Page((b, canvas) => AwardPreviewCard.Build(b, canvas));
        // Row 0 is the only candidate, so a search that treated index 0 as nothing found would end
        // up on the partial card.
        ReachAllBut(0);

        preview.View.Show(3, game.Sprites);

        Assert.Equal(AchievementViewControlType.OpenedFull, preview.View.lastViewId);
        Assert.Equal(Row(0).ToDo.ToString(), preview.Cards[0].Award.descriptionNext!.Content);
    }

    [Fact]
    public void With_every_award_reached_the_preview_falls_back_to_the_partial_card()
    {
        var preview = game.Page((b, canvas) => AwardPreviewCard.Build(b, canvas));
        // With no open row the search finds nothing, so row 3, itself reached, gets the layout for
        // reached without next.
        ReachAllBut();

        preview.View.Show(3, game.Sprites);

        Assert.Equal(AchievementViewControlType.OpenedPartial, preview.View.lastViewId);
        // Checked in the hierarchy, so a card under an inactive parent would not count as shown.
        Assert.True(preview.Cards[1].Award.GameObject.ActiveInHierarchy);
        Assert.False(preview.Cards[0].Award.GameObject.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(Language.English, "SPECIALIST")]
    [InlineData(Language.Russian, "СПЕЦИАЛИСТ")]
    public void The_award_summary_names_the_rank_and_counts_each_tier(Language language, string rank)
    {
        game.Speak(language);
        // The rank text follows the player's level, while the badge is whatever sprite the caller
        // passes in.
        game.Data.UserLevel = 5;
        var summary = game.Page((b, canvas) => AwardSummaryPart.Build(b, canvas)).Summary;
        var badge = game.Sprites.GetStatus(5);

        // Five tiers go in but the summary has four lines, so the last pair, 2 of 27, is not
        // shown.
        summary.Initialize([12, 7, 3, 0, 2], [48, 7, 7, 7, 27], badge);

        Assert.Same(badge, summary.icon!.Sprite);
        Assert.Equal(rank, summary.iconText!.Content);
        Assert.Equal(rank, summary.description!.Content);
        Assert.Equal(["12 / 48", "7 / 7", "3 / 7", "0 / 7"], summary.items.Select(t => t!.Content));

        // Counts shorter than the lines leave the rest as they were.
        summary.Initialize([1], [48], badge);
        Assert.Equal(["1 / 48", "7 / 7", "3 / 7", "0 / 7"], summary.items.Select(t => t!.Content));
    }

    [Fact]
    public void The_switch_shows_one_panel_and_ignores_a_panel_it_does_not_have()
    {
        var root = new GameObject("Switch");
        GameObject[] panels = [new("A", root), new("B", root)];
        // Starts with only the first panel on, the state in which panel 0 is showing.
        panels[1].SetActive(false);
        var control = root.AddComponent<AchievementsSwitchControl>();
        control.panels = panels;

        control.ShowPanel(AchievementPanelType.Lives);
        Assert.Equal([false, true], panels.Select(p => p.ActiveSelf));

        // Asking for the panel already shown must leave it on and not toggle it.
        control.ShowPanel(AchievementPanelType.Lives);
        Assert.Equal([false, true], panels.Select(p => p.ActiveSelf));

        // There is no third panel in the array: the one showing is switched off and none is
        // switched on.
        control.ShowPanel(AchievementPanelType.Level);
        Assert.Equal([false, false], panels.Select(p => p.ActiveSelf));
        // The control must recover from a missing panel; 0 is the Achievement panel, as the last
        // assertion confirms.
        control.ShowPanel(0);
        Assert.Equal([true, false], panels.Select(p => p.ActiveSelf));
        Assert.Equal(AchievementPanelType.Achievement, control.currentPanelId);
    }
}
