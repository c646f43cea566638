/*
 * Tweens the item's scale to a set value, with timing from KyCollectStepAction.
 */
namespace KyFramework;

public sealed class KyCollectStepActionScale : KyCollectStepAction
{
    internal Vector3 _value = Vector3.One;

    public override string DisplayName => "Scale";

    protected override Tween GetTween(KyCollectItem item) => item.Transform.TweenScale(_value, _duration);
}
