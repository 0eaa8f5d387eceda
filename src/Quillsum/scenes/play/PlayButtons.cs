using Quillsum.Engine;
using Quillsum.Session;

namespace Quillsum.Scenes.Play;

/// <summary>The one obvious button of each page, which Enter and Space press.</summary>
public sealed class PlayButtons
{
    public Dictionary<SinglePlayerMenuModeType, Button> Main { get; } = [];

    /// <summary>The close buttons of the popup pages; the one on show is pressed.</summary>
    public List<Button> Popups { get; } = [];

    public Button? EndDefault { get; set; }

    public Button? EndLast { get; set; }

    /// <summary>The keyboard focus starts on each page's obvious button, so Enter presses it as before.</summary>
    public void MarkDefaultFocus()
    {
        foreach (var button in Main.Values.Concat(Popups).Append(EndDefault).Append(EndLast).OfType<Button>())
        {
            if (button.GetComponent<DefaultFocus>() is null)
            {
                button.GameObject.AddComponent<DefaultFocus>();
            }
        }
    }

    /// <summary>The button to press in a mode, or null when the mode has none on screen.</summary>
    public Button? For(SinglePlayerMenuModeType mode)
    {
        switch (mode)
        {
            case SinglePlayerMenuModeType.Achievement:
                return Popups.Find(button => button.GameObject.ActiveInHierarchy);
            case SinglePlayerMenuModeType.GameOver:
                return EndDefault is { GameObject.ActiveInHierarchy: true } ? EndDefault : EndLast;
            default:
                return Main.GetValueOrDefault(mode);
        }
    }
}
