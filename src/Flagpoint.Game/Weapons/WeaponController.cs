namespace Flagpoint.Weapons;

// PENDING
public sealed class WeaponController : Component
{
    public int CurrentWeapon;
    public void SwitchWeapon() { }
}
