/*
 * Gives drawing a texture to land in, with optional depth and multisampling. Drawing goes to
 * Destination; with samples that is a second framebuffer backed by renderbuffers, and the texture
 * gets its pixels only when Resolve is called. Construction leaves its last framebuffer bound, so
 * callers bind the destination they want afterwards.
 */
using Silk.NET.OpenGL;

namespace Flagpoint.Desktop;

/// <summary>A picture with depth to draw into. With multisampling, <see cref="Resolve"/> fills its texture.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint resolved;
    private readonly uint drawn;
    private readonly List<uint> buffers = [];
    private readonly bool ownsTexture;

    public RenderTarget(GL gl, Vector2 size, bool hasDepth = false, uint samples = 0)
        : this(gl, NewPicture(gl, size), size, hasDepth, samples)
    {
        ownsTexture = true;
    }

    /// <summary>Draws into a picture that another context made, and that outlives this.</summary>
    public RenderTarget(GL gl, uint texture, Vector2 size, bool hasDepth)
        : this(gl, texture, size, hasDepth, samples: 0)
    {
    }

    private RenderTarget(GL gl, uint texture, Vector2 size, bool hasDepth, uint samples)
    {
        (this.gl, Size, Texture) = (gl, size, texture);
        drawn = resolved = NewFramebuffer();
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture, 0);
        if (samples > 0)
        {
            // Binds a second framebuffer, so this colour attachment and the depth below both go to
            // it and not to the texture's. A framebuffer is complete only if its attachments agree
            // in sample count.
            drawn = NewFramebuffer();
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }

        if (hasDepth) Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public Vector2 Size { get; }

    public uint Texture { get; }

    public Destination Destination => new(drawn, Size);

    public void Resolve()
    {
        // The sizes are equal, as a multisampled blit requires. Copy leaves the resolved
        // framebuffer bound for drawing, so further drawing needs Destination bound again.
        if (drawn != resolved) gl.Copy(Destination, new(resolved, Size));
    }

    public void Dispose()
    {
        // Without samples both names are the same, and OpenGL ignores a name that is already
        // deleted.
        gl.DeleteFramebuffers([drawn, resolved]);
        gl.DeleteRenderbuffers([.. buffers]);
        if (ownsTexture) gl.DeleteTexture(Texture);
    }

    public static uint NewPicture(GL gl, Vector2 size) =>
        gl.NewTexture(InternalFormat.Rgba8, (int)size.X, (int)size.Y, PixelFormat.Rgba, PixelType.UnsignedByte);

    private uint NewFramebuffer()
    {
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return framebuffer;
    }

    private void Attach(FramebufferAttachment place, InternalFormat format, uint samples)
    {
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffers[^1]);
        // Zero samples gives ordinary single-sampled storage, so plain depth takes this path too.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Size.X, (uint)Size.Y);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffers[^1]);
    }
}
