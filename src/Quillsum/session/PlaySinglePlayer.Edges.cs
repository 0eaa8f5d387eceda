using System.Reflection;
using System.Runtime.CompilerServices;
using static Quillsum.Session.SinglePlayerMenuHelper;
using static Quillsum.Session.SinglePlayerMenuModeType;

namespace Quillsum.Session;

// The in-game menu as one graph. Each operation acts only in its row's modes, sets the row's mode and fires its
// trigger; the Back key runs the Escape row of the current mode; the animator's page changes are built from the
// same rows. A new page adds its mode, its rows and its page.
public sealed partial class PlaySinglePlayer
{
    /// <summary>Every mode but the one of leaving: where a failed puzzle can be reported.</summary>
    private static readonly SinglePlayerMenuModeType[] OnScreen = [Playing, Paused, Card, Achievement, Failed, Helped, GameOver, Next];

    public static IReadOnlyList<PlayEdge> Edges { get; } =
    [
        new(nameof(UI_Pause), [Playing], Paused, BACK, Escape: true),
        new(nameof(UI_MenuBack), [Paused, Failed], Playing, BACK, Escape: true),
        new(nameof(UI_Play), [Paused, Failed], Playing, BACK),
        new(nameof(UI_Continue), [Paused, Card, Helped], Playing, BACK, Escape: true),
        new(nameof(UI_UserCard), [Playing], Card, USER_LEVEL),
        new(nameof(UI_ShowHelpPopup), [Playing], Helped, HELP),
        new(nameof(UI_CloseAchievement), [Achievement], null, null, Escape: true),
        new(nameof(UI_Replay), [Paused, Failed, GameOver], Playing, BACK),
        new(nameof(UI_Next), [GameOver], Next, NEXT),
        new(nameof(UI_NextLevel), [Next], Playing, NEXT),
        new(nameof(UI_CancelNext), [Next], GameOver, BACK, Escape: true),
        new(nameof(UI_CancelNextLevel), [Next], GameOver, BACK),
        new(nameof(UI_BackToGameOver), [Next], GameOver, BACK),
        new(nameof(UI_BackToMainMenu), [Paused, Failed, GameOver, Next], Unknown, STOP, Escape: true),
        new(nameof(UI_CreateNewGame), [Paused, Failed, GameOver, Next], Unknown, STOP),
        new(nameof(LeaveForBreak), [Playing], Unknown, REST),
        new(nameof(ShowAchievementPopups), [Playing], Achievement, ACHIEVE),
        new(nameof(EndAchievementsQueueAndPlay), [Achievement], Playing, BACK),
        new(nameof(EndOfPuzzle), [Playing, Achievement], GameOver, STOP),
        new(nameof(OnEvent_PuzzleFailed), OnScreen, Failed, UNSOLVED),
    ];

    private static readonly Dictionary<string, PlayEdge> EdgesByOperation = Edges.ToDictionary(edge => edge.Operation);

    /// <summary>The operation the Back key runs in each mode that has one.</summary>
    public static IReadOnlyDictionary<SinglePlayerMenuModeType, string> Escapes { get; } = Enum.GetValues<SinglePlayerMenuModeType>()
        .Select(mode => (mode, edge: Edges.FirstOrDefault(edge => edge.Escape && Array.IndexOf(edge.From, mode) >= 0)))
        .Where(pair => pair.edge is not null)
        .ToDictionary(pair => pair.mode, pair => pair.edge!.Operation);

    private Dictionary<string, Action>? escapeActions;

    /// <summary>The Back key: the Escape row of the current mode.</summary>
    public void OnBackKey()
    {
        escapeActions ??= Escapes.Values.Distinct().ToDictionary(
            name => name,
            name => GetType().GetMethod(name, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes)!.CreateDelegate<Action>(this));
        if (Escapes.TryGetValue(menuMode, out var operation))
        {
            escapeActions[operation]();
        }
    }

    /// <summary>Whether the calling operation acts in the current mode: its row's modes.</summary>
    private bool Acts([CallerMemberName] string operation = "") => Array.IndexOf(EdgesByOperation[operation].From, menuMode) >= 0;

    /// <summary>Takes the calling operation's row: its mode first, then its trigger.</summary>
    private void Go([CallerMemberName] string operation = "")
    {
        var edge = EdgesByOperation[operation];
        if (edge.To is { } mode)
        {
            menuMode = mode;
        }

        if (edge.Trigger is { } trigger)
        {
            Pages.Menu.Fire(trigger);
        }
    }

    /// <summary>The row of an operation that only changes the page: taken when it acts now.</summary>
    private void Take([CallerMemberName] string operation = "")
    {
        if (Acts(operation))
        {
            Go(operation);
        }
    }
}
