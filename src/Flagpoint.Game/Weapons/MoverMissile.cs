namespace Flagpoint.Weapons;

// PENDING
public sealed class MoverMissile : Component
{
}
