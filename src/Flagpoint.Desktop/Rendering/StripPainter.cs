using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Flagpoint.Desktop;

/// <summary>
/// Draws one strip of a view on a thread and an OpenGL context of its own. With no graphics card the driver places every
/// triangle on the thread that draws it, and that bounds the frame once the pixels are shared among many cores.
/// </summary>
internal sealed class StripPainter : IDisposable
{
    private readonly GL gl;
    private readonly SharedContext context;
    private readonly Thread thread;
    private readonly SemaphoreSlim asked = new(0), gathered = new(0), answered = new(0), shadowsHanded = new(0);
    private readonly ManualResetEventSlim started = new();
    private readonly Func<nint> gatheredAwaitShadows;
    private Exception? failure;
    private bool canDraw, isQuitting, forgetsScene, forgetsSizes, hasGathered, hasTakenShadows;

    // Made and used on the painter's own thread, each over a picture that the window's thread made.
    private readonly Dictionary<uint, RenderTarget> pictures = [];
    private WorldRenderer? renderer;
    private nint shadowsDone, pictureDone;
    private double seconds;

    /// <summary>The fence after the strip awaited last, and how long it took: the painter may begin the next meanwhile.</summary>
    private (nint PictureDone, double Seconds) handed;

    /// <summary>What the window's thread asked for last; the painter's thread reads it once asked.</summary>
    private (WorldRenderer Lender, Stage Stage, View View, Strip Strip, (uint Texture, Vector2 Size) Picture) order;

    /// <exception cref="StartFailure">The driver would not share a context, or not on another thread.</exception>
    public StripPainter(Window window)
    {
        (gl, context, gatheredAwaitShadows) = (window.Gl, window.Share(), TellGatheredAndAwaitShadows);
        thread = new(Serve) { IsBackground = true, Name = "Strip painter" };
        thread.Start();
        started.Wait();
        if (canDraw) return;

        thread.Join();
        context.Dispose();
        throw new StartFailure("The second OpenGL context could not be made current on its thread.");
    }

    /// <summary>What it has drawn, as the lender counts.</summary>
    public long Triangles { get; private set; }

    /// <summary>Its renderer lets go of the last scene before it draws again.</summary>
    public void ForgetScene() => forgetsScene = true;

    public void ForgetSizes() => forgetsSizes = true;

    /// <summary>
    /// Starts on a strip: it gathers what the strip shows at once, and draws it once the lender hands over its shadows.
    /// </summary>
    /// <param name="picture">The lender's picture to draw into, which is at least as large as the view.</param>
    public void Begin(WorldRenderer lender, Stage stage, View view, Strip strip, (uint Texture, Vector2 Size) picture)
    {
        order = (lender, stage, view, strip, picture);
        asked.Release();
    }

    /// <summary>Hands over the shadows of the strip begun, once for each.</summary>
    /// <param name="shadowsDone">
    /// A fence after the lender's shadow maps, which the lender deletes once the strip is drawn; none if they failed.
    /// </param>
    public void HandShadows(nint shadowsDone)
    {
        this.shadowsDone = shadowsDone;
        shadowsHanded.Release();
    }

    /// <summary>
    /// Waits until what the strip shows is gathered: from then on the thread reads nothing of the scene, which may change,
    /// only what it and the lender gathered, and the meshes, which do not change.
    /// </summary>
    public void AwaitGathered() => gathered.Wait();

    /// <summary>
    /// Waits for the strip to be handed to the driver. Each strip begun is awaited so, once gathered, and then its
    /// pixels, or it would answer for one frame in the next.
    /// </summary>
    /// <returns>How long the thread took to hand it over.</returns>
    public double AwaitDrawn()
    {
        answered.Wait();
        handed = (pictureDone, seconds);
        (var error, failure) = (failure, null);
        if (error is not null) throw new InvalidOperationException("A strip of the view could not be drawn.", error);
        return handed.Seconds;
    }

    /// <summary>Waits, in the lender's context, for the pixels of the strip awaited last.</summary>
    public void AwaitPixels()
    {
        gl.WaitSync(handed.PictureDone, SyncBehaviorFlags.None, ulong.MaxValue);
        gl.DeleteSync(handed.PictureDone);
    }

    /// <summary>On the window's thread, before the window closes.</summary>
    public void Dispose()
    {
        isQuitting = true;
        asked.Release();
        thread.Join();
        context.Dispose();
    }

    private void Serve()
    {
        // The window's thread waits to hear whether this one can draw at all.
        canDraw = context.MakeCurrent();
        started.Set();
        if (!canDraw) return;

        while (true)
        {
            asked.Wait();
            if (isQuitting) break;
            (hasGathered, hasTakenShadows) = (false, false);
            try
            {
                Draw();
            }
            catch (Exception error)
            {
                failure = error;
            }

            // A strip that failed early must not keep the window's thread waiting, nor take the next strip's shadows.
            if (!hasTakenShadows) AwaitShadows();
            if (!hasGathered) TellGathered();
            answered.Release();
        }

        foreach (var old in pictures.Values) old.Dispose();
        context.Release();
    }

    private void Draw()
    {
        var own = renderer ??= new(gl, order.Lender);
        if (forgetsScene) own.ForgetScene();
        if (forgetsSizes)
        {
            foreach (var old in pictures.Values) old.Dispose();
            pictures.Clear();
        }

        (forgetsScene, forgetsSizes) = (false, false);
        var (texture, size) = order.Picture;
        var picture = pictures.TryGetValue(texture, out var known) ? known
            : pictures[texture] = new(gl, texture, size, hasDepth: true);

        // What a strip costs moves the seam; making the renderer and its pictures does not.
        var start = Stopwatch.GetTimestamp();
        own.DrawLentStrip(order.Stage, order.View, order.Strip, picture.Destination, gatheredAwaitShadows);
        pictureDone = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        (Triangles, seconds) = (own.Triangles, Stopwatch.GetElapsedTime(start).TotalSeconds);
    }

    /// <summary>Once the strip is gathered: tells the window's thread, then waits for the lender's shadows.</summary>
    private nint TellGatheredAndAwaitShadows()
    {
        TellGathered();
        return AwaitShadows();
    }

    private nint AwaitShadows()
    {
        shadowsHanded.Wait();
        hasTakenShadows = true;
        return shadowsDone;
    }

    private void TellGathered()
    {
        hasGathered = true;
        gathered.Release();
    }
}
