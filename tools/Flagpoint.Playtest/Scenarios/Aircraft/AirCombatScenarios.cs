/*
 * Plays air combat from the cockpit: a missile duel, attacks on ground targets, a stealth bombing
 * run and an approach to a defended carrier. A scenario boards a jet through JetPilot, takes off
 * by the keys, and then uses Place to jump to the position, heading and speed that the test needs.
 * Bandit and LaunchAt stage the enemy for the duel, and Approach sets up each ground attack.
 * Stages of one scenario share the same game, so view and weapon keys pressed in one stage still
 * count in the next.
 */
namespace Flagpoint.Playtest;

public static class AirCombatScenarios
{
    [Scenario("missile-and-flares", "An F-22 locks and kills a jet, is warned of a missile, and lures it away with flares.")]
    public static void MissileAndFlares()
    {
        var pilot = JetPilot.Board(JetSheets.F22);
        var (game, battle) = (pilot.Game, pilot.Game.Controller);
        pilot.TakeOff();
        pilot.LetGo();
        pilot.Throttle(1);
        game.Press(Key.C).Press(Key.R);

        // The bandit starts 900 m further along X, 40 m higher and 60 m to the side, on the same
        // heading, so it has to be locked off the centre line.
        pilot.Place(new(-2500, 600, 0), heading: 90, speed: 110);
        var bandit = Bandit(new(-1600, 640, 60), heading: 90);
        bandit.Get<DecoyCtr>()!.total = 0;
        game.Until(() => pilot.Weapons.scanEnemy == bandit && battle.US_Jet_LockUI!.IsActive, within: 3).Wait(0.1f)
            .Shot("locked");
        // Compares the marker with the target's position projected through the main camera, and
        // allows two pixels between them.
        game.Measure(
            "marker off the target, px", Vector2.Distance(battle.US_Jet_LockUI!.ScreenPosition, ScreenPointOf(bandit)), max: 2);
        game.Press(Key.MouseLeft).Wait(0.7f).Shot("launched").Until(bandit.IsDead, within: 10).Wait(0.3f).Shot("kill");
        game.Expect(game.Kills == 1, "the kill booked");
        // The marker has to go out before the next stage, and the second press of C undoes the one
        // made after take-off.
        game.Until(() => !battle.US_Jet_LockUI!.IsActive, within: 1.1f).Press(Key.C);

        pilot.Place(new(-1500, 600, 0), heading: 90, speed: 110);
        var missile = LaunchAt(pilot);
        game.Until(() => battle.BeLocked!.IsActive, within: 2.1f);
        // Ends as soon as the missile gives up the jet, or after 40 presses, roughly four seconds.
        // The check that follows then needs the new target to be a flare, so a missile that merely
        // lost its target does not pass.
        for (var bursts = 0; missile.Target == pilot.Jet && bursts < 40; bursts++) game.Press(Key.X).Wait(0.1f);
        game.Expect(missile.Target?.Tag == Tags.Flare, "the missile lured").Shot("flares");
        game.Until(() => !battle.BeLocked!.IsActive, within: 1.1f).Until(() => !missile.Exists(), within: 12)
            .Expect(pilot.IsUnharmed);

        // With no flares the same shot hits.
        pilot.Place(new(-1500, 600, 0), heading: 90, speed: 110);
        missile = LaunchAt(pilot);
        game.Until(() => !missile.Exists(), within: 12).Wait(1).Shot("hit");
        // Equal bounds pin the result: the jet must have exactly 300 hit points left, so both a
        // miss and a wreck fail.
        game.Measure("hit points left", pilot.Jet.Get<DamageManager>()!.HP, min: 300, max: 300);
    }

    [Scenario("ground-attack", "An A-10 kills armour with its gun, a missile and bombs, and burns a car with fire rain.")]
    public static void GroundAttack()
    {
        var pilot = JetPilot.Board(JetSheets.A10);
        // Position and direction are read while the jet is still parked, because they change once
        // it takes off and the targets are laid out from them.
        var (game, runway, along) = (pilot.Game, pilot.Jet.Position, pilot.Jet.Forward);
        var spot = runway + along * 500;
        pilot.TakeOff();
        pilot.Throttle(1);
        game.Press(Key.C);

        var target = Approach(VehicleCatalog.Named("BTR-82"), distance: 900, height: 300, dives: true);
        // Two seconds go to aiming alone and one to firing for the picture, and then the burst
        // lasts until the target dies. Strafe is passed to each step because the aim has to be
        // corrected throughout.
        game.For(2, Strafe).Down(Key.MouseLeft).For(1, Strafe).Shot("strafing").Until(target.IsDead, within: 4, Strafe);
        game.Up(Key.MouseLeft).Press(Key.R).For(1.5f, () => pilot.Hold(pitch: 0, bank: 0));

        target = Approach(VehicleCatalog.Named("T-90"), distance: 1500, height: 300, dives: true);
        game.Until(() => pilot.Weapons.scanEnemy == target, within: 3).Press(Key.MouseLeft).Wait(3);
        game.Expect(game.Controller.RawViewUI!.IsActive, "the missile's own view").Shot("missile-view");
        // The tank need not die. Losing at least one missile's damage from its full hit points is
        // enough.
        game.Until(() => target.Get<DamageManager>() is { } tank && tank.HP <= tank.HPmax - Slots.AirToGround.Damage, within: 6);
        game.Tick().Expect(!game.Controller.RawViewUI.IsActive).Press(Key.R).Press(Key.C);

        // A bomb falls for five and a half seconds from there.
        target = Approach(VehicleCatalog.Named("Tigr"), distance: 470, height: 150, dives: false);
        game.Hold(Key.MouseLeft, 1).Shot("bombs-away").Until(target.IsDead, within: 7).Press(Key.R);

        // The canister bursts after two seconds, and its fire drops straight down.
        target = Approach(VehicleCatalog.Named("Tigr"), distance: 160, height: 150, dives: false);
        // The jet circles at 200 m while the fire works, so that it stays in the air without
        // flying far away.
        game.Press(Key.MouseLeft).For(8, () => pilot.Circle(height: 200))
            .Until(target.IsDead, within: 6, () => pilot.Circle(height: 200));

        // The gun sits above the jet's origin, and the nose rides a little high.
        void Strafe() => pilot.FlyToward(spot + Vec.Down * 4);

        Node Approach(Template vehicle, float distance, float height, bool dives)
        {
            pilot.LetGo();
            // A diving approach points the nose straight at the spot: 300 m up and 900 m away
            // gives about 18 degrees down. A level one keeps the pitch at zero.
            pilot.Place(spot - along * distance + Vec.Up * height, along.Heading(), 78, dives ? -Num.Atan2(height, distance) : 0);
            // Clears earlier targets first, so that a lock or a hit can only concern the vehicle
            // spawned below.
            foreach (var other in game.Scene.Tagged(Tags.RUGroundVehicles)) other.Destroy();
            return vehicle.Spawn(spot);
        }
    }

    [Scenario("stealth-bomber", "The F-117 is hidden except just after a shot, and aims from its top-down view.")]
    public static void StealthBomber()
    {
        var pilot = JetPilot.Board(JetSheets.F117);
        var game = pilot.Game.Expect(pilot.Jet.Tag == Tags.Untagged, "the jet hidden from searches");
        pilot.TakeOff();
        pilot.LetGo();
        pilot.Throttle(1);
        pilot.Place(new(-700, 490, 0), heading: 90, speed: 95);

        game.Press(Key.C).Press(Key.T).Wait(0.5f).Measure("view off the vertical", Vec.Angle(game.Eye.Forward, Vec.Down), max: 3);
        game.Expect(game.Controller.TDCtrUI!.IsActive).Shot("top-down").Press(Key.R);
        // The aiming point is fixed before the trigger is pulled, because the jet and its view fly
        // on while the bomb falls.
        game.Scene.Physics.Ray(game.Eye.Position, game.Eye.Forward, 2000, out var aimedAt, LayerSet.Of(Layers.Scenery));
        game.Press(Key.MouseLeft);
        // The shot swaps the tag that searches go by, and 3.1 seconds later it must be back to
        // untagged.
        game.Expect(pilot.Jet.Tag == Tags.USAirVehicles, "the jet exposed").Wait(3.1f).Expect(pilot.Jet.Tag == Tags.Untagged);
        // The first ExplodeDamage in the scene marks where the bomb burst, and its distance from
        // the aiming point is the miss.
        game.Until(() => game.Scene.First<ExplodeDamage>() is not null, within: 15);
        game.Measure(
            "bomb off the sight, m", game.Scene.First<ExplodeDamage>()!.Node.Position.DistanceTo(aimedAt.Point), max: 45);
        game.Press(Key.C).Expect(!game.Controller.TDCtrUI.IsActive);
    }

    [Scenario("carrier-defence", "The carrier's mount fires on a jet that comes too close.")]
    public static void CarrierDefence()
    {
        var pilot = JetPilot.Board(JetSheets.Su27);
        var (game, mount) = (pilot.Game, pilot.Game.Scene.First<AILook>()!);
        pilot.TakeOff();
        pilot.LetGo();
        pilot.Throttle(1);
        game.Expect(mount.target is null, "no interest in a jet far away");
        // Puts the jet about 570 m from the mount, from where it flies on at 105.
        pilot.Place(mount.Node.Position + new Vector3(-500, 250, 100), heading: 90, speed: 105);
        // Damage counts here as well as the warning, since a hit may come before the warning has
        // been seen. The next step still insists on damage.
        game.Until(() => game.Controller.BeLocked!.IsActive || !pilot.IsUnharmed, within: 8).Shot("warned");
        game.Until(() => !pilot.IsUnharmed, within: 12);
    }

    private static Vector2 ScreenPointOf(Node node) => Camera.Main!.ToScreen(node.Position).XY();

    /// <summary>Staging: an enemy fighter in the air, flying straight on without a pilot.</summary>
    private static Node Bandit(Vector3 position, float heading)
    {
        var jet = JetTemplates.AiOf(Side.RU)[0].Spawn(position, Rot.Yaw(heading));
        var flight = jet.Get<FlightSystem>()!;
        (flight.isFlyUp, flight.PositionTarget) = (true, position + jet.Forward * 100000);
        // With its AI switched off nothing picks a new goal, so the jet keeps to the far point set
        // above.
        jet.Get<AIController>()!.Enabled = false;
        flight.SetWheelShowOrHide();
        return jet;
    }

    /// <summary>Staging: a fighter on the player's tail fires one missile.</summary>
    private static MoverMissile LaunchAt(JetPilot pilot)
    {
        var bandit = Bandit(pilot.Jet.Position - pilot.Jet.Forward * 900, pilot.Heading);
        pilot.Game.Tick();
        bandit.Get<WeaponController>()!.AILaunchWeapon(pilot.Jet);
        // The launcher goes as soon as it has fired, so no second shot can follow and the missile
        // is the only threat under test.
        bandit.Destroy();
        // Takes the last missile in the scene's list as the one just fired, so call this before
        // anything else launches.
        return pilot.Game.Scene.All<MoverMissile>()[^1];
    }
}
