namespace Game;

/// <summary>Carries a laser along its rail at an even speed.</summary>
public sealed class LaserTracer_LaserMovement : Component
{
    internal float _speed = 1;

    private Tween? _tweenMove;

    /// <param name="positions">In the parent's space.</param>
    public Tween StartMovement(Vector3[] positions)
    {
        float length = positions.Zip(positions.Skip(1), Vector3.Distance).Sum();
        return _tweenMove = Transform.TweenLocalPath(positions, length / _speed).Eased(Ease.Linear);
    }

    /// <summary>The journey does not count as completed.</summary>
    public void StopMove() => _tweenMove?.Kill();

    public void SetRotate(float angle) => Transform.LocalRotation = Quaternion.Euler(0, angle, 0);

    protected override void OnDestroy() => StopMove();
}
