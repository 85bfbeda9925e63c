/*
 * Marks a node as prey for the robot dog while ZbMod has an instance.
 */
namespace Flagpoint.Ai;

// PENDING
public sealed class ZbNPC : Component
{
    public void GetHit(int damage, Node? Owner) { }
    public void ShowHitEf(Vector3 pos) { }
}
