namespace Flagpoint.Weapons;

public sealed partial class WeaponLauncher
{
    /// <summary>The pause after a reload, and after a pull of the dry trigger.</summary>
    private const float SettleSeconds = 1;

    private const string ReloadingKey = "ammo_reloading", ReadyKey = "ammo_reloading_end", EmptyText = "---";

    /// <summary>Shows a count-down after every shot. It only informs: <see cref="FireRate"/> holds the next shot.</summary>
    public bool needReloadingEf;

    /// <summary>Spare magazines.</summary>
    public int NumBullet;

    public int Ammo = 10, AmmoMax = 10;
    public bool InfinityAmmo;
    public float ReloadTime = 1;
    public bool Reloading;

    [Optional]
    public Icon? AmmoIcon;

    /// <summary>The key of its name in the language tables.</summary>
    public string NameKey = "";

    [Optional]
    public Sound? SoundReloaded;

    /// <summary>When the reload began.</summary>
    private float reloadTimeTemp;

    /// <summary>The whole seconds left that the HUD shows.</summary>
    private int? ReloadingProcess;

    /// <summary>The count-down after a shot is running.</summary>
    private bool isLoad;

    /// <summary>The dry trigger has just clicked.</summary>
    private bool isLockPlay;

    public bool HasAmmunition => Ammo > 0 || NumBullet > 0;

    /// <summary>Shows the ammunition on the HUD, and with <paramref name="f"/> 0 the weapon's icon too.</summary>
    public void OnSet(int f)
    {
        if (Battle is not { } battle) return;
        battle.WPTotal?.Text = $"{Ammo} / {AmmoMax}";
        if (f != 0) return;
        battle.WPTypeIcon?.Icon = AmmoIcon;
        battle.WPTypeName?.Text = kx_Localization.Text(NameKey);
    }

    internal void ShowReady()
    {
        ReloadingProcess = null;
        Battle?.ReloadText?.Text = kx_Localization.Text(ReadyKey);
    }

    private static void ShowWait(float seconds) =>
        Battle?.ReloadText?.Text = $"{kx_Localization.Text(ReloadingKey)} {seconds:0.##}";

    private bool HasRound()
    {
        if (InfinityAmmo) Ammo = 1;
        if (Ammo >= 1) return true;
        if (!IsPlayer || isLockPlay || Battle is not { EmptyAmmo: { } click } battle) return false;

        battle.ReloadText?.Text = EmptyText;
        ReloadingProcess = null;
        battle.PlayAudioEf(click);
        nextFireTime += SettleSeconds;
        Run(LockPlayEf);
        return false;
    }

    private void ShowShot()
    {
        OnSet(1);
        if (needReloadingEf && Ammo > 0 && !isLoad) Run(FireReload);
    }

    private void TendMagazine()
    {
        if (!Reloading)
        {
            if (NumBullet > 0 && Ammo <= 0) (Reloading, reloadTimeTemp) = (true, Time.Now);
            return;
        }

        var left = reloadTimeTemp + ReloadTime - Time.Now;
        if (left <= 0)
        {
            FinishReload();
        }
        else if (IsPlayer && ReloadingProcess != (int)left)
        {
            ReloadingProcess = (int)left;
            ShowWait((int)left);
        }
    }

    private void FinishReload()
    {
        Reloading = false;
        NumBullet--;
        Ammo = AmmoMax;
        nextFireTime = Time.Now + SettleSeconds;
        if (!IsPlayer) return;

        audioSource?.PlayOnce(SoundReloaded);
        ShowReady();
        OnSet(1);
    }

    private IEnumerator<Wait> FireReload()
    {
        isLoad = true;
        for (var remaining = ReloadTime; remaining > 0;)
        {
            // The line is shared: it belongs to whichever slot the player has selected by now.
            var ownsLine = IsPlayer && OnSel;
            if (ownsLine) ShowWait(remaining);
            if (--remaining is > 0 and < 2 && ownsLine) Battle?.PlayAudioEf(SoundReloaded);
            yield return Wait.Seconds(1);
        }

        if (IsPlayer && OnSel) ShowReady();
        isLoad = false;
    }

    /// <summary>Keeps the dry trigger quiet for a while.</summary>
    private IEnumerator<Wait> LockPlayEf()
    {
        isLockPlay = true;
        yield return Wait.Seconds(SettleSeconds);
        isLockPlay = false;
    }
}
