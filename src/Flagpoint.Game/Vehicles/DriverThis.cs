namespace Flagpoint.Vehicles;

// PENDING
public sealed class DriverThis : Component
{
}
