/*
 * Gathers a draw list's camera, shadow, light and fog values into one block of plain data for the
 * shaders. The values are taken once, when the struct is built, so later changes to the list need
 * a new one. Field order and sizes are the memory layout, so a change here needs the same change
 * in the shader's block.
 */
using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>The uniform block of scene.glsl, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct SceneUniforms(DrawList list)
{
    /// <summary>The engine's clip-space depth runs from 0 to w, OpenGL's from -w to w.</summary>
    private static readonly Matrix4x4 ToOpenGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    /// <summary>
    /// Depth z becomes 2z - w: 0 goes to -w, and w stays w.
    /// </summary>
    public readonly Matrix4x4 ViewProjection = list.Viewpoint.ViewProjection * ToOpenGlDepth;
    public readonly Matrix4x4 ShadowProjection = list.Shadows.ViewProjection * ToOpenGlDepth;
    public readonly Vector4 Eye = new(list.Viewpoint.Eye, 1);
    public readonly Vector4 Forward = new(list.Viewpoint.Forward, 0);
    public readonly Vector4 Sun = new(Vector3.Normalize(list.Lighting.SunDirection), list.Shadows.TexelSize);
    public readonly Color SunColor = list.Lighting.SunColor;
    public readonly Color AmbientAbove = list.Lighting.AmbientAbove;
    public readonly Color AmbientBelow = list.Lighting.AmbientBelow;
    public readonly Color FogColor = list.Lighting.Fog.WithAlpha(list.Lighting.FogAmount);
    /// <summary>
    /// Fog from 20 to 120 gives 20 and 0.01.
    /// </summary>
    public readonly Vector4 FogRange = new(list.Lighting.FogStart, 1 / (list.Lighting.FogEnd - list.Lighting.FogStart), 0, 0);
}
