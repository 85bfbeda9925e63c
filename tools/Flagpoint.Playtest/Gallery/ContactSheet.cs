/*
 * Collects pictures through Add and draws them onto one bitmap in Save, row by row from the top
 * left. The sheet takes over the pictures it is given: Save disposes each one once it is drawn, so
 * a filled sheet can be saved only once.
 */
using SkiaSharp;

namespace Flagpoint.Playtest;

/// <summary>Captioned pictures of one size, in rows.</summary>
internal sealed class ContactSheet(Vector2 cell, int columns)
{
    private readonly List<(SKBitmap Picture, string Caption)> cells = [];

    public Vector2 Cell => cell;

    public void Add(SKBitmap picture, string caption) => cells.Add((picture, caption));

    /// <returns>Whether there was anything to write.</returns>
    public bool Save(string path)
    {
        if (cells.Count == 0) return false;
        // Rounds up: 7 pictures in 4 columns give (7 + 3) / 4 = 2 rows.
        var rows = (cells.Count + columns - 1) / columns;
        using var sheet = new SKBitmap((int)cell.X * Math.Min(columns, cells.Count), (int)cell.Y * rows);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.FromFamilyName("sans-serif"), 12);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var plate = new SKPaint { Color = SKColors.Black.WithAlpha(150) };
        canvas.Clear(SKColors.Black);
        foreach (var (i, (picture, caption)) in cells.Index())
        {
            var (x, y) = (i % columns * cell.X, i / columns * cell.Y);
            using var image = SKImage.FromBitmap(picture);
            // One pixel short each way, so that the black ground shows as a line between
            // neighbours.
            canvas.DrawImage(image, SKRect.Create(x, y, cell.X - 1, cell.Y - 1), new SKSamplingOptions(SKFilterMode.Linear));
            if (caption != "") canvas.DrawRect(x, y, font.MeasureText(caption) + 8, 17, plate);
            canvas.DrawText(caption, x + 4, y + 13, SKTextAlign.Left, font, ink);
            picture.Dispose();
        }

        Photographer.Save(sheet, path);
        Console.WriteLine(path);
        return true;
    }
}
