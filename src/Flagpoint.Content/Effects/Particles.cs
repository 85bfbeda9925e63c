/*
 * Supplies the base styles that the Effects class copies and adjusts using "with". Some build on
 * others, Halo on Flash, Flame on Upward and Dust on Smoke, so a change to a base reaches its
 * heirs and every effect made from them. Each read or call makes a new style.
 */
namespace Flagpoint.Content;

/// <summary>The raw materials of the effects: each is a style that an effect then sizes and throws in its own way.</summary>
internal static class Particles
{
    public const int Soot = 0x2B2927, PaleSmoke = 0xC9C7C2, Soil = 0x6B573F, Sand = 0xB5A283, Gore = 0x8E0F0F;

    /// <summary>
    /// Effects divide this for matter that should hang in the air, such as a third of it for blood.
    /// </summary>
    public static Vector3 Gravity => Vec.Down * 9.81f;

    /// <summary>The pull of the one breeze that leans all smoke the same way.</summary>
    public static Vector3 Breeze => new(0.55f, 0, 0.25f);

    public static ParticleStyle Upward => new() { Direction = Vec.Up, Upright = true };

    public static ParticleStyle Flash => new()
    {
        Burst = 1, Shape = ParticleShape.Star, Life = (0.06f, 0.06f), Glow = 1, Additive = 0.6f,
        Colors = [Color.Hex(0xFFF3C4), Color.Hex(0xFFC25A), Color.Hex(0xFF7A1E, 0)],
    };

    /// <summary>
    /// Inherits a burst of 1 and a life of 0.06 from Flash; a steady glow such as RocketFlame has
    /// to set Burst to 0.
    /// </summary>
    public static ParticleStyle Halo => Flash with
    {
        Shape = ParticleShape.Glow,
        Additive = 1,
        Colors = [Color.Hex(0xFFB45A, 0.8f), Color.Hex(0xFF7420, 0)],
    };

    public static ParticleStyle Flame => Upward with
    {
        Shape = ParticleShape.Flame,
        Glow = 1,
        Additive = 0.25f,
        Spin = 70,
        Colors =
        [
            Color.Hex(0xFFD890, 0.3f), Color.Hex(0xFFB03C), Color.Hex(0xFF7418, 0.9f),
            Color.Hex(0xC8380C, 0.6f), Color.Hex(0x5A1C08, 0),
        ],
    };

    public static ParticleStyle Sparks => new()
    {
        Shape = ParticleShape.Glow, Glow = 1, Additive = 0.5f, Stretch = 0.035f, Pull = Gravity, Drag = 1.2f,
        Size = (0.03f, 0.05f), Colors = [Color.Hex(0xFFF6D0), Color.Hex(0xFFC050), Color.Hex(0xFF7020, 0)],
    };

    /// <summary>
    /// Opacity begins at a quarter of the density, peaks at the second colour and thins to nothing:
    /// 0.6 gives 0.15, 0.6, 0.54 and so on to 0. This lets smoke swell into view instead of popping
    /// up.
    /// </summary>
    public static ParticleStyle Smoke(int rgb, float density) => new()
    {
        Spin = 14, Drag = 1, Growth = 3,
        Colors = [.. new[] { 0.25f, 1, 0.9f, 0.7f, 0.5f, 0.32f, 0.15f, 0 }.Select(share => Color.Hex(rgb, density * share))],
    };

    /// <summary>Smoke that is at its thickest at once.</summary>
    public static ParticleStyle Dust(int rgb, float density) => Smoke(rgb, density) with
    {
        Drag = 4,
        Colors = [Color.Hex(rgb, density), Color.Hex(rgb, density * 0.55f), Color.Hex(rgb, 0)],
    };

    public static ParticleStyle Chips(int rgb) => new()
    {
        Shape = ParticleShape.Chip, Pull = Gravity, Spin = 600, Colors = Lasting(Color.Hex(rgb)),
    };

    /// <summary>
    /// Life and Size are left to the caller, from 12 seconds for a bullet hole to 1e6 for old soot.
    /// </summary>
    public static ParticleStyle Stain(int rgb, float alpha) => new()
    {
        Burst = 1, Shape = ParticleShape.Blot, Flat = true, Colors = Lasting(Color.Hex(rgb, alpha)),
    };

    /// <summary>Fades only at the end.</summary>
    public static Color[] Lasting(Color color) => [color, color, color, color, color.Faded(0)];

    /// <summary>
    /// A range of a quarter either way, so 0.4 gives 0.3 to 0.5. A negative value would put the
    /// larger bound first.
    /// </summary>
    public static (float, float) About(float value) => (value * 0.75f, value * 1.25f);
}
