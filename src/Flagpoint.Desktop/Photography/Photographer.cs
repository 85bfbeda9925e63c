using SkiaSharp;

namespace Flagpoint.Desktop;

/// <summary>
/// Draws an app at its screen size with no display, just as the window would. It belongs to the thread that made it.
/// </summary>
public sealed class Photographer : IDisposable
{
    /// <summary>Windows may not be opened or closed by two threads at once.</summary>
    private static readonly Lock Door = new();

    private readonly Window window;
    private readonly FramePainter painter;
    private readonly Darkroom darkroom;

    public Photographer()
    {
        lock (Door) window = new(64, 64, offscreen: true);
        painter = new(window.Gl);
        darkroom = new(window.Gl, painter);
    }

    /// <inheritdoc cref="FramePainter.Triangles"/>
    public int Triangles => painter.Triangles;

    /// <summary>Another photographer may have worked on this thread since.</summary>
    private Darkroom Room
    {
        get
        {
            window.MakeCurrent();
            return darkroom;
        }
    }

    /// <inheritdoc cref="Darkroom.Save"/>
    public static void Save(SKBitmap picture, string path) => Darkroom.Save(picture, path);

    /// <inheritdoc cref="Darkroom.Draw"/>
    public void Draw(App app) => Room.Draw(app);

    public SKBitmap Take(App app) => Room.Take(app);

    /// <summary>Writes a PNG file of the app as it is now.</summary>
    public void Save(App app, string path)
    {
        using var picture = Take(app);
        Save(picture, path);
    }

    /// <inheritdoc cref="Darkroom.SaveWanted"/>
    public void SaveWanted(App app, string folder) => Room.SaveWanted(app, folder);

    public void Dispose()
    {
        lock (Door) window.Dispose();
    }
}
