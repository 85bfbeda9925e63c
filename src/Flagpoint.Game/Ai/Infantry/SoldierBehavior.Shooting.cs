/*
 * Fires the soldier's gun while he is engaging, and settles what each shot does. Engage checks
 * that he may fire, then either reloads or calls Shoot, which gets a direction with a random error
 * from Aim, casts one ray along it, and passes the result to HurtSoldier and Strike, while
 * Suppress casts its own ray for morale. RpcBotVisualShoot also sets currentShootTime, so without
 * that call the next shot would not wait its turn. The recoil of a shot widens the spread of those
 * after it.
 */
namespace Flagpoint.Ai;

public sealed partial class SoldierBehavior
{
    /// <summary>One hit kills another bot.</summary>
    private const float BotDamage = 100;

    private const int LeastPlayerDamage = 20, MostPlayerDamage = 49, DogDamage = 35;
    private const int HeadShotChances = 2;
    private const float MoraleLostPerShot = 0.25f;
    private const int MostNearMisses = 16;
    private const float ImpactSeconds = 1;

    /// <summary>Added to the pause after every shot.</summary>
    public float ShootRTTime = 0.12f;

    /// <summary>The range of a random factor on every shot's spread.</summary>
    public float additionalEnemyAccuracyErrorMultiplierMin = 2, additionalEnemyAccuracyErrorMultiplierMax = 6;

    private readonly List<Hit> moraleRayHits = [];
    private float currentShootTime;
    private float currentRecoil;

    /// <summary>As the kill feed names it.</summary>
    private string WeaponName => Relationship == Side.RU ? "AK-74M" : "AR-15";

    private float recoilCoolDownRate => weapon.RecoilCooldownRate;

    private float maxRecoil => weapon.MaxRecoil;

    private static string DrawHitKind() => Rng.Chance(HeadShotChances) ? "HS" : "";

    private void Engage()
    {
        if (State != BehaviorState.Engaging || weapon.reloading) return;
        if (CurrentEnemyTarget is not { } target || spottingPosition is not { } eye) return;

        // currentShootTime already includes the pause drawn at the last shot: with a pause of 1
        // second and the default ShootRTTime, the next shot is due after 1.12 seconds.
        var isDue = Time.Now >= currentShootTime + ShootRTTime;
        if (weapon.currentAmmo <= 0) weapon.Reload();
        else if (isDue && kx_AIMananger.Instance is { } manager) Shoot(eye.Position, target, manager);
    }

    private void Shoot(Vector3 eye, Node target, kx_AIMananger manager)
    {
        weapon.currentAmmo--;
        var direction = Aim(eye, target.Position);
        var hasHit = Physics.Ray(eye, direction, weapon.MaxRange, out var hit, manager.ShootingMask, skip: Node);
        // Must come before Strike, which spills blood on this answer and tries the player only if
        // no soldier was hurt.
        var HitBody = hasHit && HurtSoldier(hit.Node);
        Suppress(eye, direction, manager.MoraleMask);
        RpcBotVisualShoot(direction, manager);
        if (hasHit) Strike(hit, HitBody, manager);
        // Added last, so a shot is not spread by its own recoil.
        currentRecoil += weapon.Recoil;
    }

    /// <summary>At the target, the shot is off by the spread divided by the weapon's range.</summary>
    private Vector3 Aim(Vector3 eye, Vector3 target)
    {
        var stance = animator.IsSet(SoldierParams.Crouch) ? weapon.ReocilMultiplierProne : weapon.RecoilMultiplierStand;
        var luck = Rng.Range(additionalEnemyAccuracyErrorMultiplierMin, additionalEnemyAccuracyErrorMultiplierMax);
        // With an AimingError of 50, recoil 10, 100 metres, luck 4 and a stance factor of 1, the
        // spread is 160 * 4 / 2 = 320. Divided by a MaxRange of 400 that is 0.8 metres at the
        // target, and a stance factor of 2 doubles it.
        var spread = (weapon.AimingError + currentRecoil + animator.Node.Position.DistanceTo(target)) * luck / 2 * stance;
        var error = new Vector3(Rng.Spread(spread), Rng.Spread(spread), Rng.Spread(spread));
        return ((target - eye) * weapon.MaxRange + error).Unit();
    }

    private bool HurtSoldier(Node part)
    {
        // A corpse or a comrade still stops the ray but counts as no hit, and Strike has no impact
        // effect for this layer.
        if (part.Layer != Layers.Soldiers || part.Root.Get<SoldierHealth>() is not { Alive: true } victim) return false;
        if (victim.Relationship == Relationship) return false;

        victim.TakeDamage(BotDamage, Node.Name, Relationship, WeaponName, DrawHitKind());
        return true;
    }

    /// <summary>Frightens every enemy whom the shot passes, cover or not.</summary>
    private void Suppress(Vector3 eye, Vector3 direction, LayerSet mask)
    {
        Physics.RayAll(eye, direction, weapon.MaxRange, moraleRayHits, mask, triggers: true);
        for (var i = 0; i < Math.Min(moraleRayHits.Count, MostNearMisses); i++)
        {
            if (moraleRayHits[i].Node.Root.Get<SoldierBehavior>() is not { IsRunning: true } other) continue;
            if (other.Relationship == Relationship) continue;

            other.morale -= MoraleLostPerShot;
            // Whoever advances is forced to kneel at once; StartBounding then keeps him down while
            // his morale is below Shaken.
            if (other is { morale: < Shaken, State: BehaviorState.Bounding }) other.StartEngaging();
        }
    }

    private void Strike(in Hit hit, bool HitBody, kx_AIMananger manager)
    {
        var (root, facing) = (hit.Node.Root, Rot.Look(hit.Normal));
        if (HitBody || HurtPlayer(root))
        {
            Blood.Spill(hit.Point, facing);
            return;
        }

        var impact = hit.Node.Layer switch
        {
            Layers.Scenery => manager.HitDefault,
            Layers.Vehicles or Layers.RobotDog => manager.HitMetal,
            _ => null,
        };
        if (impact is not null) AirPoolManager.Instance?.Instantiate_E1(impact, hit.Point, facing, ImpactSeconds);
        if (hit.Node.Layer == Layers.RobotDog) root.Get<Robot>()?.AddDamage(DogDamage, Sname);
    }

    private bool HurtPlayer(Node root)
    {
        // A player without hit points gives false, so he takes no more damage and Strike goes by
        // his layer instead of spilling blood.
        if (root.Tag != Tags.Player || root.Get<PlayerController>() is not { MyHP: > 0 } player) return false;

        var damage = Rng.Int(LeastPlayerDamage, MostPlayerDamage);
        player.AddDamage(damage, Node.Name, isZb: false, Relationship, WeaponName, DrawHitKind());
        Battle?.ShowDgUI();
        return true;
    }
}
