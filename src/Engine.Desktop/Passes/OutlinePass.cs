using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Marks a group's silhouette in the stencil, then draws a swollen copy of its meshes everywhere but there.</summary>
internal sealed class OutlinePass(GL gl, MeshPainter painter)
{
    private const float ReferenceHeight = 720;
    private const int Marks = 0x7F;

    public void Draw(DrawList list)
    {
        var outlines = CollectionsMarshal.AsSpan(list.Outlines);
        gl.Enable(EnableCap.StencilTest);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        while (!outlines.IsEmpty)
        {
            var count = 1;
            while (count < outlines.Length && outlines[count].Group == outlines[0].Group)
                count++;

            DrawGroup(list, outlines[..count]);
            outlines = outlines[count..];
        }

        gl.Disable(EnableCap.StencilTest);
    }

    private void DrawGroup(DrawList list, ReadOnlySpan<OutlineItem> group)
    {
        var mark = group[0].Group % Marks + 1;
        gl.StencilFunc(StencilFunction.Always, mark, Marks);
        gl.Disable(EnableCap.DepthTest);
        foreach (ref readonly var outline in group)
            painter.DrawDepth(list, [outline.Item]);

        gl.Enable(EnableCap.DepthTest);
        gl.StencilFunc(StencilFunction.Notequal, mark, Marks);
        foreach (var (item, width, _) in group)
        {
            var program = painter.Use("outline.vert", "color.frag", ShaderFeatures.None, list, item);
            gl.Uniform1(program.Location("width"), 2 * width / ReferenceHeight / list.Viewpoint.Projection.M22);
            painter.Instances.Upload([item]);
            painter.Draw(painter.Meshes.Get(item.Mesh).Hull, 0, 1);
        }
    }
}
