namespace Quillsum.Menu;

/// <summary>
/// One row of the menu's mode graph: the operation (named as the buttons and the rest of the game call it),
/// the modes it acts in, the mode it leads to (null: it stays, as a send button does) and the animator states
/// it plays: one, or two when a list's second page object is on screen, or none when only the mode changes.
/// <see cref="Escape"/> marks the operation that Escape runs in each of its modes.
/// </summary>
public sealed record MenuEdge(string Operation, MainMenuModeType[] From, MainMenuModeType? To, string[] Clips, bool Escape = false);
