/*
 * Turns an image and its placement into vertices for the UI batch. Draw makes a brush, which maps
 * fractions of the frame, from (0, 0) at the bottom left to (1, 1) at the top right, to vertices;
 * Fill then picks the shape that the fill level calls for. A plate travels as measurements in its
 * vertices, while an icon is rasterised into the atlas near its size on screen and remembered by
 * icon and size.
 */
namespace Flagpoint.Desktop;

/// <summary>Draws plates and icons, whole or partly filled.</summary>
internal sealed class ImagePainter
{
    /// <summary>
    /// With 48 steps a full turn goes 7.5 degrees at a time, so a ray falls exactly on each
    /// diagonal, where the frame has its corners.
    /// </summary>
    private const int LargestRaster = 1536, FanSteps = 48;

    private readonly UiBatch batch;
    private readonly SpriteAtlas atlas;
    private readonly Dictionary<(Icon, int Width, int Height), Sprite> sprites = [];

    public ImagePainter(UiBatch batch, SpriteAtlas atlas)
    {
        (this.batch, this.atlas) = (batch, atlas);
        // The remembered sprites point into the atlas, so they must go whenever it is emptied.
        atlas.Emptied += sprites.Clear;
    }

    public void Draw(Image image, Placement placement, Color color)
    {
        if (image.Icon is not { } icon || image.Fill <= 0) return;
        var isPlate = icon == Icon.Solid;
        var frame = PixelFrame.Of(placement, isPlate || image.Stretches ? null : icon.Size);
        if (frame.Size.X < 0.5f || frame.Size.Y < 0.5f) return;

        var brush = new Brush(frame, color, image.FadesFrom);
        if (isPlate)
        {
            var rounding = MathF.Min(image.Rounding * placement.Scale, MathF.Min(frame.Size.X, frame.Size.Y) / 2);
            // A rim that is asked for stays visible: 1 at a scale of 0.3 rounds to 0 and is raised
            // to one pixel.
            var rim = image.Rim > 0 ? MathF.Max(MathF.Round(image.Rim * placement.Scale), 1) : 0;
            brush = brush with { Plate = new(frame.Size / 2, rounding, rim) };
        }
        else
        {
            // The window's width counts the copies across the frame: 300 pixels that show 3 copies
            // need a raster only 100 wide.
            brush = brush with { Sprite = SpriteOf(icon, frame.Size / new Vector2(image.Window.Width, 1)) };
            batch.Use(brush.Sprite.Texture);
        }

        if (image.HasShadow) Fill(image, brush with { Frame = frame.Shifted(new(1, -1)), Color = UiPainter.ShadowOf(color) });
        Fill(image, brush);
    }

    /// <summary>
    /// Small icons are drawn at their exact size; large ones in steps, so that a growing one is not redrawn each frame.
    /// </summary>
    private static int RasterSize(float pixels)
    {
        // 161 pixels become 168, and 330 become 352.
        var step = pixels <= 160 ? 1 : pixels <= 320 ? 8 : 32;
        return Math.Clamp((int)MathF.Ceiling(MathF.Round(pixels) / step) * step, 1, LargestRaster);
    }

    private Sprite SpriteOf(Icon icon, Vector2 pixels)
    {
        // What is blurred gains nothing from more pixels.
        if (icon.Layers is [.., { Blur: > 1 }]) pixels = Vector2.Min(pixels, icon.Size * 3);
        var (width, height) = (RasterSize(pixels.X), RasterSize(pixels.Y));
        return sprites.TryGetValue((icon, width, height), out var sprite) ? sprite : Raster(icon, width, height);
    }

    /// <summary>
    /// The entry is stored after Add returns, so it outlasts a clearing that Add itself sets off.
    /// </summary>
    private Sprite Raster(Icon icon, int width, int height) =>
        sprites[(icon, width, height)] = atlas.Add(width, height, canvas => IconArt.Draw(canvas, icon, width, height));

    private void Fill(Image image, Brush brush)
    {
        var fill = image.Fill;
        if (image.Window != (0, 1)) Repeat(brush, image.Window.Start, image.Window.Width);
        else if (fill == 1 || image.FillsFrom == Edge.Left) Part(brush, Vector2.Zero, new(fill, 1));
        else if (image.FillsFrom == Edge.Right) Part(brush, new(1 - fill, 0), Vector2.One);
        else if (image.FillsFrom == Edge.Bottom) Part(brush, Vector2.Zero, new(1, fill));
        else if (image.FillsFrom == Edge.Top) Part(brush, new(0, 1 - fill), Vector2.One);
        else Sector(brush, fill);
    }

    private void Repeat(Brush brush, float start, float width)
    {
        for (var copy = MathF.Floor(start); copy < start + width; copy++)
        {
            // With start 0.5 and width 2, copy 1 covers 0.25 to 0.75 of the frame. Its sprite is
            // stretched to run from -0.5 to 1.5 over the whole frame, which is exactly 0 to 1
            // between those fractions.
            var (from, to) = (Num.Fraction(start, start + width, copy), Num.Fraction(start, start + width, copy + 1));
            var (left, right) = (brush.Sprite.At(new(start - copy, 0)), brush.Sprite.At(new(start - copy + width, 1)));
            Part(brush with { Sprite = new(brush.Sprite.Texture, left, right) }, new(from, 0), new(to, 1));
        }
    }

    private void Part(in Brush brush, Vector2 low, Vector2 high)
    {
        // Clear spans are fractions of the whole picture, so a partly filled one is drawn as a
        // plain quad.
        if (brush.Sprite.Clear is { } clear && low == Vector2.Zero && high == Vector2.One) Around(brush, clear);
        else Quad(brush, low, high);
    }

    /// <summary>A whole picture that is clear in the middle, drawn as bands with that left out.</summary>
    private void Around(in Brush brush, ClearBands clear)
    {
        for (var band = 0; band < ClearBands.Count; band++)
        {
            var (bottom, top, span) = (band / (float)ClearBands.Count, (band + 1) / (float)ClearBands.Count, clear.Spans[band]);
            if (span.Y <= span.X)
            {
                Quad(brush, new(0, bottom), new(1, top));
                continue;
            }

            Quad(brush, new(0, bottom), new(span.X, top));
            Quad(brush, new(span.Y, bottom), new(1, top));
        }
    }

    private void Quad(in Brush brush, Vector2 low, Vector2 high) =>
        batch.Add(brush.At(low), brush.At(new(high.X, low.Y)), brush.At(high), brush.At(new(low.X, high.Y)));

    private void Sector(in Brush brush, float fill)
    {
        Span<UiVertex> fan = stackalloc UiVertex[FanSteps + 2];
        fan[0] = brush.At(Anchor.Centre);
        for (var i = 0; i <= FanSteps; i++)
        {
            // Steps past the fill stop at its angle: a quarter fill reaches 90 degrees at step 12,
            // and the later triangles have no area.
            var angle = 360 * MathF.Min(i / (float)FanSteps, fill);
            var ray = new Vector2(Num.Sin(angle), Num.Cos(angle));
            // Dividing by the longer component pushes the ray out to the frame's edge: 45 degrees
            // gives the corner (1, 1).
            fan[i + 1] = brush.At(Anchor.Centre + ray / MathF.Max(MathF.Abs(ray.X), MathF.Abs(ray.Y)) / 2);
        }

        batch.Add(fan);
    }

    private readonly record struct Brush(
        PixelFrame Frame, Color Color, Edge? FadesFrom, Sprite Sprite = default, Vector4 Plate = default)
    {
        public UiVertex At(Vector2 fractions)
        {
            var strength = FadesFrom switch
            {
                Edge.Left => 1 - fractions.X,
                Edge.Right => fractions.X,
                Edge.Bottom => 1 - fractions.Y,
                Edge.Top => fractions.Y,
                _ => 1,
            };
            var color = Color.Faded(Color.A * strength).Packed;
            if (Plate == default) return new(Frame.At(fractions), Sprite.At(fractions), color);

            // A turned plate reaches one pixel further, to have room for its soft edge.
            if (!Frame.IsUpright) fractions += (fractions - Anchor.Centre) * 2 / Frame.Size;
            // The offset from the centre, in pixels, is taken after the widening, so the plate
            // keeps its size within the larger quad.
            return new(Frame.At(fractions), (fractions - Anchor.Centre) * Frame.Size, color, Plate);
        }
    }
}
