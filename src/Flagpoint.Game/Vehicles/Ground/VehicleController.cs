namespace Dornak.VehiclePhysics;

/// <summary>A tank, an APC or a car, driven by the player's stick or by the AI.</summary>
public sealed partial class VehicleController : BattleComponent
{
    /// <summary>The steering input at the stick's full deflection.</summary>
    public const float StickSteering = 0.4f;

    private const float StickDeadZone = 0.2f, MaxSpin = 10;

    /// <summary>The gunner sight's crosshair; boarding chooses it.</summary>
    [Optional]
    public Node? CrosshairHud;

    /// <summary>Someone is driving it.</summary>
    public bool active;

    public bool isAI;
    public InputStates input = new();
    public Body vehicleRigidbody = null!;

    /// <summary>The camera switcher. An AI vehicle has none.</summary>
    [Optional]
    public CameraChanger? camCtr;

    /// <summary>The weapons.</summary>
    public WeaponController? WPctr;

    public TurretController? turretController;

    /// <summary>The hit points.</summary>
    public DamageManager? dgCtr;

    /// <summary>The AI's cannon is firing, and the body must stay free to take the recoil.</summary>
    public bool Shoting;

    /// <summary>The gunner sight is zoomed in.</summary>
    public bool isAim;

    public bool Active
    {
        get => active;
        set
        {
            if (value == active) return;
            if (value) Activate();
            else Suspend();
        }
    }

    /// <summary>The camera along which the weapons aim.</summary>
    public Camera? NowCam
    {
        set => WPctr?.nowTargetCam = value;
    }

    /// <summary>The player boards or leaves.</summary>
    public void SetOn(bool s)
    {
        Link();
        Active = s;
        if (!s && isAim) Zoom(false);
        if (s) camCtr?.ShowDefaultCam();
        else camCtr?.DisableAllCameras();
        WPctr?.Enabled = s;
        turretController?.turretActive = s;
        turretController?.Enabled = s;
    }

    public void Handbrake(float h) => input.Handbrake = h;

    public void ChangeCamera() => camCtr?.NextCamera();

    /// <summary>Toggles the gunner sight's zoom.</summary>
    public void SetAim()
    {
        if (camCtr is { currentCamera: CameraChanger.SightView }) Zoom(!isAim);
    }

    /// <summary>Toggles the night vision.</summary>
    public void VCNight() => camCtr?.SetN();

    protected override void OnEnabled() => Link();

    protected override void OnStart()
    {
        vehicleRigidbody.MaxAngularSpeed = MaxSpin;
        if (active) Activate();
        else Suspend();
        if (engine is { runOnStartup: true, isRunning: false }) engine.StartEg();
    }

    protected override void OnFrame()
    {
        if (!active || isAI || JoystickTool.Instance is not { } stick) return;
        input.Horizontal = MathF.Abs(stick.Horizontal) > StickDeadZone ? stick.Horizontal * StickSteering : 0;
        input.Vertical = stick.Vertical;
        if (input.Vertical != 0) input.Handbrake = 0;
    }

    // A wreck must not drive on with the torque of its last step.
    protected override void OnDisabled() => Suspend();

    private void Link()
    {
        WPctr ??= Get<WeaponController>();
        turretController ??= Get<TurretController>();
        dgCtr ??= Get<DamageManager>();
        camCtr ??= Get<CameraChanger>();
        vehicleRigidbody ??= Get<Body>()!;
        input.vc = this;
    }

    private void Activate()
    {
        active = true;
        if (engine is { runOnEnable: true, isRunning: false }) engine.StartEg();
        Power(0, brake: 0);
    }

    private void Suspend()
    {
        active = false;
        if (engine is { stopOnDisable: true, isRunning: true }) engine.StopEg();
        Power(0, ParkingBrake);
    }

    private void Zoom(bool zoomed)
    {
        isAim = zoomed;
        Battle?.isTankAim = zoomed;
        camCtr?.SetAim(zoomed);
    }
}
