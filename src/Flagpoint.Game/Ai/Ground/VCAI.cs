namespace Flagpoint.Ai;

// PENDING
public sealed class VCAI : Component
{
}
