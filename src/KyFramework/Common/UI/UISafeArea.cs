namespace KyFramework;

/// <summary>Anchors a rectangle to the part of the screen that nothing covers.</summary>
public sealed class UISafeArea : Behaviour
{
    internal bool _conformX = true;
    internal bool _conformY = true;
    internal bool _refreshOnUpdate;

    private Rect _lastSafeArea;

    // A turn of the screen shows as a change of its size.
    private Vector2 _lastScreenSize;

    public void Refresh()
    {
        if (Screen.SafeArea == _lastSafeArea && Screen.Size == _lastScreenSize)
            return;

        _lastSafeArea = Screen.SafeArea;
        _lastScreenSize = Screen.Size;
        Anchor(_lastSafeArea.Min / Screen.Size, _lastSafeArea.Max / Screen.Size);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate()
    {
        if (_refreshOnUpdate)
            Refresh();
    }

    private void Anchor(Vector2 min, Vector2 max)
    {
        if (!_conformX)
            (min.X, max.X) = (0, 1);
        if (!_conformY)
            (min.Y, max.Y) = (0, 1);
        if (Vector2.Min(min, max) is not { X: >= 0, Y: >= 0 })
            return;

        var rect = (RectTransform)Transform;
        rect.AnchorMin = min;
        rect.AnchorMax = max;
    }
}
