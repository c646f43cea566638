namespace Game;

/// <summary>The rope rig: it calls a pull at fixed intervals and moves a step with each. The player's side is -x.</summary>
public sealed class TugOfWar_Pull : Behaviour
{
    private float _originalX;
    private float _deltaX;
    private Tween? _tweenPull;
    private Tween? _tweenAnimation;
    private Tween? _tweenAnimationEnd;

    /// <summary>From -1 at the enemy's deadline to 1 at the player's.</summary>
    public float Lead => -_deltaX / FactoryTugOfWar.PullDeadline;

    /// <summary>Null before the start and after the result.</summary>
    public float? SecondsToPull => _tweenPull is { IsAlive: true } timer ? timer.Duration - timer.Elapsed : null;

    public void PullDelay()
    {
        _tweenPull?.Kill();
        _tweenPull = Tween.After(FactoryTugOfWar.PullDelay, Pull).TiedTo(this);
    }

    public void Pull()
    {
        StaticBus<Event_TugOfWar_Pull>.Post(null);
        Vibration.Vibrate(VibrationType.ImpactMedium);
        PullDelay();
    }

    /// <summary>Decides the match once the rope has reached a deadline, the player's side first.</summary>
    public void CheckDeadline()
    {
        if (_deltaX <= -FactoryTugOfWar.PullDeadline) StaticBus<Event_TugOfWar_Result>.Post(new(IsWin: true));
        else if (_deltaX >= FactoryTugOfWar.PullDeadline) StaticBus<Event_TugOfWar_Result>.Post(new(IsWin: false));
    }

    protected override void OnWake()
    {
        this.Listen<Event_TugOfWar_Start>(StaticBus_TugOfWarStart);
        this.Listen<Event_TugOfWar_PullResult>(StaticBus_TugOfWarPullResult);
        this.Listen<Event_TugOfWar_Result>(StatucBus_TugOfWarResult);
    }

    protected override void OnStart() => _originalX = Transform.Position.X;

    private void StaticBus_TugOfWarStart(Event_TugOfWar_Start _) => PullDelay();

    private void StaticBus_TugOfWarPullResult(Event_TugOfWar_PullResult pull)
    {
        float step = pull.IsSuccess ? -FactoryTugOfWar.PullDistance : FactoryTugOfWar.PullDistance;
        _deltaX = Math.Clamp(_deltaX + step, -FactoryTugOfWar.PullDeadline, FactoryTugOfWar.PullDeadline);

        _tweenAnimation?.Kill();
        _tweenAnimation = MoveTo(_deltaX, FactoryTugOfWar.PullDuration, FactoryTugOfWar.PullEase).OnComplete(CheckDeadline);
    }

    private void StatucBus_TugOfWarResult(Event_TugOfWar_Result result)
    {
        _tweenPull?.Kill();
        _tweenAnimationEnd?.Kill();

        float distance = FactoryTugOfWar.PullDeadline + FactoryTugOfWar.PullEndDistance;
        _tweenAnimationEnd = MoveTo(result.IsWin ? -distance : distance, FactoryTugOfWar.PullEndDuration, FactoryTugOfWar.PullEndEase);
    }

    private Tween MoveTo(float offset, float seconds, Ease ease) =>
        Transform.TweenPosition(Transform.Position with { X = _originalX + offset }, seconds).Eased(ease);
}
