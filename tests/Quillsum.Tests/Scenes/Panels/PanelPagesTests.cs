/*
 * Tests the panels, that is award cards, popup, rank pages and rating stars, in the showcase scene
 * or alone on the harness canvas. The fitting tests go through pages, awards and ranks in both
 * languages and collect what TextFit reports, so that one failure lists every overflow. The others
 * check which card, page or stars are active after a call, a key or a click.
 */
using Language = Quillsum.Locale.Locale;
using Quillsum.Engine;
using Quillsum.Progress;
using Quillsum.Scenes.Panels;
using Quillsum.Showcase;
using static Quillsum.Progress.AchievementViewControl;

namespace Quillsum.Tests.Scenes.Panels;

public sealed class PanelPagesTests : IDisposable
{
    /// <summary>
    /// The award table is static and outlives a test. The harness resets its progress when created
    /// and when disposed, which lets the tests below change rows freely.
    /// </summary>
    private readonly PanelsHarness game = new();

    public void Dispose() => game.Dispose();

    public static TheoryData<Language> Languages => [Language.Russian, Language.English];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_page_of_the_showcase_keeps_each_text_inside_its_rect(Language language)
    {
        var show = game.Showcase();
        game.Speak(language);
        Assert.Equal(PanelsScene.PAGE_COUNT, show.Names.Count);
        var problems = new List<string>();
        for (var i = 0; i < show.Names.Count; i++)
        {
            show.Show(i);
            game.Host.RunFrames(2);
            var root = show.PageRoot(i);
            var texts = root.GetComponentsInChildren<Text>(includeInactive: false).Where(t => t.GameObject.ActiveInHierarchy).ToList();
            // A page without active text would pass the measuring with nothing measured, so each
            // page must show at least one.
            Assert.True(texts.Count > 0, show.Names[i]);
            problems.AddRange(TextFit.Overflows(root).Select(p => show.Names[i] + ": " + p));
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_award_fits_every_card_layout_and_the_popup(Language language)
    {
        game.Speak(language);
        var preview = game.Page((b, canvas) => AwardPreviewCard.Build(b, canvas));
        var popup = game.Page((b, canvas) => AwardPopupPage.Build(b, canvas));
        var problems = new List<string>();
        foreach (var row in AchievementData.Data)
        {
            // The layout depends on the row's state, so each award is shown both open and done;
            // the done state carries the large count and score. The message names the layout
            // through lastViewId.
            foreach (var done in new[] { false, true })
            {
                row.Done = done;
                row.LastCount = done ? 150 : 0;
                row.Score = done ? 12345 : 0;
                preview.View.Show(row.Index, game.Sprites);
                problems.AddRange(TextFit.Overflows(preview.Root).Select(p => $"{row.Index} {preview.View.lastViewId}: {p}"));
            }

            // Runs after the inner loop, so the row is still done and the popup is measured with
            // the score of 12345.
            popup.Award.Show(row.Index, game.Sprites, -1, 12.5);
            problems.AddRange(TextFit.Overflows(popup.Root).Select(p => $"{row.Index} popup: {p}"));
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_status_pages_fit_every_rank_and_a_large_score(Language language)
    {
        game.Speak(language);
        // The high level and the six-digit score are set before the pages are built, so each rank
        // is measured with long numbers.
        game.Data.CurrentLevel = 17;
        game.Data.OnEvent_ScoreChanged(123456.7);
        var level = game.Page((b, canvas) => UserLevelPage.Build(b, canvas));
        var card = game.Page((b, canvas) => UserCardPage.Build(b, canvas));
        var summary = game.Page((b, canvas) => AwardSummaryPart.Build(b, canvas));
        var problems = new List<string>();
        for (var userLevel = 0; userLevel < RankData.Data.Length; userLevel++)
        {
            game.Data.UserLevel = userLevel;
            // The page shows a rank and the one after it. At the last rank the second call passes
            // RankData.Data.Length, so GetStatus has to accept an index one past the table.
            level.Status.Initialize(game.Sprites.GetStatus(userLevel), game.Sprites.GetStatus(userLevel + 1));
            card.Card.Initialize(game.Sprites.GetStatus(userLevel));
            // The first number of each array is the sum of the other four: 7 + 7 + 7 + 27 = 48.
            summary.Summary.Initialize([48, 7, 7, 7, 27], [48, 7, 7, 7, 27], game.Sprites.GetStatus(userLevel));
            problems.AddRange(new[] { level.Root, card.Root, summary.Root }.SelectMany(TextFit.Overflows).Select(p => $"{userLevel}: {p}"));
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void The_preview_shows_exactly_the_card_of_its_layout()
    {
        var preview = game.Page((b, canvas) => AwardPreviewCard.Build(b, canvas));
        foreach (var (layout, row, done) in PanelsFixtures.PreviewRows)
        {
            AchievementData.Data[row].Done = done;
            preview.View.Show(row, game.Sprites);

            Assert.Equal(layout, preview.View.lastViewId);
            var shown = preview.Cards.Where(c => c.Award.GameObject.ActiveInHierarchy).ToList();
            // The layout's enum value is the index into Cards, so both must keep the same order.
            // Comparing whole lists also proves that no second card is active.
            Assert.Equal([preview.Cards[(int)layout]], shown);
            Assert.False(string.IsNullOrEmpty(shown[0].Award.description!.Content));
            Assert.NotNull(shown[0].Award.icon!.Sprite);
        }
    }

    [Fact]
    public void The_showcase_turns_its_pages_with_the_keys_and_shows_one_at_a_time()
    {
        var show = game.Showcase();
        Assert.Equal(0, show.Current);

        game.Host.Press(Key.Right);
        game.Host.RunFrames(1);
        Assert.Equal(1, show.Current);
        // The first Left goes back from page 1 to 0 and the second wraps round to the last page.
        // Both are pressed before any frame runs, and neither may be lost.
        game.Host.Press(Key.Left);
        game.Host.Press(Key.Left);
        game.Host.RunFrames(2);

        Assert.Equal(show.Names.Count - 1, show.Current);
        // Several pages may share one root object, so Distinct keeps a shared root from being
        // counted twice.
        var active = Enumerable.Range(0, show.Names.Count).Select(show.PageRoot).Distinct().Count(r => r.ActiveSelf);
        Assert.Equal(1, active);
    }

    [Fact]
    public void A_rating_star_tapped_lights_the_row_up_to_it_through_its_animation()
    {
        var part = game.Page((b, canvas) => RatingStarsPart.Build(b, canvas, 0, 0, 1000, 140));
        game.Host.Click("Test/Canvas/RatingStars/Star 3");
        // Twenty frames let the star animation play out, since it is the animation that switches
        // the lit objects.
        game.Host.RunFrames(20);

        Assert.Equal(3, part.Stars.Rate);
        var lit = part.Buttons.Select(s => s.GameObject.FindChild(RatingStarsPart.LIT)!.ActiveSelf).ToArray();
        Assert.Equal([true, true, true, false, false], lit);

        // Going down from 3 to 1 checks the other direction: stars 2 and 3 must go dark again, not
        // just star 1 stay lit.
        game.Host.Click("Test/Canvas/RatingStars/Star 1");
        game.Host.RunFrames(20);
        lit = part.Buttons.Select(s => s.GameObject.FindChild(RatingStarsPart.LIT)!.ActiveSelf).ToArray();
        Assert.Equal([true, false, false, false, false], lit);
        Assert.Equal(1, part.Stars.Rate);
    }
}
