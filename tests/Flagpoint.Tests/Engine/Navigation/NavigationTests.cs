/*
 * Checks path planning and steering in small worlds built from box footprints on mostly flat
 * ground. Block, Yard and Flat make a WalkMap, Stage puts it into an App through a Navigator, and
 * Send adds a Walker with a goal; ticking the App then moves the walkers. Some tests look only at
 * where walkers end up, while others check after each tick, so that even a brief overlap fails.
 * Random layouts come from fixed seeds, so a failure repeats.
 */
namespace Flagpoint.Tests;

public sealed class NavigationTests
{
    /// <summary>
    /// The box is built around the origin, then turned by yaw and moved to x, z. The heights from
    /// and to make a kerb (to 0.2) or an arch with clear space below it (from 2.5).
    /// </summary>
    private static Footprint Block(float x, float z, float width, float length, float yaw = 0, float from = 0, float to = 3) =>
        Footprint.Of(new(new(-width / 2, from, -length / 2), new(width / 2, to, length / 2)), new(new(x, 0, z), Rot.Yaw(yaw)));

    private static WalkMap Flat(params Footprint[] obstacles) => new(new((_, _) => 0, 100, obstacles));

    /// <summary>
    /// Four walls centred on z 0 that meet at the corners and leave no gap. Yard(0, 40) has its
    /// side walls at x -20 and 20.
    /// </summary>
    private static Footprint[] Yard(float x, float size) =>
        [Block(x - size / 2, 0, 0.2f, size), Block(x + size / 2, 0, 0.2f, size), Block(x, -size / 2, size, 0.2f),
            Block(x, size / 2, size, 0.2f)];

    private static App Stage(WalkMap map)
    {
        var app = new App(new() { FailsOnError = true });
        app.Scene.Add("Navigation").Add(new Navigator(map));
        return app;
    }

    private static Walker Send(App app, Vector3 from, Vector3 to)
    {
        var walker = app.Scene.Add("Walker", from).Add(new Walker { Speed = 5 });
        walker.GoTo(to);
        return walker;
    }

    [Fact]
    public void KerbsAndArchesAreWalkedButNotWallsCliffsOrWater()
    {
        Footprint[] obstacles = [Block(0, 10, 4, 4, to: 0.2f), Block(0, 20, 4, 4, from: 2.5f), Block(0, 30, 0.1f, 6, yaw: 45)];
        // Past x 50 the ground climbs 2 per metre, too steep to walk. Below x -50 it sinks 1 per
        // 10 metres, so it reaches the lowest allowed height, -1, at x -60.
        var map =
            new WalkMap(new((x, _) => x > 50 ? (x - 50) * 2 : MathF.Min(0, (x + 50) / 10), 100, obstacles) { LowestHeight = -1 });

        // The straight line crosses the kerb at z 8 to 12 and passes under the arch at z 18 to 22.
        Assert.True(map.IsClear(new(0, 0), new(0, 25)));
        Assert.False(map.IsClear(new(0, 25), new(0, 35)));
        Assert.False(map.IsOpen(new(60, 0)));
        Assert.False(map.IsOpen(new(-70, 0)));
        // Five metres from x -70 reaches only x -65, where the ground is at -1.5 and still too
        // low; fifteen reaches the edge at x -60.
        Assert.Null(map.Nearest(new(-70, -2, 0), 5));
        Assert.Equal(-60, map.Nearest(new(-70, -2, 0), 15)!.Value.X, 0.5f);
        // The 30 is a height here, so the ground is farther below the point than the 20 metres
        // searched.
        Assert.Null(map.Nearest(new(0, 30, 0), 20));
    }

    [Fact]
    public void AClosedYardIsApproachedButNotEnteredAndASmallOneIsLeftOut()
    {
        var map = Flat([.. Yard(0, 40), .. Yard(60, 6)]);
        var app = Stage(map);
        var walker = Send(app, new(-50, 0, 0), new(15, 0, 0));
        app.Run(25);

        Assert.False(walker.CanReach(new(15, 0, 0)));
        Assert.True(walker.CanReach(new(-90, 0, 90)));
        // The goal at x 15 is nearest to the yard's right wall, whose outer face is at 20.1. The
        // walker must therefore go round the yard and stop there, not at the left wall it meets
        // first.
        Assert.InRange(walker.Node.Position.X, 20.1f, 21.5f);
        Assert.False(map.IsOpen(new(60, 0)));
    }

    [Fact]
    public void ACrowdFindsItsWayThroughATownWithoutTouchingAWallOrGoingFarRound()
    {
        var rng = new Rng(3);
        // Even blocks keep yaw 0 and odd ones turn by i * 37 degrees, which gives both straight
        // and slanted walls.
        var map = Flat([.. Enumerable.Range(0, 220)
            .Select(i => Block(rng.Spread(90), rng.Spread(90), rng.Range(0.2f, 9), 9, i % 2 * i * 37))]);
        var app = Stage(map);
        // ToList runs the query just once. Without it each later pass over trips would draw new
        // points from rng and send new walkers.
        var trips = Enumerable.Range(0, 150).Select(_ => (From: Somewhere(), To: Somewhere()))
            .Where(trip => map.Connects(trip.From, trip.To))
            .Select(trip => (trip.From, trip.To, Walker: Send(app, trip.From, trip.To))).ToList();

        app.Run(0.5f);
        Assert.DoesNotContain(trips, trip => trip.Walker.IsPlanning);
        // Compares the summed path length with the summed straight-line distance, so detours may
        // add up to a fifth overall, though a single trip may add more.
        Assert.InRange(
            trips.Sum(trip => trip.Walker.RemainingDistance) / trips.Sum(trip => trip.From.DistanceTo(trip.To)), 1, 1.2f);
        for (var tick = 0; tick < 70 * Clock.TicksPerSecond; tick++)
        {
            app.Tick();
            Assert.DoesNotContain(trips, trip => !map.IsOpen(trip.Walker.Node.Position.XZ()));
        }

        Assert.All(trips, trip => Assert.InRange(trip.Walker.Node.Position.DistanceTo(trip.To), 0, 3));

        Vector3 Somewhere() => map.Nearest(new(rng.Spread(90), 0, rng.Spread(90)), 50)!.Value;
    }

    [Fact]
    public void WalkersPassInADoorwayAndStandApartAtTheirGoal()
    {
        // The walls end at x -0.8 and 0.8, leaving a doorway 1.6 wide that five walkers from each
        // side must share.
        var app = Stage(Flat(Block(-60, 0, 118.4f, 0.3f), Block(60, 0, 118.4f, 0.3f)));
        var walkers = Enumerable.Range(0, 10)
            .Select(i => Send(app, new(i, 0, i % 2 == 0 ? -10 : 10), new(0, 0, i % 2 == 0 ? 20 : -20)).Node).ToList();
        app.Run(20);

        // Five walkers share each goal and must keep 0.9 apart, so they can't all stand on it;
        // hence the tolerance of 3.
        Assert.All(walkers, (node, i) => Assert.Equal(i % 2 == 0 ? 20 : -20, node.Position.Z, 3f));
        Assert.All(walkers, node => Assert.DoesNotContain(walkers, other => other != node && other.DistanceTo(node) < 0.9f));
    }

    [Theory]
    [InlineData(0, 0, 20)]
    [InlineData(90, 0, 20)]
    [InlineData(35, 1, 20)]
    [InlineData(90, 0, 0)]
    [InlineData(90, -5, 20)]
    public void ASquadGoesRoundAParkedVehicleOrStopsAtItsEdge(float yaw, float x, float goal)
    {
        // In the last case the shorter way round is shut by the wall.
        var app = Stage(Flat(Block(-9, 0, 1, 60)));
        // The box is centred at height 1 and spans 0 to 2, which is why the check below lifts each
        // walker's position by Vec.Up. PointToLocal then brings the point into the turned
        // vehicle's frame.
        var hull = Box.Around(Vec.Up, new(3.6f, 2, 7));
        var vehicle = app.Scene.Add("Vehicle", new(x, 0, 0)).Add(new Obstruction(hull)).Node;
        vehicle.Rotation = Rot.Yaw(yaw);
        var squad = Enumerable.Range(0, 5).Select(i => Send(app, new(x - 1, 0, -10 - i), new(x - 1, 0, goal)).Node).ToList();
        for (var tick = 0; tick < 14 * Clock.TicksPerSecond; tick++)
        {
            app.Tick();
            Assert.DoesNotContain(squad, node => hull.Contains(vehicle.PointToLocal(node.Position + Vec.Up)));
        }

        Assert.All(squad, node => Assert.Equal(goal, node.Position.Z, 4.5f));
    }

    [Fact]
    public void NobodyDithersBetweenAVehicleAndTheWallsAroundIt()
    {
        var (rng, hull) = (new Rng(5), Box.Around(Vec.Up, new(3.6f, 2, 5)));
        for (var layout = 0; layout < 60; layout++)
        {
            var map = Flat([.. Enumerable.Range(0, 3).Select(_ => Block(rng.Spread(7), rng.Spread(7), 1, 7, rng.Spread(90)))]);
            var app = Stage(map);
            app.Scene.Add("Vehicle").Add(new Obstruction(hull)).Node.Rotation = Rot.Yaw(rng.Spread(90));
            // Walkers start on a circle of radius 15 at 30 degree steps and aim for the opposite
            // point, so each straight line runs through the vehicle at the centre.
            var walkers = Enumerable.Range(0, 6)
                .Select(i => Send(app, Rot.Yaw(i * 30) * Vec.Forward * 15, Rot.Yaw(i * 30) * Vec.Forward * -15)).ToList();
            app.Run(20);

            Assert.All(walkers, walker => Assert.True(walker.RemainingDistance < 1, $"layout {layout}"));
        }
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(0.5f, 4)]
    [InlineData(0, 1)]
    public void AWalkerStepsOutOfTheWayOfAVehicleThatBearsDownOnIt(float x, float speed)
    {
        var app = Stage(Flat());
        var hull = Box.Around(Vec.Up, new(3.6f, 2, 7));
        var vehicle = app.Scene.Add("Vehicle", new(0, 0, 30));
        var body = vehicle.Add(new Body { HasGravity = false });
        vehicle.Add(new Obstruction(hull));
        var walker = Send(app, new(x, 0, 0), new(x, 0, 40));
        for (var tick = 0; tick < 12 * Clock.TicksPerSecond; tick++)
        {
            // Set anew before each tick, so that nothing the vehicle meets can slow it down and it
            // is left to the walker to give way.
            body.Velocity = -Vec.Forward * speed;
            app.Tick();
            Assert.False(hull.Contains(vehicle.PointToLocal(walker.Node.Position + Vec.Up)), $"tick {tick}");
        }
    }

    [Fact]
    public void AVehicleThatFillsAnAlleyShutsNobodyInForGood()
    {
        // The alley runs from x -2 to 2, so a hull 3.6 wide leaves 0.2 on each side. The walker
        // must still come out at the far end.
        var app = Stage(Flat(Block(-52, 0, 100, 20), Block(52, 0, 100, 20)));
        app.Scene.Add("Vehicle").Add(new Obstruction(Box.Around(Vec.Up, new(3.6f, 2, 7))));
        var walker = Send(app, new(0, 0, -15), new(0, 0, 15));
        app.Run(20);

        Assert.Equal(15, walker.Node.Position.Z, 0.5f);
    }

    [Fact]
    public void AWalkerThatIsPutElsewhereGoesOnFromThere()
    {
        var app = Stage(Flat(Block(0, 0, 20, 2)));
        var walker = Send(app, new(0, 0, 30), new(0, 0, 10));
        app.Run(1);
        // The new place is across the wall and one metre up, so the path planned before no longer
        // fits. The final distance also counts height, so the walker must come back down to the
        // ground.
        walker.Node.Position = new(0, 1, -10);
        app.Run(8);

        Assert.Equal(0, walker.Node.Position.DistanceTo(new(0, 0, 10)), 0.3f);
    }
}
