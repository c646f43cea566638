/*
 * Lets a scene be drawn with four samples a pixel and then averages it into a plain picture, which
 * can be read or copied to the window. Prepare must come first in a frame, since it sizes the
 * storage that Resolve and CopyToWindow work on. The size is remembered, so storage is made anew
 * only when it changes.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>A multisampled picture off the screen.</summary>
internal sealed class SmoothTarget(GL gl)
{
    private const uint Samples = 4;

    private readonly uint _sampled = gl.GenFramebuffer();
    private readonly uint _resolved = gl.GenFramebuffer();
    private readonly uint _sampledColor = gl.GenRenderbuffer();
    private readonly uint _sampledDepth = gl.GenRenderbuffer();
    private readonly uint _resolvedColor = gl.GenRenderbuffer();
    private int _width, _height;

    /// <summary>Gives the framebuffer to draw into.</summary>
    public uint Prepare(int width, int height)
    {
        // Both sizes start at zero, so the first call with a real size falls through and attaches
        // the storage.
        if (width == _width && height == _height)
            return _sampled;

        (_width, _height) = (width, height);
        Attach(_sampled, FramebufferAttachment.ColorAttachment0, _sampledColor, InternalFormat.Rgba8, Samples);
        Attach(_sampled, FramebufferAttachment.DepthStencilAttachment, _sampledDepth, InternalFormat.Depth24Stencil8, Samples);
        // Zero samples makes ordinary storage, which a blit can average into. It has no depth, as
        // only colour is copied.
        Attach(_resolved, FramebufferAttachment.ColorAttachment0, _resolvedColor, InternalFormat.Rgba8, 0);
        return _sampled;
    }

    /// <summary>Averages the samples and leaves the result bound for reading.</summary>
    public void Resolve() => Copy(_sampled, _resolved);

    // In two steps, because samples can be averaged only into the very same pixel format, which the window need not have.
    public void CopyToWindow()
    {
        Resolve();
        Copy(_resolved, 0);
    }

    private void Copy(uint from, uint to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        // Source and destination rectangles are equal, as averaging samples requires, so nothing
        // is scaled and Nearest loses nothing.
        gl.BlitFramebuffer(0, 0, _width, _height, 0, 0, _width, _height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        // Binds the destination for both reading and drawing: the averaged picture after Resolve,
        // the window after CopyToWindow.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, to);
    }

    private void Attach(uint framebuffer, FramebufferAttachment attachment, uint storage, InternalFormat format, uint samples)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)_width, (uint)_height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, storage);
    }
}
