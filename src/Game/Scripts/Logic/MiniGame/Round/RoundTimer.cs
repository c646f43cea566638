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
        this.ListenWhileOpen<TStart>(StaticBus_Start);
        this.WhenViewCloses(() => _txtTime.SetEnabled(false));
        _txtTime.EventTickSecond += () => AudioManager.Play(_sfxTick, isLoop: false);
        _txtTime.EventTimeUp += TimeUp;
        Face.SetActive(false);
    }

    private void StaticBus_Start(TStart _)
    {
        Face.SetActive(true);
        _txtTime.Construct(Seconds);
    }

    private void TimeUp()
    {
        GameObject.SetActive(false);
        StaticBus<TTimeUp>.Post(null);
    }
}
