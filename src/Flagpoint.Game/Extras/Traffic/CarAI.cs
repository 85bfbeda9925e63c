namespace Flagpoint.Extras;

/// <summary>A car that drives itself to a destination, or on and on at random. This file steers it along its waypoints.</summary>
public sealed partial class CarAI : Component
{
    private const float DriveTorque = 400, FullBrake = 5000;

    /// <summary>Steered further to the right than this, it holds its wheels to <see cref="BendRpm"/>.</summary>
    private const float BendDegrees = 15, BendRpm = 100;

    /// <summary>It coasts between its speed limit and this multiple of it, and brakes beyond.</summary>
    private const float BrakesAbove = 1.25f;

    private const float ArrivalMetres = 2;
    private const int LeastAhead = 3, MostKept = 30;

    public required Wheel frontLeft, frontRight, backLeft, backRight;

    /// <summary>The wheels that are seen, which those four pose.</summary>
    public Node? wheelFL, wheelFR, wheelBL, wheelBR;

    /// <summary>The nose, from which the distance to a waypoint is measured.</summary>
    public required Node carFront;

    public int MaxSteeringAngle = 45;

    /// <summary>The wheels' speed limit on a straight.</summary>
    public int MaxRPM = 150;

    public float MovementTorque = 1;

    /// <summary>False while a sensor sees something in the way.</summary>
    public bool move = true;

    private Wheel[] wheels = [];

    /// <summary>The waypoint that it steers for.</summary>
    private Vector3 PostionToFollow;

    /// <summary>There is a waypoint to drive to.</summary>
    private bool allowMovement = true;

    /// <summary>The corners of its path: those ahead, and some behind.</summary>
    public List<Vector3> waypoints { get; } = [];

    public int currentWayPoint { get; private set; }

    /// <summary>The wheels' speed limit now.</summary>
    public float LocalMaxSpeed { get; private set; }

    protected override void OnStart()
    {
        wheels = [frontLeft, frontRight, backLeft, backRight];
        (frontLeft.Visual, frontRight.Visual, backLeft.Visual, backRight.Visual) = (wheelFL, wheelFR, wheelBL, wheelBR);
        Get<Body>()?.CentreOfMass = Vector3.Zero;
        ChooseAreas();
    }

    protected override void OnStep()
    {
        Steer();
        FollowWaypoints();
        Drive();
        ForgetOldWaypoint();
    }

    private void Steer()
    {
        var angle = Node.PointToLocal(PostionToFollow).Unit().X * MaxSteeringAngle;
        frontLeft.SteerAngle = frontRight.SteerAngle = angle;
        LocalMaxSpeed = angle > BendDegrees ? BendRpm : MaxRPM;
    }

    private void FollowWaypoints()
    {
        allowMovement = currentWayPoint < waypoints.Count;
        if (allowMovement)
        {
            PostionToFollow = waypoints[currentWayPoint];
            if (carFront.Position.DistanceTo(PostionToFollow) < ArrivalMetres) currentWayPoint++;
        }

        if (currentWayPoint >= waypoints.Count - LeastAhead) AppendPath();
    }

    private void Drive()
    {
        allowMovement &= move;
        var rpm = (int)((frontLeft.Rpm + frontRight.Rpm + backLeft.Rpm + backRight.Rpm) / wheels.Length);
        var motor = allowMovement && rpm < LocalMaxSpeed ? MovementTorque * DriveTorque : 0;
        var brake = allowMovement && rpm < LocalMaxSpeed * BrakesAbove ? 0 : FullBrake;
        foreach (var wheel in wheels) (wheel.MotorTorque, wheel.BrakeTorque) = (motor, brake);
    }

    private void ForgetOldWaypoint()
    {
        if (currentWayPoint < 2 || waypoints.Count <= MostKept) return;
        waypoints.RemoveAt(0);
        currentWayPoint--;
    }
}
