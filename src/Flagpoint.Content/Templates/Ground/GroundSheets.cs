/*
 * Describes the ground vehicles as data, which GroundVehicles turns into templates. The AI's extra
 * kinds are copies of the base sheets with another name, turret or drive, so a change to a base
 * sheet reaches them too. Models stay behind functions until a vehicle is built. Both lists are
 * made anew at each read, and All must keep the same order, as templates are paired with it by
 * position. Crewed may hold a pair of side and kind only once, since it becomes a dictionary's key
 * and a second would throw.
 */
namespace Flagpoint.Content;

/// <summary>The ground vehicles: three a side for the player, and four kinds a side for the AI.</summary>
public static class GroundSheets
{
    public static GroundSheet UsTank { get; } =
        new("M1A2", Side.US, DriveSheet.Tank, () => TankModels.UsChassis, () => MainGun(TankModels.UsTurret));

    public static GroundSheet RuTank { get; } =
        new("T-90", Side.RU, DriveSheet.Tank, () => TankModels.RuChassis, () => MainGun(TankModels.RuTurret));

    public static GroundSheet UsApc { get; } =
        new("LAV-25", Side.US, DriveSheet.Apc, () => ApcModels.UsChassis, () => Autocannon(ApcModels.UsTurret));

    public static GroundSheet RuApc { get; } =
        new("BTR-82", Side.RU, DriveSheet.Apc, () => ApcModels.RuChassis, () => Autocannon(ApcModels.RuTurret));

    public static GroundSheet UsCar { get; } =
        new("M1151", Side.US, DriveSheet.Car, () => CarModels.UsChassis, () => RingGun(MountModels.UsRingGun));

    public static GroundSheet RuCar { get; } =
        new("Tigr", Side.RU, DriveSheet.Car, () => CarModels.RuChassis, () => RingGun(MountModels.RuRingGun));

    /// <summary>Those that the player can drive.</summary>
    public static IReadOnlyList<GroundSheet> All => [UsTank, UsApc, UsCar, RuTank, RuApc, RuCar];

    /// <summary>Those that the AI drives, by what their crews hunt.</summary>
    public static IReadOnlyList<(VCType Kind, GroundSheet Sheet)> Crewed =>
    [
        (VCType.DAir, UsTank with { Name = "M247", Drive = FlakCarrier, Turret = () => Flak(MountModels.UsAntiAir) }),
        (VCType.DTank, UsCar with { Name = "M1167", Turret = () => AntiTank(MountModels.UsAntiTank) }),
        (VCType.Tank, UsTank),
        (VCType.APC, UsApc),
        (VCType.DAir, RuTank with { Name = "2S6", Drive = FlakCarrier, Turret = () => Flak(MountModels.RuAntiAir) }),
        (VCType.DTank, RuCar with { Name = "Kornet-D", Turret = () => AntiTank(MountModels.RuAntiTank) }),
        (VCType.Tank, RuTank),
        (VCType.APC, RuApc),
    ];

    /// <summary>
    /// Keeps the tank's mass, speed and engine, with 600 hit points in place of 1000.
    /// </summary>
    private static DriveSheet FlakCarrier => DriveSheet.Tank with { Kind = VType.APC, HitPoints = 600 };

    /// <summary>
    /// Weapons follow the order of the model's muzzles, and the kick goes to the first alone, here
    /// the tank gun. TurnRate counts because the AI drives these tanks as well.
    /// </summary>
    private static TurretSheet MainGun(TurretModel model) =>
        new(model, Slots.TankGun, Slots.MachineGun) { Elevation = 22, Depression = 10, TurnRate = 60, Kick = 1.4f };

    private static TurretSheet Autocannon(TurretModel model) =>
        new(model, Slots.Autocannon, Slots.AntiTankMissile) { Elevation = 55 };

    private static TurretSheet RingGun(TurretModel model) => new(model, Slots.MachineGun) { Elevation = 50 };

    /// <summary>The AI never misses with its missile, so that is weaker and slower than the player's.</summary>
    private static TurretSheet AntiTank(TurretModel model) =>
        new(model, Slots.AntiTankMissile with { Damage = 350, Interval = 8 }) { Kick = 0 };

    /// <summary>
    /// Raised to 80 degrees, the gun can follow aircraft almost overhead, and it turns at twice the
    /// default rate.
    /// </summary>
    private static TurretSheet Flak(TurretModel model) => new(model, Slots.Flak) { Elevation = 80, TurnRate = 90 };
}
