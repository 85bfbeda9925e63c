namespace Flagpoint.Engine;

/// <summary>
/// Moves its node by forces, with the colliders on and below it as its shape. In step callbacks the node has its true
/// pose; in frames it glides between the last two steps. Writing the node's pose moves the body.
/// </summary>
public sealed partial class Body : Component
{
    /// <summary>No velocity gets past this, so that a runaway force cannot upset the solver.</summary>
    private const float SpeedLimit = 5000;

    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Vector3 acceleration;
    private Vector3 angularAcceleration;

    /// <summary>Kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            if (!(value > 0) || !float.IsFinite(value)) return;
            field = value;
            ForgetMassShape();
        }
    } = 1;

    /// <summary>The fraction of its velocity that it loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Radians a second.</summary>
    public float MaxAngularSpeed { get; set; } = 7;

    public bool HasGravity { get; set; } = true;

    public float Friction { get; init; } = 0.6f;

    /// <summary>0..1: how much of its speed a collision gives back.</summary>
    public float Bounciness { get; init; }

    public Axes LockedRotation { get; init; }

    /// <summary>
    /// For bullets, rockets and tracers: it flies along a ray and cannot tunnel. It reports its contacts, but pushes
    /// nothing, and no query finds it. Without a collider it flies through everything.
    /// </summary>
    public bool IsSwept { get; init; }

    /// <summary>It meets nothing on or below this node: a shooter, say.</summary>
    public Node? PassesThrough { get; set; }

    /// <summary>It stands still, ignores forces and velocity writes, follows its node, and still fires triggers.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value) Halt();
        }
    }

    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            if (Accepts(value)) velocity = value.Limited(SpeedLimit);
        }
    }

    /// <summary>Radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set
        {
            if (Accepts(value)) angularVelocity = value.Limited(SpeedLimit);
        }
    }

    public float Speed => velocity.Length();

    /// <summary>The velocity of the part of it that is at this place in the world.</summary>
    public Vector3 VelocityAt(Vector3 point) => velocity + Vector3.Cross(angularVelocity, point - WorldCentreOfMass);

    public void AddForce(Vector3 force, Push push = Push.Force)
    {
        if (!Accepts(force)) return;
        var change = push is Push.Force or Push.Impulse ? force / Mass : force;
        if (push is Push.Force or Push.Acceleration) acceleration += change;
        else Velocity += change;
    }

    public void AddTorque(Vector3 torque, Push push = Push.Force)
    {
        if (!Accepts(torque)) return;
        var change = push is Push.Force or Push.Impulse ? Node.DirectionToWorld(Node.DirectionToLocal(torque) / Inertia) : torque;
        if (push is Push.Force or Push.Acceleration) angularAcceleration += change;
        else AngularVelocity += change;
    }

    /// <summary>A force along its own axes.</summary>
    public void AddLocalForce(Vector3 force, Push push = Push.Force) => AddForce(Node.DirectionToWorld(force), push);

    /// <summary>A torque about its own axes.</summary>
    public void AddLocalTorque(Vector3 torque, Push push = Push.Force) => AddTorque(Node.DirectionToWorld(torque), push);

    /// <summary>A force at a place in the world, which also turns it.</summary>
    public void AddForceAt(Vector3 force, Vector3 point, Push push = Push.Force)
    {
        AddForce(force, push);
        var torque = Vector3.Cross(point - WorldCentreOfMass, force);
        AddTorque(
            push is Push.Force or Push.Impulse ? torque : torque * Mass,
            push is Push.Force or Push.Acceleration ? Push.Force : Push.Impulse);
    }

    /// <summary>Stops it dead, and drops the forces that were waiting for the next step.</summary>
    public void Halt() => velocity = angularVelocity = acceleration = angularAcceleration = Vector3.Zero;

    private bool Accepts(Vector3 value) => !IsKinematic && value.IsFinite();
}
