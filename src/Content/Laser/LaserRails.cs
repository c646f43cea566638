using Game;

namespace Content;

/// <summary>A rail for each sweep of a show, and the spawner that drops saucers on them.</summary>
internal static class LaserRails
{
    /// <summary>The way down from here is the player's warning.</summary>
    public const float DropHeight = 5;

    public static GameObject Build(Sweep[] sweeps)
    {
        var saucers = sweeps.Distinct().ToDictionary(sweep => sweep, Saucer.Build);
        var rails = sweeps.Select((sweep, side) => Rail(sweep, saucers[sweep]).Turned(90 * side, sweep.Pitch)).ToArray();
        return new("Rails")
        {
            rails,
            new LaserTracer_LaserSpawner { _rails = [.. rails.Select(rail => rail.Require<LaserTracer_LaserRail>())] },
        };
    }

    private static GameObject Rail(Sweep sweep, GameObject saucer)
    {
        var corners = sweep.Corners.Select(corner => corner * LaserRink.Track);
        Vector3[] track = [.. corners.Select(corner => new Vector3(corner.X, Saucer.BeamHeight, corner.Y))];
        Vector3[] path = [track[0] with { Y = DropHeight }, .. track, track[^1] with { Y = DropHeight }];

        // A rail tipped forward tips its saucers' beams down with it; the path is kept level all the same.
        var untip = Quaternion.Inverse(Quaternion.Euler(sweep.Pitch, 0, 0));
        return new("Rail")
        {
            new LaserTracer_LaserRail
            {
                _positions = [.. path.Select(point => untip * point)],
                _angleRange = sweep.Yaw,
                _laserPrefab = saucer,
            },
        };
    }
}
