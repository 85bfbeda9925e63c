using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Flagpoint.Desktop;

/// <summary>A part of a texture.</summary>
/// <param name="Clear">Of a large one, the clear middle of each band from the bottom up, in fractions across.</param>
internal readonly record struct Sprite(uint Texture, Vector2 BottomLeft, Vector2 TopRight, ClearBands? Clear = null)
{
    public Vector2 At(Vector2 fractions) => BottomLeft + (TopRight - BottomLeft) * fractions;
}

/// <summary>Packs glyphs and icons into the rows of one texture. Large pictures get a texture of their own.</summary>
internal sealed unsafe class SpriteAtlas(GL gl, UiBatch batch)
{
    private const int Side = 2048, LargestShared = 320, MostLoose = 40;

    private readonly List<uint> loose = [];
    private uint sheet;
    private int x, y, rowHeight;

    /// <summary>Raised when it has run full and starts again: every sprite so far is gone.</summary>
    public event Action? Emptied;

    public Sprite Add(int width, int height, Action<SKCanvas> draw)
    {
        // A clear rim keeps a neighbour from bleeding in.
        var isLoose = Math.Max(width, height) > LargestShared;
        var rim = isLoose ? 0 : 1;
        using var bitmap = new SKBitmap(width + 2 * rim, height + 2 * rim, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(rim, rim);
        canvas.ClipRect(new(0, 0, width, height));
        draw(canvas);
        var sprite = isLoose ? AddLoose(bitmap) : AddToSheet(bitmap);
        return sprite with { Clear = ClearBands.Of(bitmap, rim) };
    }

    private Sprite AddLoose(SKBitmap bitmap)
    {
        if (loose.Count == MostLoose) Empty();
        loose.Add(NewTexture(bitmap.Width, bitmap.Height, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan())));
        return new(loose[^1], Vector2.UnitY, Vector2.UnitX);
    }

    private Sprite AddToSheet(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        if (x + width > Side) (x, y, rowHeight) = (0, y + rowHeight, 0);
        if (y + height > Side) Empty();
        if (sheet == 0) sheet = NewTexture(Side, Side);

        gl.BindTexture(TextureTarget.Texture2D, sheet);
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        var sprite = new Sprite(sheet, new Vector2(x + 1, y + height - 1) / Side, new Vector2(x + width - 1, y + 1) / Side);
        (x, rowHeight) = (x + width, Math.Max(rowHeight, height));
        return sprite;
    }

    private uint NewTexture(int width, int height, ReadOnlySpan<uint> pixels = default) =>
        gl.NewTexture(InternalFormat.Rgba8, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

    /// <summary>The UI gathered so far may still use the old textures, so they go once it is drawn.</summary>
    private void Empty()
    {
        foreach (var texture in loose) batch.Retire(texture);
        if (sheet != 0) batch.Retire(sheet);
        loose.Clear();
        (sheet, x, y, rowHeight) = (0, 0, 0, 0);
        Emptied?.Invoke();
    }
}
