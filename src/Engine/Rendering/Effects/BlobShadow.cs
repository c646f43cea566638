namespace Engine;

/// <summary>A round shadow on whatever lies straight below its object's origin, which shows where a jump will land.</summary>
public sealed class BlobShadow : Component, IDrawable
{
    private const float Reach = 14;
    private const float ProbeLift = 0.4f;
    private const float Opacity = 0.4f;

    // The high tier has a true shadow, so there the blob is faint until its owner leaves the ground.
    private const float GroundedHighTierOpacity = 0.12f;
    private const float TakeOffHeight = 0.6f;

    // It shrinks a little as its owner rises, but stays easy to aim with.
    private const float SizeAtFullHeight = 0.7f;
    private const float FullHeight = 3;

    private static readonly Color ShadowColor = Color.Hex(0x1E3264);

    public float Radius { get; set; } = 0.6f;

    /// <summary>What the shadow can fall on. Triggers never catch it.</summary>
    public LayerMask Ground { get; set; } = LayerMask.Of(0);

    public void Submit(DrawList list)
    {
        // Along the object's own down, since it may stand upright on a tilted world.
        var up = Transform.Up;
        var origin = Transform.Position + up * ProbeLift;
        var size = 2 * Radius * MathF.Abs(Transform.WorldScale.X);
        if (!list.Sees(new(origin - up * (Reach / 2), Vector3.Abs(up * Reach) + new Vector3(size)))
            || !Physics.Raycast(origin, -up, out var hit, Reach, Ground, hitTriggers: false))
            return;

        var height = hit.Distance - ProbeLift;
        var grounded = list.Quality == Quality.High ? GroundedHighTierOpacity : Opacity;
        var opacity = float.Lerp(grounded, Opacity, Maths.Clamp01(height / TakeOffHeight));
        size *= float.Lerp(1, SizeAtFullHeight, Maths.Clamp01(height / FullHeight));

        var across = MathF.Abs(hit.Normal.Z) < 0.9f ? Vector3.UnitZ : Vector3.Up;
        var world = Matrix4x4.CreateScale(size) * Matrix4x4.CreateWorld(hit.Point, hit.Normal, across);
        list.Blobs.Add(new(FlatMeshes.Square, Material.Default, world) { Tint = ShadowColor.WithAlpha(opacity) });
    }

    protected override void OnEnable() => Drawables.Add(this);

    protected override void OnDisable() => Drawables.Remove(this);
}
