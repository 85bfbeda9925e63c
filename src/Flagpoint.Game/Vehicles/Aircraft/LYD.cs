/*
 * Holds a nullable node reference that callers set directly; its methods leave it unchanged.
 */
namespace Flagpoint.Vehicles;

// PENDING
public sealed class LYD : Component
{
    public Node? Target;
    public void OnSetN() { }
    public void OnSetCam() { }
}
