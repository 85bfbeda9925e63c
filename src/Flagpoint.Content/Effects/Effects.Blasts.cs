/*
 * Makes the explosions, the splashes and the scorch mark, which AddExplosion in EffectNodes picks
 * by BlastSize. Blast derives a whole explosion from a radius, a plenty and a duration, and the
 * two largest add RisingFire on top. The arrays are built once and shared by the emitters that use
 * them, whereas Scorch is made anew for the size asked. These styles set bursts and no PerSecond
 * or PerMetre; giving one a rate would make AddEffect loop the entire explosion.
 */
using static Flagpoint.Content.Particles;

namespace Flagpoint.Content;

public static partial class Effects
{
    /// <summary>An autocannon's shell.</summary>
    public static ParticleStyle[] TinyBlast => field ??= Blast(radius: 0.9f, plenty: 0.35f, seconds: 0.5f);

    /// <summary>A grenade.</summary>
    public static ParticleStyle[] SmallBlast => field ??= Blast(radius: 2.2f, plenty: 0.8f, seconds: 0.8f);

    /// <summary>A rocket, a missile, a tank's shell.</summary>
    public static ParticleStyle[] MediumBlast => field ??= Blast(radius: 3.8f, plenty: 1, seconds: 1);

    /// <summary>A vehicle's end, a howitzer's shell.</summary>
    public static ParticleStyle[] LargeBlast => field ??= [.. Blast(radius: 6, plenty: 1.2f, seconds: 1.4f), RisingFire(6)];

    /// <summary>A bomb.</summary>
    public static ParticleStyle[] HugeBlast => field ??= [.. Blast(radius: 13, plenty: 1.6f, seconds: 2), RisingFire(13)];

    /// <summary>A shell or a wreck meeting the sea.</summary>
    public static ParticleStyle[] WaterBlast => field ??= Splash(3);

    /// <summary>The burnt ground that a blast leaves.</summary>
    internal static ParticleStyle Scorch(float metres) => Stain(0x16120E, 0.7f) with { Life = (25, 25), Size = About(metres) };

    /// <param name="radius">Of the fireball.</param>
    /// <param name="plenty">Multiplies the numbers of particles.</param>
    /// <param name="seconds">About how long it burns; the smoke stays four times as long.</param>
    private static ParticleStyle[] Blast(float radius, float plenty, float seconds)
    {
        // The square root keeps debris from outrunning belief in big blasts: a radius of 0.9 gives
        // about 6.6 and one of 13 about 25, under four times the speed for over fourteen times the
        // radius.
        var thrown = MathF.Sqrt(radius) * 7;
        // Flame speeds are multiplied by this drag, so speed over drag stays at 0.25 to 1.05 of
        // the radius however long the blast burns. Seconds must be above zero.
        var drag = 6 / seconds;
        // Lives and most delays are shares of the duration, which keeps the order of events: at
        // 1.4 seconds the halo is gone in under 0.4, smoke starts between 0.11 and 0.36 while
        // flames still burn, and it lives 2.8 to 5.6.
        return
        [
            Halo with { Size = (radius * 4.5f, radius * 4.5f), Life = About(0.22f * seconds) },
            Flash with { Size = About(radius * 2.6f), Life = (0.1f, 0.1f), Growth = 1.4f },
            Rising(Dust(0xD9CCB4, 0.55f)) with
            {
                Burst = 1, Shape = ParticleShape.Ring, Flat = true, Offset = Vec.Up * 0.3f,
                Life = About(0.4f * seconds), Size = About(radius), Growth = 7,
            },
            Flame with
            {
                Burst = Many(12), Spread = 85, Speed = (radius * drag * 0.25f, radius * drag * 1.05f),
                Drag = drag, Pull = Vec.Up * radius * 3 / seconds,
                Life = (0.25f * seconds, 0.95f * seconds), Size = About(radius * 0.85f), Growth = 1.9f,
            },
            Rising(Smoke(0x45403B, 0.85f)) with
            {
                Burst = Many(8), Spread = 38, Area = new(radius * 0.3f), Speed = (radius * 0.4f, radius * 2.8f), Drag = 2,
                Pull = Vec.Up * thrown * 0.25f + Breeze * 3, Delay = (0.08f * seconds, 0.26f * seconds),
                Life = (2 * seconds, 4 * seconds), Size = About(radius * 0.95f), Growth = 2.3f,
            },
            Rising(Dust(0x9C8C74, 0.5f)) with
            {
                Burst = Many(7), Spread = 100, Area = new(radius, 0, radius), Speed = (radius * 2, radius * 4.5f), Drag = 3.5f,
                Pull = Breeze * 3, Life = (1.4f * seconds, 2.8f * seconds), Size = About(radius * 0.7f), Growth = 2.6f,
            },
            Rising(Dust(0x3D3328, 0.85f)) with
            {
                Burst = Many(6), Spread = 42, Speed = (radius * 6, radius * 12), Drag = 4, Pull = Gravity, Stretch = 0.16f,
                Life = (0.5f * seconds, 0.9f * seconds), Size = About(radius * 0.25f), Growth = 2.4f,
            },
            Rising(Sparks) with
            {
                Burst = Many(18), Spread = 95, Speed = (thrown, thrown * 2.6f), Life = (0.4f * seconds, 1.1f * seconds),
                Size = About(0.06f + radius * 0.035f),
            },
            Rising(Chips(0x2E2821)) with
            {
                Burst = Many(14), Spread = 60, Speed = (thrown * 0.5f, thrown * 1.3f), Life = (1.1f * seconds, 2 * seconds),
                Size = (0.05f + radius * 0.01f, 0.08f + radius * 0.05f),
            },
        ];

        // Rounds up so that a small blast keeps some of every part: a plenty of 0.35 turns 12
        // flames into 5 and 6 clods into 3.
        int Many(int count) => (int)MathF.Ceiling(count * plenty);
    }

    /// <summary>
    /// A narrow column with weaker drag than the fireball's, so it climbs beyond it. Its delay and
    /// life are fixed, not scaled with the blast's duration.
    /// </summary>
    private static ParticleStyle RisingFire(float radius) => Flame with
    {
        Burst = 9,
        Spread = 22,
        Area = new(radius * 0.25f),
        Speed = (radius * 1.2f, radius * 3.4f),
        Drag = 1.8f,
        Delay = (0.05f, 0.3f),
        Life = (0.7f, 1.3f),
        Size = About(radius * 0.7f),
        Growth = 1.8f,
    };

    /// <summary>
    /// Speed and life both grow with the square root of the radius, as for anything thrown up
    /// against gravity, so height grows with the radius itself. The ring's life stays about 1.2 at
    /// every size.
    /// </summary>
    private static ParticleStyle[] Splash(float radius) =>
    [
        Rising(Dust(0xF0F6F8, 0.8f)) with
        {
            Burst = 9, Spread = 12, Speed = (MathF.Sqrt(radius) * 3, MathF.Sqrt(radius) * 10), Drag = 0.5f, Pull = Gravity,
            Life = About(MathF.Sqrt(radius) * 1.2f), Size = About(radius * 0.6f),
        },
        Rising(Dust(0xF0F6F8, 0.7f)) with
        {
            Burst = 1, Shape = ParticleShape.Ring, Flat = true, Life = About(1.2f), Size = About(radius), Growth = 6,
        },
    ];

    /// <summary>
    /// Frees a style from the node's forward axis, which for a bullet's hit is the surface's
    /// normal. It returns a copy, and a later "with" can still override it.
    /// </summary>
    private static ParticleStyle Rising(ParticleStyle style) => style with { Direction = Vec.Up, Upright = true };
}
