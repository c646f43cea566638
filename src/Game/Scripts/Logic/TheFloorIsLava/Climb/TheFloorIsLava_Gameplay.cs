namespace Game;

/// <summary>Runs the climb: the camera's tour, the countdown, the rise, and the way back into either after a revive.</summary>
public sealed class TheFloorIsLava_Gameplay : Behaviour
{
    private const float TourDelay = 1;
    private const float ArrowScale = 0.5f;

    /// <summary>How far below a revived player the lava is put, and for how long it stays there.</summary>
    private const float ReviveClearance = 1, ReviveGraceSeconds = 5;

    /// <summary>Within this of a waypoint, and a step above or below it, a player stands on that way up, or on the floor.</summary>
    private const float OnTheWay = 1.5f, OnTheFloor = 1;

    /// <summary>A first step of a way is at most this far above the floor.</summary>
    private const float FirstStepRise = 1.5f;

    /// <summary>The heights over the feet at which a walk is looked along, and the room kept round each: about a critter's body.</summary>
    private const float KneeHeight = 0.75f, HeadHeight = 1.45f, BodyRadius = 0.4f;

    private static readonly float[] BodyHeights = [KneeHeight, HeadHeight];

    /// <summary>How near a walk must come to a waypoint that stands on the floor, rather than on a footing of its own.</summary>
    private const float CloseEnough = 1;

    /// <summary>How far a walk towards a step must get before anything is in the way, for a player to set off towards it.</summary>
    private const float SettingOff = 3;

    /// <summary>In the player's space: where the camera looks from after a revive that must show the way out from beneath.</summary>
    private static readonly Vector3 BehindAndLow = new(0, 1, -20);

    /// <summary>Where a revive beneath the climb may send the camera back from: the usual place, behind and above, or low.</summary>
    private static readonly Vector3?[] CameraSides = [null, BehindAndLow];

    /// <summary>How high over a waypoint the camera must see, for the step to be in sight.</summary>
    private const float SightHeight = 0.5f;

    /// <summary>How far inside the picture's edges a step must be, as a share of its half, for the camera to show it.</summary>
    private const float PictureMargin = 0.1f;

    /// <summary>The spacing of the floor spots that a way out from under a structure is looked for on, and how far it may go.</summary>
    private const float FloorStep = 1, FloorReach = 20;

    internal TheFloorIsLava_Lava _lava = null!;
    internal GameObject _tutorialIndicator = null!;
    internal GameObject _vfxWin = null!;

    private readonly CancelToken _cancelToken = new();
    private TheFloorIsLava_Master _master = null!;
    private float _lastLavaTime = float.MaxValue;
    private int _lavaDelayCount;
    private bool _isDelayCompleted;
    private Vector3 _lastPlayerStablePosition;
    private Quaternion _lastPlayerStableRotation = Quaternion.Identity;

    /// <summary>
    /// After a revive beneath the climb, the spots that a walk along the floor to a first step passes, the first as far along the
    /// first leg as the camera shows; empty where the walk is straight.
    /// </summary>
    internal static IReadOnlyList<Vector3> WayOut { get; private set; } = [];

    /// <summary>Raised with each number of the countdown.</summary>
    public event Action<int>? EventCount;

    private static Character Character => Player.Instance!.Character;

    private static LayerMask Obstacles => FactoryConfig.layerMaskDefault | FactoryConfig.layerMaskLadder;

    private TheFloorIsLava_GUI_Status Status => _master.GUI.Status;

    protected override void OnWake()
    {
        this.Listen<Event_TheFloorIsLava_LevelConstructed>(_ => Tour(TheFloorIsLava_Static.Level!).Forget());
        this.Listen<Event_Player_Die>(_ => Lose());
        this.Listen<Event_TheFloorIsLava_Revive>(_ => Revive());
    }

    protected override void OnStart()
    {
        _master = Require<TheFloorIsLava_Master>();
        _lava.EventTimeRemain += Lava_EventTimeRemain;
        _lava.EventComplete += Win;
    }

    protected override void OnDestroy() => _cancelToken.Cancel();

    private async FrameTask Tour(TheFloorIsLava_Level level)
    {
        LogHelper.TheFloorIsLava_Start(TheFloorIsLava_Static.LevelConfig!);
        var points = level.points;
        (_lastPlayerStablePosition, _lastPlayerStableRotation) = (points.spawnPoint.Position, points.spawnPoint.Rotation);
        PutPlayerBack();
        Character.GameObject.SetActive(true);
        await Wait.Seconds(TourDelay, LifeToken);

        var summit = points.highestPoint.Position;
        var arrow = _tutorialIndicator.Create(summit, Quaternion.LookRotation((summit - points.cameraPoint.Position).Flat));
        arrow.Transform.LocalScale = new(ArrowScale);
        Player.Instance!.CameraManager.cameraTutorial.Play(points.cameraPoint).OnComplete(() => StartClimb(level, arrow));
    }

    private void StartClimb(TheFloorIsLava_Level level, GameObject arrow)
    {
        Player.Instance!.SetEnabled(true);
        PutPlayerBack();
        arrow.Destroy();
        _cancelToken.Cancel();
        _lavaDelayCount = level.lavaDelay;
        CountDown().Forget();
        StaticBus<Event_TheFloorIsLava_LevelStart>.Post(null);
    }

    private async FrameTask CountDown()
    {
        Status.PlayFadeIn();
        for (; _lavaDelayCount > 0; _lavaDelayCount--)
        {
            Status.SetText($"The floor will become lava in <color=\"yellow\">{_lavaDelayCount}</color> second{Plural(_lavaDelayCount)}");
            Status.PlayScale();
            EventCount?.Invoke(_lavaDelayCount);
            await Wait.Seconds(1, _cancelToken.Token);
        }

        _lava.SetRaiseEnabled(true);
        _isDelayCompleted = true;
    }

    private void Lava_EventTimeRemain(float timeRemain)
    {
        if (Character.HasLastingFoothold())
        {
            (_lastPlayerStablePosition, _lastPlayerStableRotation) = (Character.Transform.Position, Character.Transform.Rotation);
        }

        float shown = MathF.Max(0, MathF.Round(timeRemain * 10) / 10);
        if (shown >= _lastLavaTime) return;

        _lastLavaTime = shown;
        Status.SetText(FormattableString.Invariant(
            $"The floor is lava for <color=\"yellow\">{shown:0.0}</color> more second{Plural(shown)}"));
    }

    private void Win()
    {
        Character.Win();
        Status.PlayFadeOut();
        _vfxWin.Create(Character.Transform.Position, Character.Transform.Rotation);
        StaticBus<Event_TheFloorIsLava_Result>.Post(new(isWin: true));
    }

    private void Lose()
    {
        StaticBus<Event_TheFloorIsLava_Result>.Post(new(isWin: false));
        _cancelToken.Cancel();
    }

    private void Revive()
    {
        if (_isDelayCompleted)
        {
            _lastLavaTime = float.MaxValue;
            _lava.RaiseTo(_lastPlayerStablePosition.Y - ReviveClearance);
            _lava.SetRaiseDelay(ReviveGraceSeconds);
        }
        else
        {
            CountDown().Forget();
        }

        var (facing, isBeneath, cameraFrom) = TowardsTheWayUp(_lastPlayerStablePosition, _lastPlayerStableRotation);
        Character.Revive(_lastPlayerStablePosition, facing);

        // The revive has sent the camera back from afar; this comes later and so takes its place, to spare it the structure around.
        if (isBeneath) Player.Instance!.CameraManager.ResetToRest(cameraFrom);
    }

    /// <summary>
    /// Where a player was last seen standing may face anywhere, even out over the lava. The camera turns behind the player on a revive,
    /// so it comes back looking up: from the island's floor, where every way begins, at the summit where they all end; from higher up,
    /// at the next step of the way it stands on.
    /// </summary>
    private static (Quaternion Facing, bool IsBeneath, Vector3? CameraFrom) TowardsTheWayUp(Vector3 feet, Quaternion facing)
    {
        var points = TheFloorIsLava_Static.Level!.points;
        var summit = points.highestPoint.Position;
        WayOut = [];
        bool isOnTheFloor = feet.Y - points.spawnPoint.Position.Y < OnTheFloor;
        var beneath = isOnTheFloor ? OutFromBeneath(feet, summit) : null;
        var goal = beneath?.Goal ?? (isOnTheFloor ? null : NextStep(feet)) ?? summit;
        var way = (goal - feet).Flat.Normalized;
        return (way == Vector3.Zero ? facing : Quaternion.LookRotation(way), beneath != null, beneath?.CameraFrom);
    }

    /// <summary>
    /// Beneath a deck, a walkway or a roof, the summit is overhead or beyond the far side, and a walk towards it leads only out from
    /// under the structure, as often as not away from every way up. A canopy higher than the summit is as much a roof: the camera
    /// looks from under it too, and what it shows of the climb is cut off above. There a player faces the nearest first step of a way
    /// that the camera behind it will show, inside its picture, and that it can walk straight to; failing one, the first leg of the
    /// shortest walk along the floor to a spot from which a step can be walked to straight (<see cref="WayOut"/>); failing that, the
    /// nearest step that it can at least set off towards; failing that, the summit. Where the camera would show the step or the leg's
    /// end only from low down, under what is overhead, it comes back low; and it does so facing the summit where that leaves it more
    /// room.
    /// </summary>
    private static (Vector3 Goal, Vector3? CameraFrom)? OutFromBeneath(Vector3 feet, Vector3 summit)
    {
        var head = feet + Vector3.Up * HeadHeight;
        float skyline = TheFloorIsLava_Static.Level!.bounds.Max.Y;
        if (!AIWaypointManager.HasInstance || !Player.HasInstance
            || summit.Y <= head.Y
            || !Physics.Raycast(head, Vector3.Up, skyline - head.Y, FactoryConfig.layerMaskDefault))
        {
            return null;
        }

        var camera = Player.Instance!.CameraManager;
        List<(AIWaypoint Step, float Walk, Vector3? CameraFrom)> seen = [];
        foreach (var step in FirstSteps(feet))
        {
            var way = (step.Transform.Position - feet).Flat;
            if (way.Length() <= CloseEnough) continue;

            if (IsShown(camera, feet, Quaternion.LookRotation(way.Normalized), step.Transform.Position, step, out var from))
            {
                seen.Add((step, Walkable(feet, step), from));
            }
        }

        var nearest = seen.OrderBy(each => Away(each.Step, feet)).ToList();
        if (nearest.Find(each => each.Walk == 1) is { Step: not null } walkable)
        {
            return (walkable.Step.Transform.Position, walkable.CameraFrom);
        }

        // No step is in sight at the end of a straight walk: the way goes round something, along the floor. It faces the first leg,
        // with the camera where it shows where that leads.
        if (AlongTheFloor(feet) is { Count: > 0 } legs)
        {
            var firstLeg = Quaternion.LookRotation((legs[0] - feet).Flat.Normalized);

            // Where the leg's end is hidden, as round a corner, it ends instead as far along as the camera shows.
            float length = (legs[0] - feet).Flat.Length();
            for (float along = length; along >= CloseEnough; along -= FloorStep)
            {
                var spot = Vector3.Lerp(feet, legs[0], along / length);
                if (!IsShown(camera, feet, firstLeg, spot, step: null, out var from)) continue;

                WayOut = along < length ? [spot, .. legs] : legs;
                return (legs[0], from);
            }

            WayOut = legs;
            return (legs[0], null);
        }

        var (chosen, _, cameraFrom) = nearest.Find(each => each.Walk * Away(each.Step, feet) >= SettingOff);
        if (chosen != null) return (chosen.Transform.Position, cameraFrom);

        // With no way out in sight, it still faces the summit, but with the camera on whichever side has the more room.
        var towards = (summit - feet).Flat;
        if (towards == Vector3.Zero) return null;

        var upright = Quaternion.LookRotation(towards.Normalized);
        float Room(Vector3? from) => Vector3.Distance(camera.RestingPlaceBehind(feet, upright, from), head);
        return (summit, Room(BehindAndLow) > Room(null) ? BehindAndLow : null);
    }

    private static float Away(AIWaypoint step, Vector3 feet) => (step.Transform.Position - feet).Flat.Length();

    /// <summary>Where every way up begins: the steps that a player on the floor here can step onto.</summary>
    private static IEnumerable<AIWaypoint> FirstSteps(Vector3 feet) => AIWaypointManager.Instance!._waypoints
        .SelectMany(waypoint => waypoint.next).Distinct().Where(step => step.Transform.Position.Y - feet.Y < FirstStepRise);

    /// <summary>
    /// Whether the camera, at rest behind a player so placed, shows a spot (a step's, if given) inside its picture and with nothing
    /// between; and from which side, the usual one first.
    /// </summary>
    private static bool IsShown(CameraManager camera, Vector3 feet, Quaternion facing, Vector3 spot, AIWaypoint? step, out Vector3? from)
    {
        foreach (var side in CameraSides)
        {
            if (IsInSight(camera.RestingPlaceBehind(feet, facing, side), spot, step)
                && camera.IsInPictureAtRest(feet, facing, side, spot + Vector3.Up * SightHeight, PictureMargin))
            {
                from = side;
                return true;
            }
        }

        from = null;
        return false;
    }

    /// <summary>
    /// The shortest walk over the floor, spot by spot, to one from which a first step of a way can be walked to straight; given as
    /// the corners where it turns, the step last. Empty where the floor around leads to none.
    /// </summary>
    private static List<Vector3> AlongTheFloor(Vector3 feet)
    {
        var steps = FirstSteps(feet).ToList();
        int reach = (int)(FloorReach / FloorStep);
        Dictionary<(int X, int Z), (int X, int Z)> cameFrom = new() { [(0, 0)] = (0, 0) };
        Queue<(int X, int Z)> open = new([(0, 0)]);
        Vector3 At((int X, int Z) spot) => feet + new Vector3(spot.X, 0, spot.Z) * FloorStep;
        while (open.TryDequeue(out var spot))
        {
            var here = At(spot);
            if (spot != (0, 0) && steps.Where(step => Walkable(here, step) == 1).MinBy(step => Away(step, here)) is { } reached)
            {
                List<Vector3> path = [reached.Transform.Position];
                for (var back = spot; back != (0, 0); back = cameFrom[back]) path.Add(At(back));
                path.Reverse();
                return Straightened(feet, path);
            }

            for (int dx = -1; dx <= 1; dx++)
            for (int dz = -1; dz <= 1; dz++)
            {
                var next = (X: spot.X + dx, Z: spot.Z + dz);
                if (Math.Max(Math.Abs(next.X), Math.Abs(next.Z)) > reach || cameFrom.ContainsKey(next)) continue;

                var there = At(next);
                if (!IsFloor(there, feet.Y) || !IsClear(here, there)) continue;

                cameFrom[next] = spot;
                open.Enqueue(next);
            }
        }

        return [];
    }

    /// <summary>Drops the spots of a walk that can be cut across, keeping where it must turn.</summary>
    private static List<Vector3> Straightened(Vector3 feet, List<Vector3> path)
    {
        List<Vector3> corners = [];
        var from = feet;
        for (int at = 0; at < path.Count - 1;)
        {
            int farthest = at;
            for (int further = path.Count - 2; further > at; further--)
            {
                if (IsClear(from, path[further])) { farthest = further; break; }
            }

            corners.Add(from = path[farthest]);
            at = farthest + 1;
        }

        corners.Add(path[^1]);
        return corners;
    }

    private static bool IsFloor(Vector3 spot, float floor) =>
        Physics.Raycast(
            spot + Vector3.Up * HeadHeight, Vector3.Down, out var hit, HeadHeight + OnTheFloor, FactoryConfig.layerMaskDefault,
            hitTriggers: false)
        && MathF.Abs(hit.Point.Y - floor) < OnTheFloor / 2 && hit.Collider.GetInParents<PlatformKill>() == null;

    /// <summary>Whether a critter's body passes from one spot on the floor to another.</summary>
    private static bool IsClear(Vector3 from, Vector3 to)
    {
        var way = (to - from).Flat;
        return FreeShare(from, way, way.Length(), footingOf: null) == 1;
    }

    /// <summary>The share of a straight walk from the feet to a step that nothing stands in but the footing that the step is on.</summary>
    private static float Walkable(Vector3 feet, AIWaypoint step)
    {
        var way = (step.Transform.Position - feet).Flat;
        return FreeShare(feet, way, way.Length() - CloseEnough, step);
    }

    /// <summary>How much of a walk along the floor a critter's body makes before anything but a step's footing stands in its way.</summary>
    private static float FreeShare(Vector3 feet, Vector3 way, float length, AIWaypoint? footingOf)
    {
        float free = 1;
        foreach (float height in BodyHeights)
        {
            if (Physics.SphereCast(feet + Vector3.Up * height, BodyRadius, way, out var hit, length, Obstacles, hitTriggers: false)
                && (footingOf == null || !IsFootingOf(hit.Collider, footingOf)))
            {
                free = MathF.Min(free, hit.Distance / length);
            }
        }

        return free;
    }

    /// <summary>Looked along both ways, as a cast ignores what it starts in: an eye that ends up inside a wall sees nothing.</summary>
    private static bool IsInSight(Vector3 eye, Vector3 spot, AIWaypoint? step)
    {
        var (target, sight) = (spot + Vector3.Up * SightHeight, spot + Vector3.Up * SightHeight - eye);
        bool Clear(Vector3 from, Vector3 along) =>
            !Physics.Raycast(from, along, out var hit, along.Length(), Obstacles, hitTriggers: false)
            || (step != null && IsFootingOf(hit.Collider, step));
        return Clear(eye, sight) && Clear(target, -sight);
    }

    /// <summary>Whether a collider is part of the footing that a waypoint marks.</summary>
    private static bool IsFootingOf(Collider collider, AIWaypoint step) =>
        step.Transform.Parent is { } footing && collider.Transform.IsWithin(footing);

    private static Vector3? NextStep(Vector3 feet)
    {
        if (!AIWaypointManager.HasInstance) return null;

        var here = AIWaypointManager.Instance!._waypoints
            .Where(waypoint => MathF.Abs(waypoint.Transform.Position.Y - feet.Y) < OnTheFloor && Away(waypoint, feet) < OnTheWay)
            .MinBy(waypoint => Away(waypoint, feet));
        return here?.next.MinBy(waypoint => Away(waypoint, feet))?.Transform.Position;
    }

    private void PutPlayerBack() => Character.Revive(_lastPlayerStablePosition, _lastPlayerStableRotation);

    private static string Plural(float seconds) => seconds > 1 ? "s" : "";
}
