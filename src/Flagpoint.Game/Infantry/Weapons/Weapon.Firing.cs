/*
 * Turns one trigger pull into spawned projectiles. Fire either hands over to the charging routine,
 * which comes back to TakeRound and Launch only if the trigger stays held, or spends a round at
 * once and launches shotCount projectiles. Launch spawns the template, and the Arm overloads stamp
 * the round with its owner, damage and weapon name, then push it or give it a target according to
 * weaponName.
 */
namespace Torvane.Skelmor;

public sealed partial class Weapon
{
    private const float SpawnAhead = 0.5f;
    private const float LauncherGrenadeAhead = 2.5f;
    private const float AntiAirLifeSeconds = 30;

    /// <summary>Projectiles in one shot.</summary>
    public int shotCount = 1;

    /// <summary>Degrees by which a shot from the hip can stray.</summary>
    public float spread = 0.25f;

    /// <summary>The speed at which a round leaves.</summary>
    public float projectileImpulse = 400;

    public Template? prefabProjectile;

    /// <summary>The sticky charge that rides on each of the launcher's rounds.</summary>
    [Optional]
    public Template? ExtAm;

    public override void Fire(float spreadMultiplier)
    {
        // Leaves before a round is spent: without a muzzle or a camera a shot costs nothing.
        if (muzzleBehaviour is null || playerCamera is not { } camera) return;
        if (weaponName == WeaponNames.ChargeWeapon)
        {
            // Returns before TakeRound, because the routine takes the round itself once the charge
            // completes; an abandoned charge costs none.
            Run(ElectromagneticRun);
            return;
        }

        // One round per shot, however many projectiles shotCount launches.
        TakeRound();
        var isLauncherGrenade = weaponName == WeaponNames.GrenadeLauncher;
        var origin = PointAhead(camera, isLauncherGrenade ? LauncherGrenadeAhead : SpawnAhead);
        for (var i = 0; i < shotCount; i++)
        {
            // About the camera's own axes, so that the pattern is the same whichever way the soldier faces.
            var stray = isLauncherGrenade ? default : Rng.InSphere() * spread * spreadMultiplier;
            Launch(origin, camera.Rotation * Rot.Euler(stray.X, stray.Y, 0));
            // Calls after the first in a burst do nothing, since Pshoot returns while its flag is
            // set.
            r10z?.Pshoot();
        }
    }

    /// <summary>Stops short of anything nearer, or a shot at arm's length would begin behind its target.</summary>
    private Vector3 PointAhead(Node camera, float metres)
    {
        // With a wall 2 m off, a grenade meant to start 2.5 m ahead starts at 1 m instead.
        var isBlocked = Physics.Ray(camera.Position, camera.Forward, metres, out var hit, Layers.Shootable, skip: Node.Root);
        return camera.Position + camera.Forward * (isBlocked ? hit.Distance / 2 : metres);
    }

    private void TakeRound()
    {
        animator.Play("Fire");
        ammunitionCurrent = Math.Max(ammunitionCurrent - 1, 0);
        // Must follow the decrement, so that the last round is the one that locks the slide back.
        if (!HasAmmunition()) SetSlideBack(1);
        muzzleBehaviour?.Effect();
    }

    private void Launch(Vector3 position, Quaternion rotation)
    {
        if (prefabProjectile?.Spawn(position, rotation) is not { } round) return;

        if (round.Get<Projectile>() is { } bullet) Arm(bullet);
        if (round.Get<ProjectileScript>() is { } rocket) Arm(rocket);
        if (weaponName == WeaponNames.AntiAir && round.Get<MoverMissile>() is { } missile) Arm(missile);
    }

    private void Arm(Projectile bullet)
    {
        Propel(bullet.Node);
        (bullet.TrelkaActor, bullet.Damage, bullet.WpID) = (Node.Root, Damage, weaponName);
        // The charge is spawned as a second object at the round's pose, and the round keeps the
        // reference in AmExt.
        if (!isR10Z || ExtAm is null) return;

        bullet.AmExt = ExtAm.Spawn(bullet.Node.Position, bullet.Node.Rotation);
        if (bullet.AmExt.Get<GrenadeScript>() is { } charge) (charge.TrelkaActor, charge.WpID) = (Node.Root, weaponName);
    }

    private void Arm(ProjectileScript rocket)
    {
        (rocket.TrelkaActor, rocket.Damage, rocket.WpID) = (Node.Root, Damage, weaponName);
        if (weaponName == WeaponNames.Javelin)
        {
            (rocket.isJv, rocket.Target) = (true, Battle?.JTarget);
            // Leaves before Propel, so this rocket gets a target but no launch velocity here.
            return;
        }

        Propel(rocket.Node);
        rocket.pName = weaponName;
    }

    private void Arm(MoverMissile missile)
    {
        missile.ShellLifeTime = AntiAirLifeSeconds;
        missile.Owner = Node.Root;
        missile.Target = Battle?.JDCTg;
        missile.Relationship = Battle?.PlayerTeam ?? Side.None;
        missile.WpID = weaponName;
        missile.DamageVal = Warhead.SometimesWeak(Damage);
    }

    /// <summary>
    /// Follows the round's own forward, which already includes the stray; a round without a body is
    /// left as spawned.
    /// </summary>
    private void Propel(Node round) => round.Get<Body>()?.Velocity = round.Forward * projectileImpulse;
}
