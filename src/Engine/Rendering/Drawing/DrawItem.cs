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

/// <summary>A line around an item's silhouette, in the item's tint. Neighbours of one group share a single silhouette.</summary>
public readonly record struct OutlineItem(DrawItem Item, float Width, int Group);
