namespace Flagpoint.Vehicles;

// PENDING
public sealed class LYDBase : Component
{
}
