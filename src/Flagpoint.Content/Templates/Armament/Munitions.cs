/*
 * Builds the rounds, rockets, missiles and bombs that weapon slots launch, and the flare, each as
 * a template made at the first read of its property and then kept. The private builders stack:
 * Drive gives a node its Body and MoverMissile, Drop adds gravity, a model and a trigger to that,
 * and Round and Unguided add a trail and pooling. Speed, blast and radius are set here, while
 * damage and fuse come from the SlotSheet that names the munition. Drive has to run before
 * anything that reads the Body or adjusts the mover.
 */
namespace Flagpoint.Content;

/// <summary>What vehicles and emplacements launch. Speeds are metres a second; the slot gives the damage.</summary>
public static class Munitions
{
    public static Template Bullet => field ??= Round("Bullet", speed: 550, Explosions.Strike, radius: 1.2f, tracer: 0.1f);

    public static Template CannonRound => field ??= Round("Cannon round", speed: 500, Explosions.Tiny, radius: 3, tracer: 0.22f);

    /// <summary>The AI's gunners give no lead, so only a very fast round meets an aircraft.</summary>
    public static Template FlakRound => field ??= Round("Flak round", speed: 3000, Explosions.Tiny, radius: 3, tracer: 0.22f);

    /// <summary>An aircraft's gun has no time to aim, and makes up for it with a wider burst.</summary>
    public static Template AircraftRound => field ??=
        Round("Aircraft round", speed: 700, Explosions.Tiny, radius: 6, tracer: 0.35f);

    public static Template HeavyCannonRound => field ??=
        Round("Heavy cannon round", speed: 450, Explosions.Small, radius: 6, tracer: 0.4f);

    public static Template TankShell => field ??= Round("Shell", speed: 400, Explosions.Medium, radius: 7, tracer: 0.45f);

    public static Template HowitzerShell => field ??=
        Round("Howitzer shell", speed: 300, Explosions.Large, radius: 18, tracer: 0.7f);

    public static Template Rocket => field ??= Unguided("Rocket", radius: 9);

    /// <summary>The AI's pilots aim too well to be given the wider burst.</summary>
    public static Template LightRocket => field ??= Unguided("Light rocket", radius: 6);

    /// <summary>Slow enough to be steered along the gunner's line.</summary>
    public static Template SteeredMissile => field ??= new("Steered missile", root =>
    {
        var mover = Drive(root, MAmmoType.Missile, speed: 110, Explosions.Medium, radius: 8);
        (mover.needWF, mover.fogLineEf) = (false, Burn(root, MunitionModels.Rocket, Effects.RocketSmoke));
    });

    /// <summary>Drops from its rail, then homes on a vehicle. It carries a camera.</summary>
    public static Template GroundMissile => field ??= new("Ground missile", root =>
    {
        var mover = Drive(root, MAmmoType.Missile, speed: 190, Explosions.Large, radius: 12);
        (mover.wflyt, mover.fogLineEf) = (0.3f, Burn(root, MunitionModels.GroundMissile, Effects.MissileSmoke));

        // The camera rides 1.4 m ahead of the missile's origin on a node that starts hidden. The
        // mover keeps that node in rawCam, so the view can be reached without a search by name.
        mover.rawCam = root.AddChild("Camera", Vec.Forward * 1.4f).Hidden();
        mover.rawCam.Add(new Camera { PictureSize = new(320, 180), FieldOfView = 30, Far = 2000 });
        mover.rawCam.Add<RawCam>();
    });

    public static Template AirMissile => field ??= new("Air missile", root =>
    {
        var mover = Drive(root, MAmmoType.AirMissile, speed: 230, Explosions.Medium, radius: 14);
        // Burn returns the smoke's node, and the mover holds it as fogLineEf. Unguided drops that
        // result, so a rocket's mover has no such reference.
        mover.fogLineEf = Burn(root, MunitionModels.AirMissile, Effects.MissileSmoke);
    });

    public static Template Bomb => field ??=
        new("Bomb", root => Drop(root, MAmmoType.Bomb, MunitionModels.Bomb, Explosions.Large, 24));

    /// <summary>Retarded, so that from about 480 m it falls where the top-down sight points.</summary>
    public static Template HeavyBomb => field ??= new("Heavy bomb", root =>
    {
        Drop(root, MAmmoType.Bomb, MunitionModels.Bomb, Explosions.Huge, radius: 45);
        // The Body exists because Drop has called Drive by now. Moved above Drop, this lookup
        // would find nothing.
        root.Get<Body>()!.Drag = 0.1f;
    });

    public static Template FireCanister => field ??= new("Fire canister", root =>
    {
        // The burst is FireRain, which harms through FireDamage and not ExplodeDamage, and the
        // mover is given a radius of 0.
        var mover = Drop(root, MAmmoType.LRFire, MunitionModels.Canister, Explosions.FireRain, radius: 0);
        // The mover is switched off and handed to CheckLR, so at first the canister falls by its
        // Body's gravity, without the mover's help.
        mover.Enabled = false;
        root.Add(new CheckLR { obj = mover });
    });

    /// <summary>
    /// Built without Drive, so it has no mover and no blast, and its tag is Flare where the other
    /// munitions have Projectile.
    /// </summary>
    public static Template Flare => field ??= new("Flare", root =>
    {
        (root.Tag, root.Layer) = (Tags.Flare, Layers.Munitions);
        root.Add(new Body { IsSwept = true, Drag = 0.5f });
        root.Add(new Emitter(Effects.Flare));
        root.Add(new Speaker
        {
            Sound = ArmamentSounds.Flare,
            PlaysWhenShown = true,
            Volume = 0.6f,
            FullWithin = 25,
            SilentBeyond = 400,
        });
        root.Add<ObjectPool>();
    });

    /// <summary>
    /// Every round flies as a TankProjectile, from bullet to howitzer shell, so these arguments are
    /// all that tells one from another.
    /// </summary>
    private static Template Round(string name, float speed, Template explosion, float radius, float tracer) => new(name, root =>
    {
        Drive(root, MAmmoType.TankProjectile, speed, explosion, radius);
        root.AddTracer(tracer, seconds: 0.05f);
        root.Add<ObjectPool>();
    });

    /// <summary>A rocket that is pooled, like a round.</summary>
    private static Template Unguided(string name, float radius) => new(name, root =>
    {
        Drive(root, MAmmoType.TankProjectile, speed: 260, Explosions.Small, radius);
        Burn(root, MunitionModels.Rocket, Effects.RocketSmoke);
        root.Add<ObjectPool>();
    });

    private static MoverMissile Drive(Node root, MAmmoType flight, float speed, Template explosion, float radius)
    {
        // Added to the distance flown in one step, so that mag reaches a little past the next
        // position. With a step of 0.02 s, a bullet at 550 m/s gets 550 × 0.02 + 0.5 = 11.5 m.
        const float RayMargin = 0.5f;
        (root.Tag, root.Layer) = (Tags.Projectile, Layers.Munitions);
        root.Add(new Body { IsSwept = true, HasGravity = false, Mass = 200 });
        // Speed is divided by the step while mag is multiplied by it: with a step of 0.02 s, 550
        // m/s is stored as 27500. Code that sets the mover's Speed directly must scale it the same
        // way.
        return root.Add(new MoverMissile
        {
            mAmmoType = flight,
            Speed = speed / Clock.StepSeconds,
            mag = speed * Clock.StepSeconds + RayMargin,
            BomEf = explosion,
            ExplosionRadius = radius,
        });
    }

    private static MoverMissile Drop(Node root, MAmmoType flight, Model model, Template explosion, float radius)
    {
        // A bomb is moved by gravity, but Drive still needs a speed to work out mag. With a step
        // of 0.02 s, 200 gives 4.5 m, which covers one step of any fall up to 225 m/s.
        const float FastestFall = 200;
        var mover = Drive(root, flight, FastestFall, explosion, radius);
        // Drive left gravity off. The one assignment turns it on and gives the mover the same
        // answer, so the two cannot disagree.
        mover.isG = root.Get<Body>()!.HasGravity = true;
        root.Add(new ModelView(model));
        root.Add(new SphereCollider(0.4f) { IsTrigger = true });
        return mover;
    }

    /// <returns>The smoke trail.</returns>
    private static Node Burn(Node root, Model model, ParticleStyle[] smoke)
    {
        // The lowest Z of the model is its rear end, so flame and smoke start at the tail whatever
        // the model's length. A minimum of -0.7 puts them 0.7 m behind the origin.
        var tail = Vec.Forward * model.Finest.Bounds.Min.Z;
        root.Add(new ModelView(model) { CastsShadow = false, Heat = 1 });
        root.Add(Speaker.Loop(ArmamentSounds.Motor, volume: 0.5f, fullWithin: 15));
        root.AddEffect(Effects.RocketFlame, tail, scale: 1.6f);
        return root.AddEffect(smoke, tail).Node;
    }
}
