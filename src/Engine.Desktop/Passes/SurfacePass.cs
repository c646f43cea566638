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

    // Fog worked out at the corners is true enough across a triangle this long.
    private const float LongestEdgeForVertexFog = 30;

    // A software renderer's pixel threads idle until they are handed work.
    private const int TrianglesPerFlush = 14_000;

    /// <summary>Wide, level, opaque ground. The high tier singles none out.</summary>
    public void DrawGround(DrawList list) => DrawBatches(list, list.Opaque, isGround: true, ShaderFeatures.None);

    /// <summary>All that is opaque and not ground.</summary>
    public void DrawProps(DrawList list) => DrawBatches(list, list.Opaque, isGround: false, ShaderFeatures.None);

    public void DrawTransparent(DrawList list) => DrawBatches(list, list.Transparent, isGround: false, ShaderFeatures.Blended);

    private void DrawBatches(DrawList list, List<DrawItem> layer, bool isGround, ShaderFeatures features)
    {
        var items = CollectionsMarshal.AsSpan(layer);
        painter.Instances.Upload(items);
        var triangles = 0;
        for (int first = 0, count; first < items.Length; first += count)
        {
            count = MeshPainter.BatchLength(items, first);
            ref readonly var item = ref items[first];
            var mesh = painter.Meshes.Get(item.Mesh);
            var (props, ground) = HasGround(list, mesh, items.Slice(first, count)) ? Split(mesh) : (mesh.Whole, default);
            var part = isGround ? ground : props;
            if (part.IndexCount == 0)
                continue;

            var variant = features | FeaturesOf(item, mesh, list.Quality, isGround);
            Apply(painter.Use("surface.vert", "surface.frag", variant, list, item), item);
            painter.Draw(part, first, count);
            triangles += part.IndexCount / 3 * count;
            if (list.Quality == Quality.Low && triangles > TrianglesPerFlush)
            {
                triangles = 0;
                gl.Flush();
            }
        }

        gl.Disable(EnableCap.CullFace);
    }

    private static bool HasGround(DrawList list, GpuMesh mesh, ReadOnlySpan<DrawItem> batch)
    {
        if (list.Quality == Quality.High || batch[0].BoneCount > 0 || batch[0].Material is { Unlit: true } or { IsTransparent: true })
            return false;

        foreach (ref readonly var item in batch)
        {
            if (mesh.GroundArea * item.Placement.Scale.X * item.Placement.Scale.Z >= SmallestGroundArea)
                return true;
        }

        return false;
    }

    private static (MeshPart Props, MeshPart Ground) Split(GpuMesh mesh) =>
        mesh.Whole.IndexCount <= FewIndices ? (default, mesh.Whole) : (mesh.Props, mesh.Ground);

    private static ShaderFeatures FeaturesOf(in DrawItem item, GpuMesh mesh, Quality quality, bool isGround)
    {
        var features = item.Material.Texture is null ? ShaderFeatures.None : ShaderFeatures.Textured;
        if (item.Material.Unlit)
            return features | ShaderFeatures.Unlit;
        if (quality == Quality.High)
            features |= ShaderFeatures.PixelLit | ShaderFeatures.PixelFog;
        else if (!isGround)
            return features;
        else if (mesh.LongestGroundEdge * MathF.Max(item.Placement.Scale.X, item.Placement.Scale.Z) > LongestEdgeForVertexFog)
            features |= ShaderFeatures.PixelFog;

        return item.ReceivesShadows && item.Material.Glow < 1 ? features | ShaderFeatures.Shadowed : features;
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
