namespace Flagpoint.Engine;

/// <summary>
/// A ray with a spring and a tyre, which carries the body above it and reports no contacts. Its node is the hub of the
/// loaded wheel at rest; the spring is tuned to the body's mass.
/// </summary>
public sealed class Wheel(float radius = 0.4f) : Component
{
    /// <summary>The tyre is a spring and a damper on its slip; these are per kilogram that it carries.</summary>
    private const float TyreStiffness = 150, TyreDamping = 16;

    /// <summary>A rolling tyre sheds its stored slip over this many metres.</summary>
    private const float RelaxationMetres = 0.5f;

    /// <summary>How much harder the spring is once it has used up its travel.</summary>
    private const float BumpStop = 6;

    /// <summary>Metres a second squared by which the tread slows in the air, free and braked.</summary>
    private const float FreeSpinDown = 4, BrakedSpinDown = 40;

    private Body? body;
    private Vector2 slip;

    public float Radius { get; } = radius;

    /// <summary>Metres from full droop to full bump; at rest the hub is halfway.</summary>
    public float Travel { get; init; } = 0.3f;

    /// <summary>1 would just keep the body from bouncing.</summary>
    public float Damping { get; init; } = 0.55f;

    /// <summary>The fraction of the body's weight that rests on it; unless set, an even share.</summary>
    public float? Share { get; init; }

    /// <summary>The most force that the tyre passes on for each newton of load, along and across.</summary>
    public float Grip { get; set; } = 1.2f;

    /// <inheritdoc cref="Grip"/>
    public float SideGrip { get; set; } = 1.1f;

    /// <summary>
    /// 0..1: how far from the ground toward the centre of mass the tyre's force acts. High keeps a body upright.
    /// </summary>
    public float Steadiness { get; init; } = 0.7f;

    /// <summary>Newton metres.</summary>
    public float MotorTorque { get; set; }

    /// <inheritdoc cref="MotorTorque"/>
    public float BrakeTorque { get; set; }

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>A child of its node that is moved, steered and spun to show the wheel.</summary>
    public Node? Visual { get; set; }

    public bool IsGrounded { get; private set; }

    /// <summary>Metres a second at the tread.</summary>
    public float RollingSpeed { get; private set; }

    public float Rpm => RollingSpeed / Radius * 60 / MathF.Tau;

    /// <summary>Metres by which the hub is above its place at rest.</summary>
    public float Lift { get; private set; }

    /// <summary>Degrees that it has rolled, 0..360.</summary>
    public float Spin { get; private set; }

    protected override void OnEnabled() => (body = Node.GetAbove<Body>())?.Wheels.Add(this);

    protected override void OnDisabled()
    {
        body?.Wheels.Remove(this);
        IsGrounded = false;
    }

    protected override void OnFrame()
    {
        if (body is not { IsKinematic: false }) RollingSpeed = 0;
        if (Visual is null || MathF.Abs(RollingSpeed) + MathF.Abs(Visual.LocalPosition.Y - Lift) < 0.002f) return;
        Spin = Num.Wrap(Spin + RollingSpeed / Radius * Num.ToDegrees * Time.Delta, 360);
        Visual.LocalPose = Visual.LocalPose with { Position = Vec.Up * Lift, Rotation = Rot.Euler(Spin, SteerAngle, 0) };
    }

    internal void Carry(Body carried)
    {
        // The ray starts above the wheel, so that a hard landing cannot leave it under the ground.
        var (up, headroom) = (carried.Node.Up, Travel + Radius);
        var filter = new Filter(Physics.Layers.MetBy(carried.Node.Layer), skipped: carried.Node) { OnlyFirm = true };
        IsGrounded = Physics.Cast(Node.Position + up * headroom, -up, headroom + Radius + Travel / 2, 0, filter, out var ground);
        if (!IsGrounded)
        {
            (slip, Lift) = (Vector2.Zero, -Travel / 2);
            var spinDown = BrakeTorque > 0 ? BrakedSpinDown : FreeSpinDown;
            RollingSpeed = Num.Approach(RollingSpeed, 0, spinDown * Clock.StepSeconds);
            return;
        }

        var lift = headroom + Radius - ground.Distance;
        Lift = MathF.Min(lift, Travel / 2);
        var mass = carried.Mass * (Share ?? 1f / carried.Wheels.Count);
        var motion = carried.VelocityAt(ground.Point);
        var load = mass * SpringAcceleration(lift, -Vector3.Dot(motion, ground.Normal));
        carried.AddForceAt(ground.Normal * load, ground.Point);

        var along = (carried.Node.Rotation * Rot.Yaw(SteerAngle) * Vec.Forward).OnPlane(ground.Normal).Unit();
        var across = Vector3.Cross(ground.Normal, along);
        RollingSpeed = Vector3.Dot(motion, along);
        var force = TyreForce(new(Vector3.Dot(motion, across), RollingSpeed), mass, load);
        var height = Vector3.Dot(carried.WorldCentreOfMass - ground.Point, up);
        carried.AddForceAt(across * force.X + along * force.Y, ground.Point + up * height * Steadiness);
    }

    private float SpringAcceleration(float lift, float sinkRate)
    {
        var stiffness = -PhysicsWorld.Gravity.Y / (Travel / 2);
        var squeeze = lift + Travel / 2 + BumpStop * Num.Clamp(lift - Travel / 2, 0, Travel / 2);
        return MathF.Max(0, stiffness * squeeze + 2 * Damping * MathF.Sqrt(stiffness) * sinkRate);
    }

    /// <summary>Across in x, along in y. Friction from velocity alone would let a parked vehicle creep down a slope.</summary>
    private Vector2 TyreForce(Vector2 motion, float mass, float load)
    {
        slip.X *= MathF.Exp(-MathF.Abs(motion.Y) * Clock.StepSeconds / RelaxationMetres);
        var traction = Grip * load;
        var across = Hold(ref slip.X, motion.X, mass, SideGrip * load);
        var braking = Hold(ref slip.Y, motion.Y, mass, MathF.Min(MathF.Max(BrakeTorque, 0) / Radius, traction));
        return new(across, Num.Clamp(MotorTorque / Radius + braking, -traction, traction));
    }

    private static float Hold(ref float slip, float speed, float mass, float limit)
    {
        var reach = limit / (mass * TyreStiffness);
        slip = Num.Clamp(slip + speed * Clock.StepSeconds, -reach, reach);
        return Num.Clamp(-mass * (TyreStiffness * slip + TyreDamping * speed), -limit, limit);
    }
}
