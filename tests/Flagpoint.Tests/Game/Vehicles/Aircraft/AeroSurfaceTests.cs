/*
 * Checks the forces and moment that one wing panel returns for a given wind, with no aircraft
 * around it. Surface builds a new scene and panel for each test, so a flap angle or a hidden node
 * doesn't carry over. The theory turns the results back into coefficients, so its expected values
 * don't depend on speed, air density or wing size.
 */
namespace Flagpoint.Tests;

public sealed class AeroSurfaceTests
{
    private static readonly AeroSurfaceConfig Wing = new() { span = 8, chord = 2, flapFraction = 0.3f };

    // The coefficients were worked out apart from this code, in double precision.
    [Theory]
    [InlineData(5, 0, 0.3288f, 0.0401f, -0.0270f)]
    [InlineData(20, 0, 0.8200f, 0.2325f, -0.0889f)]
    [InlineData(-20, 0, -0.8200f, 0.2325f, 0.0889f)]
    [InlineData(40, 0, 0.7644f, 0.5860f, -0.1415f)]
    [InlineData(120, 0, -0.5602f, 0.9804f, -0.3481f)]
    [InlineData(5, 20, 0.9545f, 0.1911f, -0.0922f)]
    [InlineData(14, 30, 1.1677f, 0.4106f, -0.1381f)]
    [InlineData(-25, 30, -0.5174f, 0.1248f, 0.0525f)]
    [InlineData(60, -70, 0.6595f, 0.6374f, -0.1465f)]
    public void LiftDragAndTorqueFollowTheAngleAndTheFlap(float angleOfAttack, float flap, float lift, float drag, float torque)
    {
        // Dynamic pressure times area: 0.5 × 1.2 × 50² is 1500, and the 8 by 2 wing has 16 square
        // metres, which makes 24,000.
        const float Load = 0.5f * 1.2f * 50 * 50 * 16;
        var surface = Surface();
        surface.SetFlapAngle(flap * Num.ToRadians);
        var flow = new Vector3(-Num.Cos(angleOfAttack), Num.Sin(angleOfAttack), 0);

        var (force, moment) = surface.CalculateForces(flow * 50, 1.2f, Vector3.Zero);

        // The flow turned a quarter round, so lift is measured across the wind and not straight
        // up. At zero angle this axis is (0, 1, 0).
        Assert.Equal(lift, Vector3.Dot(force, new(flow.Y, -flow.X, 0)) / Load, 0.0002f);
        Assert.Equal(drag, Vector3.Dot(force, flow) / Load, 0.0002f);
        Assert.Equal(torque, -moment.Z / Load / Wing.chord, 0.0002f);
    }

    [Fact]
    public void StillAirFlowAlongTheSpanAndAHiddenSurfaceGiveNothing()
    {
        var surface = Surface();
        Assert.Equal(0, surface.CalculateForces(Vector3.Zero, 1.2f, Vec.Up).p.Length());
        Assert.Equal(0, surface.CalculateForces(Vec.Forward * 50, 1.2f, Vec.Up).p.Length());
        surface.Node.Hide();
        Assert.Equal(default, surface.CalculateForces(new(-50, 5, 0), 1.2f, Vec.Up));
    }

    private static AeroSurface Surface() => new App().Scene.Add("Wing").Add(new AeroSurface { config = Wing });
}
