/*
 * Plays land vehicles and emplacements through the keyboard and mouse, and checks what the game
 * state and the screen then show. A scenario builds a DrivingRange or a ProvingGround and chains
 * its steps on that object's Playthrough, so the order of the chain is the order of events in the
 * game. A key put down stays down until it is released, which several steps rely on. FireEverySlot
 * proves that weapons hit without killing, FireUntilDead shoots until the target has no hit
 * points, and HangInTheSky turns a ground vehicle into a target for the anti-air weapon.
 */
namespace Flagpoint.Playtest;

public static class GroundScenarios
{
    [Scenario("every-ground-vehicle",
        "Each of the six is deployed, boarded, driven, braked, aimed, fired, left and boarded again.")]
    public static void EveryGroundVehicle()
    {
        foreach (var (template, side, _) in GroundVehicles.Catalog)
        {
            var range = new DrivingRange(template.Name, side);
            var (game, name) = (range.Game, template.Name);
            // The points swerve 10 to the right, 10 to the left and back to the centre line, so
            // that steering is tried at speed. The speed has to be read straight afterwards,
            // before W is released below.
            foreach (var (right, ahead) in new[] { (10, 70), (-10, 160), (0, 315) }) range.DriveTo(range.At(right, 0, ahead));
            // A vehicle without tracks must reach 60 km/h, a tracked one 40.
            game.Measure($"{name}: km/h", range.KilometresAnHour, min: range.Controller.tracks is null ? 60 : 40)
                .Shot($"{name} driving");

            // Taken before W is released, so the 0.3 s of rolling counts towards the stopping
            // distance. The distance in Measure is worked out after Until has returned, because C#
            // evaluates the receiver of a call before its arguments.
            var brakedAt = range.Vehicle.Position;
            game.Up(Key.W).Wait(0.3f).Press(Key.Space).Until(() => range.KilometresAnHour < 0.5f, within: 5)
                .Measure($"{name}: metres to stop", range.Vehicle.Position.DistanceTo(brakedAt), max: 45);

            FireEverySlot(range, name);
            // Being on foot means that the soldier's node is active and hangs under no parent. The
            // small sphere one unit above his feet catches an exit that puts him inside an
            // obstacle.
            game.Press(Key.F).Wait(1).Expect(game.Player.Node.IsActive && game.Player.Node.Parent is null, "the soldier on foot")
                .Expect(!game.Scene.Physics.AnyInSphere(game.Player.Node.Position + Vec.Up, 0.3f, Layers.Obstacles),
                    "free ground")
                .Expect(range.Vehicle.Name == name && game.Eye.IsWithin(game.Player.Node), "the vehicle given back");
            game.Board().Expect(game.Eye.IsWithin(range.Vehicle), "the vehicle's view again");
        }
    }

    [Scenario("tank-duel",
        "By night the player's tank kills an AI tank through its thermal sight; on foot, his rockets kill an APC.")]
    public static void TankDuel()
    {
        var range = new DrivingRange("M1A2", Side.US, (Settings.TimeOfDay, 1));
        var (game, enemy) = (range.Game, range.Park(GroundVehicles.CrewedBy(Side.RU, VCType.Tank), 8, 120));
        game.Shot("by night").Press(Key.C).AimAt(enemy.Node.Position + Vec.Up).Shot("dark sight")
            .Press(Key.N).Press(Key.MouseRight).Wait(0.2f).Shot("thermal sight");
        FireUntilDead(game, enemy);
        // Both counters must reach exactly 1: the kill has to be booked for the side and for the
        // player.
        game.Wait(0.5f).Shot("wreck")
            .Until(() => game.Controller.GetTeamScore(Side.US) == 1 && game.Controller.MyK == 1, within: 2);

        // A new ground brings a new battle, so the tank killed above does not count towards the
        // MyK of 1 expected at the end.
        var ground = new ProvingGround(deployMap => deployMap.Equip("RPG-7"));
        var apc = GroundVehicles.CrewedBy(Side.RU, VCType.APC).Spawn(ground.At(0, 0.2f, 40)).Get<DamageManager>()!;
        FireUntilDead(ground.Game, apc);
        ground.Game.Wait(1.5f).Shot("burning carrier").Expect(ground.Game.Controller.MyK == 1, "the kill booked");
    }

    [Scenario("killed-in-vehicle", "An AI tank kills the player in his car; he watches the wreck, deploys again and plays on.")]
    public static void KilledInVehicle()
    {
        var range = new DrivingRange("M1151", Side.US);
        var (game, own) = (range.Game, range.Vehicle.Get<DamageManager>()!);
        var enemy = range.Park(GroundVehicles.CrewedBy(Side.RU, VCType.Tank), 0, 70).Node;
        // The AI's route becomes one end node at the spot where it stands, which leaves it nowhere
        // else to drive.
        enemy.Get<VCAI>()!.PNode = game.Scene.Add("Halt", enemy.Position).Add(new GroundAIPath { isEnd = true }).Node;

        // The order follows the death: hit points at zero, then the panel, then the wreck gone
        // within 7 s. The camera is looked at one tick after the wreck has ceased to exist.
        game.Until(() => own.HP == 0, within: 60).Wait(1).Expect(game.Controller.MyDie!.IsActive, "the death panel")
            .Shot("killed")
            .Expect(game.Controller.GetTeamScore(Side.RU) == 1, "the enemy's kill booked")
            .Until(() => !own.Exists(), within: 7).Tick()
            .Expect(game.Eye.IsWithin(game.Controller.defCamNode), "the overview camera");

        game.Deploy("M1A2")
            .Expect(game.Controller.SoldierCtrUI!.IsActive && !game.Controller.TankCtrUI!.IsActive, "the soldier's controls");
        var pad = game.Board().DeployedVehicle.Position;
        game.Hold(Key.W, 2).Measure("metres driven after the new deploy", game.DeployedVehicle.Position.DistanceTo(pad), min: 4);
    }

    [Scenario("emplacements", "Each kind of emplacement is manned, hits a target of its own kind, and is left.")]
    public static void EveryEmplacement()
    {
        foreach (var kind in Enum.GetValues<EmplacementKind>())
        {
            // Built anew for each kind, since the check for a team score of 1 needs a score that
            // starts at zero.
            var ground = new ProvingGround();
            var game = ground.Game;
            // The two kinds are compared by number, so the numbering of EmplacementKind and of swp
            // has to agree.
            game.Expect(game.Scene.All<StaticWP>()
                .Exists(placed => (int)placed.swp == (int)kind), $"a {kind} emplacement on the map");
            var post = Emplacements.Of(kind).Spawn(ground.At(0, 0, 7), game.Player.Node.Rotation);
            var target = GroundVehicles.CrewedBy(Side.RU, VCType.DTank).Spawn(ground.At(10, 0.2f, 90)).Get<DamageManager>()!;
            // The anti-air weapon gets the same vehicle, raised to 150 and moved out to 600. Its
            // body is made kinematic so that it does not fall, and its tag is changed to that of
            // an air vehicle, before the player mans the post.
            if (kind == EmplacementKind.AntiAir) HangInTheSky(target.Node, ground.At(60, 150, 600));

            game.Wait(0.6f).Shot($"{kind} from outside").WalkTo(post).Press(Key.F)
                .Expect(game.Eye.IsWithin(post), "the emplacement's view")
                .AimAt(target.Node.Position + Vec.Up).Wait(1.5f).Expect(game.Shows(" / "), "its ammunition")
                .Shot($"{kind} sight");
            var weapons = post.Get<WeaponController>()!;
            if (kind == EmplacementKind.AntiAir) game.Expect(weapons.scanEnemy == target.Node, "a lock");
            FireUntilDead(game, target);
            game.Expect(game.Controller.GetTeamScore(Side.US) == 1, "the kill counted for the player's side");

            var slot = weapons.WeaponLists[0];
            // The trigger stays down until the slot begins to reload, which empties it however
            // many rounds the fight has used. A slot of 30 must then read "30 / 30" on the screen.
            game.Down(Key.MouseLeft).Until(() => slot.Reloading, within: 40).Up(Key.MouseLeft)
                .Until(() => game.Shows($"{slot.AmmoMax} / {slot.AmmoMax}"), within: 15, what: $"the {kind} reloaded")
                .Press(Key.F).Wait(0.5f)
                .Expect(game.Eye.IsWithin(game.Player.Node) && post.Tag == Tags.Untagged, "the soldier on foot");
        }
    }

    [Scenario("trees-crates-mines", "A tank knocks a tree down, shoots a crate open, and is lost on a mine.")]
    public static void TreesCratesAndMines()
    {
        var range = new DrivingRange("T-90", Side.RU);
        var game = range.Game;
        var crate = Breakables.Crate.Spawn(range.At(9, 0, 40));
        // Stands almost in line with the tank, while the crate is 9 to the side, so that driving
        // straight on meets the tree and not the crate.
        var tree = Breakables.Tree(PlantModels.Lime.Model).Spawn(range.At(0.5f, 0, 50));
        var boxes = game.Scene.All<AmmoBox>().Count;
        // C opens the sight and closes it again before the drive; R changes the weapon slot. The
        // boxes were counted beforehand because the map may hold some already: exactly one more
        // must appear.
        game.Press(Key.C).Press(Key.R).AimAt(crate.Position + Vec.Up / 2).Hold(Key.MouseLeft, 1).Press(Key.C)
            .Expect(crate.IsDead() && game.Scene.All<AmmoBox>().Count == boxes + 1, "ammunition spilt from the crate");

        // W is not released again in this scenario: the tank has to be still rolling when the mine
        // is laid. Up.Y is the cosine of the tilt, so a value under 0.4 means that the tree leans
        // more than about 66 degrees.
        game.Down(Key.W).Until(tree.IsDead, within: 10).Wait(0.5f).Shot("timber")
            .Measure("km/h after the tree", range.KilometresAnHour, min: 15).Wait(3).Expect(tree.Up.Y < 0.4f, "the tree down");

        // Placed in the tank's own frame, 25 ahead of wherever it is heading by now. Reaching it
        // within 5 s takes about 5 m/s, or 18 km/h.
        var mine = Breakables.Mine.Spawn(range.Vehicle.PointToWorld(new(0, 0, 25)));
        game.Until(() => !mine.Exists(), within: 5).Wait(0.3f).Shot("mine").Expect(range.Vehicle.IsDead(), "the tank lost")
            .Until(() => range.Vehicle.Get<Body>()!.Speed < 0.5f, within: 5.5f);
    }

    private static void FireEverySlot(DrivingRange range, string name)
    {
        var game = range.Game;
        var target = range.Park(GroundVehicles.CrewedBy(Side.RU, VCType.Tank), 14, 430);
        // So many hit points that the target outlives the whole round of slots; a drop in HP is
        // then the proof of a hit.
        target.HP = target.HPmax = 100_000;
        game.Press(Key.C).AimAt(target.Node.Position + Vec.Up).Shot($"{name} sight");
        foreach (var slot in range.Controller.WPctr!.WeaponLists)
        {
            // Read anew for each slot, so that damage done by the slot before cannot pass for a
            // hit by this one.
            var before = target.HP;
            // R steps to the next slot. The loop variable only supplies names, so the pictures and
            // messages are right as long as R follows the order of WeaponLists.
            game.Hold(Key.MouseLeft, 0.15f).Shot($"{name} {slot.Node.Name}")
                .Until(() => target.HP < before, within: 4, what: $"a hit with the {name}'s {slot.Node.Name}").Wait(1)
                .Press(Key.R);
        }
    }

    private static void FireUntilDead(Playthrough game, DamageManager target)
    {
        // Aims afresh before each pull, as the target may have moved. Thirty pulls are allowed:
        // the check comes before the shot, so it fails on the 31st pass if the target still has
        // hit points.
        for (var pulls = 0; target.HP > 0; pulls++)
        {
            game.Expect(pulls < 30, $"{target.Node} destroyed").AimAt(target.Node.Position + Vec.Up).Hold(Key.MouseLeft, 0.5f)
                .Wait(0.5f);
        }
    }

    /// <summary>Staging: makes an aircraft of a vehicle, and one that holds still.</summary>
    private static void HangInTheSky(Node vehicle, Vector3 place) =>
        (vehicle.Position, vehicle.Tag, vehicle.Get<Body>()!.IsKinematic) = (place, Tags.RUAirVehicles, true);
}
