namespace Game;

/// <summary>The sight line from a guard's muzzle to its target.</summary>
public sealed class Guard_Laser : Behaviour
{
    internal Transform _startTransform = null!;
    internal LineRenderer _lineRenderer = null!;
    internal Vector3 _endOffset = default;

    /// <summary>From a target's feet to where the shot lands.</summary>
    public Vector3 EndOffset => _endOffset;

    public void Aim(Transform target)
    {
        _lineRenderer.Enabled = true;
        _lineRenderer.SetPosition(0, _startTransform.Position);
        _lineRenderer.SetPosition(1, target.Position + _endOffset);
    }

    public void StopAim() => _lineRenderer.Enabled = false;

    protected override void OnStart() => StopAim();
}
