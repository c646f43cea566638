/*
 * Animates local position, rotation or scale through one shared calculation. GetTween reads the
 * current value, creates the tween and then writes the end value to the target, while subclasses
 * supply the property and may replace the tween itself. Because building moves the target, the
 * order of the steps affects the values that later ones read.
 */
namespace KyFramework;

/// <summary>A step on a local pose. Building it leaves the target at its end, so that the next relative step goes on from there.</summary>
public abstract class AnimationSequenceStepTransform : AnimationSequenceStepAction<Transform>
{
    internal Vector3 _valueStart;
    internal Vector3 _value;

    public override Tween GetTween(AnimationSequence animationSequence)
    {
        var target = TargetOf(animationSequence);
        var current = Read(target);
        // The origin shifts both ends: with a current x of 1, a _value of 2 and a _valueStart of
        // -1, a relative step runs from 0 to 3 and a fixed one from -1 to 2.
        var origin = _relative ? current : Vector3.Zero;
        var tween = TweenTo(target, origin + _value, SecondsFor(Vector3.Distance(_value, current)));
        Write(target, origin + _value);
        // Uses the value read before the write above; reading the target again here would give the
        // end instead of the start.
        return tween.From(_changeStartValue ? origin + _valueStart : current);
    }

    public override Tween GetResetTween(AnimationSequence animationSequence)
    {
        var target = TargetOf(animationSequence);
        // GetTween moves the target, so this has to be called before it to capture the pose to
        // return to.
        return TweenTo(target, Read(target), 0);
    }

    protected abstract Vector3 Read(Transform target);

    protected abstract void Write(Transform target, Vector3 value);

    protected virtual ValueTween<Vector3> TweenTo(Transform target, Vector3 end, float seconds) =>
        Tween.To(() => Read(target), value => Write(target, value), end, seconds).TiedTo(target);
}

public sealed class AnimationSequenceStepTransformMove : AnimationSequenceStepTransform
{
    /// <summary>Keep to whole units.</summary>
    internal bool _snapping;

    protected override Vector3 Read(Transform target) => target.LocalPosition;

    /// <summary>
    /// Rounding also applies to the end written during the build: an end of 2.6 is stored as 3, and
    /// a following relative step of 1 ends at 4.
    /// </summary>
    protected override void Write(Transform target, Vector3 value) => target.LocalPosition = _snapping ? Vector3.Round(value) : value;
}

public sealed class AnimationSequenceStepTransformRotate : AnimationSequenceStepTransform
{
    internal RotateMode _rotateMode = RotateMode.Shortest;

    protected override Vector3 Read(Transform target) => target.LocalEulerAngles;

    protected override void Write(Transform target, Vector3 value) => target.LocalEulerAngles = value;

    /// <summary>
    /// Replaces the plain value tween so that _rotateMode can govern the turn; Write then serves
    /// only for the end pose set by GetTween.
    /// </summary>
    protected override ValueTween<Vector3> TweenTo(Transform target, Vector3 end, float seconds) =>
        target.TweenLocalEulerAngles(end, seconds, _rotateMode);
}

public sealed class AnimationSequenceStepTransformScale : AnimationSequenceStepTransform
{
    /// <summary>
    /// A relative step adds to the scale and does not multiply it: 2 with a _value of 0.5 ends at
    /// 2.5.
    /// </summary>
    protected override Vector3 Read(Transform target) => target.LocalScale;

    protected override void Write(Transform target, Vector3 value) => target.LocalScale = value;
}
