namespace Flagpoint.Vehicles;

/// <summary>Points a turret: after the look pad for the player, and at a target for the AI.</summary>
public sealed class TurretController : BattleComponent
{
    private const float Gain = 0.5f, ZoomedGain = 0.22f;

    /// <summary>
    /// The AI aims this far above its target's feet: at a soldier's chest, over the wall that he crouches behind.
    /// </summary>
    private const float AimHeight = 1.2f;

    /// <summary>The base may turn all the way round.</summary>
    public bool FreeRt = true;

    /// <summary>A part that would block the gunner's view; hidden while the player drives.</summary>
    [Optional]
    public Node? CarGLS;

    [Optional]
    public Node? target;

    public bool turretActive;

    /// <summary>The point that the AI aims at.</summary>
    public Vector3 lookPos;

    /// <summary>How quickly the player's turret follows the pad.</summary>
    public float RTD = 10;

    /// <summary>The AI's degrees a second.</summary>
    public float turnRate = 30;

    /// <summary>Blocks the player's aiming.</summary>
    public bool CameraDisabled;

    /// <summary>The yaw (x) and pitch (y) that the player has asked for.</summary>
    public Vector2 _LocalRotation;

    /// <summary>The part that yaws, and the part on it that pitches.</summary>
    public Node baseTurret = null!, barrelTurret = null!;

    public bool limitRotation = true;

    /// <summary>Degrees that the base may turn to either side.</summary>
    public float leftLimit = 60, rightLimit = 60;

    /// <summary>The barrel's least and greatest pitch; a negative pitch raises it.</summary>
    public float upLimit = -45, downLimit = 6;

    /// <summary>Who aims it.</summary>
    public Dtype dType;

    /// <summary>The gunner sight is in view.</summary>
    public bool FCam = true;

    /// <summary>As a share of the player's own sensitivity.</summary>
    private static float MouseSensitivity => Battle is { isTankAim: true } ? ZoomedGain : Gain;

    private bool IsAimedByPlayer => turretActive && dType == Dtype.Player && FCam && !CameraDisabled;

    protected override void OnEnabled()
    {
        if (Get<DamageManager>() is not { } dgCtr) return;
        if (dgCtr.dType != Dtype.None) dType = dgCtr.dType;
        if (dType == Dtype.Player) CarGLS?.Hide();
    }

    protected override void OnDisabled() => CarGLS?.Show();

    protected override void OnStep()
    {
        if (IsAimedByPlayer) ReadPad();
        else if (turretActive && dType == Dtype.AI && target.Exists()) Track(target.Position);
    }

    // The sight rides on the turret, so it turns with the frames; turning with the rarer steps would judder.
    protected override void OnFrame()
    {
        if (!IsAimedByPlayer) return;
        baseTurret.Swivel(Rot.Yaw(_LocalRotation.X), Time.Delta * RTD);
        barrelTurret.Swivel(Rot.Euler(_LocalRotation.Y, 0, 0), Time.Delta * RTD);
    }

    private void ReadPad()
    {
        var touchInput = kx_TouchPad.Look(MouseSensitivity);
        var yaw = _LocalRotation.X + touchInput.X;
        _LocalRotation = new(
            FreeRt ? yaw : Num.Clamp(yaw, -leftLimit, rightLimit),
            Num.Clamp(_LocalRotation.Y - touchInput.Y, upLimit, downLimit));
    }

    private void Track(Vector3 position)
    {
        lookPos = position;
        if (position == Vector3.Zero) return;
        lookPos.Y += AimHeight;

        var targetPos1 = Node.PointToLocal(lookPos) - baseTurret.LocalPosition;
        var yaw = targetPos1.Heading();
        var rotationGoal1 = Rot.Yaw(limitRotation && !FreeRt ? Num.Clamp(yaw, -leftLimit, rightLimit) : yaw);
        Turn(baseTurret, rotationGoal1);

        var targetPos = baseTurret.PointToLocal(lookPos) - barrelTurret.LocalPosition;
        var pitch = Num.Atan2(-targetPos.Y, targetPos.XZ().Length());
        var rotationGoal = Rot.Euler(Num.Clamp(pitch, upLimit, downLimit), 0, 0);
        Turn(barrelTurret, rotationGoal);
    }

    private void Turn(Node part, Quaternion goal) =>
        part.LocalRotation = Rot.Approach(part.LocalRotation, goal, turnRate * Time.Delta);
}
