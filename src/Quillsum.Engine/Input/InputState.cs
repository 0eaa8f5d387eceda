using System.Numerics;

namespace Quillsum.Engine;

/// <summary>
/// Input the backend reports between frames. Every press and release is queued, so a click shorter than a frame
/// still arrives as both; the frame loop takes the queue at its start.
/// </summary>
public sealed class InputState
{
    private readonly object gate = new();
    private List<PointerEvent> queuedPointer = [];
    private List<Key> queuedKeys = [];
    private List<PointerEvent> framePointer = [];
    private List<Key> frameKeys = [];
    private System.Text.StringBuilder queuedText = new();
    private System.Text.StringBuilder frameText = new();

    public Vector2 PointerPosition { get; private set; }

    public bool PointerHeld { get; private set; }

    /// <summary>Pointer events of the current frame, in the order they happened.</summary>
    public IReadOnlyList<PointerEvent> PointerEvents => framePointer;

    /// <summary>Keys pressed since the previous frame.</summary>
    public IReadOnlyList<Key> KeysPressed => frameKeys;

    /// <summary>Characters typed since the previous frame, as the keyboard layout made them (Cyrillic too).</summary>
    public string TextTyped => frameText.ToString();

    /// <summary>True when something arrived for this frame: the backend redraws.</summary>
    public bool HadInput => framePointer.Count > 0 || frameKeys.Count > 0 || frameText.Length > 0;

    public void PointerMove(float x, float y) => Queue(new PointerEvent(PointerEventKind.Move, new Vector2(x, y)));

    public void PointerDown(float x, float y) => Queue(new PointerEvent(PointerEventKind.Down, new Vector2(x, y)));

    public void PointerUp(float x, float y) => Queue(new PointerEvent(PointerEventKind.Up, new Vector2(x, y)));

    public void KeyDown(Key key)
    {
        lock (gate)
        {
            queuedKeys.Add(key);
        }
    }

    /// <summary>A character the keyboard typed; control characters are left to <see cref="KeyDown"/>.</summary>
    public void CharTyped(char c)
    {
        if (char.IsControl(c))
        {
            return;
        }

        lock (gate)
        {
            queuedText.Append(c);
        }
    }

    /// <summary>Takes this frame's typed characters, so only one field receives them.</summary>
    public string TakeText()
    {
        var text = frameText.ToString();
        frameText.Clear();
        return text;
    }

    public bool WasPressed(Key key) => frameKeys.Contains(key);

    /// <summary>Marks a key press as handled so later readers in the same frame do not act on it again.</summary>
    public bool Consume(Key key) => frameKeys.Remove(key);

    internal void BeginFrame()
    {
        lock (gate)
        {
            (framePointer, queuedPointer) = (queuedPointer, framePointer);
            (frameKeys, queuedKeys) = (queuedKeys, frameKeys);
            (frameText, queuedText) = (queuedText, frameText);
            queuedPointer.Clear();
            queuedKeys.Clear();
            queuedText.Clear();
        }

        foreach (var e in framePointer)
        {
            PointerPosition = e.Position;
            PointerHeld = e.Kind switch
            {
                PointerEventKind.Down => true,
                PointerEventKind.Up => false,
                _ => PointerHeld,
            };
        }
    }

    private void Queue(PointerEvent e)
    {
        lock (gate)
        {
            queuedPointer.Add(e);
        }
    }
}
