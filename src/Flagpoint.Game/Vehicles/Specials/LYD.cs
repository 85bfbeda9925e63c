namespace Flagpoint.Vehicles;

/// <summary>A loitering munition. Enabling it launches it; the player then steers it, marks a target and sends it down.</summary>
public sealed partial class LYD : BattleComponent
{
    /// <summary>The launch's waits: for the chase view, for the catapult, and for the controls.</summary>
    private const float ViewDelay = 1, ThrowDelay = 0.3f, ControlDelay = 0.5f;

    private const float ThrowImpulse = 22;
    private const float YawPerStep = 0.6f, PitchPerStep = 0.3f, SteepestPitch = 60, DiveRate = 20;
    private const float FullBank = 25, BankPerStep = 1.5f;

    /// <summary>From its target: where the camera stays behind, and where it bursts.</summary>
    private const float WatchMetres = 30, BurstMetres = 5;

    private const int BlastForce = 10;

    /// <summary>Its speed, once multiplied by the physics step.</summary>
    public float Speed;

    /// <summary>A marked soldier, ground vehicle or spot.</summary>
    [Optional]
    public Node? Target;

    /// <summary>The explosion.</summary>
    public Template? BomEf;

    /// <summary>The soldier who launched it.</summary>
    [Optional]
    public Node? Owner;

    public int DamageVal = 2000, ExplosionRadius = 20;

    /// <summary>The kind of damage.</summary>
    public kx_TouchHelper.OpDamage dfType;

    /// <summary>The propeller.</summary>
    public RotorController? rtCtr;

    /// <summary>The launch is over, and it answers the stick.</summary>
    public bool isRun;

    private readonly TargetPicker picker = new("LYD-MK", IsOnTheGround, jitter: (-20, 4));

    /// <summary>The rigid body.</summary>
    private Body Rg = null!;

    private BoxCollider box = null!;
    private Pose onRail;

    /// <summary>The Euler angles that the stick has steered it to.</summary>
    private Vector3 tmp;

    /// <summary>It has exploded.</summary>
    private bool isBom;

    /// <summary>The same angle in -180..180.</summary>
    public static float CheckAngle(float value) => Num.SignedAngle(value);

    /// <summary>Explodes.</summary>
    /// <param name="needShowCam">The view changes to the camera that stayed behind.</param>
    public void IsBom(bool needShowCam)
    {
        if (isBom || BomEf is null || Battle is not { } battle) return;

        isBom = true;
        if (needShowCam) ShowView(firstPerson: true);
        if (BomEf.Spawn(Node.Position, Node.Rotation).Get<ExplodeDamage>() is { } blast)
        {
            (blast.TrelkaActor, blast.ownerName, blast.Relationship) = (Owner.Live(), Names.Player, battle.PlayerTeam);
            (blast.Damage, blast.ExplodeRange, blast.ExplodeForce) = (DamageVal, ExplosionRadius, BlastForce);
            blast.dfType = Enum.GetName(dfType) ?? "";
            blast.InitStart();
        }
        battle.LYDAttack = false;
        EndCountdown();
        Node.Destroy();
    }

    protected override void OnWake() => (Rg, box, onRail) = (Get<Body>()!, Get<BoxCollider>()!, Node.LocalPose);

    protected override void OnEnabled()
    {
        Fcam.Node.Show();
        Run(Launch);
    }

    protected override void OnFrame()
    {
        if (Battle is not { } battle || !Fcam.Exists()) return;

        if (picker.Pick(Fcam, battle.LYDTouchZone) is { } marked)
        {
            Target = marked;
            battle.LYDLockUI?.Node.Show();
            battle.LYDCimg?.Enabled = false;
            battle.LYDText?.Hide();
        }
        if (Target.Exists()) picker.Follow(Target, Fcam, battle.LYDLockUI);
    }

    protected override void OnStep()
    {
        if (!isRun || isBom) return;

        if (Battle is not { LYDAttack: true }) Steer();
        else if (Target.Exists()) Dive(Target);
        Rg.Velocity = Node.Forward * Speed * Time.Delta;
        if (Battle is { } battle) WatchBoundary(battle);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (Target.Exists() || other.IsTrigger) return;

        DetachCamera();
        IsBom(needShowCam: true);
    }

    protected override void OnDisabled()
    {
        EndCountdown();
        box.Enabled = false;
        PutViewsAway();
        if (!isRun) AbortLaunch();
    }

    protected override void OnDestroyed() => picker.Clear();

    private static bool IsOnTheGround(DamageManager unit) =>
        unit.vType is not (VType.Jet or VType.Helicopter or VType.AC130 or VType.UAV);

    private IEnumerator<Wait> Launch()
    {
        yield return Wait.Seconds(ViewDelay);
        OnSetCam();

        yield return Wait.Seconds(ThrowDelay);
        Rg.IsKinematic = false;
        Rg.AddForce(Node.Forward * ThrowImpulse, Push.Impulse);
        rtCtr?.Enabled = true;

        yield return Wait.Seconds(ControlDelay);
        (isRun, box.Enabled, tmp) = (true, true, Node.LocalAngles with { X = CheckAngle(Node.LocalAngles.X) });
    }

    /// <summary>Left to go on, the launch would take the view from a player who is on foot again.</summary>
    private void AbortLaunch()
    {
        Stop(Launch);
        (Rg.IsKinematic, Node.LocalPose) = (true, onRail);
        rtCtr?.Enabled = false;
    }

    private void Steer()
    {
        if (JoystickTool.Instance is not { } stick) return;

        tmp.Y += YawPerStep * stick.Horizontal;
        tmp.X = Num.Clamp(tmp.X + PitchPerStep * stick.Vertical, -SteepestPitch, SteepestPitch);

        // It banks into a turn, so that a turn shows at once, in the horizon of either view.
        tmp.Z = Num.Approach(tmp.Z, stick.Horizontal * FullBank, BankPerStep);
        Node.LocalAngles = tmp;
    }

    private void Dive(Node target)
    {
        Node.TurnToward(target.Position - Node.Position, Time.Delta * DiveRate);
        var distance = Node.DistanceTo(target);
        if (distance < WatchMetres) DetachCamera();
        if (distance < BurstMetres) IsBom(needShowCam: true);
    }
}
