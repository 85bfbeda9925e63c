/*
 * Puts vehicles and their crew into bad spots and checks what F does there: whether the soldier
 * gets out and can walk off, whether the right vehicle takes him, or whether he is lost as he
 * should be. AwkwardPlaces turns the stories into named cases for Cases.TryAll, and the stories
 * stage their own game. They move vehicles by writing the position directly, so the order of
 * placing, waiting and pressing F decides what is tested. Stories that end with him on foot beside
 * a wall, a toppled hull or after a fall hand over to ExpectFree, which tries to walk him away.
 */
namespace Flagpoint.Playtest;

/// <summary>Getting in and out in bad places.</summary>
public static class ExitScenarios
{
    /// <summary>
    /// A vehicle name recurs under several stories here, so the case name alone does not tell which
    /// one failed; the text passed to Expect, such as the roll or the place, does.
    /// </summary>
    [Scenario("awkward-places", "Vehicles are left at a wall, upside down, in the air and in the sea, and parked side by side.")]
    public static void AwkwardPlaces() => Cases.TryAll(
    [
        .. Each(["M1A2", "M1151"], AtAWall),
        .. Each(["M1A2", "M1151", "AH-64", "F-22"], name => Overturned(name, roll: 180)),
        .. Each(["LAV-25", "AH-64", "F-22"], name => Overturned(name, roll: 90)),
        .. Each(["LAV-25", "AH-64", "F-22"], name => Overturned(name, roll: -90)),
        .. Each(["M1151", "AH-64", "F-22", "AC-130", "MQ-9"], InTheAir),
        .. Each(["M1151", "AH-64"], InTheSea),
        ("boarding beyond the boundary", BoardingOutside),
        ("side by side", SideBySide),
        ("a wreck at hand", WreckAtHand),
        ("a wreck on the pad", WreckOnThePad),
    ]);

    /// <summary>
    /// Nothing runs here: each action holds its own vehicle name and starts its story only when it
    /// is invoked.
    /// </summary>
    private static IEnumerable<(string, Action)> Each(string[] vehicles, Action<string> story) =>
        vehicles.Select(vehicle => (vehicle, (Action)(() => story(vehicle))));

    /// <summary>A wall stands on each side in turn, and he must come out on this side of it.</summary>
    private static void AtAWall(string name)
    {
        // The heading turns the side he comes from, and a new ground is built for each one, so
        // that no wall or hull from an earlier turn is in the way.
        foreach (var heading in new[] { 0, 90, 180, 270 })
        {
            var ground = new ProvingGround();
            var (game, way) = (ground.Game, Rot.Yaw(heading) * Vec.Forward);
            var vehicle = VehicleCatalog.Named(name).Spawn(ground.At(0, 0.1f, 30), game.Player.Node.Rotation);
            var middle = new Vector3(0, 0, 30);
            ground.StandAt(way.X * 12, middle.Z + way.Z * 12).WalkTo(vehicle).Press(Key.F).Wait(0.5f);

            // The distance of his feet from the hull's middle, measured along the way he came,
            // less 0.8 m. Feet 3 m out put the wall at 2.2 m, and he must then come out at less
            // than 2.2 m. It is 6 m high and its centre is raised by 3 m, so its foot is level
            // with the middle.
            var gap = Vector3.Dot(ground.Feet - middle, way) - 0.8f;
            ground.Block(middle + way * gap + Vec.Up * 3, new(40, 6, 0.3f), new(0, heading, 0));
            game.Wait(0.5f).Press(Key.F).Watch(1.5f)
                .Expect(Vector3.Dot(ground.Feet - middle, way) < gap, $"no way through the wall at {heading} degrees");
            ExpectFree(game, "at a wall");
        }
    }

    /// <summary>
    /// The vehicle is lifted before it is rolled, by 2.5 m for a half turn and 1.3 m for a quarter,
    /// to make room for the side or roof now underneath. Making the body kinematic then keeps it
    /// from dropping or rolling back while he gets out.
    /// </summary>
    private static void Overturned(string name, float roll)
    {
        var game = Playthrough.Battle(map: 1).Deploy(name).Board();
        var vehicle = game.DeployedVehicle;
        vehicle.Place(vehicle.Position + Vec.Up * (roll == 180 ? 2.5f : 1.3f), vehicle.Rotation * Rot.Euler(0, 0, roll));
        vehicle.Get<Body>()!.IsKinematic = true;
        ExpectFree(game.Wait(0.5f).Press(Key.F).Watch(3), $"at a roll of {roll}");
    }

    /// <summary>
    /// He gets out one second after the vehicle is put 300 m up, with Shift and the left button
    /// down. The 25 seconds have to cover his whole way down, because ExpectFree wants him
    /// grounded.
    /// </summary>
    private static void InTheAir(string name)
    {
        var game = Playthrough.Battle(map: 1).Deploy(name).Board();
        game.DeployedVehicle.Position += Vec.Up * 300;
        game.Down(Key.Shift).Down(Key.MouseLeft).Wait(1).Press(Key.F).Watch(25);
        ExpectFree(game, "after the fall");
        AwkwardScenarios.PlayOn(game);
    }

    /// <summary>Getting out does not stop the countdown.</summary>
    private static void InTheSea(string name)
    {
        var game = Playthrough.Battle(map: 1).Deploy(name).Board();
        // Eight spots 2500 m from the origin, 45 degrees apart, are sounded, and the one with the
        // lowest ground is taken as the deepest sea. The vehicle is set 1 m above that bed.
        var deep = Enumerable.Range(0, 8).Select(turn => Rot.Yaw(turn * 45) * Vec.Forward * 2500)
            .Select(spot => game.GroundAt(spot.X, spot.Z)).MinBy(bed => bed.Y);
        game.DeployedVehicle.Position = deep + Vec.Up;
        game.Watch(2).Expect(game.Controller.WallInfoUI!.IsActive, "the countdown").Press(Key.F).Watch(17)
            .Expect(game.Controller.mapInfoUI!.IsActive, "a drowning");
        AwkwardScenarios.PlayOn(game);
    }

    /// <summary>
    /// Tank and soldier are both put at 3600 before he boards, so he is already outside when he
    /// gets in, and boarding must not save him from the countdown.
    /// </summary>
    private static void BoardingOutside()
    {
        var game = Playthrough.Battle(map: 2).Deploy("M1A2");
        game.DeployedVehicle.Position = game.GroundAt(0, 3600) + Vec.Up;
        game.StandAt(6, 3600).Board().Watch(17).Expect(game.Controller.mapInfoUI!.IsActive, "the tank and its driver lost");
    }

    /// <summary>Walking out of one vehicle's reach leaves the other on offer.</summary>
    private static void SideBySide()
    {
        // The tanks stand on either side of his path, the near one at 10 m and the far one at 14
        // m. Walking on to 17 m leaves the near one behind, so F must board the far one.
        var ground = new ProvingGround();
        var (game, facing) = (ground.Game, ground.Game.Player.Node.Rotation);
        var near = VehicleCatalog.Named("M1A2").Spawn(ground.At(2.6f, 0.1f, 10), facing);
        var far = VehicleCatalog.Named("M1A2").Spawn(ground.At(-2.6f, 0.1f, 14), facing);
        game.WalkTo(ground.At(0, 0, 17), near: 0.3f).Press(Key.F).Watch(1).Expect(game.Eye.IsWithin(far), "the far tank")
            .Press(Key.F).Watch(1);
        // The same path from the other end: coming from 22 m down to 7 m he leaves the far tank
        // last, and the near one must remain. The third walk goes up to 12 m, between the two, and
        // turns back to 7 m.
        ground.StandAt(0, 22).WalkTo(ground.At(0, 0, 7), near: 0.3f).Press(Key.F).Watch(1)
            .Expect(game.Eye.IsWithin(near), "the near tank").Press(Key.F).Watch(1);
        ground.StandAt(0, 0).WalkTo(ground.At(0, 0, 12), near: 0.3f).WalkTo(ground.At(0, 0, 7), near: 0.3f).Press(Key.F).Watch(1)
            .Expect(game.Eye.IsWithin(near), "the near tank, after turning back");
    }

    /// <summary>
    /// Both are on offer when the tank is wrecked, so F has to pass over the wreck and board the
    /// gun. The two nodes are fetched first, while the controller still refers to both.
    /// </summary>
    private static void WreckAtHand()
    {
        var game = Moments.BetweenATankAndAGun();
        var (tank, gun) = (game.Controller.dvCtr!.Node, game.Controller.sWP!.Node.Root);
        tank.Wreck();
        game.Watch(1).Press(Key.F).Watch(1).Expect(game.Eye.IsWithin(gun), "the gun").Press(Key.F).Watch(1);
        gun.Wreck();
        game.Watch(8);
    }

    /// <summary>The next vehicle comes while the last one still burns where it is due.</summary>
    private static void WreckOnThePad()
    {
        // The first tank is kept in a variable because DeployedVehicle is read afresh after the
        // next deployment. It is wrecked just before the LAV-25 is called, and at the end it must
        // be gone and the new vehicle's HP still full.
        var game = Playthrough.Battle(map: 1).Deploy("M1A2");
        var first = game.DeployedVehicle;
        game.Kill().Watch(5.5f);
        first.Wreck();
        game.Deploy("LAV-25").Board().Watch(5).Expect(!first.Exists() && game.Controller.dvDg!.HP == game.Controller.dvDg.HPmax);
    }

    /// <summary>
    /// Passes as soon as one of four directions takes him more than 3 m from where he stood. The
    /// distance runs from the first position throughout: if S is blocked after 0.5 m and A then
    /// carries him 4 m sideways, he is free. Only when all four keys fail does the last Expect
    /// report it.
    /// </summary>
    private static void ExpectFree(Playthrough game, string where)
    {
        var (soldier, start) = (game.Player.Node, game.Player.Node.Position);
        game.Expect(game.Player is { Node.IsActive: true, cCtr.IsGrounded: true }, $"the soldier standing {where}");
        foreach (var key in new[] { Key.S, Key.A, Key.D, Key.W })
        {
            game.Hold(key, 1.5f);
            if (soldier.Position.DistanceTo(start) > 3) return;
        }

        game.Expect(false, $"room to walk away {where}");
    }
}
