namespace Engine;

/// <summary>An on-screen stick, pushed by the pointer or, while a pointer could reach it, by WASD and the arrow keys.</summary>
public sealed class Joystick : Behaviour, IPointerDown, IPointerDrag, IPointerUp
{
    private const float KnobSharpness = 28;

    private Vector2? _pushed;
    private Vector2 _keyed;
    private long _keyedFrame = -1;

    public RectTransform? Knob { get; set; }

    /// <summary>How far the knob goes from the middle at a full push, in canvas units.</summary>
    public float Travel { get; set; } = 56;

    /// <summary>A push shorter than this share of the travel counts as none.</summary>
    public float DeadZone { get; set; } = 0.12f;

    /// <summary>The push, no longer than 1.</summary>
    public Vector2 Value => _pushed ?? Keyed();

    public float Horizontal => Value.X;

    public float Vertical => Value.Y;

    void IPointerDown.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IPointerDrag.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IPointerUp.OnPointerUp(PointerEvent pointer) => _pushed = null;

    protected override void OnDisable()
    {
        _pushed = null;
        Knob?.AnchoredPosition = Vector2.Zero;
    }

    protected internal override void OnUpdate()
    {
        Knob?.AnchoredPosition = Vector2.Lerp(Value * Travel, Knob.AnchoredPosition, MathF.Exp(-KnobSharpness * Clock.RealDelta));
    }

    private static int Held(Key key, Key other) => IsHeld(key) || IsHeld(other) ? 1 : 0;

    private static bool IsHeld(Key key) => Input.IsHeld(key) || Input.WasPressed(key);

    private Vector2 Keyed()
    {
        if (_keyedFrame == Clock.Frame) return _keyed;

        _keyedFrame = Clock.Frame;
        var keys = new Vector2(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));
        return _keyed = keys != Vector2.Zero && Pointer.CanReach(GameObject, out _) ? Vector2.Normalize(keys) : Vector2.Zero;
    }

    private void Follow(PointerEvent pointer)
    {
        var rect = (RectTransform)Transform;
        var push = (rect.ToLocal(pointer.Position) - rect.Rect.Center) / Travel;
        _pushed = push.Length() < DeadZone ? Vector2.Zero : push / Math.Max(1, push.Length());
    }
}
