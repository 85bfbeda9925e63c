using Silk.NET.OpenGL;

namespace Flagpoint.Desktop;

/// <summary>Draws whole frames of an app: the cameras' pictures, the main view, and the UI over it. It only reads.</summary>
internal sealed class FramePainter : IDisposable
{
    private readonly GL gl;
    private readonly StripPainters? helpers;
    private readonly Stage stage = new();
    private readonly CameraPictures pictures;
    private readonly Enlarger enlarger;
    private readonly UiPainter ui;
    private View? lastView;
    private Vector2 lastSize;

    /// <summary>
    /// Where the frame begun last is to be finished, and what the renderer had counted before it, until its triangles are
    /// counted.
    /// </summary>
    private (Destination Destination, long? TrianglesBefore)? unfinished;

    /// <summary>What the caller of <see cref="Begin"/> asked to be called once the last frame is finished.</summary>
    private Action? lastCanShow;

    /// <param name="splitsViews">Whether to draw views in two strips at once, whatever the machine.</param>
    public FramePainter(Window window, bool? splitsViews = null)
    {
        gl = window.Gl;
        var quality = Quality.Of(gl);
        PresentsLate = quality.IsSoftware;
        (pictures, enlarger, helpers) = (new(gl), new(gl, quality), StripPainters.For(window, quality, splitsViews));
        ui = new(gl, pictures.TextureOf);
    }

    /// <summary>Of the last frame finished: its world, shadows and pictures.</summary>
    public int Triangles { get; private set; }

    /// <inheritdoc cref="CameraPictures.AreBehind"/>
    public bool IsIncomplete => pictures.AreBehind;

    /// <summary>
    /// Whether the driver fills the pixels on the processor, after the draw calls have returned: the next ticks can then
    /// run meanwhile, between <see cref="Begin"/> and <see cref="Finish"/>, and the frame is shown once the next one's
    /// shadows are drawn and its view gathered.
    /// </summary>
    public bool PresentsLate { get; }

    /// <inheritdoc cref="Stage.IsNew"/>
    public bool SceneIsNew => stage.IsNew;

    private WorldRenderer World => field ??= new(gl, helpers);

    /// <summary>Made once, as the renderer is handed it every frame.</summary>
    private Action FinishingLate => field ??= FinishLate;

    /// <param name="blend">How far through the last tick to show things, 0..1.</param>
    public void Draw(App app, float blend, Destination destination)
    {
        Begin(app, blend, destination);
        Finish();
    }

    /// <summary>
    /// Finishes the frame begun before, if any, then draws the world as the app shows it now and gathers the UI. Nothing
    /// more is read of the app until <see cref="Finish"/>, so it may tick meanwhile, while the strip painters place their
    /// triangles and the driver fills the pixels.
    /// </summary>
    /// <remarks>
    /// Where the painters drew the last frame's world and draw this one's, the last frame is finished once they have
    /// begun on this one: finished first, its finishing pass and UI would be filled before they could start.
    /// </remarks>
    /// <param name="blend">How far through the last tick to show things, 0..1.</param>
    /// <param name="lastCanShow">
    /// Called once the last frame is finished, and this frame's shadow maps are drawn and its view gathered, which the
    /// driver has spent filling the last frame's pixels. It must leave the app alone: another thread may still be reading
    /// the scene.
    /// </param>
    public void Begin(App app, float blend, Destination destination, Action? lastCanShow = null)
    {
        // Once its strips are placed, the last frame reads nothing of the scene, and all of its triangles are counted.
        var finishesLate = false;
        if (unfinished is (var into, long before) && World.AwaitPlaced())
        {
            finishesLate = true;
            Triangles = (int)(World.Triangles - before);
            unfinished = (into, null);
        }
        else
        {
            Finish();
        }

        var trianglesBefore = World.Triangles;
        stage.Gather(app, blend);
        var isResized = lastSize != destination.Size;
        lastSize = destination.Size;
        lastView = app.Scene.MainCamera is { } camera ? View.Of(camera, stage.Moment) : stage.IsNew ? null : lastView;

        // What the last frame needs is not let go, nor is its picture drawn over, before it is finished.
        if (finishesLate && (stage.IsNew || isResized || lastView is null || pictures.AreDue(stage)))
        {
            Finish();
            finishesLate = false;
        }

        if (stage.IsNew) World.ForgetScene();
        if (isResized) World.ForgetSizes();
        pictures.DrawWanted(stage, World);
        var draft = enlarger.DraftFor(destination);
        if (lastView is { } view)
        {
            this.lastCanShow = lastCanShow;
            World.Begin(stage, view, draft, finishesLate ? FinishingLate : lastCanShow);
        }
        else
        {
            // The draft may be the picture that is about to be shown.
            lastCanShow?.Invoke();
            Clear(draft);
        }

        unfinished = (destination, trianglesBefore);
        ui.Gather(app);
    }

    /// <summary>Draws the rest of the frame begun last: the world's finishing pass and the UI.</summary>
    public void Finish()
    {
        if (unfinished is not var (destination, before)) return;
        unfinished = null;
        World.Finish();
        if (before is { } count) Triangles = (int)(World.Triangles - count);
        enlarger.Deliver(destination);
        ui.Draw();
    }

    /// <summary>For the very first frame, as the world's shaders may take the driver a second to compile.</summary>
    public void DrawUiAlone(App app, Destination destination)
    {
        Finish();
        Clear(destination);
        ui.Gather(app);
        ui.Draw();
    }

    public void Dispose() => helpers?.Dispose();

    /// <summary>Finishes the last frame, while the painters place this one's triangles.</summary>
    private void FinishLate()
    {
        Finish();
        lastCanShow?.Invoke();
    }

    private void Clear(Destination destination)
    {
        gl.DrawTo(destination);
        gl.ClearColor(0.05f, 0.06f, 0.08f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
