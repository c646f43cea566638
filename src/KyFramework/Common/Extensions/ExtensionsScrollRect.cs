namespace KyFramework;

public static class ExtensionsScrollRect
{
    /// <summary>Scrolls to a child of content whose pivot is its centre.</summary>
    public static void ScrollTo(this ScrollView scrollRect, Transform target, bool isVertical = true)
    {
        var size = scrollRect.Content.Size;
        var position = Vector2.One - (size / 2 - target.LocalPosition.AsVector2()) / size;
        scrollRect.NormalizedPosition = isVertical ? position with { X = 0 } : position with { Y = 0 };
    }
}
