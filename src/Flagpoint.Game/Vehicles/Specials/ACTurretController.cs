namespace Flagpoint.Vehicles;

/// <summary>A mount that the look pad turns: a gun of the gunship, or the drone's weapon camera.</summary>
public sealed class ACTurretController : BattleComponent
{
    private const float PlainSensitivity = 0.5f, ZoomedSensitivity = 0.25f;
    private const float DegreesOfViewPerRate = 6;

    public required Node baseTurret;

    /// <summary>The yaw (x) and the pitch (y) that it is turning to.</summary>
    public Vector3 _LocalRotation;

    public float leftLimit = -25, rightLimit = 25, upLimit = -45, downLimit = 6;

    /// <summary>How quickly it follows.</summary>
    public float OrbitDampening = 10;

    /// <summary>It turns all the way round.</summary>
    public bool isUAV;

    private bool _turretActive;

    public bool turretActive
    {
        get => _turretActive;
        set => Enabled = _turretActive = value;
    }

    /// <summary>As a share of the player's own sensitivity.</summary>
    private static float MouseSensitivity => Battle is { isTankAim: true } ? ZoomedSensitivity : PlainSensitivity;

    /// <summary>Makes it follow the more slowly, the narrower the field of view <paramref name="v"/> is.</summary>
    public void SetORB(float v) => OrbitDampening = v / DegreesOfViewPerRate;

    protected override void OnFrame()
    {
        if (turretActive) NewRt();
    }

    /// <summary>Takes in the pad's motion, and turns after it.</summary>
    private void NewRt()
    {
        var touchInput = kx_TouchPad.Look(MouseSensitivity);
        if (touchInput != Vector2.Zero)
        {
            var yaw = _LocalRotation.X + touchInput.X;
            _LocalRotation.X = isUAV ? yaw : Num.Clamp(yaw, leftLimit, rightLimit);
            _LocalRotation.Y = Num.Clamp(_LocalRotation.Y - touchInput.Y, upLimit, downLimit);
        }
        var wanted = Rot.Euler(_LocalRotation.Y, _LocalRotation.X, 0);
        baseTurret.Swivel(wanted, Time.Delta * OrbitDampening);
    }
}
