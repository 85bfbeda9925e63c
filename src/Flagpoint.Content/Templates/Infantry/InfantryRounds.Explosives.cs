/*
 * Builds the soldier's explosive ordnance: launcher rounds, hand grenades, the planted charge, and
 * the blasts they set off. Each round's delegate assembles a node with a body, a model and a
 * script, and hands the script a blast template as its explosionPrefab or BomEf. AddRocket and
 * AddThrown do the shared assembly and return the script, so that the calling delegate can finish
 * its settings. The launcher rounds set no damage here, though their WeaponSheet carries a figure;
 * the hand grenades and the charge set their own.
 */
using OpDamage = Flagpoint.Battle.kx_TouchHelper.OpDamage;

namespace Flagpoint.Content;

// Rockets, missiles and grenades. Held speeds are divided by the step: 5000 is 100 m/s.
public static partial class InfantryRounds
{
    /// <summary>
    /// Static initializers run in the order they are written, so these blasts are set before any
    /// round below them is created.
    /// </summary>
    private static readonly Template SmallBlast = Blast("Grenade Blast", BlastSize.Small);
    private static readonly Template RocketBlast = Blast("Rocket Blast", BlastSize.Medium);
    private static readonly Template MissileBlast = Blast("Missile Blast", BlastSize.Large);

    /// <summary>
    /// Unlike the templates from Blast, this one leaves tLight unset and adds no ExplosionScript or
    /// debris sound.
    /// </summary>
    private static readonly Template Blaze = new("Incendiary Fire", root =>
    {
        root.AddFire(scale: 1.5f);
        root.Add<ExplodeDamage>();
    });

    public static Template Rocket { get; } = new("Rocket", root =>
    {
        // The held speed of 5000 equals the 100 that the launcher's sheet gives as MuzzleSpeed, so
        // launch and flight speeds agree. Change them together.
        var rocket = root.AddRocket(OrdnanceModels.Rocket, RocketBlast, radius: 6, OpDamage.RocketBullets_100MM);
        (rocket.constantForceSpeed, rocket.explodeAfter, rocket.wExt) = (5000, 6, "Rocket");
    });

    public static Template Javelin { get; } = new("Javelin", root =>
    {
        // On the scale given above, 1100 is 22 m/s and 7000 is 140 m/s.
        var missile = root.AddRocket(OrdnanceModels.JavelinMissile, MissileBlast, radius: 9, OpDamage.AirToGroundMissile);
        (missile.topSpeed, missile.attackSpeed, missile.explodeAfter, missile.wExt) = (1100, 7000, 22, "Missile");
    });

    public static Template LauncherGrenade { get; } = new("Launcher Grenade", root =>
    {
        // It calls AddSweptBody directly because AddRocket would turn gravity off and fit a motor.
        root.AddSweptBody(hasGravity: true, bounciness: 0.25f);
        root.Add(new ModelView(OrdnanceModels.LauncherGrenade));
        root.Add(new Trail { Width = 0.06f, Seconds = 0.25f, Color = Color.White.Faded(0.35f), Blending = Blending.Translucent });
        root.Add(new ProjectileScript
        {
            explosionPrefab = SmallBlast, radius = 5, dfType = OpDamage.Grenade_30MM, useConstantForce = true, explodeAfter = 14,
        });
    });

    public static Template AntiAirMissile { get; } = new("Anti-Air Missile", root =>
    {
        root.Add(new Body { IsSwept = true, HasGravity = false });
        root.Add(new ModelView(OrdnanceModels.StingerMissile));
        // The initializer runs before Add, so AddMotor has already hung flame and smoke on the
        // root when the mover arrives. Only the smoke node is handed over, and neither emitter is
        // hidden as it is in AddRocket.
        root.Add(new MoverMissile
        {
            mAmmoType = MAmmoType.Missile, needWF = false, Speed = 13000, wExt = "Missile",
            BomEf = RocketBlast, ExplosionRadius = 12, dfType = OpDamage.GroundToAirMissile,
            fogLineEf = root.AddMotor(Effects.MissileSmoke).Smoke.Node,
        });
    });

    public static Template Grenade { get; } = new("Grenade", root =>
    {
        var grenade = root.AddThrown(OrdnanceModels.Grenade, SmallBlast);
        (grenade.WpID, grenade.Damage, grenade.radius, grenade.grenadeTimer) = ("M67", 130, 7, 3);
    });

    public static Template Incendiary { get; } = new("Incendiary", root =>
    {
        var grenade = root.AddThrown(OrdnanceModels.Incendiary, Blaze);
        (grenade.WpID, grenade.Damage, grenade.radius, grenade.grenadeTimer) = (WeaponNames.Incendiary, 60, 5, 3);
        // Goes with Blaze as the explosion; the ordinary grenade has neither.
        grenade.isFire = true;
    });

    /// <summary>Hidden until its bolt plants it.</summary>
    public static Template StickyCharge { get; } = new("Sticky Charge", root =>
    {
        (root.Layer, root.IsShown) = (Layers.Debris, false);
        root.Add(new ModelView(OrdnanceModels.StickyCharge));
        root.Add(new BoxCollider(new(0.08f)));
        root.AddChild("Warning", -Vec.Forward * 0.2f).Add(new Lamp { Color = Color.Red, Range = 2.5f, Flicker = 1 });
        // Both forces are zero because the charge is planted, not thrown. Its timer is half the
        // hand grenades': 1.5 against 3.
        root.Add(new GrenadeScript
        {
            explosionPrefab = SmallBlast, Damage = 220, radius = 5, dfType = OpDamage.RocketBullets_80MM,
            grenadeTimer = 1.5f, minimumForce = 0, maximumForce = 0,
        });
    });

    private static Template Blast(string name, BlastSize size) => new(name, root =>
    {
        root.Add(new ExplodeDamage { tLight = root.AddExplosion(size) });
        var speaker = root.Add(new Speaker { SilentBeyond = 60 });
        root.Add(new ExplosionScript { explosionSounds = InfantrySounds.Debris, audioSource = speaker });
    });

    private static ProjectileScript AddRocket(this Node root, Mesh mesh, Template blast, float radius, OpDamage kind)
    {
        root.AddSweptBody(hasGravity: false);
        root.Add(new ModelView(mesh));
        var (flame, smoke) = root.AddMotor(Effects.RocketSmoke);
        // Flame and smoke start hidden, so nothing shows at the tail until they are shown again;
        // the script below holds both.
        flame.Node.Hide();
        smoke.Node.Hide();
        return root.Add(new ProjectileScript
        {
            explosionPrefab = blast, radius = radius, dfType = kind, flameParticles = flame, smokeParticles = smoke,
        });
    }

    private static (Emitter Flame, Emitter Smoke) AddMotor(this Node root, ParticleStyle[] smoke)
    {
        // Forward is +Z, so the motor sits 0.6 m behind the centre.
        var nozzle = new Vector3(0, 0, -0.6f);
        var flame = root.AddEffect(Effects.RocketFlame, nozzle, scale: 0.6f);
        // The motor loop sits on the flame's node, so AddRocket hides the two together.
        flame.Node.Add(Speaker.Loop(InfantrySounds.RocketMotor, volume: 0.6f));
        return (flame, root.AddEffect(smoke, nozzle, scale: 0.6f));
    }

    /// <summary>It leaves the hand at about 16 m/s, and being a box it soon stops rolling.</summary>
    private static GrenadeScript AddThrown(this Node root, Mesh mesh, Template explosion)
    {
        // AddSweptBody would fit a 1 cm sphere instead of the box, so this method makes its own
        // body and must set the layer itself.
        root.Layer = Layers.Munitions;
        root.Add(new Body { Drag = 0.1f, AngularDrag = 1, Friction = 1.2f, Bounciness = 0.15f });
        root.Add(new BoxCollider(new(0.08f)));
        root.Add(new ModelView(mesh));
        // For a kilogram and a step of 0.02 s, a force of 800 gives 800 × 0.02 = 16 m/s, and the
        // range 780 to 820 gives 15.6 to 16.4.
        return root.Add(new GrenadeScript
        {
            explosionPrefab = explosion, dfType = OpDamage.Grenade_30MM, minimumForce = 780, maximumForce = 820,
            impactSound = root.Add(new Speaker { Sound = InfantrySounds.GrenadeBounce, SilentBeyond = 50 }),
        });
    }
}
