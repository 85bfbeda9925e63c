/*
 * Puts vehicles and the player into situations that tidy driving does not reach: blind charges
 * through the village, narrow lanes through both maps, and exits at bad moments. RecklessDriving
 * steers by seeded chance and asks RoomierSide for a way out after it has backed off. TankLanes
 * follows fixed points and fails as soon as a tank nearly stops. The callbacks given to For and
 * DriveTo run while the vehicle moves, so a passing fault is caught and not just the state at the
 * end.
 */
namespace Flagpoint.Playtest;

public static class RoughScenarios
{
    [Scenario("reckless-driving", "A tank and a car charge about the village; neither sinks, takes off or passes into a wall.")]
    public static void RecklessDriving()
    {
        foreach (var name in new[] { "M1A2", "M1151" })
        {
            var game = Playthrough.Battle(map: 1).Deploy(name).Board();
            // The random turns come from the session's seed, so the same seed gives the same
            // series of draws.
            var (vehicle, rng) = (game.DeployedVehicle, new Rng(Audience.Current.Seed));
            var (body, metres, fastest, steepest) = (vehicle.Get<Body>()!, 0f, 0f, 0f);
            // Mines are cleared first, since one would end the drive for a reason that this
            // scenario does not test.
            foreach (var mine in game.Scene.All<AT_M>()) mine.Node.Destroy();
            var hasBackedOff = false;
            // Sixty legs of 2 s make two minutes of driving for each vehicle.
            for (var leg = 0; leg < 60; leg++)
            {
                // Back off from whatever has stopped it, then turn to the side with more room; otherwise make roughly
                // for the middle of the map. It backs with the wheel the other way, as a driver does, or it would only
                // run back and forth on the same arc.
                var isBlocked = body.Speed < 0.5f && leg % 2 == 1;
                // After backing off, 90 degrees to either side is past the threshold of 50 below,
                // so the wheel is certain to turn. Otherwise the turn is the angle to the centre
                // of the map plus a random part.
                var turn = hasBackedOff ? 90 * RoomierSide(game, vehicle)
                    : Num.AngleBetween(vehicle.Forward.Heading(), (-vehicle.Position).Heading()) + rng.Spread(120);
                // With a turn of 70 the vehicle holds D going forward but A going backward;
                // between -50 and 50 it goes straight. Reversing is considered on odd legs alone,
                // so a leg forward follows each leg back.
                var (right, left) = isBlocked ? (turn < -50, turn > 50) : (turn > 50, turn < -50);
                hasBackedOff = isBlocked;
                // All four keys are set on each leg, which also releases those left over from the
                // leg before.
                game.Set(Key.W, !isBlocked).Set(Key.S, isBlocked).Set(Key.D, right).Set(Key.A, left).For(2, () =>
                {
                    metres += body.Speed * Clock.TickSeconds;
                    fastest = MathF.Max(fastest, body.Speed);
                    steepest = MathF.Max(steepest, Vec.Angle(vehicle.Up, Vec.Up));
                    // A ball of radius 0.2 at 1.1 above the vehicle's origin, in its own frame,
                    // lies within the hull's space; scenery touching it means that the vehicle has
                    // gone into a wall or the like.
                    var isBuried =
                        game.Scene.Physics.AnyInSphere(vehicle.PointToWorld(Vec.Up * 1.1f), 0.2f, LayerSet.Of(Layers.Scenery));
                    game.Expect(!isBuried, $"the {name} clear of scenery at {vehicle.Position}");
                });
                if (leg % 20 == 3) game.Shot($"{name} {leg}");
            }

            // The tilt is recorded without a limit. What must hold at the end is Up.Y above 0.5, a
            // lean of less than 60 degrees.
            game.Measure($"{name}: metres", metres, min: 200)
                .Measure($"{name}: top km/h", fastest * Num.ToKilometresAnHour, max: 110)
                .Measure($"{name}: steepest tilt", steepest).Expect(vehicle.Up.Y > 0.5f, $"the {name} on its wheels");
        }
    }

    /// <returns>1 when there is more room ahead on the right, else -1.</returns>
    private static int RoomierSide(Playthrough game, Node vehicle)
    {
        const float Look = 20;
        var eye = vehicle.PointToWorld(Vec.Up);
        // One ray goes out 60 degrees to each side, left first. A ray that meets nothing counts as
        // the full 20: with a wall 7 away on the left and nothing on the right, the result is 1. A
        // tie gives -1.
        var room = new[] { -1, 1 }.Select(side =>
        {
            var way = Rot.Yaw(side * 60) * vehicle.Forward;
            return game.Scene.Physics.Ray(eye, way, Look, out var hit, Layers.Obstacles, vehicle) ? hit.Distance : Look;
        }).ToList();
        return room[1] > room[0] ? 1 : -1;
    }

    [Scenario("tank-lanes", "From each flag of both maps a tank drives through the middle and out again, and nothing stops it.")]
    public static void TankLanes()
    {
        // In metres a second, so 36 km/h: W is held only below this speed.
        const float TownSpeed = 10;

        // As the US side drives them; the other side's are turned about the centre.
        (int Map, string Us, string Ru, (float X, float Z)[] Way)[] lanes =
        [
            (1, "point_west_farm", "point_east_farm",
                [(-115, 45), (-75, 38), (-46, 25), (-24, 12), (14, 12), (32, 1), (73, 3), (115, -3), (160, 0)]),
            (1, "point_south_camp", "point_north_camp",
                [(-95, -72), (-70, -50), (-45, -34), (-20, -13), (20, -12), (46, -25), (75, -38), (115, -45)]),
            (2, "point_oil_depot", "point_caravanserai",
                [(94, -76), (88, -46), (78, -37), (45, -30), (19, -13), (14, 2), (15, 12), (40, 42), (43, 88), (54, 108)]),
            (2, "point_west_camp", "point_east_camp",
                [(-54, -108), (-43, -88), (-40, -42), (-19, -17), (-14, 0), (-13, 9), (-4, 18), (-4, 40), (-4, 110)]),
        ];
        foreach (var (map, us, ru, way) in lanes)
        {
            Drive(Playthrough.Battle(map).Deploy("M1A2", us), way.Select(point => new Vector3(point.X, 0, point.Z)));
            // Both signs are changed for the other side, so the point (-115, 45) becomes (115,
            // -45). One list of points thus tests both halves of a map, provided the map is
            // symmetrical about its centre.
            Drive(Playthrough.Battle(map, Side.RU).Deploy("T-90", ru), way.Select(point => new Vector3(-point.X, 0, -point.Z)));
        }

        static void Drive(Playthrough game, IEnumerable<Vector3> way)
        {
            // Two seconds of W get the tank moving before its slowest speed is recorded; a
            // standing start would count as being stopped.
            var tank = game.Board().Hold(Key.W, 2).DeployedVehicle;
            var (body, slowest, since) = (tank.Get<Body>()!, float.MaxValue, game.Now);
            foreach (var place in way)
            {
                game.DriveTo(place, near: 6, () =>
                {
                    game.Set(Key.W, body.Speed < TownSpeed);
                    slowest = MathF.Min(slowest, body.Speed);
                    // The lowest speed is kept over the whole lane, so a single tick under 1 m/s
                    // fails it, and the message names the place.
                    if (slowest < 1) game.Expect(false, $"a clear way at {tank.Position:0} toward {place:0}");
                });
                // Pictures are taken only at points less than 35 from the centre of the map.
                if (place.Length() < 35) game.Shot($"{game.Scene.Name} at {place.X}, {place.Z}");
            }

            game.Note($"{game.Now - since:0} s, never under {slowest * 3.6f:0} km/h");
        }
    }

    [Scenario("awkward-exits", "The player leaves a tank that he boarded from behind, and is killed at a gun; he plays on.")]
    public static void AwkwardExits()
    {
        var ground = new ProvingGround();
        var game = ground.Game;
        // The tank has the player's own rotation and stands ahead of him, so he walks up to its
        // back. Another second of W then presses him against the hull before he boards.
        var tank = VehicleCatalog.Named("M1A2").Spawn(ground.At(0, 0.1f, 12), game.Player.Node.Rotation);
        game.WalkTo(tank).Hold(Key.W, 1).Press(Key.F).Expect(game.Eye.IsWithin(tank), "the tank's view").Wait(1).Press(Key.F)
            .Wait(1)
            .Expect(!game.Scene.Physics.AnyInSphere(game.Player.Node.Position + Vec.Up, 0.3f, Layers.Obstacles), "free ground");

        var gun = Emplacements.Gun.Spawn(ground.At(0, 0, 60), game.Player.Node.Rotation);
        // The trigger is still down when the gun is wrecked and is released a second later, so he
        // dies in the middle of firing.
        ground.StandAt(0, 52).WalkTo(gun).Press(Key.F).Expect(game.Eye.IsWithin(gun), "the gun's view").Down(Key.MouseLeft)
            .Wait(1);
        gun.Wreck();
        // The new deployment waits until the wreck has gone. The gun's crosshair is checked before
        // boarding, when nothing of the lost gun may be left on the screen.
        game.Wait(1).Up(Key.MouseLeft).Expect(game.Controller.MyDie!.IsActive, "the death panel")
            .Until(() => !gun.Exists(), within: 7)
            .Deploy("LAV-25").Expect(!game.Controller.GunCrosshair!.IsActive, "no crosshair left over").Board();
    }
}
