namespace Flagpoint.Ai;

// Lift-off and steering.
public sealed partial class HelicopterFlightSystem
{
    private const float SpinUpSeconds = 2, ClimbPerStep = 0.25f;
    private const float PullUpHeight = 50, PullUpRate = 0.2f;
    private const float PitchLead = 2;
    private const float ClimbSeconds = 3, ClimbRate = 5;

    /// <summary>Beyond this roll for too long, it rights itself.</summary>
    private const float SteepRoll = 60;

    private const float RollTimerStep = 0.01f, RightingRate = 1.1f;

    public RotorController? MainRT;

    /// <summary>It flies at the sum of the two; <c>MoveSpeed</c> settles to <c>Speed</c>.</summary>
    public float Speed = 10, MoveSpeed = 10;

    /// <summary>Percent a second of the turn that is still to make.</summary>
    public float RotationSpeed = 5;

    /// <summary>How quickly its goal and its velocity follow what is asked of them.</summary>
    public float DampingTarget = 10, DampingVelocity = 5;

    /// <summary>The climb of the lift-off lasts the sum of these seconds.</summary>
    public float pTime = 3, Htime = 5;

    /// <summary>The lift-off is over.</summary>
    public bool isFlyUp;

    private Body Rg = null!;

    /// <summary>The lift-off has been armed.</summary>
    private bool isSliderRun;

    /// <summary>Seconds of spin-up left, and of climb so far.</summary>
    private float jetW, jetA;

    /// <summary>Times the pull-up near the ground.</summary>
    private float checkRt = 1;

    /// <summary>It is climbing over an obstacle.</summary>
    private bool isToUp;

    /// <summary>It is righting itself.</summary>
    private bool needFlip;

    /// <summary>What is left of its patience with a steep roll, and of the righting.</summary>
    private float flipTime = 2, fftTime = 3;

    /// <summary>Arms the lift-off.</summary>
    public void SliderRun() => (isSliderRun, jetW, jetA) = (true, SpinUpSeconds, 0);

    /// <summary>The roll, in -180..180.</summary>
    public float OutputInpectorEulers() => Num.SignedAngle(Node.Angles.Z);

    private void LiftOff()
    {
        if (jetW >= 0)
        {
            jetW -= Time.Delta;
            if (MainRT is { RotarSpeed: < 60 }) MainRT.RotarSpeed += 0.1f;
            if (jetW >= 0) return;
        }

        jetA += Time.Delta;
        Rg.AddLocalForce(Vec.Up * ClimbPerStep, Push.VelocityChange);
        if (MainRT is { RotarSpeed: < 150 }) MainRT.RotarSpeed++;
        if (jetA <= Htime + pTime) return;

        (isFlyUp, AIState) = (true, HelicopterAIState.Patrol);
        decoyCtr?.OnFire(false);
        decoyCtr?.OnFire(false);
        Get<SemaphoreCtr>()?.ShowOrHide(false);
        Every(1, Search, firstAfter: 1);
    }

    private void PullUpWhenLow()
    {
        if (Node.Position.Y >= PullUpHeight) return;
        if (checkRt > 0) Rg.AngularVelocity = new(-PullUpRate, 0, 0);
        checkRt = checkRt > 0 ? checkRt - Time.Delta : 1;
    }

    private void SteerToward(Vector3 goal)
    {
        var toGoal = Vec.Lerp(Node.Position, goal, Time.Delta * DampingTarget) - Node.Position;
        var rise = Node.DirectionToLocal(toGoal).Unit().Y;
        var mainRot = Rot.Look(toGoal);
        Node.Rotation = Rot.Lerp(Node.Rotation, mainRot, Time.Delta * RotationSpeed / 100) * Rot.Euler(-PitchLead * rise, 0, 0);
    }

    private void ClimbOverObstacles()
    {
        if (!isToUp)
        {
            if (!Physics.Ray(Node.Position, Node.Forward, GroundDistance, out _, Layers.Obstacles, skip: Node)) return;
            isToUp = true;
            After(ClimbSeconds, UnLockUp);
        }

        Node.Rotation = Rot.Lerp(Node.Rotation, Rot.Look(Node.Forward.Flat().Unit() * 50 + Vec.Up * 30), Time.Delta * ClimbRate);
    }

    private void UnLockUp() => isToUp = false;

    private void WatchRoll()
    {
        if (MathF.Abs(OutputInpectorEulers()) <= SteepRoll)
        {
            if (needFlip) (needFlip, fftTime, flipTime) = (false, 3, 2);
            return;
        }

        needFlip = (flipTime -= RollTimerStep) <= 0;
        if (needFlip && (fftTime -= RollTimerStep) > 0) Node.Rotation = Rot.Lerp(Node.Rotation, Rot.Look(Node.Forward), Time.Delta * RightingRate);
    }

    private void Cruise()
    {
        Rg.Velocity = Vec.Lerp(Rg.Velocity, Node.Forward * (Speed + MoveSpeed), Time.Delta * DampingVelocity);
        MoveSpeed = Num.Lerp(MoveSpeed, Speed, Time.Delta);
    }
}
