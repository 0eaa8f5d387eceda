using Quillsum.Engine;
using Raylib_cs;

namespace Quillsum.Desktop.Input;

/// <summary>The library's key codes as the engine's keys; Escape is the Back key of a phone.</summary>
public static class KeyMap
{
    /// <summary>F11, or Enter with Alt held: fullscreen and back.</summary>
    public static bool IsFullscreenToggle(int raylibKey, bool alt) =>
        (KeyboardKey)raylibKey == KeyboardKey.F11 || (alt && (KeyboardKey)raylibKey is KeyboardKey.Enter or KeyboardKey.KpEnter);

    /// <summary>The engine's key; Tab with Shift held is the focus's way back.</summary>
    public static Key? ToEngine(int raylibKey, bool shift) => (KeyboardKey)raylibKey == KeyboardKey.Tab && shift ? Key.BackTab : ToEngine(raylibKey);

    public static Key? ToEngine(int raylibKey) => (KeyboardKey)raylibKey switch
    {
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Space => Key.Space,
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.Tab => Key.Tab,
        KeyboardKey.F1 => Key.F1,
        KeyboardKey.F2 => Key.F2,
        KeyboardKey.F12 => Key.F12,
        KeyboardKey.Left => Key.Left,
        KeyboardKey.Right => Key.Right,
        KeyboardKey.Up => Key.Up,
        KeyboardKey.Down => Key.Down,
        KeyboardKey.A => Key.A,
        KeyboardKey.B => Key.B,
        KeyboardKey.C => Key.C,
        KeyboardKey.D => Key.D,
        KeyboardKey.R => Key.R,
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => Key.D0 + (raylibKey - (int)KeyboardKey.Zero),
        >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9 => Key.D0 + (raylibKey - (int)KeyboardKey.Kp0),
        _ => null,
    };
}
