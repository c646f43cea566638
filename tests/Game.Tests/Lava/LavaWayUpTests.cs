using Content;
using Playtest;

namespace Game.Tests;

/// <summary>Which way a revive faces on a lava level, and how the camera comes back to show the way up.</summary>
public class LavaWayUpTests
{
    private const float StrayAllowed = 0.5f;

    /// <summary>
    /// Fall on every level as from the back of what it has to climb: land on the island's floor facing away, and die there. The revive
    /// must come back with the climb ahead, so that the camera shows it and the stick's forward leads towards it, not into the lava.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryLevel))]
    public void AReviveOnTheFloorFacesTheClimb(int level) => Isolated.Run(() =>
    {
        var trip = new LavaTrip(level);
        trip.Run.Until(() => LavaTrip.Lava.IsRising, seconds: 60);
        var summit = LavaTrip.Level.points.highestPoint.Position;
        var camera = Player.Instance!.CameraManager.cameraTransform;
        float Away() => (summit - Pilot.Position).Flat.Length();
        List<string> faults = [];
        foreach (float radius in (float[])[11, 17])
        {
            for (int bearing = 0; bearing < 360; bearing += 45)
            {
                var spot = Vector3.FromYaw(bearing) * radius;
                if (!Physics.Raycast(spot + Vector3.Up * 30, Vector3.Down, out var floor, 32, GameLayers.Ground, hitTriggers: false)
                    || floor.Point.Y > 0.3f || floor.Collider.GetInParents<PlatformKill>() != null)
                {
                    continue;
                }

                Pilot.Character.Motor.Teleport(floor.Point, Quaternion.LookRotation((floor.Point - summit).Flat));
                trip.Run.Frames(10);
                Pilot.Character.Kill();
                trip.TakeRevive();
                trip.Run.Frames(3);

                float before = Away();
                float offSight = Vector3.Angle(camera.Forward.Flat, (summit - Pilot.Position).Flat);
                trip.Run.TryUntil(() =>
                {
                    Pilot.Steer(camera.Forward.Flat.Normalized);
                    return Pilot.Character.IsDead;
                }, seconds: 1.5f);
                Pilot.Halt();
                // Pressed against a wall it may slide along it a little; what must not happen is a walk away from the climb.
                if (offSight > 30 || Pilot.Character.IsDead || Away() > before + StrayAllowed)
                {
                    faults.Add($"at {spot}: the summit {offSight:0} degrees off sight, {before:0.0} m away and then {Away():0.0}");
                }

                if (Pilot.Character.IsDead) trip.TakeRevive();
            }
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    });

    /// <summary>
    /// Fall where the climb is built overhead: under a deck, a walkway or a roof (or a canopy higher than the summit, as the grove's
    /// tall toadstool or the study's lamp), in front of a ladder or behind it, or behind a wall that the way goes round (the castle's
    /// courtyard, under the walkway to its keep). The revive must come back with the whole critter in the picture and the camera
    /// clear of it, facing a first step of a way up that the camera can see, or the first leg of the walk round to one, so that
    /// walking on leads there rather than out from under the structure.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(1, 0, 6)]
    [InlineData(1, 0, -3)]
    [InlineData(2, 7.5f, 9)]
    [InlineData(3, 0, 3)]
    [InlineData(5, 10.5f, -1.5f)]
    [InlineData(6, 7.5f, -6)]
    [InlineData(7, 12, 3)]
    [InlineData(8, 3, 9)]
    [InlineData(9, 6, -3)]
    [InlineData(10, 1.5f, 0)]
    [InlineData(11, 6, 4.5f)]
    [InlineData(12, 13.5f, -1.5f)]
    [InlineData(1, -12, 4.5f)]
    [InlineData(2, 4.5f, 9)]
    [InlineData(3, 0, 6)]
    [InlineData(4, -7.5f, 9)]
    [InlineData(4, 9, 9)]
    [InlineData(5, 12, 12)]
    [InlineData(6, 7.5f, -7.5f)]
    [InlineData(7, -4.5f, 3)]
    [InlineData(7, 1.5f, 4.5f)]
    [InlineData(8, 0, 6)]
    [InlineData(9, 6, 0)]
    [InlineData(10, -3, 3)]
    [InlineData(10, 4.5f, 9)]
    [InlineData(11, 3, 7.5f)]
    [InlineData(12, 3, 9)]
    [InlineData(8, 12, 18)]
    [InlineData(8, 7.5f, 19.5f)]
    [InlineData(9, 19.5f, 9)]
    [InlineData(9, 21, 4.5f)]
    [InlineData(2, 10.5f, 1.5f)]
    [InlineData(7, 0, 3)]
    [InlineData(7, 3, 4.5f)]
    [InlineData(8, -1.5f, 1.5f)]
    [InlineData(12, -9, 1.5f)]
    [InlineData(5, 9, -1.5f)]
    public void AReviveBeneathTheClimbShowsTheCritterAndAWayOn(int level, float x, float z) => Isolated.Run(() =>
    {
        var trip = new LavaTrip(level);
        trip.Run.Until(() => LavaTrip.Lava.IsRising, seconds: 60);
        var spot = new Vector3(x, 0, z);
        Assert.True(Physics.Raycast(spot + Vector3.Up * 1.5f, Vector3.Up, LavaTrip.Level.points.highestPoint.Position.Y, GameLayers.Ground));

        var faults = FaultsOfAReviveAt(trip, spot);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    });

    /// <summary>
    /// Every floor spot under each level's climb (not only under a mover) that a critter can walk to and has room to stand on, every
    /// 1.5 m, revived on as in the test above; it writes how many pass, and why each other one fails. Run it by hand after changing
    /// a level or the revive.
    /// </summary>
    [Theory(Skip = "A survey to run by hand: it writes revive-survey-LEVEL.txt in the temporary folder")]
    [MemberData(nameof(EveryLevel))]
    public void SurveyRevivesBeneathTheClimb(int level) => Isolated.Run(() =>
    {
        const float Step = 1.5f, Reach = 24;
        var trip = new LavaTrip(level);
        trip.Run.Until(() => LavaTrip.Lava.IsRising, seconds: 60);
        var summit = LavaTrip.Level.points.highestPoint.Position;
        var solid = GameLayers.Ground | GameLayers.Ladders;
        List<Collider> touching = [];
        List<string> lines = [];
        var (spots, passed) = (0, 0);
        Dictionary<string, int> failures = [];

        // Only floor that a critter can walk to from where it starts counts: hollow buildings have room inside.
        var start = LavaTrip.Level.points.spawnPoint.Position;
        Vector3 At((int X, int Z) cell) => new(cell.X * Step, 0, cell.Z * Step);
        bool Clear(Vector3 from, Vector3 to) => ((float[])[0.75f, 1.45f]).All(height =>
            !Physics.SphereCast(from + Vector3.Up * height, 0.4f, to - from, out _, Vector3.Distance(from, to), solid, hitTriggers: false));
        bool IsOpenFloor(Vector3 spot) =>
            Physics.Raycast(spot + Vector3.Up * 1.2f, Vector3.Down, out var floor, 1.5f, GameLayers.Ground, hitTriggers: false)
            && floor.Point.Y < 0.3f && floor.Collider.GetInParents<PlatformKill>() == null
            && Physics.OverlapSphere(floor.Point + Vector3.Up * 0.8f, 0.4f, touching, solid, hitTriggers: false) == 0
            && Physics.OverlapSphere(floor.Point + Vector3.Up * 1.4f, 0.4f, touching, solid, hitTriggers: false) == 0;
        var first = ((int)MathF.Round(start.X / Step), (int)MathF.Round(start.Z / Step));
        HashSet<(int X, int Z)> reached = [first];
        Queue<(int X, int Z)> open = new([first]);
        while (open.TryDequeue(out var cell))
        {
            foreach (var (dx, dz) in ((int, int)[])[(1, 0), (-1, 0), (0, 1), (0, -1)])
            {
                var next = (X: cell.X + dx, Z: cell.Z + dz);
                if (Math.Max(Math.Abs(next.X), Math.Abs(next.Z)) * Step > Reach || reached.Contains(next)
                    || !IsOpenFloor(At(next)) || !Clear(At(cell), At(next)))
                {
                    continue;
                }

                reached.Add(next);
                open.Enqueue(next);
            }
        }

        foreach (var cell in reached.OrderBy(cell => cell))
        {
            var (x, z) = (cell.X * Step, cell.Z * Step);
            if (!Physics.Raycast(At(cell) + Vector3.Up * 1.2f, Vector3.Down, out var floor, 1.5f, GameLayers.Ground, hitTriggers: false)
                || !Physics.Raycast(At(cell) + Vector3.Up * 1.5f, Vector3.Up, out var roof, summit.Y, GameLayers.Ground, hitTriggers: false)
                || roof.Collider.GetInParents<PlatformMove>() != null)
            {
                continue;
            }

            spots++;
            var faults = FaultsOfAReviveAt(trip, floor.Point);
            if (faults.Count == 0) passed++;
            foreach (var kind in faults.Select(fault => fault.Split(':')[0]).Distinct())
            {
                failures[kind] = failures.GetValueOrDefault(kind) + 1;
            }

            if (faults.Count > 0) lines.Add($"  at ({x}, {z}): {string.Join("; ", faults)}");
        }

        lines.Insert(0, $"{level} {TheFloorIsLava_Static.LevelConfig!.Title}: {passed} of {spots}"
            + string.Concat(failures.Select(each => $", {each.Key} {each.Value}")));
        File.WriteAllLines(Path.Combine(Path.GetTempPath(), $"revive-survey-{level}.txt"), lines);
    });

    public static TheoryData<int> EveryLevel => [.. Enumerable.Range(1, 12)];

    /// <summary>
    /// Dies on a spot facing out, as if it had run from the climb, and takes the revive. Says what is wrong, if anything, with what
    /// follows: each fault starts with its kind, "camera" (the critter is not seen whole), "view" (no first step is ahead and in the
    /// picture) or "walk" (walking on gets no nearer to it).
    /// </summary>
    private static List<string> FaultsOfAReviveAt(LavaTrip trip, Vector3 spot)
    {
        const float Nearest = 3, Ahead = 20, Arrived = 1.5f, FirstStepRise = 1.5f, ClimbedOn = 0.5f;
        var camera = Camera.Main!;
        Pilot.Character.Motor.Teleport(spot, Quaternion.LookRotation(spot.Flat.Length() > 1 ? spot.Flat : Vector3.Back));
        trip.Run.Frames(10);
        Pilot.Character.Kill();
        trip.TakeRevive();
        var feet = Pilot.Character.Transform.Position;
        List<string> faults = [];
        foreach (int frames in (int[])[3, 17, 40])
        {
            trip.Run.Frames(frames);
            if (Unseen(Pilot.Character.Motor.Capsule.Bounds) is { } why) faults.Add($"camera: {why}, {frames} frames on");
        }

        // Where no step can be walked to straight, the revive faces the first leg of a walk round what is in the way.
        var facing = Pilot.Character.Transform.Forward.Flat;
        var firstSteps = AIWaypointManager.Instance!._waypoints.SelectMany(waypoint => waypoint.next)
            .Where(step => step.Transform.Position.Y - feet.Y < FirstStepRise).ToList();
        var wayOut = LavaTrip.Climb.LastWayUp!.Walk;
        Vector3? seen;
        if (wayOut.Count > 0)
        {
            if (!firstSteps.Any(step => Vector3.Distance(step.Transform.Position, wayOut[^1]) < 0.01f))
            {
                faults.Add($"view: the way out ends off every first step, at {wayOut[^1]}");
            }

            seen = Vector3.Angle(facing, (wayOut[0] - feet).Flat) < Ahead && IsInView(wayOut[0], null) ? wayOut[0] : null;
            if (seen == null)
            {
                string why = IsInView(wayOut[0], null) ? "not ahead" : "out of view";
                faults.Add($"view: facing {facing}, the way out's first leg to {wayOut[0]} is {why}");
            }
        }
        else
        {
            var ahead = firstSteps.Where(step => Vector3.Angle(facing, (step.Transform.Position - feet).Flat) < Ahead).ToList();
            seen = ahead.Where(step => IsInView(step.Transform.Position, step))
                .MinBy(step => (step.Transform.Position - feet).Flat.Length())?.Transform.Position;
            if (seen == null)
            {
                faults.Add($"view: facing {facing}, "
                    + (ahead.Count == 0
                        ? "no first step of a way is ahead"
                        : $"the steps ahead are hidden, as {Hidden(ahead[0].Transform.Position)}"));
            }
        }

        if (seen is not { } goal) return faults;

        // A leg of the way out may be shorter than a second's walk, and it is enough to pass its end; walking into a ladder beside
        // its step climbs it, and that is as good as arriving.
        float before = (goal - feet).Flat.Length(), nearest = before;
        bool isUp = false;
        trip.Run.TryUntil(() =>
        {
            Pilot.Steer(camera.Transform.Forward.Flat.Normalized);
            nearest = MathF.Min(nearest, (goal - Pilot.Position).Flat.Length());
            isUp |= Pilot.Position.Y - feet.Y > ClimbedOn;
            return Pilot.Character.IsDead;
        }, seconds: 1);
        Pilot.Halt();
        float after = wayOut.Count > 0 ? nearest : (goal - Pilot.Position).Flat.Length();
        if (Pilot.Character.IsDead || (after > MathF.Max(before - 1, Arrived) && !isUp))
        {
            faults.Add($"walk: walking on went from {before:0.0} to {after:0.0} m off {goal}");
        }

        if (Pilot.Character.IsDead) trip.TakeRevive();
        return faults;

        bool IsInView(Vector3 spot, AIWaypoint? step)
        {
            var (eye, target) = (camera.Transform.Position, spot + Vector3.Up * 0.5f);
            var shown = camera.WorldToViewportPoint(target);
            return shown.Z > camera.Near && shown.X is > 0 and < 1 && shown.Y is > 0 and < 1
                && (!Physics.Raycast(eye, target - eye, out var cover, Vector3.Distance(eye, target), GameLayers.Ground | GameLayers.Ladders,
                    hitTriggers: false) || (step?.Transform.Parent is { } footing && cover.Collider.Transform.IsWithin(footing)));
        }

        string Hidden(Vector3 spot)
        {
            var (eye, target) = (camera.Transform.Position, spot + Vector3.Up * 0.5f);
            var solid = GameLayers.Ground | GameLayers.Ladders;
            return Physics.Raycast(eye, target - eye, out var cover, Vector3.Distance(eye, target), solid, hitTriggers: false)
                ? $"{spot} is behind {cover.Collider.GameObject.Name} from {eye}"
                : $"{spot} is at {camera.WorldToViewportPoint(target)} in the picture from {eye}";
        }

        string? Unseen(Bounds bounds)
        {
            var eye = camera.Transform.Position;
            if (Vector3.Distance(eye, bounds.Center) < Nearest) return $"the camera is {Vector3.Distance(eye, bounds.Center):0.0} m away";
            for (int corner = 0; corner < 8; corner++)
            {
                var shown = camera.WorldToViewportPoint(new(
                    (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                    (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                    (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z));
                if (shown.Z < camera.Near || shown.X is < 0 or > 1 || shown.Y is < 0 or > 1) return $"a corner of it is out of the picture at {shown}";
            }

            var line = bounds.Center - eye;
            return Physics.Raycast(eye, line, out var cover, line.Length(), GameLayers.Ground, hitTriggers: false)
                ? $"it is hidden by {cover.Collider.GameObject.Name}"
                : null;
        }
    }

    [Fact]
    public void AReviveUpOnAWayFacesItsNextStep() => Isolated.Run(() =>
    {
        var (secondTyre, thirdTyre) = (new Vector3(-7, 1.8f, -6.6f), new Vector3(-9.6f, 2.7f, -3.6f));
        var trip = new LavaTrip();
        trip.Run.Until(() => LavaTrip.Lava.IsRising, seconds: 60);
        Pilot.Character.Motor.Teleport(secondTyre, Quaternion.LookRotation((secondTyre - thirdTyre).Flat));
        trip.Run.Frames(10);

        Pilot.Character.Kill();
        trip.TakeRevive();
        trip.Run.Frames(3);

        var camera = Player.Instance!.CameraManager.cameraTransform;
        Assert.InRange(Vector3.Angle(camera.Forward.Flat, (thirdTyre - Pilot.Position).Flat), 0, 10);
    });

    /// <summary>
    /// Where the only step that can be walked to straight is hidden from the camera straight behind, as past a post or round a
    /// wall's end, the walk to it is that straight line: the revive faces the step, not a spot beside the feet on some fixed side,
    /// whether the camera comes back to one side to show the step or the walk is given.
    /// </summary>
    [Theory]
    [InlineData(1, -18.75f, -6.75f, -4, -9)]
    [InlineData(3, -12, -1.5f, -3, -10.5f)]
    [InlineData(7, 0, 2.25f, 4, -9.8f)]
    [InlineData(12, -13.5f, 6, -4, -10)]
    public void AStepInReachButOutOfSightIsFacedStraight(int level, float x, float z, float stepX, float stepZ) => Isolated.Run(() =>
    {
        _ = new LavaTrip(level);
        var (feet, wayUp) = WayUpFrom(new(x, 0, z));

        var step = new Vector3(stepX, 0, stepZ);
        if (wayUp.Walk.Count > 0) Assert.InRange(Vector3.Distance(wayUp.Walk[^1].Flat, step), 0, 0.1f);
        Assert.InRange(Vector3.Angle(wayUp.Facing * Vector3.Forward, (step - feet).Flat), 0, 1);
    });

    /// <summary>
    /// Beneath a roof on a ledge, where the floor leads nowhere and a knee-high wall stands between the feet and the one step in
    /// sight, the revive faces that step only if a critter gets 3 m towards it before the wall; else it faces the summit.
    /// </summary>
    [Theory]
    [InlineData(4, 2.4f, false)]
    [InlineData(5, 3.2f, true)]
    public void AStepBehindAWallIsFacedOnlyWhereTheWalkSetsOff(float stepAway, float clear, bool facesStep) => Isolated.Run(() =>
    {
        const float BodyRadius = 0.4f, Wall = 0.2f;
        _ = new LavaTrip();
        var feet = new Vector3(200, 0, 200);
        Platforms.Plain(1, 1, Palette.Blue).At(feet).Place();
        Platforms.Plain(6, 12, Palette.Blue).At(feet + new Vector3(0, 3, 2)).Place();
        Platforms.Plain(4, Wall, Palette.Blue, thickness: 1).At(feet + new Vector3(0, 1, clear + BodyRadius + Wall / 2)).Place();
        var footing = Platforms.Plain(2, 2, Palette.Blue, thickness: 1.2f).At(feet + new Vector3(0, 1.2f, stepAway));
        var (search, step) = SearchForAStepOn(footing);

        var wayUp = search.From(feet, Quaternion.Identity);

        var goal = facesStep ? step.Transform.Position : LavaTrip.Level.points.highestPoint.Position;
        Assert.True(wayUp.IsBeneath);
        Assert.InRange(Vector3.Angle(wayUp.Facing * Vector3.Forward, (goal - feet).Flat), 0, 1);
    });

    /// <summary>
    /// Where the walk goes round something, it takes the way that is shortest on foot, over floor spots and diagonals as long as they
    /// are, and on to the step it leads to; not the fewest spots to the first one from which some step is in reach.
    /// </summary>
    [Theory]
    [InlineData(4, 9, 10.5f, 8.2f, -5.3f, 24)]
    [InlineData(5, 13.5f, 15, 4, -9.5f, 28.5f)]
    [InlineData(10, -18, 8.25f, -2, -4.3f, 22.5f)]
    public void TheWalkRoundIsTheShortest(int level, float x, float z, float stepX, float stepZ, float metres) => Isolated.Run(() =>
    {
        _ = new LavaTrip(level);
        var (feet, wayUp) = WayUpFrom(new(x, 0, z));

        Assert.InRange(Vector3.Distance(wayUp.Walk[^1].Flat, new(stepX, 0, stepZ)), 0, 0.1f);
        Assert.InRange(wayUp.Walk.Zip([feet, .. wayUp.Walk]).Sum(leg => (leg.First - leg.Second).Flat.Length()), 0, metres);
    });

    /// <summary>
    /// Beneath a roof, with a wall between the feet and the step, the floor runs out to one side and on round the wall's end past a
    /// hole. The walk goes round the hole's edge, not across it.
    /// </summary>
    [Fact]
    public void TheWalkRoundNeverCutsAcrossAHole() => Isolated.Run(() =>
    {
        _ = new LavaTrip();
        var feet = new Vector3(200, 0, 200);
        Platforms.Plain(16, 16, Palette.Blue).At(feet + new Vector3(0, 3, 3)).Place();
        Platforms.Plain(6, 3, Palette.Blue).At(feet + new Vector3(1.5f, 0, 0)).Place();
        Platforms.Plain(2, 7, Palette.Blue).At(feet + new Vector3(3.5f, 0, 5)).Place();
        Platforms.Plain(5.3f, 0.3f, Palette.Blue, thickness: 2.3f).At(feet + new Vector3(-0.35f, 2.3f, 5.65f)).Place();
        var (search, _) = SearchForAStepOn(Platforms.Plain(2, 2, Palette.Blue).At(feet + new Vector3(0, 0.5f, 7)));

        var walk = search.From(feet, Quaternion.Identity).Walk;

        List<Vector3> turns = [feet, .. walk.SkipLast(1)];
        Assert.True(turns.Count > 1);
        foreach (var (from, to) in turns.Zip(turns.Skip(1)))
        {
            for (float along = 0; along <= 1; along += 0.05f)
            {
                var spot = Vector3.Lerp(from, to, along);
                bool isOverFloor = Physics.Raycast(spot + Vector3.Up, Vector3.Down, 1.1f, GameLayers.Ground);
                Assert.True(isOverFloor, $"the walk crosses the hole at {spot}");
            }
        }
    });

    /// <summary>A search over a fixture's one way up, whose first step is on this footing; it places the footing.</summary>
    private static (TheFloorIsLava_WayUpSearch Search, AIWaypoint Step) SearchForAStepOn(GameObject footing)
    {
        var step = footing.Place().Add(new GameObject("Waypoint")).Add(new AIWaypoint());
        var start = new GameObject("Start").Place().Add(new AIWaypoint { _next = [step] });
        return (new(LavaTrip.Level, [start, step], Player.Instance!.CameraManager), step);
    }

    /// <summary>What the search answers for a revive on the floor here, facing out as if run from the climb.</summary>
    private static (Vector3 Feet, TheFloorIsLava_WayUp WayUp) WayUpFrom(Vector3 spot)
    {
        Assert.True(Physics.Raycast(spot + Vector3.Up * 1.2f, Vector3.Down, out var floor, 1.5f, GameLayers.Ground, hitTriggers: false));
        var search = new TheFloorIsLava_WayUpSearch(LavaTrip.Level, AIWaypointManager.Instance!._waypoints, Player.Instance!.CameraManager);
        return (floor.Point, search.From(floor.Point, Quaternion.LookRotation(spot.Flat)));
    }
}
