/*
 * Carries a vehicle's kind, side, hit points and whether the player has it.
 */
namespace Flagpoint.Weapons;

// PENDING
public sealed class DamageManager : Component
{
    public VType vType;
    public int HP, vTeam;
    public bool isPlayer;
    public void ApplyDamage(int dg) { }
    public void InitOld(bool p) { }
    public void RestOld() { }
    public Dtype dType;
}
