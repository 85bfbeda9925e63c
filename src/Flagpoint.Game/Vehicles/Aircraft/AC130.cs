namespace Flagpoint.Vehicles;

// PENDING
public sealed class AC130 : Component
{
}
