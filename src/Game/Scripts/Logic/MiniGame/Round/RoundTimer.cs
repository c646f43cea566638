namespace Game;

/// <summary>A round's clock: hidden until the start event, it ticks every second and ends in the time-up event.</summary>
public abstract class RoundTimer<TStart, TTimeUp> : Behaviour where TStart : class, IEvent where TTimeUp : class, IEvent
{
    internal UITextTimeCountdown _txtTime = null!;
    internal AudioConfig _sfxTick = null!;

    protected abstract float Seconds { get; }

    /// <summary>What stays hidden until the start.</summary>
    protected virtual GameObject Face => GameObject;

    protected override void OnWake()
    {
        StaticBus<TStart>.Subscribe(StaticBus_Start);
        _txtTime.EventTickSecond += () => AudioManager.Play(_sfxTick, isLoop: false);
        _txtTime.EventTimeUp += TimeUp;
        Face.SetActive(false);

        // The view outlives its scene by its close animation, and a late time-up would decide the next round.
        GetInParents<View>()?.OnCloseStart += Stop;
    }

    protected override void OnDestroy() => StaticBus<TStart>.Unsubscribe(StaticBus_Start);

    private void StaticBus_Start(TStart _)
    {
        Face.SetActive(true);
        _txtTime.Construct(Seconds);
    }

    private void Stop()
    {
        StaticBus<TStart>.Unsubscribe(StaticBus_Start);
        _txtTime.SetEnabled(false);
    }

    private void TimeUp()
    {
        GameObject.SetActive(false);
        StaticBus<TTimeUp>.Post(null);
    }
}
