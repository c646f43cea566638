/*
 * Animates a colour on any component type. The base class works out the start, end and length,
 * while the subclasses only say which property is read and written. Both the build and the running
 * tween go through that Read and Write pair.
 */
namespace KyFramework;

public abstract class AnimationSequenceStepColor<T> : AnimationSequenceStepAction<T> where T : Component
{
    internal Color _valueStart = Color.White;
    internal Color _value = Color.White;

    public override Tween GetTween(AnimationSequence animationSequence)
    {
        var target = TargetOf(animationSequence);
        var current = Read(target);
        var seconds = SecondsFor(Math.Abs(_value.Magnitude() - current.Magnitude()));
        // In relative mode a channel at 0.25 with a _value of 0.5 ends at 0.75. _valueStart is
        // used as it stands in either mode.
        return TweenTo(target, _relative ? current + _value : _value, seconds).From(_changeStartValue ? _valueStart : current);
    }

    public override Tween GetResetTween(AnimationSequence animationSequence)
    {
        var target = TargetOf(animationSequence);
        // The end is the colour at this call, so take the reset tween before a preview changes the
        // target.
        return TweenTo(target, Read(target), 0);
    }

    protected abstract Color Read(T target);

    protected abstract void Write(T target, Color color);

    private ValueTween<Color> TweenTo(T target, Color end, float seconds) =>
        Tween.To(() => Read(target), color => Write(target, color), end, seconds).TiedTo(target);
}

public sealed class AnimationSequenceStepGraphicColor : AnimationSequenceStepColor<Graphic>
{
    protected override Color Read(Graphic target) => target.Color;

    protected override void Write(Graphic target, Color color) => target.Color = color;
}

public sealed class AnimationSequenceStepSpriteRenderer : AnimationSequenceStepColor<SpriteRenderer>
{
    protected override Color Read(SpriteRenderer target) => target.Color;

    protected override void Write(SpriteRenderer target, Color color) => target.Color = color;
}
