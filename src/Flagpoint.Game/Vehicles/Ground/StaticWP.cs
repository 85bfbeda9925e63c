namespace Flagpoint.Vehicles;

/// <summary>A fixed weapon that the player can man, on the trigger in which the mount button is offered.</summary>
public sealed class StaticWP : WayIn
{
    private const float PlainView = 60, ZoomedView = 10;

    public SWP swp;

    /// <summary>The gunner's view.</summary>
    public Camera WpCam = null!;

    /// <summary>The gunner's night vision.</summary>
    public NightVisionEffect? nv;

    /// <summary>The weapons.</summary>
    public WeaponController wpCtr = null!;

    /// <summary>The turret.</summary>
    public TurretController rtCtr = null!;

    /// <summary>The hit points.</summary>
    public DamageManager? dgCtr;

    /// <summary>The fire button is held.</summary>
    public bool isFire;

    /// <summary>Where the hidden soldier waits.</summary>
    public Node pNode = null!;

    /// <summary>The sight is zoomed in.</summary>
    public bool isAim;

    /// <summary>The soldier who last came within reach.</summary>
    [Optional]
    public Node? PlayerObj;

    private bool IsWrecked => Node.Root.IsDead();

    /// <summary>The player mans it.</summary>
    public void OnUse()
    {
        if (!PlayerObj.Exists() || IsWrecked || Battle is not { } battle) return;
        battle.sWP = this;
        Node.Root.Tag = Tags.GroundVehicles(battle.PlayerTeam);

        // The weapons ask whose they are as they are enabled, so the record comes first.
        battle.dvDg = dgCtr = Node.Root.Get<DamageManager>();
        dgCtr?.InitOld(true);
        dgCtr?.vTeam = battle.PlayerTeam;

        PlayerObj.Hide();
        PlayerObj.SetParent(pNode);
        Switch(battle, isManned: true);
    }

    /// <summary>The player leaves it, or has died at it.</summary>
    public void OnExit()
    {
        if (Battle is not { } battle) return;
        battle.sWP = null;
        if (dgCtr is { isPlayer: true })
        {
            Node.Root.Tag = Tags.Untagged;
            dgCtr.RestOld();
            (dgCtr.vTeam, dgCtr.isPlayer, battle.dvDg) = (Side.None, false, null);
        }

        Switch(battle, isManned: false);
        if (PlayerObj.Live()?.Get<PlayerController>() is { MyHP: > 0 })
        {
            PlayerObj!.SetParent(null);
            PlayerObj.Show();
        }

        PlayerObj = null;
    }

    /// <summary>Toggles the night vision.</summary>
    public void AStaticNv() => NightVision.Toggle(nv);

    /// <summary>Toggles the sight's zoom.</summary>
    public void AStaticAim() => Zoom(!isAim);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isFire && !IsWrecked) wpCtr.LaunchWeapon();
    }

    protected override WayIn? OnOffer(kx_TouchHelper battle) => battle.sWP;

    protected override void Offer(kx_TouchHelper battle, Node soldier)
    {
        (battle.sWP, PlayerObj) = (this, soldier);
        battle.UseWP?.Show();
        battle.ExitWP?.Hide();
    }

    protected override void Withdraw(kx_TouchHelper battle)
    {
        battle.sWP = null;
        battle.UseWP?.Hide();
    }

    private void Switch(kx_TouchHelper battle, bool isManned)
    {
        isFire = false;
        Zoom(false);
        if (Settings.IsNight) NightVision.Switch(nv, false);
        wpCtr.nowTargetCam = WpCam;
        wpCtr.Enabled = wpCtr.IsPlayer = isManned;
        rtCtr.Enabled = rtCtr.turretActive = isManned;
        rtCtr.dType = isManned ? Dtype.Player : Dtype.None;
        WpCam.Node.Show(isManned);

        battle.SoldierCtrUI?.Show(!isManned);
        battle.JoystickUI?.Show(!isManned);
        battle.StaticWpCtr?.Show(isManned);
        battle.VCAmmoInfo?.Show(isManned);
        battle.UseWP?.Hide();
        battle.ExitWP?.Show(isManned);
        battle.GunCrosshair?.Show(isManned && swp == SWP.Gun);
        battle.DTKCrosshair?.Show(isManned && swp == SWP.DTK);
        battle.DAIRCrosshair?.Show(isManned && swp == SWP.DAIR);
    }

    private void Zoom(bool zoomed)
    {
        isAim = zoomed;
        WpCam.FieldOfView = zoomed ? ZoomedView : PlainView;
    }
}
