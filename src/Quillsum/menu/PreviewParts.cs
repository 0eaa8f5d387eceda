using System.Numerics;
using Quillsum.Engine;
using Quillsum.UI;

namespace Quillsum.Menu;

/// <summary>
/// The parts of the puzzle preview that tell a kept puzzle from a new one: the header, the play button (its label
/// "go on" for a kept puzzle, and its place) and the button that starts the kept puzzle again.
/// </summary>
public sealed record PreviewParts(
    FrameControl Header, LocalizedText PlayLabel, GameObject PlayButton, GameObject AgainButton, Vector2 NewPlace, Vector2 KeptPlace)
{
    public const string NEW_HEADER = "Menu.Preview";
    public const string KEPT_HEADER = "Menu.Kept";
    public const string START = "Menu.Start";
    public const string GO_ON = "Menu.GoOn";
    public const string START_AGAIN = "Menu.StartAgain";

    public void ShowKept(bool kept)
    {
        Header.PhraseName = kept ? KEPT_HEADER : NEW_HEADER;
        PlayLabel.PhraseName = kept ? GO_ON : START;
        PlayButton.Rect.AnchoredPosition = kept ? KeptPlace : NewPlace;
        AgainButton.SetActive(kept);
    }
}
