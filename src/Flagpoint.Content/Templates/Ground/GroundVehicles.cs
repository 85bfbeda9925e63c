namespace Flagpoint.Content;

/// <summary>Builds the <see cref="GroundSheets"/>, for the player and for the AI.</summary>
public static class GroundVehicles
{
    /// <summary>Metres from the hull at which the board button appears.</summary>
    private const float EntryReach = 3;

    private static readonly Dictionary<(int Side, VCType Kind), Template> ByCrew =
        GroundSheets.Crewed.ToDictionary(row => (row.Sheet.Side, row.Kind), row => ForAi(row.Sheet, row.Kind));

    /// <summary>Those that the player can drive.</summary>
    public static IReadOnlyList<Template> Drivable { get; } = [.. GroundSheets.All.Select(ForPlayer)];

    public static IEnumerable<Template> Crewed => ByCrew.Values;

    public static IEnumerable<CatalogEntry> Catalog =>
        GroundSheets.All.Zip(Drivable, (sheet, template) => new CatalogEntry(template, sheet.Side, PadKind.Ground));

    public static Template CrewedBy(int side, VCType kind) => ByCrew[(side, kind)];

    private static Template ForPlayer(GroundSheet sheet) => new(sheet.Name, root =>
    {
        var (drive, chassis) = (sheet.Drive, sheet.Chassis());
        var cameras = root.Add(new CameraChanger { RainObj = root.AddRainOnHull() });
        var sight = sheet.Turret().AddSight(Build(root, sheet, forPlayer: true));

        // Frozen where it was left, it would bar an AI route for good; on its brakes it can be shoved aside.
        root.Get<VehicleController>()!.freezeWhenInactive = false;

        var pivot = Vec.Up * (chassis.TurretRing.Y + 1);
        cameras.vehicleCameras = [VehicleFittings.AddChaseView(root, pivot, drive.ChaseDistance, rise: 2, pitch: 9), sight];
        VehicleFittings.FitEntry(root, chassis.Bulk.Centre, chassis.Bulk.Size + new Vector3(2 * EntryReach));
    });

    private static Template ForAi(GroundSheet sheet, VCType kind) => new(sheet.Name, root =>
    {
        Build(root, sheet, forPlayer: false);

        // The AI steers far harder than a stick can.
        root.Get<VehicleController>()!.steering.fullInput = 1;
        var enemy = Side.EnemyOf(sheet.Side);
        root.Add(new VCAI
        {
            vcType = kind,
            TargetTag = [kind == VCType.DAir ? Tags.AirVehicles(enemy) : Tags.GroundVehicles(enemy), Tags.Fighter(enemy)],
            AirDistanceAttack = 800,

            GroundDistanceAttack = kind switch { VCType.APC => 150, VCType.Tank => 300, _ => 200 },
        });
    });

    private static TurretController Build(Node root, GroundSheet sheet, bool forPlayer)
    {
        var (drive, chassis) = (sheet.Drive, sheet.Chassis());
        var engine = new Vector3(0, chassis.Bulk.Max.Y, chassis.Bulk.Min.Z / 2);
        VehicleFittings.FitHitPoints(root, drive.Kind, sheet.Side, forPlayer, drive.HitPoints, engine);
        drive.Fit(root, chassis);
        Headlamps.Fit(root, chassis.Bulk, forPlayer);
        root.AddSkin(chassis.Hull.Finest.Bounds, chassis.Bulk);
        return sheet.Turret().Fit(root, chassis.TurretRing, forPlayer);
    }
}
