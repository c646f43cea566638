namespace Engine;

/// <summary>A value picked along the length of its rectangle, by pressing, dragging or turning the wheel.</summary>
public sealed class Slider : UIComponent, IPointerDown, IPointerDrag, IPointerWheel
{
    private const float WheelStep = 0.1f;

    [Authored] private float _min;
    [Authored] private float _max = 1;
    [Authored] private float _value;

    /// <summary>Raised whenever the value changes, by hand or by code.</summary>
    public event Action<float>? ValueChanged;

    public bool IsVertical { get; set; }

    /// <summary>Slides from end to end of its parent's rectangle, which is also the length that the pointer is measured on.</summary>
    public RectTransform? Knob { get; set; }

    public Image? Fill { get; set; }

    public float Min
    {
        get => _min;
        set
        {
            _min = value;
            Value = _value;
        }
    }

    public float Max
    {
        get => _max;
        set
        {
            _max = value;
            Value = _value;
        }
    }

    public float Value
    {
        get => _value;
        set
        {
            float before = _value;
            _value = Math.Max(_min, Math.Min(_max, value));
            Show();
            if (_value != before)
            {
                ValueChanged?.Invoke(_value);
            }
        }
    }

    public float NormalizedValue
    {
        get => _max > _min ? (_value - _min) / (_max - _min) : 0;
        set => Value = _min + (_max - _min) * value;
    }

    void IPointerDown.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IPointerDrag.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IPointerWheel.OnWheel(PointerEvent pointer) => NormalizedValue += pointer.Delta.Y * WheelStep;

    protected override void OnEnable() => Show();

    private void Follow(PointerEvent pointer)
    {
        var track = Knob?.Transform.Parent as RectTransform ?? RectTransform;
        var share = (track.ToLocal(pointer.Position) - track.Rect.Min) / track.Size;
        NormalizedValue = IsVertical ? share.Y : share.X;
    }

    private void Show()
    {
        Fill?.FillAmount = NormalizedValue;
        if (Knob is not null)
        {
            Knob.AnchorMin = Knob.AnchorMax = IsVertical ? new Vector2(0.5f, NormalizedValue) : new Vector2(NormalizedValue, 0.5f);
        }
    }
}
