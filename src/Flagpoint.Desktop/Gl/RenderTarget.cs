using Silk.NET.OpenGL;

namespace Flagpoint.Desktop;

/// <summary>A picture with depth to draw into. With multisampling, <see cref="Resolve"/> fills its texture.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint resolved;
    private readonly uint drawn;
    private readonly List<uint> buffers = [];

    public RenderTarget(GL gl, Vector2 size, bool hasDepth = false, uint samples = 0)
    {
        (this.gl, Size) = (gl, size);
        Texture = gl.NewTexture(InternalFormat.Rgba8, (int)size.X, (int)size.Y, PixelFormat.Rgba, PixelType.UnsignedByte);
        drawn = resolved = NewFramebuffer();
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture, 0);
        if (samples > 0)
        {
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
        if (drawn != resolved) gl.Copy(Destination, new(resolved, Size));
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([drawn, resolved]);
        gl.DeleteRenderbuffers([.. buffers]);
        gl.DeleteTexture(Texture);
    }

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
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Size.X, (uint)Size.Y);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffers[^1]);
    }
}
