/*
 * Tilts and shifts the horizon background, and tilts the arrow, from the aircraft's axes each
 * frame.
 */
namespace Flagpoint.Vehicles;

/// <summary>The artificial horizon.</summary>
public sealed class Attitude : Gauge
{
    /// <summary>The aircraft.</summary>
    public Node? Controller;

    public UiRect? BackgroundRect, ArrowRect;

    public override void HandleAirplaneUI()
    {
        if (Controller is null) return;

        // The axis height is a sine taken as radians: a 30 degree bank gives 0.5, drawn as 28.6
        // degrees.
        var roll = new Vector3(0, 0, Controller.Right.Y * Num.ToDegrees);
        BackgroundRect?.Node.LocalAngles = roll;
        BackgroundRect?.Offset = new(0, -Controller.Forward.Y * Num.ToDegrees);
        ArrowRect?.Node.LocalAngles = roll;
    }
}
