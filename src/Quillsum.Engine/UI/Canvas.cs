namespace Quillsum.Engine;

/// <summary>Marks the root of a UI tree laid out on a reference canvas that the host letterboxes into the window.</summary>
public sealed class Canvas : Component
{
    public const float DefaultWidth = 1080f;
    public const float DefaultHeight = 1920f;

    public float ReferenceWidth { get; set; } = DefaultWidth;

    public float ReferenceHeight { get; set; } = DefaultHeight;

    /// <summary>Canvases below zero draw behind the world, the others above it, lowest first.</summary>
    public int SortOrder { get; set; }
}
