/*
 * Turns a vehicle's physical contacts into blood, crash damage or felled trees. A contact must
 * pass the checks on kind, death, harmless objects and speed, and then has one outcome at most.
 */
namespace Flagpoint.Weapons;

public sealed partial class DamageManager
{
    /// <summary>Speeds in km/h: above which a contact matters at all, and above which it is a crash.</summary>
    private const int HarmlessSpeed = 20, JetCrashSpeed = 50, HelicopterCrashSpeed = 40;

    private const int CrashDamage = 800, FellingDamage = 2000;

    protected override void OnContact(Contact contact)
    {
        var other = contact.Node;
        var isAircraft = vType is VType.Jet or VType.Helicopter;
        if (!isAircraft && vType is not (VType.Tank or VType.APC or VType.Car)) return;
        if (Node.IsDead() || IsHarmless(other, isAircraft)) return;

        // The cast drops the fraction, so 20.9 km/h counts as 20 and is still harmless.
        var speed = (int)((Get<Body>()?.Speed ?? 0) * Num.ToKilometresAnHour);
        if (speed <= HarmlessSpeed) return;

        // The order matters: an aircraft that strikes a soldier draws blood and takes no crash
        // damage itself. Otherwise a jet at 50 km/h is unhurt and at 51 loses 800.
        if (other.Root.Get<SoldierHealth>() is not null) Bloody(other.Root);
        else if (isAircraft && speed > (vType == VType.Jet ? JetCrashSpeed : HelicopterCrashSpeed)) ApplyDamage(CrashDamage);
        else if (vType == VType.Tank && other.Tag == Tags.Tree) other.Get<StaticHP>()?.AddDamage(FellingDamage, Node);
    }

    private static void Bloody(Node soldier) =>
        Blood.Spill(soldier.Position, Rot.Between(Vec.Up, soldier.Position))?.SetParent(soldier);

    /// <summary>
    /// Missiles are matched by name: one whose root's name contains this vehicle's raw name is
    /// passed over.
    /// </summary>
    private bool IsHarmless(Node other, bool isAircraft) =>
        other.Tag is Tags.Flare or Tags.Projectile
        || (!isAircraft && other.Tag == Tags.IgnoreBullet)
        || (other.Root.Get<MoverMissile>() is not null
            && other.Root.Name.Contains(kx_TouchHelper.GetRawName(Node.Name), StringComparison.Ordinal));
}
