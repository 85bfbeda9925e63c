using Silk.NET.OpenGL;

namespace Flagpoint.Desktop;

// PENDING
public sealed class UiPainter(GL gl, Func<Camera, uint> pictureOf)
{
    /// <summary>Draws over the bound target, whose viewport is the app's screen size; depth test and culling are off.</summary>
    public void Draw(App app) => _ = (gl, pictureOf);
}
