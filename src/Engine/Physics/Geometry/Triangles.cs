/*
 * Finds how far a point lies from a triangle: straight along the normal when it is over the face,
 * otherwise the shortest offset from the three edges.
 */
namespace Engine;

internal static class Triangles
{
    /// <summary>From the nearest point of the triangle to <paramref name="point"/>.</summary>
    public static Vector3 OffsetTo(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 normal = Vector3.Cross(b - a, c - a);
        // A triangle without area has a zero normal and fails these strict tests, so the division
        // below never meets zero.
        if (IsWithin(point, a, b, normal) && IsWithin(point, b, c, normal) && IsWithin(point, c, a, normal))
            return normal * (Vector3.Dot(point - a, normal) / normal.LengthSquared());
        return Shorter(Shorter(OffsetToEdge(point, a, b), OffsetToEdge(point, b, c)), OffsetToEdge(point, c, a));
    }

    private static bool IsWithin(Vector3 point, Vector3 from, Vector3 to, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(to - from, point - from), normal) > 0;

    private static Vector3 OffsetToEdge(Vector3 point, Vector3 from, Vector3 to)
    {
        Vector3 edge = to - from;
        // On an edge of length 4, a point 6 along gives 24 / 16 = 1.5, clamped to the far corner.
        float along = Vector3.Dot(point - from, edge) / MathF.Max(edge.LengthSquared(), 1e-12f);
        return point - from - edge * Math.Clamp(along, 0, 1);
    }

    private static Vector3 Shorter(Vector3 a, Vector3 b) => a.LengthSquared() <= b.LengthSquared() ? a : b;
}
