namespace Flagpoint.Ai;

// PENDING
public sealed class kx_AIMananger : Component
{
}
