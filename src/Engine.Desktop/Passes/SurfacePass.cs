using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>
/// Draws the meshes. The high tier lights, shadows and fogs every pixel. The low tier does its work per vertex, and spends a shadow
/// lookup and fog on a pixel only where it shows most: on wide, level ground.
/// </summary>
internal sealed class SurfacePass(GL gl, MeshPainter painter, GpuTextures textures)
{
    private const float SmallestGroundArea = 4;

    // Up to this size a second draw call costs more than treating the whole mesh as ground.
    private const int FewIndices = 600;

    public void DrawOpaque(DrawList list)
    {
        var items = CollectionsMarshal.AsSpan(list.Opaque);
        painter.Instances.Upload(items);
        DrawBatches(list, items, isGround: false, ShaderFeatures.None);

        // Last, so that the costliest pixels are shaded only where nothing stands in front of them.
        DrawBatches(list, items, isGround: true, ShaderFeatures.None);
    }

    public void DrawTransparent(DrawList list)
    {
        var items = CollectionsMarshal.AsSpan(list.Transparent);
        painter.Instances.Upload(items);
        DrawBatches(list, items, isGround: false, ShaderFeatures.Blended);
    }

    private void DrawBatches(DrawList list, ReadOnlySpan<DrawItem> items, bool isGround, ShaderFeatures features)
    {
        for (int first = 0, count; first < items.Length; first += count)
        {
            count = MeshPainter.BatchLength(items, first);
            ref readonly var item = ref items[first];
            var mesh = painter.Meshes.Get(item.Mesh);
            var (props, ground) = HasGround(list, mesh, items.Slice(first, count)) ? Split(mesh) : (mesh.Whole, default);
            var part = isGround ? ground : props;
            if (part.IndexCount == 0)
                continue;

            Apply(painter.Use("surface.vert", "surface.frag", features | FeaturesOf(item, list.Quality, isGround), list, item), item);
            painter.Draw(part, first, count);
        }

        gl.Disable(EnableCap.CullFace);
    }

    private static bool HasGround(DrawList list, GpuMesh mesh, ReadOnlySpan<DrawItem> batch)
    {
        if (list.Quality == Quality.High || batch[0].BoneCount > 0 || batch[0].Material is { Unlit: true } or { IsTransparent: true })
            return false;

        foreach (ref readonly var item in batch)
        {
            if (mesh.GroundArea * item.Placement.X.AsVector3().Length() * item.Placement.Z.AsVector3().Length() >= SmallestGroundArea)
                return true;
        }

        return false;
    }

    private static (MeshPart Props, MeshPart Ground) Split(GpuMesh mesh) =>
        mesh.Whole.IndexCount <= FewIndices ? (default, mesh.Whole) : (mesh.Props, mesh.Ground);

    private static ShaderFeatures FeaturesOf(in DrawItem item, Quality quality, bool isGround)
    {
        var features = item.Material.Texture is null ? ShaderFeatures.None : ShaderFeatures.Textured;
        if (item.Material.Unlit)
            return features | ShaderFeatures.Unlit;
        if (quality == Quality.High)
            features |= ShaderFeatures.PixelLit;
        else if (!isGround)
            return features;

        return features | ShaderFeatures.PixelFog | (item.ReceivesShadows && item.Material.Glow < 1 ? ShaderFeatures.Shadowed : 0);
    }

    private void Apply(ShaderProgram program, in DrawItem item)
    {
        var material = item.Material;
        gl.Uniform3(program.Location("surface"), material.Glow, material.TwoSided ? 1f : 0f, material.Additive ? 0f : 1f);
        gl.CullFace(item.IsMirrored ? TriangleFace.Front : TriangleFace.Back);
        if (material.TwoSided)
            gl.Disable(EnableCap.CullFace);
        else
            gl.Enable(EnableCap.CullFace);

        if (material.Texture is null)
            return;

        var (scale, offset) = (material.TextureScale, material.TextureOffset);
        gl.Uniform4(program.Location("textureWindow"), scale.X, scale.Y, offset.X, offset.Y);
        textures.Bind(material.Texture);
    }
}
