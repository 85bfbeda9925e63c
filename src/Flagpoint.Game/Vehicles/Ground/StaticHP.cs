namespace Flagpoint.Vehicles;

// PENDING
public sealed class StaticHP : Component
{
}
