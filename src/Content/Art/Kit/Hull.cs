namespace Content;

/// <summary>The collider that a shape gets if it is made solid.</summary>
public sealed record Hull(Func<Collider> Create)
{
    public static Hull Box(Vector3 size, Vector3 centre = default) => new(() => new BoxCollider { Size = size, Center = centre });

    /// <summary>Standing on the origin.</summary>
    public static Hull Block(Vector3 size) => Box(size, new(0, size.Y / 2, 0));

    /// <summary>Hanging under the origin.</summary>
    public static Hull Slab(Vector3 size) => Box(size, new(0, -size.Y / 2, 0));

    public static Hull Ball(float radius, float centreHeight = 0) =>
        new(() => new SphereCollider { Radius = radius, Center = new(0, centreHeight, 0) });

    /// <summary>From the origin up to a height, or down to a negative one.</summary>
    public static Hull Cylinder(float radius, float height) =>
        new(() => new CylinderCollider { Radius = radius, Height = MathF.Abs(height), Center = new(0, height / 2, 0) });

    public static Hull Triangles(Action<Pen> draw, bool isConvex = false) =>
        new(() => new MeshCollider { Mesh = MeshBuilder.Build(draw, Detail.Collision), IsConvex = isConvex });
}
