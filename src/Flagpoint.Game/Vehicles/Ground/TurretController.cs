namespace Flagpoint.Vehicles;

// PENDING
public sealed class TurretController : Component
{
    public Node? target;
}
