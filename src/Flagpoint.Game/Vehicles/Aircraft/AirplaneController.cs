namespace Flagpoint.Vehicles;

// PENDING
public sealed class AirplaneController : Component
{
}
