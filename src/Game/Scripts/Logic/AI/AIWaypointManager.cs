namespace Game;

/// <summary>All waypoints of a scene. Ask <see cref="MonoSingleton{T}.HasInstance"/> where a scene may have none.</summary>
public sealed class AIWaypointManager : MonoSingleton<AIWaypointManager>
{
    internal AIWaypoint[] _waypoints = [];

    protected override bool _dontDestroyOnLoad => false;

    /// <summary>For authoring: takes the waypoints on this object and below it.</summary>
    public void Construct() => _waypoints = [.. GameObject.GetAllInChildren<AIWaypoint>()];

    /// <summary>Of two that are equally near, the earlier.</summary>
    public AIWaypoint GetNearestWaypoint(Vector3 position) =>
        _waypoints.MinBy(waypoint => Vector3.DistanceSquared(waypoint.Transform.Position, position))
        ?? throw new InvalidOperationException($"{GameObject} holds no waypoints.");
}
