namespace Flagpoint.Content;

/// <summary>The ground vehicles: three a side for the player, and four kinds a side for the AI.</summary>
public static class GroundVehicles
{
    /// <summary>Metres from the hull at which the board button appears.</summary>
    private const float EntryReach = 3;

    /// <summary>The chase view looks down a little, which lifts the vehicle clear of the controls.</summary>
    private const float ChasePitch = 9;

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

    /// <summary>The AI never misses with it, so it is weaker and slower than the player's.</summary>
    private static SlotSheet CrewedMissile => Slots.AntiTankMissile with { Damage = 350, Interval = 8 };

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
        Turret = new(isUs ? MountModels.UsAntiTank : MountModels.RuAntiTank, CrewedMissile) { Kick = 0 },
    };

    private static Design AntiAir(bool isUs) => Tank(isUs) with
    {
        Drive = DriveSheet.Tank with { Kind = VType.APC, HitPoints = 600 },
        Turret = new(isUs ? MountModels.UsAntiAir : MountModels.RuAntiAir, Slots.Flak)
        {
            Elevation = 80, TurnRate = 90,
        },
    };

    private static Template ForPlayer(string name, int side, Func<bool, Design> plan) => new(name, root =>
    {
        var design = plan(side == Side.US);
        var (drive, chassis, _) = design;
        var cameras = root.Add(new CameraChanger { RainObj = root.AddRainOnHull() });
        var sight = design.Turret.AddSight(design.Build(root, side, forPlayer: true));
        var chase = VehicleFittings.AddChaseView(root, Vec.Up * (chassis.TurretRing.Y + 1), drive.ChaseDistance, rise: 2);
        chase.GetBelow<Camera>(includeHidden: true)!.Node.Turn(ChasePitch, 0, 0);
        cameras.vehicleCameras = [chase, sight];
        VehicleFittings.FitEntry(root, chassis.Bulk.Centre, chassis.Bulk.Size + new Vector3(2 * EntryReach));
    });

    private static Template ForAi(string name, int side, VCType kind, Func<bool, Design> plan) => new(name, root =>
    {
        plan(side == Side.US).Build(root, side, forPlayer: false);

        // The AI steers far harder than a stick can.
        root.Get<VehicleController>()!.steering.fullInput = 1;
        var enemy = Side.EnemyOf(side);
        root.Add(new VCAI
        {
            vcType = kind,
            TargetTag = [kind == VCType.DAir ? Tags.AirVehicles(enemy) : Tags.GroundVehicles(enemy), Tags.Fighter(enemy)],
            AirDistanceAttack = 800,

            // Armour in range is chosen even behind a house, so those that go among houses look no farther than a street.
            GroundDistanceAttack = kind switch { VCType.APC => 90, VCType.Tank => 120, _ => 200 },
        });
    });

    private sealed record Design(DriveSheet Drive, ChassisModel Chassis, TurretSheet Turret)
    {
        public TurretController Build(Node root, int side, bool forPlayer)
        {
            var engine = new Vector3(0, Chassis.Bulk.Max.Y, Chassis.Bulk.Min.Z / 2);
            VehicleFittings.FitHitPoints(root, Drive.Kind, side, forPlayer, Drive.HitPoints, engine);
            Drive.Fit(root, Chassis);
            return Turret.Fit(root, Chassis.TurretRing, forPlayer);
        }
    }
}
