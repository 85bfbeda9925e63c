/*
 * Checks when and where emitters throw particles, how long these stay, and how they fly. Emitters
 * throw during ticks into the scene's own particle store, which the tests read through
 * Scene.Particles. xUnit builds the class anew for each test, so the App is never shared.
 */
namespace Flagpoint.Tests;

public sealed class EmitterTests
{
    private readonly App app = new();

    private int Thrown => app.Scene.Particles.All.Length;

    [Fact]
    public void ABurstComesFromWhereTheNodeEndsItsTickAndOutlivesIt()
    {
        var emitter = app.Scene.Add("Muzzle").Add(new Emitter(new ParticleStyle { Burst = 3 }) { PlaysWhenShown = false });
        app.Tick();
        // The node moves and is destroyed after this call, yet the burst must start at x 5: it is
        // thrown later in the tick, before the node goes.
        emitter.Play();
        emitter.Node.Position = new(5, 0, 0);
        emitter.Node.Destroy();
        app.Run(0.5f);

        Assert.Equal([5f, 5f, 5f], app.Scene.Particles.All.ToArray().Select(particle => particle.Origin.X));
    }

    [Fact]
    public void AFastEmitterLeavesAnEvenTrailButAJumpLeavesNone()
    {
        var missile = app.Scene.Add("Missile");
        missile.Add(new Emitter(new ParticleStyle { PerMetre = 0.5f }));
        // At 0.5 per metre a particle falls every 2 metres. The metre left over at z 5 carries on
        // to give the one at 6, while the leap to 500 adds none.
        foreach (var z in new[] { 0, 5, 10, 500 })
        {
            missile.Position = Vec.Forward * z;
            app.Tick();
        }

        Assert.Equal(
            [2f, 4f, 6f, 8f, 10f], app.Scene.Particles.All.ToArray().Select(particle => MathF.Round(particle.Origin.Z, 3)));
    }

    [Fact]
    public void OnceItNoLongerLoopsItEndsWithItsDuration()
    {
        var emitter = app.Scene.Add("Fire").Add(new Emitter(new ParticleStyle { PerSecond = 60, Life = (9, 9) }));
        app.Run(1.5f);
        emitter.Loops = false;
        app.Run(3);

        Assert.False(emitter.IsPlaying);
        // About 120 particles at 60 per second means two seconds of emission, although looping was
        // switched off after 1.5. The life of 9 keeps them all countable.
        Assert.InRange(Thrown, 118, 122);
    }

    [Fact]
    public void TheDeadMakeRoomAndTheNextSceneStartsClean()
    {
        app.Scene.Add("Rain").Add(new Emitter(new ParticleStyle { PerSecond = 1000, Life = (0.5f, 0.5f) }));
        app.Run(30);
        // 1000 per second living half a second leaves 500 alive; the upper bound allows for some
        // dead ones not yet cleared.
        Assert.InRange(Thrown, 500, 800);

        app.Open(new ScenePlan("Next", _ => { }));
        Assert.Equal(0, Thrown);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheFormulaAgreesWithAStepByStepFlight(float drag)
    {
        var style = new ParticleStyle { Pull = Vec.Down * 9.81f, Drag = drag };
        var (position, velocity) = (Vector3.Zero, new Vector3(8, 12, 0));
        var particle = new Particle(style, null, position, velocity, 0, 1, 1, 0, Color.White);
        for (var step = 0; step < 1000; step++)
        {
            velocity += (style.Pull - velocity * drag) * 0.001f;
            position += velocity * 0.001f;
        }

        // The exact solution with drag divides by it, so drag 0 is tried as well. The tolerance
        // covers the error of the 1 ms steps.
        Assert.InRange(particle.After(1).Position.DistanceTo(position), 0, 0.03f);
    }
}
