/*
 * Settles what a blast or fire does to one vehicle, after Hurt has found it alive and not yet
 * struck. The damage is first scaled for the weapon and the kind of vehicle; the kill feed, the
 * player's warnings and the hit marker follow from that figure, and the hit points are taken last.
 */
namespace Flagpoint.Weapons;

public abstract partial class AreaDamage
{
    private void HurtVehicle(DamageManager vehicle, kx_TouchHelper battle)
    {
        var damage = kx_TouchHelper.OptimizeDamage(dfType, Enum.GetName(vehicle.vType) ?? "", Damage);
        // Foretold from the hit points before the blow, so ApplyDamage must stay below: 120
        // against 100 left is a kill, 80 is not.
        var kills = damage >= vehicle.HP;

        // A vehicle that stands empty is nobody's loss.
        if (vehicle is { dType: Dtype.Player, isPlayer: true })
        {
            AlarmPlayer(battle);
            var killer = ownerName == "" ? Names.Player : ownerName;
            if (kills) battle.PostKill(killer, Relationship, Names.Player, battle.PlayerTeam, WpID, wExt);
        }
        else if (vehicle.dType == Dtype.AI && kills && ownerName != "")
        {
            battle.PostKill(ownerName, Relationship, vehicle.Node.Name, vehicle.vTeam, WpID, wExt);
            if (IsPlayers) battle.AnnounceKill(vehicle.Node.Name, vehicle.vTeam, WpID);
        }

        if (IsPlayers && MarksVehicleHit(vehicle, kills)) battle.VCHitded();
        vehicle.ApplyDamage(damage);
    }

    private void AlarmPlayer(kx_TouchHelper battle)
    {
        battle.ShowDgUI();
        if (TrelkaActor.Live() is not { } shooter) return;
        if (shooter.Get<DamageManager>() is null && shooter.Get<SoldierHealth>() is null) return;

        battle.PointAtAttacker(shooter.Position - Node.Position, Relationship);
    }
}
