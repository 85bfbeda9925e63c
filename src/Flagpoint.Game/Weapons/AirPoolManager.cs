/*
 * Gives scene-wide access to a single component, whose Instantiate_E spawns a template at a given
 * position and rotation and returns the node.
 */
namespace Flagpoint.Weapons;

// PENDING
public sealed class AirPoolManager : Component
{
    public static AirPoolManager? Instance => Scene.Single<AirPoolManager>();
    public Node Instantiate_E(Template t, Vector3 p, Quaternion r, float life) => t.Spawn(p, r);
    public void Instantiate_E1(Template t, Vector3 p, Quaternion r, float life) { }
    public void Instantiate_E2(Template t, Vector3 p, Quaternion r, float life) { }
}
