namespace Dornak.VehiclePhysics;

// What only aircraft have: the HUD, the sound inside and out, and the top-down view.
public sealed partial class CameraChanger
{
    /// <summary>The engine as it is heard inside, and outside.</summary>
    [Optional]
    public Speaker? insideEf, outEf;

    /// <summary>The lock-on sounds, silenced with the cameras.</summary>
    [Optional]
    public Speaker? startLock, endLock;

    /// <summary>The aircraft HUD.</summary>
    [Optional]
    public Template? JetHUDObj;

    /// <summary>Its copy of the HUD, made when the cockpit is first seen.</summary>
    [Optional]
    public Node? hud;

    /// <summary>It has a top-down view.</summary>
    public bool isUseTDcam;

    /// <summary>The sight view's mounts: looking down, and in the pilot's seat.</summary>
    [Optional]
    public Node? TDPoint, DVPoint;

    /// <summary>The top-down view is on.</summary>
    public bool inView;

    /// <summary>A jet's controller.</summary>
    private AirplaneController? AirCtr;

    /// <summary>A helicopter's controller.</summary>
    private HelicopterController? helicopterAirCtr;

    private Canvas? hudCanvas;
    private PowerArrowIndicator? powerArrow;

    private bool HasCockpit => Get<DamageManager>()?.vType switch
    {
        VType.Jet => AirCtr is not null,
        VType.Helicopter => helicopterAirCtr is not null,
        _ => false,
    };

    /// <summary>Switches the top-down view on or off.</summary>
    public void SetTDCam(bool s)
    {
        if (!isUseTDcam || TDPoint is null || DVPoint is null) return;
        inView = s;
        (s ? TDPoint : DVPoint).AddChild(vehicleCameras[SightView]).LocalPose = Pose.Identity;
        hud?.Show(!s);
        Battle?.TDCtrUI?.Show(s);
        if (!s) return;
        ChangeViewUI();
        Battle?.TDBtn?.Hide();
    }

    /// <summary>Tilts the top-down view toward where the selected weapon will strike.</summary>
    public void ChangeViewUI()
    {
        if (!isUseTDcam || TDPoint is null) return;
        float? pitch = wpCtr?.CurrentWeapon switch
        {
            0 when inView => 90,
            1 or 2 => Node.Position.Y switch { <= 300 => 50, <= 500 => 36, <= 800 => 37, <= 1200 => 38, _ => 50 },
            _ => null,
        };
        if (pitch is { } degrees) TDPoint.LocalAngles = new(degrees, 0, 0);
    }

    /// <summary>Lets the helicopter's outside sound follow the throttle.</summary>
    public void SetAdEf(float d)
    {
        if (helicopterAirCtr is not null && Get<DamageManager>() is { dType: Dtype.Player, vType: VType.Helicopter })
        {
            outEf?.Pitch = 0.5f * d + 0.5f;
        }
    }

    protected override void OnDestroyed() => hud?.Destroy();

    private void LinkAircraft()
    {
        (AirCtr, helicopterAirCtr) = (Get<AirplaneController>(), Get<HelicopterController>());
        AirCtr?.camCtr = this;
        helicopterAirCtr?.camCtr = this;
    }

    private void ShowCockpit(bool isInside)
    {
        if (!HasCockpit) return;
        if (isInside && !hud.Exists()) CreateHud();
        hudCanvas?.Enabled = isInside;
        hud?.Show(isInside);
        insideEf?.Node.Show(isInside);
        outEf?.Node.Show(!isInside);

        // At every showing: another aircraft may have been flown, and the throttle moved, since the HUD was made.
        if (isInside) Battle?.ShowThrottleOn(powerArrow);
    }

    private void CreateHud()
    {
        if (JetHUDObj is null) return;
        hud = JetHUDObj.Build();
        hud.Name = Node.Name + "_HUD";
        var display = hud.GetBelow<HudAdvancedScript>(includeHidden: true);
        display?.aircraft = Node;
        display?.aircraftRB = Get<Body>();
        hudCanvas = hud.GetBelow<Canvas>(includeHidden: true);
        Scene.Add(hud);

        powerArrow = hud.GetBelow<PowerArrowIndicator>(includeHidden: true);
        powerArrow?.Node.Show();
    }

    private void HideAircraftParts()
    {
        // The sight and its button are on the panel that all aircraft share.
        SetTDCam(false);
        if (isUseTDcam) Battle?.TDBtn?.Hide();
        hud?.Hide();
        foreach (var speaker in (ReadOnlySpan<Speaker?>)[insideEf, outEf, startLock, endLock]) speaker?.Node.Hide();
    }
}
