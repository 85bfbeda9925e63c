namespace Flagpoint.Weapons;

// PENDING
public sealed class DecoyCtr : Component
{
}
