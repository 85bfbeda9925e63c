namespace Flagpoint.Battle;

// PENDING
public sealed class InventorMgr : Component
{
}
