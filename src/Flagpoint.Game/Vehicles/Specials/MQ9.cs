namespace Flagpoint.Vehicles;

/// <summary>
/// The drone's weapon-camera mode, in which it flies its loop while the player looks about and marks targets. It is
/// enabled only in that mode; otherwise the drone is flown like any jet.
/// </summary>
public sealed class MQ9 : RouteFlyer
{
    private const float WidestView = 60, MaxZoom = 50;
    private const float RouteSearchMetres = 10000, RefusalSeconds = 3;

    /// <summary>A marked soldier, vehicle or spot.</summary>
    [Optional]
    public Node? Target;

    /// <summary>The weapon camera's mount.</summary>
    public required ACTurretController acTt;

    /// <summary>The weapon camera's night vision.</summary>
    public required NightVisionEffect WPCamN;

    /// <summary>Holds the pilot's views.</summary>
    public required Node DVCamsNode;

    /// <summary>The weapon-camera mode is on.</summary>
    public bool isWPCam;

    private readonly TargetPicker picker = new("MQ9-MK", accepts: _ => true, jitter: (-5, 4));

    /// <summary>The night vision's own tint, kept while the thermal image overrides it.</summary>
    private Color nightVisionColor;

    private CameraChanger? camCg;
    private AirplaneController? apCtr;

    /// <summary>The weapon camera.</summary>
    public Camera wpCam => WPCamN.Get<Camera>()!;

    protected override float BaseSpeed => 8;

    /// <summary>The height below which the autopilot would not clear a map's ground.</summary>
    private static float SafeHeight => Battle?.tmpMap switch { 1 => 50, 2 => 150, _ => float.NegativeInfinity };

    /// <summary>The same angle in -180..180.</summary>
    public static float CheckAngle(float value) => Num.SignedAngle(value);

    /// <summary>Switches the weapon-camera mode on or off.</summary>
    public void SetWPCam()
    {
        if (Battle is not { } battle) return;
        if (Node.Position.Y < SafeHeight)
        {
            battle.ShowDiyMsg(kx_Localization.Text("uav_lh"), RefusalSeconds);
            return;
        }

        Enabled = acTt.turretActive = isWPCam = !isWPCam;
        DVCamsNode.Show(!isWPCam);
        acTt.Node.Show(isWPCam);
        ShowPanels(battle);
        if (camCg is { currentCamera: CameraChanger.SightView }) camCg.hud?.Show(!isWPCam);
        NightVision.Amplify(Camera.Main?.Get<NightVisionEffect>() is { Enabled: true });
        apCtr?.SetOff(!isWPCam);
        battle.JoystickUI?.Show(!isWPCam);
        battle.OnShowOrHideLandingGear();
    }

    /// <summary>Toggles the night image.</summary>
    public void OnSetUAVN() => ToggleImage(nightVisionColor);

    /// <summary>Toggles the thermal image, in which what is hot is black.</summary>
    public void OnSetUAVLN() => ToggleImage(Color.Black);

    /// <summary>Zooms in by so many degrees.</summary>
    public void MQX(float v) => acTt.SetORB(wpCam.FieldOfView = WidestView - Num.Clamp(v, 0, MaxZoom));

    /// <summary>The index of the route's point with this name, or else 0.</summary>
    public int GetId(string s) => Math.Max(AC130Point.FindIndex(point => point.Name == s), 0);

    protected override void OnWake()
    {
        (camCg, apCtr) = (Get<CameraChanger>(), Get<AirplaneController>());
        nightVisionColor = WPCamN.nightVisionColor;
        acTt.SetORB(wpCam.FieldOfView);
    }

    protected override void OnEnabled()
    {
        LearnRoute(Scene.First<MQFlyPoints>());
        if (AC130Point.MinBy(Node.DistanceTo) is { } nearest && Node.DistanceTo(nearest) < RouteSearchMetres) nextPoint = nearest;
        if (nextPoint is not null) NowIndex = GetId(nextPoint.Name);
    }

    protected override void OnFrame()
    {
        if (HasSettled()) PassPoint(loopStart: 0);
        if (Battle is not { } battle) return;

        ShowElevation(battle);
        Target = picker.Pick(wpCam, battle.MQTouchZone) ?? Target;
        if (Target.Exists()) picker.Follow(Target, wpCam, battle.MQLKUI);
        else battle.MQLKUI?.Enabled = false;
    }

    protected override void OnDestroyed() => picker.Clear();

    private void ToggleImage(Color tint)
    {
        NightVision.Toggle(WPCamN);
        WPCamN.nightVisionColor = WPCamN.Enabled ? tint : nightVisionColor;
    }

    private void ShowPanels(kx_TouchHelper battle)
    {
        if (battle.NQHUDLib is { } hud) (hud.aircraft, hud.aircraftRB) = (Node, Rg);
        battle.MQWPUI?.Show(isWPCam);
        battle.MQDVUI?.Show(!isWPCam);
    }

    private void ShowElevation(kx_TouchHelper battle)
    {
        var elevation = -CheckAngle(acTt.baseTurret.LocalAngles.X);
        battle.MQRT?.Value = elevation;
        battle.MQRText?.Show(elevation, "0");
    }
}
