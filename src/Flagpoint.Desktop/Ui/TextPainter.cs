/*
 * Turns a label into textured quads for the UI batch. The layout first breaks the text and finds
 * its type size, then each line is walked letter by letter, with every glyph taken from a cache or
 * rasterised into the atlas. The one layout holds only the label fitted last, so fitting must come
 * right before drawing. When the atlas runs full, the cache is cleared with it.
 */
using SkiaSharp;

namespace Flagpoint.Desktop;

/// <summary>Draws labels from glyphs that are rasterised at their size on the screen.</summary>
internal sealed class TextPainter
{
    /// <summary>Capitals, not the line's box, are what the eye centres.</summary>
    private const float CapHeight = 0.73f;

    /// <summary>Each glyph is kept at this many offsets within a pixel, so that small type is evenly spaced.</summary>
    private const int Phases = 3;

    private const float LargestRaster = 240;

    private readonly UiBatch batch;
    private readonly SpriteAtlas atlas;
    private readonly TextLayout layout = new(new());
    private readonly Dictionary<(int Code, SKFont Font, int Size, int Phase), Glyph> glyphs = [];

    public TextPainter(UiBatch batch, SpriteAtlas atlas)
    {
        (this.batch, this.atlas) = (batch, atlas);
        // Cached sprites point into textures that the atlas is about to retire, so they must go
        // too.
        atlas.Emptied += glyphs.Clear;
    }

    public void Draw(Label label, Placement placement, Color color)
    {
        if (string.IsNullOrEmpty(label.Text)) return;
        var frame = PixelFrame.Of(placement);
        // Whole sizes keep the cache small, and the 0.2 spares type just under one: 15.9 becomes
        // 16, but 15.7 becomes 15.
        var size = (int)MathF.Min(layout.Fit(label, placement.Size) * placement.Scale + 0.2f, LargestRaster);
        // Text of tags alone has no lines, so its size comes out negative and it stops here.
        if (size < 2 || frame == default) return;

        // The shadow goes first, to lie beneath. The division is whole: it moves 1 pixel at size
        // 39 and 2 at size 40.
        if (label.HasShadow) DrawLines(label, frame.Shifted(new Vector2(1, -1) * (1 + size / 40)), size, color, isShadow: true);
        DrawLines(label, frame, size, color, isShadow: false);
    }

    private void DrawLines(Label label, PixelFrame frame, int size, Color color, bool isShadow)
    {
        var toScreen = new PixelFrame(frame.Corner, frame.Across.Unit(), frame.Up.Unit());
        var belowFirst = (layout.Lines.Count - 1) * TextLayout.LineHeight * size;
        // Counted up from the frame's bottom. Two lines of size 20, centred in a height of 100,
        // have baselines at 56.2 and 29.2, which puts the middle of their capitals at 50 on
        // average.
        var baseline = (frame.Size.Y - size - belowFirst) * label.Align.Y + belowFirst + size * (1 - CapHeight) / 2;
        foreach (var (start, end, width) in layout.Lines)
        {
            var pen = (frame.Size.X - width * size) * label.Align.X;
            for (var i = start; i < end; i++)
            {
                var (code, form, own) = layout.Letters[i];
                var ink = isShadow ? UiPainter.ShadowOf(color) : own?.Faded(color.A) ?? color;
                // A pen at 10.4 takes phase 1, drawn a third of a pixel to the right, and is put
                // at 10.
                var glyph = GlyphOf(code, form, size, (int)((pen - MathF.Floor(pen)) * Phases));
                if (code != ' ') Put(glyph, new(MathF.Floor(pen), MathF.Round(baseline)), toScreen, ink.Packed);
                pen += (form.Advance + label.Tracking) * size;
            }

            baseline -= TextLayout.LineHeight * size;
        }
    }

    private void Put(Glyph glyph, Vector2 pen, PixelFrame toScreen, uint ink)
    {
        batch.Use(glyph.Sprite.Texture);
        batch.Add(Corner(Anchor.BottomLeft), Corner(Anchor.BottomRight), Corner(Anchor.TopRight), Corner(Anchor.TopLeft));

        UiVertex Corner(Vector2 at) => new(toScreen.At(pen + glyph.Offset + glyph.Size * at), glyph.Sprite.At(at), ink);
    }

    /// <summary>
    /// The glyph is stored after rastering, so it outlives a clearing that its own rastering sets
    /// off.
    /// </summary>
    private Glyph GlyphOf(int code, Letterform form, int size, int phase) =>
        glyphs.TryGetValue((code, form.Font, size, phase), out var glyph)
            ? glyph
            : glyphs[(code, form.Font, size, phase)] = Raster(form, size, phase / (float)Phases);

    private Glyph Raster(Letterform form, int size, float shift)
    {
        // The font is shared with the typefaces and other sizes, so its size is set each time.
        form.Font.Size = size;
        form.Font.MeasureText(form.Text, out var ink);
        // The extra pixel on each side leaves room for the phase's shift of up to two thirds.
        var box = SKRectI.Inflate(SKRectI.Ceiling(ink, outwards: true), 1, 1);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var sprite = atlas.Add(box.Width, box.Height, canvas =>
            canvas.DrawText(form.Text, shift - box.Left, -box.Top, SKTextAlign.Left, form.Font, paint));
        // Skia's Y runs down and the frame's runs up, hence the minus.
        return new(sprite, new(box.Left, -box.Bottom), new(box.Width, box.Height));
    }

    /// <param name="Offset">From the pen to its bottom left corner.</param>
    private readonly record struct Glyph(Sprite Sprite, Vector2 Offset, Vector2 Size);
}
