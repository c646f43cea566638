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

    /// <summary>The heights over the feet at which a walk is looked along, with the room kept around each: about a critter's body.</summary>
    private const float KneeHeight = 0.75f, HeadHeight = 1.45f, BodyRadius = 0.4f;

    /// <summary>How near a walk must come to a waypoint that stands on the floor, rather than on a footing of its own.</summary>
    private const float CloseEnough = 1;

    /// <summary>How far a walk towards a step must get before anything is in the way, for a player to set off towards it.</summary>
    private const float SettingOff = 3;

    /// <summary>In the player's space: where the camera looks from after a revive that must show the way out from under something.</summary>
    private static readonly Vector3 BehindAndLow = new(0, 1, -20);

    /// <summary>How high over a waypoint the camera must see, for the step to be in sight.</summary>
    private const float SightHeight = 0.5f;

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
        bool isOnTheFloor = feet.Y - points.spawnPoint.Position.Y < OnTheFloor;
        var beneath = isOnTheFloor ? OutFromBeneath(feet, summit) : null;
        var goal = beneath?.Goal ?? (isOnTheFloor ? null : NextStep(feet)) ?? summit;
        var way = (goal - feet).Flat.Normalized;
        return (way == Vector3.Zero ? facing : Quaternion.LookRotation(way), beneath != null, beneath?.CameraFrom);
    }

    /// <summary>
    /// Beneath a deck, a walkway or a roof, the summit is overhead or beyond the far side, and a walk towards it leads only out from
    /// under the structure, as often as not away from every way up. There a player faces the nearest first step of a way that the
    /// camera behind it will show, and that it can walk straight to; failing one, the nearest that it can at least set off towards;
    /// failing that, the summit. Where the camera would show the step only from low down, under what is overhead, it comes back low;
    /// and it does so facing the summit where that leaves it more room.
    /// </summary>
    private static (Vector3 Goal, Vector3? CameraFrom)? OutFromBeneath(Vector3 feet, Vector3 summit)
    {
        var head = feet + Vector3.Up * HeadHeight;
        if (!AIWaypointManager.HasInstance || !Player.HasInstance
            || summit.Y <= head.Y
            || !Physics.Raycast(head, Vector3.Up, summit.Y - head.Y, FactoryConfig.layerMaskDefault))
        {
            return null;
        }

        var camera = Player.Instance!.CameraManager;
        List<(AIWaypoint Step, float Walk, Vector3? CameraFrom)> seen = [];
        foreach (var step in AIWaypointManager.Instance!._waypoints.SelectMany(waypoint => waypoint.next).Distinct())
        {
            var way = (step.Transform.Position - feet).Flat;
            if (step.Transform.Position.Y - feet.Y >= FirstStepRise || way.Length() <= CloseEnough) continue;

            var facing = Quaternion.LookRotation(way.Normalized);
            foreach (var from in (Vector3?[])[null, BehindAndLow])
            {
                if (!IsInSight(camera.RestingPlaceBehind(feet, facing, from), step)) continue;

                seen.Add((step, Walkable(feet, step), from));
                break;
            }
        }

        var nearest = seen.OrderBy(each => Away(each.Step, feet)).ToList();
        var (chosen, _, cameraFrom) = nearest.Find(each => each.Walk == 1) is { Step: not null } walkable
            ? walkable
            : nearest.Find(each => each.Walk * Away(each.Step, feet) >= SettingOff);
        if (chosen != null) return (chosen.Transform.Position, cameraFrom);

        // With no way out in sight, it still faces the summit, but with the camera on whichever side has the more room.
        var towards = (summit - feet).Flat;
        if (towards == Vector3.Zero) return null;

        var upright = Quaternion.LookRotation(towards.Normalized);
        float Room(Vector3? from) => Vector3.Distance(camera.RestingPlaceBehind(feet, upright, from), head);
        return (summit, Room(BehindAndLow) > Room(null) ? BehindAndLow : null);
    }

    private static float Away(AIWaypoint step, Vector3 feet) => (step.Transform.Position - feet).Flat.Length();

    /// <summary>The share of a straight walk from the feet to a step that nothing stands in but the footing that the step is on.</summary>
    private static float Walkable(Vector3 feet, AIWaypoint step)
    {
        var way = (step.Transform.Position - feet).Flat;
        float length = way.Length() - CloseEnough, free = 1;
        foreach (float height in (float[])[KneeHeight, HeadHeight])
        {
            if (Physics.SphereCast(feet + Vector3.Up * height, BodyRadius, way, out var hit, length, Obstacles, hitTriggers: false)
                && !IsFootingOf(hit.Collider, step))
            {
                free = MathF.Min(free, hit.Distance / length);
            }
        }

        return free;
    }

    private static bool IsInSight(Vector3 eye, AIWaypoint step)
    {
        var sight = step.Transform.Position + Vector3.Up * SightHeight - eye;
        return !Physics.Raycast(eye, sight, out var hit, sight.Length(), Obstacles, hitTriggers: false) || IsFootingOf(hit.Collider, step);
    }

    /// <summary>Whether a collider is part of the footing that a waypoint marks.</summary>
    private static bool IsFootingOf(Collider collider, AIWaypoint step) =>
        step.Transform.Parent is { } footing && collider.Transform.IsWithin(footing);

    private static Vector3? NextStep(Vector3 feet)
    {
        if (!AIWaypointManager.HasInstance) return null;

        float Away(AIWaypoint waypoint) => (waypoint.Transform.Position - feet).Flat.Length();
        var here = AIWaypointManager.Instance!._waypoints
            .Where(waypoint => MathF.Abs(waypoint.Transform.Position.Y - feet.Y) < OnTheFloor && Away(waypoint) < OnTheWay)
            .MinBy(Away);
        return here?.next.MinBy(Away)?.Transform.Position;
    }

    private void PutPlayerBack() => Character.Revive(_lastPlayerStablePosition, _lastPlayerStableRotation);

    private static string Plural(float seconds) => seconds > 1 ? "s" : "";
}
