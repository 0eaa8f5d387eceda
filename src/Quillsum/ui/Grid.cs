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

    /// <summary>From the canvas's sides to a menu screen's header and buttons.</summary>
    public const float SCREEN_MARGIN = 60f;

    /// <summary>From the canvas's sides to a page's content panel.</summary>
    public const float PAGE_MARGIN = 48f;

    /// <summary>Inside a panel's card, from its edge to its content.</summary>
    public const float CARD_PAD = 56f;

    /// <summary>Between the parts of a card.</summary>
    public const float GAP = 32f;
}
