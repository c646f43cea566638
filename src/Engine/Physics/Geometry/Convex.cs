using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

internal enum ConvexKind : byte
{
    Box,

    /// <summary>A segment with a radius round it: a capsule, a sphere or a point.</summary>
    Round,
    Cylinder,
    Hull,
    Triangle,
}

/// <summary>A convex solid posed in the world: a core shape, grown by <see cref="Radius"/>.</summary>
internal partial struct Convex : ISupportMappable
{
    public ConvexKind Kind;
    public Vector3 Position;
    public Quaternion Rotation;

    /// <summary>Half the core's size; for a hull or a triangle, the scale of its corners.</summary>
    public Vector3 Extents;
    public float Radius;
    private ArraySegment<Vector3> _corners;
    private Aabb _cornerBox;

    /// <summary>The box round the core, before it is posed.</summary>
    public readonly Aabb CoreBox => Kind is ConvexKind.Hull or ConvexKind.Triangle ? _cornerBox.Scaled(Extents) : new(-Extents, Extents);

    /// <summary>The radius to which the solid's sides curve: naught for flat ones.</summary>
    public readonly float SideRadius => Kind == ConvexKind.Cylinder ? Extents.X : Radius;

    public static Convex Box(Vector3 position, Quaternion rotation, Vector3 halfSize) =>
        new() { Kind = ConvexKind.Box, Position = position, Rotation = rotation, Extents = halfSize };

    public static Convex Sphere(Vector3 position, float radius) => Capsule(position, Quaternion.Identity, radius, 0);

    public static Convex Capsule(Vector3 position, Quaternion rotation, float radius, float halfSegment) =>
        new() { Kind = ConvexKind.Round, Position = position, Rotation = rotation, Extents = new(0, halfSegment, 0), Radius = radius };

    public static Convex Cylinder(Vector3 position, Quaternion rotation, float radius, float halfHeight) =>
        new() { Kind = ConvexKind.Cylinder, Position = position, Rotation = rotation, Extents = new(radius, halfHeight, radius) };

    public static Convex Hull(Vector3 position, Quaternion rotation, Vector3 scale, ArraySegment<Vector3> corners, Aabb cornerBox) => new()
    {
        Kind = corners.Count == 3 ? ConvexKind.Triangle : ConvexKind.Hull,
        Position = position,
        Rotation = rotation,
        Extents = scale,
        _corners = corners,
        _cornerBox = cornerBox,
    };

    public readonly Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation) * (point - Position);

    public readonly Vector3 ToWorld(Vector3 point) => Position + Rotation * point;

    /// <summary>The world-aligned box round the solid.</summary>
    public readonly Aabb Enclose() => CoreBox.Posed(Position, Rotation).Grown(Radius);

    /// <summary>The point of the core that lies furthest in a local direction.</summary>
    public readonly Vector3 Furthest(Vector3 direction)
    {
        switch (Kind)
        {
            case ConvexKind.Box or ConvexKind.Round:
                return Vector3.CopySign(Extents, direction);
            case ConvexKind.Cylinder:
                Vector3 rim = direction.Flat.Normalized * Extents.X;
                return rim with { Y = MathF.CopySign(Extents.Y, direction.Y) };
            default:
                Vector3 best = default;
                float bestReach = float.MinValue;
                foreach (Vector3 corner in _corners.AsSpan())
                {
                    float reach = Vector3.Dot(corner * Extents, direction);
                    if (reach > bestReach) (best, bestReach) = (corner * Extents, reach);
                }

                return best;
        }
    }

    /// <summary>The point of the solid, radius and all, that lies furthest in a world direction.</summary>
    public readonly Vector3 FurthestInWorld(Vector3 direction) =>
        ToWorld(Furthest(Quaternion.Conjugate(Rotation) * direction)) + direction.Normalized * Radius;

    public readonly void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public readonly void GetCenter(out JVector point)
    {
        Vector3 sum = default;
        foreach (Vector3 corner in _corners.AsSpan()) sum += corner;
        point = sum * Extents / Math.Max(1, _corners.Count);
    }

    private readonly Vector3 Corner(int index) => _corners[index] * Extents;
}
