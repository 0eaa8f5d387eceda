/*
 * Checks the displays of a player's progress: the status panel with its next level, the level
 * stars and the five-star rating row. Tests build a page through the harness, feed it through
 * player data, direct calls or taps, and compare the resulting sprites, colours and texts. The
 * level stars have two modes: they follow the player's level frame by frame until Initialize gives
 * them a level, which then stays. The rating row keeps one Rate that taps and the setter both
 * change, and the lit stars must agree with it.
 */
using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Progress;
using Quillsum.Scenes.Panels;
using Quillsum.Tests.Scenes.Panels;
using Language = Quillsum.Locale.Locale;

namespace Quillsum.Tests.Progress;

public sealed class ProgressDisplaysTests : IDisposable
{
    private readonly PanelsHarness game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_user_level_panel_shows_this_status_and_the_score_the_next_one_needs()
    {
        game.Speak(Language.English);
        game.Data.UserLevel = 2;
        game.Data.CurrentLevel = 0;
        // The score is shown with one decimal and a space between thousands, so 1234.56 becomes "1
        // 234.6".
        game.Data.OnEvent_ScoreChanged(1234.56);
        var page = game.Page((b, canvas) => UserLevelPage.Build(b, canvas));
        Sprite? now = game.Sprites.GetStatus(2), next = game.Sprites.GetStatus(3);

        // Only the sprites are passed in; names and scores come from the player's level. Level 2
        // gives GRADUATE, and level 3 gives ERUDITE with its threshold of 1500.
        page.Status.Initialize(now, next);

        Assert.Same(now, page.Status.iconImage!.Sprite);
        Assert.Equal("GRADUATE", page.Status.iconText!.Content);
        Assert.Equal("1 234.6", page.Status.score!.Content);
        Assert.True(page.Status.nextPanel!.ActiveSelf);
        Assert.Same(next, page.Status.nextIconImage!.Sprite);
        Assert.Equal("ERUDITE", page.Status.nextIconText!.Content);
        Assert.Equal("1 500\npoints", page.Status.nextScore!.Content);
    }

    [Fact]
    public void At_the_top_level_the_next_panel_is_hidden_and_its_texts_are_left_alone()
    {
        game.Data.UserLevel = 7;
        var page = game.Page((b, canvas) => UserLevelPage.Build(b, canvas));
        // A marker text that survives only if Initialize skips the next panel's fields at the top
        // level.
        page.Status.nextScore!.Content = "untouched";

        // A real sprite is passed as the next one on purpose; level 7 has no next, so the image
        // must stay without it.
        page.Status.Initialize(game.Sprites.GetStatus(7), game.Sprites.GetStatus(0));

        Assert.False(page.Status.nextPanel!.ActiveSelf);
        Assert.Equal("untouched", page.Status.nextScore.Content);
        Assert.Equal("", page.Status.nextIconText!.Content);
        Assert.Null(page.Status.nextIconImage!.Sprite);
    }

    [Theory]
    // Lit stars come first, as they are read; the top level has no empty slot left.
    [InlineData(0, new[] { 1, 0, 0 })]
    [InlineData(1, new[] { 1, 1, 0 })]
    [InlineData(2, new[] { 1, 1, 1 })]
    [InlineData(3, new[] { 5, 5, 5 })]
    [InlineData(5, new[] { 4, 4, 0 })]
    [InlineData(7, new[] { 6, 6, 6 })]
    public void The_level_stars_show_the_sheet_pictures_of_the_star_table_in_reading_order(int userLevel, int[] slots)
    {
        var page = game.Page((b, canvas) => UserLevelPage.Build(b, canvas));
        var stars = page.Stars;

        stars.Initialize(userLevel);

        Assert.Equal(3, stars.startImage.Length);
        for (var i = 0; i < 3; i++)
        {
            var image = stars.startImage[i];
            // Zero is an empty slot and any other n is sheet picture n - 1, so level 5 with 4, 4,
            // 0 shows picture 3 twice and then an empty slot. StarData keeps its rows the other
            // way round: its row 0 is 0, 0, 1 and reads here as 1, 0, 0.
            if (slots[i] == 0)
            {
                Assert.Same(stars.emptySlot, image.Sprite);
                Assert.Equal(stars.blankColor, image.Color);
            }
            else
            {
                Assert.Equal(ArtCatalog.StarPath(slots[i] - 1), image.Sprite!.Name);
                Assert.Equal(stars.normalColor, image.Color);
            }
        }
    }

    [Fact]
    public void The_level_stars_follow_the_player_when_they_start_and_ignore_a_level_past_the_table()
    {
        // Set before the page is built, so the stars find level 4 when they start, without a call
        // to Initialize.
        game.Data.UserLevel = 4;
        var page = game.Page((b, canvas) => UserLevelPage.Build(b, canvas));
        // ToArray takes the names now. A lazy query would run again after the next call and
        // compare the stars with themselves.
        var shown = page.Stars.startImage.Select(i => i.Sprite?.Name).ToArray();
        Assert.All(shown, name => Assert.Equal(ArtCatalog.StarPath(2), name));

        // The table has 15 rows, 0 to 14, so 15 is the first level past its end and must change
        // nothing.
        page.Stars.Initialize(15);

        Assert.Equal(shown, page.Stars.startImage.Select(i => i.Sprite?.Name));
    }

    [Fact]
    public void Stars_that_follow_the_player_catch_up_with_a_later_level_and_a_chosen_level_stays()
    {
        var page = game.Page((b, canvas) => UserLevelPage.Build(b, canvas));
        // At the starting level only the first star is lit, so an empty second slot shows that the
        // later change really happens.
        Assert.Same(page.Stars.emptySlot, page.Stars.startImage[1].Sprite);

        game.Data.UserLevel = 2;
        // The stars notice the new level in their frame update, so one frame has to run before
        // they are read.
        game.Host.RunFrames(1);
        Assert.All(page.Stars.startImage, image => Assert.Equal(ArtCatalog.StarPath(0), image.Sprite!.Name));

        // A chosen level ends the following: after another frame the stars still show picture 4
        // for level 3, not picture 2 for the player's level 4.
        page.Stars.Initialize(3);
        game.Data.UserLevel = 4;
        game.Host.RunFrames(1);
        Assert.All(page.Stars.startImage, image => Assert.Equal(ArtCatalog.StarPath(4), image.Sprite!.Name));
    }

    private static bool[] Lit(RatingStarsPart row) => [.. row.Stars.stars.Select(s => s.On)];

    [Fact]
    public void Tapping_rating_stars_goes_through_select_deselect_raise_and_lower()
    {
        var row = game.Page((b, canvas) => RatingStarsPart.Build(b, canvas, 0, 0, 1000, 140));
        // Each step starts from the rating the last one left, so the order matters. Tapping star n
        // asks for n + 1, and tapping the star that matches the current rating clears it: star 2
        // gives 3, then 0; star 4 gives 5, star 1 lowers it to 2 and then clears it.
        var taps = new (int Star, int Rate, bool[] On)[]
        {
            (2, 3, [true, true, true, false, false]),
            (2, 0, [false, false, false, false, false]),
            (4, 5, [true, true, true, true, true]),
            (1, 2, [true, true, false, false, false]),
            (1, 0, [false, false, false, false, false]),
        };
        foreach (var (star, rate, on) in taps)
        {
            row.Stars.stars[star].SetStarState(star);
            Assert.Equal(rate, row.Stars.Rate);
            Assert.Equal(on, Lit(row));
        }

        row.Stars.Initialize(3);
        row.Stars.Reset();
        Assert.Equal(0, row.Stars.Rate);
        Assert.Equal(new bool[5], Lit(row));
    }

    /// <summary>
    /// Ratings are held between 0 and 5: 9 lights all five stars and -2 lights none.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(9, 5)]
    [InlineData(0, 0)]
    [InlineData(-2, 0)]
    public void Setting_a_rating_lights_that_many_stars_and_keeps_the_row_usable(int rate, int shown)
    {
        var row = game.Page((b, canvas) => RatingStarsPart.Build(b, canvas, 0, 0, 1000, 140));
        // Begins at 2, which none of the cases ends on, so each assignment has to change the row.
        row.Stars.Rate = 2;

        row.Stars.Rate = rate;
        Assert.Equal(shown, row.Stars.Rate);
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i < shown), Lit(row));

        // Asking again for the rating shown keeps it, and a tap afterwards still works.
        row.Stars.Rate = rate;
        Assert.Equal(shown, row.Stars.Rate);
        row.Stars.stars[1].SetStarState(1);
        // Star 1 asks for a rating of 2 and would clear the row only if 2 were already shown.
        Assert.Equal(shown == 2 ? 0 : 2, row.Stars.Rate);
    }

    [Fact]
    public void A_star_set_to_what_it_shows_replays_nothing()
    {
        var row = game.Page((b, canvas) => RatingStarsPart.Build(b, canvas, 0, 0, 1000, 140));
        var star = row.Stars.stars[0];
        star.On = true;
        // Lets the lighting animation advance, so that a restart would be visible as a different
        // StateTime.
        game.Host.RunFrames(30);
        Assert.Equal(RatingStarsPart.LIGHTING, star.animator!.CurrentStateName);
        var settled = star.animator.StateTime;

        star.On = true;

        Assert.Equal(settled, star.animator.StateTime);
        Assert.True(star.GameObject.FindChild(RatingStarsPart.LIT)!.ActiveSelf);
    }
}
