/*
 * Turns a pair of vectors into a tween of an entity's position, rotation or scale. The base class
 * settles the end points and the easing; a subclass supplies how to read the present value and how
 * to tween to a new one. ViewTransitionEntity.Apply calls GetTween while the view builds its
 * sequence, which happens once, so a kept value is the transform's value at that moment and not at
 * each later open.
 */
namespace KyFramework;

public abstract class ViewTransitionTransform : ViewTransition
{
    internal Vector3 _valueStart;
    internal Vector3 _valueEnd;

    public override Tween GetTween(ViewTransitionEntity entity, float duration)
    {
        // Read before the tween is made, so that a kept end means the present value. With _keepEnd
        // alone, _valueStart.y at -50 and the element at 20, y runs from -50 to 20.
        var current = Read(entity);
        return TweenTo(entity, _keepEnd ? current : _valueEnd, duration).From(_keepStart ? current : _valueStart).Eased(_ease);
    }

    protected abstract Vector3 Read(ViewTransitionEntity entity);

    protected abstract ValueTween<Vector3> TweenTo(ViewTransitionEntity entity, Vector3 end, float duration);
}

public sealed class ViewTransitionTransformMove : ViewTransitionTransform
{
    public override string DisplayName => "Transform Move";

    protected override Vector3 Read(ViewTransitionEntity entity) => entity.RectTransform.AnchoredPosition3D;

    protected override ValueTween<Vector3> TweenTo(ViewTransitionEntity entity, Vector3 end, float duration) =>
        entity.RectTransform.TweenAnchoredPosition3D(end, duration);
}

public sealed class ViewTransitionTransformRotate : ViewTransitionTransform
{
    internal RotateMode _rotateMode = RotateMode.Full;

    public override string DisplayName => "Transform Rotate";

    protected override Vector3 Read(ViewTransitionEntity entity) => entity.Transform.LocalEulerAngles;

    protected override ValueTween<Vector3> TweenTo(ViewTransitionEntity entity, Vector3 end, float duration) =>
        entity.Transform.TweenLocalEulerAngles(end, duration, _rotateMode);
}

public sealed class ViewTransitionTransformScale : ViewTransitionTransform
{
    public override string DisplayName => "Transform Scale";

    protected override Vector3 Read(ViewTransitionEntity entity) => entity.Transform.LocalScale;

    protected override ValueTween<Vector3> TweenTo(ViewTransitionEntity entity, Vector3 end, float duration) =>
        entity.Transform.TweenScale(end, duration);
}
