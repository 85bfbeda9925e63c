namespace Torvane.Skelmor.Legacy;

/// <summary>A rocket, a launcher's grenade or a javelin. It explodes on contact, or when its fuse has run out.</summary>
public sealed partial class ProjectileScript : Warhead
{
    private const float ArmingDistance = 5;
    private const float DudSeconds = 3;

    /// <summary>The name of the weapon that fired it.</summary>
    public string pName = "";

    /// <summary>It gets one push and then flies free, rather than being held at its speed.</summary>
    public bool useConstantForce;

    /// <summary>The push, or the held speed divided by the length of a step.</summary>
    public float constantForceSpeed;

    /// <summary>The fuse, in seconds.</summary>
    public float explodeAfter;

    public float despawnTime = 30;

    /// <summary>How long it lingers after its fuse, for its smoke to trail off.</summary>
    public float destroyDelay;

    [Optional]
    public Emitter? smokeParticles, flameParticles;

    /// <summary>The rigid body.</summary>
    private Body rg = null!;


    /// <summary>It has had its one push.</summary>
    private bool hasStartedExplode;

    private bool hasCollided;

    public ProjectileScript() => (radius, power, Damage) = (50, 250, 120);

    protected override void OnStart()
    {
        rg = Get<Body>()!;
        rg.PassesThrough = TrelkaActor;
        if (!isJv) LightMotor();
        Run(ExplodeSelf);
        Node.Destroy(despawnTime);
        if (!isJv) return;

        Damage = SometimesWeak(Damage);
        Run(FlyJavelin);
    }

    protected override void OnStep()
    {
        if (isJv)
        {
            SteerJavelin();
            return;
        }

        Node.Face(Node.Position + rg.Velocity);
        if (!useConstantForce) rg.Velocity = Node.Forward * constantForceSpeed * Time.Delta;
        else if (!hasStartedExplode) rg.AddForce(Node.Forward * constantForceSpeed);
        hasStartedExplode = true;
    }

    protected override void OnContact(Contact contact)
    {
        var shooter = TrelkaActor.Live();
        if (hasCollided || contact.Node.Root.Name == shooter?.Name) return;

        hasCollided = true;
        if (pName == WeaponNames.GrenadeLauncher && shooter?.DistanceTo(Node) < ArmingDistance)
        {
            explodeAfter = DudSeconds;
            Run(ExplodeSelf);
            return;
        }

        Spend();
        SpawnExplosion(contact.Point, Rot.Look(contact.Normal))?.InitStart();
        Node.Destroy();
    }

    private IEnumerator<Wait> ExplodeSelf()
    {
        yield return Wait.Seconds(explodeAfter);
        if (!hasCollided) SpawnExplosion(Node.Position, Node.Rotation)?.InitStart();

        Spend();
        if (!isJv) Get<ModelView>()?.Enabled = false;
        Node.Destroy(destroyDelay);
    }

    /// <summary>Takes it out of the battle, and frees the javelin's sight.</summary>
    private void Spend()
    {
        if (isJv) Battle?.InitJv();
        rg.IsKinematic = true;
        Get<Collider>()?.IsTrigger = true;
    }

    private void LightMotor()
    {
        if (smokeParticles is null || flameParticles is null) return;
        smokeParticles.Node.Show();
        flameParticles.Node.Show();
    }
}
