using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

// Distances. All but hulls have a closed form for the nearest point, which stays exact on a floor a hundred metres wide.
internal partial struct Convex
{
    private const int Bisections = 14;
    private const float Touching = 1e-5f;

    /// <summary>The gap to a capsule, negative when they overlap. The normal points out of this solid.</summary>
    public readonly float GapTo(in Capsule capsule, out Vector3 normal)
    {
        Vector3 centre = ToLocal(capsule.Centre);
        Vector3 half = Quaternion.Conjugate(Rotation) * capsule.HalfAxis;
        if (!IsApart(centre, half, out float distance, out normal)) distance = -Depth(centre, half, out normal);
        normal = Rotation * normal;
        return distance - Radius - capsule.Radius;
    }

    /// <summary>The gap between two solids; zero or less when they meet.</summary>
    public readonly float GapTo(in Convex other)
    {
        bool isApart = NarrowPhase.Distance(
            this, other, Rotation, other.Rotation, Position, other.Position, out _, out _, out _, out float distance);
        return (isApart ? distance : 0) - Radius - other.Radius;
    }

    public readonly bool Overlaps(in Convex other)
    {
        if (other.Kind == ConvexKind.Round) return Overlaps(other.AsCapsule());
        if (Kind == ConvexKind.Round) return other.Overlaps(AsCapsule());
        return NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Position, other.Position);
    }

    public readonly bool Overlaps(in Capsule capsule)
    {
        Vector3 half = Quaternion.Conjugate(Rotation) * capsule.HalfAxis;
        return !IsApart(ToLocal(capsule.Centre), half, out float distance, out _) || distance <= Radius + capsule.Radius;
    }

    public readonly Capsule AsCapsule() => new(Position, Rotation * Extents, Radius);

    private readonly bool IsApart(Vector3 centre, Vector3 half, out float distance, out Vector3 normal)
    {
        if (Kind == ConvexKind.Hull)
        {
            var segment = new Segment(half);
            bool apart = NarrowPhase.Distance(this, segment, JQuaternion.Identity, centre, out _, out _, out JVector n, out distance);
            normal = n;
            return apart;
        }

        Vector3 offset = ShortestOffset(centre, half);
        distance = offset.Length();
        normal = offset / MathF.Max(distance, Touching);
        return distance > Touching;
    }

    /// <summary>Along a segment the distance to a convex core falls and then rises, so its slope can be bisected.</summary>
    private readonly Vector3 ShortestOffset(Vector3 centre, Vector3 half)
    {
        Vector3 offset = OffsetTo(centre - half);
        if (Vector3.Dot(offset, half) >= 0) return offset;

        offset = OffsetTo(centre + half);
        if (Vector3.Dot(offset, half) <= 0) return offset;

        Vector3 stride = half;
        for (int i = 0; i < Bisections; i++)
        {
            offset = OffsetTo(centre);
            stride *= 0.5f;
            centre += Vector3.Dot(offset, half) > 0 ? -stride : stride;
        }

        // A segment that pierces a flat core ends a hair's breadth from it, with the offset along itself.
        return offset.LengthSquared() < 16 * stride.LengthSquared() ? Vector3.Zero : offset;
    }

    /// <summary>From the nearest point of the core to a local point.</summary>
    private readonly Vector3 OffsetTo(Vector3 point)
    {
        if (Kind == ConvexKind.Triangle) return Triangles.OffsetTo(point, Corner(0), Corner(1), Corner(2));
        if (Kind != ConvexKind.Cylinder) return point - Vector3.ClampNative(point, -Extents, Extents);

        Vector3 radial = point.Flat;
        float reach = radial.Length();
        Vector3 beyondRim = reach > Extents.X ? radial * (1 - Extents.X / reach) : Vector3.Zero;
        return beyondRim with { Y = point.Y - Math.Clamp(point.Y, -Extents.Y, Extents.Y) };
    }

    /// <summary>How far a segment that meets the core must move, and which way, to leave it.</summary>
    private readonly float Depth(Vector3 centre, Vector3 half, out Vector3 normal)
    {
        if (Kind == ConvexKind.Triangle)
        {
            normal = TriangleNormal(towards: centre - Corner(0));
            return MathF.Abs(Vector3.Dot(half, normal)) - Vector3.Dot(centre - Corner(0), normal);
        }

        if (Kind != ConvexKind.Round
            && NarrowPhase.MprEpa(this, new Segment(half), JQuaternion.Identity, centre, out _, out _, out JVector n, out float depth)
            && n.LengthSquared() > 0.5f)
        {
            normal = n;
            return depth;
        }

        normal = Kind == ConvexKind.Round && Extents.Y > 0 ? Vector3.UnitX : Vector3.Up;
        return 0;
    }

    private readonly Vector3 TriangleNormal(Vector3 towards)
    {
        Vector3 normal = Vector3.Cross(Corner(1) - Corner(0), Corner(2) - Corner(0)).Normalized;
        return Vector3.Dot(normal, towards) < 0 ? -normal : normal;
    }

    private readonly struct Segment(Vector3 half) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) => result = Vector3.Dot(direction, half) >= 0 ? half : -half;

        public void GetCenter(out JVector point) => point = default;
    }
}
