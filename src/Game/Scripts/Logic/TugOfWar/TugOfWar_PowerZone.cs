namespace Game;

/// <summary>The stretch of the power bar to aim for. It rests, slides somewhere else, and rests again.</summary>
public sealed class TugOfWar_PowerZone : Component
{
    /// <summary>Its own: a child of the bar, anchored at the bar's left edge, with its pivot in the middle.</summary>
    internal RectTransform _rectTransform = null!;

    private Vector2 _parentSize;
    private float _zoneSize;
    private Tween? _tween;

    /// <summary>The zone's width at the present level, as a share of the bar.</summary>
    public static float LevelSize => FactoryTugOfWar.PowerZoneSize.LastToFirst(FactoryTugOfWar.LevelFactor);

    /// <summary>The zone's centre, from 0 at the left end of the bar to 1 at the right.</summary>
    internal float _xNormalized
    {
        get => _rectTransform.AnchoredPosition.X / _parentSize.X;
        set => _rectTransform.SetAnchoredPositionX(_parentSize.X * value);
    }

    /// <summary>The edges count as inside. Nothing is inside before the match has started.</summary>
    public bool IsInsideZone(float x) => _zoneSize > 0 && MathF.Abs(x - _xNormalized) <= _zoneSize / 2;

    public void ConstructSize()
    {
        _parentSize = ((RectTransform)Transform.Parent!).Size;
        _zoneSize = LevelSize;
        _rectTransform.Size = _rectTransform.Size with { X = _zoneSize * _parentSize.X };
        _xNormalized = 0.5f;
    }

    public void Reposition()
    {
        float x = _xNormalized, half = _zoneSize / 2;
        float step = FactoryTugOfWar.PowerZoneRepositionRange.RandomWithin();
        if (Rng.Game.Value() > 0.5f) step = -step;
        if (x + step + half > 1 || x + step - half < 0) step = -step;

        _tween?.Kill();
        _tween = Tween.Value(x, Math.Clamp(x + step, half, 1 - half), FactoryTugOfWar.PowerZoneRepositionDuration, to => _xNormalized = to)
            .Eased(FactoryTugOfWar.PowerZoneRepositionEase)
            .Delayed(FactoryTugOfWar.PowerZoneRepositionDelay)
            .OnComplete(Reposition)
            .TiedTo(this);
    }

    protected override void OnWake() => this.Listen<Event_TugOfWar_Start>(StaticBus_TugOfWarStart);

    private void StaticBus_TugOfWarStart(Event_TugOfWar_Start _)
    {
        ConstructSize();
        Reposition();
    }
}
