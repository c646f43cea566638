/*
 * Animates the anchored position of a RectTransform. The base class reads the 3D position and
 * computes the tween, and each subclass decides in Write which axes reach the target.
 */
namespace KyFramework;

public abstract class AnimationSequenceStepRectTransform : AnimationSequenceStepAction<RectTransform>
{
    internal Vector3 _valueStart;
    internal Vector3 _value;

    /// <summary>Keep to whole units.</summary>
    internal bool _snapping;

    public override Tween GetTween(AnimationSequence animationSequence)
    {
        var rect = TargetOf(animationSequence);
        var current = rect.AnchoredPosition3D;
        // The distance matters only for speed-based steps: from (0, 0) to a fixed (30, 40) it is
        // 50, which at a speed of 100 gives 0.5 s.
        var seconds = SecondsFor(Vector2.Distance(_value.XY, current.XY));
        return TweenTo(rect, _relative ? current + _value : _value, seconds).From(_changeStartValue ? _valueStart : current);
    }

    public override Tween GetResetTween(AnimationSequence animationSequence)
    {
        var rect = TargetOf(animationSequence);
        return TweenTo(rect, rect.AnchoredPosition3D, 0);
    }

    protected abstract void Write(RectTransform rect, Vector3 position);

    /// <summary>
    /// Rounding is applied to each value as it is written, so the tween's own end stays unrounded.
    /// </summary>
    private ValueTween<Vector3> TweenTo(RectTransform rect, Vector3 end, float seconds) =>
        Tween.To(() => rect.AnchoredPosition3D, at => Write(rect, _snapping ? Vector3.Round(at) : at), end, seconds).TiedTo(rect);
}

public sealed class AnimationSequenceStepRectTransformAnchorPos : AnimationSequenceStepRectTransform
{
    /// <summary>
    /// Only x and y are passed on; a z in _value has no effect here.
    /// </summary>
    protected override void Write(RectTransform rect, Vector3 position) => rect.AnchoredPosition = position.XY;
}

public sealed class AnimationSequenceStepRectTransformAnchorPos3D : AnimationSequenceStepRectTransform
{
    protected override void Write(RectTransform rect, Vector3 position) => rect.AnchoredPosition3D = position;
}
