using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Fills the pixels that no mesh has covered yet, at the farthest depth.</summary>
internal sealed class SkyPass(GL gl, MeshPainter painter)
{
    // An orthographic camera would see one point of the dome.
    private static readonly Matrix4x4 StandInLens = Viewpoint.Perspective(50, 16f / 9, 0.1f, 10);

    private readonly ConditionalWeakTable<Sky, Mesh> _domes = [];

    public unsafe void Draw(Sky sky, in Viewpoint viewpoint)
    {
        var projection = (viewpoint.IsOrthographic ? viewpoint with { Projection = StandInLens } : viewpoint).ViewProjection;
        gl.UniformMatrix4(painter.Shaders.Use("sky.vert", "color.frag").Location("skyProjection"), 1, false, (float*)&projection);

        var dome = _domes.GetValue(sky, SkyDome.Build);
        painter.Instances.Upload([new(dome, Material.Default, Matrix4x4.Identity)]);
        painter.Draw(painter.Meshes.Get(dome).Whole, 0, 1);
    }
}
