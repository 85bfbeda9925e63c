namespace Flagpoint.Vehicles;

/// <summary>The helicopter's speed dial.</summary>
public sealed class Airspeed : Gauge
{
    private const float MphToKnots = 0.868976f;

    /// <summary>The helicopter.</summary>
    public HelicopterController? Characteristics;

    public Node? Pointer;
    public float MaxKnots = 160;

    /// <summary>Three times the speed in m/s; the tachometer shows it too.</summary>
    public float AirRPM;

    public override void HandleAirplaneUI()
    {
        if (Pointer is null || Characteristics is null) return;
        AirRPM = 3 * Characteristics.rig.Speed;
        Point(Pointer, Num.Fraction(0, MaxKnots, AirRPM * MphToKnots));
    }
}
