/*
 * Turns one shot into a munition in the world and shakes the unit that fired it. Shoot hands
 * Launch a template and a launch point; btype picks how the munition spawns, and Guide then gives
 * it something to follow. The unit's body, controller and owner come from OnStart. The barrel's
 * kick runs apart from this: Shoot adds to positionRecoil, and Recoil works it off frame by frame
 * while the slot is selected.
 */
namespace Flagpoint.Weapons;

public sealed partial class WeaponLauncher
{
    /// <summary>How far along the sight line the munition is aimed.</summary>
    private const float GunAimMetres = 5000, MissileAimMetres = 3000;

    private const float ThrowImpulse = 50000;
    private const float RecoilWindowSeconds = 0.3f;

    /// <summary>The impulse that a shot gives the unit.</summary>
    public float recoilForce;

    /// <summary>The barrel that kicks back. It rests at its parent's origin.</summary>
    [Optional]
    public Node? recoilBarrelTransform;

    /// <summary>The kick of one shot.</summary>
    public Vector3 kickBackRecoilBarrel;

    public float kickBackSpeed = 8, barrelReturnSpeed = 18;

    /// <summary>
    /// The kick still to be worked off. A shot adds to whatever is left, so rapid fire drives the
    /// barrel further back.
    /// </summary>
    private Vector3 positionRecoil;

    /// <summary>Lets the barrel run back and return.</summary>
    public void Recoil()
    {
        if (recoilBarrelTransform is not { } barrel) return;
        // The kick fades to zero while the barrel chases its negative, so the barrel first runs
        // back and then comes home.
        positionRecoil = Vec.Slerp(positionRecoil, Vector3.Zero, barrelReturnSpeed * Time.Delta);
        barrel.LocalPosition = Vec.Slerp(barrel.LocalPosition, -positionRecoil, kickBackSpeed * Clock.StepSeconds);
    }

    /// <summary>Frees the player's vehicle, which may be parked, for long enough to rock.</summary>
    private static IEnumerator<Wait> wUnlock()
    {
        if (Battle is not { } battle || battle.vcCtr is not { } vehicle || vehicle.Get<Body>() is not { } body)
        {
            yield break;
        }
        battle.Shoting = true;
        // A kinematic body would not move under the recoil impulse.
        body.IsKinematic = false;
        yield return Wait.Seconds(RecoilWindowSeconds);

        battle.Shoting = false;
        // The vehicle may be gone after the wait, and one that is being driven must not be braked.
        if (vehicle.Exists() && vehicle.input.Vertical == 0) vehicle.Handbrake(1);
    }

    private void Launch(Template template, Node point)
    {
        var munition = btype switch
        {
            Btype.Other or Btype.TankProjectile => FireRound(template, point),
            Btype.Bomb => ReleaseBomb(template, point),
            _ => LaunchMissile(template, point),
        };

        // This comes before the null check, so a cannon rocks the unit even when the pool yields
        // no round.
        if (btype == Btype.TankProjectile) RockUnit(at: FirstLaunchPoint.Position);
        if (munition is null) return;

        munition.Name = $"{Node.Root.Name}_{munition.Name}";
        if (munition.Get<MoverMissile>() is not { } mover) return;

        (mover.Owner, mover.DamageVal, mover.ShellLifeTime, mover.dfType) = (Owner, jDG, ShellLifeTime, dfType);
        (mover.Relationship, mover.WpID, mover.wExt) = (Relationship, WpID, wExt);
        Guide(mover, point);
    }

    private Node FirstLaunchPoint => ShellOuter is [var first, ..] ? first : Node;

    /// <summary>
    /// Without a live camera the launch point is its own sight, and the shot goes straight ahead.
    /// With one, the paths cross at the given distance: aimed at 5000 m from 2 m below the camera,
    /// a round is still 1.8 m below the sight line at 500 m.
    /// </summary>
    private Vector3 AimPoint(Node point, float metres)
    {
        var sight = wpCtr?.nowTargetCam.Live()?.Node ?? point;
        return sight.Position + sight.Forward * metres;
    }

    private Node? FireRound(Template template, Node point)
    {
        var round = AirPoolManager.Instance?.Instantiate_A(template, point.Position, Rot.Look(point.Forward), ShellLifeTime);
        round?.Face(AimPoint(point, GunAimMetres));
        return round;
    }

    private Node LaunchMissile(Template template, Node point)
    {
        var missile = template.Spawn(point.Position, Rot.Look(AimPoint(point, MissileAimMetres) - point.Position));
        // The missile starts with the unit's velocity, so a fast aircraft does not overtake it at
        // launch.
        missile.Get<Body>()?.Velocity = rg?.Velocity ?? Node.Forward;
        return missile;
    }

    private Node ReleaseBomb(Template template, Node point)
    {
        var bomb = template.Spawn(point.Position, Rot.Look(point.Forward));
        if (isG)
        {
            bomb.Get<Body>()?.AddForce(point.Forward * ThrowImpulse, Push.Impulse);
            RockUnit(at: Node.Position);
        }
        else if (rg is not null)
        {
            bomb.Get<Body>()?.Velocity = rg.Velocity;
        }

        return bomb;
    }

    private void Guide(MoverMissile mover, Node point)
    {
        switch (btype)
        {
            // Shoot refuses the next shot for as long as this missile is live and enabled.
            case Btype.Seeker:
                (tmpSk, mover.SeekerPoint) = (mover, point);
                break;
            case Btype.AutoSeeker:
                mover.Target = Target.Live() ?? wpCtr?.scanEnemy;
                if (isRawView) mover.rawCam?.Show();
                if (isMQ && Battle?.mqCtr is { } drone) GuideByDrone(mover, drone);
                break;
            // The player's bombs get no target. For others, a slot under a controller takes the
            // scanned enemy alone and ignores its own Target.
            case Btype.Bomb when !IsPlayer:
                mover.Target = wpCtr is null ? Target : wpCtr.scanEnemy;
                break;
        }
    }

    private static void GuideByDrone(MoverMissile mover, MQ9 drone)
    {
        if (drone.Target.Exists()) mover.Target = drone.Target;
        else mover.SeekerPoint = drone.WPCamN.Node;
    }

    private void RockUnit(Vector3 at)
    {
        if (rg is null) return;
        Run(wUnlock);
        rg.AddForceAt(-FirstLaunchPoint.Forward * recoilForce, at, Push.Impulse);
    }
}
