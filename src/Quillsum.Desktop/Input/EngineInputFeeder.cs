using Quillsum.Engine;

namespace Quillsum.Desktop.Input;

/// <summary>Hands the buffered edges to the engine in the order they happened; the mouse stands for a touch.</summary>
public sealed class EngineInputFeeder(InputState input)
{
    private System.Numerics.Vector2 _pointer = new(float.NaN, float.NaN);

    public void Feed(InputBuffer buffer)
    {
        foreach (var e in buffer.Events)
        {
            switch (e.Kind)
            {
                case InputEventKind.PointerDown:
                    Move(e.Position);
                    input.PointerDown(e.Position.X, e.Position.Y);
                    break;
                case InputEventKind.PointerUp:
                    Move(e.Position);
                    input.PointerUp(e.Position.X, e.Position.Y);
                    break;
                case InputEventKind.KeyDown when KeyMap.IsFullscreenToggle(e.Key, e.Alt):
                    // The window's own key: it never reaches the game.
                    break;
                case InputEventKind.KeyDown when KeyMap.ToEngine(e.Key, e.Shift) is { } key:
                    input.KeyDown(key);
                    break;
                case InputEventKind.Char when e.Key is > 0 and < 0x10000:
                    // Names need Latin and Cyrillic only: characters beyond the basic plane are not passed on.
                    input.CharTyped((char)e.Key);
                    break;
            }
        }

        Move(buffer.Pointer);
    }

    private void Move(System.Numerics.Vector2 position)
    {
        if (position != _pointer)
        {
            _pointer = position;
            input.PointerMove(position.X, position.Y);
        }
    }
}
