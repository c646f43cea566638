using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Darkens only the pixels whose depth lies in a thin slab around a blob, so a shadow ends where its ledge ends.</summary>
internal sealed class BlobPass(GL gl, MeshPainter painter)
{
    private const float SlabAbove = 0.07f;
    private const float SlabBelow = 0.3f;

    // The outlines number their silhouettes in the bits below this one.
    private const int SlabBit = 0x80;

    private readonly List<DrawItem> _glass = [];

    public void Draw(DrawList list)
    {
        if (list.Blobs.Count == 0)
            return;

        GiveGlassDepth(list);
        var blobs = CollectionsMarshal.AsSpan(list.Blobs);
        var square = painter.Meshes.Get(blobs[0].Mesh).Whole;
        var sink = painter.Shaders.Use("blob.vert", "blob.frag").Location("sink");
        painter.Instances.Upload(blobs);
        gl.Enable(EnableCap.StencilTest);

        gl.ColorMask(false, false, false, false);
        gl.StencilFunc(StencilFunction.Always, SlabBit, SlabBit);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        gl.Uniform1(sink, -SlabAbove);
        painter.Draw(square, 0, blobs.Length);

        gl.ColorMask(true, true, true, true);
        gl.StencilFunc(StencilFunction.Equal, SlabBit, SlabBit);
        gl.DepthFunc(DepthFunction.Greater);
        gl.Uniform1(sink, SlabBelow);
        painter.Draw(square, 0, blobs.Length);

        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.StencilTest);
    }

    // See-through floors left no depth when they were drawn, yet a jump must show where it lands on them too.
    private void GiveGlassDepth(DrawList list)
    {
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(list.Transparent))
        {
            if (item is { ReceivesShadows: true, Material: { Unlit: false, Additive: false, TwoSided: false, Glow: < 1 } })
                _glass.Add(item);
        }

        gl.DepthMask(true);
        painter.DrawDepth(list, CollectionsMarshal.AsSpan(_glass));
        gl.DepthMask(false);
        _glass.Clear();
    }
}
