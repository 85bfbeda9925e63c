/*
 * Tests the extras in a Yard, a small scene of its own: the driving of CarAI, the lifetime of
 * DebugTools, and helpers for vectors, damage records and loops. The car tests go through
 * CarBoundFor, which sets up navigation, car and destination; then they let the app run and read
 * the car's public state. The helper tests need no scene and compare plain results.
 */
using Brissel;
using Flagpoint.Extras;

namespace Flagpoint.Tests;

public sealed class ExtrasTests
{
    private readonly Yard yard = new();

    [Fact]
    public void ACarOnOpenGroundDrivesToItsDestinationAndStaysThere()
    {
        var (car, goal) = (CarBoundFor(new(12, 0, 40)), new Vector3(12, 0, 40));
        yard.App.Run(20);
        // The plan is counted after arrival and again two seconds later. An equal count shows that
        // no new route was added, and an equal currentWayPoint that the whole route was used up.
        var planned = car.waypoints.Count;
        yard.App.Run(2);

        Assert.InRange(car.Node.Position.DistanceTo(goal), 0, 6);
        Assert.InRange(car.Get<Body>()!.Speed, 0, 0.05f);
        Assert.Equal((planned, planned), (car.waypoints.Count, car.currentWayPoint));
    }

    [Fact]
    public void ACarRefusesADestinationBehindIt()
    {
        var car = CarBoundFor(new(0, 0, -40));
        yard.App.Run(1);

        Assert.Empty(car.waypoints);
        // The count shows that it goes on trying through the whole second and does not give up
        // after one refusal.
        Assert.InRange(car.Fails, 45, 50);
    }

    [Fact]
    public void ACarWaitsForTheLastOneInItsWayEvenIfThatOneVanishes()
    {
        var car = CarBoundFor(new(0, 0, 40));
        var (soldier, tank) = (InTheWay(Tags.Player, 8), InTheWay(Tags.USGroundVehicles, 10));
        yard.App.Run(0.5f);
        // The farther obstacle leaves but the nearer one still stands there, so the car must not
        // start as soon as any one of them has gone.
        tank.Position += Vec.Right * 10;
        yard.App.Run(0.5f);
        Assert.False(car.move);

        // Hiding him takes him out of the way without any movement, and the car has to notice this
        // too.
        soldier.Hide();
        yard.App.Run(0.1f);
        Assert.True(car.move);

        Node InTheWay(string tag, float ahead)
        {
            var node = yard.Add(tag, new(0, 0.5f, ahead), new BoxCollider(Vector3.One), new Body());
            node.Tag = tag;
            return node;
        }
    }

    [Fact]
    public void TheFirstSingleDebugToolsOutlivesItsSceneAndItsTwin()
    {
        var (first, twin) = (new DebugTools { singleton = true }, new DebugTools { singleton = true });
        yard.Add("First", default, first);
        yard.Add("Twin", default, twin);
        yard.App.Tick();
        Assert.False(twin.Exists());

        yard.App.Open(new ScenePlan("Next", _ => { }));
        // F1 still reaches the first instance after the change of scene and makes the app want to
        // quit, which proves that it is alive and working and not merely referenced.
        yard.App.Input.FeedKey(Key.F1, isDown: true);
        yard.App.Tick();
        Assert.True(DebugTools.current == first && yard.App.WantsToQuit);
    }

    [Fact]
    public void ATangentClimbsTheSlopeInTheGivenDirection()
    {
        // The normal (0, 1, -1) belongs to a slope that rises forwards at 45 degrees, so going
        // forwards along it means (0, 1, 1). A direction parallel to the normal has no tangent and
        // gives zero, not NaN.
        var tangent = MathUtilities.GetTangentToPlane(Vec.Forward, new Vector3(0, 1, -1).Unit(), Vec.Up);
        Assert.InRange(tangent.DistanceTo(new Vector3(0, 1, 1).Unit()), 0, 1e-5f);
        Assert.Equal(Vector3.Zero, MathUtilities.GetTangentToPlane(Vec.Up, Vec.Up, Vec.Up));
    }

    [Fact]
    public void AHitRecordSurvivesItsTableForm()
    {
        var hit = new DamageData { Damage = 35, Cause = DamageCause.Fire, From = "Viper", Direction = Vec.Right };
        // The second record is built from the table alone, so any of these values lost on the way
        // there or back makes the two differ.
        Assert.Equal(hit, new DamageData(hit.GetAsHashtable()));
    }

    [Fact]
    public void TheLoopsKeepEachElementsIndexInBothDirections()
    {
        var seen = "";
        // Forwards gives a0b1 and backwards b1a0: the index belongs to the element and not to the
        // count of steps. A null sequence adds nothing.
        Loops.ForEach("ab", (letter, index) => seen += $"{letter}{index}");
        RLoops.ForrEach("ab", (letter, index) => seen += $"{letter}{index}");
        Loops.ForEach((string?)null, letter => seen += letter);
        Assert.Equal("a0b1b1a0", seen);
    }

    private CarAI CarBoundFor(Vector3 destination)
    {
        // Flat ground at height 0 with nothing on it, so the outcome depends on the destination
        // alone.
        yard.Add("Navigation", default, new Navigator(new(new((_, _) => 0, 64, []))));
        var car = TownTraffic.Cars[0].Spawn(Vec.Up * 0.4f).Get<CarAI>()!;
        (car.NavMeshLayers, car.CustomDestination) = (["AllAreas"], yard.Add("Destination", destination));
        return car;
    }
}
