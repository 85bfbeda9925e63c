namespace Flagpoint.Weapons;

// PENDING
public sealed class WeaponController : Component
{
}
