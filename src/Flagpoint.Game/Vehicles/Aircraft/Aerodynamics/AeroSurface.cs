namespace Flagpoint.Vehicles;

/// <summary>
/// A wing, tail plane or fin: a thin airfoil with a flap, which turns into a flat plate once it stalls. Its node's x axis
/// points into the oncoming air, y to the lifting side and z along the span. Angles are radians.
/// </summary>
public sealed class AeroSurface : Component
{
    public const float MaxFlapAngle = 50 * Num.ToRadians;

    private const float RightAngle = MathF.PI / 2;

    public AeroSurfaceConfig? config;
    public bool IsControlSurface;
    public ControlInputType InputType;

    /// <summary>-1 for a flap that must move against the input.</summary>
    public float InputMultiplyer = 1;

    public float flapAngle { get; private set; }

    public void SetFlapAngle(float angle) => flapAngle = Num.Clamp(angle, -MaxFlapAngle, MaxFlapAngle);

    /// <param name="worldAirVelocity">The air's motion past the surface.</param>
    /// <param name="relativePosition">From the aircraft's centre of mass to the surface, in world axes.</param>
    public BiVector3 CalculateForces(Vector3 worldAirVelocity, float airDensity, Vector3 relativePosition)
    {
        if (!Node.IsActive || config is null) return default;

        var air = Node.DirectionToLocal(worldAirVelocity) with { Z = 0 };
        var spanwise = Node.Forward;
        var dragDirection = Node.DirectionToWorld(air.Unit());
        var liftDirection = Vector3.Cross(dragDirection, spanwise);

        var load = 0.5f * airDensity * air.LengthSquared() * config.chord * config.span;
        var coefficients = CalculateCoefficients(MathF.Atan2(air.Y, -air.X), CurveWithFlap(config));
        var force = (liftDirection * coefficients.X + dragDirection * coefficients.Y) * load;
        return new(force, Vector3.Cross(relativePosition, force) - spanwise * coefficients.Z * load * config.chord);
    }

    /// <summary>Where along the chord the normal force acts.</summary>
    private static float TorqCoefficientProportion(float effectiveAngle) =>
        0.25f - 0.175f * (1 - MathF.Abs(effectiveAngle) / RightAngle);

    private static float FrictionAt90Degrees(float flap) => 1.98f - 0.0426f * flap * flap + 0.21f * flap;

    /// <summary>A flap does less and less beyond 10 degrees.</summary>
    private static float FlapEffectivnessCorrection(float flap) =>
        Num.Lerp(0.8f, 0.4f, Num.Fraction(10, 60, MathF.Abs(flap) * Num.ToDegrees));

    /// <summary>The share of a flap's lift that also raises the stall's.</summary>
    private static float LiftCoefficientMaxFraction(float flapFraction) => Num.Clamp01(1 - 0.5f * (flapFraction - 0.1f) / 0.3f);

    /// <summary>
    /// How gradually it stalls: over 15 degrees with the flap fully against the stall, over 5 with it fully toward.
    /// </summary>
    private static float BlendBand(float flapTowardStall) =>
        Num.Lerp(15, 5, Num.Fraction(-MaxFlapAngle, MaxFlapAngle, flapTowardStall)) * Num.ToRadians;

    private static Vector3 CalculateCoefficientsAtLowAoA(float angleOfAttack, in LiftCurve curve)
    {
        var lift = curve.LiftAt(angleOfAttack);
        var effective = angleOfAttack - curve.ZeroLift - curve.InducedAngle(lift);
        var (sin, cos) = MathF.SinCos(effective);
        var tangential = curve.Shape.skinFriction * cos;
        var normal = (lift + sin * tangential) / cos;
        return new(lift, normal * sin + tangential * cos, -normal * TorqCoefficientProportion(effective));
    }

    private LiftCurve CurveWithFlap(AeroSurfaceConfig shape)
    {
        var ratio = shape.aspectRatio;
        var correctedLiftSlope = shape.liftSlope * ratio / (ratio + 2 * (ratio + 4) / (ratio + 2));
        var theta = MathF.Acos(2 * shape.flapFraction - 1);
        var effectiveness = 1 - (theta - MathF.Sin(theta)) / MathF.PI;

        // A flap acts as so much more angle of attack. Part of that is gained at the stall too; the rest brings it sooner.
        var gain = effectiveness * FlapEffectivnessCorrection(flapAngle) * flapAngle;
        var stallShift = gain * (LiftCoefficientMaxFraction(shape.flapFraction) - 1);
        return new(
            shape,
            correctedLiftSlope,
            shape.zeroLiftAoA * Num.ToRadians - gain,
            shape.stallAngleHigh * Num.ToRadians + stallShift,
            shape.stallAngleLow * Num.ToRadians + stallShift);
    }

    /// <returns>The coefficients of lift, drag and torque.</returns>
    private Vector3 CalculateCoefficients(float angleOfAttack, in LiftCurve curve)
    {
        if (angleOfAttack < curve.StallHigh && angleOfAttack > curve.StallLow)
        {
            return CalculateCoefficientsAtLowAoA(angleOfAttack, curve);
        }

        var (stall, band) = angleOfAttack >= curve.StallHigh
            ? (curve.StallHigh, BlendBand(flapAngle))
            : (curve.StallLow, -BlendBand(-flapAngle));
        var depth = (angleOfAttack - stall) / band;
        return depth > 1
            ? CalculateCoefficientsAtStall(angleOfAttack, curve)
            : Vec.Lerp(CalculateCoefficientsAtLowAoA(stall, curve), CalculateCoefficientsAtStall(stall + band, curve), depth);
    }

    private Vector3 CalculateCoefficientsAtStall(float angleOfAttack, in LiftCurve curve)
    {
        var (stall, broadside) = angleOfAttack > curve.StallHigh ? (curve.StallHigh, RightAngle) : (curve.StallLow, -RightAngle);
        var induced = curve.InducedAngle(curve.LiftAt(stall)) * Num.Fraction(broadside, stall, angleOfAttack);
        var effective = angleOfAttack - curve.ZeroLift - induced;
        var (sin, cos) = MathF.SinCos(effective);

        var tipLoss = 0.41f * (1 - MathF.Exp(-17 / curve.Shape.aspectRatio));
        var normal = FrictionAt90Degrees(flapAngle) * sin * (1 / (0.56f + 0.44f * MathF.Abs(sin)) - tipLoss);
        var tangential = 0.5f * curve.Shape.skinFriction * cos;
        return new(
            normal * cos - tangential * sin, normal * sin + tangential * cos, -normal * TorqCoefficientProportion(effective));
    }

    /// <summary>Lift against angle of attack, for the flap as it stands now.</summary>
    private readonly record struct LiftCurve(
        AeroSurfaceConfig Shape, float Slope, float ZeroLift, float StallHigh, float StallLow)
    {
        public float LiftAt(float angleOfAttack) => Slope * (angleOfAttack - ZeroLift);

        public float InducedAngle(float lift) => lift / (MathF.PI * Shape.aspectRatio);
    }
}
