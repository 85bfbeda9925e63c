namespace Flagpoint.Vehicles;

// PENDING
public sealed class StaticWP : Component
{
}
