namespace Engine;

/// <summary>A round collider along its object's up axis. It stays round under an uneven scale, by the larger of x and z.</summary>
public abstract class UprightCollider : Collider
{
    [Authored] private float _radius = 0.5f;
    [Authored] private float _height = 2;

    public float Radius
    {
        get => _radius;
        set => Reshape(ref _radius, value);
    }

    /// <summary>From end to end.</summary>
    public float Height
    {
        get => _height;
        set => Reshape(ref _height, value);
    }

    private protected abstract Convex Shape(Vector3 position, Quaternion rotation, float radius, float halfHeight);

    private protected sealed override Solid Measure(Vector3 position, Quaternion rotation, Vector3 scale) =>
        new(Shape(position, rotation, _radius * MathF.Max(scale.X, scale.Z), _height * scale.Y / 2));
}

public sealed class CapsuleCollider : UprightCollider
{
    private protected override Convex Shape(Vector3 position, Quaternion rotation, float radius, float halfHeight) =>
        Convex.Capsule(position, rotation, radius, MathF.Max(0, halfHeight - radius));
}

public sealed class CylinderCollider : UprightCollider
{
    private protected override Convex Shape(Vector3 position, Quaternion rotation, float radius, float halfHeight) =>
        Convex.Cylinder(position, rotation, radius, halfHeight);
}
