/*
 * Keeps colours as floats that arithmetic may carry outside 0..1; the packed and hex outputs clamp
 * them, through Byte. Integer channels enter through Bytes, which divides by 255, and Byte
 * reverses that. Operations return new values.
 */
namespace Flagpoint.Engine;

/// <summary>A colour as it looks on screen, each channel 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Yellow => Bytes(255, 235, 4);

    /// <summary>
    /// The default value skips the constructor's alpha of 1, so all four channels are 0.
    /// </summary>
    public static Color Clear => default;

    /// <summary>Four bytes, red lowest.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>
    /// Drops alpha; Yellow gives FFEB04.
    /// </summary>
    public string HexRgb => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    public string HexRgba => $"{HexRgb}{Byte(A):X2}";

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => Bytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255).Faded(alpha);

    /// <summary>
    /// Alpha blends separately from colour, so White halfway to Clear is half-transparent grey, not
    /// white.
    /// </summary>
    public static Color Lerp(Color from, Color to, float blend) => new(
        Num.Lerp(from.R, to.R, blend), Num.Lerp(from.G, to.G, blend),
        Num.Lerp(from.B, to.B, blend), Num.Lerp(from.A, to.A, blend));

    /// <summary>The same colour with another alpha.</summary>
    public Color Faded(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, lighter above.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>
    /// Adding 0.5 makes the truncating cast round to nearest: 0.5 becomes 128.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Num.Clamp01(channel) * 255 + 0.5f);
}
