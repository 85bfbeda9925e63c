namespace Flagpoint.Vehicles;

/// <summary>Height above the sea: one needle for the hundreds of feet, one for the thousands.</summary>
public sealed class Altimeter : Gauge
{
    private const float _metersToFeet = 3.28084f;
    private const float ProbeLength = 1000 * _metersToFeet;

    /// <summary>What counts as ground.</summary>
    public LayerSet _mask = LayerSet.Of(Layers.Scenery);

    /// <summary>The aircraft.</summary>
    public Node? Controller;

    public Node? HunderdsPointer, ThousandsPointer;

    private float _currentMSL, _currentAGL;

    /// <summary>Feet above the sea.</summary>
    public float CurrentMSL => _currentMSL;

    /// <summary>Feet above the ground.</summary>
    public float CurrentAGL => _currentAGL;

    public override void HandleAirplaneUI()
    {
        if (Controller is not { Position: var position }) return;
        _currentMSL = position.Y * _metersToFeet;
        if (Physics.Ray(position, Vec.Down, ProbeLength, out var ground, _mask))
        {
            _currentAGL = (position.Y - ground.Point.Y) * _metersToFeet;
        }

        var thousands = Num.Clamp(CurrentMSL / 1000, 0, 10);
        Point(ThousandsPointer, thousands / 10);
        Point(HunderdsPointer, CurrentMSL / 1000 - MathF.Floor(thousands));
    }
}
