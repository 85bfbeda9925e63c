namespace Flagpoint.Vehicles;

/// <summary>The gunship. It takes off and circles by itself, while the player works its cameras and guns.</summary>
public sealed partial class AC130 : RouteFlyer
{
    public const float FullSpin = 2;

    private const float SpinUpStep = 0.02f, SpinUpSeconds = 0.1f, BlurAbove = 1, DegreesPerSpin = 600;

    /// <summary>The panel flatters it, to read like the aircraft that it stands for.</summary>
    private const float ShownSpeedFactor = 40, ShownHeightFactor = 5;

    /// <summary>The propellers' speed, from 0 to <see cref="FullSpin"/>.</summary>
    public float tmpRtSpeed;

    /// <summary>The propellers, which turn about x; their blurred discs; their blades.</summary>
    public List<Node> LXJs = [], LXJEfs = [], LXJ = [];

    /// <summary>The hit points.</summary>
    [Optional]
    public DamageManager? dgCtr;

    /// <summary>The navigation lights.</summary>
    private SemaphoreCtr? lCtr;

    /// <summary>The flares.</summary>
    private DecoyCtr? dCtr;

    /// <summary>The discs are shown in place of the blades.</summary>
    private bool showed;

    /// <summary>It has taken its side's tag.</summary>
    private bool taged;

    private (int Speed, int Height)? readouts;

    protected override float BaseSpeed => 10;

    /// <summary>Switches the navigation lights.</summary>
    public void ACLight() => lCtr?.ShowOrHide(isPlayer: true);

    /// <summary>Throws flares.</summary>
    public void ACDf() => dCtr?.OnFire(isMore: true);

    protected override void OnEnabled()
    {
        dgCtr ??= Get<DamageManager>();
        (lCtr, dCtr) = (Get<SemaphoreCtr>(), Get<DecoyCtr>());
        TakeFirstSeat();
        LearnRoute(Scene.First<AC130FlyPoints>());
        if (AC130Point.Count > 0) Restart(SpinUp);
        readouts = null;
        Battle?.ACSpeedText?.Text = "-- KM/h";
        Battle?.ACHvalText?.Text = "-- ft";
    }

    protected override void OnFrame()
    {
        TurnPropellers();
        if (!HasSettled()) return;

        ShowReadouts();
        if (!PassPoint(AC130FlyPoints.OrbitStart)) return;

        if (nextPoint!.Name == AC130FlyPoints.Airborne && Rg.IsKinematic) (Rg.IsKinematic, Rg.HasGravity) = (false, true);
        if (nextPoint.Name == AC130FlyPoints.InBattle && !taged) (Node.Tag, taged) = (Tags.USAirVehicles, true);
    }

    private IEnumerator<Wait> SpinUp()
    {
        while (tmpRtSpeed < FullSpin)
        {
            yield return Wait.Seconds(SpinUpSeconds);
            tmpRtSpeed = Num.Approach(tmpRtSpeed, FullSpin, SpinUpStep);
        }
        GetNextPoint();
    }

    private void TurnPropellers()
    {
        foreach (var propeller in LXJs) propeller.Turn(DegreesPerSpin * tmpRtSpeed * Time.Delta, 0, 0);
        if (showed == (tmpRtSpeed > BlurAbove)) return;

        showed = !showed;
        foreach (var disc in LXJEfs) disc.Show(showed);
        foreach (var blades in LXJ) blades.Show(!showed);
    }

    private void ShowReadouts()
    {
        var now = (Speed: (int)(Rg.Speed * ShownSpeedFactor), Height: (int)(Node.Position.Y * ShownHeightFactor));
        if (now.Speed != readouts?.Speed) Battle?.ACSpeedText?.Text = $"{now.Speed} KM/h";
        if (now.Height != readouts?.Height) Battle?.ACHvalText?.Text = $"{now.Height} ft";
        readouts = now;
    }
}
