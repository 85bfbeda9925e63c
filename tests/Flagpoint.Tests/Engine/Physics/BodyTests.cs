/*
 * Checks how bodies respond to pushes, contacts, moved poses and wheels. Each test builds a Yard,
 * adds nodes with bodies and colliders, runs its App and then compares positions and speeds. A
 * Witness on a node notes contacts in its Diary, so a test can tell that something was reported
 * once, or not at all. xUnit creates the class anew for each case, so the witness starts empty.
 */
namespace Flagpoint.Tests;

public sealed class BodyTests
{
    private readonly Yard.Witness witness = new();

    /// <summary>
    /// 100 on a mass of 4 for one step of 1/50 s: a force gives 100 / 4 / 50 = 0.5, an impulse 100
    /// / 4 = 25, an acceleration 100 / 50 = 2, and a velocity change the full 100. The run lasts a
    /// whole second, so a push that stayed on would give far more.
    /// </summary>
    [Theory]
    [InlineData(Push.Force, 0.5f)]
    [InlineData(Push.Impulse, 25)]
    [InlineData(Push.Acceleration, 2)]
    [InlineData(Push.VelocityChange, 100)]
    public void EachPushActsOnce(Push push, float speed)
    {
        var (yard, body) = (new Yard(), new Body { Mass = 4, HasGravity = false });
        yard.Add("Body", new(0, 50, 0), body);
        body.AddForce(new(100, 0, 0), push);
        // A push that isn't a number must be dropped; if it were added, the velocity would become
        // NaN and fail the check.
        body.AddForce(new(float.NaN));
        yard.App.Run(1);
        Assert.Equal(speed, body.Velocity.X, 0.001f);
    }

    [Fact]
    public void GlidesEvenlyBetweenStepsAndSurvivesBadPoses()
    {
        var yard = new Yard();
        var node = yard.Add("Body", new(0, 50, 0), new Body { HasGravity = false, Velocity = new(60, 0, 0) },
            new SphereCollider(1));
        yard.App.Run(0.2f);
        // Physics steps 50 times a second and moves the body 1.2 metres each time, but ticks come
        // 60 times a second. The node must still advance an even metre per tick, also on the tick
        // where its position is set to NaN.
        for (var tick = 0; tick < 12; tick++)
        {
            var before = node.Position.X;
            if (tick == 5) node.Position = new(float.NaN);
            yard.App.Tick();
            Assert.Equal(1, node.Position.X - before, 0.01f);
        }

        node.Position = new(0, 200, 0);
        // No tick runs after the move, so the query itself must see the new position.
        Assert.True(yard.Physics.Ray(new(0, 300, 0), Vec.Down, 500, out var hit) && hit.Node == node);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(false, 300)]
    [InlineData(true, 10)]
    [InlineData(true, 300)]
    public void ACrashIsReportedOnceWithTheSpeedFromBeforeIt(bool ontoSlab, float speed)
    {
        var (yard, body) = (new Yard(), new Body { Mass = 900, Velocity = Vec.Down * speed });
        // At 300 the body covers 6 metres in a step, many times the slab's thickness of 0.2, so a
        // plain overlap test could miss it.
        if (ontoSlab) yard.Block(new(0, 10, 0), new(60, 0.2f, 60));
        // Two crossed boxes touch down together, but the diary must hold one entry for the body,
        // not one per collider.
        var node = yard.Add("Jet", new(0, 31, 0), body, new BoxCollider(new(2, 1, 9)), new BoxCollider(new(9, 1, 2)), witness);
        yard.App.Run(5);
        Assert.Equal([ontoSlab ? "hit Block" : "hit Ground"], witness.Diary);
        // Falling only adds speed, so a value below the starting one would mean it was read after
        // the contact had slowed the body.
        Assert.True(witness.SpeedAtContact >= speed);
        Assert.Equal(ontoSlab ? 10.6f : 0.5f, node.Position.Y, 0.05f);
        Assert.True(body.Speed < 0.02f);
    }

    [Fact]
    public void BodiesPushEachOtherUnlessTheyAreToldNotTo()
    {
        var yard = new Yard();
        Body Ball(float x, float z, float speed) => yard.Add("Ball", new(x, 20, z),
            new Body { HasGravity = false, Velocity = new(speed, 0, 0) }, new SphereCollider(1)).Get<Body>()!;
        // Three lanes 10 metres apart, each with a ball at rest and one coming at 10: the first
        // pair collides, the second is told to ignore each other, and the third has a layer that
        // meets nothing. In the first, equal masses end up sharing the speed, 5 each.
        var (struck, ignored, apart) = (Ball(0, 0, 0), Ball(0, 10, 0), Ball(0, 20, 0));
        Ball(-5, 0, 10);
        Ball(-5, 10, 10).Get<Collider>()!.Ignore(ignored.Get<Collider>()!);
        Ball(-5, 20, 10);
        apart.Node.Layer = 5;
        yard.Physics.Layers.Set(5, LayerSet.None);
        yard.App.Run(1);
        Assert.Equal(5, struck.Speed, 0.5f);
        Assert.Equal((0, 0), (ignored.Speed, apart.Speed));
    }

    [Fact]
    public void NoBulletTunnelsThroughALimb()
    {
        var yard = new Yard();
        var limb = yard.Add("Soldier", new(0, 0, 300), new HitGroup()).AddChild("Arm", Vec.Up);
        limb.Add(new CapsuleCollider(0.06f, 0.5f));
        yard.App.Tick();
        limb.LocalPosition = new(0.5f, 1.5f, 0);
        // A bullet covers 24 metres per step and the arm is 0.12 thick. Start points spread over
        // 27.3 metres put the arm at many different fractions of a step, and x stays within 0.05
        // of the arm's middle, so each bullet should hit.
        var bullets = Enumerable.Range(0, 40).Select(i => yard.Add("Bullet", new(0.45f + i * 0.0025f, 1.5f, i * 0.7f),
            new Body { IsSwept = true, HasGravity = false, Velocity = new(0, 0, 1200) }, new SphereCollider(0.02f),
                new Yard.Witness())).ToList();
        yard.App.Run(0.5f);
        Assert.All(bullets, bullet => Assert.Equal(["hit Arm"], bullet.Get<Yard.Witness>()!.Diary));
    }

    [Fact]
    public void ASoldierReportsAVehicleWithoutStoppingIt()
    {
        var (yard, body) = (new Yard(), new Body { HasGravity = false, Velocity = new(0, 0, 10) });
        yard.Add("Soldier", new(0, 0, 5), new HitGroup()).AddChild("Chest", Vec.Up).Add(new BoxCollider(new(0.5f)));
        yard.Add("Car", Vec.Up, body, new BoxCollider(new(2, 1, 4)), witness);
        yard.App.Run(1);
        Assert.Equal(["hit Chest"], witness.Diary);
        Assert.Equal(10, body.Speed, 0.01f);
    }

    [Fact]
    public void ABodyAddedLaterTakesOverTheColliders()
    {
        var yard = new Yard();
        var crate = yard.Block(new(0, 5, 0), Vector3.One);
        yard.App.Run(0.2f);
        // Until now the crate has a collider but no body and hangs at height 5. It must then fall
        // as one with its collider and rest at half its height.
        crate.Add(new Body());
        yard.App.Run(3);
        Assert.Equal(0.5f, crate.Position.Y, 0.03f);
    }

    [Fact]
    public void BrakedWheelsHoldOnASlopeAndReportNothing()
    {
        var yard = new Yard((_, z) => z * MathF.Tan(15 * Num.ToRadians));
        var car = yard.Add("Car", new(0, 1.3f, 0), new Body { Mass = 2000 }, new BoxCollider(new(2, 0.6f, 4)), witness);
        car.Angles = new(-11, 40, -10);
        // Gives the corners x -1 and 1, z -1.5 and 1.5; i / 2 is an integer division, so wheels 0
        // and 1 share one axle.
        for (var i = 0; i < 4; i++)
        {
            car.AddChild("Wheel", new(i % 2 * 2 - 1, -0.5f, i / 2 * 3 - 1.5f)).Add(new Wheel { BrakeTorque = 3000 });
        }

        // Lets the car settle first, so that only creep under the brakes is measured afterwards.
        // The empty diary shows that the wheels' own contact isn't reported.
        yard.App.Run(4);
        var parked = car.Position;
        yard.App.Run(10);
        Assert.True(parked.DistanceTo(car.Position) < 0.01f, $"crept {parked.DistanceTo(car.Position)} m");
        Assert.Empty(witness.Diary);
    }
}
