namespace Engine;

/// <summary>
/// Gives the <see cref="Camera"/> on its object the live <see cref="VirtualCamera"/>'s shot, and glides over when another takes its place.
/// While none is live the camera is left to whoever wants to move it, and the next one starts with a cut.
/// </summary>
public sealed class CameraDirector : Component
{
    private static readonly List<CameraDirector> s_running = [];

    private Camera _camera = null!;
    private VirtualCamera? _shown;
    private Shot _blendFrom;
    private float _blendLeft;

    /// <summary>In game time.</summary>
    public float BlendSeconds { get; set; } = 1;

    public bool IsBlending => _blendLeft > 0;

    /// <summary>Whether a camera is still gliding over to the live shot.</summary>
    public static bool IsAnyBlending
    {
        get
        {
            foreach (var director in s_running)
            {
                if (director.IsBlending) return true;
            }

            return false;
        }
    }

    internal static void UpdateAll()
    {
        foreach (var director in s_running) Log.Guard(director, static each => each.Direct(Clock.Delta));
    }

    protected override void OnWake() => _camera = Require<Camera>();

    protected override void OnEnable() => s_running.Add(this);

    protected override void OnDisable()
    {
        s_running.Remove(this);
        _shown = null;
    }

    private void Direct(float seconds)
    {
        var live = VirtualCamera.Live;
        bool hasChanged = live != _shown;
        if (hasChanged)
        {
            _blendFrom = new(Transform.Position, Transform.Rotation, _camera.FieldOfView);
            _blendLeft = _shown != null && live != null ? BlendSeconds : 0;
            _shown = live;
        }

        if (live == null) return;

        var shot = live.Solve(seconds, hasChanged);
        _blendLeft -= seconds;
        if (IsBlending) shot = Shot.Blend(shot, _blendFrom, Maths.SmoothStep(_blendLeft / BlendSeconds));

        Transform.SetPose(shot.Position, shot.Rotation);
        _camera.FieldOfView = shot.FieldOfView;
    }
}
