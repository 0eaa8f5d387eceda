using System.Numerics;

namespace Quillsum.Desktop.Input;

/// <summary>
/// Collects the edges of the pointer and the keys over many polls, so a press and its release
/// that both fall between two engine frames still reach the engine, in order.
/// </summary>
public sealed class InputBuffer
{
    private readonly List<InputEvent> _events = [];
    private bool _down;

    public Vector2 Pointer { get; private set; }

    public bool PointerDown => _down;

    /// <summary>True when anything arrived since the last drain, a pointer move included.</summary>
    public bool HasActivity { get; private set; }

    public IReadOnlyList<InputEvent> Events => _events;

    /// <summary>
    /// Set once the window was asked to close, and kept: the library forgets the request at its next
    /// poll, and the loop polls many times a frame.
    /// </summary>
    public bool CloseRequested { get; set; }

    /// <summary>Records one poll of the pointer; only changes of the button make events.</summary>
    public void SamplePointer(Vector2 position, bool down)
    {
        if (position != Pointer)
        {
            Pointer = position;
            HasActivity = true;
        }

        if (down != _down)
        {
            _down = down;
            _events.Add(new InputEvent(down ? InputEventKind.PointerDown : InputEventKind.PointerUp, position));
            HasActivity = true;
        }
    }

    public void KeyPressed(int key, bool shift = false, bool alt = false)
    {
        _events.Add(new InputEvent(InputEventKind.KeyDown, Pointer, key, shift, alt));
        HasActivity = true;
    }

    public void CharTyped(int codePoint)
    {
        _events.Add(new InputEvent(InputEventKind.Char, Pointer, codePoint));
        HasActivity = true;
    }

    /// <summary>Called once the engine has taken the events of this frame.</summary>
    public void Clear()
    {
        _events.Clear();
        HasActivity = false;
    }
}
