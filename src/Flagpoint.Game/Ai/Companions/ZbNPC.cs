namespace Flagpoint.Ai;

// PENDING
public sealed class ZbNPC : Component
{
}
