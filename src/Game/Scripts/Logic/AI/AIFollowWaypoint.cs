/*
 * Drives an AI round the waypoint graph by answering its events in a loop: a finished chase leads
 * to a rest, and a finished rest to the next chase. The next area is drawn when the rest begins
 * but entered only when it ends. A revival restarts the loop from the nearest area.
 */
namespace Game;

/// <summary>Walks the scene's waypoint graph from the nearest area on, choosing at random where it forks.</summary>
public sealed class AIFollowWaypoint : Behaviour
{
    private AI _ai = null!;
    private AIWaypoint? _waypointPrevious;
    private AIWaypoint _waypoint = null!;
    private AIWaypoint? _waypointNext;

    private Vector3 Position => _ai.Character.Transform.Position;

    protected override void OnWake() => _ai = Require<AI>();

    protected override void OnStart()
    {
        _ai.EventIdleComplete += MoveOn;
        _ai.EventChaseComplete += Rest;
        _ai.Character.EventRevive += FollowNearest;
        FollowNearest();
    }

    private void FollowNearest()
    {
        (_waypointPrevious, _waypoint, _waypointNext) = (null, AIWaypointManager.Instance!.GetNearestWaypoint(Position), null);
        FollowCurrent();
    }

    private void Rest()
    {
        // An area without successors gives null, so the character keeps wandering between random
        // points of that area.
        _waypointNext = _waypoint.next.Length > 0 ? Rng.Game.Pick(_waypoint.next) : null;
        if (_waypointNext != null && _waypoint.type == AIWaypointType.WaitForDistance)
        {
            _ai.IdleWaitForDistance(_waypointNext.Transform, _waypoint.radius);
        }
        else
        {
            _ai.Idle();
        }
    }

    private void MoveOn()
    {
        // A chase also completes on time-out, so arrival is checked here; a character still
        // outside tries the same area again.
        if (_waypointNext != null && _waypoint.IsReached(Position))
        {
            (_waypointPrevious, _waypoint, _waypointNext) = (_waypoint, _waypointNext, null);
        }

        FollowCurrent();
    }

    private void FollowCurrent()
    {
        // The area after a waiting one moves, so its transform is followed rather than a point
        // fixed now.
        if (_waypointPrevious?.type == AIWaypointType.WaitForDistance) _ai.Chase(_waypoint.Transform);
        else _ai.Chase(_waypoint.GetRandomPosition());
    }
}
