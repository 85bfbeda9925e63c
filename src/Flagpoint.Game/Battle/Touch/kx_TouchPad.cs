namespace Flagpoint.Battle;

// PENDING
public sealed class kx_TouchPad : Component
{
}
