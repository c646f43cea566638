using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Uploads textures as they are first shown.</summary>
internal sealed class GpuTextures(GL gl)
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private static readonly Texture Blank = new(1, 1, [0]);

    public GpuCache<Texture, GpuTexture> Cache { get; } = new(texture => new(gl, texture));

    /// <summary>Thumbnails that were asked for before they had been taken.</summary>
    public Queue<Texture> Wanted { get; } = [];

    /// <summary>Binds to the active unit, with straight alpha. A thumbnail is blank for a frame or so, until it has been taken.</summary>
    public void Bind(Texture texture)
    {
        if (texture.Pending is not null && !Wanted.Contains(texture))
            Wanted.Enqueue(texture);

        gl.BindTexture(Target, Cache.Get(texture.Pending is null ? texture : Blank).Handle);
    }

    internal sealed class GpuTexture : IDisposable
    {
        private readonly GL _gl;

        public GpuTexture(GL gl, Texture texture)
        {
            (_gl, Handle) = (gl, gl.GenTexture());
            var (width, height) = ((uint)texture.Width, (uint)texture.Height);
            var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
            var shrink = Graphics.Quality == Quality.High ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
            gl.BindTexture(Target, Handle);
            gl.TexImage2D<uint>(
                Target, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels);
            gl.GenerateMipmap(Target);
            gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)shrink);
            gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)wrap);
            gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)wrap);
        }

        public uint Handle { get; }

        public void Dispose() => _gl.DeleteTexture(Handle);
    }
}
