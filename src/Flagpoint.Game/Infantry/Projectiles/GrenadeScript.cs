namespace Torvane.Skelmor.Legacy;

/// <summary>A hand grenade, an incendiary or a sticky charge: it throws itself, and goes off on a timer.</summary>
public sealed class GrenadeScript : Warhead
{
    private const int LeastSpin = 500;
    private const int MostSpin = 1499;
    private const int Fires = 5;
    private const float FireLifeSeconds = 3;
    private const float FireCatchSeconds = 1;
    private const float FireBurnSeconds = 1.8f;

    /// <summary>The last fire dies down: by this share of its size, so often, to this scale.</summary>
    private const float ShrinkShare = 0.1f, ShrinkSeconds = 0.1f, SmallestFire = 0.1f;

    public float grenadeTimer = 5;
    public float minimumForce = 1500;
    public float maximumForce = 2500;

    [Optional]
    public Speaker? impactSound;

    /// <summary>It burns in a row of fires, rather than exploding.</summary>
    public bool isFire;

    private float throwForce;

    /// <summary>None for a charge that sticks where it is.</summary>
    private Body? RG;

    public GrenadeScript() => (radius, power, Damage) = (25, 350, 80);

    protected override void OnWake()
    {
        throwForce = Rng.Range(minimumForce, maximumForce);
        RG = Get<Body>();
        RG?.AddLocalTorque(Vec.Right * Rng.Int(LeastSpin, MostSpin));
    }

    protected override void OnStart()
    {
        RG?.AddForce(Node.Forward * throwForce);
        Run(ExplosionTimer);
    }

    protected override void OnContact(Contact contact) => impactSound?.Play();

    private IEnumerator<Wait> ExplosionTimer()
    {
        yield return Wait.Seconds(grenadeTimer);
        if (isFire)
        {
            Run(Burn);
            yield break;
        }

        SpawnExplosionHere()?.InitStart();
        Node.Destroy();
    }

    private IEnumerator<Wait> Burn()
    {
        for (var number = 1; number <= Fires; number++)
        {
            var fire = SpawnExplosionHere();
            if (fire is not null)
            {
                (fire.ExplodeForce, fire.ShellLifeTime) = (1, FireLifeSeconds);
                yield return Wait.Seconds(FireCatchSeconds);
            }

            if (number < Fires) yield return Wait.Seconds(FireBurnSeconds);
            if (fire is null) continue;

            var step = fire.Node.LocalScale.X * ShrinkShare;
            while (number == Fires && fire.Node.LocalScale.X > SmallestFire)
            {
                fire.Node.LocalScale -= new Vector3(step);
                yield return Wait.Seconds(ShrinkSeconds);
            }

            fire.InitStart();
            Get<ModelView>()?.Enabled = false;
        }

        Node.Destroy();
    }

    /// <summary>Its own angles, read as a direction, turn each blast differently.</summary>
    private ExplodeDamage? SpawnExplosionHere() => SpawnExplosion(Node.Position, Rot.Between(Vec.Forward, Node.Angles));
}
