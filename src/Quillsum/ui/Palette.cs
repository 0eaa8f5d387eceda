using Quillsum.Engine;

namespace Quillsum.UI;

/// <summary>
/// The game's colours, each said once: every screen's kit names these rather than a colour of its own, so a
/// shade changed here changes everywhere it is meant.
/// </summary>
public static class Palette
{
    /// <summary>Text on light panels and the sky.</summary>
    public static readonly Color Ink = new(0.24f, 0.2f, 0.4f);

    /// <summary>Captions and hints beside the main text.</summary>
    public static readonly Color SoftInk = new(0.42f, 0.38f, 0.58f);

    /// <summary>A number crossed out on a wrong answer's overlay.</summary>
    public static readonly Color WrongInk = new(0.3f, 0.28f, 0.36f);

    /// <summary>A language not chosen, and other parts shown as not in use.</summary>
    public static readonly Color Unchosen = new(0.36f, 0.34f, 0.44f);

    /// <summary>Words on the coloured buttons.</summary>
    public static readonly Color Light = Color.White;

    public static readonly Color Gold = new(0.96f, 0.62f, 0.1f);

    /// <summary>The veil behind a popup or panel over a screen.</summary>
    public static readonly Color Shade = new(0.12f, 0.08f, 0.24f, 0.55f);

    /// <summary>The night behind the play scene's closing curtain, and the curtain itself.</summary>
    public static readonly Color Night = new(0.12f, 0.08f, 0.24f);

    public static readonly Color Curtain = new(0.16f, 0.12f, 0.3f);

    /// <summary>The frames of the menu's headers, by screen.</summary>
    public static readonly Color Purple = new(0.5f, 0.36f, 0.86f);

    public static readonly Color Blue = new(0.25f, 0.5f, 0.9f);

    public static readonly Color Green = new(0.3f, 0.7f, 0.35f);

    public static readonly Color FrameBlue = new(0.3f, 0.55f, 0.85f);

    /// <summary>The start-up screen's sky before its picture is drawn.</summary>
    public static readonly Color Sky = new(0.55f, 0.78f, 0.95f);

    public static readonly Color Wrong = new(0.85f, 0.3f, 0.3f);
}
