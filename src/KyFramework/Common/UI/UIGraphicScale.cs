namespace KyFramework;

/// <summary>Press feedback: the target shrinks while the pointer holds it down.</summary>
public sealed class UIGraphicScale : Component, IPointerDown, IPointerUp, IPointerHover
{
    internal Transform? _tfTarget;

    /// <summary>The normal scale and the pressed one.</summary>
    internal Vector2 _scaleValue = new(1, 0.9f);

    /// <summary>In units of scale per second; at least 0.1.</summary>
    internal float _scaleSpeed = 1;

    private bool _isDown;
    private Tween? _tween;

    /// <summary>Towards the pressed scale.</summary>
    public void ScaleUp() => (_tween ??= BuildTween()).PlayForward();

    /// <summary>Towards the normal scale.</summary>
    public void ScaleDown() => (_tween ??= BuildTween()).PlayBackwards();

    public void OnPointerDown(PointerEvent pointer)
    {
        _isDown = true;
        ScaleUp();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        _isDown = false;
        ScaleDown();
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (_isDown)
            ScaleUp();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (_isDown)
            ScaleDown();
    }

    protected override void OnDisable()
    {
        _tween?.Rewind();
        _tween?.Kill();
        _tween = null;
    }

    private Tween BuildTween()
    {
        var seconds = Math.Abs(_scaleValue.X - _scaleValue.Y) / _scaleSpeed;
        var tween = (_tfTarget ?? Transform).TweenScale(_scaleValue.Y, seconds).From(new Vector3(_scaleValue.X));
        tween.InRealTime().Kept().TiedTo(this).Rewind();
        return tween;
    }
}
