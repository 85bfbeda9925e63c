namespace Flagpoint.Vehicles;

/// <summary>The player's hands on a helicopter. It is enabled at the first boarding, and the rotor turns from then on.</summary>
public sealed class HelicopterController : Helicopter
{
    /// <summary>An empty helicopter this near the ground has landed.</summary>
    private const float LandedHeight = 0.5f;

    /// <summary>The gains of the stick on roll and pitch, and of the rudder buttons on yaw.</summary>
    public float Hj = 1, Vj = 1, Yj = 0.5f;

    /// <summary>The running engine's exhaust and downwash.</summary>
    public Node? EnginEf;

    /// <summary>The camera switcher.</summary>
    [Optional]
    public CameraChanger? camCtr;

    /// <summary>It is registered as the player's aircraft.</summary>
    public bool isPlayer;

    /// <summary>The player is aboard. It stays enabled when he leaves, so this is what registers it again.</summary>
    public bool isDriver
    {
        get;
        set
        {
            field = value;
            if (value) Register();
            else Unregister();
        }
    }

    private bool HasLanded =>
        Physics.Ray(Node.Position + Vec.Up, Vec.Down, 1 + LandedHeight, out _, Layers.Obstacles, skip: Node);

    protected override void OnEnabled() => Register();

    protected override void OnDisabled() => Unregister();

    protected override void OnStep()
    {
        base.OnStep();

        // Even a closed throttle carries most of its weight, so it would skate away if it went on flying.
        if (isPlayer || !HasLanded) Fly(PlayerHelicopterInput(), RotorTilt, isAssisted: true);
    }

    private RotorControls PlayerHelicopterInput()
    {
        var controls = isPlayer ? RotorControls.OfPlayer(Yj, Hj, Vj) : new(0, RotorControls.CollectiveAt(0), 0, 0);
        return IsShotDown ? RotorControls.DeadRotor(controls.Pitch) : controls;
    }

    private void Register()
    {
        dgCtr = Get<DamageManager>();
        var battle = Battle;
        isPlayer = dgCtr is not null && dgCtr == battle?.dvDg;
        if (!isPlayer || battle is null) return;

        EnginEf?.Show();
        battle.RegisterAircraft(Node);
        battle.ShowCtrUI(true, ControlPanel.Aircraft);
    }

    private void Unregister()
    {
        isPlayer = false;
        if (Battle is { } battle && battle.helicopterCtr == this) battle.RegisterAircraft(null);
    }
}
