using Silk.NET.OpenGL;

namespace Flagpoint.Desktop;

/// <summary>The depth of the world along one direction: the sun's, for shadows, or straight down, for the sea's bed.</summary>
internal sealed class DepthMap
{
    private readonly GL gl;
    private readonly uint framebuffer;

    /// <param name="compares">Read through a shadow sampler, rather than as depths.</param>
    public DepthMap(GL gl, int side, bool compares)
    {
        (this.gl, Side, framebuffer) = (gl, side, gl.GenFramebuffer());
        Texture = gl.NewTexture(InternalFormat.DepthComponent16, side, side, PixelFormat.DepthComponent, PixelType.UnsignedShort);
        if (compares) gl.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public int Side { get; }

    public uint Texture { get; }

    /// <summary>From the world to the map's coordinates and depth, each 0..1.</summary>
    public Matrix4x4 FromWorld { get; private set; }

    /// <summary>Clears it and makes it the destination, for drawing with this transform.</summary>
    public void Begin(Matrix4x4 worldToClip)
    {
        FromWorld = worldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));
        gl.DrawTo(new(framebuffer, new(Side)));
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }
}
