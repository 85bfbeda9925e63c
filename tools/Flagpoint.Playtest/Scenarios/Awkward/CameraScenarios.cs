namespace Flagpoint.Playtest;

/// <summary>Views that something solid comes into.</summary>
public static class CameraScenarios
{
    [Scenario("camera-clearance",
        "A tank and a car drive down the village street, and a jet, a helicopter and the gunship stand in a hangar's mouth; "
        + "the player swings each outside view about, and none shows the inside of a roof, a wall, a hull or the ground.")]
    public static void CameraClearance() => Cases.TryAll(
    [
        ("tank", () => DownTheStreet("M1A2")),
        ("car", () => DownTheStreet("M1151")),
        ("jet", () => ByTheHangars("F-22", metresOut: -6)),
        ("helicopter", () => ByTheHangars("AH-64", metresOut: -6)),

        // Its wings are wider than a hangar, so it waits on the apron before one, with its orbit view swinging through it.
        ("gunship", () => ByTheHangars("AC-130", metresOut: 25, heading: 90)),
    ]);

    private static void DownTheStreet(string name)
    {
        const float TownSpeed = 10;
        var game = Playthrough.Battle(map: 1).Deploy(name, "point_west_farm").Board();
        var (vehicle, view) = (game.DeployedVehicle, new ViewWatch(game, name));
        var body = vehicle.Get<Body>()!;
        (float X, float Z)[] street = [(-115, 45), (-75, 38), (-46, 25), (-24, 12), (14, 12), (32, 1), (73, 3), (115, -3)];
        foreach (var (x, z) in street)
        {
            game.DriveTo(new(x, 0, z), near: 6, () =>
            {
                game.Set(Key.W, body.Speed < TownSpeed);
                view.Swing();
            });
        }

        view.ExpectClear();
    }

    /// <summary>Staging: the aircraft stands in front of a hangar, or inside it, and holds still.</summary>
    /// <param name="heading">Degrees to the right of the way out of the hangar.</param>
    private static void ByTheHangars(string name, float metresOut, float heading = 0)
    {
        var game = Playthrough.Battle(map: 1);
        var (mouth, outward) = NearestHangar(game.Until(() => game.Controller.mapInfoUI!.IsActive, within: 10));
        game.Deploy(name);
        var craft = game.DeployedVehicle;
        var body = craft.Get<Body>()!;
        (body.IsKinematic, body.HasGravity) = (true, false);
        var clearance = Vec.Up * (craft.Position.Y - game.GroundAt(craft.Position.X, craft.Position.Z).Y);
        craft.Place(mouth + outward * metresOut + clearance, Rot.Yaw(outward.Heading() + heading));
        var door = mouth + outward * (metresOut + 22);
        game.Wait(0.5f).StandAt(door.X, door.Z).WalkTo(craft).Press(Key.F).Wait(0.2f)
            .Expect(!game.Player.Node.IsActive, "the soldier aboard");

        var view = new ViewWatch(game, name);
        game.Shot($"{name} in a hangar").For(12, view.Swing);
        view.ExpectClear();
    }

    /// <summary>The middle of the open front of the hangar nearest to the player's runway, and the way out of it.</summary>
    /// <remarks>A hangar is the prop whose arched roof is eight hulls, and whose forward axis leads out of it.</remarks>
    private static (Vector3 Mouth, Vector3 Outward) NearestHangar(Playthrough game)
    {
        const int Arches = 8;
        const float HalfLength = 17;
        var start = game.RunwayStart().Position;
        var hangar = game.Scene.All<HullCollider>().GroupBy(hull => hull.Node).Where(hulls => hulls.Count() == Arches)
            .Select(hulls => hulls.Key).MinBy(prop => prop.Position.DistanceTo(start));
        game.Expect(hangar is not null && hangar.Position.DistanceTo(start) < 400, "a hangar beside the runway");
        var mouth = hangar!.Position + hangar.Forward * HalfLength;
        return (game.GroundAt(mouth.X, mouth.Z), hangar.Forward);
    }

    /// <summary>Swings the view about with the mouse, and counts the ticks in which it cuts into something solid.</summary>
    private sealed class ViewWatch(Playthrough game, string name)
    {
        private readonly Node vehicle = game.DeployedVehicle;
        private readonly Rng rng = new(Audience.Current.Seed);
        private readonly List<Collider> found = [];
        private Vector2 sway;
        private int ticks, cut;

        /// <summary>Round and round, and from high to low and back, at a pace that the seed varies.</summary>
        public void Swing()
        {
            if (ticks++ % 90 == 0) sway = new(rng.Range(8f, 24f) * (rng.Chance(5) ? 1 : -1), rng.Range(-8f, 8f));
            game.MoveMouse(sway);
            if (Cut() is not { } what) return;
            if (cut++ % 30 != 0) return;
            game.Note($"{name}: the view cuts into {what} at {game.Eye.Position:0.0}").Shot($"{name} cut {cut}");
        }

        public void ExpectClear() => game.Measure($"{name}: ticks with the view cut, of {ticks}", cut, max: 0);

        /// <summary>What comes between the main camera and its near plane, other than the vehicle itself.</summary>
        private string? Cut()
        {
            var camera = Camera.Main!;
            var (eye, physics) = (camera.Node, game.Scene.Physics);
            if (physics.InSphere(eye.Position, 0.05f, found, Layers.Obstacles).Find(c => !c.Node.IsWithin(vehicle)) is { } inside)
            {
                return $"the inside of {inside.Node.Name}";
            }

            var half = camera.NearHalfSize;
            foreach (var (x, y) in new[] { (0f, 0f), (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f), (0, -1f), (0, 1f) })
            {
                var corner = eye.PointToWorld(new(x * half.X, y * half.Y, camera.Near));
                if (physics.Line(eye.Position, corner, out var hit, Layers.Obstacles, skip: vehicle))
                {
                    return hit.Collider!.Node.Name;
                }
            }

            return null;
        }
    }
}
