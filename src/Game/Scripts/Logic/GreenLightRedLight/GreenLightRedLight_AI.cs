namespace Game;

/// <summary>Runs one computer runner's share of a green light: along the waypoints if the level has any, else straight on.</summary>
public sealed class GreenLightRedLight_AI : Component
{
    private AI _ai = null!;
    private Tween? _tween;
    private AIWaypoint? _waypoint;

    public AI AI => _ai;

    private Vector3 Position => _ai.Character.Transform.Position;

    /// <summary>Sets off after the delay, and stops that duration later.</summary>
    public void StartMove(Vector3 destination, float delay, float duration)
    {
        _tween?.Kill();
        _tween = Tween.After(delay, () =>
        {
            if (_waypoint == null && AIWaypointManager.HasInstance) _waypoint = AIWaypointManager.Instance!.GetNearestWaypoint(Position);
            _ai.Chase(_waypoint?.GetRandomPosition() ?? destination);
            _tween = Tween.After(duration, _ai.Stop).TiedTo(this);
        }).TiedTo(this);
    }

    protected override void OnWake()
    {
        _ai = Require<AI>();
        _ai.EventChaseComplete += AI_EventChaseComplete;
    }

    private void AI_EventChaseComplete()
    {
        if (_waypoint == null) return;
        if (_waypoint.IsReached(Position)) _waypoint = _waypoint.next.Length > 0 ? Rng.Game.Pick(_waypoint.next) : null;

        if (_waypoint == null) _ai.Idle();
        else _ai.Chase(_waypoint.GetRandomPosition());
    }
}
