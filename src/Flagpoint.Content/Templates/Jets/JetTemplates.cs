namespace Flagpoint.Content;

public static class JetTemplates
{
    private const int AiHitPoints = 400;

    /// <summary>The six that the player can fly from a runway.</summary>
    public static IReadOnlyList<Template> Flyable => field ??=
        [.. JetSheets.All.Select(sheet => ForPlayer(sheet, TakeOff.Runway))];

    public static IEnumerable<CatalogEntry> Catalog =>
    [
        .. JetSheets.All.Zip(Flyable, (sheet, template) => new CatalogEntry(template, sheet.Side, PadKind.Runway)),
        new(ForPlayer(JetSheets.F18, TakeOff.Catapult), Side.US, PadKind.Catapult),
    ];

    /// <summary>A side's AI jets: its fighter, then its ground-attack jet.</summary>
    public static Template[] AiOf(int side) => side == Side.US
        ? [ForAi(JetSheets.F22, Slots.AircraftGun), ForAi(JetSheets.A10, StrafingGun)]
        : [ForAi(JetSheets.Su27, Slots.AircraftGun), ForAi(JetSheets.Su25, StrafingRockets)];

    /// <summary>A tank lasts about three runs, or the AI's armour would never reach the fight.</summary>
    private static SlotSheet StrafingGun => JetSheets.TankBuster with { Damage = 100 };

    /// <summary>A run has far fewer rockets than the gun's has rounds, and does about the same harm.</summary>
    private static SlotSheet StrafingRockets =>
        Slots.Rockets with { Munition = Munitions.LightRocket, Kind = StrafingGun.Kind, Interval = 0.04f, Damage = 280 };

    private static Template ForPlayer(JetSheet sheet, TakeOff takeOff) => new(sheet.Name, root =>
    {
        var airframe = new Airframe(root, sheet, forPlayer: true);
        airframe.FitControls().StartRun = takeOff;
        airframe.FitViews();
        airframe.FitWeapons(sheet.Weapons);
    });

    /// <param name="strafing">What it fires in its gun runs.</param>
    private static Template ForAi(JetSheet sheet, SlotSheet strafing) => new(sheet.Name, root =>
    {
        var airframe = new Airframe(root, sheet with { HitPoints = AiHitPoints }, forPlayer: false);
        airframe.FitEngine();

        // It never lands to rearm.
        SlotSheet[] slots = [Slots.AirToAir with { Damage = AiHitPoints }, Slots.Bombs, strafing];
        airframe.FitWeapons(slots.Select(slot => slot with { SpareMagazines = 999 }));

        var enemy = Side.EnemyOf(sheet.Side);
        root.Add(new FlightSystem { Speed = sheet.IsGroundAttack ? 35 : 40, RotationSpeed = 100, wheelsSupport = airframe.Legs });
        root.Add(new AIController
        {
            RayNode = airframe.Hull.AddChild("Nose", Vec.Forward * sheet.Model.Nose),
            TargetTag = [Tags.AirVehicles(enemy), Tags.GroundVehicles(enemy), Tags.Fighter(enemy)],
            FlyDistance = 2000,
            AirDistanceAttack = sheet.IsGroundAttack ? 700 : 1000,
            isAckDround = sheet.IsGroundAttack,
            isA10 = sheet == JetSheets.A10,
            isSU25 = sheet == JetSheets.Su25,
        });
    });
}
