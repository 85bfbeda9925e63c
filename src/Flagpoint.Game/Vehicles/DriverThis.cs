namespace Flagpoint.Vehicles;

// PENDING
public sealed class DriverThis : Component
{
    public Node? player;
}
