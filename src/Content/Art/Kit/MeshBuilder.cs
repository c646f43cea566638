namespace Content;

/// <summary>Collects what pens draw and turns it into a mesh.</summary>
public sealed class MeshBuilder
{
    private const float DegenerateArea = 1e-14f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    internal int VertexCount => _vertices.Count;

    /// <summary>Draws a mesh, as finely as the quality tier asks unless a detail is given.</summary>
    public static Mesh Build(Action<Pen> draw, float? detail = null)
    {
        var builder = new MeshBuilder();
        draw(new Pen(builder) { Detail = detail ?? Detail.OfTier });
        return builder.ToMesh();
    }

    internal Mesh ToMesh() => new([.. _vertices], [.. _indices]);

    internal int Add(in Vertex vertex)
    {
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    /// <summary>Winds the triangle to face the way its normals do, so that shapes can be mirrored freely.</summary>
    internal void Triangle(int a, int b, int c)
    {
        Vertex first = _vertices[a], second = _vertices[b], third = _vertices[c];
        var cross = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (cross.LengthSquared() < DegenerateArea)
        {
            return;
        }

        var reversed = Vector3.Dot(cross, first.Normal + second.Normal + third.Normal) > 0;
        _indices.Add(a);
        _indices.Add(reversed ? c : b);
        _indices.Add(reversed ? b : c);
    }
}
