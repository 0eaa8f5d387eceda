namespace Quillsum.Desktop.Input;

public enum InputEventKind
{
    PointerDown,
    PointerUp,
    KeyDown,
}
