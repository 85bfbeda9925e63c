namespace Flagpoint.Content;

/// <summary>
/// How the view and the weapon answer looking, walking, jumping and firing. Locations are metres; rotations are pitch
/// (down), yaw and roll in degrees.
/// </summary>
public static class SoldierFeel
{
    private static readonly Curve Still = Curve.Constant(0);
    private static readonly SpringSettings Soft = new(damping: 15, stiffness: 130);
    private static readonly SpringSettings Snappy = new(damping: 26, stiffness: 420);

    public static FeelPreset Preset { get; } = new(
        cameraFeel: new(View(1), View(0.6f), View(0.3f), View(1.3f)),
        itemFeel: new(Item(1), Item(0.7f), Item(0.15f), Item(1.3f)));

    /// <summary>The clips hold the weapon; a crouching soldier also cants it and draws it in.</summary>
    public static ItemOffsets Offsets { get; } =
        new(crouchingLocation: new(-0.015f, 0, -0.015f), crouchingRotation: new(0, 0, 4));

    /// <summary>The muzzle climbs quickly at first, and then wanders. It comes back when the burst ends.</summary>
    /// <param name="strength">1 for a light rifle.</param>
    public static RecoilData ViewRecoil(float strength)
    {
        var climb = new ACurves
        {
            rotationSpring = Snappy,
            rotationCurves =
            [
                new((0, 0), (1, -3), (5, -17), (12, -30), (30, -42)),
                new((0, 0), (2, 0), (6, 4), (10, -3), (15, 7), (21, -6), (26, 5), (30, 0)),
                Still,
            ],
        };
        return new(climb, climb, standingStateMultiplier: strength, aimingStateMultiplier: strength * 0.6f);
    }

    /// <summary>A long burst drives the stock into the shoulder. Aimed, it moves only along the sight line.</summary>
    public static RecoilData WeaponRecoil(float strength)
    {
        var aimed =
            new ACurves { locationSpring = Snappy, locationCurves = [Still, Still, new((0, 0), (1, -0.004f), (8, -0.012f))] };
        var loose = aimed with { locationMultiplier = 2, rotationCurves = [new((0, 0), (8, -10)), Still, new((0, 0), (8, -20))] };
        return new(loose, aimed, strength, strength);
    }

    private static FeelState View(float amount) => new(
        offset: null,
        swayData: new(look: new(default, default), movement: new(Sway(amount, rotation: new(0, 0, -0.7f)), default)),
        jumpingCurves: Bump(0, (0, 0), (0.1f, 1.2f * amount), (0.5f, -0.6f * amount)),
        fallingCurves: Bump(0, (0, 0), (1, -1.5f * amount)),
        landingCurves: Bump(-0.045f, (0, 0), (0.05f, 2.2f * amount), (0.22f, 0)));

    private static FeelState Item(float amount) => new(
        offset: new(),
        swayData: new(
            look: new(Sway(amount, new(-0.006f, 0, 0), new(0, -1.6f, -2.2f)), Sway(amount, new(0, -0.005f, 0), new(1.4f, 0, 0))),
            movement: new(Sway(amount, new(-0.005f, 0, 0), new(0, 0, -3)), Sway(amount, new(0, -0.004f, -0.012f))))
        {
            springSettings = Soft,
        },
        jumpingCurves: Bump(-0.003f, (0, 0), (0.1f, 4 * amount), (0.55f, -2.5f * amount)),
        fallingCurves: Bump(-0.003f, (0, 0), (0.7f, -3.5f * amount)),
        landingCurves: Bump(-0.004f, (0, 0), (0.05f, 5 * amount), (0.22f, 0)));

    /// <summary>In proportion to the input, up to this offset at full input.</summary>
    private static SwayDirection Sway(float amount, Vector3 location = default, Vector3 rotation = default)
    {
        return new(amount, Ramps(location), amount, Ramps(rotation));

        static Curve[] Ramps(Vector3 full) =>
            [.. Enumerable.Range(0, 3).Select(axis => new Curve((-1, -full[axis]), (1, full[axis])))];
    }

    /// <summary>A nod through these pitches, with a rise of so many metres for each degree.</summary>
    private static ACurves Bump(float risePerDegree, params (float Time, float Pitch)[] nod) => new()
    {
        locationCurves = [Still, new([.. nod.Select(key => (key.Time, key.Pitch * risePerDegree))]), Still],
        rotationCurves = [new(nod), Still, Still],
    };
}
