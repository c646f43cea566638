/*
 * Clips a mesh against a plane, one triangle at a time. InFrontOf walks the edges in order, keeps
 * corners on or in front of the plane, has Between make a vertex where an edge crosses it, and
 * fans the resulting corners into new triangles.
 */
namespace Content;

public static class Slicing
{
    /// <summary>The part of a mesh in front of a plane. The cut is left open, so the two parts fit together without a seam.</summary>
    public static Mesh InFrontOf(this Mesh mesh, Plane plane)
    {
        var builder = new MeshBuilder();
        Dictionary<int, int> kept = [];
        List<int> corners = [];
        foreach (int[] triangle in mesh.Indices.Chunk(3))
        {
            corners.Clear();
            for (int i = 0; i < 3; i++)
            {
                Vertex start = mesh.Vertices[triangle[i]], end = mesh.Vertices[triangle[(i + 1) % 3]];
                float before = Plane.DotCoordinate(plane, start.Position), after = Plane.DotCoordinate(plane, end.Position);
                if (before >= 0) corners.Add(kept.TryGetValue(triangle[i], out int index) ? index : kept[triangle[i]] = builder.Add(start));
                // Just one end is in front here, so the divisor is not zero: distances 3 and -1
                // give 3 / 4 of the way.
                if (before >= 0 != after >= 0) corners.Add(builder.Add(Between(start, end, before / (before - after))));
            }

            for (int i = 2; i < corners.Count; i++) builder.Triangle(corners[0], corners[i - 1], corners[i]);
        }

        return builder.ToMesh();
    }

    /// <summary>
    /// What is not listed, such as Gloss and Bone, comes from the start unblended.
    /// </summary>
    private static Vertex Between(Vertex start, Vertex end, float share) => start with
    {
        Position = Vector3.Lerp(start.Position, end.Position, share),
        Normal = Vector3.Lerp(start.Normal, end.Normal, share).Normalized,
        Color = Color.Lerp(start.Color, end.Color, share),
        Uv = Vector2.Lerp(start.Uv, end.Uv, share),
    };
}
