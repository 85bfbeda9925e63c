namespace Flagpoint.Battle;

// The buttons of aircraft, ground vehicles and emplacements: each sets a flag, or passes the press on.
public sealed partial class kx_TouchHelper
{
    private const float ThrottlePercent = 50;

    /// <summary>The rudder: -1, 0 or 1.</summary>
    public float Horizontal;

    /// <summary>The throttle, 0..2.</summary>
    public float Vertical;

    /// <summary>The vehicle's fire button is held.</summary>
    public bool VCFireDown;

    /// <summary>The gunner's sight is zoomed in.</summary>
    public bool isTankAim;

    /// <summary>The player's cannon is recoiling.</summary>
    public bool Shoting;

    /// <summary>This and the next four are the parts of the boarded aircraft.</summary>
    public AirplaneController? airplaneCtr { get => field.Live(); set; }

    public HelicopterController? helicopterCtr { get => field.Live(); set; }

    public WeaponController? weaponCtr { get => field.Live(); set; }

    public DecoyCtr? decoyCtr { get => field.Live(); set; }

    public SemaphoreCtr? semaphoreCtr { get => field.Live(); set; }

    /// <summary>The throttle readout of the aircraft HUD.</summary>
    public PowerArrowIndicator? pwUI { get => field.Live(); set; }

    /// <summary>The emplacement at hand.</summary>
    public StaticWP? sWP { get => field.Live(); set; }

    /// <summary>Points the aircraft buttons at the parts of the boarded aircraft, or with null at nothing.</summary>
    public void RegisterAircraft(Node? aircraft)
    {
        (airplaneCtr, helicopterCtr) = (aircraft?.Get<AirplaneController>(), aircraft?.Get<HelicopterController>());
        (weaponCtr, decoyCtr) = (aircraft?.Get<WeaponController>(), aircraft?.Get<DecoyCtr>());
        semaphoreCtr = aircraft?.Get<SemaphoreCtr>();
        WheelSupportBtn?.Show(airplaneCtr is not null);
        if (aircraft is null) return;

        ShowCtrUI(false, ControlPanel.Ground);
        ShowCtrUI(false, ControlPanel.Soldier);
    }

    /// <param name="s">1 left, 2 right, 0 neither.</param>
    public void OnLeftAndRight(int s) => Horizontal = s switch { 1 => -1, 2 => 1, _ => 0 };

    /// <summary>The throttle slider.</summary>
    public void OnPowerSet(Slider sd)
    {
        Vertical = sd.Value;
        ShowThrottleOn(pwUI);
        if (helicopterCtr?.dgCtr?.vType == VType.Helicopter) helicopterCtr.Get<CameraChanger>()?.SetAdEf(Vertical);
    }

    /// <summary>Makes this the throttle's readout, and brings it up to date.</summary>
    public void ShowThrottleOn(PowerArrowIndicator? readout)
    {
        pwUI = readout;
        readout?.setValue((int)(Vertical * ThrottlePercent));
    }

    public void OnFireDown(bool s) => VCFireDown = s;

    public void OnChangeWeapon() => weaponCtr?.SwitchWeapon();

    /// <summary>The navigation lights.</summary>
    public void OnShowOrHideSemaphore() => semaphoreCtr?.ShowOrHide(isPlayer: true);

    /// <summary>The flares.</summary>
    public void OnShowOrHideDecoy() => decoyCtr?.OnFire(isMore: false);

    public void OnShowOrHideLandingGear() => airplaneCtr?.SetWheelShowOrHide();

    public void OnChangeCamera()
    {
        airplaneCtr?.Get<CameraChanger>()?.NextCamera();
        helicopterCtr?.Get<CameraChanger>()?.NextCamera();
    }

    public void OnAirChangeNight()
    {
        airplaneCtr?.Get<CameraChanger>()?.SetN();
        helicopterCtr?.Get<CameraChanger>()?.SetN();
    }

    /// <summary>The top-down view.</summary>
    public void OnTD()
    {
        if (dvDg?.Get<CameraChanger>() is { isUseTDcam: true } cameras) cameras.SetTDCam(true);
    }

    /// <summary>The wheel brake.</summary>
    public void JetStop(bool s) => airplaneCtr?.StopAir(s);

    /// <summary>The ground vehicle's fire button.</summary>
    public void VCFire(bool s) => VCFireDown = s;

    /// <summary>The handbrake.</summary>
    public void VCStop(float h) => vcCtr?.Handbrake(h);

    /// <summary>Its next view.</summary>
    public void VCCamera() => vcCtr?.ChangeCamera();

    /// <summary>The ground vehicle's next weapon.</summary>
    public void VCWp() => vcCtr?.WPctr?.SwitchWeapon();

    /// <summary>Its night vision.</summary>
    public void VCNight() => vcCtr?.VCNight();

    /// <summary>Its sight's zoom.</summary>
    public void VCAim() => vcCtr?.SetAim();

    /// <summary>The emplacement's fire button.</summary>
    public void AStaticWPFire(bool s) => sWP?.isFire = s;

    /// <summary>The emplacement's night vision.</summary>
    public void AStaticNv() => sWP?.AStaticNv();

    /// <summary>The emplacement's zoom.</summary>
    public void AStaticAim() => sWP?.AStaticAim();

    /// <summary>Mans the emplacement at hand.</summary>
    public void AUseWP()
    {
        if (playerCtr?.Node.IsDead() != true) sWP?.OnUse();
    }

    /// <summary>Leaves the emplacement.</summary>
    public void AExitWP() => sWP?.OnExit();
}
