namespace Game;

/// <summary>The power, which rises with each tap and drains in between.</summary>
public sealed class TugOfWar_PowerBar : Behaviour
{
    private const float StartPower = 0.5f;

    internal Image _imgFill = null!;
    internal TugOfWar_PowerZone _powerZone = null!;
    internal float _punchScaleValue = 1;
    internal float _punchScaleDuration = 0.2f;
    internal int _punchScaleVibrato = 10;
    internal float _punchScaleElasticity = 1;
    internal Sprite _spriteIn = null!;
    internal Sprite _spriteOut = null!;

    private float _power;
    private float _stopTime;
    private Tween? _punchTween;

    public void Push()
    {
        _power += FactoryTugOfWar.PowerPerTouch;
        _stopTime = FactoryTugOfWar.PowerStopDurationAfterTouch;
    }

    /// <summary>Goes by the fill that the player sees, so any power above 1 counts as 1.</summary>
    public bool IsInPowerZone() => _powerZone.IsInsideZone(_imgFill.FillAmount);

    public void PlayScale()
    {
        // A punch rings out to the scale that it starts from, so the last one is undone first.
        _punchTween?.Rewind();
        _punchTween?.Kill();
        _punchTween = Transform.TweenPunchScale(new(_punchScaleValue), _punchScaleDuration, _punchScaleVibrato, _punchScaleElasticity);
    }

    public void UpdateImageFill()
    {
        _imgFill.FillAmount = _power;
        _imgFill.Sprite = IsInPowerZone() ? _spriteIn : _spriteOut;
    }

    protected override void OnWake() => this.Listen<Event_TugOfWar_Start>(_ => Enabled = true);

    protected override void OnStart()
    {
        _power = StartPower;
        UpdateImageFill();
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (_stopTime > 0) _stopTime -= Clock.Delta;
        else _power = Maths.Clamp01(_power - FactoryTugOfWar.PowerDecreaseSpeed * Clock.Delta);

        UpdateImageFill();
    }
}
