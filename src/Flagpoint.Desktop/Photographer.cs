using Silk.NET.OpenGL;
using SkiaSharp;

namespace Flagpoint.Desktop;

/// <summary>
/// Draws an app at its screen size with no display, just as the window would. It belongs to the thread that made it.
/// </summary>
public sealed class Photographer : IDisposable
{
    private readonly Window window = new(64, 64, offscreen: true);
    private readonly FramePainter painter;
    private RenderTarget? target;

    public Photographer() => painter = new(window.Gl);

    /// <inheritdoc cref="FramePainter.Triangles"/>
    public int Triangles => painter.Triangles;

    /// <summary>Draws a frame, and returns when its last pixel is done.</summary>
    public void Draw(App app)
    {
        if (target?.Size != app.ScreenSize)
        {
            target?.Dispose();
            target = new(window.Gl, app.ScreenSize);
        }

        painter.Draw(app, 1, target.Destination);
        window.Gl.Finish();
    }

    public SKBitmap Take(App app)
    {
        Draw(app);
        if (painter.IsIncomplete) Draw(app);

        var (width, height) = ((int)app.ScreenSize.X, (int)app.ScreenSize.Y);
        var picture = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        for (var row = 0; row < height; row++)
        {
            var pixels = picture.GetPixelSpan()[((height - 1 - row) * picture.RowBytes)..];
            window.Gl.ReadPixels(0, row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        return picture;
    }

    /// <summary>Writes a PNG file of the app as it is now.</summary>
    public void Save(App app, string path)
    {
        using var picture = Take(app);
        Save(picture, path);
    }

    /// <summary>Writes a PNG file, and makes its folder if need be.</summary>
    public static void Save(SKBitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose() => window.Dispose();
}
