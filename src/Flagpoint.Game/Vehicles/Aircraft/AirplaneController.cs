namespace Flagpoint.Vehicles;

/// <summary>The player's hands on a jet: stick and rudder to the flaps, throttle to the engine and the wheels.</summary>
public sealed partial class AirplaneController : BattleComponent
{
    private const float TorquePerThrottle = 500, IdleThrottle = 0.1f;
    private const float RollingBrake = 200, BrakeEasing = 100, FullBrake = 100000;
    private const float BrakeDragStep = 0.002f, MaxBrakeDrag = 1, BrakeDragPitch = 15;
    private const float RudderKick = 10;

    /// <summary>The drone is flying itself, and this controller rests.</summary>
    public bool isMQ;

    public List<AeroSurface> controlSurfaces = [];
    public List<Wheel> wheels = [];

    /// <summary>Radians of flap for a full input.</summary>
    public float rollControlSensitivity = 0.2f, pitchControlSensitivity = 0.2f, yawControlSensitivity = 0.2f;

    public float Pitch, Yaw, Roll, Flap;
    public float thrustPercent;

    /// <summary>The hit points.</summary>
    [Optional]
    public DamageManager? dgCtr;

    /// <summary>The camera switcher.</summary>
    [Optional]
    public CameraChanger? camCtr;

    public bool isPlayer;

    /// <summary>The wheel brake is held.</summary>
    public bool isStop;

    private AircraftPhysics aircraftPhysics = null!;

    /// <summary>The rigid body.</summary>
    private Body rb = null!;

    /// <param name="s">False hands the aircraft over to the drone's autopilot; true takes it back.</param>
    public void SetOff(bool s) => (aircraftPhysics.Enabled, isMQ) = (s, !s);

    /// <summary>Holds or releases the wheel brake.</summary>
    public void StopAir(bool s)
    {
        isStop = s;
        if (!s) rb.Drag = 0;
    }

    protected override void OnWake() => (aircraftPhysics, rb) = (Get<AircraftPhysics>()!, Get<Body>()!);

    protected override void OnEnabled()
    {
        dgCtr = Get<DamageManager>();
        isPlayer = dgCtr is not null && dgCtr == Battle?.dvDg;
        if (isPlayer) Battle?.RegisterAircraft(Node);

        // A brake that was held while leaving never heard of its release.
        if (isStop) StopAir(false);
    }

    protected override void OnDisabled()
    {
        isPlayer = false;
        camCtr?.hud.Live()?.Hide();
        foreach (var wheel in wheels) wheel.MotorTorque = 0;
        if (Battle is { } battle && battle.airplaneCtr == this) battle.RegisterAircraft(null);
    }

    protected override void OnFrame()
    {
        if (isMQ) return;
        if (isPlayer && Battle is { } battle)
        {
            (Pitch, Roll) = (JoystickTool.Instance?.Vertical ?? 0, JoystickTool.Instance?.Horizontal ?? 0);
            (Yaw, thrustPercent) = (-battle.Horizontal, battle.Vertical);
        }

        if (StartRun != TakeOff.Catapult || thrustPercent <= 0) return;
        StartRun = TakeOff.Runway;
        Run(1);
    }

    protected override void OnStep()
    {
        if (isMQ) return;
        if (wheelShow && isStop) Brake();
        else if (wheelShow) Taxi();

        SetControlSurfecesAngles();
        aircraftPhysics.SetThrustPercent(thrustPercent);
        Yaw *= RudderKick;
    }

    private void Taxi()
    {
        var motor = TorquePerThrottle * thrustPercent;
        SetWheels(motor, brake: thrustPercent < IdleThrottle ? motor : RollingBrake - BrakeEasing * thrustPercent);
    }

    private void Brake()
    {
        if (Node.LocalAngles.X > BrakeDragPitch) rb.Drag = 0;
        else if (rb.Drag < MaxBrakeDrag) rb.Drag += BrakeDragStep;
        SetWheels(motor: 0, FullBrake);
    }

    private void SetWheels(float motor, float brake)
    {
        foreach (var wheel in wheels) (wheel.MotorTorque, wheel.BrakeTorque) = (motor, brake);
    }

    private void SetControlSurfecesAngles()
    {
        foreach (var surface in controlSurfaces)
        {
            if (surface.IsControlSurface) surface.SetFlapAngle(Deflection(surface.InputType) * surface.InputMultiplyer);
        }
    }

    private float Deflection(ControlInputType input) => input switch
    {
        ControlInputType.Pitch => pitchControlSensitivity * Pitch,
        ControlInputType.Yaw => yawControlSensitivity * Yaw,
        ControlInputType.Roll => rollControlSensitivity * Roll,
        _ => Flap,
    };
}
