namespace KyFramework;

/// <summary>A step that animates one value of a component. "Current" always means the value when the sequence is built.</summary>
public abstract class AnimationSequenceStepAction<T> : AnimationSequenceStep where T : Component
{
    internal AddType _addType;
    internal float _insertTime;

    /// <summary>Animate the sequence's own object and not <see cref="_owner"/>.</summary>
    internal bool _isSelf = true;

    internal T? _owner;

    /// <summary>Read <see cref="_duration"/> as units per second.</summary>
    internal bool _isSpeedBased;

    internal float _duration = 1;
    internal Ease _ease = Ease.Linear;
    internal TweenPhase _updateType;
    internal bool _isIndependentUpdate;
    internal int _loopTime;
    internal LoopType _loopType;

    /// <summary>The end value is added to the current one.</summary>
    internal bool _relative = true;

    /// <summary>Start from the start field and not from the current value.</summary>
    internal bool _changeStartValue;

    public void ToggleSelf1() => _isSelf = !_isSelf;

    public void ToggleSelf2() => ToggleSelf1();

    public override void AddToSequence(AnimationSequence animationSequence)
    {
        var tween = GetTween(animationSequence)
            .Eased(_ease)
            .InPhase(_updateType)
            .InRealTime(_isIndependentUpdate)
            .Looped(_loopTime, _loopType);

        var sequence = animationSequence.Sequence;
        _ = _addType switch
        {
            AddType.Join => sequence.Join(tween),
            AddType.Insert => sequence.Insert(_insertTime, tween),
            _ => sequence.Append(tween),
        };
    }

    public abstract Tween GetTween(AnimationSequence animationSequence);

    /// <summary>A tween of no length to the current value, with which a preview puts its target back.</summary>
    public abstract Tween GetResetTween(AnimationSequence animationSequence);

    protected T TargetOf(AnimationSequence animationSequence) => _isSelf
        ? animationSequence.Require<T>()
        : _owner ?? throw new InvalidOperationException($"A {DisplayName} step of {animationSequence} has no target.");

    protected float SecondsFor(float distance) => _isSpeedBased ? distance / _duration : _duration;
}
