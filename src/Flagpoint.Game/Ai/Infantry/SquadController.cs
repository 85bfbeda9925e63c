namespace Flagpoint.Ai;

// PENDING
public sealed class SquadController : Component
{
}
