/*
 * Drives the catalogue's ground vehicles over made terrain and checks speed, turning, climbing,
 * parking and recovery. Drive builds a yard with a plain of the wanted slope, sets a vehicle on it
 * facing uphill and hands back both. The tests then write to the vehicle's input, run the app and
 * read its motion. The turret test builds its own yard, since it needs a crewed vehicle and a
 * target.
 */
namespace Flagpoint.Tests;

public sealed class DrivingTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private const float AiThrottle = 1f / 6;

    public static TheoryData<string> Vehicles => [.. GroundVehicles.Catalog.Select(entry => entry.Template.Name)];

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void ReachesItsSpeedAndStaysUprightInAFullTurn(string name)
    {
        var (app, vehicle) = Drive(name, slope: 0, throttle: 1);
        app.Run(16);
        // Top speed is read before the wheel is turned, because the turn may slow the vehicle. The
        // report below prints both speeds.
        var (speed, heading, turned, lean) = (vehicle.Speed * Num.ToKilometresAnHour, vehicle.Node.Angles.Y, 0f, 0f);
        vehicle.input.Horizontal = VehicleController.StickSteering;
        for (var tick = 0; tick < 8 * Clock.TicksPerSecond; tick++)
        {
            app.Tick();
            // Arguments are evaluated from left to right, so the old heading is passed before the
            // assignment replaces it. Adding up the change tick by tick counts past a full circle:
            // 70 degrees a second makes 560 in eight seconds, which start and end headings alone
            // couldn't show.
            turned += Num.AngleBetween(heading, heading = vehicle.Node.Angles.Y);
            lean = MathF.Max(lean, Vec.Angle(vehicle.Node.Up, Vec.Up));
        }

        output.WriteLine(
            $"{name}: {speed:0} km/h; turns {turned / 8:0} degrees a second "
            + $"at {vehicle.Speed * Num.ToKilometresAnHour:0} km/h, leaning {lean:0.0}");
        Assert.True(speed >= vehicle.dgCtr!.vType switch { VType.Car => 80, VType.APC => 60, _ => 40 });
        Assert.InRange(turned / 8, 15, 70);
        Assert.InRange(lean, 0, 10);
    }

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void ClimbsTwentyDegreesOnTheAiThrottle(string name)
    {
        var (app, vehicle) = Drive(name, slope: 20, AiThrottle);
        app.Run(10);
        output.WriteLine($"{name}: climbs at {vehicle.forwardVelocity * Num.ToKilometresAnHour:0} km/h");
        Assert.True(vehicle.forwardVelocity > 3);
    }

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void StandsStillOnFifteenDegreesAndThawsOnInput(string name)
    {
        var (app, vehicle) = Drive(name, slope: 15, throttle: 0);
        var start = vehicle.Node.Position;
        app.Run(8);
        // At rest the body is made kinematic, so forces no longer move it. The reverse input below
        // must undo that, or the vehicle would stay frozen.
        Assert.True(vehicle.vehicleRigidbody.IsKinematic);
        Assert.InRange(vehicle.Node.Position.DistanceTo(start), 0, 0.5f);

        vehicle.input.Vertical = -1;
        app.Run(2);
        // The vehicle faces uphill, so reversing takes it down the slope and its forward velocity
        // is negative.
        Assert.True(vehicle.forwardVelocity < -2);
        vehicle.Active = false;
        Assert.Equal(0, vehicle.input.Vertical);
    }

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void DragsItselfOffALowWall(string name)
    {
        var (app, vehicle) = Drive(name, slope: 0, throttle: 1);
        // The wall's centre is half a metre above the vehicle's origin and the wall is 1 m high,
        // so its top is 1 m up. Raising the vehicle by 0.6 m leaves it caught on the wall.
        app.Scene.Add("Wall", vehicle.Node.Position + Vec.Up * 0.5f).Add(new BoxCollider(new(0.8f, 1, 6)));
        vehicle.Node.Shift(Vec.Up * 0.6f);
        app.Run(8);
        Assert.True(vehicle.Speed > 5);
    }

    [Theory]
    [InlineData("M1151", 90)]
    [InlineData("Tigr", -179)]
    [InlineData("LAV-25", -90)]
    [InlineData("T-90", 179)]
    public void RollsBackOnToItsWheels(string name, float roll)
    {
        var (app, vehicle) = Drive(name, slope: 0, throttle: 0);
        vehicle.Node.Place(Vec.Up * 3, Rot.Euler(0, 0, roll));
        app.Run(4);
        vehicle.input.Vertical = 1;
        app.Run(8);
        // An upward part of 0.95 allows a lean of about 18 degrees. The speed shows that the
        // wheels grip again.
        Assert.True(vehicle.Node.Up.Y > 0.95f && vehicle.Speed > 5);
    }

    [Fact]
    public void ATankTurnsOnTheSpot()
    {
        var (app, vehicle) = Drive("M1A2", slope: 0, throttle: 0);
        var start = vehicle.Node.Position;
        vehicle.input.Horizontal = -1;
        app.Run(3);
        // The test sets only the steering, so this 1 was put there by the vehicle's own code while
        // it turned on the spot.
        Assert.Equal(1, vehicle.input.Vertical);
        Assert.InRange(Num.SignedAngle(vehicle.Node.Angles.Y), -150, -80);
        Assert.InRange(vehicle.Node.Position.DistanceTo(start), 0, 1);
    }

    [Fact]
    public void AnAiTurretSwingsAtItsRate()
    {
        var yard = new Yard();
        var turret = GroundVehicles.CrewedBy(Side.US, VCType.Tank).Spawn(Vector3.Zero).Get<TurretController>()!;
        (turret.Enabled, turret.turretActive, turret.target) = (true, true, yard.Add("Target", new(200, 30, 0)));
        yard.App.Run(0.75f);
        // The target is square to the right, 90 degrees off. 45 degrees in 0.75 s is 60 a second,
        // so the whole swing takes 1.5 s and is over before the second check at 2.35 s.
        Assert.Equal(45, turret.baseTurret.LocalAngles.Y, 1f);
        yard.App.Run(1.6f);
        Assert.InRange(Vec.Angle(turret.barrelTurret.Forward, turret.lookPos - turret.barrelTurret.Position), 0, 0.1f);
    }

    private static (App, VehicleController) Drive(string name, float slope, float throttle)
    {
        const float Start = -400;
        // The ground is at height zero where the vehicle starts and rises along Z. On 20 degrees,
        // 100 m further on, it is 36.4 m up. The spawn pitch of -slope lays the vehicle along it.
        var yard = new Yard((_, z) => (z - Start) * MathF.Tan(slope * Num.ToRadians));
        var template = VehicleCatalog.Named(name);
        var vehicle = template.Spawn(new(0, 0.05f, Start), Rot.Euler(-slope, 0, 0)).Get<VehicleController>()!;
        vehicle.isAI = vehicle.Active = true;
        vehicle.input.Vertical = throttle;
        return (yard.App, vehicle);
    }
}
