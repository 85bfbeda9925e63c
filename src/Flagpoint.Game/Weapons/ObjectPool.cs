namespace Flagpoint.Weapons;

// PENDING
public sealed class ObjectPool : Component
{
}
