/*
 * Builds the gunship, whose kinematic body has no gravity, without the Airframe that the jets use.
 * The template's callback fits the root, hangs the hull at the centre of mass, then adds three
 * guns, each with a barrel for show and a separate mount that aims. The AC130 component receives
 * the cameras, sights, turrets and weapon controller made from those guns, and AddEngines then
 * fills its propeller lists and follows its spin for the sound. The guns keep one order
 * throughout, which ties ports, slots, sights and turrets together.
 */
using static Flagpoint.Battle.kx_TouchHelper.OpDamage;

namespace Flagpoint.Content;

/// <summary>The gunship.</summary>
public static class GunshipTemplates
{
    /// <summary>
    /// From the orbit the middle of the map lies so many degrees to the right of the nose, and below the horizon.
    /// </summary>
    private const float GunBearing = -105, GunDepression = 33;

    /// <summary>
    /// Degrees. The guns swing 45 to each side of their bearing of -105, so from -150 to -60. Aim
    /// is measured downwards, so even the highest, 4, is below the horizon, and the resting 33 lies
    /// between the limits.
    /// </summary>
    private const float Traverse = 45, HighestAim = 4, LowestAim = 70;

    /// <summary>The field of view with the zoom at rest.</summary>
    private const float WidestView = 50;

    /// <summary>The gun camera draws nothing nearer, or the low wing would hang in its picture.</summary>
    private const float BeyondTheWing = 22;

    public static Template Ac130 { get; } = new("AC-130", root =>
    {
        // The hull's origin is put here, and the model's positions are relative to it, so hubs and
        // lights placed on the root need this added.
        var centre = Vec.Up * GunshipModels.Height;
        VehicleFittings.FitHitPoints(root, VType.AC130, Side.US, forPlayer: true, hitPoints: 1600,
            centre + GunshipModels.Hubs[0]);
        // It takes its side's tag only once it has climbed away.
        root.Tag = Tags.Untagged;
        // AddHull also reads IsKinematic from this body to tell when the gear should be down.
        var body = root.Add(new Body
        {
            Mass = 50000, CentreOfMass = centre, AngularDrag = 2, IsKinematic = true, HasGravity = false,
        });
        VehicleFittings.FitEntry(root, centre, new(9, 6, 30));
        Armament.FitLights(root, centre + GunshipModels.WingTip, centre + GunshipModels.FinTop);
        FitFlares(root);

        var hull = AddHull(root.AddChild("Hull", centre), body);
        // The index picks the gun port, and the same order serves the weapon slots, acTt and
        // Node25, Node30 and Node105. Move a gun in one place and the others must follow.
        Gun[] guns =
        [
            AddGun(hull, 0, RotaryGun, GunshipModels.RotaryGun),
            AddGun(hull, 1, Autocannon, GunshipModels.Autocannon),
            AddGun(hull, 2, Slots.Howitzer with { Recoil = 0 }, GunshipModels.Howitzer),
        ];
        // It spins the barrel, which hangs from the port and not from the mount, so neither sight
        // nor shots turn with it.
        guns[0].Slot.Node.Add(new Jgun
        {
            FireStart = SpecialSounds.SpinUp, FireEf = SpecialSounds.Roar, FireEnd = SpecialSounds.SpinDown,
            UseStartEndEf = true, rtGun = guns[0].Barrel, rttp = Jgun.RtType.RTZ, rtSpeedMax = 2,
        });

        // The component is made before AddEngines runs, since the propellers are added to its
        // lists and the sound reads its speed.
        AddEngines(hull, root.Add(new AC130
        {
            Speed = 5, Enabled = false,
            Tcam = Widened(VehicleFittings.AddOrbitView(hull, distance: 58, pitch: 18, bearing: -32), near: 2),
            Guncam = Widened(VehicleFittings.AddSightView(guns[0].Sight).Shakes(), BeyondTheWing),
            WPctr = Armament.Fit(root, forPlayer: true, [.. guns.Select(gun => gun.Slot)]),
            Node25 = guns[0].Sight, Node30 = guns[1].Sight, Node105 = guns[2].Sight,
            acTt = [.. guns.Select(gun => gun.Turret)],
            NightColor = Color.Hex(0x6BFF7A), SarColor = Color.Hex(0xE6ECF0),
        }));
    });

    /// <summary>
    /// Steady fire empties the 200 rounds in about 200 * 0.06 = 12 seconds, at 60 / 0.06 = 1000
    /// damage a second if all hit.
    /// </summary>
    private static SlotSheet RotaryGun => Slots.AircraftGun with
    {
        Name = "Rotary gun",
        Munition = Munitions.CannonRound,
        Damage = 60,
        Interval = 0.06f,
        Magazine = 200,
        Fuse = 4,
        Jolt = Jolt.Light,
    };

    /// <summary>
    /// The prefix in Slots.Autocannon matters: the bare name would mean this property, which would
    /// then call itself without end. Its 20 rounds last about 9 seconds.
    /// </summary>
    private static SlotSheet Autocannon => Slots.Autocannon with
    {
        Munition = Munitions.HeavyCannonRound,
        Kind = Grenade_30MM,
        Damage = 320,
        Interval = 0.45f,
        Magazine = 20,
        Fuse = 5,
        Loudness = 40,
        Jolt = Jolt.Light,
    };

    /// <summary>
    /// The view must have a Camera, or the assignment throws.
    /// </summary>
    private static Camera Widened(Node view, float near)
    {
        var camera = view.Get<Camera>()!;
        (camera.FieldOfView, camera.Near) = (WidestView, near);
        return camera;
    }

    private static Node AddHull(Node hull, Body body)
    {
        const float GearTravel = 1.1f, GearSpeed = 0.4f;

        hull.Add(new ModelView(GunshipModels.Hull) { Heat = 0.7f });
        hull.AddSkin(GunshipModels.Hull);
        // The body's box spans 3.5 ± 9.5, from -6 to 13 along the hull, and the tail's box spans
        // -11 ± 5, from -16 to -6, so the two meet without a gap.
        hull.AddBulk(centre: new(0, -0.3f, 3.5f), size: new(4.3f, 4.7f, 19));
        hull.Add(new BoxCollider(new(3, 2, 10)) { Centre = new(0, 1.2f, -11), Surface = Surface.Metal });
        hull.Add(new BoxCollider(new(38, 0.7f, 4)) { Centre = new(0, 2.2f, 0.3f), Surface = Surface.Metal });

        var gear = hull.AddChild("Gear").Add(new ModelView(GunshipModels.Gear)).Node;
        gear.AddSkin(GunshipModels.Gear);
        // The gear is down while the body is kinematic and rises once it is not, taking 1.1 / 0.4
        // = 2.75 seconds. It moves from where it is, so a change halfway causes no jump.
        gear.Refreshes(() => gear.LocalPosition =
            Vec.Approach(gear.LocalPosition, Vec.Up * (body.IsKinematic ? 0 : GearTravel), GearSpeed * App.Current.Time.Delta));
        return hull;
    }

    /// <summary>A fan of flares to each side.</summary>
    private static void FitFlares(Node root)
    {
        var dispenser = Armament.FitFlares(root, new(2.4f, 0.8f, -3));
        dispenser.fireMass = 0.04f;
        // Each pair is mirrored by hand, which flips both the side and the yaw, so three pairs
        // give six points. A yaw beyond 90 throws the flares backwards.
        foreach (var (pitch, yaw) in new[] { (-12, 100), (5, 135), (45, 150) })
        {
            foreach (var hand in new[] { -1, 1 })
            {
                dispenser.firePoint.Add(root.AddChild("Flares", new(hand * 2.4f, 1, -5), new(pitch, hand * yaw, 0)));
            }
        }
    }

    /// <summary>The barrel is for show; the sight and the shots are on a level mount just beyond its muzzle.</summary>
    private static Gun AddGun(Node hull, int index, SlotSheet sheet, Model model)
    {
        var port = hull.AddChild($"{sheet.Name} port", GunshipModels.GunPorts[index], new(4, GunBearing, 0));
        var barrel = port.AddChild("Barrel").Add(new ModelView(model) { Heat = 1 }).Node;

        // The port's local pose leads into the hull's space, which is also the gimbal's parent
        // space. The front end of the model's bounds thus gives the muzzle's place on the hull.
        var gimbal = hull.AddChild("Gimbal", port.LocalPose.PointToWorld(Vec.Forward * model.Finest.Bounds.Max.Z));
        gimbal.Add(new Gimbal { Bearing = GunBearing });
        var mount = gimbal.AddChild("Mount", angles: new(GunDepression, 0, 0));
        // The bearing is left to the Gimbal, so the turret starts at 0 sideways and its limits
        // count from there. The mount's angles and _LocalRotation must give the same depression.
        var turret = mount.Add(new ACTurretController
        {
            baseTurret = mount, _LocalRotation = new(0, GunDepression, 0), Enabled = false,
            leftLimit = -Traverse, rightLimit = Traverse, upLimit = HighestAim, downLimit = LowestAim,
        });
        // Sight and launcher both hang from the mount, so they turn together as the turret aims.
        return new(sheet.At(mount, Vector3.Zero), turret, mount.AddChild("Sight", new(0.9f, 0.7f, 1.5f)), barrel);
    }

    private static void AddEngines(Node hull, AC130 gunship)
    {
        foreach (var hub in GunshipModels.Hubs.SelectMany(Symmetry.OnBothSides))
        {
            var shaft = hull.AddChild("Propeller", hub, new(0, -90, 0));
            var (blades, disc) = GunshipModels.Propeller.AddTo(shaft.AddChild("Hub", angles: new(0, 0, 90)));
            // One entry goes into each list for every propeller, so equal indexes in the three
            // lists mean the same one.
            gunship.LXJs.Add(shaft);
            gunship.LXJ.Add(blades);
            gunship.LXJEfs.Add(disc);
        }

        var engines = hull.AddChild("Engines")
            .Add(Speaker.Loop(SpecialSounds.Turboprops, volume: 0, fullWithin: 70, silentBeyond: 1800));
        engines.Node.Refreshes(() =>
        {
            // Spin falls to 0 when the gunship is off or dead. The square root lifts the volume
            // early: a quarter of full spin gives 0.5 * 0.4 = 0.2, already half the loudest, while
            // the pitch is only about 0.51.
            var spin = gunship.Enabled && !gunship.Node.IsDead() ? gunship.tmpRtSpeed / AC130.FullSpin : 0;
            (engines.Pitch, engines.Volume) = (Num.Lerp(0.35f, 1, spin), MathF.Sqrt(spin) * 0.4f);
        });
    }

    private sealed record Gun(WeaponLauncher Slot, ACTurretController Turret, Node Sight, Node Barrel);
}
