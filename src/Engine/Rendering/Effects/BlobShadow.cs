namespace Engine;

/// <summary>A round shadow on whatever lies straight below its object, which shows where a jump will land.</summary>
public sealed class BlobShadow : Component, IDrawable
{
    public float Radius { get; set; } = 0.6f;

    public void Submit(DrawList list)
    {
        var radius = Radius * Transform.WorldScale.X;
        var world = Matrix4x4.CreateScale(2 * radius) * Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(Transform.Position);
        list.Blobs.Add(new(FlatMeshes.Square, Material.Default, world) { Tint = Color.Hex(0x1E3264, 0.38f) });
    }

    protected override void OnEnable() => Drawables.Add(this);

    protected override void OnDisable() => Drawables.Remove(this);
}
