/*
 * Compares the paths MenuArt lists for drawing ahead with the sprites that the Image components
 * under the menu canvas really hold. The first test looks at the menu as it opens, the second
 * after turning the play gallery to page 2, when FirstScreens and NextScreens together must cover
 * what is there.
 */
using Quillsum.Art;
using Quillsum.Menu;
using Quillsum.Scenes;
using Quillsum.Tests.Menu;

namespace Quillsum.Tests.Scenes;

public sealed class MenuArtTests
{
    [Fact]
    public void The_art_drawn_behind_the_start_up_screen_is_what_the_menu_shows_first_and_no_more()
    {
        using var game = MenuFixture.OnMain();
        var wanted = MenuArt.FirstScreens(game.Data).ToHashSet();
        var shown = game.Engine.Find("Menu/Canvas")!.GetComponentsInChildren<Engine.Image>()
            .Where(i => i.Sprite?.Name is { } name && (name.StartsWith("Puzzle/", StringComparison.Ordinal) || name.StartsWith("Awards/", StringComparison.Ordinal)))
            .Select(i => i.Sprite!.Name!)
            .ToHashSet();

        // Every gallery picture and award icon the opened menu holds was among the art drawn ahead.
        Assert.Subset(wanted, shown);
        // The first list may hold gallery previews but no full-size puzzle, at most a page of
        // awards, and fewer paths than the whole menu catalogue.
        Assert.DoesNotContain(wanted, p => p.StartsWith("Puzzle/", StringComparison.Ordinal) && !p.Contains("/Preview/", StringComparison.Ordinal));
        Assert.InRange(wanted.Count(p => p.StartsWith("Awards/", StringComparison.Ordinal)), 1, MenuArt.PAGE);
        Assert.True(wanted.Count < ArtCatalog.MenuPaths.Count);
    }

    [Fact]
    public void The_gallery_s_next_page_and_the_offered_puzzle_are_drawn_ahead_too()
    {
        using var game = MenuFixture.OnMain();
        var ahead = MenuArt.FirstScreens(game.Data).Concat(MenuArt.NextScreens(game.Data)).ToHashSet();
        MenuFixture.Walk(game, m => m.Play(), m => m.PlayNew(), m => m.PlayPaginator!.NextPage());
        var shown = game.Engine.Find("Menu/Canvas")!.GetComponentsInChildren<Engine.Image>()
            .Where(i => i.Sprite?.Name is { } name && name.StartsWith("Puzzle/", StringComparison.Ordinal))
            .Select(i => i.Sprite!.Name!)
            .ToHashSet();

        Assert.Equal(2, game.Menu.PlayPaginator!.CurrentPage);
        Assert.Subset(ahead, shown);
        // The offered puzzle is the first picture neither locked nor completed. Its full-size,
        // unopened art must be listed, though no preview shows it.
        var offered = game.Data.Images.First(i => !i.Locked && !i.Completed).Code;
        Assert.Contains(ArtCatalog.PuzzlePath(offered, opened: false, preview: false), ahead);
        // The two lists must not overlap, so no path is listed for both stages.
        Assert.DoesNotContain(MenuArt.FirstScreens(game.Data), MenuArt.NextScreens(game.Data).Contains);
    }
}
