/*
 * Steers a racer by alternating chases and idles: the end of a chase starts an idle and picks the
 * next waypoint, and the end of the idle starts the next chase. When the waypoints run out it
 * heads for the next pad, and after that begins the stage of its current pad. A death clears the
 * route, and a revival starts it again from the pad.
 */
namespace Game;

/// <summary>Tells a racer's brain where to go: along its stage's waypoints, onto the next pad, and so on.</summary>
public sealed class EasyObby_CharacterAI : Behaviour
{
    private AI _ai = null!;
    private EasyObby_Character _characterEasyObby = null!;
    private AIWaypoint? _waypoint;
    private bool _waypointChasing;

    public EasyObby_Character CharacterEasyObby => _characterEasyObby;

    public void ReviveAtCheckpointNearPlayer() => _characterEasyObby.ReviveAt(Rng.Game.Pick(PadsNearPlayer()));

    /// <summary>Moves the racer's pad only if it is too far from the player's.</summary>
    public void UpdateCheckpointNearPlayer()
    {
        var pads = PadsNearPlayer();
        if (pads.Length > 0 && !pads.Contains(_characterEasyObby.CheckpointCurrent))
        {
            _characterEasyObby.CheckpointCurrent = Rng.Game.Pick(pads);
        }
    }

    public void ChaseNextCheckpoint()
    {
        _waypoint = EasyObby_WorldStatic.GetStage(_characterEasyObby.CheckpointCurrent!.Index)!.AIWaypoints.FirstOrDefault();
        // Set before the call below, which would otherwise come straight back here without end.
        _waypointChasing = true;
        ChaseNextWaypoint();
    }

    public void ChaseNextWaypoint()
    {
        // The flag is off once the racer has been sent to a pad, so the next chase begins a new
        // stage's route.
        if (!_waypointChasing) ChaseNextCheckpoint();
        else if (_waypoint == null) ChaseNextPad();
        else if (_waypoint.type == AIWaypointType.WaitForDistance) _ai.Chase(_waypoint.Transform);
        else _ai.Chase(_waypoint.GetRandomPosition());
    }

    public void IdleToNextWaypoint()
    {
        // At a WaitForDistance waypoint the racer idles against whatever comes next, a waypoint or
        // else the next pad; with neither, it idles as usual.
        if (_waypoint?.type == AIWaypointType.WaitForDistance
            && (PickNextWaypoint()?.Transform ?? _characterEasyObby.CheckpointNext?.Transform) is { } awaited)
        {
            _ai.IdleWaitForDistance(awaited, _waypoint.radius);
        }
        else
        {
            _ai.Idle();
        }

        // Null at the end of the route, which sends the next chase to the pad.
        _waypoint = PickNextWaypoint();
    }

    protected override void OnWake()
    {
        _ai = GetInParents<AI>()!;
        _characterEasyObby = Require<EasyObby_Character>();
    }

    protected override void OnStart()
    {
        _ai.EventChaseComplete += IdleToNextWaypoint;
        _ai.EventIdleComplete += ChaseNextWaypoint;
        _ai.Character.EventDie += Character_EventDie;
        // Subscribed before the revival below, so that it can set off the first chase.
        _ai.Character.EventRevive += ChaseNextCheckpoint;
        ReviveAtCheckpointNearPlayer();
    }

    private static EasyObby_Checkpoint[] PadsNearPlayer()
    {
        // The range is an offset from the player's saved pad: with the player on 4 and a range of
        // (-1, 2), it asks for pads 3 to 6.
        var (players, range) = (EasyObby_Static.WorldData.CheckpointIndex, FactoryEasyObby.AICheckpointRange);
        return EasyObby_WorldStatic.GetCheckpointRange(players + range.X, players + range.Y);
    }

    private AIWaypoint? PickNextWaypoint() => _waypoint is { next.Length: > 0 } ? Rng.Game.Pick(_waypoint.next) : null;

    private void ChaseNextPad()
    {
        _waypointChasing = false;
        if (_characterEasyObby.CheckpointNext is { } pad) _ai.Chase(pad.GetRandomPosition());
        else _ai.Idle();
    }

    private void Character_EventDie()
    {
        _waypoint = null;
        // The delayed revival reads the current pad only when it fires, so a pad changed here is
        // where the racer returns.
        UpdateCheckpointNearPlayer();
    }
}
