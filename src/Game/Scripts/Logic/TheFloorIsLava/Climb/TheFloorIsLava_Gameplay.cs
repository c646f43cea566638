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

        Character.Revive(_lastPlayerStablePosition, TowardsTheWayUp(_lastPlayerStablePosition, _lastPlayerStableRotation));
    }

    /// <summary>
    /// Where a player was last seen standing may face anywhere, even out over the lava. The camera turns behind the player on a revive,
    /// so it comes back looking up: from the island's floor, where every way begins, at the summit where they all end; from higher up,
    /// at the next step of the way it stands on.
    /// </summary>
    private static Quaternion TowardsTheWayUp(Vector3 feet, Quaternion facing)
    {
        var points = TheFloorIsLava_Static.Level!.points;
        bool isOnTheFloor = feet.Y - points.spawnPoint.Position.Y < OnTheFloor;
        var goal = (isOnTheFloor ? null : NextStep(feet)) ?? points.highestPoint.Position;
        var way = (goal - feet).Flat.Normalized;
        return way == Vector3.Zero ? facing : Quaternion.LookRotation(way);
    }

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
