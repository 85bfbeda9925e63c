/*
 * Turns a few figures for a class of ground vehicle, together with a chassis's measurements, into
 * a drivable root. Fit adds body, hull and obstruction, works out gearing and torque from top
 * speed, mass and wheel radius, and adds the running gear last, as that needs an axle the
 * controller already holds. A chassis without a wheel model counts as tracked, which decides its
 * steering, tracks and track noise. Axles must be listed from front to back, since the first and
 * last are taken for the two ends.
 */
namespace Flagpoint.Content;

/// <summary>How one class of ground vehicle drives and lasts.</summary>
/// <param name="TopSpeed">Kilometres an hour.</param>
public sealed record DriveSheet(VType Kind, int HitPoints, float Mass, float TopSpeed, Sound EngineSound)
{
    private const int Gears = 5;

    /// <summary>First gear's ratio against top gear's.</summary>
    private const float GearSpread = 3.6f;

    /// <summary>Metres a second squared in first gear; a climb of 20 degrees takes 3.4.</summary>
    private const float Pull = 6.5f;

    public static DriveSheet Tank => field ??= new(VType.Tank, 1000, 45000, 52, GroundSounds.TankEngine) { ChaseDistance = 11 };

    public static DriveSheet Apc => field ??= new(VType.APC, 700, 16000, 72, GroundSounds.ApcEngine) { ChaseDistance = 12 };

    public static DriveSheet Car => field ??= new(VType.Car, 400, 3500, 95, GroundSounds.CarEngine) { ChaseDistance = 9.5f };

    public required float ChaseDistance { get; init; }

    /// <summary>Gives a root the body, hull, running gear and controller of this chassis.</summary>
    public VehicleController Fit(Node root, ChassisModel chassis)
    {
        root.Add(new Body { Mass = Mass, CentreOfMass = Vec.Up * 0.75f, AngularDrag = 0.5f, Friction = 0.25f });
        root.Add(new ModelView(chassis.Hull) { Heat = 1 });
        root.Add(new HullCollider(Corners(chassis.Bulk)) { Surface = Surface.Metal });
        root.Add(new Obstruction(chassis.Bulk));

        var isTracked = chassis.Wheel is null;
        var speed = TopSpeed / Num.ToKilometresAnHour;
        // Top gear is 92% of the engine's limit divided by the wheel's turns a minute at top
        // speed. At 14.4 m/s a wheel of 0.4 m turns about 344 times a minute, so a limit of 3000
        // would give 2760 / 344, about 8.
        var topRatio = Dornak.VehiclePhysics.Engine.MaxRpm * 0.92f / (speed / chassis.WheelRadius * 60 / MathF.Tau);
        // Gearing multiplies torque and the wheel's radius divides it, so peakTorque is the wanted
        // push, Pull times Mass, worked back through first gear, whose ratio is topRatio times
        // GearSpread.
        var vehicle = root.Add(new VehicleController
        {
            speedLimiter = speed,
            axles = [.. chassis.Axles.Select(z => Axle(root, chassis, z))],
            tracks = isTracked ? new() : null,
            steering = { wheelbase = chassis.Axles[0] - chassis.Axles[^1] },
            transmission = new([.. Enumerable.Range(1, Gears).Select(Ratio)]),
            engine =
            {
                peakTorque = Pull * Mass * chassis.WheelRadius / (topRatio * GearSpread),
                EgEf = EngineSound,
                EgS = EngineLoad.Follow(Speaker("Engine", 0)),
                TkEf = isTracked ? GroundSounds.Tracks : null,
                TkS = isTracked ? Speaker("Track noise", 0) : null,
            },
        });
        // Integer division picks the middle axle: the third of five, but the rear one of two.
        AddRunningGear(root, chassis, vehicle.axles[chassis.Axles.Length / 2]);
        return vehicle;

        // Neighbouring gears differ by an equal factor: first is 3.6 times topRatio, third about
        // 1.9 times, fifth topRatio itself.
        float Ratio(int gear) => topRatio * MathF.Pow(GearSpread, (Gears - gear) / (Gears - 1f));

        Speaker Speaker(string name, float volume) =>
            root.AddChild(name).Add(new Speaker { Volume = volume, FullWithin = 10, SilentBeyond = 220 });
    }

    /// <summary>The bulk with its belly cut back at both ends, so that it rides up a bank rather than into it.</summary>
    private static Vector3[] Corners(Box bulk)
    {
        const float Chin = 0.45f, Undercut = 0.9f;
        var (min, max) = bulk;
        // Here X is the length and Y the height. With a bulk from -3 to 3 and its belly at 0.5,
        // the bottom runs from -2.1 to 2.1 and the full length starts at 0.95; six points on two
        // sides give twelve corners.
        Vector2[] outline =
        [
            new(min.Z + Undercut, min.Y), new(max.Z - Undercut, min.Y), new(min.Z, min.Y + Chin), new(max.Z, min.Y + Chin),
            new(min.Z, max.Y), new(max.Z, max.Y),
        ];
        return [.. new[] { min.X, max.X }.SelectMany(x => outline.Select(point => new Vector3(x, point.Y, point.X)))];
    }

    /// <summary>
    /// On wheels, an axle halfway from the middle to the front gets 0.5 and one behind the middle
    /// 0. On tracks the figure is the distance from the middle, not a share of one.
    /// </summary>
    private static Axle Axle(Node root, ChassisModel chassis, float z)
    {
        // Front axles steer, the more the further forward; under tracks both ends skid.
        var steers = chassis.Wheel is null ? MathF.Abs(z) : MathF.Max(0, z / chassis.Axles[0]);
        return new(Wheel(-chassis.HalfTrack), Wheel(chassis.HalfTrack), steers);

        Wheel Wheel(float x)
        {
            var hub = root.AddChild("Wheel", new(x, chassis.WheelRadius, z));
            // A tracked vehicle gets these wheels too, only with no tyre to show.
            var tyre = chassis.Wheel is null ? null : hub.AddChild("Tyre").Add(new ModelView(chassis.Wheel) { Heat = 0.6f }).Node;
            return hub.Add(new Wheel(chassis.WheelRadius) { Visual = tyre, Travel = 0.34f });
        }
    }

    private static void AddRunningGear(Node root, ChassisModel chassis, Axle axle)
    {
        // Wheels and tracks stop shots, though only the hull is solid.
        var (size, skirt) = (chassis.Bulk.Size with { Y = chassis.Bulk.Min.Y }, root.AddChild("Running gear"));
        skirt.Add(new HitGroup(size.Z * 0.6f));
        // As tall as the gap under the hull and centred at 0.6 of it, the box leaves the lowest
        // tenth clear and overlaps the hull by a tenth.
        skirt.Add(new BoxCollider(size with { Z = size.Z * 0.8f }) { Centre = Vec.Up * size.Y * 0.6f, Surface = Surface.Metal });

        var gear = root.Add(
            new RunningGear { axle = axle, trackStages = chassis.TrackStages, linkLength = TrackModels.LinkLength });
        foreach (var x in new[] { -chassis.HalfTrack, chassis.HalfTrack })
        {
            // Dust comes before the check below, because a chassis without track stages leaves the
            // loop there.
            gear.dust.Add(root.AddEffect(Effects.WheelDust, new(x, 0.2f, chassis.Axles[^1] - 0.5f)));
            if (chassis.TrackStages is not [var first, ..]) continue;
            gear.tracks.Add(root.AddChild("Track", Vec.Right * x).Add(new ModelView(first) { Heat = 0.8f }));
        }
    }
}
