/*
 * Keeps a nullable node and a flag as plain public state, which its methods leave unchanged.
 */
namespace Flagpoint.Vehicles;

// PENDING
public sealed class LYDBase : Component
{
    public Node? player;
    public bool IsInUse;
    public void OnUse() { }
    public void OnExitUse() { }
}
