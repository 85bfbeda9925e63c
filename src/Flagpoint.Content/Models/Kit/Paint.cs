/*
 * Holds a surface finish and turns it into the vertex template that solids copy for their points,
 * with the colour packed and each quality squeezed into a byte; plain colours and 0xRRGGBB numbers
 * convert to it implicitly.
 */
namespace Flagpoint.Content;

/// <summary>A surface finish. Each quality runs 0..1 and means what it does on a <see cref="Vertex"/>.</summary>
public readonly record struct Paint(Color Color, float Shine = 0, float Glow = 0, float NightGlow = 0, float Grain = 0)
{
    /// <summary>Matt paint from 0xRRGGBB.</summary>
    public static implicit operator Paint(int rgb) => new(Color.Hex(rgb));

    public static implicit operator Paint(Color color) => new(color);

    public static Paint Metal(int rgb, float shine = 0.45f) => new(Color.Hex(rgb), shine);

    public static Paint Glass(int rgb, float alpha = 1) => new(Color.Hex(rgb, alpha), Shine: 1);

    public static Paint Light(int rgb, float alpha = 1) => new(Color.Hex(rgb, alpha), Glow: 1);

    public static Paint Rough(int rgb, float grain = 0.6f) => new(Color.Hex(rgb), Grain: grain);

    /// <inheritdoc cref="Color.Shaded"/>
    public Paint Shaded(float factor) => this with { Color = Color.Shaded(factor) };

    /// <summary>
    /// White takes on the paint's own alpha, so rubbing brightens glass without making it more
    /// opaque.
    /// </summary>
    internal Paint Rubbed(float amount) => this with { Color = Color.Lerp(Color, Color.White.Faded(Color.A), amount) };

    internal Vertex Blank => new(default, default, Color.Packed, Byte(Shine), Byte(Glow), Byte(NightGlow), Byte(Grain));

    /// <summary>
    /// Adding 0.5 before the cast rounds to nearest: 0.45 gives 115.25, stored as 115.
    /// </summary>
    private static byte Byte(float fraction) => (byte)(Num.Clamp01(fraction) * 255 + 0.5f);
}
