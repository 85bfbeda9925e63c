/*
 * Builds and tries the benches for explosive charges, a vehicle and a drone. The Build methods
 * only place and configure parts on a hidden bench, so falling, fuses and rotors start when the
 * bench is shown. The Try methods then follow one timeline from that moment, in which a check
 * depends on the time used up by the ones before it. Changing a wait, a drop height or a burn time
 * therefore shifts what the later checks see.
 */
using Flagpoint.Extras;

namespace Flagpoint.Playtest;

// Charges, the vehicle base and the drone.
public static partial class Workshop
{
    private static void BuildCharges(Node bench)
    {
        var owner = Block(bench, "Owner", new(-5, 0.2f, 0)).Add(new BoxCollider(new(0.4f))).Node;
        var timed = Falling("Timed", new(-3, 0.3f, 6));
        // The trail is a child of the charge and is also named as its DestroyAfterObject. The try
        // expects it to be detached and still active after the blast, with its emitter's rate at
        // zero.
        var trail = timed.AddChild("Trail").Add(new Emitter(Effects.RocketSmoke)).Node;
        timed.Add(new Damage { TimeActive = 2, Effect = Explosions.Small, DestroyAfterObject = trail });
        // The next three charges differ in height and owner. The one with an owner dropped from
        // nine metres must explode, while the one dropped from one metre and the one without an
        // owner must survive.
        Falling("Dropped high", new(0, 9, 6)).Add(new Damage { Owner = owner, Effect = Explosions.Tiny });
        Falling("Dropped low", new(3, 1, -2)).Add(new Damage { Owner = owner });
        Falling("Ownerless", new(5, 9, 20)).Add<Damage>();
        Falling("Pellet", new(2, 2, 0)).Add(new ProjectileL
        {
            hitPrefab = new("Dent", root => root.AddImpact(Surface.Stone)),
            hitDestroyTime = 1,
        });

        // Gives a charge a collider of the same 0.4 size as its default block, and a body so that
        // it falls. The node is returned so that the caller can add what makes it explode.
        Node Falling(string name, Vector3 position)
        {
            var node = Block(bench, name, position, colour: 0x4A5238);
            node.Tag = "Charge";
            node.Add(new BoxCollider(new(0.4f)));
            return node.Add<Body>().Node;
        }
    }

    private static void TryCharges(Playthrough game, Node bench)
    {
        // The nodes are looked up before anything goes off. Later At would fail for a charge that
        // is gone, and for the trail, which no longer hangs below the bench.
        var (timed, trail, high, pellet) = (bench.At("Timed"), bench.At("Trail"), bench.At("Dropped high"), bench.At("Pellet"));
        var (low, ownerless) = (bench.At("Dropped low"), bench.At("Ownerless"));
        // The order is pellet, high drop, then timed charge with its two-second fuse. The dent
        // must be there when the pellet goes, and gone by the end, as its hitDestroyTime is 1.
        game.Until(() => !pellet.Exists(), within: 1).Expect(game.Scene.Named("Dent") is not null)
            .Until(() => !high.Exists(), within: 1).Expect(game.Scene.First<ExplodeDamage>()?.TrelkaActor == bench.At("Owner"))
            .Expect(timed.Exists()).Until(() => !timed.Exists(), within: 1).Wait(0.2f)
            .Expect(trail is { IsActive: true, Parent: null } && trail.Get<Emitter>()!.Rate == 0, "the trail left behind")
            .Expect(low.Exists() && ownerless.Exists(), "no explosion from a contact while unarmed")
            .Expect(game.Scene.Named("Dent") is null);
    }

    private static void BuildVehicle(Node bench)
    {
        // The yaw of 90 degrees points the car along +X, towards the post. Its sensor, 2.1 ahead
        // of the origin at x = -1, is then at x = 1.1, and the near face of the post is at 6.8.
        var car = bench.AddChild("Car", new(-1, 0, 2), new(0, 90, 0));
        car.Add(new ModelView(TownCarModels.Pickup));
        car.Add(new Body { Mass = 1200, Friction = 0 });
        car.Add(new BoxCollider(new(1.6f, 1.4f, 4)) { Centre = Vec.Up * 0.7f });
        car.Add(new Vehicle
        {
            burnTime = 2,
            claimedByPlayer = true,
            ramOffset = new(0, 1, 2),
            blockSensor = car.AddChild("Sensor", new(0, 0.8f, 2.1f)),
            damageParticles = car.AddEffect(Effects.DamageSmoke, Vec.Up, playsWhenShown: false),
            burnParticles = car.AddEffect(Effects.EngineFire, Vec.Up, playsWhenShown: false),
            deathParticles = car.AddEffect(Effects.WreckFire, Vec.Up, playsWhenShown: false),
            fireAlarm = car.AddChild("Alarm").Add(new Speaker { Sound = JetSounds.MissileWarning, Loops = true }),
            explosionSound = car.AddChild("Blast").Add(new Speaker { Sound = BlastSounds.Bang[0] }),
            heavyDamageAudio = car.AddChild("Clang").Add(new Speaker { Sound = ImpactSounds.Metal[0] }),
        });
        // The post is put on the Player layer because that is the layer the try hands to
        // BlockTest.
        Block(bench, "Post", new(7, 1, 2), new(0.4f, 2, 0.4f))
            .Add(new BoxCollider(new(0.4f, 2, 0.4f))).Node.Layer = Layers.Player;
    }

    private static void TryVehicle(Playthrough game, Node bench)
    {
        var (car, posts) = (bench.Part<Vehicle>(), LayerSet.Of(Layers.Player));
        game.Expect(car.ShouldBeAvoided() && car.BlockTest([], 2, posts) == 0);
        // No frame runs between the two block tests, so the change from 0 to 1 comes from the
        // velocity alone and not from the car being nearer.
        car.rig.Velocity = Vec.Right * 4;
        game.Expect(!car.IsStill() && car.BlockTest([], 2, posts) == 1, "the post in the way")
            .Until(() => car.ramResults.Count == 1, within: 3, car.CheckRam);
        car.rig.Halt();

        // Repairs of 200 and 200 leave the car burning, and the third, 600 in all, puts the fire
        // out. Health still runs down afterwards, to about 460 after 53 seconds and to death
        // within 16 more. The wreck must last 14.4 seconds after that and be gone a second later.
        car.Damage(1000);
        game.Expect(car is { burning: true, heavyDamageAudio.IsPlaying: true, fireAlarm.IsPlaying: true } && !car.AiShouldEnter())
            .Wait(1).Shot("vehicle burning")
            .Expect(car.Repair(200) && car.Repair(200) && car is { burning: true, damageParticles.IsPlaying: true })
            .Expect(car.Repair(200) && car is { burning: false, damageParticles.IsPlaying: false }, "the third repair to work")
            .Wait(53).Measure("health after two rounds of decay", car.health, 459, 461)
            .Until(() => car.dead, within: 16).Expect(!car.Repair(100))
            .Wait(0.4f).Expect(car is { deathParticles.IsPlaying: true, explosionSound.IsPlaying: true })
            .Wait(14).Expect(car.Exists()).Wait(1).Expect(!car.Exists());
    }

    private static void BuildDrone(Node bench)
    {
        var drone = bench.AddChild("Drone", new(0, 3, 0));
        drone.Add(new ModelView(new Shape().Paint(0x2C3034).Box(default, (0.12f, 0.07f, 0.26f), 0.02f)
            .Mirror(arm => arm.Beam((-0.2f, 0, -0.2f), (0.2f, 0, 0.2f), 0.03f, 0.015f))
            .Paint(0x5C6B3C).Cone((0, -0.07f, -0.12f), (0, -0.07f, 0.2f), 0.025f, 0.05f).ToMesh()));
        drone.Add(new Body());
        drone.Add(new BoxCollider(new(0.5f, 0.2f, 0.5f)));
        // The camera is a child of the drone, behind and above it and tilted 12 degrees down, so
        // it follows the flight.
        drone.AddChild("Camera", new(0, 0.4f, -1.1f), new(12, 0, 0)).Add<Camera>();

        // Its rotor speed multiplies every control by 86, where a helicopter's multiplies them by 1.
        drone.Add(new FPVController
        {
            manouverability = 0.15f,
            rotorForce = 0.06f,
            Rotor1 = Rotor(-1, 1),
            Rotor2 = Rotor(1, 1),
            Rotor3 = Rotor(-1, -1),
            Rotor4 = Rotor(1, -1),
        });
        // The markers alternate between x = 4 for odd i and x = -4 for even i, at 12-metre steps
        // from z = 12 to 60.
        for (var i = 1; i < 6; i++) Block(bench, "Marker", new(i % 2 * 8 - 4, 1, i * 12), new(1, 2, 1));

        // Dividing by 5 puts the motors at 0.2, over the ends of the arms. The motor's quarter
        // turn lays the blade flat, and the blade is a node of its own, so its spin is read
        // relative to the motor.
        Node Rotor(float x, float z) => Block(
            drone.AddChild("Motor", new(x / 5, 0.03f, z / 5), new(90, 0, 0)), "Rotor", default, new(0.24f, 0.02f, 0.005f));
    }

    private static void TryDrone(Playthrough game, Node bench)
    {
        var drone = bench.Part<FPVController>();
        // The tour hides the control panels before a bench is tried, so the drone's try has to
        // bring back the ones it flies with.
        game.Controller.JoystickUI!.Show();
        game.Controller.ShowCtrUI(true, ControlPanel.Aircraft);

        // The rotation is kept from before the tick, so the angle measured next is that of exactly
        // one frame.
        var before = drone.Rotor1!.LocalRotation;
        game.Tick().Measure("propeller, degrees a frame", Rot.Angle(before, drone.Rotor1.LocalRotation), 85.9f, 86.1f)
            .Hold(Key.Shift, 1.5f).Until(() => drone.Node.Position.Y > 6, within: 12)
            .Hold(Key.W, 0.4f).Wait(0.3f).Hold(Key.S, 0.3f).Wait(4).Shot("drone in flight")
            .Measure("drone, metres ahead", drone.Node.Position.Z, min: 10)
            .Measure("drone, height", drone.Node.Position.Y, min: 3)
            .Hold(Key.E, 1).Measure("drone, degrees turned right", drone.Node.Forward.Heading(), 10, 120);
    }
}
