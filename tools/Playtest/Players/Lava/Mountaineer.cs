/*
 * Act runs once a fixed step: it first decides whether to keep, change or reset the target
 * waypoint, then Approach steers for it and jumps where needed, and finally all waypoint positions
 * are stored for the next step. NextInReach picks the following waypoint and StartOver picks a new
 * one after a fall. Both go through SetOffFor, so target and fall height change together.
 */
namespace Playtest;

/// <summary>Takes the player up a lava level by the climbers' waypoints, against the clock.</summary>
/// <param name="way">Which branch to take at the start, wrapping round.</param>
internal sealed class Mountaineer(int way)
{
    private const float Arrival = 0.3f;

    /// <summary>How far ahead it looks for an edge, and for a step.</summary>
    private const float EdgeLead = 0.25f, StepLead = 1;

    /// <summary>From the decision to jump to the landing.</summary>
    private const float LeapSeconds = 0.6f;

    /// <summary>Lower than this under the waypoint that it stands for, it has fallen.</summary>
    private const float Fall = 1.5f;

    private readonly Dictionary<AIWaypoint, Vector3> _lastSeen = [];
    /// <summary>
    /// Read on construction, so the player and the waypoint manager must exist by then.
    /// </summary>
    private AIWaypoint _target = Nearest(Waypoints);
    private float _leftFrom;

    private static AIWaypoint[] Waypoints => AIWaypointManager.Instance!._waypoints;

    public void Act()
    {
        var toTarget = _target.Transform.Position - Pilot.Position;
        // The fall test comes first, so that a fallen player is not sent on from a target it no
        // longer stands for.
        if (Pilot.IsGrounded && Pilot.Position.Y < _leftFrom - Fall) StartOver();
        else if (Pilot.IsGrounded && toTarget.Flat.Length() < Arrival && toTarget.Y < Fall && NextInReach() is { } next) SetOffFor(next);

        Approach(_target.Transform.Position);
        // Stored after the decision, so that Foreseen compares with the step before and not with
        // this one.
        foreach (var waypoint in Waypoints) _lastSeen[waypoint] = waypoint.Transform.Position;
    }

    private static AIWaypoint Nearest(IEnumerable<AIWaypoint> waypoints) =>
        waypoints.MinBy(waypoint => Vector3.Distance(waypoint.Transform.Position, Pilot.Position))!;

    private static void Approach(Vector3 goal)
    {
        var (toGoal, feet) = ((goal - Pilot.Position).Flat, Pilot.Position);
        Pilot.MakeFor(goal);
        // Within 0.6 of the goal it no longer jumps, since a leap would carry it past.
        if (!Pilot.IsGrounded || toGoal.Length() < 2 * Arrival) return;

        var ahead = toGoal.Normalized;
        bool isAtEdge = !Pilot.SeesFloorAt(feet + ahead * EdgeLead);
        // The sphere's underside is 0.35 above the feet, so lower bumps are ignored. A normal
        // under 0.6 means steeper than about 53 degrees, which leaves ramps to be walked.
        bool isAtStep = Physics.SphereCast(feet + Vector3.Up * 0.6f, 0.25f, ahead, out var hit, StepLead, GameLayers.Ground, false)
            && hit.Normal.Y < 0.6f && hit.Distance < toGoal.Length();
        if (isAtEdge || isAtStep) Pilot.Jump();
    }

    private static bool IsOnThisFloor(AIWaypoint waypoint) =>
        MathF.Abs(waypoint.Transform.Position.Y - Pilot.Position.Y) < 1 && waypoint.GetInParents<PhysicsMover>() == null;

    /// <summary>
    /// A waypoint without a fading platform gives null, which counts as whole.
    /// </summary>
    private static bool IsWhole(AIWaypoint waypoint) =>
        waypoint.GameObject.IsActive && waypoint.GetInParents<PlatformFade>()?._renderer.Material.Color.A is null or > 0.6f;

    /// <summary>
    /// Takes the lower of both ends, so that a planned step down is not mistaken for a fall.
    /// </summary>
    private void SetOffFor(AIWaypoint next) => (_target, _leftFrom) = (next, MathF.Min(Pilot.Position.Y, next.Transform.Position.Y));

    private void StartOver() => SetOffFor(Nearest(Waypoints.Where(IsOnThisFloor).DefaultIfEmpty(Waypoints[0])));

    private AIWaypoint? NextInReach()
    {
        if (_target.type != AIWaypointType.WaitForDistance)
        {
            // Way 4 among three branches wraps to index 1; where there is one successor, any way
            // leads to it.
            return _target.next.Length > 0 && _target.next.GetLoop(way) is var next && IsWhole(next) ? next : null;
        }

        foreach (var next in _target.next)
        {
            // The gap must be short enough both now and at landing time, as either end may be
            // moving.
            var (now, onLanding) = (next.Transform.Position - Pilot.Position, Foreseen(next) - Foreseen(_target));
            if (now.Length() < _target.radius && onLanding.Length() < _target.radius && MathF.Abs(now.Y) < 1.2f) return next;
        }

        return null;
    }

    private Vector3 Foreseen(AIWaypoint waypoint)
    {
        var now = waypoint.Transform.Position;
        // The last step's movement times the steps in a leap: at 0.02 s a step, 0.6 s is 30 steps,
        // so 0.01 a step foresees 0.3. A waypoint not seen before counts as still.
        return now + (now - _lastSeen.GetValueOrDefault(waypoint, now)) * (LeapSeconds / Clock.FixedDelta);
    }
}
