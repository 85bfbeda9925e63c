namespace Flagpoint.Weapons;

// PENDING
public sealed class ExplodeDamage : Component
{
}
