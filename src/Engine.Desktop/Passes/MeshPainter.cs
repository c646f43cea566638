using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>What the passes share: the shaders, the meshes on the GPU and the instanced draw call.</summary>
internal sealed unsafe class MeshPainter(GL gl)
{
    public ShaderLibrary Shaders { get; } = new(gl);

    public InstanceBuffer Instances { get; } = new(gl);

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new(gl, mesh));

    /// <summary>How many items from <paramref name="first"/> on can be drawn in one call.</summary>
    public static int BatchLength(ReadOnlySpan<DrawItem> items, int first)
    {
        var end = first + 1;
        while (end < items.Length && items[first].BatchesWith(items[end]))
            end++;
        return end - first;
    }

    /// <summary>Switches to the variant of a program that can place the item, and hands it the item's bones.</summary>
    public ShaderProgram Use(string vertexFile, string fragmentFile, ShaderFeatures features, DrawList list, in DrawItem item)
    {
        if (item.BoneCount == 0)
            return Shaders.Use(vertexFile, fragmentFile, features);

        var program = Shaders.Use(vertexFile, fragmentFile, features | ShaderFeatures.Skinned);
        var bones = CollectionsMarshal.AsSpan(list.Bones).Slice(item.FirstBone, item.BoneCount);
        gl.Uniform4(program.Location("bones"), MemoryMarshal.Cast<Placement, float>(bones));
        return program;
    }

    public void Draw(MeshPart part, int firstInstance, int instances)
    {
        if (part.IndexCount == 0)
            return;

        gl.BindVertexArray(part.VertexArray);
        Instances.Select(firstInstance);
        var offset = (void*)(part.FirstIndex * sizeof(uint));
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)part.IndexCount, DrawElementsType.UnsignedInt, offset, (uint)instances);
        Graphics.Stats.CountDraw(part.IndexCount / 3 * instances);
    }

    /// <summary>Draws items with no colour, for the depth buffer or the stencil.</summary>
    public void DrawDepth(DrawList list, ReadOnlySpan<DrawItem> items, ShaderFeatures features = ShaderFeatures.None)
    {
        gl.ColorMask(false, false, false, false);
        Instances.Upload(items);
        for (int first = 0, count; first < items.Length; first += count)
        {
            count = BatchLength(items, first);
            Use("depth.vert", "depth.frag", features, list, items[first]);
            Draw(Meshes.Get(items[first].Mesh).Whole, first, count);
        }

        gl.ColorMask(true, true, true, true);
    }
}
