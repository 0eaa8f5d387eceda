using Quillsum.Engine;

namespace Quillsum.UI;

/// <summary>
/// The canvas every screen is laid out on and the room kept at its edges, said once: the menu's screens, the
/// pages and the panels take their measures from here.
/// </summary>
public static class Grid
{
    public const float WIDTH = Canvas.DefaultWidth;
    public const float HEIGHT = Canvas.DefaultHeight;

    /// <summary>
    /// From the canvas's sides to every screen's header, buttons and content panel: one edge on every screen, so
    /// nothing shifts sideways as a child goes from one to the next.
    /// </summary>
    public const float MARGIN = 48f;

    /// <summary>Inside a panel's card, from its edge to its content.</summary>
    public const float CARD_PAD = 56f;

    /// <summary>Between the parts of a card.</summary>
    public const float GAP = 32f;
}
