namespace Torvane.Skelmor;

// PENDING
public sealed class Projectile : Component
{
}
