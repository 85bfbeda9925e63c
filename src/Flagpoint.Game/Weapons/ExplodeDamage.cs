/*
 * Carries a blast's damage, force, range, lifetime and credit in plain public fields; InitStart
 * does nothing with them.
 */
namespace Flagpoint.Weapons;

// PENDING
public sealed class ExplodeDamage : Component
{
    public int Damage;
    public int ExplodeForce;
    public int Relationship;
    public float ExplodeRange;
    public float ShellLifeTime;
    public Node? TrelkaActor;
    public void InitStart() { }
    public string WpID = "";
    public string dfType = "";
    public string ownerName = "";
    public string wExt = "";
}
