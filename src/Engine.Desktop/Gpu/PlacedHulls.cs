using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>
/// Hulls of meshes placed on this side and streamed together, so that many small outlined meshes take a draw call between them
/// instead of one each. They are drawn with a single instance that does not move them.
/// </summary>
internal sealed unsafe class PlacedHulls
{
    private readonly GL _gl;
    private readonly uint _vertexArray;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly List<GpuMesh.GpuVertex> _placed = [];
    private readonly List<int> _triangles = [];

    public PlacedHulls(GL gl)
    {
        (_gl, _vertexArray, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        GpuMesh.DescribeVertices(gl);
    }

    public void Clear()
    {
        _placed.Clear();
        _triangles.Clear();
    }

    public void Add(GpuMesh mesh, in Placement placement)
    {
        var first = _placed.Count;
        foreach (ref readonly var vertex in mesh.HullVertices)
            _placed.Add(vertex.PlacedBy(placement));
        foreach (var index in mesh.Indices)
            _triangles.Add(first + index);
    }

    public int IndexCount => _triangles.Count;

    /// <summary>What was added from an index on, to draw once <see cref="Upload"/> has run.</summary>
    public MeshPart From(int firstIndex) => new(_vertexArray, firstIndex, _triangles.Count - firstIndex);

    public void Upload()
    {
        if (_triangles.Count == 0)
            return;

        _gl.BindVertexArray(_vertexArray);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData<GpuMesh.GpuVertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_placed), BufferUsageARB.StreamDraw);
        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(_triangles), BufferUsageARB.StreamDraw);
    }
}
