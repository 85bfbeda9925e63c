using SkiaSharp;

namespace Flagpoint.Desktop;

/// <summary>
/// Where a large picture is clear in the middle, as a vignette is: those pixels need not be drawn, which saves a
/// software renderer a pass over much of the screen.
/// </summary>
internal sealed class ClearBands
{
    public const int Count = 16;

    private const int SmallestSide = 64;

    private ClearBands(Vector2[] spans) => Spans = spans;

    /// <summary>For each band from the bottom up, the clear span across it, or an empty one.</summary>
    public Vector2[] Spans { get; }

    /// <param name="rim">Pixels around the picture that are not part of it.</param>
    /// <returns>Null unless a large picture is clear in the middle.</returns>
    public static ClearBands? Of(SKBitmap bitmap, int rim)
    {
        var (width, height) = (bitmap.Width - 2 * rim, bitmap.Height - 2 * rim);
        if (width < SmallestSide || height < SmallestSide) return null;

        var (pixels, stride) = (bitmap.GetPixelSpan().ToArray(), bitmap.Width);
        var spans = new Vector2[Count];
        for (var band = 0; band < Count; band++)
        {
            // Rows from the top of the bitmap, one more on each side: the texture is sampled between pixels.
            var (top, bottom) = (height * (Count - 1 - band) / Count - 1, height * (Count - band) / Count + 1);
            var (left, right) = (width / 2, width / 2);
            if (!IsClear(left, top, bottom)) continue;
            while (left > 0 && IsClear(left - 1, top, bottom)) left--;
            while (right < width - 1 && IsClear(right + 1, top, bottom)) right++;

            // One pixel in from the clear edge on each side, for the same reason.
            if (right - left > 2) spans[band] = new Vector2(left + 1, right) / width;
        }

        return spans.Any(span => span.Y > span.X) ? new(spans) : null;

        bool IsClear(int column, int fromRow, int toRow)
        {
            for (var row = Math.Max(fromRow, 0); row <= Math.Min(toRow, height - 1); row++)
            {
                if (pixels[((row + rim) * stride + column + rim) * 4 + 3] != 0) return false;
            }

            return true;
        }
    }
}
