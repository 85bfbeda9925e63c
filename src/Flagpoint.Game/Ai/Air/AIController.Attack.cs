/*
 * Decides when an AI aircraft may fire, and carries out each attack as a timed run. shootTarget
 * checks height, range and, for missiles and gun, aim, then starts MissileRun or GunRun, which
 * space their shots through Burst and Salvo. Both set OneShoot as they start and end in BreakOff,
 * which clears it and sets nextFireTime, so that runs neither overlap nor follow at once.
 */
namespace Flagpoint.Ai;

public sealed partial class AIController
{
    /// <summary>The cosine within which a target counts as dead ahead.</summary>
    private const float NoseCone = 0.98f;

    private const float NearMissMetres = 30, AimCorrectionRate = 2, SightMetres = 6000;
    private const float RestSeconds = 3.5f;

    /// <summary>Seconds between the rounds of a first and of a second burst, and between bombs.</summary>
    private const float FirstBurstGap = 0.1f, SecondBurstGap = 0.05f, BombGap = 0.5f;

    private const int SecondMissileChances = 1, SingleBombChances = 6;

    /// <summary>A gun ray whose squared distance from the target is below this is on target.</summary>
    public float shotOffset = 150;

    /// <summary>Jets with bursts of their own: short and heavy, or long and roaring.</summary>
    public bool isSU25, isA10;

    /// <summary>The reach of missiles and gun, and of bombs and rockets.</summary>
    public float AirDistanceAttack = 1200, GroundDistanceAttack = 300;

    private float DistanceAttack;

    /// <summary>A run is in progress.</summary>
    private bool OneShoot;

    /// <summary>The earliest time of the next run.</summary>
    private float nextFireTime;

    private void shootTarget(Node target)
    {
        if (Height < Floor)
        {
            turnPositionUp();
        }
        else if (wpCtr.CurrentWeapon is not (Missiles or Gun))
        {
            // Weapons other than missiles and gun need only range, measured from the aircraft
            // itself; the nose need not point at the target.
            if (Node.DistanceTo(target) < GroundDistanceAttack && MayBeginRun()) Run(MissileRun);
        }
        else if (RayNode.DistanceTo(target) <= DistanceAttack)
        {
            if (wpCtr.CurrentWeapon == Gun) AimGun(target);
            else if (IsAhead(target) && MayBeginRun()) Run(MissileRun);
        }
    }

    /// <summary>
    /// A missing DamageManager fails the pattern just as an HP of 0 does, so no run begins.
    /// </summary>
    private bool MayBeginRun() => !OneShoot && Time.Now >= nextFireTime && Get<DamageManager>() is { HP: > 0 };

    /// <summary>
    /// A cosine of 0.98 is about 11.5 degrees off the nose.
    /// </summary>
    private bool IsAhead(Node target) => Node.CosineTo(target) > NoseCone;

    private void AimGun(Node target)
    {
        if (!Physics.Ray(RayNode.Position, RayNode.Forward, SightMetres, out var aiHit, Layers.Shootable, skip: Node)) return;

        var miss = aiHit.Point.DistanceTo(target.Position);
        // With the default shotOffset of 150, a ray that lands within about 12.2 metres is good
        // enough to fire. From there up to 30 metres the aircraft turns toward the target instead.
        if (aiHit.Node.Root.Name == target.Name || miss * miss < shotOffset)
        {
            if (MayBeginRun()) Run(GunRun);
        }
        else if (miss < NearMissMetres)
        {
            Node.TurnToward(target.Position - Node.Position, AimCorrectionRate * Time.Delta);
        }
    }

    private IEnumerator<Wait> MissileRun()
    {
        OneShoot = true;
        if (wpCtr.CurrentWeapon == Missiles)
        {
            wpCtr.AILaunchWeapon(Target);
            if (Rng.Chance(SecondMissileChances))
            {
                yield return Wait.Seconds(1);
                wpCtr.AILaunchWeapon(Target);
            }
        }
        else if (wpCtr.CurrentWeapon == Bombs)
        {
            wpCtr.LaunchWeapon();
            var further = Rng.Chance(SingleBombChances) ? 0 : Rng.Int(1, 3);
            // The inner waits must be passed on one by one, since Salvo fires only as it is
            // stepped through.
            foreach (var wait in Salvo(further, BombGap)) yield return wait;
        }

        yield return Wait.Seconds(1);
        BreakOff();
    }

    private IEnumerator<Wait> GunRun()
    {
        OneShoot = true;
        foreach (var wait in Burst(isA10 ? 5 : 4, FirstBurstGap)) yield return wait;
        yield return Wait.Seconds(3);

        // The length is settled before the second burst, so losing the target during it changes
        // nothing.
        var pause = Wait.Seconds(Target.Exists() ? 1 : 3);
        if (Target.Exists() && IsAhead(Target))
        {
            foreach (var wait in Burst(4, SecondBurstGap)) yield return wait;
        }

        yield return pause;
        BreakOff();
    }

    private IEnumerable<Wait> Burst(int fewest, float interval)
    {
        // Held for the whole burst, so that the weapon started is also the one stopped, even if
        // another is selected meanwhile.
        var roaring = isA10 ? wpCtr.GetCurrentWeapon() : null;
        roaring?.PlayerA10();
        foreach (var wait in Salvo(isSU25 ? Rng.Int(2, 4) : Rng.Int(fewest, fewest + 4), interval)) yield return wait;
        roaring?.StopA10();
    }

    private IEnumerable<Wait> Salvo(int shots, float interval)
    {
        for (var shot = 0; shot < shots; shot++)
        {
            wpCtr.LaunchWeapon();
            // It waits after the last shot too: 4 shots 0.1 seconds apart take 0.4 seconds.
            yield return Wait.Seconds(interval);
        }
    }

    private void BreakOff()
    {
        turnPosition();
        FireDecoy();
        (OneShoot, nextFireTime) = (false, Time.Now + RestSeconds);
    }
}
