/*
 * Holds node and component references set from outside, and derives one node from them.
 */
namespace Flagpoint.Vehicles;

// PENDING
public sealed class MQ9 : Component
{
    public Node? DVCamsNode;
    public Component? acTt;
    public void SetWPCam() { }
    public void OnSetUAVN() { }
    public void OnSetUAVLN() { }
    public void MQX(float v) { }
    public Node? Target;
    /// <summary>
    /// Looked up through acTt at each read, so it is null while acTt is null and follows any
    /// reassignment.
    /// </summary>
    public Node? WeaponCamera => acTt?.Node;
}
