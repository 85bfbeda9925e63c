namespace Flagpoint.Weapons;

/// <summary>The hit points of a vehicle, emplacement or drone, and what kind of unit it is and whose.</summary>
public sealed partial class DamageManager : BattleComponent
{
    private const float NamingSeconds = 0.5f;

    /// <summary>The name of its weapons in the kill feed.</summary>
    public string wpId = "";

    /// <summary>Its kind.</summary>
    public VType vType;

    /// <summary>Whether it is for the player to drive, or the AI's.</summary>
    public Dtype dType;

    /// <summary>Its crew's side; none while it stands empty.</summary>
    public int vTeam;

    public IReadOnlyList<Sound> HitSound = [];

    /// <summary>Shown at death. A unit without one keeps its controllers running.</summary>
    [Optional]
    public Node? DieEffect;

    /// <summary>Smoke, shown below half its hit points.</summary>
    [Optional]
    public Node? WEffect;

    /// <summary>Fire, played below half its hit points.</summary>
    [Optional]
    public Emitter? OnFireParticle;

    public int HP = 100, HPmax;

    /// <summary>Its name before the player took it.</summary>
    public string OldName = "";

    /// <summary>The player is driving it now.</summary>
    public bool isPlayer;

    /// <summary>The player is in it or just getting in: its controllers are switched on before it takes his name.</summary>
    public bool IsBoarded => isPlayer || Battle?.dvDg == this;

    /// <summary>Takes damage. Whoever dealt it books the kill.</summary>
    public void ApplyDamage(int dg)
    {
        if (HP <= 0) return;
        if (FxRng.Pick(HitSound) is { } clang) (Get<Speaker>() ?? Node.Add<Speaker>()).PlayOnce(clang);

        HP = Math.Max(HP - dg, 0);
        if (isPlayer) ShowHitPoints();
        if (HP == 0)
        {
            Die();
        }
        else if (HP < HPmax / 2)
        {
            WEffect?.Show();
            if (OnFireParticle is { IsPlaying: false }) OnFireParticle.Play();
        }
    }

    /// <summary>
    /// Notes its name and, with <paramref name="p"/>, gives it the player's, by which the battle knows his unit.
    /// </summary>
    public void InitOld(bool p)
    {
        Cancel(AIOld);
        (isPlayer, OldName) = (p, Node.Name);
        if (p) Node.Name = Names.Player;
    }

    /// <summary>Gives it back its own name.</summary>
    public void RestOld() => (isPlayer, Node.Name) = (false, HP > 0 ? OldName : OldName + Names.DeadMark);

    internal void ShowHitPoints() => Battle?.UpdateHP(HP, HPmax, IconOf(vType));

    /// <summary>What the health bar shows beside its hit points: the aircraft, or the vehicle or gun on the ground.</summary>
    public static HealthIcon IconOf(VType kind) => kind switch
    {
        VType.Jet or VType.Helicopter or VType.AC130 or VType.UAV => HealthIcon.Aircraft,
        VType.Tank or VType.APC or VType.Car or VType.Tow or VType.Mgun => HealthIcon.GroundVehicle,
        _ => HealthIcon.Soldier,
    };

    protected override void OnWake() => HPmax = HP;

    protected override void OnStart()
    {
        // A spawner may have toughened it since it woke.
        HPmax = Math.Max(HPmax, HP);
        OnFireParticle?.Stop();
        if (!isPlayer) After(NamingSeconds, AIOld);
    }

    /// <summary>Whoever spawns the unit has named it by now.</summary>
    private void AIOld() => InitOld(false);
}
