namespace Flagpoint.Ai;

// PENDING
public sealed class SoldierBehavior : Component
{
}
