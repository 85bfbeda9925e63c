namespace Flagpoint.Battle;

// PENDING
public sealed class ZbMod : Component
{
}
