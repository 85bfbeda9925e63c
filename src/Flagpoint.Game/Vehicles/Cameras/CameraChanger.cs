namespace Dornak.VehiclePhysics;

// PENDING
public sealed class CameraChanger : Component
{
}
