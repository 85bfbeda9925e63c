namespace Flagpoint.Ai;

/// <summary>An AI aircraft that is flown by writing its rotation and velocity: it always moves along its nose.</summary>
public abstract class ScriptedFlight : Component
{
    private const float PullUpHeight = 50, PullUpRate = 0.2f;

    /// <summary>It flies at the sum of the two; <c>MoveSpeed</c> settles to <c>Speed</c>.</summary>
    public float Speed = 10, MoveSpeed = 10;

    /// <summary>Percent a second of the turn that is still to make.</summary>
    public float RotationSpeed = 5;

    /// <summary>How quickly its goal and its velocity follow what is asked of them.</summary>
    public float DampingTarget = 10, DampingVelocity = 5;

    /// <summary>The take-off is over.</summary>
    public bool isFlyUp;

    /// <summary>Times the pull-up near the ground.</summary>
    private float checkRt = 1;

    /// <summary>The rigid body.</summary>
    protected Body Rg { get; private set; } = null!;

    protected override void OnWake() => Rg = Get<Body>()!;

    /// <param name="timerStep">The pull-up rests for a step whenever these have added up to 1.</param>
    protected void PullUpWhenLow(float timerStep)
    {
        if (Node.Position.Y >= PullUpHeight) return;
        if (checkRt > 0) Rg.AngularVelocity = new(-PullUpRate, 0, 0);
        checkRt = checkRt > 0 ? checkRt - timerStep : 1;
    }

    /// <summary>One step of a turn. The leads are its degrees of pitch and bank toward a goal square off the nose.</summary>
    protected void TurnToward(Vector3 goal, float pitchLead, float bankLead)
    {
        var toGoal = goal - Node.Position;
        var bearing = Node.DirectionToLocal(toGoal).Unit();
        var mainRot = Rot.Look(toGoal);
        Node.Rotation = Rot.Lerp(Node.Rotation, mainRot, Time.Delta * RotationSpeed / 100)
            * Rot.Euler(-pitchLead * bearing.Y, 0, -bankLead * bearing.X);
    }

    protected void Cruise()
    {
        Rg.Velocity = Vec.Lerp(Rg.Velocity, Node.Forward * (Speed + MoveSpeed), Time.Delta * DampingVelocity);
        MoveSpeed = Num.Lerp(MoveSpeed, Speed, Time.Delta);
    }
}
