using Content;
using Playtest;

namespace Game.Tests;

/// <summary>
/// Walking on the floor beneath a deck, a walkway or a roof, the camera must stay behind the critter and below what is overhead:
/// the whole body in the picture with nothing between, never looked down on from over its head, and as far back as the room allows.
/// </summary>
public class CameraWalkTests
{
    private const float WalkSpeed = 4.5f;

    /// <summary>
    /// On the playground, from in front of the slide along either side of it, under the mint deck and on under the blue one: the
    /// camera used to close in, swing over the critter's head, then rise above the mint deck and look down through the gap between
    /// the decks, the critter behind the ladder, for as long as it stayed under the blue deck.
    /// </summary>
    [Theory]
    [InlineData(-1.6f)]
    [InlineData(1.6f)]
    public void WalkingUnderThePlaygroundsDecksKeepsTheCritterInSight(float x) => Isolated.Run(() =>
    {
        var trip = HeldLava(1);
        var faults = CameraWalk.Faults(trip.Run, new(x, 0, -12), Vector3.Forward, seconds: 6.5f);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Take(12)));
    });

    /// <summary>Walks of the survey below, under decks, walkways, roofs and a wheel's cabins, that went wrong before.</summary>
    [Theory]
    [InlineData(1, -2, -7, 0)]
    [InlineData(3, -9.5f, -1, 90)]
    [InlineData(7, 0.5f, 6.5f, 90)]
    [InlineData(10, -3.5f, 8, 0)]
    [InlineData(11, 1, 8.5f, -90)]
    [InlineData(12, 2.5f, -3, 0)]
    public void WalkingBeneathTheClimbKeepsTheCritterInSight(int level, float x, float z, float heading) => Isolated.Run(() =>
    {
        var trip = HeldLava(level);
        var (from, way) = (new Vector3(x, 0, z), Vector3.FromYaw(heading));
        var walk = WalksAcross().Where(walk => Vector3.Dot(walk.Way, way) > 0.99f).MinBy(walk => (walk.From - from).Flat.Length());
        Assert.Equal(0, (walk.From - from).Flat.Length(), 0.01f);

        var faults = CameraWalk.Faults(trip.Run, walk.From, way, walk.Length / WalkSpeed + 1);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Take(12)));
    });

    /// <summary>
    /// Every straight walk across each lava level's island, along x and along z every 1.5 m both ways, over open floor that passes
    /// beneath something: from a few metres before it to a few metres past. It writes how many walks are clean, and every fault of
    /// the others with when and where it came. Run it by hand after changing the camera or a level.
    /// </summary>
    [Theory(Skip = "A survey to run by hand: it writes camera-walks-LEVEL.txt in the temporary folder")]
    [MemberData(nameof(LavaWayUpTests.EveryLevel), MemberType = typeof(LavaWayUpTests))]
    public void SurveyWalksBeneathTheClimb(int level) => Isolated.Run(() =>
    {
        var trip = HeldLava(level);
        var (walks, clean) = (0, 0);
        Dictionary<string, int> kinds = [];
        List<string> lines = [];
        foreach (var (from, way, length) in WalksAcross())
        {
            walks++;
            var faults = CameraWalk.Faults(trip.Run, from, way, length / WalkSpeed + 1);
            if (faults.Count == 0)
            {
                clean++;
                continue;
            }

            foreach (string kind in faults.Select(fault => fault.Split(':')[0]).Distinct()) kinds[kind] = kinds.GetValueOrDefault(kind) + 1;
            lines.Add($"  from {from} towards {way}, {faults.Count} frames: {faults[0]} ... {faults[^1]}");
        }

        lines.Insert(0, $"{level} {TheFloorIsLava_Static.LevelConfig!.Title}: {clean} of {walks} walks clean"
            + string.Concat(kinds.Select(each => $", {each.Key} {each.Value}")));
        File.WriteAllLines(Path.Combine(Path.GetTempPath(), $"camera-walks-{level}.txt"), lines);
    });

    /// <summary>
    /// The course's helter-skelter winds up round a pole, each drum over the ones below: climbed by the autoplayer, the camera must
    /// show the critter whole from below the drums above it.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void ClimbingTheHelterSkelterKeepsTheCritterInSight(int world) => Isolated.Run(() =>
    {
        int spiral = Worlds.All[world - 1].Legs.SelectMany(leg => leg.Stages).ToList().FindIndex(kind => kind.Method.Name == "Spiral");
        var (player, visit) = IntoTheCourse(world, spiral);
        var (beneath, faults) = (0, new List<string>());
        player.PlayUntil(Goal.Win, () =>
        {
            LookBeneath(ref beneath, faults);
            return CourseVisit.Progress.CheckpointIndex > spiral;
        });

        Assert.True(beneath > 0 && faults.Count == 0, $"{beneath} frames beneath a drum:\n{string.Join("\n", faults.Take(12))}");
    });

    /// <summary>
    /// The course's ways, played through by the autoplayer: at every frame that the critter stands beneath something, what is wrong
    /// with the camera's view of it. Run it by hand after changing the camera or the course.
    /// </summary>
    [Theory(Skip = "A survey to run by hand: it writes camera-course-WORLD.txt in the temporary folder")]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void SurveyTheCourseBeneathThings(int world) => Isolated.Run(() =>
    {
        var (player, visit) = IntoTheCourse(world, checkpoint: 0);
        var (beneath, faults) = (0, new List<string>());
        visit.Run.FrameEnded += () => LookBeneath(ref beneath, faults);
        var outcome = player.Play(Goal.Win);
        File.WriteAllLines(Path.Combine(Path.GetTempPath(), $"camera-course-{world}.txt"),
            [$"world {world}: {outcome}, {beneath} frames on the ground beneath something, {faults.Count} faulty", .. faults]);
    });

    private static (CoursePlayer, Visit) IntoTheCourse(int world, int checkpoint)
    {
        var player = new CoursePlayer();
        var visit = new Visit(new VisitPlan { Prepare = () => CoursePlayer.Prepare(world, checkpoint) });
        player.Enter(visit, world);
        return (player, visit);
    }

    /// <summary>Counts a frame on the ground beneath something, and says what is wrong then.</summary>
    private static void LookBeneath(ref int beneath, List<string> faults)
    {
        if (!EasyObby_Static.IsPlaying || Pilot.Character.IsDead || !Pilot.IsGrounded || !CameraWalk.IsBeneath) return;

        beneath++;
        var stage = EasyObby_WorldStatic.GetStage(CourseVisit.Progress.CheckpointIndex)?.GameObject.Name;
        faults.AddRange(CameraWalk.FaultsNow().Select(fault => $"  {fault} on {stage} at {Pilot.Character.Transform.Position}"));
    }

    /// <summary>A lava level whose lava stays down, so that the floor can be walked for as long as a test needs.</summary>
    private static LavaTrip HeldLava(int level)
    {
        var trip = new LavaTrip(level);
        trip.Run.Until(() => LavaTrip.Lava.IsRising, seconds: 60);
        LavaTrip.Lava.SetRaiseEnabled(false);
        return trip;
    }

    /// <summary>The survey's walks on a level: along x and along z both ways, on lines 1.5 m apart.</summary>
    private static IEnumerable<(Vector3 From, Vector3 Way, float Length)> WalksAcross()
    {
        const float Spacing = 1.5f, Sample = 0.5f, Reach = 26, Before = 5, After = 4;
        float skyline = LavaTrip.Level.bounds.Max.Y;
        foreach (var way in (Vector3[])[Vector3.Forward, Vector3.Back, Vector3.Right, Vector3.Left])
        {
            var across = Vector3.Cross(Vector3.Up, way);
            for (float offset = -Reach; offset <= Reach; offset += Spacing)
            {
                foreach (var (from, length) in WalksAlong(across * offset, way, Reach, Sample, Before, After, skyline))
                {
                    yield return (from, way, length);
                }
            }
        }
    }

    /// <summary>
    /// The stretches of a line across the island that run over open floor and beneath something somewhere: each from a little
    /// before the first spot beneath to a little past the last, as far as the floor goes.
    /// </summary>
    private static IEnumerable<(Vector3 From, float Length)> WalksAlong(
        Vector3 through, Vector3 way, float reach, float sample, float before, float after, float skyline)
    {
        List<(Vector3 Spot, bool IsBeneath)> run = [];
        for (float along = -reach; along <= reach + sample; along += sample)
        {
            var spot = through + way * along;
            if (along <= reach && IsOpenFloor(spot, out var floor))
            {
                run.Add((floor, Physics.Raycast(floor + Vector3.Up * 1.5f, Vector3.Up, skyline, GameLayers.Ground)));
                continue;
            }

            int first = run.FindIndex(each => each.IsBeneath), last = run.FindLastIndex(each => each.IsBeneath);
            if (first >= 0)
            {
                // A walk that starts with its back to a wall tells of the wall, not of what is overhead.
                int start = Math.Max(0, first - (int)(before / sample)), end = Math.Min(run.Count - 1, last + (int)(after / sample));
                while (start < last && !HasRoomBehind(run[start].Spot, way)) start++;
                if (start < last) yield return (run[start].Spot, (end - start) * sample);
            }

            run.Clear();
        }
    }

    private static bool HasRoomBehind(Vector3 feet, Vector3 way) =>
        !Physics.SphereCast(feet + Vector3.Up * 1.3f, 0.4f, -way, out _, CameraWalk.Nearest, GameLayers.Ground, hitTriggers: false);

    private static bool IsOpenFloor(Vector3 spot, out Vector3 floor)
    {
        floor = default;
        if (!Physics.Raycast(spot + Vector3.Up * 1.2f, Vector3.Down, out var hit, 1.5f, GameLayers.Ground, hitTriggers: false)
            || hit.Point.Y > 0.3f || hit.Collider.GetInParents<PlatformKill>() != null)
        {
            return false;
        }

        floor = hit.Point;
        List<Collider> touching = [];
        var solid = GameLayers.Ground | GameLayers.Ladders;
        return Physics.OverlapSphere(floor + Vector3.Up * 0.8f, 0.4f, touching, solid, hitTriggers: false) == 0
            && Physics.OverlapSphere(floor + Vector3.Up * 1.4f, 0.4f, touching, solid, hitTriggers: false) == 0;
    }
}
