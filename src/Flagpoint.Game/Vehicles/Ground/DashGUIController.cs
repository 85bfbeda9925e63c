namespace Dornak.VehiclePhysics;

// PENDING
public sealed class DashGUIController : Component
{
    public VehicleController? vehicleController;
}
