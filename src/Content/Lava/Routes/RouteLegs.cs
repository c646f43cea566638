using Game;

namespace Content;

/// <summary>Something to stand on, whose origin is the middle of its top. Told how high that is, it can reach to the ground.</summary>
internal delegate GameObject Footing(int index, float height);

/// <summary>
/// The words in which a way up is written. Each places its pieces and their waypoints from the same numbers.
/// Keep gaps to 1.7 m and rises to 1.3 m, and start with a footing that stands on the ground, or climbers will not see it.
/// </summary>
internal static class RouteLegs
{
    private const float MarkSize = 0.8f;
    private const float RideRest = 1;

    /// <summary>A spot on something that the level has built already.</summary>
    public static RouteLeg Via(float x, float y, float z) => Via(new(x, y, z));

    public static RouteLeg Via(Vector3 spot, float size = MarkSize) => Marked(new GameObject("Spot").At(spot), spot, size);

    public static RouteLeg Onto(GameObject footing, float x, float y, float z) => Marked(footing.Solid().At(x, y, z), new(x, y, z));

    public static RouteLeg Hops(Footing footing, params (float X, float Y, float Z)[] tops) =>
        RouteLeg.Chain(tops.Select((top, index) => Onto(footing(index, top.Y), top.X, top.Y, top.Z)));

    /// <summary>A ladder whose foot is against the wall here, climbed facing <paramref name="yaw"/>.</summary>
    public static RouteLeg Ladder(Color color, Vector3 foot, float height, float yaw = 0)
    {
        const float RunUp = 1.3f, Landing = 1, Width = 0.6f;
        var ahead = Vector3.FromYaw(yaw);
        return Between(Platforms.Ladder(height, color).At(foot).Turned(yaw),
            Via(foot - ahead * RunUp, Width), Via(foot + Vector3.Up * height + ahead * Landing, Width));
    }

    /// <summary>A slope of slats from the edge of one floor to the edge of another, with ropes along it if they have a colour.</summary>
    public static RouteLeg Walkway(Paint slats, Vector3 from, Vector3 to, Color? ropes = null, float width = 2.2f)
    {
        const float Landing = 0.9f;
        var ahead = (to - from).Flat.Normalized;
        var walkway = Footings.Walkway(Vector3.Distance(from, to), width, slats, ropes).Solid().At(from);
        walkway.Transform.LocalRotation = Quaternion.LookRotation(to - from);
        return Between(walkway, Via(from - ahead * Landing), Via(to + ahead * Landing));
    }

    /// <summary>A platform that shuttles between two places. Climbers wait for it, and on it.</summary>
    public static RouteLeg Ride(GameObject platform, Vector3 from, Vector3 to, float seconds = 2) =>
        Marked(platform.Solid().At(from).Shuttling(to - from, seconds, RideRest), to);

    /// <summary>Cabins that go round an axle along z. They are boarded at the bottom and left at the top.</summary>
    public static RouteLeg Wheel(Func<int, GameObject> cabin, int count, Vector3 axle, float radius, float secondsPerTurn)
    {
        var arm = Vector3.Up * radius;
        GameObject[] cabins = [.. Enumerable.Range(0, count).Select(index => cabin(index).Solid()
            .At(axle - Quaternion.Euler(0, 0, 360f * index / count) * arm)
            .Circling(axle, Vector3.Forward, secondsPerTurn))];
        Mark[] marks = [.. cabins.Select(each => new Mark(AddWaypoint(each, 2 * MarkSize), axle - arm, axle + arm))];
        return new(cabins, marks, marks);
    }

    private static RouteLeg Between(GameObject piece, RouteLeg before, RouteLeg after)
    {
        var leg = RouteLeg.Chain(before, after);
        return leg with { Pieces = [.. leg.Pieces, piece] };
    }

    private static RouteLeg Marked(GameObject piece, Vector3 alighting, float size = MarkSize)
    {
        var boarding = piece.Transform.LocalPosition;
        Mark[] mark = [new(AddWaypoint(piece, boarding == alighting ? size : 2 * size), boarding, alighting)];
        return new([piece], mark, mark);
    }

    private static AIWaypoint AddWaypoint(GameObject piece, float size) =>
        piece.Add(new GameObject("Waypoint")).Add(new AIWaypoint { _x = size, _z = size });
}
