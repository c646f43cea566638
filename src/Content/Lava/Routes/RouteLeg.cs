using Game;

namespace Content;

/// <summary>A stretch of a way up: what it is built of, and the waypoints by which climbers enter and leave it.</summary>
internal sealed record RouteLeg(GameObject[] Pieces, Mark[] Entries, Mark[] Exits)
{
    /// <summary>Joins legs end to end. A leg may be part of several chains, which then fork or meet there.</summary>
    public static RouteLeg Chain(params IEnumerable<RouteLeg> legs) => legs.Aggregate((before, after) =>
    {
        foreach (var exit in before.Exits) Array.ForEach(after.Entries, exit.LeadTo);
        return new([.. before.Pieces, .. after.Pieces], before.Entries, after.Exits);
    });
}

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
