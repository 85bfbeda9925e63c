/*
 * Builds a map's civilian traffic. Add derives two lanes from each loop, one per direction,
 * registers them with the navigator as the Road area, and then places cars along them. Car
 * assembles the template: a body, four wheels, a CarAI limited to that area, and a trigger box
 * ahead. While the scene runs, TownCar checks the hit points each step and shuts the driver down
 * when they run out.
 */
using Flagpoint.Extras;
using static Flagpoint.Content.TownCarModels;

namespace Flagpoint.Content;

/// <summary>Civilian cars that drive round a map's traffic loops, on the right of the road.</summary>
public static class TownTraffic
{
    private const string Road = "Road";
    private const float LaneOffset = 1.7f;
    private const int CarsInLane = 2;

    /// <summary>A car's origin is its centre of mass, which lies so far above the road.</summary>
    private const float OriginHeight = 0.4f;

    /// <summary>
    /// Cars carry Tags.Tree themselves, so that entry also covers other cars.
    /// </summary>
    private static readonly string[] GivesWayTo =
    [
        Tags.Player, Tags.BodyPart, Tags.Tree,
        Tags.USGroundVehicles, Tags.RUGroundVehicles, Tags.USAirVehicles, Tags.RUAirVehicles,
    ];

    public static IReadOnlyList<Template> Cars =>
        field ??= [Car("Saloon", Saloon), Car("Pickup", Pickup), Car("Hatchback", Hatchback), Car("Estate", Estate)];

    public static void Add(SceneDraft draft, MapLayout layout, Navigator navigator)
    {
        // Reversing the points turns the heading round, so the same rightward offset lands on the
        // other side of the road.
        var lanes = layout.TrafficLoops
            .SelectMany(loop => new[] { RightLane([.. loop]), RightLane([.. loop.Reverse()]) }).ToList();
        navigator.Areas.Add(new Lanes(Road, lanes));
        for (var car = 0; car < lanes.Count * CarsInLane; car++)
        {
            var lane = lanes[car / CarsInLane];
            // A lane's two cars start a tenth and six tenths of the way through its points:
            // indexes 2 and 12 of 20. The heading reads at + 1, so a loop needs at least three
            // points.
            var at = (int)(lane.Length * (car % CarsInLane + 0.2f) / CarsInLane);
            draft.Add(Cars[car % Cars.Count], lane[at] + Vec.Up * OriginHeight, (lane[at + 1] - lane[at]).Heading());
        }

        Vector3[] RightLane(Vector3[] road) => [.. road.Select((point, i) =>
        {
            // The heading runs from the previous point to the next, wrapping at both ends, so a
            // corner gets an averaged direction and the lane closes on itself.
            var along = road[(i + 1) % road.Length] - road[(i + road.Length - 1) % road.Length];
            var beside = point + Rot.Yaw(along.Heading()) * Vec.Right * LaneOffset;
            return beside with { Y = layout.GroundHeight(beside.X, beside.Z) };
        })];
    }

    /// <summary>It carries the trees' tag, by which explosions and tanks know what they can break.</summary>
    private static Template Car(string name, Model body) => new(name, root =>
    {
        (root.Layer, root.Tag) = (Layers.Vehicles, Tags.Tree);
        root.Add(new Body { Mass = 1200 });
        root.AddBulk(centre: Vec.Up * 0.45f, size: new(Width, 1.1f, 4.1f));
        // The origin rides OriginHeight above the road, so the model, the wheels and the nose are
        // all lowered by that much.
        root.AddChild("Body", Vec.Down * OriginHeight).Add(new ModelView(body) { Heat = 0.6f });
        root.Add(new StaticHP { sType = StaticObjType.Ammo, HP = 150 });
        root.Add(Speaker.Loop(GroundSounds.CarEngine, volume: 0.3f, silentBeyond: 90));

        var driver = root.Add(new CarAI
        {
            frontLeft = AddWheel(root, -HalfTrack, HalfBase),
            frontRight = AddWheel(root, HalfTrack, HalfBase),
            backLeft = AddWheel(root, -HalfTrack, -HalfBase),
            backRight = AddWheel(root, HalfTrack, -HalfBase),
            carFront = root.AddChild("Nose", new(0, -OriginHeight, 2)),
            NavMeshLayers = [Road],
            MaxRPM = 280,
            MovementTorque = 0.6f,
        });
        (driver.wheelFL, driver.wheelFR) = (AddTyre(driver.frontLeft), AddTyre(driver.frontRight));
        (driver.wheelBL, driver.wheelBR) = (AddTyre(driver.backLeft), AddTyre(driver.backRight));
        root.Add(new TownCar { Driver = driver, WreckEffect = root.AddWreckEffect(Vec.Forward, BlastSize.Medium) });

        // With its length of 10.4 m the box reaches from 2.2 to 12.6 m ahead of the origin. The
        // car's own bulk ends at 2.05 m, just short of it.
        var sensor = root.AddChild("Sensor", new(0, 0.7f, 7.4f));
        sensor.Layer = Layers.Sensors;
        sensor.Add(new BoxCollider(new(2.2f, 2.4f, 10.4f)) { IsTrigger = true });
        foreach (var tag in GivesWayTo) sensor.Add(new SensorManager { tagName = tag });
    });

    private static Wheel AddWheel(Node root, float x, float z) =>
        root.AddChild("Wheel", new(x, WheelRadius - OriginHeight, z)).Add(new Wheel(WheelRadius) { Travel = 0.2f });

    private static Node AddTyre(Wheel wheel) => wheel.Node.AddChild("Tyre").Add(new ModelView(TownCarModels.Wheel)).Node;

    /// <summary>Lets the engine's note follow the speed, and burns the car out once its hit points are gone.</summary>
    private sealed class TownCar : Component
    {
        private const float IdlePitch = 0.8f, PitchBySpeed = 0.06f, WreckSeconds = 20;

        public required CarAI Driver { get; init; }

        public required Node WreckEffect { get; init; }

        protected override void OnStep()
        {
            // At a speed of 10 the pitch is 0.8 + 0.6 = 1.4.
            if (Get<StaticHP>()!.HP > 0) Get<Speaker>()!.Pitch = IdlePitch + PitchBySpeed * Get<Body>()!.Speed;
            else BurnOut();
        }

        private void BurnOut()
        {
            // The driver goes off before the wheels are set, so that it doesn't drive them again.
            // Switching this component off as well keeps BurnOut from repeating on the next step.
            Enabled = Driver.Enabled = Get<Speaker>()!.Enabled = false;
            foreach (var wheel in Node.AllBelow<Wheel>()) (wheel.MotorTorque, wheel.BrakeTorque) = (0, 300);
            foreach (var view in Node.AllBelow<ModelView>()) view.Tint = view.Tint.Shaded(0.2f);
            // Pushing at the front left wheel, away from the centre of mass, tips the car as it
            // lifts.
            Get<Body>()!.AddForceAt(Vec.Up * 3, Driver.frontLeft.Node.Position, Push.VelocityChange);
            WreckEffect.Show();
            Node.Destroy(WreckSeconds);
        }
    }
}
