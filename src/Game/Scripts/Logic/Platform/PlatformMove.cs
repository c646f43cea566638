namespace Game;

/// <summary>Plays a manual animation sequence through the physics mover, so that the platform carries whoever stands on it.</summary>
public sealed class PlatformMove : MonoBase, IMoverController
{
    private AnimationSequence _animationSequence = null!;

    public void UpdateMovement(out Vector3 goalPosition, out Quaternion goalRotation, float deltaTime)
    {
        var before = (Transform.LocalPosition, Transform.LocalRotation);
        _animationSequence.Sequence.Advance(deltaTime);
        (goalPosition, goalRotation) = (Transform.Position, Transform.Rotation);
        (Transform.LocalPosition, Transform.LocalRotation) = before;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _animationSequence = GetInChildren<AnimationSequence>() ?? throw new InvalidOperationException($"{this} has no sequence to play.");
        Require<PhysicsMover>().Controller = this;
    }
}
