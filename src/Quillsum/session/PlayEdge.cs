namespace Quillsum.Session;

/// <summary>
/// One row of the in-game menu's mode graph: the operation (named as the buttons and the rest of the game call
/// it), the modes it acts in, the mode it leads to (null: the popup closed decides) and the trigger it fires
/// (null: none). <see cref="Escape"/> marks the operation the Back key runs in its modes, the first such row
/// of a mode winning.
/// </summary>
public sealed record PlayEdge(string Operation, SinglePlayerMenuModeType[] From, SinglePlayerMenuModeType? To, string? Trigger, bool Escape = false);
