/*
 * Takes a level from its construction to a win or a loss, driven by events. A constructed level
 * starts the tour, whose end starts the countdown, whose end sets the lava rising; from then on
 * the lava's own ticks report the time left and, at the top, the win. A death posts a loss and
 * stops the countdown, and a revive resumes whichever of the two phases it broke off. The last
 * firm footing, kept throughout, decides where the player returns.
 */
namespace Game;

/// <summary>Runs the climb: the camera's tour, the countdown, the rise, and the way back into either after a revive.</summary>
public sealed class TheFloorIsLava_Gameplay : Behaviour
{
    private const float TourDelay = 1;
    private const float ArrowScale = 0.5f;

    /// <summary>How far below a revived player the lava is put, and for how long it stays there.</summary>
    private const float ReviveClearance = 1, ReviveGraceSeconds = 5;

    internal TheFloorIsLava_Lava _lava = null!;
    internal GameObject _tutorialIndicator = null!;
    internal GameObject _vfxWin = null!;

    private readonly CancelToken _cancelToken = new();
    private TheFloorIsLava_Master _master = null!;
    /// <summary>
    /// The lowest time shown in this rise; the maximum lets the first reading through.
    /// </summary>
    private float _lastLavaTime = float.MaxValue;
    /// <summary>
    /// A field, not a local of the countdown, so that a revive resumes at the number death broke
    /// off: dying on 7 of 10 shows 7 again.
    /// </summary>
    private int _lavaDelayCount;
    private bool _isDelayCompleted;
    /// <summary>
    /// Starts as the spawn point and changes only once the lava is enabled, so a death during the
    /// countdown leads back to the spawn.
    /// </summary>
    private Vector3 _lastPlayerStablePosition;
    private Quaternion _lastPlayerStableRotation = Quaternion.Identity;

    /// <summary>What the last revive faced, and how the camera came back to show it.</summary>
    internal TheFloorIsLava_WayUp? LastWayUp { get; private set; }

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
        // Flattening the direction keeps the arrow upright, turned away from the camera point,
        // however much higher the summit is.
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
        // Must be set before the countdown, which reads it at once; with 0 the lava is enabled
        // without any number shown.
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
        // Only a lasting foothold is recorded, so that a fall does not move the revive point into
        // the air or the lava.
        if (Character.HasLastingFoothold())
        {
            (_lastPlayerStablePosition, _lastPlayerStableRotation) = (Character.Transform.Position, Character.Transform.Rotation);
        }

        // Rounds to tenths, 3.26 to 3.3; the last frame may overshoot the top and give a negative
        // time, hence the floor of 0.
        float shown = MathF.Max(0, MathF.Round(timeRemain * 10) / 10);
        // Ticks come every frame, but the text is rewritten only when the shown tenth drops.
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
            // Lowering the lava and adding the grace can lengthen the time left, which the text
            // would otherwise ignore until it fell below the old reading.
            _lastLavaTime = float.MaxValue;
            // Also enables the rise again, which the death had switched off. With 10 m in 20 s
            // from height 0, a footing at 6 puts the lava at 5, leaving 10 s of rise plus 5 of
            // grace.
            _lava.RaiseTo(_lastPlayerStablePosition.Y - ReviveClearance);
            _lava.SetRaiseDelay(ReviveGraceSeconds);
        }
        else
        {
            CountDown().Forget();
        }

        var camera = Player.Instance!.CameraManager;
        var waypoints = AIWaypointManager.HasInstance ? AIWaypointManager.Instance!._waypoints : [];
        var wayUp = LastWayUp = new TheFloorIsLava_WayUpSearch(TheFloorIsLava_Static.Level!, waypoints, camera)
            .From(_lastPlayerStablePosition, _lastPlayerStableRotation);
        Character.Revive(_lastPlayerStablePosition, wayUp.Facing);

        // The revive has sent the camera back from afar; this comes later and so takes its place, to spare it the structure around.
        if (wayUp.IsBeneath) camera.ResetToRest(wayUp.CameraFrom);
    }

    private void PutPlayerBack() => Character.Revive(_lastPlayerStablePosition, _lastPlayerStableRotation);

    /// <summary>
    /// Exactly 1 and fractions below it take the singular, as does 0.
    /// </summary>
    private static string Plural(float seconds) => seconds > 1 ? "s" : "";
}
