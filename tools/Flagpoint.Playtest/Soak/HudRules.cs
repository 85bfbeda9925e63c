/*
 * Checks the HUD against the seat the player is really in. Fault gets the seat from SeatOf,
 * compares each row of Panels with it, then applies the rules that a table can't express, and
 * returns the first fault it finds. Seats are flags, so one row can cover several. SeatOf must not
 * look at the panels being judged, or a wrong panel could excuse itself.
 */
namespace Flagpoint.Playtest;

/// <summary>Which pieces of the HUD belong to which seat.</summary>
public static class HudRules
{
    /// <summary>No entry trigger reaches further from its vehicle's origin.</summary>
    private const float LongestReach = 30;

    /// <summary>Reads the seat from the world, never from the HUD.</summary>
    public static Seat SeatOf(kx_TouchHelper battle)
    {
        if (battle.playerCtr is not { isDie: false, Node: var soldier } || battle.mapInfoUI!.IsActive) return Seat.None;
        // Asked before the station and the vehicle, so an active soldier counts as on foot even if
        // either of those is still set.
        if (soldier.IsActive) return Seat.OnFoot;
        if (battle.LYDBS is { IsInUse: true }) return Seat.Station;
        if (battle.dvDg is not { } unit) return Seat.None;
        // Hit points come before the kind of vehicle, so a destroyed drone or tank is a wreck and
        // not its usual seat.
        if (unit.HP <= 0) return Seat.Wreck;
        // Must precede the switch, which would otherwise give the drone a seat by its vType alone.
        if (unit.Get<MQ9>() is not null) return Seat.Drone;
        return unit.vType switch
        {
            VType.Jet or VType.Helicopter => Seat.Aircraft,
            VType.Tank or VType.APC or VType.Car => Seat.Ground,
            VType.AC130 => Seat.Gunship,
            _ => Seat.Emplacement,
        };
    }

    /// <summary>What should be otherwise, or null if all is well.</summary>
    public static string? Fault(kx_TouchHelper battle)
    {
        var seat = SeatOf(battle);
        foreach (var (panel, mayShow, mustShow) in Panels(battle))
        {
            // A missing panel is neither true nor false here, so it passes both tests. In seat
            // None no flag matches, so any listed panel that is showing is a fault.
            if (panel?.IsActive == true && (mayShow & seat) == 0) return $"no \"{panel.Name}\" in seat {seat}";
            if (panel?.IsActive == false && (mustShow & seat) != 0) return $"\"{panel.Name}\" in seat {seat}";
        }

        if ((seat & Seat.Any) != 0 && battle.MyDie!.IsActive) return "no death panel for the living";
        if (seat != Seat.OnFoot) return null;
        // Equal means both showing or both hidden; on foot exactly one of the two must be up.
        if (battle.SoldierCtrUI!.IsActive == battle.JDCCtrUI!.IsActive) return "the soldier's controls or his sight's";
        if (battle.InBtn!.IsActive && !IsAtHand(battle.dvCtr) && !IsAtHand(battle.LYDBS)) return "something to board";
        if (battle.UseWP!.IsActive && !IsAtHand(battle.sWP)) return "something to man";
        return null;

        bool IsAtHand(Component? entry) =>
            entry is not null && !entry.Node.Root.IsDead() && entry.Node.DistanceTo(battle.playerCtr!.Node) < LongestReach;
    }

    /// <summary>
    /// Each row names the seats where a panel may show and those where it must. The jet controls
    /// may show in a drone but must in an aircraft, so a drone without them is no fault. The
    /// drone's own panel allows only the drone seat, so it must be gone once the drone is a wreck.
    /// </summary>
    private static (Node? Panel, Seat MayShow, Seat MustShow)[] Panels(kx_TouchHelper battle) =>
    [
        .. Within(Seat.OnFoot, battle.SoldierCtrUI, battle.JDCCtrUI, battle.JUI, battle.InBtn, battle.UseWP),
        .. Within(Seat.Vehicle | Seat.Emplacement, battle.US_Jet_LockUI, battle.RU_Jet_LockUI, battle.GroundLockUI),
        .. Within(Seat.Ground | Seat.Wreck, battle.US_TankCrosshair, battle.RU_TankCrosshair, battle.MgunCrosshair),
        .. Within(Seat.Ground | Seat.Wreck, battle.US_APCCrosshair, battle.RU_APCCrosshair, battle.APCGroundLockUI),
        .. Within(Seat.Emplacement | Seat.Wreck, battle.GunCrosshair, battle.DTKCrosshair, battle.DAIRCrosshair),
        .. Within(Seat.Aircraft | Seat.Drone | Seat.Wreck, battle.dvDg?.Get<CameraChanger>()?.hud.Live()),
        .. Within(Seat.Any, battle.WallInfoUI, battle.BeLocked),
        (battle.JoystickUI, Seat.Any & ~Seat.Emplacement, Seat.OnFoot | Seat.Ground | Seat.Aircraft),
        (battle.TankCtrUI, Seat.Ground, Seat.Ground),
        (battle.JetCtrUI, Seat.Aircraft | Seat.Drone, Seat.Aircraft),
        (battle.AC130HUD, Seat.Gunship, Seat.Gunship),
        (battle.MQUI, Seat.Drone, Seat.Drone),
        (battle.LYDUI, Seat.Station, Seat.Station),
        (battle.StaticWpCtr, Seat.Emplacement, Seat.Emplacement),
        (battle.ExitWP, Seat.Emplacement, Seat.Emplacement),
        (battle.OutBtn, Seat.Vehicle | Seat.Station, Seat.Vehicle | Seat.Station),
        (battle.VCAmmoInfo, Seat.Vehicle | Seat.Emplacement, Seat.Vehicle | Seat.Emplacement),
    ];

    /// <summary>
    /// Rows made here only permit: the panels may be hidden in any seat, but may show only in those
    /// given.
    /// </summary>
    private static IEnumerable<(Node?, Seat, Seat)> Within(Seat seats, params Node?[] panels) =>
        panels.Select(panel => (panel, seats, Seat.None));
}
