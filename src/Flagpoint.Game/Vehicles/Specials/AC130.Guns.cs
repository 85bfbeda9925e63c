namespace Flagpoint.Vehicles;

// The gunner's side: the two cameras, their image modes, and the three guns.
public sealed partial class AC130
{
    public const int PlainImage = 0, NightImage = 1, ThermalImage = 2, ImageModes = 3;

    /// <summary>The outside camera, and the one that looks along the selected gun.</summary>
    public required Camera Tcam, Guncam;

    /// <summary>The guns: 25, 30 and 105 mm.</summary>
    public required WeaponController WPctr;

    /// <summary>The gun camera's mount on each gun.</summary>
    public required Node Node25, Node30, Node105;

    /// <summary>The tints of the night image and of the thermal image.</summary>
    public Color NightColor = Color.Green, SarColor = Color.White;

    /// <summary>The guns' turrets.</summary>
    public List<ACTurretController> acTt = [];

    /// <summary>The outside camera is in view.</summary>
    public bool nowTcam = true;

    public int ImageMode =>
        EffectInView is not { Enabled: true } effect ? PlainImage : effect.Thermal ? ThermalImage : NightImage;

    private NightVisionEffect? EffectInView => (nowTcam ? Tcam : Guncam).Node.GetBelow<NightVisionEffect>();

    /// <summary>Changes between the outside camera and the gun camera.</summary>
    public void ACCam()
    {
        nowTcam = !nowTcam;
        Tcam.Node.Show(nowTcam);
        Guncam.Node.Show(!nowTcam);
        WPctr.nowTargetCam = nowTcam ? null : Guncam;
        NightVision.Switch(EffectInView, false);
        if (nowTcam) Man(gun: null);
        else RfWPUI();
    }

    /// <summary>Selects the next gun.</summary>
    public void ACWP()
    {
        WPctr.SwitchWeapon();
        if (!nowTcam) RfWPUI();
    }

    /// <summary>Sets the image mode of the camera in view.</summary>
    public void ACCamPic(int V)
    {
        if (V is < 0 or >= ImageModes || EffectInView is not { } effect) return;

        if (V != PlainImage)
        {
            (effect.nightVisionColor, effect.Thermal) = (V == NightImage ? NightColor : SarColor, V == ThermalImage);
        }
        NightVision.Switch(effect, V != PlainImage);
    }

    /// <summary>Puts the gun camera on the selected gun, and shows that gun's sight.</summary>
    public void RfWPUI()
    {
        var mount = WPctr.CurrentWeapon switch { 0 => Node25, 1 => Node30, _ => Node105 };
        mount.AddChild(Guncam.Node).LocalPose = Pose.Identity;
        Man(WPctr.CurrentWeapon);
    }

    /// <summary>Every boarding begins outside, with the first gun.</summary>
    private void TakeFirstSeat()
    {
        nowTcam = false;
        ACCam();
        WPctr.CurrentWeapon = -1;
        WPctr.SwitchWeapon();
        Battle?.SetSel(WPctr.CurrentWeapon);
    }

    private void Man(int? gun)
    {
        for (var i = 0; i < acTt.Count; i++) acTt[i].turretActive = i == gun;
        if (Battle is not { } battle) return;

        battle.HUDUI?.Show(gun is null);
        battle.HUDUI25?.Show(gun == 0);
        battle.HUDUI30?.Show(gun == 1);
        battle.HUDUI105?.Show(gun == 2);
    }
}
