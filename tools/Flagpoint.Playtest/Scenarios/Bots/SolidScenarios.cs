namespace Flagpoint.Playtest;

public static class SolidScenarios
{
    /// <summary>Metres along the runway to the row of vehicles, and to the far side of it.</summary>
    private const float RowAhead = 25, FarSide = 50;

    /// <summary>Metres to the right of the start: lanes that parked vehicles bar, and the one down which a tank rolls.</summary>
    private const float JetLane = -15, CarLane = 0, TankLane = 15, TailLane = -30, WingLane = -45, RollingLane = 30;

    /// <summary>A jet's centre line lies so far beside its lane, which then crosses a wing only.</summary>
    private const float WingOffset = 4.5f;

    /// <summary>A helicopter that stands this far to the right of its lane, facing right, bars it with its tail.</summary>
    private const float TailOffset = 6;

    /// <summary>A helicopter that stands this far to the right of its lane, facing along it, bars it with a stub wing.</summary>
    private const float StubOffset = 2.3f;

    /// <summary>Metres a second: too slow for a vehicle to harm whoever it meets.</summary>
    private const float RollingSpeed = 4;

    [Scenario("solid-vehicles",
        "Soldiers, the dog and a zombie go round parked vehicles and a helicopter's tail and wings, and dodge a rolling tank.")]
    public static void SolidVehicles()
    {
        var game = Playthrough.Battle(map: 1);
        var runway = game.RunwayStart();
        game.Deploy().Charmed();
        var watch = new SolidWatch(game, runway);

        var jet = watch.Park(JetTemplates.Flyable[0], JetLane + WingOffset, yaw: 0);
        var car = watch.Park(TownTraffic.Cars[0], CarLane, yaw: 90);
        car.Get<Flagpoint.Extras.CarAI>()!.Enabled = false;
        var tank = watch.Park(GroundVehicles.Drivable[0], TankLane, yaw: 90);
        var tail = watch.Park(VehicleCatalog.Named("AH-64"), TailLane + TailOffset, yaw: 90);
        var wings = watch.Park(VehicleCatalog.Named("AH-64"), WingLane + StubOffset, yaw: 0);

        // The stub wings have no collider, but are no less in the way.
        watch.Keep(wings, HelicopterTemplates.StubWings(HelicopterModels.Ah64));
        game.Wait(2);

        float[] barred = [JetLane, CarLane, TankLane, TailLane, WingLane];
        var soldiers = barred.Select(lane => watch.SendSoldier(lane)).ToList();
        var (dog, zombie) = (game.Player.robot!.Node, ZombieTemplates.Runner.Spawn(watch.At(JetLane, -5)));
        watch.Follow(dog, height: 0.8f);
        watch.Follow(zombie, height: 1.7f);
        foreach (var lane in new[] { JetLane, CarLane })
        {
            (dog.Position, zombie.Position) = (watch.At(lane, 0), watch.At(lane, -5));
            var goal = watch.At(lane, FarSide);
            game.StandAt(goal.X, goal.Z).For(25, watch.Check);
            game.Measure($"lane {lane}: metres between the dog and the player", dog.DistanceTo(game.Player.Node), max: 12)
                .Measure($"lane {lane}: metres between the zombie and the player", zombie.DistanceTo(game.Player.Node), max: 4);
        }

        // A tank rolls down its lane, against a soldier who walks up it.
        watch.SendSoldier(RollingLane);
        var rolling = watch.Park(GroundVehicles.Drivable[0], RollingLane, yaw: 180, ahead: FarSide);
        var wheels = rolling.Get<Body>()!;
        game.For(20, () =>
        {
            wheels.Velocity = rolling.Forward * RollingSpeed;
            watch.Check();
        });

        game.Shot("gone round");
        foreach (var (soldier, lane) in soldiers.Zip(barred))
        {
            var shortfall = Vector2.Distance(soldier.Position.XZ(), watch.At(lane, FarSide).XZ());
            game.Measure($"lane {lane}: metres the soldier stopped short", shortfall, max: 3);
        }

        game.Expect(watch.Intruders.Count == 0, $"nobody inside a vehicle, but {string.Join(", ", watch.Intruders.Distinct())}")
            .Expect(new[] { jet, car, tank, tail, wings }.All(vehicle => vehicle.Exists()), "the vehicles to stand")
            .Measure("metres the tank rolled", rolling.Position.DistanceTo(watch.At(RollingLane, FarSide)), min: 40);
    }

    /// <summary>Lanes along the runway, and whoever walks them, who must never be found within a vehicle's colliders.</summary>
    private sealed class SolidWatch(Playthrough game, Pose runway)
    {
        /// <summary>Half the breadth of whoever walks: a soldier's chest is 0.54 m across.</summary>
        private const float Reach = 0.25f;

        private readonly List<(Node Who, float Height)> walkers = [];
        private readonly List<Collider> inside = [];
        private readonly List<(Node Thing, Box Bulk)> kept = [];

        public List<string> Intruders { get; } = [];

        public Vector3 At(float right, float ahead)
        {
            var place = runway.PointToWorld(new(right, 0, ahead));
            return game.GroundAt(place.X, place.Z);
        }

        public Node Park(Template template, float right, float yaw, float ahead = RowAhead) =>
            template.Spawn(At(right, ahead) + Vec.Up * 0.3f, runway.Rotation * Rot.Yaw(yaw));

        /// <summary>A friendly soldier who looks for nobody walks to the far side.</summary>
        public Node SendSoldier(float lane)
        {
            var soldier = Staging.Rifleman(game.Controller.PlayerTeam, At(lane, 0));
            soldier.Blind();
            soldier.OrderMove(At(lane, FarSide));
            Follow(soldier.Node, height: 1.7f);
            return soldier.Node;
        }

        public void Follow(Node who, float height) => walkers.Add((who, height));

        /// <summary>A solid part that has no collider, given in its node's space.</summary>
        public void Keep(Node thing, Box bulk) => kept.Add((thing, bulk));

        public void Check()
        {
            foreach (var (who, height) in walkers)
            {
                for (var up = 0.35f; up < height; up += 0.4f)
                {
                    game.Scene.Physics.InSphere(who.Position + Vec.Up * up, Reach, inside, LayerSet.Of(Layers.Vehicles));
                    Intruders.AddRange(inside.Select(solid => $"{who.Name} in {solid.Node.Root.Name}"));
                    foreach (var (thing, bulk) in kept)
                    {
                        var local = thing.PointToLocal(who.Position + Vec.Up * up);
                        var isIn = Vector3.Clamp(local, bulk.Min, bulk.Max).DistanceTo(local) < Reach;
                        if (isIn) Intruders.Add($"{who.Name} in {thing.Name}'s wings");
                    }
                }
            }
        }
    }
}
