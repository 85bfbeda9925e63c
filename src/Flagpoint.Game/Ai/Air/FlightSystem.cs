namespace Flagpoint.Ai;

/// <summary>The scripted flight of an AI jet: it banks and turns toward wherever its pilot wants to go.</summary>
public sealed partial class FlightSystem : Component
{
    private const float PullUpHeight = 50, PullUpRate = 0.2f, PullUpTimerStep = 0.016f;

    /// <summary>Degrees a step of pitch and bank toward a goal that lies square off the nose.</summary>
    private const float PitchLead = 3, BankLead = 6;

    /// <summary>It flies at the sum of the two; <c>MoveSpeed</c> rises to <c>Speed</c>.</summary>
    public float Speed = 10, MoveSpeed = 10;

    /// <summary>Percent a second of the turn that is still to make.</summary>
    public float RotationSpeed = 5;

    /// <summary>How quickly its goal and its velocity follow what is asked of them.</summary>
    public float DampingTarget = 10, DampingVelocity = 5;

    /// <summary>Where the pilot wants to go.</summary>
    public Vector3 PositionTarget;

    /// <summary>The take-off is over.</summary>
    public bool isFlyUp;

    /// <summary>The smoothed goal.</summary>
    private Vector3 positionTarget;

    /// <summary>Times the pull-up near the ground.</summary>
    private float checkRt = 1;

    private Body Rg = null!;

    protected override void OnStart()
    {
        Rg = Get<Body>()!;
        positionTarget = Node.Position;
        AllTime = pTime + (StartRun == TakeOff.Catapult ? Ctime : Htime);
    }

    protected override void OnStep()
    {
        if (!isFlyUp)
        {
            SliderRun();
            CatapultRun();
            return;
        }

        if (Node.Position.Y < PullUpHeight) PullUp();
        Steer();
        Rg.Velocity = Vec.Lerp(Rg.Velocity, Node.Forward * (Speed + MoveSpeed), Time.Delta * DampingVelocity);
        MoveSpeed = Num.Lerp(MoveSpeed, Speed, Time.Delta);
    }

    private void PullUp()
    {
        if (checkRt > 0) Rg.AngularVelocity = new(-PullUpRate, 0, 0);
        checkRt = checkRt > 0 ? checkRt - PullUpTimerStep : 1;
    }

    private void Steer()
    {
        positionTarget = Vec.Lerp(positionTarget, PositionTarget, Time.Delta * DampingTarget);
        var toGoal = positionTarget - Node.Position;
        var bearing = Node.DirectionToLocal(toGoal).Unit();
        var mainRot = Rot.Look(toGoal);
        Node.Rotation = Rot.Lerp(Node.Rotation, mainRot, Time.Delta * RotationSpeed / 100)
            * Rot.Euler(-PitchLead * bearing.Y, 0, -BankLead * bearing.X);
    }
}
