/*
 * Renders the shadow casters' depth into a square texture and leaves it bound on the shadow map's
 * unit. Draw renders again only when the list's shadows are stale, else it reuses the depth of an
 * earlier call. A redraw leaves its own framebuffer and viewport set, so the caller must set
 * others afterwards, and must have depth testing and depth writes on beforehand.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Keeps a shadow map up to date and bound for the surfaces that read it.</summary>
internal sealed unsafe class ShadowPass
{
    private const uint Size = ShadowVolume.Resolution;

    private readonly GL _gl;
    private readonly MeshPainter _painter;
    private readonly uint _map;
    private readonly uint _framebuffer;

    public ShadowPass(GL gl, MeshPainter painter)
    {
        (_gl, _painter, _map, _framebuffer) = (gl, painter, gl.GenTexture(), gl.GenFramebuffer());
        const TextureTarget Map = TextureTarget.Texture2D;
        gl.BindTexture(Map, _map);
        gl.TexImage2D(Map, 0, InternalFormat.DepthComponent16, Size, Size, 0, PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        // Sampling returns the outcome of a depth comparison instead of the depth, which linear
        // filtering can blend into softer edges.
        gl.TexParameter(Map, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(Map, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Map, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Map, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Map, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.BindTexture(Map, 0);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Map, _map, 0);
        // Only depth is attached, so there is no colour buffer to write or read.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public void Draw(DrawList list)
    {
        if (list.Shadows.IsStale)
            Redraw(list);

        _gl.ActiveTexture(TextureUnit.Texture0 + ShaderLibrary.ShadowMapUnit);
        _gl.BindTexture(TextureTarget.Texture2D, _map);
        // Back to unit 0, so that a later bind that picks no unit does not replace the shadow map.
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    private void Redraw(DrawList list)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, Size, Size);
        // Comes before the scissor, which would limit the clear too and leave the border
        // uncleared.
        _gl.Clear(ClearBufferMask.DepthBufferBit);

        // The outermost texels stay clear: whatever lies beyond the map reads them, and so is in the sun.
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(1, 1, Size - 2, Size - 2);
        _painter.DrawDepth(list, CollectionsMarshal.AsSpan(list.Shadows.Casters), ShaderFeatures.FromSun);
        _gl.Disable(EnableCap.ScissorTest);
    }
}
