namespace Flagpoint.Content;

// The AI's helicopters, and their places on a map.
public static partial class HelicopterTemplates
{
    /// <summary>The map whose second helicopter of each side is the patrolling kind.</summary>
    private const int PatrolMap = 2;

    private const float PatrolHeight = 110;

    private static SlotSheet AiRockets => Slots.Rockets with { Damage = 260, Magazine = 8 };

    /// <summary>Places a spawner at every AI helicopter's pad.</summary>
    public static void AddSpawners(SceneDraft draft, MapLayout layout, int map)
    {
        draft.Add(HelicopterFlightSystem.FlyZoneName, Vec.Up * PatrolHeight);
        foreach (var pads in layout.AiVehicles.Where(site => site.Kind == VType.Helicopter).GroupBy(site => site.Side))
        {
            foreach (var (index, pad) in pads.Index())
            {
                var sheet = pad.Side == Side.US ? HelicopterSheet.Ah64 : index == 0 ? HelicopterSheet.Mi24 : HelicopterSheet.Ka52;
                draft.Add("Helicopter spawner", pad.Spot.Position, new(0, pad.Spot.Yaw, 0))
                    .Add(new AIVSpawnCtr { isHC = true, vc = map == PatrolMap && index > 0 ? Patroller(sheet) : Hunter(sheet) });
            }
        }
    }

    /// <summary>Flown by the rotor model; it hunts all over the map.</summary>
    public static Template Hunter(HelicopterSheet sheet) => new(sheet.Name, root =>
    {
        var (model, enemy) = (sheet.Model, Side.EnemyOf(sheet.Side));
        FitPilot(root, BuildAirframe(root, sheet, forPlayer: false), model, new HCCtr { rotorForce = 20, manouverability = 20 });
        AddEngineSound(root, sheet.Rotor, isShown: true);
        AddDownwash(root);

        WeaponLauncher[] slots = [AiRockets.At(root, BothSides(model.RocketPod)), Slots.AirToGround.At(root, BothSides(model.MissileRack))];
        Armament.Fit(root, forPlayer: false, slots);
        root.Add(new HCAI { wps = [.. slots], TargetTag = [Tags.AirVehicles(enemy), Tags.GroundVehicles(enemy)], AirDistanceAttack = 350 });
    });

    /// <summary>Flown by script; it circles the middle of the map.</summary>
    public static Template Patroller(HelicopterSheet sheet) => new(sheet.Name, root =>
    {
        var (model, enemy) = (sheet.Model, Side.EnemyOf(sheet.Side));
        var airframe = BuildAirframe(root, sheet, forPlayer: false);
        var main = airframe.Main.Shaft.Add(new RotorController { RotateAxis = RotorController.Axis.Y, RtEf = airframe.Main.Blur });
        airframe.Second.Shaft.Add(new RotorController { Main = main, RotateAxis = model.IsCoaxial ? RotorController.Axis.Y : RotorController.Axis.X });
        AddEngineSound(root, sheet.Rotor, isShown: true);

        root.Get<Body>()!.AngularDrag = 2;
        Armament.Fit(root, forPlayer: false, AiRockets.At(root, BothSides(model.RocketPod)));
        root.Add(new HelicopterFlightSystem
        {
            TargetTag = [Tags.Fighter(enemy), Tags.GroundVehicles(enemy)], MainRT = main, SearchDistance = 450, AttackDistance = 180, RotationSpeed = 60,
        });
    });
}
