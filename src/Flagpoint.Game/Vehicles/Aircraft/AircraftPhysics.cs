namespace Flagpoint.Vehicles;

// PENDING
public sealed class AircraftPhysics : Component
{
}
