namespace Engine;

/// <summary>One corner of a mesh.</summary>
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Color Color;
    public Vector2 Uv;

    /// <summary>From 0 (matt) to 1.</summary>
    public float Gloss;

    /// <summary>From 0 (lit by the scene) to 1 (shows its own colour).</summary>
    public float Glow;

    /// <summary>The one bone that moves this vertex in a skinned mesh.</summary>
    public int Bone;
}

/// <summary>
/// Triangles that never change once made, so any number of objects can share them.
/// A triangle (a, b, c) faces the side that cross(b - a, c - a) points away from.
/// </summary>
[Shared]
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;

    public Bounds Bounds { get; } = Measure(vertices);

    public int TriangleCount => Indices.Length / 3;

    private static Bounds Measure(Vertex[] vertices)
    {
        if (vertices.Length == 0) return default;

        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        }

        return Bounds.FromMinMax(min, max);
    }
}
