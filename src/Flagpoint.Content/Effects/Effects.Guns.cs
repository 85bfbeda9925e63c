/*
 * Makes the muzzle flashes of guns and the marks of bullets on each kind of surface. Flashes and
 * GunSmoke scale a shot from one size, and Hit, Ricochet and BulletHole are combined to suit the
 * material; AddImpact chooses among the results. Each public array is built on first read and then
 * shared, so its styles must not be altered in place.
 */
using static Flagpoint.Content.Particles;

namespace Flagpoint.Content;

/// <summary>
/// The looks of the battle, for <see cref="EffectNodes"/>. They point along the node's forward axis, except smoke and
/// fire, which rise.
/// </summary>
public static partial class Effects
{
    /// <summary>A rifle's, as others see it.</summary>
    public static ParticleStyle[] MuzzleFlash => field ??= [.. Flashes(0.55f), GunSmoke(0.3f, 1, 0.25f)];

    /// <summary>For the weapon in the player's hands: small, so that it does not hide the target.</summary>
    public static ParticleStyle[] HeldMuzzleFlash => field ??=
        [.. Flashes(0.2f), GunSmoke(0.07f, 2, 0.16f) with { Attached = true }];

    /// <summary>
    /// Leaves out Flashes altogether: three faint puffs are all that shows.
    /// </summary>
    public static ParticleStyle[] SuppressedFlash => field ??= [GunSmoke(0.05f, 3, 0.2f) with { Attached = true }];

    public static ParticleStyle[] AutocannonFlash => field ??= [.. Flashes(1.3f), GunSmoke(0.7f, 2, 0.3f)];

    /// <summary>
    /// Flame rises by default, so both Direction and Upright are reset here to send it out of the
    /// barrel. Without that the fire would climb from the muzzle.
    /// </summary>
    public static ParticleStyle[] CannonFlash => field ??=
    [
        .. Flashes(3.2f),
        Flame with
        {
            Burst = 6, Direction = Vec.Forward, Upright = false, Spread = 14, Speed = (8, 45), Drag = 8, Life = (0.1f, 0.22f),
            Size = About(1.3f), Growth = 2,
        },
        Dust(PaleSmoke, 0.4f) with
        {
            Burst = 10, Spread = 55, Speed = (4, 24), Life = (0.8f, 1.7f), Size = About(1.5f), Pull = Breeze * 4,
        },
    ];

    /// <summary>At the mouth of a rocket's or missile's tube; the blast goes backward.</summary>
    public static ParticleStyle[] Backblast => field ??=
    [
        Halo with { Size = (1.5f, 1.5f), Life = (0.1f, 0.1f) },
        Dust(PaleSmoke, 0.45f) with
        {
            Burst = 9, Direction = -Vec.Forward, Spread = 25, Speed = (3, 22),
            Life = (0.7f, 1.5f), Size = About(0.7f), Growth = 4,
        },
    ];

    public static ParticleStyle[] StoneHit => field ??= [.. Hit(0xBDB6A8, 0x7C776E), Ricochet(2), BulletHole];

    /// <summary>
    /// The clods leave straight up even from a slope, because they are upright, while the dust and
    /// chips of Hit follow the surface's normal. The hole is nearly twice the usual size.
    /// </summary>
    public static ParticleStyle[] EarthHit => field ??=
    [
        .. Hit(Sand, Soil),
        Dust(Soil, 0.8f) with
        {
            Burst = 4, Direction = Vec.Up, Upright = true, Spread = 10, Speed = (1.5f, 6),
            Pull = Gravity / 2, Life = (0.4f, 0.7f), Size = About(0.16f),
        },
        BulletHole with { Size = About(0.16f) },
    ];

    public static ParticleStyle[] WoodHit => field ??= [.. Hit(0xB79E78, 0xC9A56B), BulletHole];

    /// <summary>
    /// Leaves no hole and throws no chips; nine sparks against stone's two tell the surfaces apart.
    /// </summary>
    public static ParticleStyle[] MetalHit => field ??=
    [
        Flash with { Size = About(0.4f) },
        Ricochet(9),
        Dust(0x8C8C8C, 0.4f) with { Burst = 1, Speed = (1, 2), Life = (0.3f, 0.5f), Size = About(0.2f) },
    ];

    public static ParticleStyle[] Blood => field ??=
    [
        Dust(Gore, 0.85f) with
        {
            Burst = 4, Spread = 70, Speed = (0.5f, 2.5f), Pull = Gravity / 3, Life = (0.25f, 0.5f), Size = About(0.22f),
        },
        Chips(Gore) with { Burst = 7, Spread = 80, Speed = (1, 3.5f), Life = (0.3f, 0.6f), Size = (0.02f, 0.05f) },
    ];

    /// <summary>
    /// Also handed to Aftermath by AddImpact, for earth and stone, and by AddExplosion for the tiny
    /// blast.
    /// </summary>
    public static ParticleStyle[] WaterHit => field ??= Splash(0.35f);

    /// <summary>
    /// Flat against the surface, 0.07 to 0.11 across, for exactly 12 seconds. Longer lives would
    /// leave more marks alive at once under sustained fire.
    /// </summary>
    private static ParticleStyle BulletHole => Stain(0x1A1714, 0.85f) with { Life = (12, 12), Size = About(0.09f) };

    /// <summary>
    /// The tongues start from Flash and borrow only the flame's shape, since Flame itself would
    /// point up. At a size of 0.55 they begin 0.33 ahead and fly at about 4.4, gone within 0.05
    /// seconds.
    /// </summary>
    private static ParticleStyle[] Flashes(float size) =>
    [
        Halo with { Attached = true, Size = About(size * 1.7f), Life = (0.05f, 0.05f) },
        Flash with { Attached = true, Size = About(size), Offset = Vec.Forward * size * 0.15f, Life = (0.05f, 0.05f) },
        Flash with
        {
            Attached = true, Burst = 2, Shape = ParticleShape.Flame, Size = About(size * 0.5f),
            Offset = Vec.Forward * size * 0.6f, Speed = About(size * 8), Stretch = 0.11f, Spread = 5, Life = (0.04f, 0.05f),
        },
    ];

    /// <summary>
    /// Speed and lift follow the size but life does not: a puff of 0.3 leaves at 1.2 to 4.2.
    /// Density is its opacity at the start, as Dust is thickest then.
    /// </summary>
    private static ParticleStyle GunSmoke(float size, int puffs, float density) => Dust(PaleSmoke, density) with
    {
        Burst = puffs,
        Spread = 18,
        Speed = (size * 4, size * 14),
        Pull = Vec.Up * size * 6,
        Life = (0.3f, 0.6f),
        Size = About(size),
    };

    /// <summary>
    /// Both arguments are plain colour numbers, dust first, so swapping them would still compile.
    /// </summary>
    private static ParticleStyle[] Hit(int dust, int chips) =>
    [
        Dust(dust, 0.7f) with
        {
            Burst = 3, Spread = 30, Speed = (0.6f, 3.5f), Pull = Breeze, Life = (0.5f, 1), Size = About(0.22f), Growth = 4,
        },
        Chips(chips) with { Burst = 5, Spread = 45, Speed = (2, 5), Life = (0.4f, 0.7f), Size = (0.025f, 0.06f) },
    ];

    /// <summary>
    /// Sparks has neither a burst nor a life of its own, so both are given here.
    /// </summary>
    private static ParticleStyle Ricochet(int sparks) =>
        Sparks with { Burst = sparks, Spread = 75, Speed = (3, 10), Life = (0.12f, 0.4f) };
}
