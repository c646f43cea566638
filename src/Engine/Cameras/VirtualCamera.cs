namespace Engine;

/// <summary>
/// A shot that the <see cref="CameraDirector"/> can give the scene's camera. This plain one looks from its object's own pose.
/// Of those that are enabled the highest priority is live, and among equals the one enabled last.
/// </summary>
public class VirtualCamera : Component
{
    private static readonly List<VirtualCamera> s_enabled = [];

    public static VirtualCamera? Live
    {
        get
        {
            VirtualCamera? live = null;
            foreach (var camera in s_enabled)
            {
                if (live == null || camera.Priority >= live.Priority) live = camera;
            }

            return live;
        }
    }

    public int Priority { get; set; } = 10;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;

    /// <summary>What to keep turned to, if anything.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>Called once a frame while this camera is live.</summary>
    /// <param name="isCut">It was not live in the frame before, so there is nothing to move smoothly from.</param>
    internal virtual Shot Solve(float seconds, bool isCut) => new(
        Transform.Position,
        LookAt.IsAlive() ? Quaternion.LookRotation(LookAt.Position - Transform.Position) : Transform.Rotation,
        FieldOfView);

    protected override void OnEnable() => s_enabled.Add(this);

    protected override void OnDisable() => s_enabled.Remove(this);
}
