/*
 * Derives engine revolutions from the Airspeed dial's last AirRPM: 87.5 counts as 1750, half the
 * default maximum, and turns the needle 120 degrees.
 */
namespace Flagpoint.Vehicles;

/// <summary>The engine dial, which follows the airspeed.</summary>
public sealed class Tachometer : Gauge
{
    private const float Sweep = 240, RpmPerUnit = 20;

    public Node? Pointer;
    public Airspeed? airspeed;
    public float _tachometerMaxRPM = 3500;

    public override void HandleAirplaneUI()
    {
        if (airspeed is not null) Point(Pointer, Num.Fraction(0, _tachometerMaxRPM, airspeed.AirRPM * RpmPerUnit), Sweep);
    }
}
