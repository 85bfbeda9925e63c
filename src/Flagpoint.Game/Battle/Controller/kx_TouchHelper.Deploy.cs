namespace Flagpoint.Battle;

// Entering the battle from the deploy map, and coming back to it after death.
public sealed partial class kx_TouchHelper
{
    private const float LockSeconds = 1;
    private const float VehicleDelay = 2;
    private const float OverviewHeight = 1000;
    private const int GiveUpDamage = 101;

    /// <summary>The selected spawn point.</summary>
    [Optional]
    public Ppoint? SelItem;

    /// <summary>The point chosen through <see cref="OnSelPoint"/>.</summary>
    [Optional]
    public Ppoint? nowSelPoint;

    /// <summary>The vehicle dropdowns that <see cref="OnSelPoint"/> hides.</summary>
    public List<Node> vcSetUI = [];

    /// <summary>The deploy map, and the weapon list beside it.</summary>
    public Node? mapInfoUI, WPListUI;

    /// <summary>The death panel, and the panel that follows a soldier's death.</summary>
    public Node? MyDie, PlayerInventoryUI;

    /// <summary>The overview camera, which is also the death camera.</summary>
    public Node? defCamNode;

    /// <summary>The selected extra, whose name picks the icon for <see cref="ExtSolt"/>.</summary>
    [Optional]
    public Node? selGD;

    /// <summary>The extras' icons.</summary>
    public List<Icon> extSpr = [];

    /// <summary>Apply, and the selecting of a point, are locked for a second after a press.</summary>
    private bool isOLK, isLK;

    /// <summary>The vehicle of the last deploy.</summary>
    public Node? PvC { get => field.Live(); private set; }

    public void OnApply()
    {
        // The zombie intro applies again, and may have been left open over a soldier who has given up.
        if (isOLK || IsFinished || playerCtr is { isDie: true }) return;
        isOLK = true;
        After(LockSeconds, UnOLK);

        if (SelItem is not { sPoint: { } place, IsUsable: true })
        {
            var couldChoose = SelItem is null && qf_FlagPointMode.CountOwnedBy(PlayerTeam) > 0;
            ShowDiyMsg(kx_Localization.Text(couldChoose ? "need_point" : "no_point"), 0);
            return;
        }

        PlayersDeath = null;
        DismissMessage();
        mapInfoUI?.Hide();
        InventorMgr.Instance?.SpawnPlayer(place.Position, place.Rotation);
        WPListUI?.Hide();
        ReadSensitivity();
        WrunSpawnInit();
        Run(WTNewVC);
        ZbMod.Instance?.GoStart();
        SetDefCam(false, SpareView.Overview);
        InitExt();

        // The view cuts from the map to the soldier, so a pause of a few milliseconds is not seen now. Afterwards the
        // collector has its whole budget to spend before it pauses the fight.
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
    }

    /// <summary>Chooses a spawn point, and shows its choice of vehicles.</summary>
    public void OnSelPoint(Ppoint? p)
    {
        if (isLK) return;
        isLK = true;
        After(LockSeconds, UnLK);
        if (p is not { IsUsable: true }) return;

        nowSelPoint = p;
        foreach (var dropdown in vcSetUI) dropdown.Hide();
        p.vcSetUI?.Node.Show();
    }

    /// <summary>Resets the controls for a fresh soldier.</summary>
    public void WrunSpawnInit()
    {
        (isTankAim, VCFireDown, ACFireDown, isReload) = (false, false, PressPhase.Idle, false);
        JoystickTool.Instance?.OnPointerExitRest();
        Hide(InBtn, OutBtn);
        ShowCtrUI(false, ControlPanel.Aircraft);
        ShowCtrUI(false, ControlPanel.Ground);
        ShowCtrUI(true, ControlPanel.Soldier);
        if (isGetDown) OnGetDown();
    }

    /// <summary>Shows or hides the overview, or drops the death camera where it is.</summary>
    public void SetDefCam(bool show, SpareView tp)
    {
        if (defCamNode is not { } camera) return;
        if (show) NightVision.RestoreDarkness();
        var falls = tp == SpareView.Fallen;
        if (falls && !show) return;

        if (show && !falls) camera.LocalPose = new(Vec.Up * OverviewHeight, Quaternion.Identity);
        if (!falls) camera.Get<Body>()?.Remove();
        foreach (var collider in camera.AllBelow<Collider>(includeHidden: true)) collider.Enabled = falls;
        if (falls && camera.Get<Body>() is null) camera.Add(new Body { Mass = 5, Drag = 0.3f, AngularDrag = 0.1f });
        camera.Show(show);
    }

    /// <summary>Shows the selected extra's icon on the HUD.</summary>
    public void InitExt()
    {
        if (extSpr.Find(icon => icon.Name == selGD?.Name) is { } icon) ExtSolt.Live()?.Icon = icon;
    }

    /// <summary>The soldier is gone: the next one is made ready.</summary>
    public void OnRespawn()
    {
        MyDieUI(false);
        WPListUI?.Show();
        if (InventorMgr.Instance is { player: null } loadout) loadout.SpawnPlayerObj(Vector3.Zero);
    }

    /// <summary>Shows or hides the death panel.</summary>
    public void MyDieUI(bool s) => MyDie?.Show(s);

    /// <summary>Shows the panel that follows a soldier's death.</summary>
    public void ShowMyDieUI() => PlayerInventoryUI?.Show();

    /// <summary>Puts away every sight and vehicle panel.</summary>
    public void InitUI()
    {
        InitJv();
        InitJDC(SightState.Off);
        Hide(StaticWpCtr, GunCrosshair, DTKCrosshair, DAIRCrosshair, AC130HUD, JetCtrUI, TankCtrUI, VCAmmoInfo);
        Scene.First<DCLib>()?.ShowDCUI(false);
    }

    /// <summary>The give-up button.</summary>
    public void OnSK()
    {
        if (Scene.First<PlayerController>() is not { } player || player.Node.IsDead()) return;
        player.AddDamage(GiveUpDamage, Names.Player, isZb: false, PlayerTeam, "FN-57", "");
    }

    /// <summary>Frees Apply.</summary>
    private void UnOLK() => isOLK = false;

    /// <summary>Frees the selecting of a point.</summary>
    private void UnLK() => isLK = false;

    /// <summary>Replaces the vehicle of the last deploy by the one chosen at the selected point.</summary>
    private IEnumerator<Wait> WTNewVC()
    {
        if (SelItem is not { vcSetUI: { } choice, vcList: { Count: > 0 } vehicles, vcPos: { } pad }) yield break;
        PvC?.Destroy();
        yield return Wait.Seconds(VehicleDelay);
        if (PvC is not null || choice.Value == 0) yield break;

        var name = choice.Text;
        var position = pad.Position + Vec.Up * VehicleDelivery.Raise(Scene.Name, pad.Name, name);
        PvC = vehicles[choice.Value - 1].Spawn(position, VehicleDelivery.Facing(Scene.Name, name) ?? pad.Rotation);
        PvC.LocalScale = Vector3.One;
        PvC.Name = name;
    }
}
