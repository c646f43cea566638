using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

// Casts advance by the gap over the rate of approach. Against a convex solid that can fall short, but never overshoot.
internal partial struct Convex
{
    private const int MostAdvances = 20;
    private const float Arrived = 2e-4f;
    private const float Grazing = 0.02f;
    private const float RaySkin = 5e-4f;

    /// <summary>Moves a capsule along a unit direction until it is a skin away. One that leaves or grazes is free.</summary>
    public readonly bool Sweep(Capsule capsule, Vector3 direction, float length, float skin, out float distance, out Vector3 normal)
    {
        distance = 0;
        for (int i = 0; ; i++)
        {
            float gap = GapTo(capsule.Moved(direction * distance), out normal);
            float approach = -Vector3.Dot(normal, direction);
            float leastGap = gap - approach * (length - distance);
            bool grazes = approach < Grazing && leastGap >= MathF.Min(skin / 2, gap - Arrived / 2);
            if (approach <= 1e-6f || leastGap >= skin || grazes) return false;
            if (gap <= skin + Arrived || i == MostAdvances) return true;

            distance += (gap - skin) / approach;
        }
    }

    /// <summary>A ray that starts inside misses.</summary>
    public readonly bool Raycast(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        var point = new Capsule(origin, default, 0);
        if (Overlaps(point)) return false;

        if (Kind == ConvexKind.Hull)
        {
            bool hit = NarrowPhase.RayCast(this, Rotation, Position, origin, direction, out distance, out JVector n);
            normal = n;
            return hit && distance <= length && normal != Vector3.Zero;
        }

        if (!Sweep(point, direction, length, RaySkin, out distance, out normal)) return false;

        float lastGap = GapTo(point.Moved(direction * distance), out _);
        distance = MathF.Min(length, distance + lastGap / MathF.Max(0.1f, -Vector3.Dot(normal, direction)));
        if (Kind == ConvexKind.Triangle) normal = WorldTriangleNormal(towards: -direction);
        return true;
    }

    /// <summary>The normal to stand on at a contact: on an edge, that of the adjacent face nearest to up.</summary>
    public readonly Vector3 FaceAt(Vector3 point, Vector3 normal, Vector3 up)
    {
        const float Inset = 0.02f, Lift = 0.2f;
        float upness = Vector3.Dot(normal, up);
        if (Kind == ConvexKind.Round || upness > 0.9999f) return normal;

        Vector3 face;
        Vector3 inward = -(normal - up * upness).Normalized;
        if (Kind == ConvexKind.Triangle) face = WorldTriangleNormal(towards: normal);
        else if (!Raycast(point + inward * Inset + up * Lift, -up, 2 * Lift, out _, out face)) return normal;
        return Vector3.Dot(face, up) > upness ? face : normal;
    }

    private readonly Vector3 WorldTriangleNormal(Vector3 towards) =>
        Rotation * TriangleNormal(Quaternion.Conjugate(Rotation) * towards);
}
