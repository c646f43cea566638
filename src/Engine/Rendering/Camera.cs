namespace Engine;

/// <summary>The extra buffers that a camera asks for. No effect reads them yet, so the renderer makes none.</summary>
[Flags]
public enum DepthTextureMode
{
    None = 0,
    Depth = 1,
    DepthNormals = 2,
    MotionVectors = 4,
}

/// <summary>Looks along its object's +z. Screen points are pixels from the bottom left, with z in metres ahead of the camera.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> s_enabled = [];

    /// <summary>The camera that the window shows: the one enabled last.</summary>
    public static Camera? Main => s_enabled.Count > 0 ? s_enabled[^1] : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 700;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>How far ahead shadows reach. A close-up gets crisper ones by lowering it.</summary>
    public float ShadowDistance { get; set; } = 80;

    public DepthTextureMode DepthTextureMode { get; set; }

    public float Aspect => Screen.Aspect;

    public Viewpoint Viewpoint => new(Transform.Position, Transform.Rotation, Projection, ShadowDistance);

    private Matrix4x4 Projection => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Viewpoint.Perspective(FieldOfView, Aspect, Near, Far);

    private static Vector3 ScreenScale => new(Screen.Size, 1);

    /// <summary>Like a screen point, with x and y in 0..1. A point behind the camera has a negative z.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        var size = ViewSizeAt(local.Z == 0 ? 1e-6f : local.Z);
        return new(local.X / size.X + 0.5f, local.Y / size.Y + 0.5f, local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        var size = ViewSizeAt(point.Z);
        var local = new Vector3((point.X - 0.5f) * size.X, (point.Y - 0.5f) * size.Y, point.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * ScreenScale;

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(point / ScreenScale);

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var origin = ScreenToWorldPoint(new(point, Near));
        return new(origin, Vector3.Normalize(ScreenToWorldPoint(new(point, Far)) - origin));
    }

    protected override void OnEnable() => s_enabled.Add(this);

    protected override void OnDisable() => s_enabled.Remove(this);

    private Vector2 ViewSizeAt(float depth)
    {
        var height = 2 * (Orthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));
        return new(height * Aspect, height);
    }
}
