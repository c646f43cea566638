using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>
/// Draws the signs in the world and the interface over it. Both are painted first, while a software renderer is still filling the
/// scene's pixels on its other threads, and drawn once the scene is there to be drawn over.
/// </summary>
internal sealed unsafe class UiPass
{
    private const int AtlasUnit = 2;

    private readonly UIFrame _signFrame = new(), _screenFrame = new();
    private UIDrawList? _signs, _screen;
    private readonly GL _gl;
    private readonly ShaderLibrary _shaders;
    private readonly GpuTextures _textures;
    private readonly uint _vertexArray;
    private readonly uint _vertices;
    private readonly uint _atlas;

    public UiPass(GL gl, ShaderLibrary shaders, GpuTextures textures)
    {
        (_gl, _shaders, _textures) = (gl, shaders, textures);
        (_vertexArray, _vertices, _atlas) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenTexture());
        gl.BindVertexArray(_vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        Describe(0, nameof(UIVertex.Position), 3);
        Describe(1, nameof(UIVertex.Local), 4);
        Describe(2, nameof(UIVertex.Shape), 4);
        Describe(3, nameof(UIVertex.Softness), 2);
        Describe(4, nameof(UIVertex.Fill), 4, VertexAttribPointerType.UnsignedByte);
        Describe(5, nameof(UIVertex.Outline), 4, VertexAttribPointerType.UnsignedByte);

        // The atlas keeps a texture unit to itself, so it is bound only once.
        gl.ActiveTexture(TextureUnit.Texture0 + AtlasUnit);
        gl.BindTexture(TextureTarget.Texture2D, _atlas);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.R8, SymbolAtlas.Width, SymbolAtlas.Height, 0,
            PixelFormat.Red, PixelType.UnsignedByte,
            new byte[SymbolAtlas.Width * SymbolAtlas.Height]);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.Uniform1(shaders.Use("ui.vert", "ui.frag").Location("atlas"), AtlasUnit);
        gl.Uniform1(shaders.Use("ui.vert", "ui.frag", ShaderFeatures.BehindScene).Location("atlas"), AtlasUnit);
    }

    /// <summary>Lays out the screen and the signs in view for this frame's two draws.</summary>
    public void Paint(in Viewpoint viewpoint)
    {
        _signs = _signFrame.PaintSigns(viewpoint);
        _screen = _screenFrame.PaintScreen();
    }

    /// <summary>Into the bound framebuffer, behind whatever its depths say is nearer.</summary>
    public void DrawSigns(in Viewpoint viewpoint)
    {
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthMask(false);
        Draw(_signs!, viewpoint.ViewProjection);
        _gl.Disable(EnableCap.DepthTest);
    }

    /// <summary>Into the bound framebuffer, which has no depths, behind whatever the scene's own depths say is nearer.</summary>
    public void DrawSigns(in Viewpoint viewpoint, SceneDepth behind) => Draw(_signs!, viewpoint.ViewProjection, behind);

    /// <summary>The interface over the whole window. Paints it first if this frame has no scene.</summary>
    public void DrawScreen(int width, int height)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Viewport(0, 0, (uint)width, (uint)height);

        // Flattens z, which a marker that follows the world may carry.
        var toClip = Matrix4x4.CreateScale(2f / width, 2f / height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0.5f);
        Draw(_screen ?? _screenFrame.PaintScreen(), toClip);
        (_signs, _screen) = (null, null);
    }

    private void Describe(uint location, string field, int count, VertexAttribPointerType type = VertexAttribPointerType.Float)
    {
        _gl.EnableVertexAttribArray(location);
        _gl.VertexAttribPointer(location, count, type, normalized: true, (uint)sizeof(UIVertex), (void*)Marshal.OffsetOf<UIVertex>(field));
    }

    private void Draw(UIDrawList list, Matrix4x4 toClip, SceneDepth? behind = null)
    {
        if (list.Batches.IsEmpty) return;

        UploadNewSymbols();
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.BindVertexArray(_vertexArray);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, list.Indices, BufferUsageARB.StreamDraw);

        foreach (var batch in list.Batches)
        {
            var features = batch.Picture is null ? ShaderFeatures.None : ShaderFeatures.Textured;
            if (behind is not null) features |= ShaderFeatures.BehindScene;
            var program = _shaders.Use("ui.vert", batch.IsPlain ? "color.frag" : "ui.frag", features);
            _gl.UniformMatrix4(program.Location("toClip"), 1, false, (float*)&toClip);
            if (behind is { } depth)
            {
                _gl.Uniform1(program.Location("sceneDepth"), depth.Unit);
                _gl.Uniform2(program.Location("sceneScale"), depth.Scale);
            }

            if (batch.Picture is { } picture) _textures.Bind(picture);
            Clip(batch.Clip);
            _gl.DrawElements(
                PrimitiveType.Triangles, (uint)batch.IndexCount, DrawElementsType.UnsignedInt, (void*)(batch.FirstIndex * sizeof(int)));
            Graphics.Stats.CountDraw(batch.IndexCount / 3);
        }

        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.Blend);
    }

    private void Clip(Rect? clip)
    {
        if (clip is not { } area)
        {
            _gl.Disable(EnableCap.ScissorTest);
            return;
        }

        var (corner, size) = (Vector2.Round(area.Min), Vector2.Round(area.Size));
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
    }

    private void UploadNewSymbols()
    {
        var rows = SymbolAtlas.TakeChanges(out int firstRow);
        if (rows.IsEmpty) return;

        _gl.ActiveTexture(TextureUnit.Texture0 + AtlasUnit);
        _gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, 0, firstRow, SymbolAtlas.Width, (uint)(rows.Length / SymbolAtlas.Width),
            PixelFormat.Red, PixelType.UnsignedByte, rows);
        _gl.ActiveTexture(TextureUnit.Texture0);
    }
}
