namespace Engine;

/// <summary>One mesh in one place.</summary>
public struct DrawItem(Mesh mesh, Material material, in Matrix4x4 world)
{
    public readonly Mesh Mesh = mesh;
    public readonly Material Material = material;
    public readonly Placement Placement = new(world);

    /// <summary>A negative scale turns the triangles inside out.</summary>
    public readonly bool IsMirrored = world.GetDeterminant() < 0;

    public Color Tint = material.Color;

    /// <summary>Laid over the lit colour, as strongly as its alpha says.</summary>
    public Color Overlay;

    public float Distance;
    public bool ReceivesShadows;

    /// <summary>A skinned mesh's stretch of <see cref="DrawList.Bones"/>, which then replaces its placement.</summary>
    public int FirstBone, BoneCount;

    public readonly bool BatchesWith(in DrawItem other) =>
        Mesh == other.Mesh && BoneCount == 0 && other.BoneCount == 0 && ReceivesShadows == other.ReceivesShadows
        && IsMirrored == other.IsMirrored && Material.BatchesWith(other.Material);
}

/// <summary>An affine matrix as a shader takes it: each coordinate is one dot product with (point, 1).</summary>
public readonly struct Placement
{
    public readonly Vector4 X, Y, Z;

    public Placement(in Matrix4x4 matrix)
    {
        var columns = Matrix4x4.Transpose(matrix);
        (X, Y, Z) = (columns.X, columns.Y, columns.Z);
    }

    public Vector3 Scale => Vector4.SquareRoot(X * X + Y * Y + Z * Z).AsVector3();
}

/// <summary>A line around an item's silhouette, in the item's tint. Neighbours of one group share a single silhouette.</summary>
public readonly record struct OutlineItem(DrawItem Item, float Width, int Group);

/// <summary>A corner of a particle or a line. The colour is premultiplied, so an alpha of 0 adds light.</summary>
public readonly record struct EffectVertex(Vector3 Position, Vector4 Color)
{
    public static Vector4 Premultiply(Color color, bool additive) =>
        new(color.R * color.A, color.G * color.A, color.B * color.A, additive ? 0 : color.A);
}
