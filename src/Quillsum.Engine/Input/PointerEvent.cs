using System.Numerics;

namespace Quillsum.Engine;

/// <summary>A pointer change in screen pixels.</summary>
public readonly record struct PointerEvent(PointerEventKind Kind, Vector2 Position);
