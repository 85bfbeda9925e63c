namespace Flagpoint.Content;

/// <summary>
/// Sizes and places an aircraft's surfaces. All aircraft share one layout, scaled by their weight and speed. It is
/// only just stable, so the nose stays much where the pilot leaves it, and in level flight it points where it goes.
/// </summary>
public static class LiftingSurfaces
{
    private const float AirDensity = 1.2f;

    /// <summary>The wings' lift coefficient in level flight, and the angle at which they are set to give it.</summary>
    private const float CruiseLift = 0.18f, Incidence = 2.75f;

    /// <summary>Shares of the wings' area.</summary>
    private const float TailShare = 0.22f, FinShare = 0.16f;

    private const float WingArm = 3.2f, TailArm = 7;

    /// <summary>The share of the tail's righting moment that the wings, ahead of the centre of mass, take back.</summary>
    private const float Relaxation = 0.92f;

    /// <summary>The tail's lift over the wings', for the same angle.</summary>
    private const float TailLift = TailShare * 0.86f;

    /// <summary>Rolls it gently level when the stick is let go.</summary>
    private const float Dihedral = 7;

    /// <summary>A surface's lift acts so far ahead of its node, in chords.</summary>
    private const float CentreOfPressure = 0.075f;

    /// <summary>Moments of inertia for each kilogram.</summary>
    public static Vector3 Inertia => new(9, 12, 4);

    /// <param name="airframe">Its origin is the centre of mass.</param>
    public static List<AeroSurface> Add(Node airframe, JetSheet sheet)
    {
        var weight = sheet.Mass * PhysicsWorld.Gravity.Length();
        var lift = CruiseLift * (1 + TailLift * Relaxation);
        var area = weight / (0.5f * AirDensity * sheet.CruiseSpeed * sheet.CruiseSpeed * lift);

        // Friction stands for all of its drag, and matches half its thrust at its cruising speed.
        var friction = sheet.ThrustToWeight / 2 * lift / (1 + TailShare + FinShare);
        var wing = Config(area / 2, aspectRatio: 4, flap: 0.2f, friction) with { zeroLiftAoA = -Incidence };
        var tail = Config(area * TailShare, aspectRatio: 3, flap: 0.4f, friction) with { zeroLiftAoA = -Incidence * Relaxation };
        var fin = Config(area * FinShare, aspectRatio: 2.5f, flap: 0.3f, friction);
        var wingZ = TailArm * TailLift * Relaxation - CentreOfPressure * wing.chord;
        return
        [
            Surface("Right wing", new(WingArm, 0, wingZ), Dihedral, wing, ControlInputType.Roll, -1),
            Surface("Left wing", new(-WingArm, 0, wingZ), -Dihedral, wing, ControlInputType.Roll, 1),
            Surface("Tail plane", new(0, 0, -TailArm - CentreOfPressure * tail.chord), 0, tail, ControlInputType.Pitch, 1),
            Surface("Fin", new(0, 0, -TailArm), 90, fin, ControlInputType.Yaw, -1),
        ];

        AeroSurface Surface(string name, Vector3 place, float roll, AeroSurfaceConfig config, ControlInputType input, float sign)
        {
            var node = airframe.AddChild(name, place);
            node.LocalRotation = Rot.Euler(0, 0, roll) * Rot.Yaw(-90);
            return node.Add(new AeroSurface
            {
                config = config,
                IsControlSurface = true,
                InputType = input,
                InputMultiplyer = sign,
            });
        }
    }

    private static AeroSurfaceConfig Config(float area, float aspectRatio, float flap, float friction) => new()
    {
        span = MathF.Sqrt(area * aspectRatio),
        chord = MathF.Sqrt(area / aspectRatio),
        flapFraction = flap,
        skinFriction = friction,
        stallAngleHigh = 26,
        stallAngleLow = -24,
    };
}
