/*
 * Measures a mesh as the hull of its distinct corners, and hands over the triangle tree too unless
 * the collider is convex, which leaves the hull alone to be tested.
 */
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A mesh's triangles, solid from both sides and hollow; or, when convex, the solid hull round them.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>
    /// Weak keys let the cache reuse a tree without keeping its mesh alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, TriangleTree> s_trees = [];

    [Authored] private Mesh? _mesh;
    [Authored] private bool _isConvex;

    public Mesh? Mesh
    {
        get => _mesh;
        set => Reshape(ref _mesh, value);
    }

    public bool IsConvex
    {
        get => _isConvex;
        set => Reshape(ref _isConvex, value);
    }

    private protected override Solid Measure(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        // Without a mesh the solid is a single point, a sphere of radius 0.
        if (_mesh is null) return new Solid(Convex.Sphere(position, 0));

        TriangleTree tree = s_trees.GetValue(_mesh, static mesh => new TriangleTree(mesh));
        return new Solid(Convex.Hull(position, rotation, scale, tree.Points, tree.Box), _isConvex ? null : tree);
    }
}
