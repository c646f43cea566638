/*
 * Each call to Act marks a waypoint as reached, advances on the next one, or waits at the last.
 * IsTimeToGo decides when to set off by playing the leg out against Foresight's forecasts; from
 * then on _isUnderWay holds until arrival, and only jumps are still decided frame by frame.
 * Progress is never reset, so each attempt from the pad needs a new instance.
 */
namespace Playtest;

/// <summary>Takes the player through one stage along the racers' waypoints, but times the obstacles by its own eyes.</summary>
internal sealed class RouteRunner(EasyObby_Stage stage, Foresight foresight, EasyObby_Checkpoint? nextPad)
{
    private const float Speed = 4.5f;
    private const float FlightSeconds = 0.72f;
    private const float JumpHeight = 2;
    private const float Instant = 1 / 30f;
    private const float Never = float.PositiveInfinity;

    // How near it must be to count as there, and how far ahead it looks for an edge and for a step.
    private const float Arrival = 0.3f;
    private const float EdgeLead = 0.2f;
    private const float StepLead = 1;

    /// <summary>
    /// Index of the waypoint being made for. It equals AIWaypoints.Length on the last leg, when
    /// Target falls back to the next pad.
    /// </summary>
    private int _next;
    private bool _isUnderWay;

    /// <summary>The waypoint that was reached last.</summary>
    private AIWaypoint? Reached => stage.AIWaypoints.ElementAtOrDefault(_next - 1);

    private Transform Target => stage.AIWaypoints.ElementAtOrDefault(_next)?.Transform ?? nextPad?.Transform ?? Reached!.Transform;

    public void Act()
    {
        if (!foresight.HasSeenItAll)
        {
            Pilot.Steer(Vector3.Zero);
            return;
        }

        var way = (Target.Position - Pilot.Position).Flat;
        // Clearing _isUnderWay makes the next leg wait for its own go-ahead.
        if (Pilot.IsGrounded && way.Length() < Arrival && _next < stage.AIWaypoints.Length) (_next, _isUnderWay) = (_next + 1, false);
        else if (_isUnderWay || (_isUnderWay = Pilot.IsGrounded && IsTimeToGo())) Advance(way);
        else Stay();
    }

    /// <summary>
    /// A parabola: 1.5 up at 0.18 s, 2 at 0.36 s, and 0 outside the flight, which covers a take-off
    /// of Never.
    /// </summary>
    private static float Arc(float seconds) =>
        seconds is > 0 and < FlightSeconds ? 4 * JumpHeight * seconds / FlightSeconds * (1 - seconds / FlightSeconds) : 0;

    private static bool IsAboard(Transform waypoint) => waypoint.Parent!.GameObject.Tag == GameConstants.TagMovingPlatform;

    private void Advance(Vector3 way)
    {
        Pilot.MakeFor(foresight.Position(Target, 0.1f));

        // The ray runs 0.4 above the feet, so lower bumps pass under it. A normal Y below 0.5
        // means a face steeper than 60 degrees, which leaves gentler ramps to be run up.
        bool isStepAhead = Physics.Raycast(Pilot.Position + Vector3.Up * 0.4f, way.Normalized, out var hit, StepLead, GameLayers.Ground)
            && hit.Normal.Y < 0.5f && hit.Distance < way.Length();
        if (Pilot.IsGrounded && (isStepAhead || SecondsToEdge() == 0 || IsTimeToHop(Running))) Pilot.Jump();
    }

    private void Stay()
    {
        if (Reached == null) return;

        // Aiming a tenth of a second ahead keeps it on a waypoint that moves.
        Pilot.RunTo(foresight.Position(Reached.Transform, 0.1f), tolerance: 0.05f);
        if (Pilot.IsGrounded && IsTimeToHop(seconds => foresight.Position(Reached.Transform, seconds))) Pilot.Jump();
    }

    private bool IsTimeToGo()
    {
        if (Reached is { type: AIWaypointType.WaitForDistance } berth && (IsAboard(berth.Transform) || IsAboard(Target)))
        {
            // Within reach both as it sets off and as it lands.
            float Away(float seconds) => Vector3.Distance(Pilot.Position, foresight.Position(Target, seconds));
            return Away(0.4f) < berth.radius && Away(0.9f) < berth.radius + 0.3f;
        }

        // A target 9 away gives 9 / 4.5 + 0.2 = 2.2 seconds to check. Hurdles are left out because
        // Advance hops them as they come.
        float journey = (Target.Position - Pilot.Position).XZ.Length() / Speed + 0.2f;
        return IsSafe(Running, takeOff: SecondsToEdge(), journey, overlooksHurdles: true);
    }

    /// <summary>True if something is about to hit, and a jump would clear it.</summary>
    private bool IsTimeToHop(Func<float, Vector3> path) =>
        !IsSafe(path, Never, 0.22f) && !foresight.IsDangerous(path(0.35f) + Vector3.Up * JumpHeight, 0.35f);

    /// <summary>
    /// Height stays as it is now, because IsSafe adds the jump's arc on top.
    /// </summary>
    private Vector3 Running(float seconds) =>
        Vector3.MoveTowards(Pilot.Position, Target.Position with { Y = Pilot.Position.Y }, Speed * seconds);

    private bool IsSafe(Func<float, Vector3> path, float takeOff, float duration, bool overlooksHurdles = false)
    {
        for (float time = Instant; time <= duration; time += Instant)
        {
            if (foresight.IsDangerous(path(time) + Vector3.Up * Arc(time - takeOff), time, overlooksHurdles)) return false;
        }

        return true;
    }

    /// <summary>
    /// A floor that ends 2 ahead gives about (2 - 0.2) / 4.5 = 0.4. Zero means the edge is at its
    /// feet; Never means that no gap was found before the target.
    /// </summary>
    private float SecondsToEdge()
    {
        var way = (Target.Position - Pilot.Position).Flat;
        for (float time = 0; time * Speed + EdgeLead < way.Length(); time += Instant)
        {
            if (!Pilot.SeesFloorAt(Pilot.Position + way.Normalized * (time * Speed + EdgeLead))) return time;
        }

        return Never;
    }
}
