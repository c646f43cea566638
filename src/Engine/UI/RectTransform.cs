namespace Engine;

/// <summary>
/// A UI rectangle, held by two anchors in its parent's rectangle: (0, 0) is the parent's bottom left and (1, 1) its top right.
/// Anchors that lie apart stretch it with the parent.
/// </summary>
public sealed class RectTransform : Transform
{
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The point of the rectangle that is its origin, about which it turns and scales.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeOffset { get; set => Change(ref field, value); } = new(100);

    public Vector3 AnchoredPosition3D
    {
        get => new(AnchoredPosition, base.LocalPosition.Z);
        set
        {
            AnchoredPosition = new Vector2(value.X, value.Y);
            base.LocalPosition = new Vector3(0, 0, value.Z);
        }
    }

    public override Vector3 LocalPosition
    {
        get => AnchoredPosition3D + new Vector3(AnchorPoint, 0);
        set => AnchoredPosition3D = value - new Vector3(AnchorPoint, 0);
    }

    public Vector2 Size
    {
        get => AnchorSpan + SizeOffset;
        set => SizeOffset = value - AnchorSpan;
    }

    /// <summary>From the lower anchor to the bottom-left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeOffset * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top-right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeOffset;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>In its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * Pivot, size);
        }
    }

    private Vector2 AnchorSpan =>
        AnchorMin != AnchorMax && Parent is RectTransform parent ? parent.Size * (AnchorMax - AnchorMin) : default;

    private Vector2 AnchorPoint =>
        Parent is RectTransform parent ? parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - parent.Pivot) : default;

    /// <summary>A point of the screen in the rectangle's own space.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        var local = InverseTransformPoint(new Vector3(screenPoint, 0));
        return new Vector2(local.X, local.Y);
    }

    /// <summary>Where a share of the rectangle lies on the screen: (0.5, 0.5) gives its middle.</summary>
    public Vector2 ScreenPointAt(Vector2 share) => ScreenPointOf(Size * (share - Pivot));

    /// <summary>Where a point of the rectangle's own space lies on the screen.</summary>
    public Vector2 ScreenPointOf(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        for (int i = 0; i < 4; i++)
        {
            var share = new Vector2(i >= 2 ? 1 : 0, i is 1 or 2 ? 1 : 0);
            corners[i] = TransformPoint(new Vector3(Size * (share - Pivot), 0));
        }
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeOffset = max - min;
        AnchoredPosition = min + SizeOffset * Pivot;
    }

    private void Change(ref Vector2 slot, Vector2 value)
    {
        if (slot == value) return;

        slot = value;
        Invalidate();
    }
}
