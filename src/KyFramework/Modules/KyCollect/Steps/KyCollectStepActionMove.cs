namespace KyFramework;

public class KyCollectStepActionMove : KyCollectStepAction
{
    internal Journey _journey = Journey.Spawn;
    internal bool _startAtCenter = false;

    /// <summary>In pixels from the item's sample position.</summary>
    internal Vector3 _startOffset = Vector3.Zero;

    public enum Journey
    {
        /// <summary>Out to the item's sample position.</summary>
        Spawn,

        /// <summary>On to the destination.</summary>
        Return,
    }

    public override string DisplayName => "Move";

    protected override Tween GetTween(KyCollectItem item) => _journey == Journey.Return
        ? item.Transform.TweenPosition(item.destination.position, _duration)
        : item.Transform.TweenLocalPosition(item.Transform.LocalPosition, _duration).From(SpawnStart(item));

    /// <summary>In the burst's space.</summary>
    protected Vector3 SpawnStart(KyCollectItem item) =>
        _startAtCenter ? Vector3.Zero : item.Transform.LocalPosition + _startOffset * item.rectTransform.GetUnitPerPixel();
}
