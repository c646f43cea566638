namespace Engine;

/// <summary>A picture of a template. The subject is built and drawn only when a window first shows the picture.</summary>
public sealed class Thumbnail(Func<GameObject> subject)
{
    private const float Near = 0.2f;
    private const float Far = 900;

    /// <summary>Left out, the camera looks from <see cref="From"/> and backs off until the whole subject fits.</summary>
    public Vector3? Eye { get; init; }

    /// <summary>Left out, the middle of the subject.</summary>
    public Vector3? Target { get; init; }

    /// <summary>By default a little off the subject's front, which is its +z.</summary>
    public Vector3 From { get; init; } = new(0.35f, 0.3f, 1);

    public float FieldOfView { get; init; } = 35;

    /// <summary>Without one the background is clear and the light is the day's.</summary>
    public Sky? Sky { get; init; }

    public Texture ToTexture(int width, int height) => new(width, height, []) { Pending = this, Repeats = false };

    public Sprite ToSprite(int width, int height) => new(ToTexture(width, height));

    internal List<Renderer> FindRenderers()
    {
        var root = subject().Transform;
        bool IsShown(Transform transform) => transform == root || (transform.GameObject.IsActiveSelf && IsShown(transform.Parent!));
        return root.GameObject.GetAllInChildren<Renderer>(includeInactive: true)
            .FindAll(found => found.Enabled && IsShown(found.Transform));
    }

    internal Viewpoint ViewpointOn(List<Renderer> renderers, float aspect)
    {
        var bounds = renderers.Select(renderer => renderer.Bounds).DefaultIfEmpty().Aggregate((all, next) => all.Including(next));
        var target = Target ?? bounds.Center;
        var eye = Eye ?? target + Vector3.Normalize(From) * DistanceToFit(bounds with { Center = bounds.Center - target }, aspect);
        var lens = Viewpoint.Perspective(FieldOfView, aspect, Near, Far);
        return new(eye, Quaternion.LookRotation(target - eye), lens, ShadowDistance: 2.4f * Vector3.Distance(eye, target));
    }

    private float DistanceToFit(Bounds subjectBounds, float aspect)
    {
        var seen = subjectBounds.Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.LookRotation(-From))));
        var reach = Vector3.Abs(seen.Center) + seen.Extents;
        return MathF.Max(reach.Y, reach.X / aspect) / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) + reach.Z / 2 + Near;
    }
}
