using Silk.NET.OpenGL;

namespace Flagpoint.Desktop;

/// <summary>
/// Keeps a large window playable with no graphics card: the world is drawn smaller and stretched. The UI stays sharp.
/// </summary>
internal sealed class Enlarger(GL gl, Quality quality)
{
    private RenderTarget? small;

    /// <summary>Where to draw a world that is meant for <paramref name="screen"/>.</summary>
    public Destination DraftFor(Destination screen)
    {
        var share = MathF.Sqrt(quality.MostPixels / (screen.Size.X * screen.Size.Y));
        Vector2? size = share < 1 ? Vector2.Round(screen.Size * share) : null;
        if (small?.Size != size)
        {
            small?.Dispose();
            small = size is null ? null : new(gl, size.Value);
        }

        return small?.Destination ?? screen;
    }

    public void Deliver(Destination screen)
    {
        if (small is null) return;
        gl.Copy(small.Destination, screen);
        gl.DrawTo(screen);
    }
}
