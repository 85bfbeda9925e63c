namespace Flagpoint.Content;

// The AI's helicopters.
public static partial class HelicopterTemplates
{
    private static SlotSheet AiRockets => Slots.Rockets with { Munition = Munitions.LightRocket, Damage = 260, Magazine = 8 };

    /// <summary>Flown by the rotor model; it hunts all over the map.</summary>
    public static Template Hunter(HelicopterSheet sheet) => new(sheet.Name, root =>
    {
        var (model, enemy) = (sheet.Model, Side.EnemyOf(sheet.Side));
        // With six seconds of attack in every twenty-six, it was mostly out of the fight.
        var pilot = new HCCtr { rotorForce = 20, manouverability = 20, AttackSeconds = 12, RestSeconds = 8 };
        FitPilot(root, BuildAirframe(root, sheet, forPlayer: false), model, pilot);
        AddEngineSound(root, sheet.Rotor, isShown: true);
        AddDownwash(root);

        WeaponLauncher[] slots =
            [AiRockets.At(root, model.RocketPod.OnBothSides()), Slots.AirToGround.At(root, model.MissileRack.OnBothSides())];
        Armament.Fit(root, forPlayer: false, slots);
        // Sent after armour alone, its rockets seldom killed: it hunts aircraft, and else the infantry.
        root.Add(new HCAI
        {
            wps = [.. slots], TargetTag = [Tags.AirVehicles(enemy), Tags.Fighter(enemy)], AirDistanceAttack = 350,
        });
    });

    /// <summary>Flown by script; it circles the middle of the map.</summary>
    public static Template Patroller(HelicopterSheet sheet) => new(sheet.Name, root =>
    {
        var (model, enemy) = (sheet.Model, Side.EnemyOf(sheet.Side));
        var airframe = BuildAirframe(root, sheet, forPlayer: false);
        var main =
            airframe.Main.Shaft.Add(new RotorController { RotateAxis = RotorController.Axis.Y, RtEf = airframe.Main.Blur });
        var secondAxis = model.IsCoaxial ? RotorController.Axis.Y : RotorController.Axis.X;
        airframe.Second.Shaft.Add(new RotorController { Main = main, RotateAxis = secondAxis });
        AddEngineSound(root, sheet.Rotor, isShown: true);

        root.Get<Body>()!.AngularDrag = 2;
        // It aims only with its nose, so it is given the wider burst.
        var rockets = AiRockets with { Munition = Munitions.Rocket };
        Armament.Fit(root, forPlayer: false, rockets.At(root, model.RocketPod.OnBothSides()));
        root.Add(new HelicopterFlightSystem
        {
            TargetTag = [Tags.Fighter(enemy), Tags.GroundVehicles(enemy)], MainRT = main,
            SearchDistance = 450, AttackDistance = 120, RotationSpeed = 60,
        });
    });
}
