namespace Flagpoint.Weapons;

// PENDING
public sealed class AirPoolManager : Component
{
}
