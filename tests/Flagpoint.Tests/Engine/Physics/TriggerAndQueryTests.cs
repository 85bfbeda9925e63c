/*
 * Checks trigger events and the physics queries: rays, sphere sweeps and sphere overlaps. Trigger
 * tests move or run nodes and then read the Witness diary, where "in" and "out" mark entries and
 * exits. Query tests place colliders and ask Yard.Physics directly, without ticking first.
 */
namespace Flagpoint.Tests;

public sealed class TriggerAndQueryTests
{
    /// <summary>
    /// The ground is flat up to x 100, which keeps the tests near the origin simple; the hills
    /// beyond serve the ray test.
    /// </summary>
    private readonly Yard yard = new((x, z) => x > 100 ? 20 * Noise.At(x / 40, z / 40) : 0);
    private readonly Yard.Witness witness = new();

    [Fact]
    public void HidingInsideATriggerSendsNoExitAndShowingSendsANewEntry()
    {
        yard.Add("Door", default, new BoxCollider(new(4)) { IsTrigger = true }, witness);
        var soldier = yard.Add("Soldier", default, new CharacterCapsule());
        // Six moves give four entries: the start sends an entry, hiding nothing, showing an entry,
        // leaving an exit, returning an entry, and destroying nothing.
        Action[] moves = [() => { }, soldier.Hide, () => soldier.Show(), () => soldier.Position = new(9, 0, 0),
            () => soldier.Position = default, () => soldier.Destroy()];
        foreach (var move in moves)
        {
            move();
            yard.App.Run(0.1f);
        }

        Assert.Equal(["in Soldier", "in Soldier", "out Soldier", "in Soldier"], witness.Diary);
    }

    [Fact]
    public void AKinematicBodyIgnoresForcesButFiresTriggers()
    {
        yard.Add("Zone", new(20, 5, 0), new SphereCollider(2) { IsTrigger = true }, witness);
        var body = new Body { IsKinematic = true, Velocity = Vec.Up };
        yard.Add("Lift", new(0, 5, 0), body, new BoxCollider(Vector3.One));
        body.AddForce(Vec.Up, Push.Impulse);
        yard.App.Run(0.5f);
        // Neither the impulse nor the body's own velocity may move it; only the position set next
        // brings it into the zone.
        Assert.Equal(new(0, 5, 0), body.Node.Position);
        body.Node.Position = new(19, 5, 0);
        yard.App.Run(0.1f);
        Assert.Equal(["in Lift"], witness.Diary);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFallingTriggerSeesTheGround(bool isSwept)
    {
        // The bomb falls at least 4 metres per step with a radius of 0.3, so it can jump past the
        // surface between two steps. The ground must be noticed once, swept or not.
        yard.Add("Bomb", new(0, 90, 0), new Body { IsSwept = isSwept, Velocity = Vec.Down * 200 },
            new SphereCollider(0.3f) { IsTrigger = true }, witness);
        yard.App.Run(0.6f);
        Assert.Equal(["in Ground"], witness.Diary);
    }

    [Fact]
    public void QueriesSkipTriggersAndWhatTheyStartIn()
    {
        yard.Block(new(0, 1, 0), new(2));
        yard.Add("Ball", new(0, 1, 0), new SphereCollider(1.5f));
        yard.Add("Zone", new(0, 1, 5), new BoxCollider(new(2)) { IsTrigger = true });
        yard.Add("Soldier", new(0, 0, 10), new CharacterCapsule());
        yard.Add("Rock", new(0, 0, 20), new HullCollider(new(-2, 0, -2), new(2, 0, -2), new(0, 0, 3), new(0, 4, 0)));

        // The ray starts inside both the block and the ball, so neither counts, and the zone is
        // passed over because triggers are left out by default.
        Assert.Equal(["Soldier", "Rock"], yard.Physics.RayAll(Vec.Up, Vec.Forward, 50, []).Select(hit => hit.Node.Name));
        Assert.True(yard.Physics.Ray(Vec.Up, Vec.Forward, 50, out var first, triggers: true));
        Assert.Equal(("Zone", 4, -Vec.Forward), (first.Node.Name, first.Distance, first.Normal));
        Assert.True(yard.Physics.SweepSphere(new(0, 1, 3), 0.5f, Vec.Forward, 50, out var swept));
        // The soldier's near side is at z 9.65. The sphere touches it when its centre is 0.5 short
        // of that, at 9.15, which is 6.15 from the start.
        Assert.Equal(6.15f, swept.Distance, 0.01f);
        Assert.Equal(["Soldier"], yard.Physics.InSphere(new(0, 3, 8), 2.6f, []).Select(collider => collider.Node.Name));
    }

    [Fact]
    public void EveryRayFromTheSkyMeetsTheHillsOnTheirSurface()
    {
        var rng = new Rng(1);
        for (var i = 0; i < 2000; i++)
        {
            var aim = i % 2 == 0
                ? new Vector3(rng.Range(200, 400), 0, rng.Spread(200)) : new(8 * rng.Int(25, 50), 0, 8 * rng.Int(0, 20));
            // Every third ray drops straight down, while the others slant in from 400 metres away.
            // The direction passed on isn't of unit length.
            var origin = aim + (i % 3 == 0 ? Vec.Up * 50 : rng.Direction().Flat() * 400 + Vec.Up * 60);
            Assert.True(yard.Physics.Ray(origin, aim - origin, float.PositiveInfinity, out var hit));
            // Measures the ground again from one metre above the hit; a distance of 1 proves that
            // the first ray stopped on the surface and not above or below it.
            Assert.True(yard.Physics.Ray(hit.Point + Vec.Up, Vec.Down, 2, out var below));
            Assert.Equal(1, below.Distance, 0.01f);
        }
    }
}
