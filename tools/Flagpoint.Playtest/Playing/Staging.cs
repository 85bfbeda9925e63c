namespace Flagpoint.Playtest;

/// <summary>What scenarios and tests do to the world directly. They may stage a scene, but never its outcome.</summary>
public static class Staging
{
    /// <summary>More than any vehicle has hit points.</summary>
    private const int Overkill = 10_000;

    /// <summary>A bot who belongs to no squad.</summary>
    public static SoldierBehavior Rifleman(int side, Vector3 place)
    {
        var soldier = SoldierTemplates.ClassesOf(side)[0].Spawn(place).Get<SoldierBehavior>()!;
        soldier.Get<SoldierHealth>()!.Relationship = side;
        soldier.SetName("");
        return soldier;
    }

    /// <summary>Keeps a bot from finding enemies by himself.</summary>
    public static void Blind(this Component soldier) => soldier.Node.GetBelow<LineOfSight>()!.Enabled = false;

    /// <summary>Puts a bot somewhere, where he holds his ground.</summary>
    public static void Post(this SoldierHealth soldier, Vector3 place) =>
        (soldier.Node.Position, soldier.Get<Walker>()!.Enabled) = (place, false);

    /// <summary>Destroys a vehicle or an emplacement, with nobody to blame.</summary>
    public static void Wreck(this Node unit) => unit.Get<DamageManager>()!.ApplyDamage(Overkill);
}
