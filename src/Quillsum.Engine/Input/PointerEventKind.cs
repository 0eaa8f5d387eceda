/*
 * Classifies pointer events for InputState: Down sets PointerHeld, Up clears it, Move keeps it.
 */
namespace Quillsum.Engine;

public enum PointerEventKind
{
    Move,
    Down,
    Up,
}
