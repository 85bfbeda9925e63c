namespace Dornak.VehiclePhysics;

// PENDING
public sealed class VehicleController : Component
{
}
