namespace Flagpoint.Vehicles;

// PENDING
public sealed class LYD : Component
{
}
