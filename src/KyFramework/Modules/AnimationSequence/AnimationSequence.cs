namespace KyFramework;

/// <summary>
/// Turns authored steps into one tween sequence. The sequence is built on first use and plays from then on; once it has been killed,
/// the next use builds it again from the targets' values of that moment.
/// </summary>
public sealed class AnimationSequence : Component
{
    internal AnimationSequenceStep[] _steps = [];
    internal bool _isAutoKill = true;
    internal ActionOnEnable _actionOnEnable;
    internal ActionOnDisable _actionOnDisable;
    internal int _loopCount;
    internal LoopType _loopType;
    internal TweenPhase _updateType;

    /// <summary>Real time in place of game time.</summary>
    internal bool _isIndependentUpdate;

    internal float _delay;

    private Sequence? _sequence;

    [Flags]
    public enum ActionOnEnable
    {
        Restart = 2,
        Complete = 4,
        PlayFoward = 8,
        PlayBackwards = 16,
    }

    [Flags]
    public enum ActionOnDisable
    {
        Kill = 2,
        Pause = 4,
    }

    public Sequence Sequence => _sequence is { IsAlive: true } ? _sequence : InitSequence();

    public TweenPhase UpdateType { get => _updateType; set => _updateType = value; }

    public ActionOnEnable OnEnableAction { get => _actionOnEnable; set => _actionOnEnable = value; }

    public ActionOnDisable OnDisableAction { get => _actionOnDisable; set => _actionOnDisable = value; }

    public RectTransform? RectTransform => Transform as RectTransform;

    public Graphic? Graphic => Get<Graphic>();

    public void Play() => Sequence.Play();

    public void Restart() => Sequence.Restart();

    protected override void OnEnable()
    {
        if (_actionOnEnable == 0)
            return;

        // Held back from auto-kill, or completing would leave nothing to restart or play backwards.
        var sequence = Sequence.Kept();
        if (_actionOnEnable.HasFlag(ActionOnEnable.Complete))
            sequence.Complete();
        if (_actionOnEnable.HasFlag(ActionOnEnable.Restart))
            sequence.Restart();
        if (_actionOnEnable.HasFlag(ActionOnEnable.PlayFoward))
            sequence.PlayForward();
        if (_actionOnEnable.HasFlag(ActionOnEnable.PlayBackwards))
            sequence.PlayBackwards();

        sequence.Kept(!_isAutoKill);
        if (_isAutoKill && sequence is { IsComplete: true, IsPlaying: false })
            sequence.Kill();
    }

    protected override void OnDisable()
    {
        if (_actionOnDisable.HasFlag(ActionOnDisable.Pause))
            _sequence?.Pause();
        if (_actionOnDisable.HasFlag(ActionOnDisable.Kill))
            _sequence?.Kill();
    }

    private Sequence InitSequence()
    {
        _sequence = new Sequence();
        foreach (var step in _steps)
            step.AddToSequence(this);

        return _sequence
            .Kept(!_isAutoKill)
            .Looped(_loopCount, _loopType)
            .Delayed(_delay)
            .InPhase(_updateType)
            .InRealTime(_isIndependentUpdate)
            .TiedTo(this);
    }
}
