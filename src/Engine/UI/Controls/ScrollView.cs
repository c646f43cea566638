namespace Engine;

/// <summary>Slides a larger rectangle within its own, by drag or wheel, in real time. Add a <see cref="Mask"/> to hide the rest.</summary>
public sealed class ScrollView : Behaviour, IPointerDrag, IPointerWheel
{
    private const float WheelSpeed = 900;
    private const float Friction = 7;
    private const float SpringBack = 16;
    private const float OverdragGive = 0.35f;
    private const float RestSpeed = 2;

    private Vector2 _velocity;
    private bool _isDragging;

    /// <summary>Raised when the player takes hold of the content.</summary>
    public event Action? Grabbed;

    /// <summary>A direct child.</summary>
    public RectTransform Content { get; set; } = null!;

    public bool IsHorizontal { get; set; }

    /// <summary>(0, 0) shows the content's bottom left and (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Slack.X > 0 ? Shown.X / Slack.X : 0, Slack.Y > 0 ? Shown.Y / Slack.Y : 1);
        set
        {
            _velocity = Vector2.Zero;
            Slide(Shown - Vector2.Clamp(value, Vector2.Zero, Vector2.One) * Slack);
        }
    }

    /// <summary>How much larger the content is than the view.</summary>
    public Vector2 Slack => Vector2.Max(Content.Size - View.Size, Vector2.Zero);

    private RectTransform View => (RectTransform)Transform;

    private Vector2 Axis => IsHorizontal ? Vector2.UnitX : Vector2.UnitY;

    /// <summary>Where the view lies on the content. Content that is too short hangs from the top.</summary>
    private Vector2 Shown
    {
        get
        {
            var corner = new Vector2(Content.LocalPosition.X, Content.LocalPosition.Y) + Content.Rect.Min;
            return View.Rect.Min - corner + Vector2.UnitY * Math.Max(0, View.Size.Y - Content.Size.Y);
        }
    }

    private Vector2 Overshoot => (Shown - Vector2.Clamp(Shown, Vector2.Zero, Slack)) * Axis;

    void IPointerDrag.OnDragBegin(PointerEvent pointer)
    {
        _isDragging = true;
        Grabbed?.Invoke();
    }

    void IPointerDrag.OnDrag(PointerEvent pointer)
    {
        var step = View.ToLocal(pointer.Position) - View.ToLocal(pointer.Position - pointer.Delta);
        Slide(Overshoot == Vector2.Zero ? step : step * OverdragGive);
        _velocity = Vector2.Lerp(_velocity, step / Math.Max(Clock.RealDelta, 0.001f), 0.5f);
    }

    void IPointerDrag.OnDragEnd(PointerEvent pointer) => _isDragging = false;

    void IPointerWheel.OnWheel(PointerEvent pointer)
    {
        Grabbed?.Invoke();
        _velocity += new Vector2(1, -1) * pointer.Delta.Y * WheelSpeed;
    }

    protected internal override void OnLateUpdate()
    {
        float delta = Clock.RealDelta;
        if (!_isDragging)
        {
            Slide(_velocity * delta);
            Slide(Overshoot * (1 - MathF.Exp(-SpringBack * delta)));
        }

        _velocity *= MathF.Exp(-delta * (Overshoot == Vector2.Zero ? Friction : 5 * Friction));
        if (_velocity.Length() < RestSpeed)
        {
            _velocity = Vector2.Zero;
        }
    }

    private void Slide(Vector2 step) => Content.AnchoredPosition += step * Axis;
}
