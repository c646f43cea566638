using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Takes thumbnails. They are small and taken once, so they get the high tier's look on any computer.</summary>
internal sealed class ThumbnailStudio(GL gl, MeshPainter painter, GpuTextures textures)
{
    private readonly ScenePainter _scene = new(gl, painter, textures);
    private readonly SmoothTarget _target = new(gl);

    /// <summary>A subject that fails to build is logged and leaves its picture clear.</summary>
    public void Take(Texture texture)
    {
        var pixels = new uint[texture.Width * texture.Height];
        Log.Guard(() => Draw(texture.Pending!, texture.Width, texture.Height, pixels));
        texture.Develop(pixels);
    }

    private void Draw(Thumbnail thumbnail, int width, int height, uint[] pixels)
    {
        var list = new DrawList(Quality.High);
        list.Collect(thumbnail, (float)width / height);
        _scene.Draw(list, _target.Prepare(width, height), width, height);
        _target.Resolve();
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        Unpremultiply(MemoryMarshal.AsBytes(pixels.AsSpan()));
    }

    private static void Unpremultiply(Span<byte> rgba)
    {
        for (var pixel = 0; pixel < rgba.Length; pixel += 4)
        {
            var alpha = rgba[pixel + 3];
            if (alpha is 0 or 255)
                continue;

            foreach (ref var channel in rgba.Slice(pixel, 3))
                channel = (byte)Math.Min(255, channel * 255 / alpha);
        }
    }
}
