using SkiaSharp;

namespace Flagpoint.Desktop;

/// <summary>
/// Draws an app at its screen size with no display, just as the window would. It belongs to the thread that made it.
/// </summary>
public sealed class Photographer : IDisposable
{
    /// <summary>
    /// One photographer works at a time in a process. Windows may not be opened or closed by two threads at once, and
    /// one thread's closing has crashed another that was drawing.
    /// </summary>
    private static readonly TakingTurns Door = new();

    private readonly Window window;
    private readonly FramePainter painter;
    private readonly Darkroom darkroom;

    /// <param name="splitsViews">Whether two threads draw each view, each a strip of it, whatever the machine.</param>
    public Photographer(bool? splitsViews = null)
    {
        Door.Enter();
        try
        {
            window = new(64, 64, offscreen: true);
            painter = new(window, splitsViews);
        }
        catch
        {
            window?.Dispose();
            Door.Leave();
            throw;
        }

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

    /// <inheritdoc cref="Darkroom.DrawAhead"/>
    public void DrawAhead(App app, Action? lastIsDone = null) => Room.DrawAhead(app, lastIsDone);

    /// <inheritdoc cref="Darkroom.AwaitPixels"/>
    public void AwaitPixels() => Room.AwaitPixels();

    public SKBitmap Take(App app) => Room.Take(app);

    /// <inheritdoc cref="Darkroom.Read"/>
    public SKBitmap TakeLast(App app) => Room.Read(app);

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
        painter.Dispose();
        window.Dispose();
        Door.Leave();
    }
}

/// <summary>A room that one thread at a time may use, as often at once as it likes, and that any thread may leave.</summary>
internal sealed class TakingTurns
{
    private readonly SemaphoreSlim free = new(1);
    private int owner, depth;

    public void Enter()
    {
        var me = Environment.CurrentManagedThreadId;
        if (Volatile.Read(ref owner) != me)
        {
            free.Wait();
            owner = me;
        }

        depth++;
    }

    public void Leave()
    {
        if (--depth > 0) return;
        owner = 0;
        free.Release();
    }
}
