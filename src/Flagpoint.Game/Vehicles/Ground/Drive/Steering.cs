namespace Dornak.VehiclePhysics;

/// <summary>Turns the steered wheels, the less the faster the vehicle goes.</summary>
public sealed class Steering
{
    private const float DegreesPerSecond = 110;

    /// <summary>The inner wheel runs on a tighter circle, and turns this much further for each degree.</summary>
    private const float Toe = 0.004f;

    /// <summary>The input that gives full lock; the stick never gives more than this.</summary>
    public float fullInput = VehicleController.StickSteering;

    public float maxAngle = 36;

    /// <summary>Metres between the front axle and the point that the vehicle turns about.</summary>
    public float wheelbase = 3;

    /// <summary>Metres a second squared: the lock is held to what corners this hard.</summary>
    public float cornering = 9;

    private float angle;

    /// <summary>-1..1.</summary>
    public float Demand(float input) => Num.Clamp(input / fullInput, -1, 1);

    public void Steer(List<Axle> axles, float input, float speed)
    {
        var limit = MathF.Min(maxAngle, Num.Atan2(cornering * wheelbase, speed * speed));
        angle = Num.Approach(angle, Demand(input) * limit, DegreesPerSecond * Clock.StepSeconds);
        foreach (var (left, right, share) in axles)
        {
            left.SteerAngle = share * angle * (1 - Toe * angle);
            right.SteerAngle = share * angle * (1 + Toe * angle);
        }
    }
}
