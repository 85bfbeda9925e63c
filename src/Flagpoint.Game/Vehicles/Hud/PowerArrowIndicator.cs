namespace Flagpoint.Vehicles;

// PENDING
public sealed class PowerArrowIndicator : Component
{
}
