/*
 * Fades a CanvasGroup between alphas worked out when the tween is built.
 */
namespace KyFramework;

public sealed class AnimationSequenceStepCanvasGroup : AnimationSequenceStepAction<CanvasGroup>
{
    internal float _alphaStart;
    internal float _alpha = 1;

    public override Tween GetTween(AnimationSequence animationSequence)
    {
        var group = TargetOf(animationSequence);
        // With a fixed end of 1, a current alpha of 0.2 and a speed of 2, the distance is 0.8 and
        // the fade takes 0.4 s.
        return group
            .TweenAlpha(_relative ? group.Alpha + _alpha : _alpha, SecondsFor(Math.Abs(_alpha - group.Alpha)))
            .From(_changeStartValue ? _alphaStart : group.Alpha);
    }

    public override Tween GetResetTween(AnimationSequence animationSequence)
    {
        var group = TargetOf(animationSequence);
        return group.TweenAlpha(group.Alpha, 0);
    }
}
