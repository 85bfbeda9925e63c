namespace Flagpoint.Ai;

// PENDING
public sealed class HCAI : Component
{
}
