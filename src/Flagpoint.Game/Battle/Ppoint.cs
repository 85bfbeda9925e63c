namespace Flagpoint.Battle;

// PENDING
public sealed class Ppoint : Component
{
}
