namespace Flagpoint.Ai;

/// <summary>The weapons officer of an AI helicopter: picks targets and weapons, fires when told, drops flares.</summary>
public sealed class HCAI : Component
{
    private const float FirstSearchAfter = 8;

    /// <summary>Scratch for searches.</summary>
    private readonly List<Node> objs = [];

    /// <summary>The weapon slots: the first for the ground, the second for aircraft and as a reserve.</summary>
    public List<WeaponLauncher> wps = [];

    /// <summary>The tags of the enemy's aircraft, and of its ground targets.</summary>
    public List<string> TargetTag = [];

    /// <summary>How far it searches for aircraft, and the range at which it lets a target go.</summary>
    public float AirDistanceAttack = 1200, DistanceAttack = 1200;

    /// <summary>The current slot.</summary>
    public int CWp;

    /// <summary>Its <see cref="Side"/>.</summary>
    public int AITeam;

    /// <summary>The flare dispenser.</summary>
    private DecoyCtr? dCtr;

    /// <summary>The pilot.</summary>
    public HCCtr? HCCtr => Get<HCCtr>();

    /// <summary>Drops a few flares.</summary>
    public void DF()
    {
        for (var flares = Rng.Int(1, 4); flares > 0; flares--) dCtr?.OnFire(isMore: false);
    }

    /// <summary>Selects a slot. An empty first slot stays selected beside the second, so that it reloads.</summary>
    public void AIWP(int a)
    {
        if (a < 0 || a >= wps.Count) return;
        CWp = a == 0 && wps is [{ Ammo: <= 0 }, _, ..] ? 1 : a;
        for (var slot = 0; slot < wps.Count; slot++) (wps[slot].OnSel, wps[slot].IsPlayer) = (slot == a || slot == CWp, false);
    }

    public void AIFire()
    {
        if (HCCtr?.dgCtr is { HP: <= 0 } || wps is [] or [{ Ammo: <= 0 }, { Ammo: <= 0 }, ..]) return;
        if (CWp == 0 && wps[0].Ammo <= 0) AIWP(1);

        var weapon = wps[CWp];
        if (weapon.btype == Btype.AutoSeeker && HCCtr?.target is { } target) weapon.Target = target;
        weapon.Shoot();
    }

    protected override void OnStart()
    {
        dCtr = Get<DecoyCtr>();
        AIWP(0);
        Get<SemaphoreCtr>()?.ShowOrHide(isPlayer: false);
        AITeam = Get<DamageManager>()?.vTeam ?? Side.None;
        if (HCCtr is { } pilot) Run(Search, pilot);
    }

    private IEnumerator<Wait> Search(HCCtr pilot)
    {
        yield return Wait.Seconds(FirstSearchAfter);
        while (true)
        {
            yield return Wait.Seconds(Rng.Int(3, 6));
            if (pilot.target is not { } held) pilot.target = Choose();
            else if (Node.DistanceTo(held) > DistanceAttack || held.IsDead()) pilot.target = null;
        }
    }

    private Node? Choose()
    {
        var target = LastAircraftInRange() ?? NearestOnGround();
        AIWP(0);
        if (wps is [{ Ammo: <= 0 }, ..]) AIWP(1);
        return Targets.PlayerByChance(AITeam) ?? target;
    }

    private Node? LastAircraftInRange()
    {
        if (TargetTag is not [var tag, ..] || Scene.Tagged(tag, objs).Count == 0) return null;
        DistanceAttack = AirDistanceAttack;
        return Targets.LastInRange(Node, objs, AirDistanceAttack);
    }

    private Node? NearestOnGround() =>
        TargetTag is [_, var tag, ..] ? Targets.Nearest(Node, Scene.Tagged(tag, objs), Targets.GroundSearchMetres) : null;
}
