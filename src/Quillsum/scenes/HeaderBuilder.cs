using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.UI;

namespace Quillsum.Scenes;

/// <summary>
/// The framed title every screen is headed with: a light panel, the frame's band tinted by the screen's colour,
/// and the title in white kept clear of the band. The one builder of it, so all headers look alike.
/// </summary>
internal static class HeaderBuilder
{
    /// <summary>The frame's parts; the frame control shows the phrase (or the fallback) in the language of the moment.</summary>
    public sealed record Parts(GameObject Frame, Image Border, Text Title, FrameControl Control);

    /// <summary>
    /// A header in <paramref name="parent"/> at (x, y) of the given size. A null <paramref name="fallback"/> leaves the
    /// title to its owner (a description that fills it); <paramref name="titleInsets"/> places the title otherwise
    /// than across the whole frame.
    /// </summary>
    public static Parts Build(SceneBuilder b, GameObject parent, string name, float x, float y, float width, float height, string phrase, string? fallback,
        Color color, float size, (float Left, float Top, float Right, float Bottom)? titleInsets = null)
    {
        var frame = b.Node(name, parent, x, y, width, height);
        b.Image(new GameObject("Back", frame), ArtCatalog.UiPath("panel"), sliced: true).GameObject.Rect.Fill();
        var border = b.Image(new GameObject("Border", frame), ArtCatalog.UiPath("frame"), sliced: true);
        border.GameObject.Rect.Fill();
        var title = b.Label(frame, "Header", fallback ?? "", size, Color.White);
        var (left, top, right, bottom) = titleInsets ?? (LabelInsets.FRAME_SIDE, LabelInsets.FRAME_TOP, LabelInsets.FRAME_SIDE, LabelInsets.FRAME_TOP);
        title.GameObject.Rect.Fill(left, top, right, bottom);
        var control = frame.AddComponent<FrameControl>();
        control.Color = color;
        if (fallback is not null)
        {
            control.Header = fallback;
            control.PhraseName = phrase;
        }

        return new Parts(frame, border, title, control);
    }
}
