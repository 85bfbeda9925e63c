using Silk.NET.OpenGL;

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

    /// <summary>The rasteriser's square of pixels, which each context fills as a whole.</summary>
    private const int Bin = 64;

    private readonly GL gl;
    private readonly StripPainter left, right;
    private readonly Dictionary<Vector2, RenderTarget> pictures = [];

    private StripPainters(GL gl, StripPainter left, StripPainter right) =>
        (this.gl, this.left, this.right) = (gl, left, right);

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
            return new(window.Gl, first, new(window));
        }
        catch (StartFailure)
        {
            first?.Dispose();
            if (splits is not null) throw;
            return null;
        }
    }

    /// <summary>Both start on their strip of a view: they gather it at once, and draw it once handed the shadows.</summary>
    /// <returns>
    /// The picture that both draw into, in the lender's context: the left strip where it lies in the view, and the right
    /// one <c>Shift</c> columns further along, so that the two strips never share a square of the rasteriser.
    /// </returns>
    public (RenderTarget Picture, int Shift) Begin(
        WorldRenderer lender, Stage stage, View view, (Strip Left, Strip Right) strips, Vector2 size)
    {
        var shift = ((int)size.X + Bin - 1) / Bin * Bin;
        var whole = size with { X = shift + size.X };
        if (!pictures.TryGetValue(size, out var picture))
        {
            pictures[size] = picture = new(gl, whole);

            // The painters' contexts see it once this one has handed it over.
            gl.Flush();
        }

        left.Begin(lender, stage, view, strips.Left, (picture.Texture, whole));
        right.Begin(lender, stage, view, strips.Right with { Shift = shift }, (picture.Texture, whole));
        return (picture, shift);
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
    /// <returns>How long each thread took to hand its strip over.</returns>
    public (double Left, double Right) AwaitDrawn()
    {
        var (leftSeconds, rightSeconds) = (0.0, 0.0);
        try
        {
            leftSeconds = left.AwaitDrawn();
        }
        finally
        {
            rightSeconds = right.AwaitDrawn();
        }

        return (leftSeconds, rightSeconds);
    }

    /// <summary>Waits, in the lender's context, for the pixels of both strips awaited last.</summary>
    public void AwaitPixels()
    {
        left.AwaitPixels();
        right.AwaitPixels();
    }

    public void ForgetScene()
    {
        left.ForgetScene();
        right.ForgetScene();
    }

    /// <summary>The painters let go of their own parts of the pictures before they draw again.</summary>
    public void ForgetSizes()
    {
        left.ForgetSizes();
        right.ForgetSizes();
        ForgetPictures();
    }

    public void Dispose()
    {
        left.Dispose();
        right.Dispose();
        ForgetPictures();
    }

    private void ForgetPictures()
    {
        foreach (var picture in pictures.Values) picture.Dispose();
        pictures.Clear();
    }
}
