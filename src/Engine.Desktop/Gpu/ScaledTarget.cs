using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>
/// The low tier's picture of the scene, drawn at no more than a budget of pixels and stretched over the window, with the signs and
/// the interface drawn over it at the window's own size, so that letters stay sharp.
/// </summary>
/// <remarks>
/// A software renderer works through the vertices on the drawing thread and fills pixels on one thread for each processor. With many
/// processors the vertices take longer than the pixels, and stretching costs more than it saves; with few, a large window costs its
/// whole area. So the budget grows with the processors, and a window has to pass it well before the scene is drawn any smaller.
/// </remarks>
internal sealed class ScaledTarget
{
    /// <summary>What each of the renderer's threads fills in time: four of them make a 1280×720 picture. Measured, and judged by eye.</summary>
    public const int PixelsPerThread = 1280 * 720 / 4;

    /// <summary>How far a window may pass the budget before stretching saves more than it costs.</summary>
    public const float Leeway = 1.5f;

    /// <summary>What the scene may fill on this machine, unless the window is given a budget of its own.</summary>
    public static readonly long PixelBudget = BudgetFor(Environment.ProcessorCount);

    private const int PictureUnit = 3;
    private const int DepthUnit = 4;

    private readonly GL _gl;
    private readonly ShaderLibrary _shaders;
    private readonly long _budget;
    private readonly uint _framebuffer, _picture, _depth, _noVertices;
    private (int Width, int Height) _window, _scene;

    public ScaledTarget(GL gl, ShaderLibrary shaders, long budget)
    {
        (_gl, _shaders, _budget) = (gl, shaders, budget);
        (_framebuffer, _picture, _depth, _noVertices) = (gl.GenFramebuffer(), gl.GenTexture(), gl.GenTexture(), gl.GenVertexArray());
        Describe(PictureUnit, _picture, GLEnum.Linear);
        Describe(DepthUnit, _depth, GLEnum.Nearest);
        gl.Uniform1(shaders.Use("stretch.vert", "stretch.frag").Location("picture"), PictureUnit);
    }

    /// <summary>What the scene may fill with this many processors: never less than four of the renderer's threads fill.</summary>
    public static long BudgetFor(int processors) => (long)PixelsPerThread * Math.Max(4, processors);

    /// <summary>Where signs drawn over the stretched scene find its depths.</summary>
    public SceneDepth Depth => new(DepthUnit, new(_scene.Width / (float)_window.Width, _scene.Height / (float)_window.Height));

    /// <summary>The size to draw the scene at in a window of this size: the window's own unless it passes the budget well.</summary>
    public static (int Width, int Height) SceneSize(int width, int height, long budget)
    {
        long pixels = (long)width * height;
        if (pixels <= budget * Leeway)
            return (width, height);

        var scale = Math.Sqrt(budget / (double)pixels);
        return (Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)));
    }

    /// <summary>Gives the framebuffer to draw the scene into, and its size: the window itself while it keeps to the budget.</summary>
    public (uint Framebuffer, int Width, int Height) Prepare(int width, int height)
    {
        var scene = SceneSize(width, height, _budget);
        _window = (width, height);
        if (scene == _window)
            return (0, width, height);

        if (scene != _scene)
        {
            _scene = scene;
            Resize();
        }

        return (_framebuffer, scene.Width, scene.Height);
    }

    /// <summary>Stretches the scene over the window, and leaves the window bound with its whole area as the viewport.</summary>
    public void CopyToWindow()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Viewport(0, 0, (uint)_window.Width, (uint)_window.Height);
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.DepthTest);
        _shaders.Use("stretch.vert", "stretch.frag");
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    private void Describe(int unit, uint texture, GLEnum filter)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)filter);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    private unsafe void Resize()
    {
        var (width, height) = ((uint)_scene.Width, (uint)_scene.Height);
        _gl.ActiveTexture(TextureUnit.Texture0 + PictureUnit);
        _gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        _gl.ActiveTexture(TextureUnit.Texture0 + DepthUnit);
        _gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Depth24Stencil8, width, height, 0,
            PixelFormat.DepthStencil, PixelType.UnsignedInt248, null);
        _gl.ActiveTexture(TextureUnit.Texture0);

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, _picture, 0);
        _gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, TextureTarget.Texture2D, _depth, 0);
    }
}

/// <summary>A scene's depths in a texture unit, and how many of its pixels span one of the window's.</summary>
internal readonly record struct SceneDepth(int Unit, Vector2 Scale);
