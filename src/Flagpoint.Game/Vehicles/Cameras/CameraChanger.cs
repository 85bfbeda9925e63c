namespace Dornak.VehiclePhysics;

/// <summary>Shows one of a vehicle's views at a time, with all that belongs to that view.</summary>
public sealed partial class CameraChanger : BattleComponent
{
    /// <summary>The gunner sight of a ground vehicle, or the cockpit of an aircraft.</summary>
    public const int SightView = 1;

    private const float PlainView = 60, ZoomedView = 22;

    public int currentCamera;

    /// <summary>With no cameras listed, the nodes with this tag are the views.</summary>
    public string cameraTag = Tags.VehicleCamera;

    public List<Node> vehicleCameras = [];

    /// <summary>The rain that travels with the vehicle.</summary>
    [Optional]
    public Node? RainObj;

    /// <summary>A part that would block the sight view, such as a canopy.</summary>
    [Optional]
    public Node? jetGrass;

    private VehicleController? vehicleController;

    /// <summary>The turret.</summary>
    private TurretController? tcCtr;

    /// <summary>The weapons.</summary>
    private WeaponController? wpCtr;

    public void NextCamera()
    {
        if (vehicleCameras.Count == 0) return;
        if (vehicleCameras.Exists(static view => view.IsShown)) currentCamera++;
        if (currentCamera >= vehicleCameras.Count) currentCamera = 0;
        SetTDCam(false);
        DisableAllCamerasExceptCurrent();
    }

    public void ShowDefaultCam() => DisableAllCamerasExceptCurrent();

    public void DisableAllCameras()
    {
        currentCamera = 0;
        foreach (var view in vehicleCameras) view.Hide();
        vehicleController?.CrosshairHud?.Hide();
        RainObj?.Hide();
        HideAircraftParts();
    }

    /// <summary>Zooms the sight in or out.</summary>
    public void SetAim(bool s)
    {
        if (currentCamera == SightView) CameraOf(SightView)?.FieldOfView = s ? ZoomedView : PlainView;
    }

    /// <summary>Toggles the night vision of the current view.</summary>
    public void SetN() => NightVision.Toggle(CameraOf(currentCamera)?.Get<NightVisionEffect>());

    protected override void OnWake()
    {
        (vehicleController, tcCtr, wpCtr) = (Get<VehicleController>(), Get<TurretController>(), Get<WeaponController>());
        LinkAircraft();
        if (vehicleCameras.Count == 0) vehicleCameras = Node.Tree().FindAll(node => node.Tag == cameraTag);
    }

    private Camera? CameraOf(int view) => vehicleCameras.ElementAtOrDefault(view)?.GetBelow<Camera>(includeHidden: true);

    private void DisableAllCamerasExceptCurrent()
    {
        for (var view = 0; view < vehicleCameras.Count; view++)
        {
            if (view == currentCamera) ShowView(view);
            else HideView(view);
        }

        if (Settings.IsRaining) RainObj?.Show();
    }

    private void ShowView(int view)
    {
        var isSight = view == SightView;
        vehicleCameras[view].Show();
        tcCtr?.FCam = isSight;
        if (isSight && isUseTDcam) Battle?.TDBtn?.Show();
        vehicleController?.CrosshairHud?.Show(isSight);
        AimAlong(isSight ? CameraOf(view) : null);
        jetGrass?.Show(!isSight);
        Battle?.JetCrosshair?.Show(!isSight);
        ShowCockpit(isSight);
    }

    private void AimAlong(Camera? sight)
    {
        if (vehicleController is not null) vehicleController.NowCam = sight;
        else wpCtr?.nowTargetCam = sight;
    }

    private void HideView(int view)
    {
        vehicleCameras[view].Hide();
        if (Settings.IsNight && CameraOf(view)?.Get<NightVisionEffect>() is { Enabled: true } on) NightVision.Switch(on, false);
        if (isUseTDcam) Battle?.TDBtn?.Hide();
    }
}
