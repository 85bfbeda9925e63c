/*
 * Supplies named paints to scenery models such as the mud houses and the ruins, which import them
 * with a static using. Each member works out its paint on every read and holds no state, so there
 * is no set-up order to keep.
 */
namespace Flagpoint.Content;

/// <summary>The materials that scenery shares.</summary>
public static class Materials
{
    public static Paint Stone => Paint.Rough(0xB3AB9A, 0.6f);
    public static Paint DarkStone => Paint.Rough(0x7D776C, 1);
    public static Paint Concrete => Paint.Rough(0xA9A9A2);
    public static Paint Brick => Paint.Rough(0x9A5843, 0.9f);
    public static Paint Adobe => Paint.Rough(0xD2AE7E, 0.8f);
    public static Paint Timber => Paint.Rough(0x54392A, 0.4f);
    public static Paint Planks => Paint.Rough(0x94704A, 0.5f);
    public static Paint Straw => Paint.Rough(0xD9B95C, 1);
    public static Paint Sacking => Paint.Rough(0xB5A37A, 0.2f);
    public static Paint Tarpaulin => Paint.Rough(0x66704A, 0.4f);
    public static Paint Whitewash => Paint.Rough(0xEFEADD, 0.4f);
    public static Paint Iron => Paint.Metal(0x30343A, 0.2f);
    public static Paint Steel => Paint.Metal(0x8C949B, 0.3f);
    public static Paint Rust => Paint.Rough(0x7C4A30, 1);
    public static Paint Soot => Paint.Rough(0x262422, 0.8f);
    public static Paint Warning => Paint.Rough(0xC2402F, 0.3f);
    public static Paint DarkWindow => new(Color.Hex(0x2B3A4A), Shine: 0.6f);

    /// <summary>Glass by day, lamplight at night.</summary>
    public static Paint LitWindow => new(Color.Hex(0xD9AC62), Shine: 0.6f, NightGlow: 1);

    /// <summary>
    /// A method, not a property, so that a lamp can pass its own colour; without one it gets the
    /// default.
    /// </summary>
    public static Paint Bulb(int rgb = 0xFFE9B8) => new(Color.Hex(rgb), NightGlow: 1);
}
