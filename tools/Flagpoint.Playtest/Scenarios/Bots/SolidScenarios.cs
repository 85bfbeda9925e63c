namespace Flagpoint.Playtest;

public static class SolidScenarios
{
    /// <summary>Metres along the runway to the row of vehicles, and to the far side of it.</summary>
    private const float RowAhead = 25, FarSide = 50;

    /// <summary>A jet's centre line lies so far beside its lane, which then crosses a wing only.</summary>
    private const float WingOffset = 4.5f;

    /// <summary>A helicopter that stands this far to the right of its lane, facing right, bars it with its tail.</summary>
    private const float TailOffset = 6;

    /// <summary>Metres a second: slow enough that its crew would not see a soldier ahead as harm.</summary>
    private const float RollingSpeed = 4;

    [Scenario("solid-vehicles", "Soldiers, the dog and a zombie go round a parked jet, a town car and a tank, and out of a rolling tank's way.")]
    public static void SolidVehicles()
    {
        var game = Playthrough.Battle(map: 1);
        var start = game.RunwayStart();
        game.Deploy().Charmed();

        // Lanes along the runway, each barred by one vehicle that stands across it; a helicopter by its tail.
        float[] lanes = [-15, 0, 15, -30];
        var jet = Park(JetTemplates.Flyable[0], lanes[0] + WingOffset, yaw: 0);
        var car = Park(TownTraffic.Cars[0], lanes[1], yaw: 90);
        car.Get<Flagpoint.Extras.CarAI>()!.Enabled = false;
        var tank = Park(GroundVehicles.Drivable[0], lanes[2], yaw: 90);
        var helicopter = Park(VehicleCatalog.Named("AH-64"), lanes[3] + TailOffset, yaw: 90);
        game.Wait(2);

        List<(Node Who, float Height)> walkers = [];
        List<string> crossed = [];
        List<Collider> inside = [];
        foreach (var lane in lanes)
        {
            var rifleman = Staging.Rifleman(game.Controller.PlayerTeam, At(lane, 0));
            rifleman.Blind();
            rifleman.OrderMove(At(lane, FarSide));
            walkers.Add((rifleman.Node, 1.7f));
        }

        var dog = game.Player.robot!;
        var zombie = ZombieTemplates.Runner.Spawn(At(lanes[0], -5));
        walkers.Add((dog.Node, 0.8f));
        walkers.Add((zombie, 1.7f));
        foreach (var lane in new[] { lanes[0], lanes[1] })
        {
            dog.Node.Position = At(lane, 0);
            zombie.Position = At(lane, -5);
            game.StandAt(At(lane, FarSide).X, At(lane, FarSide).Z).For(25, Check);
            game.Measure($"lane {lane}: metres between the dog and the player", dog.Node.DistanceTo(game.Player.Node), max: 12)
                .Measure($"lane {lane}: metres between the zombie and the player", zombie.DistanceTo(game.Player.Node), max: 4);
        }

        // A tank rolls down a fourth lane at walking pace, against a soldier who walks up it.
        var road = 30f;
        var walker = Staging.Rifleman(game.Controller.PlayerTeam, At(road, 0));
        walker.Blind();
        walker.OrderMove(At(road, FarSide));
        walkers.Add((walker.Node, 1.7f));
        var rolling = GroundVehicles.Drivable[0].Spawn(At(road, FarSide) + Vec.Up * 0.3f, start.Rotation * Rot.Yaw(180)).Get<Body>()!;
        game.For(20, () =>
        {
            rolling.Velocity = rolling.Node.Forward * RollingSpeed;
            Check();
        });

        game.Shot("gone round");
        for (var i = 0; i < lanes.Length; i++)
        {
            var soldier = walkers[i].Who;
            game.Measure($"lane {lanes[i]}: metres the soldier stopped short", Vector2.Distance(soldier.Position.XZ(), At(lanes[i], FarSide).XZ()), max: 3);
        }

        game.Expect(crossed.Count == 0, $"nobody inside a vehicle, but {string.Join(", ", crossed.Distinct())}")
            .Expect(jet.Exists() && car.Exists() && tank.Exists() && helicopter.Exists(), "the vehicles to stand")
            .Measure("metres the tank rolled", rolling.Node.Position.DistanceTo(At(road, FarSide)), min: 40);

        Vector3 At(float right, float ahead)
        {
            var place = start.PointToWorld(new(right, 0, ahead));
            return game.GroundAt(place.X, place.Z);
        }

        Node Park(Template template, float right, float yaw)
        {
            var place = At(right, RowAhead);
            return template.Spawn(place + Vec.Up * 0.3f, start.Rotation * Rot.Yaw(yaw));
        }

        void Check()
        {
            foreach (var (who, height) in walkers)
            {
                for (var up = 0.35f; up < height; up += 0.4f)
                {
                    foreach (var solid in game.Scene.Physics.InSphere(who.Position + Vec.Up * up, 0.3f, inside, LayerSet.Of(Layers.Vehicles)))
                    {
                        crossed.Add($"{who.Name} in {solid.Node.Root.Name}");
                    }
                }
            }
        }
    }
}
