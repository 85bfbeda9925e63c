namespace Flagpoint.Battle;

// PENDING
public sealed class PlayerController : Component
{
}
