/*
 * Plays a battle on map 1 to test the town's cars in three stages that must keep their order. All
 * cars are first sampled for five minutes; then the first car has to stop for the soldier and
 * drive on, and last of all it is blown up, after which its node is gone.
 */
using Flagpoint.Extras;

namespace Flagpoint.Playtest;

public static class TrafficScenarios
{
    [Scenario("town-traffic", "The cars of the coast road drive for five minutes, stop for a soldier, and burn when shelled.")]
    public static void TownTraffic()
    {
        var game = Playthrough.Battle(map: 1).Deploy().WithoutDog();
        var cars = game.Scene.All<CarAI>();
        game.Measure("cars", cars.Count, min: 3);
        DriveFiveMinutes(game, cars);

        var (car, body) = (cars[0], cars[0].Get<Body>()!);
        // The place taken below is six waypoints ahead, so the list must reach past that index:
        // with currentWayPoint at 4 it needs 11 entries.
        game.Until(() => car.waypoints.Count > car.currentWayPoint + 6, within: 30);
        var place = car.waypoints[car.currentWayPoint + 6];
        // An argument in this chain is evaluated only after the calls before it have run, so the
        // speed in Expect is read after the three-second wait.
        game.StandAt(place.X, place.Z).Until(() => body.Speed < 0.05f, within: 15).AimAt(car.Node.Position).Wait(3)
            .Shot("waiting")
            .Measure("metres from the bumper to the soldier", car.carFront.DistanceTo(game.Player.Node), 1, 11)
            .Expect(body.Speed < 0.05f && !game.Player.Node.IsDead())
            .Hold(Key.D, 1.2f).Until(() => body.Speed > 4, within: 4).Shot("passing");

        game.Wait(4);
        var blast = Explosions.Medium.Spawn(car.Node.Position).Get<ExplodeDamage>()!;
        (blast.Damage, blast.TrelkaActor) = (400, game.Player.Node);
        blast.InitStart();
        game.Until(() => car.Node.IsDead() && body.Speed < 0.2f, within: 8).AimAt(car.Node.Position).Shot("wreck")
            .Until(() => !car.Exists(), within: 25);
    }

    private static void DriveFiveMinutes(Playthrough game, List<CarAI> cars)
    {
        var lanes = Navigator.Instance!.Areas.OfType<Lanes>().Single();
        var (slowestMinute, widestSwerve) = (float.MaxValue, 0f);
        for (var minute = 0; minute < 5; minute++)
        {
            var metres = new float[cars.Count];
            for (var second = 0; second < 60; second++)
            {
                // ConvertAll keeps the order of the list, so before[i] belongs to cars[i].
                var before = cars.ConvertAll(car => car.Node.Position);
                game.Wait(1);
                foreach (var (i, car) in cars.Index())
                {
                    metres[i] += car.Node.Position.DistanceTo(before[i]);
                    widestSwerve = MathF.Max(widestSwerve, lanes.Loops.Min(lane => DistanceTo(lane, car.Node.Position)));
                }
            }

            // The slowest car of the slowest minute decides, so one stalled car is not hidden by
            // the others; 300 metres a minute is a mean of 5 m/s.
            slowestMinute = MathF.Min(slowestMinute, metres.Min());
        }

        game.Measure("metres in any car's slowest minute", slowestMinute, min: 300)
            .Measure("farthest from the middle of a lane, m", widestSwerve, max: 1.2f);
    }

    /// <summary>
    /// The modulo closes the loop: with four points, the last segment runs from point 3 to point 0.
    /// An empty lane would make Min throw.
    /// </summary>
    private static float DistanceTo(Vector3[] lane, Vector3 place) => lane
        .Select((point, i) => SMath.LineSegmentVsPointClosest(point, lane[(i + 1) % lane.Length], place))
        .Min(closest => (closest - place).Flat().Length());
}
