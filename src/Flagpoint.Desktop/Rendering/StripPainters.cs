namespace Flagpoint.Desktop;

/// <summary>
/// Two painters that draw the two strips of a view at once, while the thread that owns the window draws the shadow maps
/// before them, and runs the next ticks and gathers the UI as they place their triangles.
/// </summary>
internal sealed class StripPainters : IDisposable
{
    /// <summary>
    /// With fewer cores the pixels bound the frame, and the strips only add their own work. With one painter beside the
    /// window's thread a frame took 4 % longer on six cores and 9 % less on ten; on ten, two were as fast as one.
    /// </summary>
    private const int FewestCores = 10;

    private readonly StripPainter left, right;

    private StripPainters(StripPainter left, StripPainter right) => (this.left, this.right) = (left, right);

    /// <summary>What both have drawn, as the lender counts.</summary>
    public long Triangles => left.Triangles + right.Triangles;

    /// <summary>
    /// A pair, on a machine without a graphics card but with the cores to fill both strips' pixels; none where the driver
    /// will not share a context, as the view can be drawn whole all the same.
    /// </summary>
    /// <param name="splits">Whether to split views whatever the machine.</param>
    public static StripPainters? For(Window window, Quality quality, bool? splits = null)
    {
        if (!(splits ?? (quality.IsSoftware && Environment.ProcessorCount >= FewestCores))) return null;
        StripPainter? first = null;
        try
        {
            first = new(window);
            return new(first, new(window));
        }
        catch (StartFailure)
        {
            first?.Dispose();
            if (splits is not null) throw;
            return null;
        }
    }

    /// <summary>Both start on their strip of a view: they gather it at once, and draw it once handed the shadows.</summary>
    public void Begin(WorldRenderer lender, Stage stage, View view, (Strip Left, Strip Right) strips, Vector2 size)
    {
        left.Begin(lender, stage, view, strips.Left, size);
        right.Begin(lender, stage, view, strips.Right, size);
    }

    /// <inheritdoc cref="StripPainter.HandShadows"/>
    public void HandShadows(nint shadowsDone)
    {
        left.HandShadows(shadowsDone);
        right.HandShadows(shadowsDone);
    }

    /// <inheritdoc cref="StripPainter.AwaitGathered"/>
    public void AwaitGathered()
    {
        left.AwaitGathered();
        right.AwaitGathered();
    }

    /// <summary>Waits for both strips to be handed to the driver, and rethrows a failure of either.</summary>
    public void AwaitDrawn()
    {
        try
        {
            left.AwaitDrawn();
        }
        finally
        {
            right.AwaitDrawn();
        }
    }

    /// <summary>Waits, in the lender's context, for the pixels of both strips.</summary>
    /// <returns>Their pictures, for the lender's context, and how long each thread took to hand its strip over.</returns>
    public ((uint Picture, double Seconds) Left, (uint Picture, double Seconds) Right) AwaitPixels() =>
        (left.AwaitPixels(), right.AwaitPixels());

    public void ForgetScene()
    {
        left.ForgetScene();
        right.ForgetScene();
    }

    public void ForgetSizes()
    {
        left.ForgetSizes();
        right.ForgetSizes();
    }

    public void Dispose()
    {
        left.Dispose();
        right.Dispose();
    }
}
