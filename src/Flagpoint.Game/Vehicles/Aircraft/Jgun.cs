namespace Flagpoint.Vehicles;

// PENDING
public sealed class Jgun : Component
{
}
