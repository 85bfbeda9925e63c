/*
 * Holds a munition's damage, lifetime, owner and target in plain fields.
 */
namespace Flagpoint.Weapons;

// PENDING
public sealed class MoverMissile : Component
{
    public int DamageVal;
    public Node? Owner;
    public Node? Target;
    public float ShellLifeTime;
    public string WpID = "";
}
