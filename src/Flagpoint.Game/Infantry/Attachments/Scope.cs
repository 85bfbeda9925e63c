namespace Torvane.Skelmor;

/// <summary>
/// Any sight. Aiming through it may clear its lens, switch on night vision, or open one of the battle's panels.
/// </summary>
public sealed class Scope : ScopeBehaviour
{
    public float AimSensitivity = 2;
    public float multiplierSpread = 0.1f;

    [Optional]
    public Icon? sprite;

    public float swayMultiplier = 1;
    public Vector3 offsetAimingLocation;
    public Vector3 offsetAimingRotation;
    public float fieldOfViewMultiplierAim = 0.9f;
    public float fieldOfViewMultiplierAimWeapon = 0.7f;

    /// <summary>Which of the models on and below its node is the lens.</summary>
    public int materialIndex = 3;

    /// <summary>The lens's tint while nobody looks through it.</summary>
    public Color materialHidden = Color.Black;

    /// <summary>The night vision that aiming switches on; by default the one on its own node.</summary>
    [Optional]
    public NightVisionEffect? nv;

    /// <summary>The javelin's sight.</summary>
    public bool isJv;

    /// <summary>The anti-air missile's sight.</summary>
    public bool isJDC;

    /// <summary>The charge weapon's sight.</summary>
    public bool isDC;

    /// <summary>A flip-up sight.</summary>
    public bool isSpr;

    /// <summary>Hidden while aiming through one of the four special sights.</summary>
    [Optional]
    public Node? Jobj;

    /// <summary>Shown in its place, for the charge weapon and the flip-up sight.</summary>
    [Optional]
    public Node? FlipJobj;

    /// <summary>The lens.</summary>
    private ModelView? meshRenderer;

    private Color materialDefault;

    /// <summary>The charge weapon's bar.</summary>
    private DCLib? dclib;

    private bool hasLitNightVision;

    public override float GetAimMouseSensitivity() => AimSensitivity;

    public override float GetMultiplierSpread() => multiplierSpread;

    public override Vector3 GetOffsetAimingLocation() => offsetAimingLocation;

    public override Vector3 GetOffsetAimingRotation() => offsetAimingRotation;

    public override float GetFieldOfViewMultiplierAim() => fieldOfViewMultiplierAim;

    public override float GetFieldOfViewMultiplierAimWeapon() => fieldOfViewMultiplierAimWeapon;

    public override Icon? GetSprite() => sprite;

    public override float GetSwayMultiplier() => swayMultiplier;

    public override void OnAim() => SetAimed(true);

    public override void OnAimStop() => SetAimed(false);

    protected override void OnWake()
    {
        meshRenderer = Node.AllBelow<ModelView>().ElementAtOrDefault(materialIndex);
        materialDefault = meshRenderer?.Tint ?? default;
    }

    protected override void OnStart()
    {
        nv ??= Get<NightVisionEffect>();
        OnAimStop();
    }

    private void SetAimed(bool isAimed)
    {
        var isPlain = !(isJv || isJDC || isDC || isSpr);
        if (isPlain && meshRenderer is null) return;

        if (isPlain) meshRenderer!.Tint = isAimed ? materialDefault : materialHidden;
        else Jobj?.Show(!isAimed);

        SwitchNightVision(isAimed);
        if (isDC || isSpr) FlipJobj?.Show(isAimed);
        if (isDC) (dclib = dclib.Live() ?? Scene.Single<DCLib>())?.ShowDCUI(isAimed);
        if (Battle is not { } battle) return;

        if (isJDC) battle.InitJDC(isAimed ? SightState.Seeking : SightState.Off);
        if (!isJv) return;
        battle.ShowJUI(isAimed);
        battle.SAimBtn?.Show(!isAimed);
    }

    /// <summary>Leaves it alone if the soldier had it on already.</summary>
    private void SwitchNightVision(bool isOn)
    {
        if (isOn ? nv is not { Enabled: false } : !hasLitNightVision) return;

        hasLitNightVision = isOn;
        NightVision.Switch(nv, isOn);
    }
}
