namespace Flagpoint.Weapons;

/// <summary>The weapons of one vehicle or emplacement: its slots, which of them is selected, and the player's trigger.</summary>
public sealed partial class WeaponController : BattleComponent
{
    private const float HudDelaySeconds = 0.5f;

    /// <summary>The unit's own tag, kept while a stealth slot hides it.</summary>
    public string oldTag = "";

    /// <summary>The camera along which shots are aimed; none outside a gun view.</summary>
    [Optional]
    public Camera? nowTargetCam;

    /// <summary>The slots, in the order of switching.</summary>
    public WeaponLauncher[] WeaponLists = [];

    public int CurrentWeapon;

    /// <summary>Only the selected slot is drawn.</summary>
    public bool HideNoUse;

    public bool IsPlayer;

    /// <summary>The unit's hit points.</summary>
    private DamageManager? dgMg;

    /// <summary>The camera switcher.</summary>
    private CameraChanger? camCtr;

    public static void HideWeapon(Node weapon, bool show)
    {
        foreach (var view in weapon.AllBelow<ModelView>()) view.Enabled = show;
    }

    public WeaponLauncher? GetCurrentWeapon() =>
        CurrentWeapon >= 0 && CurrentWeapon < WeaponLists.Length ? WeaponLists[CurrentWeapon].Live() : null;

    /// <summary>Fires the selected slot, unless it is a rotary gun, which fires itself.</summary>
    public void LaunchWeapon() => AILaunchWeapon(null);

    /// <summary>Fires this slot and leaves it current, without selecting it.</summary>
    public void LaunchWeapon(int index)
    {
        CurrentWeapon = index;
        GetCurrentWeapon()?.Shoot();
    }

    /// <param name="g">The target; with none, the slot keeps the one it has.</param>
    public void AILaunchWeapon(Node? g)
    {
        if (GetCurrentWeapon() is not { isJgun: false } slot) return;
        if (g.Exists()) slot.Target = g;
        slot.Shoot();
    }

    /// <summary>Selects the next slot, which drops any lock.</summary>
    public void SwitchWeapon()
    {
        Select(CurrentWeapon + 1 < WeaponLists.Length ? CurrentWeapon + 1 : 0);
        foreach (var slot in WeaponLists) slot.jgunCtr?.Enabled = slot.OnSel;
        if (!IsPlayer || GetCurrentWeapon() is not { } selected) return;

        if (camCtr is { isUseTDcam: true }) camCtr.ChangeViewUI();
        selected.ShowReady();
        selected.OnSet(0);
        HideMarker();
        ChooseMarker(selected);
        ChooseEnemyTags();
    }

    public void AISwitchWeapon(int wid)
    {
        IsPlayer = false;
        foreach (var slot in WeaponLists) slot.IsPlayer = false;
        Select(Math.Min(wid, WeaponLists.Length - 1));
    }

    protected override void OnEnabled()
    {
        (dgMg, camCtr) = (Get<DamageManager>(), Get<CameraChanger>());
        IsPlayer = dgMg is { dType: Dtype.Player, IsBoarded: true };
        if (IsPlayer)
        {
            EndNightVision();
            dgMg?.ShowHitPoints();
        }

        SwitchSlots(on: true);
        After(HudDelaySeconds, ChangeTag);
    }

    protected override void OnFrame()
    {
        if (IsPlayer && Battle is { VCFireDown: true }) LaunchWeapon();
    }

    protected override void OnDisabled()
    {
        Cancel(ChangeTag);
        StopLocking();
        if (IsPlayer) EndNightVision();
        IsPlayer = false;
        SwitchSlots(on: false);
    }

    /// <summary>Hands the HUD and the lock-on to the player, once boarding has settled.</summary>
    private void ChangeTag()
    {
        if (!IsPlayer || GetCurrentWeapon() is not { } slot) return;
        slot.OnSet(0);
        slot.OnSel = true;
        slot.InitWrun();
        slot.ShowReady();
        ChooseEnemyTags();
        Restart(RdScan);
        Restart(UpdateTargetPosUI);
    }

    private void Select(int index)
    {
        CurrentWeapon = index;
        scanEnemy = null;
        for (var i = 0; i < WeaponLists.Length; i++)
        {
            WeaponLists[i].OnSel = i == index;
            if (HideNoUse) HideWeapon(WeaponLists[i].Node, show: i == index);
        }
    }

    private void SwitchSlots(bool on)
    {
        foreach (var slot in WeaponLists) (slot.Enabled, slot.IsPlayer) = (on, IsPlayer);
    }

    private void EndNightVision()
    {
        if (!Settings.IsNight) return;
        foreach (var camera in camCtr?.vehicleCameras ?? [])
        {
            camera.GetBelow<NightVisionEffect>(includeHidden: true)?.Enabled = false;
        }
        NightVision.RestoreDarkness();
    }
}
