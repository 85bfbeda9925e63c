namespace Flagpoint.Vehicles;

public sealed partial class AirplaneController
{
    /// <summary>How far the wheels move up when the gear is in: out of the ground's reach.</summary>
    private const float StowedMetres = 3;

    /// <summary>The gear's legs: the nose leg, then the main legs.</summary>
    public List<Node> wheelsSupport = [];

    public TakeOff StartRun = TakeOff.Runway;

    /// <summary>The catapult pushes for a frame to every physics step in <c>Ctime</c>, at <c>Cspeed</c>.</summary>
    public float Ctime = 3, Cspeed = 50;

    /// <summary>The gear is down.</summary>
    public bool wheelShow = true;

    /// <summary>The gear is moving.</summary>
    private bool RunSet;

    /// <summary>Where the wheels are with the gear down.</summary>
    private Vector3 oldWPos;

    private bool isCatapultRun;

    /// <summary>Raises or lowers the gear, unless it is moving already.</summary>
    public void SetWheelShowOrHide()
    {
        if (RunSet) return;
        wheelShow = !wheelShow;
        if (wheelsSupport.Count > 0) Run(CycleGear);
    }

    /// <summary>Fires catapult <paramref name="d"/>. It carries the jet forward, but gives it no speed.</summary>
    public void Run(int d)
    {
        if (isCatapultRun) return;
        Run(Catapult, d);
        Scene.First<CatapultJetCtr>()?.Run(d);
    }

    private IEnumerator<Wait> Catapult(int catapult)
    {
        isCatapultRun = true;
        for (var frames = MathF.Round(Ctime / Clock.StepSeconds); frames > 0; frames--)
        {
            yield return Wait.Seconds(Clock.TickSeconds);
            if (catapult == 1) Node.Shift(Vec.Forward * Cspeed * Time.Delta);
        }

        isCatapultRun = false;
    }

    private IEnumerator<Wait> CycleGear()
    {
        RunSet = true;
        foreach (var wait in LandingGear.Cycle(wheelsSupport, down: wheelShow)) yield return wait;

        RunSet = false;
        Battle?.landinggearIcon?.Color = wheelShow ? Color.Green : Color.White;
        if (wheels is not [{ Node.Parent: { } carriage }, ..]) yield break;

        if (!wheelShow) oldWPos = carriage.LocalPosition;
        carriage.LocalPosition = wheelShow ? oldWPos : oldWPos + Vec.Up * StowedMetres;
    }
}
