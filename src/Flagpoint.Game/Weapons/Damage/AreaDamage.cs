namespace Flagpoint.Weapons;

/// <summary>
/// What explosions and fires share: whose they are, and how each kind of target within their range is hurt, once.
/// </summary>
public abstract partial class AreaDamage : BattleComponent
{
    /// <summary>The name of a collider that area damage passes over.</summary>
    private const string Ignored = "Gr";

    public float ExplodeRange;

    /// <summary>The same throughout the range, before a target's armour.</summary>
    public int Damage = 100;

    /// <summary>The shooter's root.</summary>
    [Optional]
    public Node? TrelkaActor;

    /// <summary>The name of its <see cref="kx_TouchHelper.OpDamage"/>.</summary>
    public string dfType = "";

    /// <summary>The weapon's name in the kill feed, and the code of its icon there.</summary>
    public string WpID = "", wExt = "";

    /// <summary>The shooter's side.</summary>
    public int Relationship;

    /// <summary>The shooter's name in the kill feed.</summary>
    public string ownerName = "";

    private HashSet<Component>? hurt;

    /// <summary>Everything that it has hurt.</summary>
    public IReadOnlyCollection<Component> Struck => hurt ?? [];

    /// <summary>The player has caused it, and is shown what it hits.</summary>
    protected abstract bool IsPlayers { get; }

    private string AttackerName => TrelkaActor.Live()?.Name ?? "";

    protected abstract bool Spares(Node part);

    /// <summary>Whether a hit on a vehicle shows the player's marker.</summary>
    protected abstract bool MarksVehicleHit(DamageManager vehicle, bool kills);

    protected void HurtAllInRange()
    {
        foreach (var collider in Physics.InSphere(Node.Position, ExplodeRange, [], Layers.Shootable))
        {
            if (collider.Exists() && collider.Node.Name != Ignored && !Spares(collider.Node)) Hurt(collider.Node);
        }
    }

    private bool IsFirstHit(Component target) => (hurt ??= []).Add(target);

    private void Hurt(Node part)
    {
        var root = part.Root;
        var isAlive = !root.IsDead();
        if (isAlive && part.Tag == Tags.ZBBody && root.Get<ZbNPC>() is { } zombie)
        {
            if (IsFirstHit(zombie)) HurtZombie(zombie, part);
        }
        else if (isAlive && part.Layer == Layers.Soldiers && root.Get<SoldierHealth>() is { } soldier)
        {
            if (IsFirstHit(soldier)) HurtSoldier(soldier);
        }
        else if (isAlive && root.Tag == Tags.Player && root.Get<PlayerController>() is { } player)
        {
            if (IsFirstHit(player)) HurtPlayer(player);
        }
        else if (part.Layer == Layers.RobotDog)
        {
            if (root.Get<Robot>() is { } dog && IsFirstHit(dog)) HurtDog(dog);
        }
        else if (part.Tag == Tags.Tree && !part.IsDead() && part.Get<StaticHP>() is { } tree)
        {
            if (IsFirstHit(tree)) HurtTree(tree);
        }
        else if (isAlive && Battle is { } battle && battle.VehiclesTag.Contains(root.Tag))
        {
            if (root.Get<DamageManager>() is { } vehicle && IsFirstHit(vehicle)) HurtVehicle(vehicle, battle);
        }
    }

    private void HurtZombie(ZbNPC zombie, Node part)
    {
        zombie.ShowHitEf(part.Position);
        zombie.GetHit(Damage, TrelkaActor.Live());
        if (IsPlayers) Battle?.VCHitded();
    }

    private void HurtSoldier(SoldierHealth soldier)
    {
        if (IsPlayers && Battle is { } battle && soldier.Relationship == battle.PlayerTeam) battle.Fdg++;
        soldier.TakeDamage(Damage, AttackerName, Relationship, WpID, wExt);
        MarkFighterHit();
    }

    private void HurtPlayer(PlayerController player)
    {
        player.AddDamage(Damage, AttackerName, isZb: false, Relationship, WpID, wExt);
        Battle?.ShowDgUI();
        MarkFighterHit();
    }

    private void HurtDog(Robot dog)
    {
        dog.AddDamage(Damage, AttackerName);
        MarkFighterHit();
    }

    private void HurtTree(StaticHP tree)
    {
        tree.AddDamage(kx_TouchHelper.OptimizeDamage(dfType, nameof(VType.Tree), Damage), null);
        if (IsPlayers) Battle?.VCHitded();
    }

    private void MarkFighterHit()
    {
        if (!IsPlayers || Battle is not { } battle) return;
        battle.VCHitded();
        battle.FlashHitMarker();
    }
}
