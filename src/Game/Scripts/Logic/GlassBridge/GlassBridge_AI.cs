namespace Game;

/// <summary>One of the crowd. It wanders until it is given a route, and then walks that with a pause on every point.</summary>
public sealed class GlassBridge_AI : Component
{
    private const float FirstMoveDelay = 1;

    private Vector3[]? _waypoints;
    private int _waypointIndex;
    private Bounds _wanderBounds;
    private AI _ai = null!;

    public AI AI => _ai;

    /// <summary>Null until it is sent.</summary>
    public IReadOnlyList<Vector3>? Waypoints => _waypoints;

    public void Construct(Bounds wanderBounds)
    {
        _wanderBounds = wanderBounds;
        Tween.After(FirstMoveDelay, AI_EventIdleComplete).TiedTo(this);
    }

    /// <summary>The route is taken up when the present pause ends.</summary>
    public void SetWaypoint(Vector3[] waypoints) => (_waypoints, _waypointIndex) = (waypoints, 0);

    protected override void OnWake()
    {
        _ai = Require<AI>();
        _ai.EventChaseComplete += _ai.Idle;
        _ai.EventIdleComplete += AI_EventIdleComplete;
    }

    private void AI_EventIdleComplete() => _ai.Chase(_waypoints?.GetClamp(_waypointIndex++) ?? _wanderBounds.GetRandomPointInside());
}
