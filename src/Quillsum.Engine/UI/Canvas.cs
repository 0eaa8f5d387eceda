namespace Quillsum.Engine;

/// <summary>Marks the root of a UI tree laid out on a reference canvas that the host letterboxes into the window.</summary>
public sealed class Canvas : Component
{
    public const float DefaultWidth = 1080f;
    public const float DefaultHeight = 1920f;

    private float referenceWidth = DefaultWidth;

    public float ReferenceWidth
    {
        get => referenceWidth;
        set => SetDrawn(ref referenceWidth, value);
    }

    private float referenceHeight = DefaultHeight;

    public float ReferenceHeight
    {
        get => referenceHeight;
        set => SetDrawn(ref referenceHeight, value);
    }

    private int sortOrder;

    /// <summary>Canvases below zero draw behind the world, the others above it, lowest first.</summary>
    public int SortOrder
    {
        get => sortOrder;
        set => SetDrawn(ref sortOrder, value);
    }
}
