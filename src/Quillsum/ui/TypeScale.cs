namespace Quillsum.UI;

/// <summary>
/// The sizes the game's texts come in, in canvas units, largest first: every kit and page picks its sizes
/// from these steps rather than a number of its own. Big on purpose: a six-year-old reads these screens.
/// </summary>
public static class TypeScale
{
    /// <summary>The game's name on the main screen.</summary>
    public const float BANNER = 130f;

    /// <summary>The first start's greeting.</summary>
    public const float GREETING = 120f;

    /// <summary>The game's name on the About page.</summary>
    public const float DISPLAY = 96f;

    /// <summary>The menu screens' framed titles.</summary>
    public const float TITLE = 76f;

    /// <summary>Panel ribbons and page headings.</summary>
    public const float HEADING = 72f;

    /// <summary>Page titles that hold one line in the wider fallback face; words on a button as wide as its card.</summary>
    public const float SUBTITLE = 68f;

    /// <summary>Words on the menu's buttons.</summary>
    public const float LABEL = 64f;

    /// <summary>A panel's main text and figures; a language's name.</summary>
    public const float LEAD = 60f;

    public const float BODY = 56f;

    /// <summary>The menu's running text; words on a panel's buttons.</summary>
    public const float TEXT = 52f;

    /// <summary>A day's figures in the statistics list.</summary>
    public const float ROW = 46f;

    public const float SMALL = 44f;

    /// <summary>Column captions.</summary>
    public const float CAPTION = 36f;
}
