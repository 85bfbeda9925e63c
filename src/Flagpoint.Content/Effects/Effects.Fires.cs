using static Flagpoint.Content.Particles;

namespace Flagpoint.Content;

public static partial class Effects
{
    private const float ColumnSeconds = 22;

    /// <summary>Burning ground about two metres across: an incendiary, a barrel.</summary>
    public static ParticleStyle[] Fire => field ??= [.. Flames(1), Plume(Soot, 0.45f, size: 0.9f, perSecond: 3, seconds: 3.5f)];

    /// <summary>A vehicle below half of its hit points. It draws out into a trail behind an aircraft.</summary>
    public static ParticleStyle[] DamageSmoke => field ??=
        [Plume(0x4A4846, 0.5f, size: 1.2f, perSecond: 5, seconds: 3) with { PerMetre = 0.9f }];

    public static ParticleStyle[] EngineFire => field ??= [.. Flames(0.7f).Select(style => style with { Attached = true })];

    /// <summary>A dead vehicle: flames, and a column of smoke that shows across the map.</summary>
    public static ParticleStyle[] WreckFire => field ??=
        [.. Flames(1.9f), Plume(Soot, 0.8f, size: 2.4f, perSecond: 4.5f, seconds: 8) with { PerMetre = 0.25f }];

    /// <summary>A house that was alight before the battle began: its smoke already stands high over the roofs.</summary>
    public static ParticleStyle[] Blaze => field ??=
    [
        .. Flames(1.3f),
        Plume(Soot, 0.6f, size: 1.6f, perSecond: 2.5f, seconds: 3),
        SmokeColumn,
        SmokeColumn with { PerSecond = 0, Burst = (int)(SmokeColumn.PerSecond * ColumnSeconds), Delay = (-ColumnSeconds, 0) },
    ];

    /// <summary>Soot a metre across, which lies for the whole battle.</summary>
    public static ParticleStyle[] OldScorch => field ??= [Stain(0x1E1A16, 0.8f) with { Life = (1e6f, 1e6f) }];

    /// <summary>Burning drops that fall from the node, 150 m up, over a circle of 45 m, and the fires that they light.</summary>
    public static ParticleStyle[] FireRain => field ??=
    [
        Sparks with
        {
            PerSecond = 110, Direction = Vec.Down, Upright = true, Spread = 4, Area = new(42, 6, 42), Speed = (38, 50),
            Drag = 0.2f, Life = (3.4f, 3.8f), Size = (1, 1.8f), Stretch = 0.14f, Colors = Lasting(Color.Hex(0xFFC860)),
        },
        Smoke(PaleSmoke, 0.3f) with
        {
            PerSecond = 10, Direction = Vec.Down, Upright = true, Area = new(42, 6, 42),
            Speed = (20, 45), Drag = 0.4f, Life = (4, 5), Size = About(3), Growth = 2, Stretch = 0.9f,
        },
    ];

    /// <summary>The ground under the fire rain, which catches once the first drops are down.</summary>
    public static ParticleStyle[] FireField => field ??=
    [
        Flame with
        {
            PerSecond = 110, Delay = (3, 3), Area = new(42, 0, 42), Speed = (1, 4), Life = (0.7f, 1.3f), Size = (3.5f, 7),
        },
        Plume(Soot, 0.45f, size: 6, perSecond: 5, seconds: 5) with { Delay = (3, 3), Area = new(38, 0, 38) },
    ];

    private static ParticleStyle SmokeColumn => Plume(0x35322F, 0.62f, size: 3.4f, perSecond: 1.6f, ColumnSeconds) with
    {
        Offset = Vec.Up * 3,
        Speed = About(2.6f),
        Drag = 0.3f,
        Pull = Vec.Up * 1.15f + Breeze * 0.8f,
        Growth = 7,
    };

    private static ParticleStyle[] Flames(float radius) =>
    [
        Flame with
        {
            PerSecond = 28, Area = new(radius * 0.7f, 0, radius * 0.7f), Offset = Vec.Up * radius * 0.35f, Spread = 10,
            Speed = (radius * 0.6f, radius * 1.6f), Pull = Vec.Up * radius * 3 + Breeze, Life = (0.5f, 0.9f),
            Size = About(radius * 1.15f), Growth = 0.35f, Stretch = 0.22f,
        },
        Rising(Sparks) with
        {
            PerSecond = 6, Area = new(radius * 0.6f), Spread = 35,
            Speed = (2, 5), Pull = Vec.Up * 2 + Breeze * 2, Life = (0.8f, 1.8f),
        },
    ];

    private static ParticleStyle Plume(int rgb, float density, float size, float perSecond, float seconds) =>
        Rising(Smoke(rgb, density)) with
        {
            PerSecond = perSecond,
            Offset = Vec.Up * size * 0.6f,
            Area = new(size * 0.25f),
            Spread = 16,
            Speed = About(size * 2),
            Drag = 0.5f,
            Pull = Vec.Up * size * 0.6f + Breeze * 1.6f,
            Life = About(seconds),
            Size = About(size),
            Growth = 2.5f + seconds / 4,
        };
}
