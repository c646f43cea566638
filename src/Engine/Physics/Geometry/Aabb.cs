/*
 * Supplies the cheap box arithmetic that comes before exact shape tests. Around and Posed build
 * boxes, With, Grown and Swept widen them into search areas, and Meets and Holds compare them with
 * bounds included, so boxes that merely touch still meet.
 */
using Jitter2.LinearMath;

namespace Engine;

/// <summary>An axis-aligned box by its corners, for telling quickly what cannot touch.</summary>
internal readonly record struct Aabb(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Extents => (Max - Min) / 2;

    public static implicit operator JBoundingBox(Aabb box) => new(box.Min, box.Max);

    public static implicit operator Aabb(JBoundingBox box) => new(box.Min, box.Max);

    public static Aabb Around(ReadOnlySpan<Vector3> points)
    {
        // Starting from the first point keeps the origin out of the box; no points give an empty
        // box at the origin.
        Vector3 min = points.IsEmpty ? default : points[0], max = min;
        foreach (Vector3 point in points) (min, max) = (Vector3.MinNative(min, point), Vector3.MaxNative(max, point));
        return new Aabb(min, max);
    }

    public bool Meets(in Aabb other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public bool Holds(in Aabb other) => Vector3.LessThanOrEqualAll(Min, other.Min) && Vector3.LessThanOrEqualAll(other.Max, Max);

    public Aabb With(in Aabb other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    public Aabb Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Aabb Swept(Vector3 travel) => With(new Aabb(Min + travel, Max + travel));

    /// <summary>
    /// Min stays below Max only while no scale is negative.
    /// </summary>
    public Aabb Scaled(Vector3 scale) => new(Min * scale, Max * scale);

    /// <summary>The box round this one, turned about the origin and then moved.</summary>
    public Aabb Posed(Vector3 position, Quaternion rotation)
    {
        Vector3 extents = Extents;
        Vector3 centre = position + rotation * Centre;
        // Each turned axis adds its absolute share. Extents (2, 1, 0) after a quarter turn about Z
        // reach (0, 2, 0) + (1, 0, 0) = (1, 2, 0).
        Vector3 reach = Vector3.Abs(rotation * Vector3.UnitX) * extents.X
            + Vector3.Abs(rotation * Vector3.UnitY) * extents.Y
            + Vector3.Abs(rotation * Vector3.UnitZ) * extents.Z;
        return new Aabb(centre - reach, centre + reach);
    }
}
