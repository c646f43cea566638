using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Draws a <see cref="DrawList"/>, pass by pass. Each painter has a shadow map of its own.</summary>
internal sealed class ScenePainter(GL gl, MeshPainter painter, GpuTextures textures)
{
    private readonly uint _uniforms = gl.GenBuffer();
    private readonly ShadowPass _shadows = new(gl, painter);
    private readonly SurfacePass _surfaces = new(gl, painter, textures);
    private readonly SkyPass _sky = new(gl, painter);
    private readonly OutlinePass _outlines = new(gl, painter);
    private readonly EffectPass _effects = new(gl, painter.Shaders);
    private readonly BlobPass _blobs = new(gl, painter);

    /// <summary>Leaves the depth test, culling and blending off.</summary>
    public void Draw(DrawList list, uint framebuffer, int width, int height)
    {
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _uniforms);
        gl.BufferData<SceneUniforms>(BufferTargetARB.UniformBuffer, [new(list)], BufferUsageARB.StreamDraw);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        _shadows.Draw(list);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);

        // A software renderer works through vertices on this thread and fills pixels on others, and fills only what it has been
        // handed. Handing over the ground and the sky first, which are many pixels from few vertices, then the props and then the
        // outlines, keeps both kinds busy at once instead of leaving the pixels of a whole pass for the end of the frame.
        _surfaces.DrawGround(list);
        if (list.Backdrop is { } sky)
            _sky.Draw(sky, list.Viewpoint);
        gl.Flush();
        _surfaces.DrawProps(list);
        gl.Flush();

        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _surfaces.DrawTransparent(list);
        if (_outlines.Draw(list))
            gl.Flush();
        _effects.Draw(list);
        _blobs.Draw(list);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
    }
}
