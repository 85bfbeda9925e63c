namespace Flagpoint.Content;

/// <summary>What every vehicle has, whatever it moves on.</summary>
public static class VehicleFittings
{
    /// <summary>
    /// Tags it for its side, and gives it hit points, with smoke, fire and an explosion at <paramref name="engine"/>.
    /// </summary>
    /// <remarks>Call it first: what is added afterwards inherits the vehicles' layer.</remarks>
    public static DamageManager FitHitPoints(Node root, VType kind, int side, bool forPlayer, int hitPoints, Vector3 engine)
    {
        var flies = kind is VType.Jet or VType.Helicopter or VType.AC130 or VType.UAV;
        (root.Layer, root.Tag) = (Layers.Vehicles, flies ? Tags.AirVehicles(side) : Tags.GroundVehicles(side));
        root.Add(new Speaker { FullWithin = 20 });

        var wreck = root.AddWreckEffect(engine);
        wreck.Add<Wreckage>();
        return root.Add(new DamageManager
        {
            wpId = root.Name,
            vType = kind,
            dType = forPlayer ? Dtype.Player : Dtype.AI,
            vTeam = forPlayer ? Side.None : side,
            HP = hitPoints,
            HitSound = ImpactSounds.Metal,
            WEffect = root.AddEffect(Effects.DamageSmoke, engine).Node.Hidden(),
            OnFireParticle = root.AddEffect(Effects.EngineFire, engine, playsWhenShown: false),
            DieEffect = wreck,
        });
    }

    /// <summary>A metal box that is solid, and that those on foot walk round.</summary>
    public static void AddBulk(this Node node, Vector3 centre, Vector3 size)
    {
        node.Add(new BoxCollider(size) { Centre = centre, Surface = Surface.Metal });
        node.Add(new Obstruction(Box.Around(centre, size)));
    }

    /// <summary>
    /// Makes a part solid to the player's soldier as far out as it is drawn, where that is beyond its solid box, so that
    /// his eye never comes inside it. Below and above the solid box the drawing is left open, for aerials and wheels.
    /// </summary>
    /// <param name="drawn">Around what is drawn, in the part's own frame, as is <paramref name="solid"/>.</param>
    public static void AddSkin(this Node part, Box drawn, Box solid) =>
        part.AddSkin([new Box(drawn.Min with { Y = solid.Min.Y }, drawn.Max with { Y = solid.Max.Y })]);

    /// <summary>
    /// Makes an aircraft's part solid to the player's soldier where it is drawn, in boxes that follow its wings, fins and
    /// pods, so that his eye never comes inside it and he still reaches the door between them. Each box stands a little
    /// off the drawing: crouched under a belly or a wing, the top of his head is only just above his eye.
    /// </summary>
    public static void AddSkin(this Node part, Model drawn)
    {
        var clearance = new Vector3(0.2f);
        part.AddSkin(SkinBoxes.Of(drawn.Finest).Select(box => new Box(box.Min - clearance, box.Max + clearance)));
    }

    private static void AddSkin(this Node part, IEnumerable<Box> outlines)
    {
        var skin = part.AddChild("Skin").Hidden();
        skin.Layer = Layers.Skins;
        foreach (var outline in outlines) skin.Add(new BoxCollider(outline.Size) { Centre = outline.Centre });
        var root = part.Root;
        if (root.Get<SkinFitter>() is not { } fitter) fitter = root.Add(new SkinFitter());
        fitter.Skins.Add(skin);
    }

    /// <summary>Offers the board button within a box.</summary>
    public static void FitEntry(Node root, Vector3 centre, Vector3 size)
    {
        root.Add(new DriverThis { Vname = root.Name });
        AddEntryZone(root, centre, size);
    }

    /// <summary>A trigger that tells the root's components when the player comes and goes.</summary>
    public static void AddEntryZone(Node root, Vector3 centre, Vector3 size)
    {
        var entry = root.AddChild("Entry", centre);
        entry.Layer = Layers.Zones;
        entry.Add(new BoxCollider(size) { IsTrigger = true });
    }

    /// <summary>A hidden view from behind, which the look pad swings around <paramref name="pivot"/>.</summary>
    /// <param name="pitch">Looking down a little lifts the vehicle clear of the controls.</param>
    public static Node AddChaseView(Node parent, Vector3 pivot, float distance, float rise, float pitch = 0)
    {
        var view = parent.AddChild("Chase view", pivot).Hidden();
        var tilt = view.AddChild("Tilt");
        view.Add(new CameraMouseDrag { rtH = view, rtV = tilt });
        AddEye(tilt.AddChild("Camera", new(0, rise, -distance), new(pitch, 0, 0)), near: 1).Add<CameraBoom>();
        return view;
    }

    /// <summary>A hidden view along its parent's forward axis: a sight or a cockpit.</summary>
    public static Node AddSightView(Node parent, Vector3 place = default) =>
        AddEye(parent.AddChild("Sight view", place).Hidden(), near: 0.4f);

    /// <summary>A hidden view that circles its parent with a level horizon. It is always first seen from the same side.</summary>
    /// <param name="bearing">Degrees to the right of the parent's heading in which it looks at first.</param>
    public static Node AddOrbitView(Node parent, float distance, float pitch, float bearing)
    {
        var rig = parent.AddChild("Orbit view");

        // The boom is a node of its own, since the shake moves the camera within it.
        var boom = rig.AddChild("Boom", new(0, 0, -distance));
        var camera = AddEye(boom.AddChild("Camera").Hidden(), near: 1).Shakes();
        boom.Add(new CameraBoom { View = camera.Get<Camera>(), Own = parent.Root });
        var orbit = rig.Add(new FreeRT { pivot = parent, cam = boom, MinimumDegree = 2 });
        return camera.Add(new Binding { Shown = Switch }).Node;

        void Switch(bool isShown)
        {
            if (!isShown)
            {
                orbit.OnInit();
                return;
            }
            orbit.OnFly();
            orbit.Look(pitch, parent.Forward.Heading() + bearing);
        }
    }

    /// <summary>Lets a camera feel the <see cref="Jolt"/> of its vehicle's guns.</summary>
    public static Node Shakes(this Node camera) =>
        camera.Add(new CameraShakeLib { Intensity = 0.03f, Intensity1 = 0.005f, DecayTime = 0.0015f }).Node;

    private static Node AddEye(Node node, float near)
    {
        node.Add(new Camera { Near = near });
        return node.Add(new NightVisionEffect { Enabled = false }).Node;
    }

    /// <summary>Puts on the skins once the body has weighed itself without them, so that they leave its handling alone.</summary>
    private sealed class SkinFitter : Component
    {
        public List<Node> Skins { get; } = [];

        protected override void OnStart()
        {
            if (Get<Body>() is { } body) body.Inertia = body.Inertia;
            foreach (var skin in Skins) skin.Show();
        }
    }

    /// <summary>Once shown, chars the vehicle that it is part of and lets it fall.</summary>
    private sealed class Wreckage : Component
    {
        protected override void OnEnabled()
        {
            Node.Root.Get<Body>()?.HasGravity = true;
            foreach (var view in Node.Root.AllBelow<ModelView>()) view.Tint = view.Tint.Shaded(0.25f);
        }
    }
}
