namespace Quillsum.Scenes;

/// <summary>
/// How far a label keeps in from the edges of the art it is written on, in canvas units: clear of a button's
/// outline, its rounded ends and the darker lip at its foot, and of a frame's band, with a little air besides.
/// </summary>
internal static class LabelInsets
{
    public const float BUTTON_SIDE = 36f;
    public const float BUTTON_TOP = 14f;
    public const float BUTTON_BOTTOM = 24f;

    public const float FRAME_SIDE = 44f;
    public const float FRAME_TOP = 22f;
}
