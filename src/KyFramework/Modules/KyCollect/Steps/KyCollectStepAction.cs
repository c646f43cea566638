/*
 * Turns the tween a subclass supplies into a configured part of the item's sequence. Apply sets
 * easing, phase, clock and looping in one place, so an override of GetTween only describes the
 * motion.
 */
namespace KyFramework;

/// <summary>A step that is a tween.</summary>
public class KyCollectStepAction : KyCollectStep
{
    internal AddType _addType = AddType.Append;
    /// <summary>
    /// Read only when the add type is Insert.
    /// </summary>
    internal float _insertTime = 0;
    internal float _duration = 1;
    internal Ease _ease = Ease.Linear;
    internal TweenPhase _updateType = TweenPhase.Update;
    internal bool _isIndependentUpdate = false;
    internal int _loopTime = 0;
    internal LoopType _loopType = LoopType.Restart;

    public override string DisplayName => GetType().Name;

    public override void Apply(KyCollectItem item)
    {
        if (GetTween(item) is not { } tween)
            return;

        tween.Eased(_ease).InPhase(_updateType).InRealTime(_isIndependentUpdate).Looped(_loopTime, _loopType);
        _ = _addType switch
        {
            AddType.Join => item.sequence.Join(tween),
            AddType.Insert => item.sequence.Insert(_insertTime, tween),
            _ => item.sequence.Append(tween),
        };
    }

    /// <summary>
    /// Runs while the sequence is being built, before earlier steps have played, so an override
    /// sees the item's initial state. Null adds nothing.
    /// </summary>
    protected virtual Tween? GetTween(KyCollectItem item) => null;
}
