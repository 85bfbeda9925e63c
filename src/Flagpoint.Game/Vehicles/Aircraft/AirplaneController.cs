namespace Flagpoint.Vehicles;

// PENDING
public sealed class AirplaneController : Component
{
    public DamageManager? dgCtr;
    public void SetWheelShowOrHide() { }
    public void StopAir(bool s) { }
    public CameraChanger? camCtr;
}
