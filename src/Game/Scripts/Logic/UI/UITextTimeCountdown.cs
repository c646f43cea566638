namespace Game;

/// <summary>Counts a time limit down while it is enabled, ticking once per whole second.</summary>
public class UITextTimeCountdown : UITextBase
{
    internal bool _unscaledTime = true;

    private float _timeRemain;
    private int _timeInSecond;

    public event Action? EventTimeUp;

    public event Action? EventTickSecond;

    public float TimeRemain => _timeRemain;

    /// <summary>Shows the time and, if there is any, starts counting.</summary>
    public void Construct(float timeRemain)
    {
        _timeRemain = timeRemain;
        _timeInSecond = WholeSeconds(timeRemain);
        UpdateTimeDisplay(timeRemain);
        Enabled = timeRemain > 0;
    }

    public void SetEnabled(bool enabled) => Enabled = enabled;

    protected static int WholeSeconds(float time) => (int)MathF.Ceiling(time);

    protected override void OnUpdate()
    {
        _timeRemain -= _unscaledTime ? Clock.RealDelta : Clock.Delta;
        if (WholeSeconds(_timeRemain) < _timeInSecond)
        {
            EventTickSecond?.Invoke();
            _timeInSecond = WholeSeconds(_timeRemain);
        }

        if (_timeRemain <= 0)
        {
            _timeRemain = 0;
            Enabled = false;
            EventTimeUp?.Invoke();
        }

        UpdateTimeDisplay(_timeRemain);
    }

    /// <summary>Called every frame: build a new text only when it would differ.</summary>
    protected virtual void UpdateTimeDisplay(float timeToDisplay)
    {
    }
}
