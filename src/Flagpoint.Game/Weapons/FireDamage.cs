namespace Flagpoint.Weapons;

// PENDING
public sealed class FireDamage : Component
{
}
