namespace Flagpoint.Vehicles;

/// <summary>The fuel dial. Nothing burns fuel, so it stands where it is set.</summary>
public sealed class FuelGauge : Gauge
{
    public Node? Pointer;

    /// <summary>The needle's degrees clockwise when empty, and when full.</summary>
    public float MinRotation = 40, MaxRotation = 40;

    /// <summary>0..1.</summary>
    public float NormalizedFuel;

    public override void HandleAirplaneUI() => Point(Pointer, 1, Num.Lerp(MinRotation, MaxRotation, NormalizedFuel));
}
