using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillsum.Menu;

/// <summary>
/// How an operation takes its row of <see cref="Edges"/>: it acts only in the row's modes, sets the row's
/// mode and plays its state; Escape runs the row marked for the current mode.
/// </summary>
public sealed partial class MainMenu
{
    /// <summary>The calling operation's row, taken when it acts in the current mode.</summary>
    private void Take(bool secondPage = false, [CallerMemberName] string operation = "")
    {
        if (Acts(operation))
        {
            Go(secondPage, operation);
        }
    }

    /// <summary>The operation's own work, then its row, when it acts in the current mode.</summary>
    private void Take(Action work, bool secondPage = false, [CallerMemberName] string operation = "")
    {
        if (Acts(operation))
        {
            work();
            Go(secondPage, operation);
        }
    }

    /// <summary>As <see cref="Take(Action, bool, string)"/>, but a work that refuses (a locked picture) leaves the menu where it is.</summary>
    private void TakeIf(Func<bool> work, bool secondPage = false, [CallerMemberName] string operation = "")
    {
        if (Acts(operation) && work())
        {
            Go(secondPage, operation);
        }
    }

    /// <summary>A back button two screens share: the first operation when its row acts now, else the second.</summary>
    private void Either(Action first, Action second)
    {
        if (Acts(first.Method.Name))
        {
            first();
        }
        else
        {
            second();
        }
    }

    /// <summary>Whether the calling operation acts in the current mode: its row's modes.</summary>
    private bool Acts([CallerMemberName] string operation = "") => Array.IndexOf(EdgeOf(operation).From, menuMode) >= 0;

    /// <summary>
    /// Takes the calling operation's row: sets its mode first, then plays its state, the second one when a
    /// list's second page object is on screen. A row without states changes the mode only.
    /// </summary>
    private void Go(bool secondPage = false, [CallerMemberName] string operation = "")
    {
        var edge = EdgeOf(operation);
        if (edge.To is not { } mode)
        {
            return;
        }

        if (edge.Clips.Length == 0)
        {
            menuMode = mode;
            return;
        }

        CancelPageTurns();
        menuMode = mode;
        animator?.Play(edge.Clips[secondPage ? 1 : 0]);
    }

    private static Dictionary<string, MenuEdge>? edgesByOperation;

    private static MenuEdge EdgeOf(string operation) => (edgesByOperation ??= Edges.ToDictionary(e => e.Operation))[operation];

    private Dictionary<MainMenuModeType, Action> BuildEscapes()
    {
        var map = new Dictionary<MainMenuModeType, Action>();
        foreach (var edge in Edges.Where(e => e.Escape))
        {
            var operation = Operation(edge.Operation);
            foreach (var mode in edge.From)
            {
                map.Add(mode, operation);
            }
        }

        return map;
    }

    private Action Operation(string name) =>
        typeof(MainMenu).GetMethod(name, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes)?.CreateDelegate<Action>(this)
        ?? throw new InvalidOperationException($"The menu has no operation {name}() for Escape.");
}
