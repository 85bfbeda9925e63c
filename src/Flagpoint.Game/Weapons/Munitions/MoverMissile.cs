namespace Flagpoint.Weapons;

/// <summary>Every round, shell, missile and bomb of a vehicle, from its launch to its explosion.</summary>
public sealed partial class MoverMissile : Component
{
    private const float FireRainCeiling = 260;
    private const float ExplosionSeconds = 3;

    /// <summary>The side credited with the explosion.</summary>
    public int Relationship = Side.None;

    /// <summary>Its own camera, hidden unless the launcher shows it.</summary>
    [Optional]
    public Node? rawCam;

    /// <summary>The smoke trail.</summary>
    [Optional]
    public Node? fogLineEf;

    /// <summary>The kind of damage.</summary>
    public kx_TouchHelper.OpDamage dfType;

    public MAmmoType mAmmoType;

    /// <summary>The explosion. Without one it never detonates.</summary>
    public Template? BomEf;

    /// <summary>It has detonated.</summary>
    public bool Hited;

    /// <summary>The weapon's name in the kill feed, and the code of its icon there.</summary>
    public string WpID = "", wExt = "";

    public int DamageVal = 20;
    public float ExplosionRadius = 20, ExplosionForce = 1000;

    /// <summary>The age at which it detonates by itself.</summary>
    public float ShellLifeTime = 5;

    /// <summary>The launching unit's root.</summary>
    [Optional]
    public Node? Owner
    {
        get;
        set => (field, Ownername) = (value, value?.Name ?? "");
    }

    /// <summary>The owner's name at launch: the player may leave the vehicle, or die, while the munition flies.</summary>
    public string Ownername { get; private set; } = "";

    [Optional]
    public Node? Target;

    /// <summary>Its age.</summary>
    private float bTime;

    /// <summary>None for a munition that is not reused.</summary>
    private ObjectPool? objPool;

    /// <summary>Detonates.</summary>
    /// <param name="isRay">Where its ray hit, and not where it is.</param>
    public void IsBom(bool isRay)
    {
        if (BomEf is null || Hited) return;
        Hited = true;
        EndWarning();

        var explosion = isRay ? BomEf.Spawn(tmphit.Point, Rot.Look(tmphit.Normal)) : BomEf.Spawn(Node.Position, Node.Rotation);
        if (mAmmoType != MAmmoType.LRFire) Explode(explosion.Get<ExplodeDamage>());
        else if (explosion.Get<FireDamage>() is { } fire) Credit(fire);

        if (objPool is not null)
        {
            objPool.Destroying();
            return;
        }

        // What the trail has thrown outlives it, and fades where it hangs.
        fogLineEf?.Get<Emitter>()?.Stop();
        Node.Destroy();
    }

    /// <summary>Leaves a bullet's plain impact where it is.</summary>
    public void IsBomEf()
    {
        if (kx_AIMananger.Instance?.HitDefault is not { } impact) return;
        AirPoolManager.Instance?.Instantiate_E1(impact, Node.Position, Rot.Look(Node.Forward), 1);
    }

    protected override void OnWake() => (objPool, Rg) = (Get<ObjectPool>(), Get<Body>());

    protected override void OnEnabled()
    {
        (bTime, Hited, prevpos, targetRg) = (0, false, null, null);
        intercept?.missileFlightTime = 0;
        objPool?.LifeTime = ShellLifeTime;
    }

    protected override void OnStart()
    {
        if (mAmmoType is MAmmoType.Missile or MAmmoType.AirMissile) Run(PlayerAlert);
    }

    protected override void OnFrame()
    {
        bTime += Time.Delta;
        if (bTime < ShellLifeTime || (mAmmoType == MAmmoType.LRFire && Node.Position.Y >= FireRainCeiling)) return;
        IsBom(isRay: false);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (mAmmoType == MAmmoType.Bomb && IsRunning && !other.IsTrigger && !IsOwn(other.Node)) IsBom(isRay: false);
    }

    protected override void OnDestroyed() => EndWarning();

    private bool IsOwn(Node part) => part.Root is var root && (root == Owner || root.Name == Ownername || root.Name == Node.Name);

    private void Explode(ExplodeDamage? blast)
    {
        if (blast is null) return;
        Credit(blast);
        (blast.ExplodeRange, blast.ExplodeForce) = (ExplosionRadius, (int)ExplosionForce);
        (blast.ShellLifeTime, blast.dfType) = (ExplosionSeconds, Enum.GetName(dfType) ?? "");
        blast.InitStart();
    }

    private void Credit(AreaDamage area)
    {
        (area.TrelkaActor, area.ownerName, area.Relationship) = (Owner.Live(), Ownername, Relationship);
        (area.Damage, area.WpID, area.wExt) = (DamageVal, WpID, wExt);
    }
}
