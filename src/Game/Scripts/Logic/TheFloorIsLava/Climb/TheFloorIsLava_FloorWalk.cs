namespace Game;

/// <summary>
/// How a critter walks on the lava island's floor: how far its body gets straight towards a step, and the shortest walk round what is
/// in the way to one, over floor that kills nobody.
/// </summary>
internal static class TheFloorIsLava_FloorWalk
{
    /// <summary>A step above or below the floor's height is still on the floor.</summary>
    public const float OnTheFloor = 1;

    /// <summary>The heights over the feet at which a walk is looked along, and the room kept round each: about a critter's body.</summary>
    public const float KneeHeight = 0.75f, HeadHeight = 1.45f, BodyRadius = 0.4f;

    /// <summary>The spacing of the floor spots that a walk round is looked for on.</summary>
    public const float FloorStep = 1;

    /// <summary>How far from the feet a walk round may go.</summary>
    private const float FloorReach = 20;

    /// <summary>How near a walk must come to a waypoint that stands on the floor, rather than on a footing of its own.</summary>
    public const float CloseEnough = 1;

    private static readonly float[] BodyHeights = [KneeHeight, HeadHeight];

    /// <summary>What a critter's body and the camera's sight keep clear of: the scenery, and ladders.</summary>
    public static LayerMask Obstacles => FactoryConfig.layerMaskDefault | FactoryConfig.layerMaskLadder;

    public static float Away(AIWaypoint step, Vector3 feet) => (step.Transform.Position - feet).Flat.Length();

    /// <summary>
    /// The shortest walk along the floor to one of these steps: from the feet over floor spots a metre apart, each to one of the
    /// eight around it (a diagonal one as far as it is), and last straight to a step from a spot where nothing is in the way. Given
    /// as the corners where it turns, the step last; empty where the floor around leads to none.
    /// </summary>
    public static List<Vector3> Shortest(Vector3 feet, IReadOnlyList<AIWaypoint> steps)
    {
        if (steps.Count == 0) return [];

        // Searched nearest first by the walk so far and the straight line on to the nearest step, which no walk there undercuts.
        int reach = (int)(FloorReach / FloorStep);
        Vector3 At((int X, int Z) spot) => feet + new Vector3(spot.X, 0, spot.Z) * FloorStep;
        float Onwards(Vector3 here) => steps.Min(step => Away(step, here));
        Dictionary<(int X, int Z), ((int X, int Z) From, float Walked)> best = new() { [(0, 0)] = ((0, 0), 0) };
        HashSet<(int X, int Z)> done = [];
        PriorityQueue<((int X, int Z) Spot, AIWaypoint? Step), float> open = new([(((0, 0), null), Onwards(feet))]);
        while (open.TryDequeue(out var next, out _))
        {
            var (spot, reached) = next;
            if (reached != null)
            {
                List<Vector3> path = [reached.Transform.Position];
                for (var back = spot; back != (0, 0); back = best[back].From) path.Add(At(back));
                path.Reverse();
                return Straightened(feet, path);
            }

            if (!done.Add(spot)) continue;

            var (here, walked) = (At(spot), best[spot].Walked);
            foreach (var step in steps.Where(step => Towards(here, step).IsStraight)) open.Enqueue((spot, step), walked + Away(step, here));

            for (int dx = -1; dx <= 1; dx++)
            for (int dz = -1; dz <= 1; dz++)
            {
                var around = (X: spot.X + dx, Z: spot.Z + dz);
                float further = walked + FloorStep * MathF.Sqrt(dx * dx + dz * dz);
                if (Math.Max(Math.Abs(around.X), Math.Abs(around.Z)) > reach || done.Contains(around)
                    || (best.TryGetValue(around, out var known) && known.Walked <= further) || !IsWalk(here, At(around)))
                {
                    continue;
                }

                best[around] = (spot, further);
                open.Enqueue((around, null), further + Onwards(At(around)));
            }
        }

        return [];
    }

    /// <summary>Drops the spots of a walk that a straight walk with room and floor all along cuts across, keeping its turns.</summary>
    private static List<Vector3> Straightened(Vector3 feet, List<Vector3> path)
    {
        List<Vector3> corners = [];
        var from = feet;
        for (int at = 0; at < path.Count - 1;)
        {
            int farthest = at;
            for (int further = path.Count - 2; further > at; further--)
            {
                if (IsWalk(from, path[further])) { farthest = further; break; }
            }

            corners.Add(from = path[farthest]);
            at = farthest + 1;
        }

        corners.Add(path[^1]);
        return corners;
    }

    /// <summary>Whether a critter walks straight from one floor spot to another, with room for its body and floor all along.</summary>
    private static bool IsWalk(Vector3 from, Vector3 to)
    {
        float length = (to - from).Flat.Length();
        for (float along = FloorStep / 2; along < length; along += FloorStep / 2)
        {
            if (!IsFloor(Vector3.Lerp(from, to, along / length))) return false;
        }

        return IsFloor(to) && IsClear(from, to);
    }

    /// <summary>Whether there is floor here, at the height of the spot, that kills nobody.</summary>
    private static bool IsFloor(Vector3 spot) =>
        Physics.Raycast(
            spot + Vector3.Up * HeadHeight, Vector3.Down, out var hit, HeadHeight + OnTheFloor, FactoryConfig.layerMaskDefault,
            hitTriggers: false)
        && MathF.Abs(hit.Point.Y - spot.Y) < OnTheFloor / 2 && hit.Collider.GetInParents<PlatformKill>() == null;

    /// <summary>Whether a critter's body passes from one spot on the floor to another.</summary>
    private static bool IsClear(Vector3 from, Vector3 to)
    {
        var way = (to - from).Flat;
        return Clearance(from, way, way.Length(), footingOf: null) >= way.Length();
    }

    /// <summary>
    /// How far a critter's body walks from the feet straight towards a step, looked along to a metre short of it, before anything
    /// but the footing that the step is on stands in its way; and whether nothing does.
    /// </summary>
    public static (float Clear, bool IsStraight) Towards(Vector3 feet, AIWaypoint step)
    {
        var way = (step.Transform.Position - feet).Flat;
        float length = way.Length() - CloseEnough, clear = Clearance(feet, way, length, step);
        return (clear, clear >= length);
    }

    /// <summary>How far, up to a length, a critter's body walks on the floor before anything but a step's footing is in its way.</summary>
    private static float Clearance(Vector3 feet, Vector3 way, float length, AIWaypoint? footingOf)
    {
        float clear = length;
        foreach (float height in BodyHeights)
        {
            if (Physics.SphereCast(feet + Vector3.Up * height, BodyRadius, way, out var hit, length, Obstacles, hitTriggers: false)
                && (footingOf == null || !IsFootingOf(hit.Collider, footingOf)))
            {
                clear = MathF.Min(clear, hit.Distance);
            }
        }

        return clear;
    }

    /// <summary>Whether a collider is part of the footing that a waypoint marks.</summary>
    public static bool IsFootingOf(Collider collider, AIWaypoint step) =>
        step.Transform.Parent is { } footing && collider.Transform.IsWithin(footing);
}
