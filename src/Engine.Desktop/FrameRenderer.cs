using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Draws a whole frame into the window: the main camera's view, then the interface.</summary>
internal sealed class FrameRenderer
{
    /// <summary>Room for a shower of sparks, so that the list need not grow in the middle of one.</summary>
    private const int UsualEffectVertices = 16384;

    /// <summary>What a frame without a thumbnail to take may spend on letters and icons asked for ahead.</summary>
    private static readonly TimeSpan AheadBudget = TimeSpan.FromMilliseconds(4);

    private readonly GL _gl;
    private readonly MeshPainter _painter;
    private readonly GpuTextures _textures;
    private readonly ScenePainter _scene;
    private readonly UiPass _ui;
    private readonly DrawList _list;
    private readonly SmoothTarget? _smoothTarget;
    private readonly ScaledTarget? _scaledTarget;
    private readonly uint _noVertices;
    private ThumbnailStudio? _studio;

    public FrameRenderer(GL gl, Quality quality, long pixelBudget)
    {
        _gl = gl;
        _painter = new(gl);
        _textures = new(gl);
        _scene = new(gl, _painter, _textures);
        _ui = new(gl, _painter.Shaders, _textures);
        _list = new(quality);
        _list.Effects.EnsureCapacity(UsualEffectVertices);
        if (quality == Quality.High)
            _smoothTarget = new(gl);
        else
            _scaledTarget = new(gl, _painter.Shaders, pixelBudget);
        _noVertices = gl.GenVertexArray();
        gl.Disable(EnableCap.Dither);
    }

    /// <summary>Whether the last frame showed a blank in place of a thumbnail.</summary>
    public bool OwesThumbnails => _textures.Wanted.Count > 0;

    public void Draw(int width, int height)
    {
        // One a frame, so that opening a page of pictures does not freeze the game.
        if (_textures.Wanted.TryDequeue(out var thumbnail) || Graphics.TryNextAhead(out thumbnail))
            (_studio ??= new(_gl, _painter, _textures)).Take(thumbnail);
        else
            Graphics.BakeSomeAhead(AheadBudget);

        Graphics.Stats.BeginFrame();
        DrawWorld(width, height);
        _ui.DrawScreen(width, height);

        _painter.Meshes.EndFrame();
        _textures.Cache.EndFrame();
        Graphics.Stats.GpuResources = _painter.Meshes.Count + _textures.Cache.Count;
    }

    /// <summary>The least that a frame can cost: a clear and one gradient over the whole window.</summary>
    public void DrawFloor(int width, int height)
    {
        Clear(width, height);
        _gl.Disable(EnableCap.Blend);
        _painter.Shaders.Use("gradient.vert", "color.frag");
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    private void DrawWorld(int width, int height)
    {
        Graphics.Stats.SceneSize = (width, height);
        if (Camera.Main is not { } camera)
        {
            Clear(width, height);
            return;
        }

        _list.Collect(camera);
        if (_smoothTarget is { } smooth)
        {
            _scene.Draw(_list, smooth.Prepare(width, height), width, height);
            _ui.Paint(_list.Viewpoint);
            _ui.DrawSigns(_list.Viewpoint);
            smooth.CopyToWindow();
            return;
        }

        var (framebuffer, sceneWidth, sceneHeight) = _scaledTarget!.Prepare(width, height);
        Graphics.Stats.SceneSize = (sceneWidth, sceneHeight);
        _scene.Draw(_list, framebuffer, sceneWidth, sceneHeight);
        _ui.Paint(_list.Viewpoint);
        if (framebuffer == 0)
        {
            _ui.DrawSigns(_list.Viewpoint);
            return;
        }

        // Waits for the scene's last pixels, so it comes after the painting.
        _scaledTarget.CopyToWindow();
        _ui.DrawSigns(_list.Viewpoint, _scaledTarget.Depth);
    }

    private void Clear(int width, int height)
    {
        var color = Sky.Current.Gradient[^1];
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Viewport(0, 0, (uint)width, (uint)height);
        _gl.DepthMask(true);
        _gl.ClearColor(color.R, color.G, color.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }
}
