namespace Content;

/// <summary>Makes a control's look grow under the pointer and squash under a press. It also moves while an ad suspends the game.</summary>
public sealed class PressFeel : Behaviour, IPointerDown, IPointerUp, IPointerHover
{
    private const float Stiffness = 900;
    private const float Damping = 26;
    private const float LongestStep = 1 / 50f;

    private static readonly Vector2 Hovered = new(1.04f);
    private static readonly Vector2 Pressed = new(0.97f, 0.88f);

    private Vector2 _scale = Vector2.One;
    private Vector2 _speed;
    private bool _isHovered;
    private bool _isPressed;

    /// <summary>A child, so that the area which takes the pointer keeps its size.</summary>
    public Transform Look { get; set; } = null!;

    void IPointerDown.OnPointerDown(PointerEvent pointer)
    {
        // At once, so that even a tap within one frame is seen.
        _isPressed = true;
        _scale = Vector2.Lerp(_scale, Pressed, 0.7f);
    }

    void IPointerUp.OnPointerUp(PointerEvent pointer) => _isPressed = false;

    void IPointerHover.OnPointerEnter(PointerEvent pointer) => _isHovered = true;

    void IPointerHover.OnPointerExit(PointerEvent pointer) => _isHovered = false;

    protected override void OnUpdate()
    {
        var goal = _isPressed ? Pressed : _isHovered ? Hovered : Vector2.One;
        if (Vector2.DistanceSquared(goal, _scale) + _speed.LengthSquared() < 1e-8f) return;

        float delta = Math.Min(Clock.HostDelta, LongestStep);
        _speed += ((goal - _scale) * Stiffness - _speed * Damping) * delta;
        _scale += _speed * delta;
        Look.LocalScale = new Vector3(_scale, 1);
    }
}
