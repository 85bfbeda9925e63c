namespace Flagpoint.Ai;

// PENDING
public sealed class Robot : Component
{
    public Node? Target;
    public void AddDamage(int d, string Owner) { }
}
