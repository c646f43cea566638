namespace Engine;

/// <summary>Lines up its object's active children, left to right or top to bottom. They keep their own sizes.</summary>
public sealed class StackLayout : Behaviour
{
    public bool IsVertical { get; set; }

    public float Spacing { get; set; }

    /// <summary>Room at both ends of the line.</summary>
    public float Padding { get; set; }

    /// <summary>Where the line sits in the rectangle: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 Align { get; set; } = new(0.5f);

    /// <summary>When above 0, a new line begins after this many children.</summary>
    public int PerLine { get; set; }

    /// <summary>Sizes the rectangle to its children, as the content of a scroll view needs.</summary>
    public bool FitsChildren { get; set; }

    /// <summary>Runs late in every frame; call it to have the places sooner.</summary>
    public void Arrange()
    {
        var rect = (RectTransform)Transform;
        var extent = Walk(rect, topLeft: null);
        if (FitsChildren)
        {
            rect.Size = extent;
        }

        Walk(rect, (rect.Size - extent) * Align + Vector2.UnitY * extent.Y);
    }

    protected override void OnEnable() => Arrange();

    protected internal override void OnLateUpdate() => Arrange();

    /// <summary>Swaps between (x, y) and (along the line, across it).</summary>
    private Vector2 Turn(Vector2 value) => IsVertical ? new Vector2(value.Y, value.X) : value;

    /// <summary>Measures the children and, given the corner to start from, places them.</summary>
    private Vector2 Walk(RectTransform rect, Vector2? topLeft)
    {
        float thickness = Thickness(rect);
        float alignAcross = IsVertical ? Align.X : 1 - Align.Y;
        var pen = new Vector2(Padding, 0);
        var extent = Vector2.Zero;
        int count = 0;
        for (int i = 0; i < rect.ChildCount; i++)
        {
            if (ActiveChild(rect, i) is not { } child) continue;

            var size = Turn(child.Size);
            if (topLeft is { } origin)
            {
                var corner = Turn(pen + Vector2.UnitY * (thickness - size.Y) * alignAcross);
                child.SizeOffset = child.Size;
                child.AnchorMin = child.AnchorMax = Vector2.Zero;
                child.AnchoredPosition = origin + new Vector2(corner.X, -corner.Y - child.Size.Y) + child.Size * child.Pivot;
            }

            extent = Vector2.Max(extent, pen + new Vector2(size.X + Padding, thickness));
            bool endsLine = PerLine > 0 && ++count % PerLine == 0;
            pen = endsLine ? new Vector2(Padding, pen.Y + thickness + Spacing) : pen + Vector2.UnitX * (size.X + Spacing);
        }

        return Turn(extent);
    }

    private float Thickness(RectTransform rect)
    {
        float thickness = 0;
        for (int i = 0; i < rect.ChildCount; i++)
        {
            thickness = Math.Max(thickness, Turn(ActiveChild(rect, i)?.Size ?? Vector2.Zero).Y);
        }

        return thickness;
    }

    private static RectTransform? ActiveChild(RectTransform rect, int index) =>
        rect.Child(index) is RectTransform { GameObject.IsActiveSelf: true } child ? child : null;
}
