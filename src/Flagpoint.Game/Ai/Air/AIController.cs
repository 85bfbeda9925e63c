namespace Flagpoint.Ai;

// PENDING
public sealed class AIController : Component
{
}
