/*
 * Reduces overlap tests between colliders to tests between convex pieces. In yields a Pieces
 * enumerator, which gives the hull once or, for a mesh, each triangle whose box meets the area,
 * posed like the hull.
 */
namespace Engine;

/// <summary>A collider's shape, posed in the world: one convex solid, or the triangles within that hull.</summary>
internal readonly struct Solid(Convex hull, TriangleTree? triangles = null)
{
    private const float LeastScale = 1e-6f;

    public readonly Convex Hull = hull;

    public bool IsConvex => triangles is null;

    public Aabb Enclose() => Hull.Enclose();

    public Solid PosedAt(Vector3 position, Quaternion rotation) => new(Hull with { Position = position, Rotation = rotation }, triangles);

    /// <summary>The convex pieces that may lie in an area.</summary>
    public Pieces In(in Aabb area) => new(Hull, triangles, triangles is null ? area : ToMeshSpace(area));

    public bool Overlaps(in Solid other)
    {
        // A convex side goes to the other solid as one piece; otherwise each nearby triangle of
        // this one does, and the other may then walk its own.
        if (IsConvex) return other.Overlaps(Hull);

        foreach (Convex piece in In(other.Enclose()))
        {
            if (other.Overlaps(piece)) return true;
        }

        return false;
    }

    public bool Overlaps(in Convex other)
    {
        if (IsConvex) return Hull.Overlaps(other);

        foreach (Convex piece in In(other.Enclose()))
        {
            if (piece.Overlaps(other)) return true;
        }

        return false;
    }

    private Aabb ToMeshSpace(in Aabb area)
    {
        // The floor avoids dividing by zero: on an axis scaled to 0, an area from -1 to 1 becomes
        // about -1e6 to 1e6.
        Vector3 scale = Vector3.Max(Hull.Extents, new Vector3(LeastScale));
        return new Aabb(area.Min - Hull.Position, area.Max - Hull.Position)
            .Posed(Vector3.Zero, Quaternion.Conjugate(Hull.Rotation))
            .Scaled(Vector3.One / scale);
    }

    internal struct Pieces(Convex hull, TriangleTree? triangles, Aabb area)
    {
        private int _cursor;

        public Convex Current { get; private set; } = hull;

        /// <summary>
        /// A copy, so each loop advances its own cursor.
        /// </summary>
        public readonly Pieces GetEnumerator() => this;

        public bool MoveNext()
        {
            // True on the first call only; Current already holds the hull.
            if (triangles is null) return _cursor++ == 0;
            if (!triangles.FindNext(area, ref _cursor, out ArraySegment<Vector3> corners)) return false;

            Current = Convex.Hull(Current.Position, Current.Rotation, Current.Extents, corners, Aabb.Around(corners));
            return true;
        }
    }
}
