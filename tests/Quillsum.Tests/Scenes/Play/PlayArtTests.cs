/*
 * Checks that artwork is requested ahead of need, by replacing the engine's Preparer with one that
 * notes the paths and finishes at once. The replacement goes in before the step under test, since
 * earlier requests would not be noted.
 */
using Quillsum.Art;
using Quillsum.Scenes.Play;

namespace Quillsum.Tests.Scenes.Play;

public sealed class PlayArtTests
{
    [Fact]
    public void The_play_scene_asks_for_its_effects_and_award_cards_to_be_drawn_ahead_before_the_first_answer()
    {
        using var game = new PlayFixture();
        var asked = new List<(string Path, bool Upload)>();
        game.Host.Engine.Resources.Preparer = (paths, upload) =>
        {
            asked.AddRange(paths.Select(p => (p, upload)));
            return Task.CompletedTask;
        };

        game.Start();

        Assert.Equal(0, game.Data.TotalCount);
        var uploaded = asked.Where(a => a.Upload).Select(a => a.Path).ToHashSet();
        // Subset takes the superset first: every effect sprite must be among the uploaded paths,
        // while further paths are allowed.
        Assert.Subset(uploaded, EffectTemplates.All.Select(t => t.Sprite).ToHashSet());
        Assert.Subset(uploaded, ArtCatalog.StarSheet.ToHashSet());
        Assert.Contains(ArtCatalog.StatusPath(game.Data.UserLevel + 1), uploaded);
        var drawnOnly = asked.Where(a => !a.Upload).Select(a => a.Path).ToHashSet();
        // Award cards are asked for without upload, unlike the effects.
        Assert.Subset(drawnOnly, ArtCatalog.AwardSprites.Select(s => ArtCatalog.AwardPath(s)).ToHashSet());
    }

    [Fact]
    public void Starting_a_puzzle_from_the_menu_asks_for_the_play_scene_s_effects_while_the_menu_waits()
    {
        using var game = Quillsum.Tests.Menu.MenuFixture.OnMain();
        var asked = new List<string>();
        game.Engine.Resources.Preparer = (paths, upload) =>
        {
            asked.AddRange(paths);
            return Task.CompletedTask;
        };

        Quillsum.Tests.Menu.MenuFixture.Walk(game, m => m.Play(), m => m.PlayNew(), m => m.PlayNewPreview(0));
        // Browsing to the preview requests nothing; only LoadNewLevel does, and the menu is still
        // the active scene afterwards.
        Assert.Empty(asked);
        game.Menu.LoadNewLevel();

        Assert.Subset(asked.ToHashSet(), PlayArt.Effects(game.Data).ToHashSet());
        Assert.NotEqual(PlayLocalScene.NAME, game.Engine.Scenes.ActiveSceneName);
    }
}
