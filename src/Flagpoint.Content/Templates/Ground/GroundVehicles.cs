namespace Flagpoint.Content;

/// <summary>The ground vehicles: three a side for the player, and four kinds a side for the AI.</summary>
public static class GroundVehicles
{
    public static Template UsTank { get; } = ForPlayer("M1A2", Side.US, Tank);

    public static Template RuTank { get; } = ForPlayer("T-90", Side.RU, Tank);

    public static Template UsApc { get; } = ForPlayer("LAV-25", Side.US, Apc);

    public static Template RuApc { get; } = ForPlayer("BTR-82", Side.RU, Apc);

    public static Template UsCar { get; } = ForPlayer("M1151", Side.US, GunCar);

    public static Template RuCar { get; } = ForPlayer("Tigr", Side.RU, GunCar);

    /// <summary>Those of US and then those of RU, each in the order of <see cref="VCType"/>.</summary>
    public static IReadOnlyList<Template> Crewed { get; } =
    [
        ForAi("M247", Side.US, VCType.DAir, AntiAir), ForAi("M1167", Side.US, VCType.DTank, AntiTank),
        ForAi("M1A2", Side.US, VCType.Tank, Tank), ForAi("LAV-25", Side.US, VCType.APC, Apc),
        ForAi("2S6", Side.RU, VCType.DAir, AntiAir), ForAi("Kornet-D", Side.RU, VCType.DTank, AntiTank),
        ForAi("T-90", Side.RU, VCType.Tank, Tank), ForAi("BTR-82", Side.RU, VCType.APC, Apc),
    ];

    public static IEnumerable<CatalogEntry> Catalog =>
    [
        .. new[] { UsTank, UsApc, UsCar }.Select(template => new CatalogEntry(template, Side.US, PadKind.Ground)),
        .. new[] { RuTank, RuApc, RuCar }.Select(template => new CatalogEntry(template, Side.RU, PadKind.Ground)),
    ];

    public static Template CrewedBy(int side, VCType kind) => Crewed[side * Enum.GetValues<VCType>().Length + (int)kind];

    private static Design Tank(bool isUs) => new(
        DriveSheet.Tank,
        isUs ? TankModels.UsChassis : TankModels.RuChassis,
        new(isUs ? TankModels.UsTurret : TankModels.RuTurret, Slots.TankGun, Slots.MachineGun)
        {
            Elevation = 22, Depression = 10, TurnRate = 30, Kick = 1.4f,
        });

    private static Design Apc(bool isUs) => new(
        DriveSheet.Apc,
        isUs ? ApcModels.UsChassis : ApcModels.RuChassis,
        new(isUs ? ApcModels.UsTurret : ApcModels.RuTurret, Slots.Autocannon, Slots.AntiTankMissile) { Elevation = 55 });

    private static Design GunCar(bool isUs) => new(
        DriveSheet.Car,
        isUs ? CarModels.UsChassis : CarModels.RuChassis,
        new(isUs ? MountModels.UsRingGun : MountModels.RuRingGun, Slots.MachineGun) { Elevation = 50 });

    private static Design AntiTank(bool isUs) => GunCar(isUs) with
    {
        Turret = new(isUs ? MountModels.UsAntiTank : MountModels.RuAntiTank, Slots.AntiTankMissile with { Interval = 7 }) { Kick = 0 },
    };

    private static Design AntiAir(bool isUs) => Tank(isUs) with
    {
        Drive = DriveSheet.Tank with { Kind = VType.APC, HitPoints = 600 },
        Turret = new(isUs ? MountModels.UsAntiAir : MountModels.RuAntiAir, Slots.Autocannon with { Interval = 0.1f, Damage = 40 })
        {
            Elevation = 80, TurnRate = 90,
        },
    };

    private static Template ForPlayer(string name, int side, Func<bool, Design> plan) => new(name, root =>
    {
        var design = plan(side == Side.US);
        var (drive, chassis, _) = design;
        var sight = design.Turret.AddSight(design.Build(root, side, crew: Side.None));
        root.AddEntry(chassis.Bulk);
        root.AddChaseView(Vec.Up * (chassis.TurretRing.Y + 1.7f), drive.ChaseDistance);
        root.AddView(sight.Node);
    });

    private static Template ForAi(string name, int side, VCType kind, Func<bool, Design> plan) => new(name, root =>
    {
        plan(side == Side.US).Build(root, side, crew: side);

        // The AI steers far harder than a stick can.
        root.Get<VehicleController>()!.steering.fullInput = 1;
        var enemy = Side.EnemyOf(side);
        root.Add(new VCAI
        {
            vcType = kind,
            TargetTag = [kind == VCType.DAir ? Tags.AirVehicles(enemy) : Tags.GroundVehicles(enemy), Tags.Fighter(enemy)],
        });
    });

    private sealed record Design(DriveSheet Drive, ChassisModel Chassis, TurretSheet Turret)
    {
        public TurretController Build(Node root, int side, int crew)
        {
            (root.Layer, root.Tag) = (Layers.Vehicles, Tags.GroundVehicles(side));
            Drive.Fit(root, Chassis);
            root.AddHitPoints(Drive.Kind, crew, Drive.HitPoints, new(0, Chassis.Bulk.Max.Y, Chassis.Bulk.Min.Z / 2));
            return Turret.Fit(root, Chassis.TurretRing, forPlayer: crew == Side.None);
        }
    }
}
