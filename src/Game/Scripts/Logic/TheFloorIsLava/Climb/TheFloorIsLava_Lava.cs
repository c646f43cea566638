namespace Game;

/// <summary>Raises the lava from the bottom of the level at a steady speed. It stops while the player is dead.</summary>
public sealed class TheFloorIsLava_Lava : MonoBase
{
    internal Transform _lavaTransform = null!;

    private float _raiseSpeed;
    private bool _raiseEnable;
    private float _raiseYMax;
    private float _delay;

    /// <summary>Raised in every frame of the rise with the seconds that are left, any delay included.</summary>
    public event Action<float>? EventTimeRemain;

    public event Action? EventComplete;

    public bool IsRising => _raiseEnable && _delay <= 0;

    public float Height
    {
        get => _lavaTransform.Position.Y;
        private set => _lavaTransform.Position = _lavaTransform.Position with { Y = value };
    }

    /// <summary>Puts the surface at a height, and has it rise from there.</summary>
    public void RaiseTo(float y) => (Height, _raiseEnable) = (y, true);

    public void SetRaiseDelay(float delay) => _delay = delay;

    public void SetRaiseEnabled(bool enabled) => _raiseEnable = enabled;

    protected override void OnWake()
    {
        this.Listen<Event_TheFloorIsLava_LevelConstructed>(_ => Fill(TheFloorIsLava_Static.Level!));
        this.Listen<Event_Player_Die>(_ => _raiseEnable = false);
    }

    protected override void Tick()
    {
        if (!_raiseEnable) return;

        if (_delay > 0) _delay -= Clock.Delta;
        else Height += _raiseSpeed * Clock.Delta;

        EventTimeRemain?.Invoke((_raiseYMax - Height) / _raiseSpeed + _delay);
        if (Height < _raiseYMax) return;

        (Height, _raiseEnable) = (_raiseYMax, false);
        EventComplete?.Invoke();
    }

    private void Fill(TheFloorIsLava_Level level)
    {
        var bounds = level.bounds;
        _raiseSpeed = level.lavaHeight / level.lavaDuration;
        _lavaTransform.Position = bounds.Center with { Y = bounds.Min.Y };
        _raiseYMax = bounds.Min.Y + level.lavaHeight;
        Require<TheFloorIsLava_LavaSpawner>().Construct(bounds.Size.XZ);
    }
}
