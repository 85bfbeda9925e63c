namespace Torvane.Skelmor.Legacy;

/// <summary>A bullet of the player or of his dog. It hurts the living directly, and may carry a sticky charge.</summary>
public sealed class Projectile : BattleComponent
{
    private const int TracerEvery = 4;
    private const int HeadShotDamage = 101;
    private const int ChancesOfReturnFire = 8;
    private const float EffectSeconds = 1;

    /// <summary>The shooter's root.</summary>
    [Optional]
    public Node? TrelkaActor;

    public int Damage = 30;
    public float destroyAfter;
    public bool destroyOnImpact;

    /// <summary>How long it lasts after a contact that does not end it.</summary>
    public float minDestroyTime, maxDestroyTime;

    public Template[] metalImpactPrefabs = [];

    /// <summary>By <see cref="Surface"/>; the first serves for any that has none.</summary>
    public Template[] concreteImpactPrefabs = [];

    /// <summary>The look of an ordinary round.</summary>
    public Node? H1;

    /// <summary>The look of a tracer round.</summary>
    public Node? H2;

    /// <summary>The weapon's name in the kill feed.</summary>
    public string WpID = "";

    /// <summary>The code of the kill feed's icon.</summary>
    public string wExt = "";

    /// <summary>The sticky charge, hidden until it is planted.</summary>
    [Optional]
    public Node? AmExt;

    protected override void OnStart()
    {
        if (GameModeService.PlayerCharacter?.Get<Collider>() is { } soldier) Get<Collider>()?.Ignore(soldier);

        var isTracer = Battle is { } battle && ++battle.Fnum >= TracerEvery;
        if (isTracer) Battle!.Fnum = 0;
        (isTracer ? H2 : H1)?.Show();
        Node.Destroy(destroyAfter);
    }

    protected override void OnContact(Contact contact)
    {
        var struck = contact.Node;
        if (struck.Get<Projectile>() is not null) return;

        if (struck.Tag == Tags.ZBBody) HitZombie(contact);
        else if (struck.Layer == Layers.Vehicles || Tags.IsVehicle(struck.Tag)) HitMetal(contact);
        else if (struck.Layer == Layers.RobotDog) HitDog(contact);
        else if (struck.Layer == Layers.Scenery) HitScenery(contact);
        else if (struck.Layer == Layers.Soldiers) HitSoldier(contact);
        else
        {
            Node.Destroy(destroyOnImpact ? 0 : Rng.Range(minDestroyTime, maxDestroyTime));
            return;
        }

        Node.Destroy();
    }

    // A charge that was never planted would otherwise lie hidden for the rest of the battle.
    protected override void OnDestroyed() => AmExt?.Destroy();

    private static bool IsHead(Contact contact) => contact.Node.Name == Names.Head;

    private void HitZombie(Contact contact)
    {
        var root = contact.Node.Root;
        if (root.Get<ZbNPC>() is { } zombie && !root.IsDead())
        {
            zombie.ShowHitEf(contact.Point);
            if (IsHead(contact)) Damage = HeadShotDamage;
            zombie.GetHit(Damage, TrelkaActor.Live());
        }

        Battle?.FlashHitMarker();
        Plant(root);
    }

    private void HitMetal(Contact contact)
    {
        Spark(contact);
        AmExt?.Add<Body>();
        Plant(null);
    }

    private void HitDog(Contact contact)
    {
        Spark(contact);
        Plant(contact.Node.Root);
        contact.Node.Root.Get<Robot>()?.AddDamage(Damage, Names.Player);
        Battle?.FlashHitMarker();
    }

    private void HitScenery(Contact contact)
    {
        var dust = concreteImpactPrefabs.ElementAtOrDefault((int)contact.Other.Surface) ?? concreteImpactPrefabs.FirstOrDefault();
        if (dust is not null)
        {
            AirPoolManager.Instance?.Instantiate_E1(dust, contact.Point, Rot.Look(contact.Normal), EffectSeconds);
        }
        Plant(null);
    }

    private void HitSoldier(Contact contact)
    {
        Blood.Spill(contact.Point, Rot.Look(contact.Normal));

        Plant(contact.Node.Root);
        if (Battle is not { } battle) return;
        if (contact.Node.Root.Get<SoldierHealth>() is { Alive: true } soldier) Wound(soldier, IsHead(contact), battle);
        battle.FlashHitMarker();
    }

    private void Wound(SoldierHealth soldier, bool inTheHead, kx_TouchHelper battle)
    {
        if (inTheHead) wExt = "HS";
        soldier.TakeDamage(inTheHead ? HeadShotDamage : Damage, Names.Player, battle.PlayerTeam, WpID, wExt);

        if (!soldier.Alive)
        {
            if (soldier.Relationship == battle.PlayerTeam) battle.Fdg++;
        }
        else if (Rng.Chance(ChancesOfReturnFire) && battle.PlayerAim.Live() is { } aimPoint)
        {
            soldier.behavior.H_SetTarget(aimPoint);
        }
    }

    private void Spark(Contact contact)
    {
        if (metalImpactPrefabs is not [var sparks, ..]) return;
        AirPoolManager.Instance?.Instantiate_E2(sparks, contact.Point, Rot.Look(contact.Normal), EffectSeconds);
    }

    /// <summary>Leaves the sticky charge here, on a carrier or loose, and sets it ticking.</summary>
    private void Plant(Node? carrier)
    {
        if (AmExt is not { } charge) return;

        AmExt = null;
        charge.Place(Node.Position, Node.Rotation);
        charge.SetParent(carrier);
        charge.Show();
    }
}
