namespace Flagpoint.Ai;

// Every take-off runs both the runway's step and the catapult's, on one clock: so it moves by both speeds, and that
// clock runs double.
public sealed partial class FlightSystem
{
    private const float SpeedStep = 0.2f, WaitBeforeRun = 2;

    /// <summary>
    /// The run's speed starts from the first, rises to its kind's limit, and off a catapult falls again to the last.
    /// </summary>
    private const float RunSpeed = 30, RunwayLimit = 70, CatapultLimit = 60, CoastSpeed = 20;

    /// <summary>The gear's legs: the nose leg, then the main legs.</summary>
    public List<Node> wheelsSupport = [];

    public TakeOff StartRun = TakeOff.Runway;

    /// <summary>While it rotates: the pitch and the upward speed that each step adds.</summary>
    public float toX = -0.2f, toTop = 0.1f;

    /// <summary>The lengths of the rotation, of the catapult's run and of the runway's.</summary>
    public float pTime = 3, Ctime = 3, Htime = 4;

    /// <summary>The speeds of the catapult's run and of the runway's.</summary>
    public float Cspeed = 50, Hspeed = 30;

    /// <summary>The wait before the run, the time into the run, and the time at which it ends.</summary>
    private float jetW, jetA, AllTime;

    /// <summary>The gear is down; it is moving.</summary>
    private bool wheelShow = true, RunSet;

    /// <summary>It is waiting for its run.</summary>
    private bool canRunWt => jetW >= 0;

    /// <summary>It is on its run.</summary>
    private bool canFly => !canRunWt && !isFlyUp;

    /// <summary>Sets up a take-off from a runway.</summary>
    public void SliderRun() => (jetW, jetA, AllTime) = (WaitBeforeRun, 0, Htime + pTime);

    /// <summary>Sets up a take-off from a catapult.</summary>
    public void CatapultRun() => (jetW, jetA, AllTime) = (WaitBeforeRun, 0, Ctime + pTime);

    /// <summary>Raises or lowers the gear, unless it is moving already.</summary>
    public void SetWheelShowOrHide()
    {
        if (RunSet) return;
        wheelShow = !wheelShow;
        if (wheelsSupport.Count > 0) Run(CycleGear);
    }

    private void RunwayStep()
    {
        if (!AdvanceClock()) return;
        if (jetA < Htime) Hspeed = Num.Clamp(Hspeed + SpeedStep, RunSpeed, RunwayLimit);
        Roll(Hspeed, rotatesAfter: Htime);
    }

    private void CatapultStep()
    {
        if (!AdvanceClock()) return;
        Cspeed = jetA < Ctime
            ? Num.Clamp(Cspeed + SpeedStep, RunSpeed, CatapultLimit)
            : Num.Clamp(Cspeed - SpeedStep, CoastSpeed, RunSpeed);
        Roll(Cspeed, rotatesAfter: Ctime);
    }

    /// <returns>Whether the jet is on its run.</returns>
    private bool AdvanceClock()
    {
        if (canRunWt) jetW -= Time.Delta;
        if (!canFly) return false;
        jetA += Time.Delta;
        return true;
    }

    private void Roll(float speed, float rotatesAfter)
    {
        if (jetA > rotatesAfter && jetA < AllTime)
        {
            Node.Turn(toX, 0, 0);
            Rg.AddForce(Node.Up * toTop, Push.VelocityChange);
        }

        Node.Shift(Vec.Forward * speed * Time.Delta);
        if (jetA <= AllTime) return;

        isFlyUp = true;
        SetWheelShowOrHide();
    }

    private IEnumerator<Wait> CycleGear()
    {
        RunSet = true;
        foreach (var wait in LandingGear.Cycle(wheelsSupport, down: wheelShow)) yield return wait;
        RunSet = false;
    }
}
