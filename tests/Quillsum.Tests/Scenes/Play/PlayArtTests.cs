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
        Assert.Subset(uploaded, EffectTemplates.All.Select(t => t.Sprite).ToHashSet());
        Assert.Subset(uploaded, ArtCatalog.StarSheet.ToHashSet());
        Assert.Contains(ArtCatalog.StatusPath(game.Data.UserLevel + 1), uploaded);
        var drawnOnly = asked.Where(a => !a.Upload).Select(a => a.Path).ToHashSet();
        Assert.Subset(drawnOnly, ArtCatalog.AwardSprites.Select(s => ArtCatalog.AwardPath(s)).ToHashSet());
    }
}
