/*
 * Starts the scene and inspects the parts its controller holds, using reflection so that a newly
 * added part is covered without a change here. Components flattens the nested records into names
 * and components, and IsUnder climbs the parents to tell where a component sits. One test checks
 * that the parts belong to the scene and are distinct, the other that page parts lie on the
 * expected page of the menu layer.
 */
using Quillsum.Engine;
using Quillsum.Scenes.Play;
using Quillsum.Session;

namespace Quillsum.Tests.Scenes.Play;

/// <summary>The parts the play scene's builder hands its controller: each its own, each on the page that shows it.</summary>
public sealed class PlayPartsTests : IDisposable
{
    private readonly PlayFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_part_is_a_distinct_component_of_the_built_scene()
    {
        game.Start();
        var parts = Components(game.Control.Parts).ToList();
        var scene = game.Host.Engine.Find(PlayLocalScene.NAME)!;
        foreach (var (name, part) in parts)
        {
            Assert.True(IsUnder(part.GameObject, scene), $"{name} is not in the play scene");
        }

        // One component in two roles would be a part wired twice and another left out.
        Assert.Equal(parts.Count, parts.Select(p => p.Part).Distinct().Count());
    }

    /// <summary>
    /// Rows pair a property of PlayPages with the name of a page object. A new page part needs a
    /// row here, since only the listed ones are checked for their page.
    /// </summary>
    public static TheoryData<string, string> PartsOnPages() => new()
    {
        { nameof(PlayPages.UserCard), PlayMenuLayer.CARD },
        { nameof(PlayPages.Help), PlayMenuLayer.HELP },
        { nameof(PlayPages.Popups), PlayMenuLayer.ACHIEVEMENTS },
        { nameof(PlayPages.AwardPopup), PlayMenuLayer.ACHIEVEMENTS },
        { nameof(PlayPages.RetriesPopup), PlayMenuLayer.ACHIEVEMENTS },
        { nameof(PlayPages.UserLevelPopup), PlayMenuLayer.ACHIEVEMENTS },
        { nameof(PlayPages.UnlockedPopup), PlayMenuLayer.ACHIEVEMENTS },
        { nameof(PlayPages.EndPages), PlayMenuLayer.GAME_OVER },
        { nameof(PlayPages.EndFigures), PlayMenuLayer.GAME_OVER },
        { nameof(PlayPages.EndPreview), PlayMenuLayer.GAME_OVER },
        { nameof(PlayPages.NextDescription), PlayMenuLayer.NEXT },
        { nameof(PlayPages.NextPreview), PlayMenuLayer.NEXT },
    };

    [Theory]
    [MemberData(nameof(PartsOnPages))]
    public void Each_page_part_sits_on_the_layer_page_its_mode_shows(string part, string page)
    {
        game.Start();
        var pages = game.Control.Parts.Pages;
        var component = (Component)typeof(PlayPages).GetProperty(part)!.GetValue(pages)!;
        var layer = pages.Menu.GameObject;
        // Pages are direct children of the menu layer. Single throws if the page is missing or if
        // two share its name.
        Assert.True(IsUnder(component.GameObject, layer.Children.Single(child => child.Name == page)), $"{part} is not on {page}");
    }

    /// <summary>Every component in the record and the records it holds, by property name.</summary>
    private static IEnumerable<(string Name, Component Part)> Components(object record)
    {
        // Runs lazily, so the null check below takes effect only as the caller enumerates; ToList
        // in the test walks it all.
        foreach (var property in record.GetType().GetProperties().Where(p => p.Name != "EqualityContract"))
        {
            var value = property.GetValue(record);
            Assert.NotNull(value);
            // A component ends the descent and its own properties are not followed. Any other
            // value is taken for a nested record and searched in turn.
            if (value is Component component)
            {
                yield return (property.Name, component);
            }
            else
            {
                foreach (var inner in Components(value!))
                {
                    yield return inner;
                }
            }
        }
    }

    private static bool IsUnder(GameObject node, GameObject root)
    {
        // The climb starts at the node itself, so a part placed directly on the root counts as
        // under it. Past the topmost parent the loop ends and the answer is false.
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at == root)
            {
                return true;
            }
        }

        return false;
    }
}
