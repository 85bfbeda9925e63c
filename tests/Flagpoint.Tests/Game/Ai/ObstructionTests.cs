/*
 * Checks that parked vehicles and emplacements neither let walkers through nor hold up AI armour
 * for good, and that they stay where they are left. The walker test runs on a battle map, the
 * others in a bare Yard. BarRoute lays a straight route along z with a parked vehicle at 40 m and
 * the end at 90 m, so a crewed vehicle beyond 80 m has got past.
 */
namespace Flagpoint.Tests;

public sealed class ObstructionTests
{
    [Fact]
    public void NobodyWalksThroughAParkedVehicleOrAnEmplacement()
    {
        var game = Playthrough.Battle(map: 1);
        var start = game.RunwayStart();
        string[] vehicles = ["M1A2", "AH-64", "F-22", "AC-130", "UAV-Lancet"];

        foreach (var template in vehicles.Select(VehicleCatalog.Named).Append(Emplacements.Gun))
        {
            // The thing stands at 40 m, between the walker at 20 m and the goal at 60 m, so the
            // straight way leads through it.
            var thing = template.Spawn(start.PointToWorld(new(0, 0.1f, 40)), start.Rotation);
            game.Wait(3);
            var walker = game.Scene.Add("Walker", start.PointToWorld(new(0, 0, 20))).Add(new Walker { Speed = 6 });
            var goal = start.PointToWorld(new(0, 0, 60));
            walker.GoTo(goal);
            // Ten seconds at 6 m/s allow 60 m for a straight distance of 40 m, which leaves 20 m
            // for the detour. The gap is measured from the thing's centre, at each step.
            game.For(10, () => Assert.True(walker.Node.Position.Flat().DistanceTo(thing.Position.Flat()) > 1, template.Name));
            Assert.InRange(walker.Node.Position.DistanceTo(goal), 0, 1);
            // Clears the spot, since the next template is spawned in the same place.
            thing.Destroy();
            walker.Node.Destroy();
        }
    }

    [Theory]
    [InlineData(VCType.Tank, "LAV-25", 90)]
    [InlineData(VCType.Tank, "M1A2", 0)]
    [InlineData(VCType.APC, "M1151", 90)]
    public void AiArmourShovesAParkedVehicleOffItsRoute(VCType kind, string parked, float yaw)
    {
        var (yard, crewed, _) = BarRoute(kind, parked, yaw);
        yard.App.Run(60);
        Assert.True(crewed.Position.Z > 80, $"held up at {crewed.Position}");
    }

    [Fact]
    public void ACarThatATankHoldsUpDrivesOnOnceTheTankIsGone()
    {
        var (yard, crewed, parked) = BarRoute(VCType.DTank, "M1A2", yaw: 90);
        // Gives the car time to come up against the tank before the tank is taken away.
        yard.App.Run(30);
        parked.Destroy();
        yard.App.Run(20);
        Assert.True(crewed.Position.Z > 80, $"held up at {crewed.Position}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFrozenVehicleLeavesNoUnseenWallWhereItStood(bool drivesOff)
    {
        var (yard, crewed, parked) = BarRoute(VCType.DTank, "M1A2", yaw: 90);
        var tank = parked.Get<VehicleController>()!;
        tank.freezeWhenInactive = true;
        yard.App.Run(30);
        // The tank must really have frozen, or the rest would prove nothing about what a frozen
        // vehicle leaves behind.
        Assert.True(tank.frozen);

        // Handing the tank to the AI with a little throttle wakes it and moves it away; the other
        // case removes it while still frozen.
        if (drivesOff) (tank.isAI, tank.Active, tank.input.Vertical) = (true, true, 0.2f);
        else parked.Destroy();
        yard.App.Run(25);
        Assert.True(crewed.Position.Z > 80, $"held up at {crewed.Position}");
    }

    [Theory]
    [InlineData("M1A2", 0)]
    [InlineData("M1151", 90)]
    public void AVehicleLeftOnAHillStaysThere(string name, float yaw)
    {
        // Rises 0.3 m for each metre along z, a slope of about 17 degrees.
        var yard = new Yard((_, z) => z * 0.3f);
        var vehicle = yard.App.Scene.Add(VehicleCatalog.Named(name).Build());
        vehicle.Place(Vec.Up, Rot.Yaw(yaw));
        // Lets the vehicle drop and settle first, so that only later creep counts against the 0.3
        // m.
        yard.App.Run(5);
        var place = vehicle.Position;
        yard.App.Run(120);
        Assert.InRange(vehicle.Position.DistanceTo(place), 0, 0.3f);
    }

    /// <summary>A route of 90 m, with a vehicle left half-way along it.</summary>
    private static (Yard, Node Crewed, Node Parked) BarRoute(VCType kind, string name, float yaw)
    {
        var yard = new Yard();
        var parked = yard.App.Scene.Add(VehicleCatalog.Named(name).Build());
        // A yaw of 90 sets the vehicle across the route, 0 along it.
        parked.Place(new(0, 0.2f, 40), Rot.Yaw(yaw));
        var crewed = yard.App.Scene.Add(GroundVehicles.CrewedBy(Side.US, kind).Build());
        crewed.Position = Vec.Up * 0.2f;
        crewed.Get<VCAI>()!.PNode = yard.Add("Halt", new(0, 0, 90), new GroundAIPath { isEnd = true });
        return (yard, crewed, parked);
    }
}
