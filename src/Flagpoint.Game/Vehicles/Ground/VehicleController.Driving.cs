namespace Dornak.VehiclePhysics;

public sealed partial class VehicleController
{
    /// <summary>Metres a second squared at full brake. The tyres give way first, so a fifth still holds on a hill.</summary>
    private const float FullBrake = 20;

    private const float ParkingBrake = 0.2f, EngineBrake = 0.07f, FootBrake = 0.4f;
    private const float InputDeadZone = 0.025f, StillSpeed = 0.1f, StillRpm = 3, FreezeAfterSeconds = 2;

    /// <summary>Below this speed it may change direction, and with no throttle it holds itself.</summary>
    private const float CrawlSpeed = 0.8f;

    /// <summary>
    /// The throttle asks for a speed, not a torque, and a light touch already asks for a good share of the top speed:
    /// the AI gives only a sixth, and must climb hills on it.
    /// </summary>
    private const float ThrottleCurve = 0.55f, GovernorBand = 0.8f;

    /// <summary>
    /// Metres a second squared with which it drags itself off a wall or a fence, up to so many metres a second.
    /// </summary>
    private const float Claw = 7, ClawSpeed = 1.5f;

    /// <summary>Below this height of its up axis it rolls itself back, at so many radians a second squared.</summary>
    private const float Capsized = 0.55f, Righting = 16;

    public Engine engine = new();
    public Transmission transmission = new(1);
    public Steering steering = new();
    public List<Axle> axles = [];

    /// <summary>None on a wheeled vehicle.</summary>
    public Tracks? tracks;

    /// <summary>The top speed, in metres a second.</summary>
    public float speedLimiter = 20;

    /// <summary>Whether a standing vehicle becomes kinematic at all, and whether it does so with nobody driving.</summary>
    public bool freezeWhenStill = true, freezeWhenInactive = true;

    public bool frozen;

    /// <summary>Metres a second along its own forward axis.</summary>
    public float forwardVelocity;

    private bool wasFrozen;
    private float inactivityTimer;

    public float Speed => MathF.Abs(forwardVelocity);

    private float WheelRpm => forwardVelocity / axles[0].Left.Radius * 60 / MathF.Tau;

    protected override void OnStep()
    {
        var velocity = Node.DirectionToLocal(vehicleRigidbody.Velocity);
        forwardVelocity = velocity.Z;
        var hasInput = MathF.Abs(input.Horizontal) >= InputDeadZone || MathF.Abs(input.Vertical) >= InputDeadZone;
        inactivityTimer = hasInput || velocity.Length() > StillSpeed ? 0 : inactivityTimer + Time.Delta;

        if (active || engine.starting || engine.stopping)
        {
            var tracksStand = vehicleRigidbody.IsKinematic || input.Handbrake == 1;
            engine.Update(MathF.Abs(input.Vertical), MathF.Abs(WheelRpm * transmission.Ratio), tracksStand);
            engine.TkS?.Volume = Num.Clamp01(MathF.Abs(axles[0].Left.RollingSpeed) / 3 + MathF.Abs(input.Horizontal));
        }

        if (active) Drive();
        FreezeIfIdle();
    }

    private void Drive()
    {
        var demand = MathF.Abs(input.Advance) < InputDeadZone ? 0 : input.Advance;
        var turn = input.Handbrake > 0 ? 0 : steering.Demand(input.Horizontal);
        var isSlow = Speed < CrawlSpeed;
        transmission.Shift(demand, WheelRpm, isSlow);

        var excess = Speed - speedLimiter * MathF.Pow(MathF.Abs(demand), ThrottleCurve);
        if (input.Handbrake > 0) Power(0, input.Handbrake);
        else if (demand == 0) Power(0, isSlow && (tracks is null || turn == 0) ? FootBrake : EngineBrake);
        else if (demand * transmission.Ratio < 0) Power(0, FootBrake);
        else if (excess > 0) Power(0, Num.Clamp01(excess / GovernorBand) * ParkingBrake);
        else Power(engine.Torque * transmission.Ratio * Num.Clamp01(-excess / GovernorBand), brake: 0);

        if (tracks is null) steering.Steer(axles, input.Horizontal, Speed);
        else tracks.Update(axles, vehicleRigidbody, demand < 0 ? -turn : turn);
        if (demand != 0) Struggle(Num.Sign(demand));
    }

    /// <summary>Throttle gets a vehicle out of what its wheels cannot: off its side, or off a wall under its belly.</summary>
    private void Struggle(float direction)
    {
        if (Node.Up.Y < Capsized)
        {
            vehicleRigidbody.AddTorque(Node.Forward * Num.Sign(-Node.Right.Y) * Righting, Push.Acceleration);
        }
        else if (Speed < ClawSpeed && IsAnyWheelInTheAir())
        {
            vehicleRigidbody.AddLocalForce(Vec.Forward * direction * Claw, Push.Acceleration);
        }
    }

    private bool IsAnyWheelInTheAir() => axles.Exists(static axle => !axle.Left.IsGrounded || !axle.Right.IsGrounded);

    /// <summary>Shares a torque among the wheels, and sets their brakes, 0..1.</summary>
    private void Power(float torque, float brake)
    {
        var wheels = axles.Count * 2;
        foreach (var (left, right, _) in axles)
        {
            left.MotorTorque = right.MotorTorque = torque / wheels;
            left.BrakeTorque = right.BrakeTorque = brake * FullBrake * vehicleRigidbody.Mass * left.Radius / wheels;
        }
    }

    private void FreezeIfIdle()
    {
        var mayFreeze = freezeWhenStill && (active || freezeWhenInactive);
        frozen = mayFreeze && inactivityTimer > FreezeAfterSeconds && !IsAnyWheelTurning();
        if (isAI ? Shoting : Battle is { Shoting: true } && active) return;
        if (frozen == wasFrozen) return;
        wasFrozen = frozen;
        vehicleRigidbody.IsKinematic = frozen;
        if (frozen) input.Handbrake = 0;
    }

    private bool IsAnyWheelTurning()
    {
        foreach (var (left, right, _) in axles)
        {
            if (MathF.Abs(left.Rpm) > StillRpm || MathF.Abs(right.Rpm) > StillRpm) return true;
        }

        return false;
    }
}
