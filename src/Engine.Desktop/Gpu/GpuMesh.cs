using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

internal readonly record struct MeshPart(uint VertexArray, int FirstIndex, int IndexCount);

/// <summary>A mesh on the GPU, with its level, upward triangles sorted to the end so that they can be shaded differently.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const float LevelNormalY = 0.9f;
    private const float SmallestGroundTriangle = 0.02f;

    // Meshes are uploaded when first seen, in the middle of play, so they share the room in which they are packed.
    private static readonly List<GpuVertex> s_vertices = [];
    private static readonly List<int> s_indices = [];

    private readonly GL _gl;
    private readonly Mesh _mesh;
    private readonly List<uint> _buffers = [];
    private MeshPart _hull;
    private GpuVertex[]? _hullVertices;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (_gl, _mesh) = (gl, mesh);
        var indices = Room(s_indices, mesh.Indices.Length);
        var (propsEnd, groundStart) = (0, indices.Length);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var triangle = mesh.Indices.AsSpan(i, 3);
            var (a, b, c) = (mesh.Vertices[triangle[0]], mesh.Vertices[triangle[1]], mesh.Vertices[triangle[2]]);
            var (side, otherSide) = (b.Position - a.Position, c.Position - a.Position);
            var area = Vector3.Cross(side, otherSide).Length() / 2;
            if (area >= SmallestGroundTriangle && a.Normal.Y > LevelNormalY && b.Normal.Y > LevelNormalY && c.Normal.Y > LevelNormalY)
            {
                GroundArea += area;
                LongestGroundEdge = MathF.Max(LongestGroundEdge, MathF.Max(side.Length(), otherSide.Length()));
                groundStart -= 3;
                triangle.CopyTo(indices[groundStart..]);
            }
            else
            {
                triangle.CopyTo(indices[propsEnd..]);
                propsEnd += 3;
            }
        }

        Whole = Upload(vertex => vertex.Normal, indices);
        Props = Whole with { IndexCount = propsEnd };
        Ground = Whole with { FirstIndex = groundStart, IndexCount = indices.Length - groundStart };
    }

    public MeshPart Whole { get; }

    public MeshPart Props { get; }

    public MeshPart Ground { get; }

    public float GroundArea { get; }

    public float LongestGroundEdge { get; }

    /// <summary>The mesh with one normal per position, so that it swells into an outline without tearing at its edges.</summary>
    public MeshPart Hull => _hull.VertexArray != 0 ? _hull : _hull = Upload(HullVertices, _mesh.Indices);

    /// <summary>The hull's vertices, for a pass that places several hulls itself and draws them at once.</summary>
    public ReadOnlySpan<GpuVertex> HullVertices => _hullVertices ??= WeldedVertices();

    public ReadOnlySpan<int> Indices => _mesh.Indices;

    /// <summary>Points the bound vertex array at <see cref="GpuVertex"/>es in the bound array buffer, and readies it for instances.</summary>
    public static void DescribeVertices(GL gl)
    {
        var (location, offset) = (0u, 0);
        foreach (var floats in GpuVertex.Layout)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, floats, VertexAttribPointerType.Float, false, (uint)sizeof(GpuVertex), (void*)offset);
            offset += floats * sizeof(float);
        }

        InstanceBuffer.EnableAttributes(gl);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArrays([Whole.VertexArray, _hull.VertexArray]);
        _buffers.ForEach(_gl.DeleteBuffer);
    }

    private static Span<T> Room<T>(List<T> shared, int count)
    {
        CollectionsMarshal.SetCount(shared, count);
        return CollectionsMarshal.AsSpan(shared);
    }

    private GpuVertex[] WeldedVertices()
    {
        static Vector3 Welded(Vertex vertex) => Vector3.Round(vertex.Position * 1000) + Vector3.Zero;
        var normals = _mesh.Vertices.GroupBy(Welded, vertex => vertex.Normal)
            .ToDictionary(corner => corner.Key, corner => corner.Distinct().Aggregate(Vector3.Up * 1e-3f, Vector3.Add));
        return Array.ConvertAll(_mesh.Vertices, vertex => new GpuVertex(vertex, normals[Welded(vertex)]));
    }

    private MeshPart Upload(Func<Vertex, Vector3> normalOf, ReadOnlySpan<int> indices)
    {
        var vertices = Room(s_vertices, _mesh.Vertices.Length);
        for (var i = 0; i < vertices.Length; i++) vertices[i] = new(_mesh.Vertices[i], normalOf(_mesh.Vertices[i]));
        return Upload(vertices, indices);
    }

    private MeshPart Upload(ReadOnlySpan<GpuVertex> vertices, ReadOnlySpan<int> indices)
    {
        var vertexArray = _gl.GenVertexArray();
        _gl.BindVertexArray(vertexArray);
        Fill(BufferTargetARB.ArrayBuffer, vertices);
        Fill(BufferTargetARB.ElementArrayBuffer, indices);
        DescribeVertices(_gl);
        return new(vertexArray, 0, indices.Length);
    }

    private void Fill<T>(BufferTargetARB target, ReadOnlySpan<T> data) where T : unmanaged
    {
        _buffers.Add(_gl.GenBuffer());
        _gl.BindBuffer(target, _buffers[^1]);
        _gl.BufferData<T>(target, data, BufferUsageARB.StaticDraw);
    }

    /// <summary>A vertex as the shaders take it.</summary>
    internal readonly struct GpuVertex(Vector3 position, Vector3 normal, Vector4 colorAndGloss, Vector4 extra)
    {
        public readonly Vector3 Position = position;
        public readonly Vector3 Normal = normal;
        public readonly Vector4 ColorAndGloss = colorAndGloss;
        public readonly Vector4 Extra = extra;

        public GpuVertex(Vertex vertex, Vector3 normal)
            : this(vertex.Position, normal, new(vertex.Color.Rgb, vertex.Gloss), new(vertex.Uv, vertex.Glow, vertex.Bone))
        {
        }

        public static ReadOnlySpan<int> Layout => [3, 3, 4, 4];

        /// <summary>Moved where a placement puts it, its normal turned as the shaders turn it.</summary>
        public GpuVertex PlacedBy(in Placement placement)
        {
            var normal = Vector3.Normalize(placement.PlaceDirection(Normal / Vector3.Max(placement.ScaleSquared, new(1e-8f))));
            return new(placement.PlacePoint(Position), normal, ColorAndGloss, Extra);
        }
    }
}
