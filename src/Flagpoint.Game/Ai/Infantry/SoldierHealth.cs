namespace Flagpoint.Ai;

// PENDING
public sealed class SoldierHealth : Component
{
}
