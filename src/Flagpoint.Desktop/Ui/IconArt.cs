/*
 * Paints an icon onto a Skia canvas: its photo first, if it has one, then its layers in list
 * order, each a path filled or stroked in one colour. The public method sets the scale from the
 * icon's own units to pixels, and the private one paints a single layer within it.
 */
using SkiaSharp;

namespace Flagpoint.Desktop;

/// <summary>Turns an icon's paths into pixels.</summary>
public static class IconArt
{
    /// <summary>Draws it from the canvas's origin, stretched to so many pixels.</summary>
    public static void Draw(SKCanvas canvas, Icon icon, float width, float height)
    {
        canvas.Save();
        canvas.Scale(width / icon.Size.X, height / icon.Size.Y);
        if (icon.Photo is not null)
        {
            using var photo = SKImage.FromEncodedData(icon.Photo);
            canvas.DrawImage(photo, new SKRect(0, 0, icon.Size.X, icon.Size.Y), new SKSamplingOptions(SKCubicResampler.Mitchell));
        }

        foreach (var layer in icon.Layers) Draw(canvas, icon, layer);
        canvas.Restore();
    }

    private static void Draw(SKCanvas canvas, Icon icon, IconLayer layer)
    {
        using var path = SKPath.ParseSvgPathData(layer.Path)
            ?? throw new FormatException($"Icon {icon} has a bad path: {layer.Path}");
        using var blur = layer.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, layer.Blur) : null;
        // A stroke width of zero gives a filled shape. An erasing layer takes away what is already
        // on the canvas beneath it, photo included, so the order of layers matters.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            ColorF = new(layer.Color.R, layer.Color.G, layer.Color.B, layer.Color.A),
            IsStroke = layer.Stroke > 0,
            StrokeWidth = layer.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            MaskFilter = blur,
            BlendMode = layer.Erases ? SKBlendMode.DstOut : SKBlendMode.SrcOver,
        };
        canvas.DrawPath(path, paint);
    }
}
