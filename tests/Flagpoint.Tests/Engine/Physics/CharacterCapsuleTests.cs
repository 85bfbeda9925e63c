/*
 * Checks that the character capsule climbs what it should, slides along what it can't climb, and
 * never ends inside something. Walk does the work for all the tests: it adds a capsule to a Yard,
 * moves it at a steady velocity tick by tick and returns it for its final place to be checked.
 */
namespace Flagpoint.Tests;

public sealed class CharacterCapsuleTests
{
    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.39f, true)]
    [InlineData(0.5f, false)]
    [InlineData(3, false)]
    public void ClimbsAStepButNotAWall(float height, bool climbs)
    {
        var yard = new Yard();
        // The block stands on the ground with its front at z 2. A blocked capsule stops at 1.65,
        // yet must still reach x 4 by sliding along the face.
        yard.Block(new(0, height / 2, 12), new(40, height, 20));
        var capsule = Walk(yard, default, new(2, 0, 4), seconds: 2);
        Assert.Equal(climbs ? height : 0, capsule.Node.Position.Y, 0.01f);
        Assert.Equal(climbs ? 8 : 1.65f, capsule.Node.Position.Z, 0.2f);
        Assert.Equal(4, capsule.Node.Position.X, 0.05f);
        Assert.True(capsule.IsGrounded);
    }

    [Theory]
    [InlineData(35, true)]
    [InlineData(60, false)]
    public void ClimbsASlopeButNotACliff(float degrees, bool climbs)
    {
        var yard = new Yard((_, z) => MathF.Max(z, 0) * MathF.Tan(degrees * Num.ToRadians));
        var capsule = Walk(yard, new(0, 0, -2), new(0, 0, 5), seconds: 3);
        Assert.Equal(climbs, capsule.Node.Position.Y > 0.5f);
        Assert.True(capsule.IsGrounded);
    }

    [Fact]
    public void PushesItselfOutOfAHull()
    {
        var yard = new Yard();
        var hull = yard.Block(new(0, 1.9f, 0), new(3.5f, 2, 7));
        // The hull hangs from 0.9 to 2.9 and the walk has no sideways speed, so only being pushed
        // out can free the capsule. The height check rules out an escape down through the ground.
        var capsule = Walk(yard, new(0.2f, 0, 0), default, seconds: 0.3f);
        Assert.DoesNotContain(hull.Get<Collider>(), yard.Physics.InSphere(capsule.Node.Position + Vec.Up * 1.2f, 0.33f, []));
        Assert.True(capsule.Node.Position.Y > -0.01f);
    }

    [Fact]
    public void RandomWalksThroughClutterNeverEndInsideAnything()
    {
        var (yard, rng) = (new Yard((x, z) => 3 * Noise.At(x / 16, z / 16)), new Rng(3));
        for (var i = 0; i < 150; i++)
        {
            var block =
                yard.Block(new(rng.Spread(25), rng.Range(1, 3), rng.Spread(25)), new(rng.Range(0.2f, 4), rng.Range(0.2f, 4), 1));
            block.Angles = new(i % 4 == 0 ? rng.Spread(60) : 0, rng.Spread(180), 0);
        }

        for (var walk = 0; walk < 40; walk++)
        {
            // Starts 6 metres above the chosen point and heads for the centre; 5 seconds at 7
            // covers 35 metres, enough to cross the clutter.
            var start = rng.InCircle().AtHeight(0) * 25;
            var capsule = Walk(yard, start + Vec.Up * 6, -start.Unit() * 7, seconds: 5);
            foreach (var height in new[] { 0.4f, 1.4f })
            {
                var centre = capsule.Node.Position + Vec.Up * height;
                Assert.False(yard.Physics.AnyInSphere(centre, 0.32f, skip: capsule.Node),
                    $"walk {walk} ended in something at {centre}");
            }

            // Hidden so that later walks don't bump into it.
            capsule.Node.Hide();
        }
    }

    private static CharacterCapsule Walk(Yard yard, Vector3 from, Vector3 velocity, float seconds)
    {
        var capsule = new CharacterCapsule();
        yard.Add("Soldier", from, capsule);
        for (var tick = 0; tick < seconds * Clock.TicksPerSecond; tick++)
        {
            yard.App.Tick();
            // The small drop on each tick keeps the capsule on the ground down slopes and steps,
            // and also brings it down from a start in the air.
            capsule.Move(velocity * Clock.TickSeconds + Vec.Down * 0.08f);
        }

        return capsule;
    }
}
