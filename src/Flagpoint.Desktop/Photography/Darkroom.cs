using Silk.NET.OpenGL;
using SkiaSharp;

namespace Flagpoint.Desktop;

/// <summary>Draws frames off the screen, and reads them back as pictures.</summary>
internal sealed class Darkroom(GL gl, FramePainter painter)
{
    private RenderTarget? target;

    /// <summary>What the caller of <see cref="DrawAhead"/> asked to be called once a frame is shown.</summary>
    private Action? whenShown;

    /// <summary>Made once, as the painter is handed it every frame.</summary>
    private Action Show => field ??= AwaitShown;

    /// <summary>Writes a PNG file, and makes its folder if need be.</summary>
    public static void Save(SKBitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Draws a frame, and returns when its last pixel is done.</summary>
    public void Draw(App app)
    {
        DrawAhead(app);
        AwaitPixels();
    }

    /// <summary>
    /// As the window's loop does: finishes the frame drawn ahead before, if any, and begins this one, whose finish waits
    /// for the next call. The app may tick in between.
    /// </summary>
    /// <param name="lastIsDone">
    /// Called once the last frame's pixels are done, which is awaited once it is finished and this one's shadows are drawn
    /// and its view gathered. It must leave the app alone: another thread may still be reading the scene.
    /// </param>
    public void DrawAhead(App app, Action? lastIsDone = null)
    {
        if (target?.Size != app.ScreenSize)
        {
            // The frame begun may still be finished into the old one.
            painter.Finish();
            target?.Dispose();
            target = new(gl, app.ScreenSize);
        }

        whenShown = lastIsDone;
        painter.Begin(app, 1, target.Destination, Show);
        gl.Flush();
    }

    /// <summary>Waits for the pixels of what is drawn so far, as the window does to show the last frame.</summary>
    private void AwaitShown()
    {
        var done = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.ClientWaitSync(done, SyncObjectMask.Bit, ulong.MaxValue);
        gl.DeleteSync(done);
        whenShown?.Invoke();
    }

    /// <summary>Finishes the frame drawn ahead, and returns when its last pixel is done.</summary>
    public void AwaitPixels()
    {
        painter.Finish();
        gl.Finish();
    }

    public SKBitmap Take(App app)
    {
        Draw(app);
        if (painter.IsIncomplete) DrawAhead(app);
        return Read(app);
    }

    /// <summary>The picture of the last frame, once it is finished, without drawing another.</summary>
    public SKBitmap Read(App app)
    {
        AwaitPixels();
        var (width, height) = ((int)app.ScreenSize.X, (int)app.ScreenSize.Y);
        var picture = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        if (target is not null) gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, target.Destination.Framebuffer);
        for (var row = 0; row < height; row++)
        {
            var pixels = picture.GetPixelSpan()[((height - 1 - row) * picture.RowBytes)..];
            gl.ReadPixels(0, row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        return picture;
    }

    /// <summary>Writes the screenshots that the app has asked for, and logs what became of each.</summary>
    public void SaveWanted(App app, string folder)
    {
        while (app.WantedScreenshots.TryDequeue(out var wanted))
        {
            using var picture = TakeEnlarged(app, wanted.Scale);
            try
            {
                Save(picture, Path.Combine(folder, wanted.FileName));
                app.Options.Log(wanted.FileName);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                app.Warn($"The screenshot could not be written: {error.Message}");
            }
        }
    }

    private SKBitmap TakeEnlarged(App app, int scale)
    {
        var size = app.ScreenSize;
        app.ScreenSize *= Math.Max(scale, 1);
        var picture = Take(app);
        app.ScreenSize = size;
        target?.Dispose();
        target = null;
        return picture;
    }
}
