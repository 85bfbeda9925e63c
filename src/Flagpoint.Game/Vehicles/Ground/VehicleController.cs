namespace Dornak.VehiclePhysics;

// PENDING
public sealed class VehicleController : Component
{
    public DamageManager? dgCtr;
    public WeaponController? WPctr;
    public Node? CrosshairHud;
    public void SetOn(bool s) { }
    public void Handbrake(float h) { }
    public void ChangeCamera() { }
    public void VCNight() { }
    public void SetAim() { }
}
