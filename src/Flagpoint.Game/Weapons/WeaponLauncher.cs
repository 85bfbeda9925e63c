namespace Flagpoint.Weapons;

/// <summary>One weapon slot of a vehicle or emplacement: a gun, a cannon, a missile rail or a bomb bay.</summary>
public sealed partial class WeaponLauncher : BattleComponent
{
    private const float ExposedSeconds = 3;
    private const float BurstVolume = 0.7f, BurstFadeStep = 0.1f;

    /// <summary>The side credited with its munitions.</summary>
    public int Relationship = Side.None;

    /// <summary>The weapon's name in the kill feed, and the code of its icon there.</summary>
    public string WpID = "", wExt = "";

    /// <summary>A slot of the drone.</summary>
    public bool isMQ;

    /// <summary>Stealth: the unit wears <see cref="InitTag"/>, which no scan looks for, except just after a shot.</summary>
    public bool shotCanScanMe;

    public string InitTag = Tags.Untagged;

    /// <summary>Its missiles show their own camera's picture.</summary>
    public bool isRawView;

    /// <summary>The kind of damage.</summary>
    public kx_TouchHelper.OpDamage dfType;

    /// <summary>What it launches.</summary>
    public Btype btype;

    /// <summary>What it locks on to.</summary>
    public WType wtype = WType.None;

    /// <summary>The damage of each munition.</summary>
    public int jDG = 50;

    /// <summary>Selected. Only then does it reload and move its barrel.</summary>
    public bool OnSel;

    /// <summary>It throws its bombs forward instead of dropping them.</summary>
    public bool isG;

    /// <summary>The munition.</summary>
    public Template? ShellObj;

    /// <summary>The least time between shots.</summary>
    public float FireRate = 0.1f;

    public float ShellLifeTime = 5;

    /// <summary>The launch points, used in turn.</summary>
    public List<Node> ShellOuter = [];

    [Optional]
    public Node? Muzzle;

    [Optional]
    public Sound? SoundGun;

    /// <summary>The unit's root.</summary>
    [Optional]
    public Node? Owner;

    /// <summary>For the next homing munition.</summary>
    [Optional]
    public Node? Target;

    public bool IsPlayer;

    /// <summary>Called after each of the player's shots.</summary>
    public Action? Fired;

    /// <summary>A rotary gun on the same node fires this slot, and the weapon controller leaves it alone.</summary>
    public bool isJgun;

    /// <summary>The time of the last shot; a reload or a dry trigger pushes it on.</summary>
    public float nextFireTime;

    private int currentOuter;

    /// <summary>The unit's weapons.</summary>
    private WeaponController? wpCtr;

    private Speaker? audioSource;

    /// <summary>The unit's body.</summary>
    private Body? rg;

    /// <summary>The missile that a steered slot is guiding.</summary>
    private MoverMissile? tmpSk;

    /// <summary>The rotary gun that drives this slot.</summary>
    internal Jgun? jgunCtr => Get<Jgun>();

    private bool IsStealthy => shotCanScanMe && wpCtr is not null;

    /// <summary>One attempt to fire.</summary>
    public void Shoot()
    {
        if (!HasRound() || Time.Now <= nextFireTime + FireRate) return;
        if (btype == Btype.Seeker && tmpSk.Live() is { Enabled: true }) return;

        Ammo--;
        positionRecoil += kickBackRecoilBarrel;
        var point = NextLaunchPoint();
        Flash(point);
        if (ShellObj is not null) Launch(ShellObj, point);
        if (jgunCtr is null) audioSource?.PlayOnce(SoundGun);
        nextFireTime = Time.Now;
        if (!IsPlayer) return;

        ShowShot();
        Fired?.Invoke();
        if (IsStealthy) Restart(SetScanOn);
    }

    /// <summary>Takes the player flag from the weapon controller.</summary>
    public void InitWrun()
    {
        if (wpCtr is not null) IsPlayer = wpCtr.IsPlayer;
        if (IsPlayer && OnSel) OnSet(1);
    }

    /// <summary>Starts the roar of a ground-attack jet's burst.</summary>
    public void PlayerA10()
    {
        Stop(A10GunStop);
        audioSource?.Volume = BurstVolume;
        audioSource?.PlayOnce(SoundGun);
    }

    public void StopA10() => Run(A10GunStop);

    protected override void OnEnabled()
    {
        if (Node.GetAbove<DamageManager>() is not { } dgMg) return;
        Relationship = dgMg.IsBoarded && Battle is { } battle ? battle.PlayerTeam : dgMg.vTeam;
        (WpID, wExt) = (dgMg.wpId, "");
    }

    protected override void OnStart()
    {
        Owner = Node.Root;
        rg = Owner.Get<Body>();
        wpCtr = Node.GetAbove<WeaponController>();
        audioSource = Get<Speaker>() ?? Node.Add<Speaker>();
        if (!shotCanScanMe || wpCtr is null) return;

        if (wpCtr.oldTag == "") wpCtr.oldTag = wpCtr.Node.Tag;
        wpCtr.Node.Tag = InitTag;
    }

    protected override void OnFrame()
    {
        if (!OnSel) return;
        TendMagazine();
        Recoil();
    }

    private Node NextLaunchPoint()
    {
        if (ShellOuter.Count == 0) return Node;
        var point = ShellOuter[currentOuter];
        currentOuter = (currentOuter + 1) % ShellOuter.Count;
        return point;
    }

    private void Flash(Node point)
    {
        if (Muzzle is null) return;
        if (Muzzle.Parent != point) Muzzle.SetParent(point, keepWorldPose: false);
        Muzzle.Get<Emitter>()?.Play();
    }

    private IEnumerator<Wait> SetScanOn()
    {
        wpCtr?.Node.Tag = wpCtr.oldTag;
        yield return Wait.Seconds(ExposedSeconds);
        wpCtr?.Node.Tag = InitTag;
    }

    private IEnumerator<Wait> A10GunStop()
    {
        while (audioSource is { Volume: > 0 })
        {
            audioSource.Volume = MathF.Max(audioSource.Volume - BurstFadeStep, 0);
            yield return Wait.Seconds(BurstFadeStep);
        }
    }
}
