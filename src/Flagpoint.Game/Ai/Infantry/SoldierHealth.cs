namespace Flagpoint.Ai;

/// <summary>Where damage reaches a bot: he flinches, or dies and lies a while as a corpse.</summary>
public sealed partial class SoldierHealth : BattleComponent
{
    private const int Flinches = 3, Falls = 4;
    private const int PainSoundChances = 4;
    private const float HitSoundDelay = 0.1f;
    private const float FallSeconds = 3, LyingSeconds = 4;
    private const float CorpseKilograms = 80;

    /// <summary>His <see cref="Side"/>.</summary>
    public int Relationship = Side.None;

    public float FullHealth = 100;

    /// <summary>His voice.</summary>
    public required Speaker AdS;

    /// <summary>The mark of a living soldier.</summary>
    public required Node morale;

    /// <summary>His hands on the gun.</summary>
    public required IK ikCtr;

    public required AimIKLite aimIK;

    /// <summary>The corpse's collider, switched off while he lives.</summary>
    public required BoxCollider capCod;

    /// <summary>The corpse is a loose body from the moment of death, and not only once it has fallen.</summary>
    public bool isForceDamage;

    /// <summary>Plays his clips.</summary>
    private ClipPlayer aminaattori = null!;
    private AnimationController? animCtr;

    /// <summary>His scan for enemies.</summary>
    private LineOfSight? los;

    public bool Alive { get; private set; } = true;

    public float health { get; private set; }

    public SoldierBehavior behavior { get; private set; } = null!;

    public SquadController? squad { get; set; }

    /// <param name="cause">The attacker's name; empty for a death that nobody is credited with.</param>
    /// <param name="F_Relationship">The attacker's side.</param>
    /// <param name="ext">The code of the kill feed's icon.</param>
    public void TakeDamage(float amount, string cause, int F_Relationship, string wpName, string ext)
    {
        if (Alive) RPCDamage(amount, Names.IsPlayer(cause) ? Names.Player : cause, F_Relationship, wpName, ext);
    }

    protected override void OnWake()
    {
        (behavior, aminaattori, health) = (Get<SoldierBehavior>()!, Node.GetBelow<ClipPlayer>()!, FullHealth);
        (animCtr, los) = (Node.GetBelow<AnimationController>(), Node.GetBelow<LineOfSight>());
    }

    /// <summary>Tells the player's ear that he has hit.</summary>
    private static void Wsend() => Battle?.hitEfShow();

    /// <summary>Takes the hit, and flinches or dies.</summary>
    private void RPCDamage(float amount, string cause, int attackerSide, string wpName, string ext)
    {
        health -= amount;
        if (health > 0)
        {
            DamageAnimation(cause);
            if (attackerSide == Relationship) SayVd(VoiceLine.FriendlyFire);
            return;
        }

        if (cause == Names.Player) After(HitSoundDelay, Wsend);
        if (cause != "" && Battle is { } battle) Report(battle, cause, attackerSide, wpName, ext);
        CmdKill();
    }

    private void Report(kx_TouchHelper battle, string killer, int killerSide, string wpName, string ext)
    {
        battle.PostKill(killer, killerSide, Node.Name, Relationship, wpName, ext);
        if (killer == Names.Player) battle.AnnounceKill(Node.Name, Relationship, wpName);
    }

    private void DamageAnimation(string cause)
    {
        animCtr?.TriggerDamage(Rng.Int(1, Flinches));
        if (cause == Names.Player || FxRng.Chance(PainSoundChances)) AdS.PlayOnce(Battle?.GetDgSound());
        SayVd(VoiceLine.Medic);
    }

    /// <summary>Leaves the squad, and dies.</summary>
    private void CmdKill()
    {
        squad?.CmdKillMember(behavior);
        RpcKill();
    }

    /// <summary>Turns the soldier into a corpse.</summary>
    private void RpcKill()
    {
        Alive = false;
        behavior.StopRoutines();
        Get<Walker>()?.Enabled = false;
        los?.Enabled = false;
        behavior.Enabled = ikCtr.Enabled = aimIK.Enabled = false;
        morale.Hide();

        kx_AIMananger.Instance?.DelName(Node.Name);
        MarkFinished(Node);
        MarkFinished(aimIK.Node);

        AdS.PlayOnce(Battle?.GetDeathSound());
        aminaattori.Set(SoldierParams.Die, Rng.Int(1, Falls));
        foreach (var collider in Node.AllBelow<Collider>(includeHidden: true))
        {
            if (collider.Node.Layer != Layers.Corpses) collider.Remove();
        }

        if (isForceDamage)
        {
            capCod.Node.Layer = Layers.Scenery;
            LetGo();
        }

        After(FallSeconds, isForceDamage ? WDC1 : WDC);
    }

    private static void MarkFinished(Node node)
    {
        node.MarkDead();
        node.Tag = Tags.Finish;
    }

    /// <summary>The fall is over.</summary>
    private void WDC1()
    {
        aminaattori.Enabled = false;
        Node.Destroy(LyingSeconds);
    }

    /// <summary>The fall is over, and the corpse settles on the ground.</summary>
    private void WDC()
    {
        WDC1();
        LetGo();
    }

    private void LetGo()
    {
        Node.Add(new Body { Mass = CorpseKilograms, Drag = 1, AngularDrag = 2 });
        capCod.Enabled = true;
    }
}
