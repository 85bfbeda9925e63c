namespace Flagpoint.Ai;

// Lift-off and steering.
public sealed partial class HelicopterFlightSystem
{
    private const float SpinUpSeconds = 2, ClimbPerStep = 0.25f;
    private const float PitchLead = 2;
    private const float ClimbSeconds = 3, ClimbRate = 5, ClimbSlope = 0.6f;

    /// <summary>Beyond this roll for too long, it rights itself.</summary>
    private const float SteepRoll = 60;

    private const float RollTimerStep = 0.01f, RollPatience = 2, RightingTime = 3, RightingRate = 1.1f;

    /// <summary>The rotor's speed on the ground and in flight, and what it gains in a step of the spin-up.</summary>
    private const float IdleRotor = 60, FullRotor = 150, SpinUpStep = 0.1f;

    /// <summary>The main rotor.</summary>
    public RotorController? MainRT;

    /// <summary>The climb of the lift-off lasts the sum of these seconds.</summary>
    public float pTime = 3, Htime = 5;

    /// <summary>The lift-off has been armed.</summary>
    private bool isSliderRun;

    /// <summary>Seconds of spin-up left, and of climb so far.</summary>
    private float jetW, jetA;

    /// <summary>It is climbing over an obstacle.</summary>
    private bool isToUp;

    /// <summary>It is righting itself.</summary>
    private bool needFlip;

    /// <summary>What is left of its patience with a steep roll, and of the righting.</summary>
    private float flipTime = RollPatience, fftTime = RightingTime;

    /// <summary>Its rotor is spinning up.</summary>
    private bool canRunWt => jetW >= 0;

    /// <summary>Arms the lift-off.</summary>
    public void SliderRun() => (isSliderRun, jetW, jetA) = (true, SpinUpSeconds, 0);

    /// <summary>The roll, in -180..180.</summary>
    public float OutputInpectorEulers() => Num.SignedAngle(Node.Angles.Z);

    private void LiftOff()
    {
        if (canRunWt)
        {
            jetW -= Time.Delta;
            if (MainRT is { RotarSpeed: < IdleRotor }) MainRT.RotarSpeed += SpinUpStep;
            if (canRunWt) return;
        }

        jetA += Time.Delta;
        Rg.AddLocalForce(Vec.Up * ClimbPerStep, Push.VelocityChange);
        if (MainRT is { RotarSpeed: < FullRotor }) MainRT.RotarSpeed++;
        if (jetA <= Htime + pTime) return;

        (isFlyUp, AIState) = (true, HelicopterAIState.Patrol);
        decoyCtr?.OnFire(isMore: false);
        decoyCtr?.OnFire(isMore: false);
        Get<SemaphoreCtr>()?.ShowOrHide(isPlayer: false);
        Every(1, Search, firstAfter: 1);
    }

    private void SteerToward(Vector3 goal) =>
        TurnToward(Vec.Lerp(Node.Position, goal, Time.Delta * DampingTarget), PitchLead, bankLead: 0);

    private void ClimbOverObstacles()
    {
        if (!isToUp)
        {
            if (!Physics.Ray(Node.Position, Node.Forward, GroundDistance, out _, Layers.Obstacles, skip: Node)) return;
            isToUp = true;
            After(ClimbSeconds, UnLockUp);
        }

        Node.EaseToward(Node.Forward.Flat().Unit() + Vec.Up * ClimbSlope, ClimbRate * Time.Delta);
    }

    /// <summary>The climb is over.</summary>
    private void UnLockUp() => isToUp = false;

    private void WatchRoll()
    {
        if (MathF.Abs(OutputInpectorEulers()) <= SteepRoll)
        {
            if (needFlip) (needFlip, fftTime, flipTime) = (false, RightingTime, RollPatience);
            return;
        }

        needFlip = (flipTime -= RollTimerStep) <= 0;
        if (needFlip && (fftTime -= RollTimerStep) > 0) Node.EaseToward(Node.Forward, RightingRate * Time.Delta);
    }
}
