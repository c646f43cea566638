using Game;

namespace Content;

/// <summary>A waypoint, with where it is when climbers get on and when they get off. The two differ if it moves.</summary>
internal sealed record Mark(AIWaypoint Waypoint, Vector3 Boarding, Vector3 Alighting)
{
    /// <summary>Allows for a climber who waits off the middle of its waypoint.</summary>
    private const float Slack = 0.55f;

    private const float WaitingRoom = 0.5f;

    private bool Moves => Boarding != Alighting;

    public void LeadTo(Mark next)
    {
        Waypoint.SetNext([.. Waypoint.next.Union([next.Waypoint])]);
        if (!Moves && !next.Moves) return;

        (Waypoint._type, Waypoint._radius) = (AIWaypointType.WaitForDistance, Vector3.Distance(Alighting, next.Boarding) + Slack);
        if (!Moves) Waypoint.SetSize(WaitingRoom, WaitingRoom);
    }
}
