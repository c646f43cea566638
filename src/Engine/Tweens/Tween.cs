namespace Engine;

/// <summary>
/// A change over time. It plays from the next update on, in game time, and is killed when it completes unless it is kept.
/// It runs on an inactive target and ends silently with a destroyed one. A killed tween ignores every call.
/// </summary>
public abstract partial class Tween
{
    public const int Endless = -1;

    /// <summary>The position before anything has happened, not even what is due at time 0.</summary>
    private protected const float Unstarted = -1;

    // Sixty steps of a sixtieth must make a second, whatever the rounding.
    private const double Tolerance = 1e-5;

    private double _elapsed;
    private int _loop;
    private float _position = Unstarted;
    private bool _isKilled;

    /// <summary>Counts jumps from outside, so that an advance notices when one of its own callbacks has taken over.</summary>
    private int _jumps;

    private protected Tween() => Tweens.Add(this);

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The delay and all loops; infinite for an endless tween.</summary>
    public float TotalDuration => Loops == Endless ? float.PositiveInfinity : DelaySeconds + Duration * Loops;

    /// <summary>Seconds played, the delay included.</summary>
    public float Elapsed => (float)_elapsed;

    public float TimeScale { get; set; } = 1;

    public bool IsAlive => !_isKilled && Target?.IsDestroyed != true;

    public bool IsPlaying { get => field && IsAlive; private set; } = true;

    public bool IsBackwards { get; private set; }

    public bool IsComplete { get; private set; }

    internal EngineObject? Target { get; set; }

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal float DelaySeconds { get; set; }

    internal int Loops { get; set; } = 1;

    internal LoopType LoopType { get; set; }

    internal TweenPhase Phase { get; set; }

    internal TweenClock TimeBase { get; set; }

    internal bool AutoKill { get; set; } = true;

    internal bool IsNested { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    /// <summary>Goes on in the present direction.</summary>
    public void Play() => IsPlaying = IsBackwards ? _position != Unstarted : !IsComplete;

    public void PlayForward()
    {
        IsBackwards = false;
        Play();
    }

    public void PlayBackwards()
    {
        IsBackwards = true;
        Play();
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Never completes the tween; safe from its own callbacks.</summary>
    public void Kill() => _isKilled = true;

    /// <summary>Puts the start values back, delay included, and pauses. No callback runs.</summary>
    public void Rewind()
    {
        if (!IsAlive) return;

        _jumps++;
        (_elapsed, _loop, _position) = (0, 0, Unstarted);
        IsPlaying = IsComplete = false;
        ResetToStart();
    }

    public void Restart()
    {
        Rewind();
        PlayForward();
    }

    /// <summary>Jumps to the end, past the callbacks within a sequence, and completes. An endless tween ignores this.</summary>
    public void Complete()
    {
        if (Loops == Endless) return;

        _jumps++;
        Seek(TotalDuration, withCallbacks: false);
    }

    /// <summary>Plays on by some seconds, if playing. The engine calls this unless the phase is <see cref="TweenPhase.Manual"/>.</summary>
    public void Advance(float seconds)
    {
        // A stopped clock holds back even what is due at once.
        if (!IsPlaying || (seconds == 0 && TotalDuration > 0)) return;

        Seek(_elapsed + seconds * TimeScale * (IsBackwards ? -1 : 1), withCallbacks: true);
        if (IsBackwards && _elapsed <= 0) Rewind();
    }

    internal void Seek(double time, bool withCallbacks)
    {
        if (!IsAlive) return;

        bool isAtEnd = time >= TotalDuration - Tolerance && (!IsBackwards || !withCallbacks);
        _elapsed = isAtEnd ? TotalDuration : Math.Clamp(time, 0, TotalDuration);
        double played = _elapsed - DelaySeconds;
        if (played < 0 && _position == Unstarted) return;

        int jumps = _jumps;
        int lastLoop = Loops == Endless ? int.MaxValue : Loops - 1;
        int loop = Duration > 0 ? (int)Math.Clamp(played / Duration, 0, lastLoop) : 0;
        while (_loop != loop)
        {
            bool isForward = _loop < loop;
            MoveWithinLoop(isForward ? Duration : 0, withCallbacks);
            if (WasInterrupted(jumps)) return;

            _loop += isForward ? 1 : -1;
            _position = isForward ? 0 : Duration;
            if (isForward && LoopType != LoopType.Yoyo)
            {
                _position = Unstarted;
                ResetToStart();
            }
        }

        MoveWithinLoop(isAtEnd ? Duration : (float)Math.Max(0, played - (double)loop * Duration), withCallbacks);
        if (!WasInterrupted(jumps)) Updated?.Invoke();
        if (WasInterrupted(jumps)) return;

        bool wasComplete = IsComplete;
        IsComplete = isAtEnd;
        if (!isAtEnd || wasComplete) return;

        IsPlaying = false;
        Completed?.Invoke();
        if (AutoKill && !IsNested && jumps == _jumps) Kill();
    }

    /// <summary>Shows the state at <paramref name="to"/>, coming from <paramref name="from"/>; both are seconds within a loop.</summary>
    private protected abstract void Apply(float from, float to, int loop, bool withCallbacks);

    private protected abstract void ResetToStart();

    private protected int Jumps => _jumps;

    private protected bool WasInterrupted(int jumps) => _isKilled || jumps != _jumps;

    private void MoveWithinLoop(float position, bool withCallbacks)
    {
        float from = _position;
        _position = position;
        if (LoopType == LoopType.Yoyo && _loop % 2 == 1) Apply(Duration - from, Duration - position, _loop, withCallbacks);
        else Apply(from, position, _loop, withCallbacks);
    }
}
