using System.Numerics;

namespace Quillsum.Engine;

/// <summary>
/// Placement of an object. Under a <see cref="Canvas"/> it is a rect relative to the parent's rect (anchors, pivot,
/// size, offset; y grows downwards, in canvas units); elsewhere <see cref="LocalPosition"/> is a point in world units.
/// </summary>
public sealed class RectTransform
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100f, 100f);
    private Vector2 localScale = Vector2.One;

    internal RectTransform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Set(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Set(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Set(ref pivot, value);
    }

    /// <summary>Offset of the pivot from its anchor point; in the world, the local position.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Set(ref anchoredPosition, value);
    }

    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Set(ref sizeDelta, value);
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set => Set(ref localScale, value);
    }

    public Vector2 LocalPosition
    {
        get => AnchoredPosition;
        set => AnchoredPosition = value;
    }

    /// <summary>Stretches over the whole parent, with optional insets.</summary>
    public RectTransform Fill(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = new Vector2(-(left + right), -(top + bottom));
        AnchoredPosition = new Vector2((left - right) / 2f, (top - bottom) / 2f);
        return this;
    }

    /// <summary>A fixed size placed with its pivot at the given anchor (0..1 of the parent) plus an offset.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 size, Vector2 offset = default, Vector2? pivot = null)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = pivot ?? anchor;
        SizeDelta = size;
        AnchoredPosition = offset;
        return this;
    }

    /// <summary>A fixed size centred on the parent's centre plus an offset.</summary>
    public RectTransform Center(float width, float height, float x = 0, float y = 0) =>
        Place(new Vector2(0.5f, 0.5f), new Vector2(width, height), new Vector2(x, y));

    /// <summary>The rect in canvas units after all parents' scaling.</summary>
    public RectF CanvasRect
    {
        get
        {
            var (affine, local) = Resolve();
            return affine.Apply(local);
        }
    }

    /// <summary>The rect's size before any scaling.</summary>
    public Vector2 Size
    {
        get
        {
            var (_, local) = Resolve();
            return new Vector2(local.Width, local.Height);
        }
    }

    public Vector2 WorldPosition
    {
        get
        {
            var parent = GameObject.Parent;
            return parent is null ? LocalPosition : parent.Rect.WorldPosition + (parent.Rect.WorldScale * LocalPosition);
        }
    }

    public Vector2 WorldScale
    {
        get
        {
            var parent = GameObject.Parent;
            return parent is null ? LocalScale : parent.Rect.WorldScale * LocalScale;
        }
    }

    /// <summary>A placement that changes marks the picture: the object and all below it move.</summary>
    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field != value)
        {
            field = value;
            GameObject.Host?.MarkPictureChanged();
        }
    }

    internal (Affine Affine, RectF Local) Resolve()
    {
        if (GameObject.GetComponent<Canvas>() is { } canvas)
        {
            return (Affine.Identity, new RectF(0, 0, canvas.ReferenceWidth, canvas.ReferenceHeight));
        }

        var parent = GameObject.Parent;
        var (parentAffine, parentRect) = parent is null
            ? (Affine.Identity, new RectF(0, 0, Canvas.DefaultWidth, Canvas.DefaultHeight))
            : parent.Rect.Resolve();
        var local = LocalRectIn(parentRect);
        var pivotPoint = new Vector2(local.X + (local.Width * Pivot.X), local.Y + (local.Height * Pivot.Y));
        return (parentAffine.Then(Affine.ScaleAround(pivotPoint, LocalScale)), local);
    }

    private RectF LocalRectIn(RectF parent)
    {
        var minX = parent.X + (AnchorMin.X * parent.Width);
        var maxX = parent.X + (AnchorMax.X * parent.Width);
        var minY = parent.Y + (AnchorMin.Y * parent.Height);
        var maxY = parent.Y + (AnchorMax.Y * parent.Height);
        var width = maxX - minX + SizeDelta.X;
        var height = maxY - minY + SizeDelta.Y;
        var pivotX = minX + ((maxX - minX) * Pivot.X) + AnchoredPosition.X;
        var pivotY = minY + ((maxY - minY) * Pivot.Y) + AnchoredPosition.Y;
        return new RectF(pivotX - (width * Pivot.X), pivotY - (height * Pivot.Y), width, height);
    }
}
