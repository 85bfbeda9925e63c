namespace Flagpoint.Weapons;

// PENDING
public sealed class WeaponController : Component
{
    public int CurrentWeapon;
    public void SwitchWeapon() { }
    public WeaponLauncher? GetCurrentWeapon() => null;
    public void LaunchWeapon() { }
    public Camera? nowTargetCam;
    public bool IsPlayer;
}
