namespace Services;

/// <summary>A full-screen house ad. It keeps the game suspended until it is closed, and so runs on host time.</summary>
public sealed class HouseAdScreen : Behaviour
{
    public const float SkipSeconds = 1;
    public const float RewardSeconds = 3;

    private Action<bool>? _onClosed;
    private bool _isRewarded;
    private float _seconds;

    /// <summary>Whether the ad has been seen for as long as it asks.</summary>
    public bool IsWatched => _seconds >= WatchSeconds;

    public float SecondsLeft => Math.Max(0, WatchSeconds - _seconds);

    /// <summary>From 0 at the opening to 1 when the ad has been watched.</summary>
    public float Progress => 1 - SecondsLeft / WatchSeconds;

    /// <summary>A rewarded ad may be left at any time, at the cost of its reward.</summary>
    public bool CanClose => _isRewarded || IsWatched;

    private float WatchSeconds => _isRewarded ? RewardSeconds : SkipSeconds;

    public void Close()
    {
        if (!CanClose || _onClosed is not { } onClosed) return;

        _onClosed = null;
        GameObject.SetActive(false);
        GameObject.Destroy();
        onClosed(_isRewarded && IsWatched);
    }

    /// <param name="isRewarded">Whether watching earns a reward.</param>
    /// <param name="onClosed">Told whether a reward was earned.</param>
    internal void Construct(bool isRewarded, Action<bool> onClosed) => (_isRewarded, _onClosed) = (isRewarded, onClosed);

    protected override void OnEnable() => App.Suspend();

    protected override void OnDisable() => App.Resume();

    protected override void OnUpdate() => _seconds += Clock.HostDelta;
}
