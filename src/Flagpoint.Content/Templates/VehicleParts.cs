namespace Flagpoint.Content;

/// <summary>What every vehicle's template is built from: hit points, the entry trigger and the views.</summary>
public static class VehicleParts
{
    /// <summary>Metres from the hull at which the board button appears.</summary>
    private const float EntryReach = 1.5f;

    extension(Node root)
    {
        /// <summary>The record, with its smoke, fire and wreck at <paramref name="engine"/>. The root's name is the weapon's.</summary>
        /// <param name="side">Of the crew: <see cref="Side.None"/> for whatever waits for the player.</param>
        public DamageManager AddHitPoints(VType kind, int side, int hitPoints, Vector3 engine, BlastSize blast = BlastSize.Large)
        {
            var wreck = root.AddWreckEffect(engine, blast);
            wreck.Add<Scorch>();
            root.Add(new Speaker { FullWithin = 12 });
            return root.Add(new DamageManager
            {
                wpId = root.Name,
                vType = kind,
                dType = side == Side.None ? Dtype.Player : Dtype.AI,
                vTeam = side,
                HP = hitPoints,
                HitSound = ImpactSounds.Metal,
                DieEffect = wreck,
                WEffect = root.AddEffect(Effects.DamageSmoke, engine).Node.Hidden(),
                OnFireParticle = root.AddEffect(Effects.EngineFire, engine, playsWhenShown: false),
            });
        }

        /// <summary>A solid box of metal.</summary>
        public BoxCollider AddBulk(Box bulk) => root.Add(new BoxCollider(bulk.Size) { Centre = bulk.Centre, Surface = Surface.Metal });

        /// <summary>Lets the player board from anywhere around this box.</summary>
        public DriverThis AddEntry(Box hull)
        {
            var zone = root.AddChild(new Node("Entry") { Layer = Layers.Zones });
            zone.Add(new BoxCollider(hull.Size + new Vector3(2 * EntryReach)) { Centre = hull.Centre, IsTrigger = true });
            return root.Add(new DriverThis { Vname = root.Name });
        }

        /// <summary>The next of the vehicle's views: from behind, swung around <paramref name="pivot"/> by the look pad.</summary>
        public Camera AddChaseView(Vector3 pivot, float distance, float pitch = 8)
        {
            var rig = root.AddChild("Chase view", pivot);
            var tilt = rig.AddChild("Tilt");
            rig.Add(new CameraMouseDrag { rtH = rig, rtV = tilt });
            var camera = tilt.AddCamera(Rot.Euler(pitch, 0, 0) * Vec.Forward * -distance, new(pitch, 0, 0));
            camera.Node.Add<CameraBoom>();
            root.AddView(rig);
            return camera;
        }

        /// <summary>Makes a node with a camera on or below it the next of the vehicle's views. The second is the sight.</summary>
        public CameraChanger AddView(Node view)
        {
            view.Hidden().Tag = Tags.VehicleCamera;
            var cameras = root.Get<CameraChanger>() ?? root.Add<CameraChanger>();
            cameras.vehicleCameras.Add(view);
            return cameras;
        }

        /// <summary>A camera with night vision, on a child of its own.</summary>
        public Camera AddCamera(Vector3 position, Vector3 angles = default, bool isThermal = false)
        {
            var node = root.AddChild("Camera", position, angles);
            node.Add(new NightVisionEffect { Enabled = false, Thermal = isThermal });
            return node.Add<Camera>();
        }
    }
}
