namespace Orlimo.Engine;

/// <summary>A rectangle anchored in its parent's rectangle. Anchors and pivot run from (0, 0), bottom left, to (1, 1).</summary>
public sealed class RectTransform : Transform
{
    private Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f), anchoredPosition, sizeDelta;

    internal RectTransform() { }

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The pivot's offset from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>Setting it keeps the anchors.</summary>
    public Vector2 Size { get => AnchorSpan + sizeDelta; set => SizeDelta = value - AnchorSpan; }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }
    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>In the rectangle's own space, where the pivot is the origin.</summary>
    public Rect Rect => Size is var size ? new(-pivot * size, (Vector2.One - pivot) * size) : default;

    public Rect WorldRect => Rect.Transformed(LocalToWorld);

    /// <summary>The bottom left corner's offset from the lower anchor.</summary>
    public Vector2 OffsetMin { get => anchoredPosition - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The top right corner's offset from the upper anchor.</summary>
    public Vector2 OffsetMax { get => anchoredPosition + sizeDelta * (Vector2.One - pivot); set => SetOffsets(OffsetMin, value); }

    public override Vector2 LocalPosition
    {
        get => AnchorPoint + anchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    private Vector2 AnchorSpan =>
        anchorMin == anchorMax || Parent is not RectTransform parent ? default : parent.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint =>
        Parent is RectTransform parent ? parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot - parent.pivot) : default;

    public void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * pivot);

    internal override void OnChildrenChanged()
    {
        if (Owner.Find<LayoutGroup>() is not { } layout)
            return;
        layout.Invalidate();
        Parent?.OnChildrenChanged();
    }

    internal override Transform CopyPlacement() => CopyPlacementTo(new RectTransform
    {
        anchorMin = anchorMin,
        anchorMax = anchorMax,
        pivot = pivot,
        anchoredPosition = anchoredPosition,
        sizeDelta = sizeDelta,
    });
}
