using System.Collections;
using Quillsum.Engine;

namespace Quillsum.Menu;

/// <summary>
/// What a tap on a locked picture of the list says: its padlock shakes and a line under the pictures names the
/// picture whose solving opens it, for a few seconds.
/// </summary>
public sealed class LockedPictureControl : Component
{
    public const string SHAKE_TRIGGER = "Shake";

    /// <summary>Game seconds the line stays.</summary>
    public const float LINE_SECONDS = 3f;

    /// <summary>The line, hidden until a locked picture is tapped; its text takes the opening picture's number as argument 0.</summary>
    public GameObject? Line { get; set; }

    public LocalizedText? LineText { get; set; }

    /// <summary>The picture the line names now, 1-based; 0 while it is hidden.</summary>
    public int NamedPicture { get; private set; }

    private Routine? hiding;

    /// <summary>Picture <paramref name="index"/> (0-based, locked) was tapped in <paramref name="slot"/>; solving the one before opens it.</summary>
    public void Show(int index, GameObject slot)
    {
        slot.FindChild(GalleryItems.CHECK)?.GetComponent<Animator>()?.SetTrigger(SHAKE_TRIGGER);
        NamedPicture = index;
        LineText?.SetArguments(index);
        Line?.SetActive(true);
        if (hiding is not null)
        {
            StopRoutine(hiding);
        }

        hiding = StartRoutine(HideLater());
    }

    public void Hide()
    {
        NamedPicture = 0;
        Line?.SetActive(false);
    }

    protected override void OnDisabled() => Hide();

    private IEnumerator HideLater()
    {
        yield return new WaitSeconds(LINE_SECONDS);
        hiding = null;
        Hide();
    }
}
