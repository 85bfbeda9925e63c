namespace Flagpoint.Vehicles;

/// <summary>The pilot's input that moves a control surface.</summary>
public enum ControlInputType
{
    Pitch,
    Yaw,
    Roll,
    Flap,
}
