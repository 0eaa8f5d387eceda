/*
 * Checks the rows of MainMenu.Edges as a graph of modes and against the things that must agree
 * with them: the Escape operations, the animator's states and the public methods of MainMenu.
 * Named and ReachableFrom turn the rows into a set of modes and a walk over them. The graph tests
 * need no running game; those on Escape and the animator start one through MenuFixture.
 */
using System.Reflection;
using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Scenes;
using static Quillsum.Menu.MainMenuModeType;

namespace Quillsum.Tests.Menu;

/// <summary>The menu's one table of screens walked as a graph: what a new row must keep true.</summary>
public sealed class MenuEdgeTableTests
{
    private static readonly MenuEdge[] Edges = MainMenu.Edges;

    // Modes whose rows only leave the scene: nothing goes on from them, Escape included.
    private static readonly MainMenuModeType[] Leaving = [PlayLoadScene, ShuttingDown];

    /// <summary>
    /// A row without a target counts as None here, so None is in the result even if no row starts
    /// from it.
    /// </summary>
    private static MainMenuModeType[] Named() => Edges.SelectMany(e => e.From.Append(e.To ?? None)).Distinct().ToArray();

    /// <summary>
    /// Breadth-first walk. The filter itself adds to the seen set, so a mode is queued only the
    /// first time it turns up and cycles end; rows without a target are skipped.
    /// </summary>
    private static HashSet<MainMenuModeType> ReachableFrom(MainMenuModeType start)
    {
        var seen = new HashSet<MainMenuModeType> { start };
        var queue = new Queue<MainMenuModeType>([start]);
        while (queue.TryDequeue(out var mode))
        {
            foreach (var edge in Edges.Where(e => e.From.Contains(mode) && e.To is { } to && seen.Add(to)))
            {
                queue.Enqueue(edge.To!.Value);
            }
        }

        return seen;
    }

    [Fact]
    public void Every_mode_is_reached_from_the_main_screen_but_the_first_start_settings_which_only_the_start_opens()
    {
        var fromMain = ReachableFrom(Main);
        var unreached = Named().Where(m => !fromMain.Contains(m)).Order().ToArray();

        // The modes are sorted by their enum values, so the expected list must be in that order
        // too.
        Assert.Equal([None, SettingsShort], unreached);
        // The first argument is the expected subset: starting from None, every named mode must be
        // reached.
        Assert.Superset(Named().ToHashSet(), ReachableFrom(None));
        Assert.Equal(Leaving, Named().Where(m => !Edges.Any(e => e.From.Contains(m) && e.To is not null)).Order());
    }

    [Fact]
    public void Escape_from_every_mode_leads_home_and_runs_the_operation_its_row_names()
    {
        using var game = MenuFixture.OnMain();
        var escapes = game.Menu.Escapes;
        // Throws on a duplicate key, so two Escape rows for one mode fail the test here.
        var rows = Edges.Where(e => e.Escape).SelectMany(e => e.From.Select(mode => (mode, e))).ToDictionary(p => p.mode, p => p.e);

        foreach (var mode in Named().Except(Leaving).Except([None]))
        {
            Assert.True(escapes.ContainsKey(mode), $"{mode} has no Escape");
            // Compares the name of the delegate's method, so each Escape must be the named
            // operation itself and not a lambda around it.
            Assert.Equal(rows[mode].Operation, escapes[mode].Method.Name);
            // Escape from the main screen asks whether to quit; from there it is home again.
            var at = mode;
            // At least one step is forced, so the main screen is tested by leaving it and coming
            // back. The bound stops a cycle that never meets Main.
            for (var steps = 0; (steps == 0 || at != Main) && steps < Named().Length; steps++)
            {
                at = rows[at].To!.Value;
            }

            Assert.True(at == Main, $"Escape from {mode} never reaches the main screen");
        }

        Assert.DoesNotContain(escapes.Keys, Leaving.Contains);
    }

    [Fact]
    public void Every_state_a_row_names_is_in_the_animator_and_every_transition_there_has_a_row()
    {
        using var game = MenuFixture.OnMain();
        var controller = game.Engine.Find("Menu/Canvas")!.GetComponent<Animator>()!.Controller!;
        var named = Edges.SelectMany(e => e.Clips).ToHashSet();

        Assert.All(named, clip => Assert.True(controller.FindState(clip)?.Clip is { Duration: > 0f }, clip));
        // The row side has no duplicates, so a state listed twice in Transitions fails as well as
        // a missing or extra one.
        Assert.Equal(named.Order(), MenuAnimations.Transitions.Select(t => t.State).Order());
        // A state played by several rows slides the same screens whichever plays it.
        Assert.All(named, clip => Assert.Single(Edges.Where(e => e.Clips.Contains(clip))
            .Select(e => (MenuScreens.Of(e.From[0]), MenuScreens.Of(e.To!.Value))).Distinct()));
    }

    [Fact]
    public void Every_row_is_an_operation_of_the_menu_once_and_Escape_ones_take_no_argument()
    {
        Assert.Equal(Edges.Length, Edges.Select(e => e.Operation).Distinct().Count());
        // FIRST_START is left out of the method lookup. Each other row needs exactly one public
        // method of its name, so adding an overload breaks this test.
        Assert.All(Edges.Where(e => e.Operation != MainMenu.FIRST_START), edge =>
        {
            var methods = typeof(MainMenu).GetMethods(BindingFlags.Public | BindingFlags.Instance).Where(m => m.Name == edge.Operation).ToArray();
            Assert.True(methods.Length == 1, edge.Operation);
            Assert.True(!edge.Escape || methods[0].GetParameters().Length == 0, edge.Operation);
            // Two states: one for each page object of a list.
            Assert.InRange(edge.Clips.Length, 0, 2);
        });
    }
}
