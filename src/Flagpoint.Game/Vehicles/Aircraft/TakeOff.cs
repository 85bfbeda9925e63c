namespace Flagpoint.Vehicles;

/// <summary>How a jet leaves the ground.</summary>
public enum TakeOff
{
    Runway = 1,
    Catapult = 2,
}
