/*
 * Checks PlaySinglePlayer.Edges and PlaySinglePlayer.Escapes as plain data, without starting the
 * game. The edges are walked as a graph from Playing, their operations and triggers are looked up
 * by name, and the Back key's operations are followed from page to page. Last, the controller that
 * PlayMenuAnimations builds is compared with the same rows. The tests share no state, so their
 * order does not matter.
 */
using System.Reflection;
using Quillsum.Scenes.Play;
using Quillsum.Session;
using static Quillsum.Session.SinglePlayerMenuModeType;

namespace Quillsum.Tests.Scenes.Play;

/// <summary>The in-game menu's graph as one table: every page reachable, the Back key leading home, the animation built from it.</summary>
public sealed class PlayEdgeTableTests
{
    [Fact]
    public void Every_page_is_reached_from_the_puzzle_and_every_row_names_an_operation_and_a_trigger_that_exist()
    {
        var reached = new HashSet<SinglePlayerMenuModeType> { Playing };
        // Passes repeat until one adds no page, because a row may stand in the table before the
        // row that first reaches its source page.
        for (var changed = true; changed;)
        {
            changed = false;
            foreach (var edge in PlaySinglePlayer.Edges.Where(e => e.To is not null && e.From.Any(reached.Contains)))
            {
                changed |= reached.Add(edge.To!.Value);
            }
        }

        Assert.Equal(Enum.GetValues<SinglePlayerMenuModeType>().Order(), reached.Order());
        foreach (var edge in PlaySinglePlayer.Edges)
        {
            // Operations are stored as text, so the compiler does not notice a row whose method is
            // gone; reflection does.
            Assert.True(typeof(PlaySinglePlayer).GetMethod(edge.Operation, BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance) is not null, edge.Operation);
            Assert.True(edge.Trigger is null || SinglePlayerMenuHelper.Triggers.Contains(edge.Trigger), edge.Operation);
        }
    }

    [Theory]
    [InlineData(Playing, nameof(PlaySinglePlayer.UI_Pause))]
    [InlineData(Paused, nameof(PlaySinglePlayer.UI_MenuBack))]
    [InlineData(Failed, nameof(PlaySinglePlayer.UI_MenuBack))]
    [InlineData(Card, nameof(PlaySinglePlayer.UI_Continue))]
    [InlineData(Helped, nameof(PlaySinglePlayer.UI_Continue))]
    [InlineData(Achievement, nameof(PlaySinglePlayer.UI_CloseAchievement))]
    [InlineData(GameOver, nameof(PlaySinglePlayer.UI_BackToMainMenu))]
    [InlineData(Next, nameof(PlaySinglePlayer.UI_CancelNext))]
    [InlineData(Unknown, null)]
    public void The_back_key_runs_the_back_operation_of_each_page_and_leads_to_the_puzzle_or_out(SinglePlayerMenuModeType mode, string? operation)
    {
        Assert.Equal(operation, PlaySinglePlayer.Escapes.GetValueOrDefault(mode));
        var at = mode;
        // Next needs two presses: UI_CancelNext leads to GameOver, whose UI_BackToMainMenu leads
        // to Unknown. The limit of three makes a loop in the table fail the assert below instead
        // of hanging the test.
        for (var presses = 0; presses < 3 && at is not (Playing or Unknown); presses++)
        {
            // A popup closed goes back to the puzzle, or on to the end page, whose Back leaves.
            at = PlaySinglePlayer.Edges.First(e => e.Operation == PlaySinglePlayer.Escapes[at]).To ?? GameOver;
        }

        Assert.True(at is Playing or Unknown, $"Back from {mode} ends at {at}");
    }

    [Fact]
    public void The_menu_animation_has_the_page_change_of_every_row()
    {
        var controller = PlayMenuAnimations.Build();
        foreach (var edge in PlaySinglePlayer.Edges.Where(e => e.To is not null && e.Trigger is not null))
        {
            var to = PlayMenuAnimations.States[edge.To!.Value];
            foreach (var from in edge.From)
            {
                // The page's own transitions are searched before the any-state ones. With no
                // match, taken is null and the assert fails, naming "nothing" as the destination.
                var taken = controller.FindState(PlayMenuAnimations.States[from])!.Transitions.Concat(controller.AnyStateTransitions)
                    .FirstOrDefault(t => t.Conditions.Any(c => c.Parameter == edge.Trigger));
                Assert.True(taken?.Destination.Name == to, $"{edge.Operation}: {from} on \"{edge.Trigger}\" goes to {taken?.Destination.Name ?? "nothing"}, not {to}");
            }
        }
    }
}
