namespace Game;

/// <summary>A computer runner: it wanders until a beam comes near, and then makes for the far side of it.</summary>
public sealed class LaserTracer_AI : Behaviour
{
    private const float EscapeDistance = 2;

    private static readonly Vector2 IdleDurationRange = new(2, 10);

    private Bounds _bounds;
    private AI _ai = null!;
    private bool _escapingLaser;

    /// <summary>The nearest point on the line that runs through a transform along its forward.</summary>
    public static Vector3 FindPerpendicularPoint(Vector3 point, Transform line) =>
        line.Position + (point - line.Position).Along(line.Forward);

    /// <param name="bounds">Where it wanders.</param>
    public void Construct(Bounds bounds) => _bounds = bounds;

    /// <summary>Ignored while it is escaping from another.</summary>
    public void Warn(LaserTracer_Laser laser)
    {
        if (_escapingLaser) return;

        var toBeam = (FindPerpendicularPoint(Transform.Position, laser.Transform) - Transform.Position).Flat;
        _ai.Chase(Transform.Position + toBeam + toBeam.Normalized * EscapeDistance);
        _escapingLaser = true;
    }

    public void MoveToRandomPoint() => _ai.Chase(_bounds.GetRandomPointInside());

    protected override void OnWake()
    {
        _ai = Require<AI>();
        _ai.EventChaseComplete += AI_EventChaseComplete;
        _ai.EventIdleComplete += MoveToRandomPoint;
        _ai.SetIdleDurationRange(IdleDurationRange);
    }

    protected override void OnStart() => MoveToRandomPoint();

    private void AI_EventChaseComplete()
    {
        _escapingLaser = false;
        _ai.Idle();
    }
}
