namespace Quillsum.Engine;

/// <summary>
/// Receives the pointer: pressed on the object under it, released on the object that took the press wherever the
/// pointer is, and clicked when the release happens over that same object. A press the screen cancels (what it was
/// aimed at was replaced) ends with a cancel and no release or click.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent e)
    {
    }

    void OnPointerUp(PointerEvent e)
    {
    }

    void OnPointerClick(PointerEvent e)
    {
    }

    void OnPointerCancel()
    {
    }
}
