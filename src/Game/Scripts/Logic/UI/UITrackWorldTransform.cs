/*
 * Each late update projects the target, raised by _worldOffset, onto the screen and tests the
 * point against the padded screen edges. EventVisible is raised only when the answer changes, and
 * the marker is moved and scaled only while visible. If the target or the camera is gone, the
 * update stops early and everything stays as it last was.
 */
namespace Game;

/// <summary>A screen marker that follows an object in the world and shrinks with its distance.</summary>
public sealed class UITrackWorldTransform : Behaviour
{
    internal Transform? _target;
    internal GameObject? _objRenderer;
    internal Vector3 _worldOffset = Vector3.Up;
    internal Vector2 _visiblePadding = new(100, 100);
    internal float _minDistance = 5;
    internal float _maxDistance = 20;
    internal float _minScale = 0.5f;
    internal float _maxScale = 1.5f;
    internal bool _clampScaling = true;

    private Camera? _cameraMain;
    private Vector3 _baseScale;
    /// <summary>
    /// Starts false, so a target that is off screen from the beginning raises no event until it
    /// first comes into view.
    /// </summary>
    private bool _isVisible;

    public event Action<UITrackWorldTransform, bool>? EventVisible;

    public bool IsVisible => _isVisible;

    public void SetTarget(Transform? target) => _target = target;

    protected override void OnStart()
    {
        _cameraMain = Camera.Main;
        // Kept once as the reference for each frame's scale; multiplying the current scale instead
        // would compound from frame to frame.
        _baseScale = Transform.LocalScale;
    }

    protected override void OnLateUpdate()
    {
        if (!_target.IsAlive() || !_cameraMain.IsAlive())
            return;

        var point = _cameraMain.WorldToScreenPoint(_target.Position + _worldOffset);
        var visible = IsOnScreen(point);
        if (visible != _isVisible)
        {
            _isVisible = visible;
            EventVisible?.Invoke(this, visible);
        }

        _objRenderer?.SetActive(visible);
        if (!visible)
            return;

        Transform.Position = point;
        Transform.LocalScale = _baseScale * ScaleAt(point.Z);
    }

    /// <summary>
    /// A point behind the camera has a Z of 0 or less and can still project inside the screen, so Z
    /// is tested too.
    /// </summary>
    private bool IsOnScreen(Vector3 point) =>
        point.Z > 0
        && point.X > -_visiblePadding.X && point.X < Screen.Width + _visiblePadding.X
        && point.Y > -_visiblePadding.Y && point.Y < Screen.Height + _visiblePadding.Y;

    /// <summary>
    /// With the default settings, a distance of 5 or less gives 1.5, 12.5 gives 1 and 20 or more
    /// gives 0.5.
    /// </summary>
    private float ScaleAt(float distance)
    {
        if (_clampScaling)
            distance = Math.Max(_minDistance, Math.Min(distance, _maxDistance));

        return Maths.Lerp(_maxScale, _minScale, Maths.InverseLerp(_minDistance, _maxDistance, distance));
    }
}
