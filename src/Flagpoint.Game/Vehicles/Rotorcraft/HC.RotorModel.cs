namespace Flagpoint.Vehicles;

// The rotor force model.
public abstract partial class HC
{
    private const float BASE_ANGULAR_DRAG = 0.2f, ANGULAR_DRAG_ALONG_WIND_GAIN = 0.01f;
    private const float BASE_DRAG = 0.05f, DRAG_BROADSIDE_WIND_GAIN = 0.01f;
    private const float ALONG_WIND_LIFT = 0.03f;
    private const float MANOUVERABILITY_SCALE = 0.007f;

    /// <summary>How fast a level craft gathers downward speed with the collective centred.</summary>
    private const float IdleSink = 0.5f;

    private const float WindAxisTilt = 0.15f, LiftLean = 0.05f;

    /// <summary>For the player, the upward acceleration is held between these, and a nearly level nose gives no drive.</summary>
    private const float LeastLift = 8, MostLift = 10.2f, PitchDeadZone = 2;

    /// <summary>The acceleration that full collective adds.</summary>
    public float rotorForce = 5;

    /// <summary>How hard the stick and the pedals turn it.</summary>
    public float manouverability = 1;

    /// <summary>The share by which the collective bites harder when the craft moves into its rotor.</summary>
    public float counterForceMultiplier = 0.3f;

    public float rotorSpeed;

    /// <summary>The throttle at which the player's craft neither climbs nor sinks.</summary>
    public float HoverThrottle => 1 + IdleSink / rotorForce;

    /// <summary>One physics step of flight.</summary>
    /// <param name="rotorTilt">How far the rotor leans forward.</param>
    /// <param name="isAssisted">Applies the player's limits on lift.</param>
    protected void Fly(RotorControls controls, float rotorTilt, bool isAssisted)
    {
        var input = Clamp4(new(controls.Yaw, controls.Collective, controls.Roll, controls.Pitch));
        var (yaw, collective, roll, pitch) = (input.X, input.Y, input.Z, input.W);
        var (velocity, forward, up) = (rig.Velocity, Node.Forward, Node.Up);

        var wind = (forward + WindAxisTilt * up).Unit();
        var along = Vector3.Dot(wind, velocity);
        rig.AngularDrag = MathF.Max(BASE_ANGULAR_DRAG + ANGULAR_DRAG_ALONG_WIND_GAIN * along, 0);
        rig.Drag = BASE_DRAG + DRAG_BROADSIDE_WIND_GAIN * Vector3.Cross(wind, velocity).Length();
        rig.AddForce(up * along * ALONG_WIND_LIFT, Push.Acceleration);

        var rotorAxis = (up + rotorTilt * forward).Unit();
        var liftAxis = (rotorAxis - LiftLean * rotorAxis.Y * Vec.Up).Unit();
        var counter = Num.Clamp01(-Vector3.Dot(liftAxis, velocity.Unit()));
        var thrust = collective * rotorSpeed * rotorForce * (1 + counterForceMultiplier * counter);
        var lift = liftAxis * (thrust - PhysicsWorld.Gravity.Y - IdleSink);
        rig.AddForce(isAssisted ? Assisted(lift) : lift, Push.Acceleration);

        var agility = rotorSpeed * manouverability * MANOUVERABILITY_SCALE;
        rig.AddLocalTorque(new Vector3(pitch, yaw, -roll) * agility, Push.VelocityChange);
    }

    private Vector3 Assisted(Vector3 lift)
    {
        if (MathF.Abs(Num.SignedAngle(Node.LocalAngles.X)) < PitchDeadZone) lift = lift.OnPlane(Node.Forward.Flat());
        return lift with { Y = Num.Clamp(lift.Y, LeastLift, MostLift) };
    }
}
