/*
 * Holds the paints for ground vehicles: armour and marking differ by side, and the rest are shared
 * by all. Model builders take a Livery and read its shades, so one recipe can be painted for any
 * side.
 */
namespace Flagpoint.Content;

/// <summary>The colours of one side's ground vehicles.</summary>
/// <param name="Marking">The bright panels that tell friend from foe.</param>
public sealed record Livery(Paint Armour, Paint Marking)
{
    public static readonly Livery Us = new(new(Color.Hex(0xA39069), Shine: 0.08f, Grain: 0.3f), 0x2F74D8);
    public static readonly Livery Ru = new(new(Color.Hex(0x4F6140), Shine: 0.08f, Grain: 0.3f), 0xCF342B);
    /// <summary>
    /// Its marking also colours the band on missile tubes, whichever side's livery the tube has.
    /// </summary>
    public static readonly Livery Neutral = new(new(Color.Hex(0x666B50), Shine: 0.08f, Grain: 0.3f), 0xD9B53A);

    public static readonly Paint Rubber = 0x232426;
    public static readonly Paint Steel = Paint.Metal(0x35383A, 0.3f);
    public static readonly Paint Canvas = Paint.Rough(0x66613F);
    public static readonly Paint Glass = Paint.Glass(0x24404F);
    public static readonly Paint Headlight = new(Color.Hex(0xF3EDD0), NightGlow: 1);
    public static readonly Paint Taillight = new(Color.Hex(0xC8281E), NightGlow: 1);

    /// <summary>
    /// Derived from Armour on each read, so a livery with other armour gets matching shades.
    /// </summary>
    public Paint Dark => Armour.Shaded(0.72f);

    public Paint Light => Armour.Shaded(1.12f);
}
