namespace Torvane.Skelmor;

// PENDING
public sealed class Movement : Component
{
}
