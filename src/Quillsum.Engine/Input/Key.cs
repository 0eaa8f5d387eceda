namespace Quillsum.Engine;

/// <summary>Keys the game reacts to; Escape doubles as the phone's Back key.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Space,
    Backspace,
    Tab,
    /// <summary>Tab with Shift held: the focus goes back.</summary>
    BackTab,
    Left,
    Right,
    Up,
    Down,
    D0,
    D1,
    D2,
    D3,
    D4,
    D5,
    D6,
    D7,
    D8,
    D9,
    F1,
    F2,
    F12,
    A,
    B,
    C,
    D,
    /// <summary>Read the screen aloud again.</summary>
    R,
}
