namespace Flagpoint.Extras;

/// <summary>A charge that goes off after a time, or on contact once it is armed.</summary>
public sealed class Damage : Component
{
    private const string ParticleTag = "Particle";

    /// <summary>The shooter. Without one that has a collider, the charge never arms for contact.</summary>
    public Node? Owner;

    /// <summary>The explosion, and the seconds that it is kept for.</summary>
    public Template? Effect;

    public float LifeTimeEffect = 3;

    /// <summary>It may still go off.</summary>
    public bool HitedActive = true;

    /// <summary>Seconds of fuse; 0 for none.</summary>
    public float TimeActive;

    /// <summary>The fuse is cut by up to a half.</summary>
    public bool RandomTimeActive;

    /// <summary>A trail, which is left behind for <see cref="DestryAfterDuration"/> seconds.</summary>
    public Node? DestroyAfterObject;

    public float DestryAfterDuration = 10;

    /// <summary>Seconds until it is armed.</summary>
    public float Wtime = 1;

    /// <summary>It is armed for contact.</summary>
    public bool CanRun;

    /// <summary>When the fuse was lit.</summary>
    private float timetemp;

    protected override void OnStart()
    {
        timetemp = Time.Now;
        if (RandomTimeActive) TimeActive = Rng.Range(TimeActive / 2, TimeActive);
        if (Owner.Live()?.Get<Collider>() is not { } shooter) return;

        Get<Collider>()?.Ignore(shooter);
        Run(Arm);
    }

    protected override void OnFrame()
    {
        if (TimeActive > 0 && Time.Now >= timetemp + TimeActive) GoOff();
    }

    protected override void OnContact(Contact contact) => Touch(contact.Node);

    protected override void OnTriggerEntered(Collider other) => Touch(other.Node);

    private IEnumerator<Wait> Arm()
    {
        for (; Wtime > 0; Wtime -= Time.Delta) yield return Wait.Frame;
        CanRun = true;
    }

    private void Touch(Node other)
    {
        if (CanRun && other.Tag != ParticleTag && other.Tag != Node.Tag) GoOff();
    }

    private void GoOff()
    {
        if (!HitedActive) return;
        HitedActive = false;
        Explode();
        LeaveTrail();
        Node.Destroy();
    }

    private void Explode()
    {
        var explosion = Effect?.Spawn(Node.Position, Node.Rotation);
        explosion?.Destroy(LifeTimeEffect);
        if (explosion?.Get<ExplodeDamage>() is not { } blast) return;

        blast.TrelkaActor = Owner.Live();
        blast.InitStart();
    }

    private void LeaveTrail()
    {
        if (DestroyAfterObject.Live() is not { } trail) return;
        trail.SetParent(null);
        trail.Get<Emitter>()?.Rate = 0;
        trail.Destroy(DestryAfterDuration);
    }
}
