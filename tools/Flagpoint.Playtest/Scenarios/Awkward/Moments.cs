/*
 * Brings a game to a point in the middle of some action and hands it back still running, for a
 * caller to interrupt. All pairs a name with a function that stages the moment, on a proving
 * ground, a driving range or a full battle. The stagings press and hold keys in a fixed order, and
 * many confirm with Expect or Until that the state was reached before they return.
 * BetweenATankAndAGun is public because the exit scenarios start from it too.
 */
namespace Flagpoint.Playtest;

/// <summary>The moments at which an interruption is least welcome. Each leaves its keys down.</summary>
public static class Moments
{
    /// <summary>
    /// The entries are functions and not games, so a moment is staged only when Reach is called,
    /// and anew at each call. The three munition entries share InTheStation and differ in how long
    /// they wait and what they press afterwards.
    /// </summary>
    public static readonly (string Name, Func<Playthrough> Reach)[] All =
    [
        ("boarding", Boarding),
        ("leaving", () => new DrivingRange("LAV-25", Side.US).Game.Down(Key.W).Wait(2).Down(Key.F).Tick()),
        ("between a tank and a gun", BetweenATankAndAGun),
        ("reloading", () => new ProvingGround().Game.Hold(Key.MouseLeft, 0.3f).Press(Key.R).Down(Key.MouseLeft).Wait(0.4f)),
        ("charging", () => Armed("Rorsch-Mk1Z").Game.Down(Key.MouseLeft).Wait(0.4f)),
        ("javelin locked", JavelinLocked),
        ("anti-air locked", AntiAirLocked),
        ("in a tank's sight", InATanksSight),
        ("flying a jet", FlyingAJet),
        ("flying a helicopter", FlyingAHelicopter),
        ("at the gunship's guns", AtTheGunshipsGuns),
        ("behind the drone's camera", BehindTheDronesCamera),
        ("launching a munition", () => InTheStation().Wait(0.5f)),
        ("steering a munition", () => InTheStation().Wait(3).Down(Key.A).Press(Key.C).Press(Key.N)),
        ("back at an empty rail", () => InTheStation().Wait(3).Press(Key.F).Wait(0.2f).Press(Key.F)),
        ("in an emplacement", InAnEmplacement),
        ("beyond the boundary", BeyondTheBoundary),
    ];

    /// <summary>The soldier has both buttons, and walks on.</summary>
    public static Playthrough BetweenATankAndAGun()
    {
        // He stands between the two, the tank 2.8 m to one side and the gun 1.5 m to the other.
        // The wait gives the controller time to notice them; dvCtr and sWP must both be set, and
        // WreckAtHand reads both without checking.
        var ground = new ProvingGround();
        var (game, facing) = (ground.Game, ground.Game.Player.Node.Rotation);
        VehicleCatalog.Named("M1A2").Spawn(ground.At(2.8f, 0.1f, 0), facing);
        Emplacements.Gun.Spawn(ground.At(-1.5f, 0, 0), facing);
        return game.Wait(0.6f).Expect(game.Controller is { dvCtr: not null, sWP: not null }, "both at hand");
    }

    /// <summary>
    /// The weapon is equipped in the callback given to the proving ground, so callers get a ground
    /// on which he already carries it.
    /// </summary>
    private static ProvingGround Armed(string weapon) => new(game => game.Equip(weapon));

    private static Playthrough Boarding()
    {
        // F goes down last and for a single tick, so the game is handed over just as boarding
        // begins, with W and the right button still held.
        var game = Playthrough.Battle(map: 1).Deploy("M1A2");
        return game.WalkTo(game.DeployedVehicle).Down(Key.W).Down(Key.MouseRight).Press(Key.G).Down(Key.F).Tick();
    }

    private static Playthrough JavelinLocked()
    {
        // The right button is held for 0.7 seconds before he aims and presses T. The lock is
        // checked at once, without waiting, so T has to set JTarget within its own press.
        var ground = Armed(WeaponNames.Javelin);
        var (game, tank) = (ground.Game, VehicleCatalog.Named("T-90").Spawn(ground.At(0, 0.3f, 200)));
        return game.Down(Key.MouseRight).Wait(0.7f).AimAt(tank.Position + Vec.Up).Press(Key.T)
            .Expect(game.Controller.JTarget == tank);
    }

    private static Playthrough AntiAirLocked()
    {
        // Nothing is aimed here: the helicopter is spawned straight ahead at 200 m, and holding
        // the right button must find it within 4 seconds. The button then stays down for another
        // 1.2 seconds.
        var ground = Armed(WeaponNames.AntiAir);
        var (game, helicopter) = (ground.Game, VehicleCatalog.Named("Mi-24").Spawn(ground.At(0, 0.3f, 200)));
        return game.Down(Key.MouseRight).Until(() => game.Controller.JDCTg == helicopter, within: 4).Wait(1.2f);
    }

    private static Playthrough InATanksSight() => new DrivingRange("M1A2", Side.US, (Settings.TimeOfDay, 1)).Game
        .Press(Key.C).Press(Key.MouseRight).Press(Key.N).Down(Key.W).Down(Key.MouseLeft).Wait(0.5f);

    private static Playthrough FlyingAJet()
    {
        var pilot = JetPilot.Board(JetSheets.F22);
        var game = pilot.Game;
        pilot.Place(new(0, 600, 0), heading: 0, speed: 110);
        // The enemy hangs 900 m ahead at the jet's own height, and its kinematic body keeps it
        // from falling. At a steady 110 the jet would cover 550 m in the 5 seconds allowed, so the
        // target is still in front when the lock shows. The trigger goes down only after that, and
        // one tick later the game is returned.
        var enemy = VehicleCatalog.Named("Mi-24").Spawn(new Vector3(0, 600, 900));
        enemy.Get<Body>()!.IsKinematic = true;
        return game.Down(Key.Shift).Press(Key.C).Press(Key.R)
            .Until(() => game.Controller.US_Jet_LockUI!.IsActive, within: 5).Down(Key.MouseLeft).Down(Key.Q).Tick();
    }

    private static Playthrough FlyingAHelicopter() => Playthrough.Battle(map: 1).Deploy("AH-64").Board()
        .Down(Key.Shift).Wait(8).Press(Key.C).Down(Key.MouseLeft).Down(Key.E).Wait(0.2f);

    private static Playthrough AtTheGunshipsGuns()
    {
        // No key is pressed on the way up; the gunship has to pass a height of 80 by itself, for
        // which it gets 90 seconds. Only then does he press C and hold the trigger.
        var game = Playthrough.Battle(map: 1).Deploy("AC-130").Board();
        return game.Until(() => game.DeployedVehicle.Position.Y > 80, within: 90).Press(Key.C).Down(Key.MouseLeft).Wait(1);
    }

    private static Playthrough BehindTheDronesCamera()
    {
        var pilot = JetPilot.Board(DroneTemplates.Sheet);
        pilot.Place(new(0, 400, 0), heading: 0, speed: 60);
        // The check for isWPCam comes right after T, so that a failed switch of camera is reported
        // here and not as odd behaviour once the trigger is down.
        return pilot.Game.Press(Key.T).Expect(pilot.Jet.Get<MQ9>()!.isWPCam).Press(Key.N).Down(Key.MouseLeft).Wait(1);
    }

    /// <summary>
    /// Returns as soon as he has boarded, without waiting. The callers' waits therefore count from
    /// boarding: 0.5 seconds for the launch, and 3 seconds before steering or pressing F.
    /// </summary>
    private static Playthrough InTheStation() =>
        Playthrough.Battle(map: 1, Side.RU, settings: (Settings.TimeOfDay, 1)).Deploy("UAV-Lancet", at: "point_heliport").Board();

    private static Playthrough InAnEmplacement()
    {
        var ground = new ProvingGround();
        // The post is 7 m ahead and the helicopter 300 m. He boards first and aims through the
        // post's own sight, and the trigger goes down only once the lock shows, at most 4 seconds
        // later.
        var post = Emplacements.Of(EmplacementKind.AntiAir).Spawn(ground.At(0, 0, 7), ground.Game.Player.Node.Rotation);
        var (game, helicopter) = (ground.Game, VehicleCatalog.Named("Mi-24").Spawn(ground.At(0, 0.3f, 300)));
        return game.WalkTo(post).Press(Key.F).Press(Key.MouseRight).AimAt(helicopter.Position, tolerance: 2)
            .Until(() => game.Controller.US_Jet_LockUI!.IsActive, within: 4).Down(Key.MouseLeft).Wait(0.2f);
    }

    /// <summary>
    /// On map 2, 3600 lies beyond the boundary. The countdown is only checked to be running and is
    /// not waited for, so the caller receives most of it.
    /// </summary>
    private static Playthrough BeyondTheBoundary()
    {
        var game = Playthrough.Battle(map: 2).Deploy().StandAt(0, 3600);
        return game.Expect(game.Controller.WallInfoUI!.IsActive, "the countdown");
    }
}
