namespace Flagpoint.Vehicles;

/// <summary>Flies a body by the forces on its surfaces and the thrust of its engines.</summary>
public sealed class AircraftPhysics : Component
{
    /// <summary>Averaging with the forces this far into the step keeps stiff surfaces from ringing.</summary>
    private const float PREDICTION_TIMESTEP_FRACTION = 0.5f;

    private const float AirDensity = 1.2f;

    /// <summary>Newtons at a throttle of 1.</summary>
    public float thrust;

    public List<AeroSurface> aerodynamicSurfaces = [];

    /// <summary>The rigid body.</summary>
    private Body rb = null!;

    private float thrustPercent;

    /// <summary>What the air did in the last step.</summary>
    public BiVector3 currentForceAndTorque { get; private set; }

    private static float LookAhead => Time.Delta * PREDICTION_TIMESTEP_FRACTION;

    public void SetThrustPercent(float percent) => thrustPercent = percent;

    protected override void OnWake() => rb = Get<Body>()!;

    protected override void OnStep()
    {
        var centre = rb.WorldCentreOfMass;
        var thrustForce = Node.Forward * thrust * thrustPercent;
        var now = CalculateAerodynamicForces(rb.Velocity, rb.AngularVelocity, centre);
        var velocity = PredictVelocity(now.p + thrustForce + PhysicsWorld.Gravity * rb.Mass);
        var predicted = CalculateAerodynamicForces(velocity, PredictAngularVelocity(now.q), centre);

        currentForceAndTorque = (now + predicted) * 0.5f;
        rb.AddForce(currentForceAndTorque.p + thrustForce);
        rb.AddTorque(currentForceAndTorque.q);
    }

    private BiVector3 CalculateAerodynamicForces(Vector3 velocity, Vector3 angularVelocity, Vector3 centerOfMass)
    {
        BiVector3 sum = default;
        foreach (var surface in aerodynamicSurfaces)
        {
            var arm = surface.Node.Position - centerOfMass;
            sum += surface.CalculateForces(-velocity - Vector3.Cross(angularVelocity, arm), AirDensity, arm);
        }

        return sum;
    }

    private Vector3 PredictVelocity(Vector3 force) => rb.Velocity + force / rb.Mass * LookAhead;

    private Vector3 PredictAngularVelocity(Vector3 torque) =>
        rb.AngularVelocity + Node.DirectionToWorld(Node.DirectionToLocal(torque) / rb.Inertia) * LookAhead;
}
