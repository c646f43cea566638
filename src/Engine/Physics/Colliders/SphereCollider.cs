namespace Engine;

/// <summary>Stays round under an uneven scale, by the largest axis.</summary>
public sealed class SphereCollider : Collider
{
    [Authored] private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set => Reshape(ref _radius, value);
    }

    private protected override Solid Measure(Vector3 position, Quaternion rotation, Vector3 scale) =>
        new(Convex.Capsule(position, rotation, _radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), 0));
}
