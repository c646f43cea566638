using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Triangles that can be drawn in one call. A plain batch needs nothing but its vertices' fill colours.</summary>
public record struct UIBatch(int FirstIndex, int IndexCount, Texture? Picture, Rect? Clip, bool IsPlain);

/// <summary>A frame's UI as triangles in drawing order, in as few batches as pictures and masks allow.</summary>
public sealed class UIDrawList
{
    private readonly List<UIVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<UIBatch> _batches = [];

    public ReadOnlySpan<UIVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public ReadOnlySpan<UIBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
    }

    /// <summary>How far the list has come, to go back to.</summary>
    internal (int Vertices, int Indices, int Batches) Mark => (_vertices.Count, _indices.Count, _batches.Count);

    /// <summary>Takes out whatever was added after the mark.</summary>
    internal void Rewind((int Vertices, int Indices, int Batches) mark)
    {
        _vertices.RemoveRange(mark.Vertices, _vertices.Count - mark.Vertices);
        _indices.RemoveRange(mark.Indices, _indices.Count - mark.Indices);
        _batches.RemoveRange(mark.Batches, _batches.Count - mark.Batches);
        if (_batches.Count > 0)
        {
            ref var last = ref CollectionsMarshal.AsSpan(_batches)[^1];
            last.IndexCount = mark.Indices - last.FirstIndex;
        }
    }

    /// <summary>Adds a polygon as a fan round its first corner.</summary>
    internal void AddFan(ReadOnlySpan<UIVertex> corners, Texture? picture, Rect? clip, bool isPlain)
    {
        if (_batches is not [.., var last] || last.Picture != picture || last.Clip != clip || last.IsPlain != isPlain)
        {
            _batches.Add(new UIBatch(_indices.Count, 0, picture, clip, isPlain));
        }

        int first = _vertices.Count;
        _vertices.AddRange(corners);
        for (int i = 2; i < corners.Length; i++)
        {
            _indices.Add(first);
            _indices.Add(first + i - 1);
            _indices.Add(first + i);
        }

        ref var batch = ref CollectionsMarshal.AsSpan(_batches)[^1];
        batch.IndexCount = _indices.Count - batch.FirstIndex;
    }
}
