using static Flagpoint.Content.Particles;

namespace Flagpoint.Content;

public static partial class Effects
{
    /// <summary>A rocket motor's flame, at the tail of a node that flies forward.</summary>
    public static ParticleStyle[] RocketFlame => field ??=
    [
        Halo with { Burst = 0, PerSecond = 30, Attached = true, Size = About(1.1f) },
        Flame with
        {
            PerSecond = 70, Attached = true, Direction = -Vec.Forward, Speed = About(16),
            Life = (0.05f, 0.09f), Size = About(0.4f), Growth = 0.4f, Stretch = 0.03f,
        },
    ];

    /// <summary>The thin, brief smoke of a shoulder rocket or an unguided one.</summary>
    public static ParticleStyle[] RocketSmoke => field ??=
        [SmokeTrail(size: 0.55f, spacing: 1.1f, seconds: 1.4f, density: 0.45f)];

    /// <summary>The long white line of a guided missile.</summary>
    public static ParticleStyle[] MissileSmoke => field ??= [SmokeTrail(size: 1.5f, spacing: 2.4f, seconds: 2.8f, density: 0.6f)];

    /// <summary>A decoy: a blinding point and its smoke.</summary>
    public static ParticleStyle[] Flare => field ??=
    [
        Halo with { Burst = 0, PerSecond = 40, Attached = true, Size = About(4.5f) },
        Flash with { Burst = 0, PerSecond = 40, Attached = true, Size = About(1.8f) },
        SmokeTrail(size: 1, spacing: 1.8f, seconds: 1.5f, density: 0.5f) with { PerSecond = 6 },
    ];

    /// <summary>At a nozzle 0.8 m wide, blowing backward. The emitter's speed, 12 to 32, sets its length.</summary>
    public static ParticleStyle[] JetExhaust => field ??=
    [
        new()
        {
            PerSecond = 110, Attached = true, Direction = -Vec.Forward, Speed = (24, 24), Life = (0.1f, 0.14f), Size = (0.9f, 1),
            Growth = 0.35f, Stretch = 0.018f, Shape = ParticleShape.Glow, Glow = 1, Additive = 0.75f,
            Colors = [Color.Hex(0xFFE2B0, 0.7f), Color.Hex(0xFF9A48, 0.55f), Color.Hex(0xB070D0, 0.35f), Color.Hex(0x5070FF, 0)],
        },
    ];

    /// <summary>Left behind by a wheel or a track, as it moves.</summary>
    public static ParticleStyle[] WheelDust => field ??=
    [
        Rising(Smoke(Sand, 0.28f)) with
        {
            PerMetre = 0.5f, Spread = 60, Speed = (0.5f, 1.6f), Pull = Breeze, Life = (1, 2), Size = About(1),
        },
    ];

    /// <summary>On the ground under a low helicopter.</summary>
    public static ParticleStyle[] RotorWash => field ??=
    [
        Rising(Smoke(Sand, 0.22f)) with
        {
            PerSecond = 14, Area = new(5, 0, 5), Spread = 110, Speed = (4, 9), Drag = 1.6f, Life = (1, 1.6f), Size = About(2.2f),
        },
    ];

    /// <summary>A catapult's or a vent's white cloud.</summary>
    public static ParticleStyle[] Steam => field ??=
        [Plume(0xF2F4F6, 0.4f, size: 1.2f, perSecond: 8, seconds: 2) with { PerMetre = 0.5f }];

    /// <summary>Drops around a node that follows the camera.</summary>
    public static ParticleStyle[] Rain => field ??=
    [
        new()
        {
            PerSecond = 1400, Direction = new(0.14f, -1, 0.06f), Upright = true, Offset = Vec.Up * 4,
            Area = new(11, 6, 11), Speed = (13, 17), Life = (0.55f, 0.65f), Size = (0.018f, 0.028f),
            Stretch = 0.045f, Shape = ParticleShape.Glow, Glow = 0.3f, Colors = Lasting(Color.Hex(0xE6EEF6, 0.8f)),
        },
    ];

    public static ParticleStyle[] RainSplashes => field ??=
    [
        Rising(Dust(0xDDE7F0, 0.5f)) with
        {
            PerSecond = 260, Shape = ParticleShape.Ring, Flat = true, Glow = 0.2f, Offset = Vec.Up * 0.03f, Area = new(7, 0, 7),
            Life = About(0.25f), Size = About(0.04f), Growth = 4,
        },
    ];

    private static ParticleStyle SmokeTrail(float size, float spacing, float seconds, float density) =>
        Dust(0xE8E6E2, density) with
        {
            // Each puff is drawn out along the flight, so that few of them make an unbroken line.
            PerMetre = 1 / spacing,
            Direction = -Vec.Forward,
            Spread = 6,
            Speed = (0.5f, 0.5f),
            Drag = 0,
            Stretch = spacing * 4,
            Life = About(seconds),
            Size = About(size),
            Growth = 3.2f,
        };
}
