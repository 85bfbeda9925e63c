namespace Flagpoint.Battle;

// Boarding and leaving vehicles.
public sealed partial class kx_TouchHelper
{
    /// <summary>A gunship left above this height flies on alone.</summary>
    private const float GunshipAirborneHeight = 50;

    private const float ExitStride = 2;

    /// <summary>The entry trigger of the vehicle that the player stands at or is in.</summary>
    public DriverThis? dvCtr { get => field.Live(); set; }

    /// <summary>The hit points of the boarded vehicle.</summary>
    public DamageManager? dvDg { get => field.Live(); set; }

    /// <summary>The ground vehicle that was driven last.</summary>
    public VehicleController? vcCtr { get => field.Live(); set; }

    /// <summary>The boarded gunship.</summary>
    public AC130? acCtr { get => field.Live(); set; }

    /// <summary>The boarded drone.</summary>
    public MQ9? mqCtr { get => field.Live(); set; }

    /// <summary>The loitering munition's launch station.</summary>
    public LYDBase? LYDBS { get => field.Live(); set; }

    /// <summary>Shows the board button to a soldier who comes within reach.</summary>
    public void OfferBoarding()
    {
        OutBtn?.Hide();
        InBtn?.Show();
    }

    /// <summary>Boards or leaves the vehicle or the launch station at hand.</summary>
    public void OnDriver(bool In)
    {
        if (In && playerCtr is { } player && player.Node.IsDead()) return;
        semaphoreIcon?.Color = Color.White;
        Horizontal = Vertical = 0;
        TSlider?.Value = 0;
        JSlider?.Value = 0;
        if (UseStation(In) || dvCtr is not { Node: var vehicle } || vehicle.IsDead()) return;

        dvDg = vehicle.Get<DamageManager>() ?? dvDg;
        Action<bool>? driver = dvDg?.vType switch
        {
            VType.Jet => DriverJet,
            VType.Helicopter => DriverHelicopter,
            VType.Tank => DriverTank,
            VType.APC => DriverAPC,
            VType.Car => DriverCar,
            VType.AC130 => DriverAC130,
            _ => null,
        };
        if (driver is null) return;
        ClearOld(dvDg!.vType);
        driver(In);
    }

    /// <summary>Takes away what the last vehicle left on the HUD.</summary>
    public void ClearOld(VType v)
    {
        NightVision.RestoreDarkness();
        if (v == VType.Jet) landinggearIcon?.Color = Color.Green;
        foreach (var marker in (ReadOnlySpan<Node?>)[US_Jet_LockUI, RU_Jet_LockUI, GroundLockUI])
        {
            Hide(marker, marker?.Child(WeaponController.ShootCue));
        }
    }

    public void DriverJet(bool In)
    {
        if (Boardable<AirplaneController>() is not { } jet) return;
        if (jet.Get<AircraftPhysics>() is not { } physics || jet.Get<CameraChanger>() is not { } cameras) return;
        if (jet.Get<WeaponController>() is not { } weapons) return;

        (jet.dgCtr, mqCtr) = (dvDg, jet.Get<MQ9>());
        TakeSeat(In);
        jet.Enabled = physics.Enabled = weapons.Enabled = In;
        SwitchCameras(cameras, In);
        if (mqCtr is { } drone) SwitchDrone(drone, In);
        else ShowCtrUI(In, ControlPanel.Aircraft);
        SwitchButtons(In, JetStopBtnUI);
        HandOver(In);
    }

    public void DriverHelicopter(bool In)
    {
        if (Boardable<HelicopterController>() is not { } helicopter) return;
        if (helicopter.Get<CameraChanger>() is not { } cameras || helicopter.Get<WeaponController>() is not { } weapons) return;

        helicopter.dgCtr = dvDg;
        TakeSeat(In);
        if (In) helicopter.Enabled = true;
        weapons.Enabled = In;
        helicopter.isDriver = In;
        pwUI = null;
        SwitchCameras(cameras, In);
        if (!In) cameras.outEf?.Node.Show();
        ShowCtrUI(In, ControlPanel.Aircraft);
        SwitchButtons(In, brake: null);
        HandOver(In);
    }

    public void DriverTank(bool In) => DriveOnGround(In, US_TankCrosshair, RU_TankCrosshair);

    public void DriverAPC(bool In) => DriveOnGround(In, US_APCCrosshair, RU_APCCrosshair);

    public void DriverCar(bool In) => DriveOnGround(In, MgunCrosshair, MgunCrosshair);

    public void DriverAC130(bool In)
    {
        if (Boardable<AC130>() is not { } gunship) return;

        (gunship.dgCtr, acCtr) = (dvDg, In ? gunship : null);
        TakeSeat(In);
        // One that has flown on alone is started afresh too, or whoever climbs back in would have no camera.
        if (In || gunship.Node.Position.Y <= GunshipAirborneHeight) gunship.Enabled = false;
        if (In) gunship.Enabled = true;
        else Hide(gunship.Tcam.Node, gunship.Guncam.Node);
        gunship.WPctr.Enabled = In;
        SwitchButtons(In, brake: null);
        ShowCtrUI(In, ControlPanel.Gunship);
        HandOver(In);
    }

    /// <summary>Hides the soldier in the vehicle, or sets him down beside it. The drone's pilot stays where he stood.</summary>
    public void InAndOut(bool s)
    {
        if (dvCtr?.player.Live() is not { } soldier) return;
        var vehicle = dvCtr.Node;
        var rides = vehicle.Get<MQ9>() is null;
        if (s)
        {
            soldier.Hide();
            if (rides) soldier.SetParent(vehicle);
            return;
        }

        if (rides)
        {
            soldier.LocalPosition += Vec.Forward * ExitStride;
            soldier.SetParent(null);
            soldier.Position = Footing.Beside(vehicle, soldier.Position);

            // He has rolled and pitched with the vehicle.
            soldier.Rotation = Rot.Yaw(soldier.Forward.Heading());
        }

        soldier.Show();
    }

    private static void SwitchCameras(CameraChanger cameras, bool In)
    {
        if (In)
        {
            cameras.ShowDefaultCam();
            return;
        }

        cameras.DisableAllCameras();
        cameras.jetGrass?.Show();
    }

    /// <returns>Whether the press was the station's.</returns>
    private bool UseStation(bool In)
    {
        if (LYDBS is not { } station) return false;
        if (In && station.player.Exists() && !station.player.IsDead()) station.OnUse();
        else if (!In && station.IsInUse) station.OnExitUse();
        else return false;
        return true;
    }

    /// <summary>The controller of the vehicle at hand, unless that is a wreck.</summary>
    private T? Boardable<T>() where T : Component => dvDg is { HP: > 0 } ? dvCtr?.Get<T>() : null;

    private void DriveOnGround(bool In, Node? usCrosshair, Node? ruCrosshair)
    {
        if (Boardable<VehicleController>() is not { } vehicle) return;

        (vehicle.dgCtr, vcCtr) = (dvDg, vehicle);
        if (In) vehicle.CrosshairHud = vehicle.Node.Tag == Tags.USGroundVehicles ? usCrosshair : ruCrosshair;
        vehicle.SetOn(In);
        VCGUI?.vehicleController = In ? vehicle : null;
        TakeSeat(In);
        ShowCtrUI(In, ControlPanel.Ground);
        SwitchButtons(In, VCStopBtnUI);
        if (!In) Hide(usCrosshair, ruCrosshair);
        HandOver(In);
    }

    private void TakeSeat(bool In)
    {
        dvDg?.vTeam = In ? PlayerTeam : Side.None;
        InAndOut(In);
    }

    private void SwitchDrone(MQ9 drone, bool In)
    {
        MQUI?.Show(In);
        MQDVUI?.Show(In);
        if (In)
        {
            drone.DVCamsNode?.Show();
            return;
        }

        Hide(drone.acTt?.Node, MQWPUI);
        drone.Enabled = false;
        mqCtr = null;
    }

    private void SwitchButtons(bool In, Node? brake)
    {
        Hide(InBtn, JetStopBtnUI, VCStopBtnUI);
        OutBtn?.Show(In);
        ShowCtrUI(!In, ControlPanel.Soldier);
        brake?.Show(In);
        if (In) JoystickUI?.Show();
        VCAmmoInfo?.Show(In);
    }

    /// <summary>Makes the vehicle the player's, or gives it back.</summary>
    private void HandOver(bool In)
    {
        if (dvDg is not { } record) return;
        if (In)
        {
            record.InitOld(true);
            return;
        }

        record.RestOld();
        record.isPlayer = false;
        (dvCtr, dvDg) = (null, null);
    }
}
