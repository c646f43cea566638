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
