using System.Numerics;

namespace Quillsum.Desktop.Input;

/// <summary>One edge of input seen between two engine frames, in window pixels.</summary>
public readonly record struct InputEvent(InputEventKind Kind, Vector2 Position, int Key = 0, bool Shift = false, bool Alt = false);
