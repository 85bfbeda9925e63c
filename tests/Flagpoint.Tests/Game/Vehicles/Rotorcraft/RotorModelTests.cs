/*
 * Checks the rotor's lift and turning against figures worked out by hand, one physics step from
 * rest. StepOnce builds a craft without gravity, lets Pilot feed it fixed controls and returns the
 * body, whose velocities then come from the rotor alone. The throttle curve is checked apart from
 * that, as a plain function.
 */
namespace Flagpoint.Tests;

public sealed class RotorModelTests
{
    // The accelerations were worked out apart from the code. The level lift axis is (0, 0.99862, 0.05256).
    [Theory]
    [InlineData(false, 0, 0, 0, 9.2971f, 0.4893f)]
    [InlineData(false, 0, 3, 0, 14.2902f, 0.7521f)]
    [InlineData(false, 20, 0, 0, 8.5095f, 3.7768f)]
    [InlineData(true, 0, 1, 0, 10.2f, 0)]
    [InlineData(true, 0, -1, 0, 8, 0)]
    [InlineData(true, 0, 0, 90, 9.2971f, 0)]
    [InlineData(true, 20, 0, 90, 8.5095f, 3.7768f)]
    public void LiftFromRest(bool isAssisted, float pitch, float collective, float heading, float up, float ahead)
    {
        var body = StepOnce(new(0, collective, 0, 0), isAssisted, new(pitch, heading, 0));
        // Starting from rest, velocity over one step's length is the acceleration. Turning it back
        // by the heading makes Z mean ahead, so the rows at 90 degrees can expect the same figures
        // as those at 0.
        var acceleration = Rot.Yaw(-heading) * body.Velocity / Clock.StepSeconds;
        Assert.Equal(up, acceleration.Y, 0.03f);
        Assert.Equal(ahead, acceleration.Z, 0.01f);
    }

    [Fact]
    public void TheControlsTurnItByTheirSigns()
    {
        var spin = StepOnce(new(4, 0, 0.5f, -1), isAssisted: false, default).AngularVelocity;
        Assert.True(spin.DistanceTo(new(-0.007f, 0.007f, -0.0035f)) < 1e-4f, $"{spin}");
    }

    /// <summary>
    /// Above 1 the collective rises one for one, and below it at half that: 0.41 gives -0.59 / 2 =
    /// -0.295. At 0.4 another rule holds, as -0.06 and not -0.3 is expected.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(1.5f, 0.5f)]
    [InlineData(0.41f, -0.295f)]
    [InlineData(0.4f, -0.06f)]
    public void TheThrottleGivesTheCollective(float throttle, float collective) =>
        Assert.Equal(collective, RotorControls.CollectiveAt(throttle), 1e-5f);

    private static Body StepOnce(RotorControls controls, bool isAssisted, Vector3 angles)
    {
        var app = new App();
        var craft = app.Scene.Add(new Node { LocalAngles = angles });
        var body = craft.Add(new Body { HasGravity = false });
        craft.Add(new Pilot(controls, isAssisted) { rotorSpeed = 1 });
        // The result is divided by a single StepSeconds, so this run must apply the controls for
        // exactly one step. A longer run would make the accelerations come out too large.
        app.Run(2 * Clock.TickSeconds);
        return body;
    }

    private sealed class Pilot(RotorControls controls, bool isAssisted) : HC
    {
        /// <summary>
        /// The base step isn't called, so nothing but these fixed controls flies the craft.
        /// </summary>
        protected override void OnStep() => Fly(controls, 0.05f, isAssisted);
    }
}
