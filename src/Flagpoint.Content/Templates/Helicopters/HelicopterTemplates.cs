/*
 * Assembles helicopters from their sheets. BuildAirframe makes what player and AI craft share,
 * namely hit points, hull, body, colliders and rotors, and returns the nodes that the later steps
 * need. The player's recipe then adds a pilot, cockpit, cameras and weapons, while the AI's
 * recipes in this class reuse the same helpers. Rotor blur, downwash and engine sound sit on nodes
 * of their own, so that showing or hiding a node switches them.
 */
namespace Flagpoint.Content;

/// <summary>The helicopters, for the player and for the AI.</summary>
public static partial class HelicopterTemplates
{
    private const float Mass = 6000;

    /// <summary>Those that the player can fly.</summary>
    public static IReadOnlyList<Template> Flyable => field ??= [.. HelicopterSheets.All.Select(ForPlayer)];

    /// <summary>
    /// Flyable is made from the same list in the same order, so each template meets its own sheet.
    /// </summary>
    public static IEnumerable<CatalogEntry> Catalog =>
        HelicopterSheets.All.Zip(Flyable, (sheet, template) => new CatalogEntry(template, sheet.Side, PadKind.Helipad));

    private static Template ForPlayer(HelicopterSheet sheet) => new(sheet.Name, root =>
    {
        var model = sheet.Model;
        var airframe = BuildAirframe(root, sheet, forPlayer: true);
        // Starts switched off, so that an empty helicopter on its pad does not fly.
        var pilot = FitPilot(root, airframe, model, new HelicopterController { manouverability = 3, Yj = 1, Enabled = false });
        // Hidden until the engine's node is shown; the dust stays away as long as it is.
        pilot.EnginEf = AddDownwash(root).Hidden();
        root.Add<HelicopterThumb>();
        VehicleFittings.FitEntry(root, new(0, 1.5f, 1), new(10, 4, 16));

        // The cockpit view has to exist before the dials and the camera changer, which are both
        // given it.
        var cockpit = VehicleFittings.AddSightView(root, model.Eye);
        HelicopterCockpit.Furnish(cockpit, sheet.Side);
        HelicopterDials.Add(root, pilot, cockpit);
        root.Add(new CameraChanger
        {
            RainObj = root.AddRainOnHull(),
            vehicleCameras = [VehicleFittings.AddChaseView(root, new(0, 3, 0), distance: 23, rise: 5.5f), cockpit],
            jetGrass = airframe.Canopy,
            outEf = AddEngineSound(root, sheet.Rotor, isShown: false),
            insideEf = root.AddChild("Cabin sound").Hidden()
                .Add(Speaker.FlatLoop(HelicopterSounds.Cabin, volume: 0.5f)),
        });
        // The order here is the order of the weapon slots. Pods, racks and wing tips are given for
        // one side and mirrored, while the cannon has a single mount.
        Armament.Fit(
            root,
            forPlayer: true,
            sheet.Cannon.At(root, model.Gun),
            Slots.Rockets.At(root, model.RocketPod.OnBothSides()),
            sheet.Missiles.At(root, model.MissileRack.OnBothSides()),
            Slots.AirToAir.At(root, model.WingTip.OnBothSides()));
    });

    /// <summary>
    /// The body is added here, so code that fetches it from the root, as the patroller's does, must
    /// run afterwards.
    /// </summary>
    private static Airframe BuildAirframe(Node root, HelicopterSheet sheet, bool forPlayer)
    {
        var model = sheet.Model;
        // Moved to the centre line, as the exhaust itself may lie to one side.
        var engine = model.Exhaust with { X = 0 };
        VehicleFittings.FitHitPoints(root, VType.Helicopter, sheet.Side, forPlayer, sheet.HitPoints, engine);
        root.Add(new ModelView(model.Hull) { Heat = 0.8f });
        root.Add(new Body { Mass = Mass, CentreOfMass = new(0, 1.4f, 0), Friction = 1.5f });

        // The cabin reaches down to the wheels and is wider than it looks, so that it stands firm.
        var (cabin, boom, wings) = (Box.Around(new(0, 1.5f, 0.5f), new(2.2f, 3, 7)), Box.Around(new(0, 2, -6), new(0.7f, 1, 6)),
            StubWings(model));
        // The cabin spans -3 to 4 along its length and the boom -9 to -3, so the two boxes meet
        // without a gap.
        root.Add(new BoxCollider(cabin.Size) { Centre = cabin.Centre, Surface = Surface.Metal });
        root.Add(new BoxCollider(boom.Size) { Centre = boom.Centre, Surface = Surface.Metal });

        // Those on foot go round the whole of it in one outline: in the corners between several they lose their way.
        root.Add(new Obstruction(Box.Enclosing([cabin.Min, cabin.Max, boom.Min, boom.Max, wings.Min, wings.Max])));
        Armament.FitFlares(root, new(0.5f, 1.6f, -4.5f));
        Armament.FitLights(root, model.WingTip, model.FinTip);

        var canopy = root.AddChild("Canopy").Add(new ModelView(model.Canopy)).Node;
        if (forPlayer)
        {
            // Only the player's stands on a pad where a soldier walks.
            root.AddSkin(model.Hull);
            canopy.AddSkin(model.Canopy);
        }

        // A coaxial second rotor lies flat like the main one; otherwise it is stood on edge as a
        // tail rotor.
        return new(canopy, AddRotor(root, model.MainRotor, isUpright: true), AddRotor(root, model.SecondRotor, model.IsCoaxial));
    }

    /// <summary>The stub wings and what hangs from them. They have no collider, which would weigh on the flight.</summary>
    public static Box StubWings(HelicopterModel model)
    {
        var (tip, pod) = (model.WingTip, model.RocketPod);
        // Reaches 1.2 ahead of whichever is further forward and 0.8 behind whichever is further
        // back: with the tip at 0.2 and the pod at 0.5, from -0.6 to 1.7.
        var (front, back) = (MathF.Max(tip.Z, pod.Z) + 1.2f, MathF.Min(tip.Z, pod.Z) - 0.8f);
        return new(new(-tip.X, pod.Y - 0.45f, back), new(tip.X, tip.Y + 0.15f, front));
    }

    /// <summary>
    /// Hands over the rotors before the pilot joins the root. Being generic, it returns the
    /// caller's own type, so that members such as EnginEf can be set on the result.
    /// </summary>
    private static T FitPilot<T>(Node root, Airframe airframe, HelicopterModel model, T pilot) where T : Helicopter
    {
        (pilot.MainRotor, pilot.MainBlur) = airframe.Main;
        (pilot.TailRotor, pilot.TailBlur) = airframe.Second;
        pilot.isKA = model.IsCoaxial;
        return root.Add(pilot);
    }

    /// <summary>
    /// The shaft does the spinning and the blades' tilt sits on a child, so a tail rotor can turn
    /// about X while its blades stand upright. The blur hangs below the blades and starts hidden;
    /// Smear shares its node, so the blades stay solid until the blur is shown.
    /// </summary>
    private static (Node Shaft, Node Blur) AddRotor(Node root, RotorModel rotor, bool isUpright)
    {
        var shaft = root.AddChild("Rotor", rotor.Hub);
        var blades = shaft.AddChild("Blades", angles: new(0, 0, isUpright ? 0 : 90)).Add(new ModelView(rotor.Blades));
        var blur = blades.Node.AddChild("Blur").Hidden();
        blur.Add(new Smear(blades));
        blur.Add(new ModelView(rotor.Blur) { Blending = Blending.Translucent, CastsShadow = false });
        return (shaft, blur);
    }

    /// <summary>
    /// The AI's engine is heard from the start; the player's begins hidden and goes to the camera
    /// changer as its outEf.
    /// </summary>
    private static Speaker AddEngineSound(Node root, Sound rotor, bool isShown)
    {
        var node = root.AddChild("Engine sound");
        node.Show(isShown);
        return node.Add(Speaker.Loop(rotor, volume: 0.8f, fullWithin: 22, silentBeyond: 900));
    }

    private static Node AddDownwash(Node root)
    {
        var engine = root.AddChild("Engine running");
        // The emitter does not start by itself when shown, which leaves Downwash alone to decide
        // when there is dust.
        engine.Add(new Downwash(engine.AddEffect(Effects.RotorWash, playsWhenShown: false)));
        return engine;
    }

    /// <summary>
    /// Carries the nodes that callers wire up after the build: the canopy, and a shaft and blur for
    /// each rotor.
    /// </summary>
    private sealed record Airframe(Node Canopy, (Node Shaft, Node Blur) Main, (Node Shaft, Node Blur) Second);

    /// <summary>Once shown, thins the blades to what the eye would catch of them.</summary>
    private sealed class Smear(ModelView blades) : Component
    {
        protected override void OnEnabled() => (blades.Blending, blades.Tint) = (Blending.Translucent, blades.Tint.Faded(0.4f));
    }

    /// <summary>Raises dust on the ground below, while that is near.</summary>
    private sealed class Downwash(Emitter dust) : Component
    {
        /// <summary>
        /// Measured from a metre above the node, so the dust ends once the ground is more than 13
        /// below it.
        /// </summary>
        private const float Reach = 14;

        protected override void OnFrame()
        {
            if (Physics.Ray(Node.Position + Vec.Up, Vec.Down, Reach, out var ground, LayerSet.Of(Layers.Scenery)))
            {
                // Set down without rotation, the dust stays level however the helicopter banks.
                dust.Node.Place(ground.Point, Quaternion.Identity);
                // Started only when idle, so that it is not begun again at each frame.
                if (!dust.IsPlaying) dust.Play();
            }
            else
            {
                dust.Stop();
            }
        }
    }
}
