namespace Flagpoint.Ai;

/// <summary>The crew of an AI ground vehicle: it drives from halt to halt, and fights only while it stands.</summary>
public sealed partial class VCAI : Component
{
    private const float ArrivalMetres = 5;

    /// <summary>Times the frame time, it is the throttle, and the steering for each metre that the halt lies aside.</summary>
    private const float DriveGain = 10;

    private const int ShortestHaltSeconds = 3, LongestHaltSeconds = 8;

    public VCType vcType;

    /// <summary>The root of its halts; the spawner gives it.</summary>
    [Optional]
    public Node? PNode;

    public List<GroundAIPath> paths = [];

    /// <summary>The halt that it is driving to, or standing at.</summary>
    [Optional]
    public GroundAIPath? nowPath;

    /// <summary>The turret.</summary>
    public TurretController rtCtr = null!;

    /// <summary>The drive.</summary>
    private VehicleController vcCtr = null!;

    /// <summary>The hit points.</summary>
    private DamageManager dgCtr = null!;

    /// <summary>The weapons.</summary>
    private WeaponController WPctr = null!;

    /// <summary>Its <see cref="Side"/>.</summary>
    private int AITeam;

    /// <summary>When it moves on from this halt, and whether that has been drawn yet.</summary>
    private float nextNewPoint;
    private bool isSetNew;

    protected override void OnWake()
    {
        (vcCtr, dgCtr) = (Get<VehicleController>()!, Get<DamageManager>()!);
        (WPctr, rtCtr) = (Get<WeaponController>()!, Get<TurretController>()!);
    }

    protected override void OnStart()
    {
        AITeam = dgCtr.vTeam;
        After(Rng.Int(2, 4), InitPath);
    }

    protected override void OnFrame()
    {
        if (nowPath is null || Time.Delta == 0) return;
        var way = nowPath.Node.Position - Node.Position;
        var isAtHalt = way.Length() <= ArrivalMetres;

        // It fires only while it stands, so it stops on its way for a target in sight as it would at a halt.
        if (!isAtHalt && !(rtCtr.target.Live() is { } target && IsInSight(target)))
        {
            vcCtr.Handbrake(0);
            var steer = Vector3.Cross(Node.Forward, way).Y * Time.Delta * DriveGain;
            (vcCtr.input.Vertical, vcCtr.input.Horizontal) = GoRound(way, Time.Delta * DriveGain, steer);
            return;
        }

        KeepHeadway();
        vcCtr.input.Vertical = 0;
        vcCtr.Handbrake(1);
        if (rtCtr.target.Exists() && Time.Now > nextFire) FireIfClear(rtCtr.target);
        if (isAtHalt) MoveOnInTime(nowPath);
    }

    protected override void OnDisabled() => WPctr.Enabled = rtCtr.Enabled = false;

    private void InitPath()
    {
        if (PNode is not null) paths = PNode.AllBelow<GroundAIPath>();
        if (paths.Count == 0 || Node.IsDead()) return;
        nowPath = paths[0];
        vcCtr.isAI = vcCtr.Active = true;
        rtCtr.turretActive = WPctr.Enabled = rtCtr.Enabled = true;
        Run(ScanForTargets);
    }

    private void MoveOnInTime(GroundAIPath halt)
    {
        if (halt.isEnd) return;
        if (!isSetNew) (nextNewPoint, isSetNew) = (Time.Now + Rng.Int(ShortestHaltSeconds, LongestHaltSeconds), true);

        // It fires only while it stands, so it does not drive off from a fight; a target out of sight is soon dropped.
        if (Time.Now > nextNewPoint && !rtCtr.target.Exists()) (nowPath, isSetNew) = (Rng.Pick(halt.RdPoint) ?? halt, false);
    }
}
