namespace Flagpoint.Ai;

// PENDING
public sealed class SoldierBehavior : Component
{
    public void H_SetTarget(Node? tr) { }
}
