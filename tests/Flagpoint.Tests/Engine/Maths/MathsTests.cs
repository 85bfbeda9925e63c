/*
 * Checks rotation, vector, node-pose, camera and curve maths against values worked out by hand.
 * The tests share no state and mostly compare through AssertNear, which allows for rounding by
 * measuring the distance between two points.
 */
namespace Flagpoint.Tests;

public sealed class MathsTests
{
    [Fact]
    public void PositivePitchIsNoseDownAndPositiveYawTurnsRight()
    {
        AssertNear(Vec.Down, Rot.Euler(90, 0, 0) * Vec.Forward);
        AssertNear(Vec.Right, Rot.Euler(0, 90, 0) * Vec.Forward);
        // Pins the order of turns: roll takes right to up, pitch takes up to forward, and yaw
        // takes forward back to right. Pitching first would end at up instead.
        AssertNear(Vec.Right, Rot.Euler(90, 90, 90) * Vec.Right);
    }

    /// <summary>
    /// Angles come back between 0 and 360, so -170 reads as 190. At pitch 90, yaw and roll turn
    /// about the same axis, and the whole turn must be given to yaw.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -170, -45, 350, 190, 315)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void EulerAnglesReadBackPositive(float pitch, float yaw, float roll, float x, float y, float z) =>
        AssertNear(new(x, y, z), Rot.Euler(pitch, yaw, roll).ToEuler(), 0.05f);

    [Fact]
    public void DegenerateDirectionsGiveNoNaN()
    {
        Assert.Equal(Vector3.Zero, new Vector3(1e-9f).Unit());
        Assert.Equal(Quaternion.Identity, Rot.Look(Vector3.Zero));
        Assert.Equal(0, Vec.Angle(-Vector3.One, Vector3.Zero));
        AssertNear(Vec.Up, Rot.Look(Vec.Up) * Vec.Forward);
        AssertNear(-Vec.Forward, Rot.Between(Vec.Forward, -Vec.Forward) * Vec.Forward);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPose()
    {
        var parent = new Node { LocalPose = new(new(5, 1, 2), Rot.Euler(20, 70, 10), new(2)) };
        var child = new Node { LocalPosition = new(1, 2, 3), LocalAngles = new(0, 90, 0) };
        child.SetParent(parent);
        AssertNear(new(1, 2, 3), child.Position);
        AssertNear(Vec.Right, child.Forward);

        parent.Position += Vec.Up;
        AssertNear(new(1, 3, 3), child.Position);
    }

    [Fact]
    public void AProjectedPointIsYUpAndCarriesItsDepth()
    {
        var camera = new App().Scene.Add("eye").Add(new Camera { FieldOfView = 90 });
        // With a 90 degree view, half the visible height at depth 10 is 10, so this point lies on
        // the top edge, y 720.
        AssertNear(new(640, 720, 10), camera.ToScreen(new(0, 10, 10)), 0.01f);
        AssertNear(new(3, 4, 10), camera.ToWorld(camera.ToScreen(new(3, 4, 10))));
        Assert.Equal(-10, camera.ToScreen(new(0, 0, -10)).Z);
    }

    [Fact]
    public void ACurvePassesThroughItsKeysWithoutOvershoot()
    {
        var curve = new Curve((0, 0), (0.1f, 1), (1, 1.1f), (2, 0));
        Assert.Equal([0, 1, 1.1f, 0], new[] { -1, 0.1f, 1, 5 }.Select(curve.At));
        Assert.All(Enumerable.Range(0, 200), step => Assert.InRange(curve.At(step / 100f), -1e-5f, 1.10001f));
    }

    /// <summary>
    /// A NaN coordinate makes the comparison false, so it fails the assertion too.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, float within = 1e-4f) =>
        Assert.True(expected.DistanceTo(actual) <= within, $"expected {expected}, got {actual}");
}
