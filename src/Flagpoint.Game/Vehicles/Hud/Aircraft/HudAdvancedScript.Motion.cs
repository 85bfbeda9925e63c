/*
 * Turns the speeds and accelerations that Measure has just stored into filtered flight readings,
 * and sends them to labels, needles, arrows and the flight-path marker. ShowMotion runs after
 * Measure in the same step and skips whatever is switched off. Here the scale and offset are
 * applied before the filter, so the public fields hold scaled values. ResetHud leaves the filtered
 * ones alone, so they ease on from where they stood.
 */
namespace Flagpoint.Vehicles;

public sealed partial class HudAdvancedScript
{
    /// <summary>
    /// Multiplies the stored speed at every step, so that it settles at <see cref="SettledSpeedGain"/> times its goal.
    /// </summary>
    private const float SpeedBoost = 1.1f;

    /// <summary>
    /// In km/h, so the tenfold speed that is divided by it counts as km/h too.
    /// </summary>
    private const float SpeedOfSound = 1225.08f;

    public bool useAltitude = true, useSpeed = true, useGForce = true, useAlphaBeta = true, useGlidePath = true;
    public float altitudeAmplitude = 1, altitudeOffSet, altitudeFilterFactor = 0.5f;
    public float speedAmplitude = 1, speedOffSet, speedFilterFactor = 0.25f;
    public float gForceAmplitude = 1, gForceOffSet, gForceFilterFactor = 0.25f;

    /// <summary>The vertical speed.</summary>
    public bool useVV = true, roundVV = true, showDecimalVV = true;

    public float vvAmplitude = 1, vvOffSet, vvFilterFactor = 0.1f, roundFactorVV = 0.1f;

    /// <summary>The sideways speed.</summary>
    public bool useHV = true, roundHV = true, showDecimalHV = true;

    public float hvAmplitude = 1, hvOffSet, hvFilterFactor = 0.1f, roundFactorHV = 0.1f;

    /// <summary>The angle of attack.</summary>
    public float alphaAmplitude = 1, alphaOffSet, alphaFilterFactor = 0.25f;

    /// <summary>The sideslip.</summary>
    public float betaAmplitude = 1, betaOffSet, betaFilterFactor = 0.25f;

    public float glidePathFilterFactor = 0.1f, glideXDeltaClamp = 600, glideYDeltaClamp = 700;

    [Optional]
    public Label? altitudeTxt, speedTxt, verticalSpeedTxt, horizontalSpeedTxt, gForceTxt, minGForceTxt, alphaTxt, betaTxt;

    /// <summary>Shows the Mach number.</summary>
    [Optional]
    public Label? maxGForceTxt;

    [Optional]
    public NeedleIndicator? vvNeedle, hvNeedle, alphaNeedle, betaNeedle;

    [Optional]
    public ArrowIndicator? vvArrow, hvArrow, alphaArrow, betaArrow;

    /// <summary>The flight-path marker.</summary>
    [Optional]
    public Node? glidePath;

    public float speed, altitude, gForce, maxGForce, alpha, beta, vv, hv;

    /// <summary>
    /// The fixed point of the update in ShowSpeed. With the default filter it is 0.275 / 0.175,
    /// about 1.57, so a goal of 100 settles near 157. It holds only for a filter factor above about
    /// 0.091; at or below that, the boost outweighs the filter and the speed never settles.
    /// </summary>
    public float SettledSpeedGain => SpeedBoost * speedFilterFactor / (1 - SpeedBoost * (1 - speedFilterFactor));

    private static void Point(NeedleIndicator? needle, ArrowIndicator? arrow, float reading)
    {
        needle?.setValue(reading);
        arrow?.setValue(reading);
    }

    private static void ShowRate(Label? label, float rate, float roundedTo, bool withDecimal)
    {
        // Rounds to the nearest multiple, halves away from zero: 7 in steps of 2 becomes 3.5, then
        // 4, then 8. A step of 0, which callers pass when rounding is off, skips the division.
        if (roundedTo > 0) rate = MathF.Round(rate / roundedTo, MidpointRounding.AwayFromZero) * roundedTo;
        label?.Show(rate, withDecimal ? "0.0" : "0", withDecimal ? 4 : 3);
    }

    private void ShowMotion(Node craft)
    {
        if (useAltitude) ShowAltitude(craft.Position.Y);
        if (useSpeed) ShowSpeed();
        if (useVV) ShowClimb();
        if (useHV) ShowDrift();
        if (useGForce) ShowLoad(craft);
        // Both displays below read alpha and beta, so either switch needs this step, and it has to
        // come first.
        if (useAlphaBeta || useGlidePath) MeasureAirflow();
        if (useGlidePath) ShowFlightPath();
        if (useAlphaBeta) ShowAirflow();
    }

    private void ShowAltitude(float height)
    {
        altitude = Num.Lerp(altitude, altitudeOffSet + altitudeAmplitude * height, altitudeFilterFactor);
        altitudeTxt?.Show(altitude, "0", 5);
    }

    /// <summary>The display reads ten times the value.</summary>
    private void ShowSpeed()
    {
        speed = Num.Lerp(speed, speedOffSet + speedAmplitude * relativeSpeed.Z, speedFilterFactor) * SpeedBoost;
        speedTxt?.Show(speed, "0'0'", 6);
    }

    private void ShowClimb()
    {
        vv = Num.Lerp(vv, vvOffSet + vvAmplitude * absoluteSpeed.Y, vvFilterFactor);
        Point(vvNeedle, vvArrow, vv);
        ShowRate(verticalSpeedTxt, vv, roundVV ? roundFactorVV : 0, showDecimalVV);
    }

    private void ShowDrift()
    {
        hv = Num.Lerp(hv, hvOffSet + hvAmplitude * relativeSpeed.X, hvFilterFactor);
        Point(hvNeedle, hvArrow, hv);
        ShowRate(horizontalSpeedTxt, hv, roundHV ? roundFactorHV : 0, showDecimalHV);
    }

    private void ShowLoad(Node craft)
    {
        // The change of a speed measured along turning axes leaves out the turn itself, so the
        // pitch rate times the forward speed is added. Raising the nose makes angularSpeed.X
        // negative, which increases the load.
        var pull = gForceAmplitude * (relativeAccel.Y - angularSpeed.X * MathF.Abs(relativeSpeed.Z));
        // Gravity is subtracted because a load is what the craft feels: steady level flight has no
        // pull and reads 1.
        var load = (pull - craft.DirectionToLocal(PhysicsWorld.Gravity).Y) / PhysicsWorld.Gravity.Length();
        // Without gravity or pull the load is 0/0. A NaN let into the filter would stay in gForce
        // at every later step.
        gForce = Num.Lerp(gForce, gForceOffSet + (float.IsNaN(load) ? 0 : load), gForceFilterFactor);
        gForceTxt?.Show(gForce, "0.0", 3);

        // Uses the speed that ShowSpeed stored, so that must run first: 157.14 becomes 1571, and
        // then about 1.28.
        maxGForce = (speed == 0 ? 1 : (int)(10 * speed)) / SpeedOfSound;
        maxGForceTxt?.Show(maxGForce, "0.0", 3);
    }

    private void MeasureAirflow()
    {
        // The solver's jitter on a parked aircraft is not a direction of flight.
        const float StandingSpeed = 0.5f;
        // Looking straight ahead makes both angles 0, so a parked craft's readings ease to their
        // offsets.
        var air = relativeSpeed.Length() < StandingSpeed ? Vec.Forward : relativeSpeed;
        alpha = Num.Lerp(alpha, alphaOffSet + alphaAmplitude * Num.Atan2(-air.Y, air.Z), alphaFilterFactor);
        beta = Num.Lerp(beta, betaOffSet + betaAmplitude * Num.Atan2(air.X, air.Z), betaFilterFactor);
    }

    private void ShowFlightPath()
    {
        var limit = new Vector3(glideXDeltaClamp, glideYDeltaClamp, 0);
        // Shares pitchAmplitude with the pitch ladder, so both move by the same distance per unit
        // of angle. The limits cut each axis separately: at an amplitude of 100, a beta of 8 asks
        // for -800 and gets -600.
        var goal = Vector3.Clamp(new Vector3(-beta, alpha, 0) * pitchAmplitude, -limit, limit);
        glidePath?.LocalPosition = Vec.Lerp(glidePath.LocalPosition, goal, glidePathFilterFactor);
    }

    private void ShowAirflow()
    {
        Point(alphaNeedle, alphaArrow, alpha);
        Point(betaNeedle, betaArrow, beta);
        alphaTxt?.Show(alpha, "0", 3);
        betaTxt?.Show(beta, "0", 3);
    }
}
