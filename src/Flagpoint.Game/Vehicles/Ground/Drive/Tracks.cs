namespace Dornak.VehiclePhysics;

/// <summary>Steers by driving one track harder than the other.</summary>
public sealed class Tracks
{
    /// <summary>In a turn the ends of a track skid sideways, and its middle holds the vehicle on its line.</summary>
    private const float StraightGrip = 1.1f, SkiddingGrip = 0.08f, PivotGrip = 2.6f;

    /// <summary>Metres a second squared at the tracks, for each radian a second that the turn falls short.</summary>
    private const float Response = 22, MaxEffort = 7;

    /// <summary>Degrees a second at full lock.</summary>
    public float turnRate = 48;

    /// <param name="demand">-1..1, to the right.</param>
    public void Update(List<Axle> axles, Body body, float demand)
    {
        var shortfall = demand * turnRate * Num.ToRadians - Vector3.Dot(body.AngularVelocity, body.Node.Up);
        var force = Num.Clamp(shortfall * Response, -MaxEffort, MaxEffort) * body.Mass / (axles.Count * 2);
        foreach (var (left, right, skids) in axles)
        {
            left.SideGrip = right.SideGrip = demand == 0 ? StraightGrip : skids != 0 ? SkiddingGrip : PivotGrip;
            left.MotorTorque += force * left.Radius;
            right.MotorTorque -= force * right.Radius;
        }
    }
}
