/*
 * Holds references to a node and a body, without behaviour of its own.
 */
namespace Flagpoint.Vehicles;

// PENDING
public sealed class HudAdvancedScript : Component
{
    public Node? aircraft;
    public Body? aircraftRB;
}
