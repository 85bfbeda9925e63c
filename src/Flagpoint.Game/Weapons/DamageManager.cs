namespace Flagpoint.Weapons;

// PENDING
public sealed class DamageManager : Component
{
}
