namespace Flagpoint.Vehicles;

// PENDING
public sealed class HelicopterController : Component
{
    public DamageManager? dgCtr;
    public bool isDriver;
    public CameraChanger? camCtr;
}
