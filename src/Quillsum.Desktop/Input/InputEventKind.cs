namespace Quillsum.Desktop.Input;

public enum InputEventKind
{
    PointerDown,
    PointerUp,
    KeyDown,
    /// <summary>A typed character; its code point is in the event's key.</summary>
    Char,
}
