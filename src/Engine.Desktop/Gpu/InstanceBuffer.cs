using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Streams the placement and colours of the items that a pass draws.</summary>
internal sealed unsafe class InstanceBuffer(GL gl)
{
    private const uint FirstLocation = 4;
    private const uint Vectors = 5;

    private readonly uint _buffer = gl.GenBuffer();
    private readonly List<Instance> _instances = [];

    /// <summary>Prepares the bound vertex array to take instances.</summary>
    public static void EnableAttributes(GL gl)
    {
        for (var location = FirstLocation; location < FirstLocation + Vectors; location++)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribDivisor(location, 1);
        }
    }

    public void Upload(ReadOnlySpan<DrawItem> items)
    {
        _instances.Clear();
        foreach (ref readonly var item in items)
            _instances.Add(new(item.Placement, item.Tint, item.Overlay));

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_instances), BufferUsageARB.StreamDraw);
    }

    /// <summary>Points the bound vertex array at an item of the last upload: OpenGL 3.3 has no draw call with a first instance.</summary>
    public void Select(int first)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        for (var i = 0u; i < Vectors; i++)
        {
            var offset = first * sizeof(Instance) + i * sizeof(Vector4);
            gl.VertexAttribPointer(FirstLocation + i, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Instance), (void*)offset);
        }
    }

    private readonly record struct Instance(Placement Placement, Color Tint, Color Overlay);
}
