namespace Content;

/// <summary>
/// Keeps a piece of the interface out of an opening's glide, where a sign in the world would pass under it, and fades it in once
/// the shot that it belongs to is live and the camera has arrived at it.
/// </summary>
public sealed class ComesInWith : Behaviour
{
    private const float FadeSeconds = 0.3f;

    private CanvasGroup _group = null!;

    /// <summary>Tells the shot by what is on the live virtual camera's object.</summary>
    public required Func<VirtualCamera, bool> IsShot { get; init; }

    protected override void OnWake() => _group = GameObject.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false });

    protected override void OnUpdate()
    {
        bool hasArrived = VirtualCamera.Live is { } live && IsShot(live) && !CameraDirector.IsAnyBlending;
        _group.Alpha = hasArrived ? Math.Min(1, _group.Alpha + Clock.Delta / FadeSeconds) : 0;
        if (_group.Alpha >= 1) Enabled = false;
    }
}
