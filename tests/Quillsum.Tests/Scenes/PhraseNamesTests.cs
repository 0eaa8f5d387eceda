using Quillsum.Engine;
using Quillsum.Locale;
using Quillsum.Tests.Menu;
using Quillsum.Tests.Scenes.Play;
using Quillsum.UI;

namespace Quillsum.Tests.Scenes;

/// <summary>Every phrase a built screen names is in the phrase file: a phrase renamed on one side only would leave its English fallback on a Russian screen.</summary>
public sealed class PhraseNamesTests
{
    [Theory]
    [InlineData("Menu")]
    [InlineData("PlayLocal")]
    public void Every_phrase_a_scene_names_is_in_the_phrase_file(string scene)
    {
        IReadOnlyList<string> named;
        if (scene == "Menu")
        {
            using var game = MenuFixture.OnMain();
            named = Named(game.Engine);
        }
        else
        {
            using var game = new PlayFixture();
            game.Start();
            game.Settle();
            named = Named(game.Host.Engine);
        }

        Assert.NotEmpty(named);
        var known = GamePhrases.Table.Names.ToHashSet(StringComparer.Ordinal);
        var missing = named.Where(name => !known.Contains(name)).ToList();
        Assert.True(missing.Count == 0, "not in the phrase file: " + string.Join(", ", missing));
    }

    /// <summary>The phrase names of the texts, frames, switches and drop-downs of every object in the scene, shown or not.</summary>
    private static List<string> Named(EngineHost host) =>
    [
        .. host.Roots.SelectMany(root => root.SelfAndDescendants()).SelectMany(node => node.Components).SelectMany(component => component switch
        {
            LocalizedComponent localized => [localized.PhraseName],
            ToggleButtonNew toggle => [toggle.phraseNameOn, toggle.phraseNameOff],
            DropDownLocalizedItems items => items.Items.Select(item => item.phraseName),
            _ => Enumerable.Empty<string>(),
        }).Where(name => name.Length > 0).Distinct(StringComparer.Ordinal),
    ];
}
