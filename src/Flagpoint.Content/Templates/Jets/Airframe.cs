namespace Flagpoint.Content;

/// <summary>Builds a fixed-wing aircraft on a root whose origin is on the ground, under its centre of mass.</summary>
public sealed class Airframe
{
    private readonly Node root;
    private readonly JetSheet sheet;
    private readonly JetModel model;
    private readonly bool forPlayer;
    private readonly Node? canopy;

    /// <summary>Builds what the player's aircraft and the AI's share: hull, gear, hit points, lights and flares.</summary>
    public Airframe(Node root, JetSheet sheet, bool forPlayer)
    {
        (this.root, this.sheet, this.forPlayer, model) = (root, sheet, forPlayer, sheet.Model);
        var centre = Vec.Up * model.Height;
        VehicleFittings.FitHitPoints(root, VType.Jet, sheet.Side, forPlayer, sheet.HitPoints, engine: centre - Vec.Forward * 2);
        root.Add(new Body
        {
            Mass = sheet.Mass,
            CentreOfMass = centre,
            Inertia = LiftingSurfaces.Inertia * sheet.Mass,
            AngularDrag = forPlayer ? 4 : 2,
            HasGravity = forPlayer,
        });

        Hull = root.AddChild("Hull", centre);
        Hull.Add(new ModelView(model.Hull) { Heat = 0.8f });
        if (model.Canopy is not null) (canopy = Hull.AddChild("Canopy")).Add(new ModelView(model.Canopy));
        AddColliders();
        if (forPlayer) AddSkins();
        Legs = [AddLeg(model.NoseLeg), .. model.MainLeg.OnBothSides().Select(AddLeg)];
        Armament.FitLights(root, centre + model.WingTip, centre + model.FinTop);
        Armament.FitFlares(root, centre + new Vector3(1, -0.8f, model.Tail / 2));
    }

    /// <summary>The parent of everything that the model places.</summary>
    public Node Hull { get; }

    /// <summary>The nose leg, then the main legs.</summary>
    public List<Node> Legs { get; }

    /// <summary>The flight model, its wheels, and the controller that the boarding switches on.</summary>
    public AirplaneController FitControls()
    {
        var surfaces = LiftingSurfaces.Add(Hull, sheet);
        Flap.FitAll(Hull, model, surfaces);
        var halfThrust = sheet.ThrustToWeight / 2 * sheet.Mass * PhysicsWorld.Gravity.Length();
        root.Add(new AircraftPhysics { thrust = halfThrust, aerodynamicSurfaces = surfaces, Enabled = false });

        // It reaches a metre past the nose, beyond its skin, so that a soldier who walks up to the nose is offered the seat.
        VehicleFittings.FitEntry(root, Vec.Up * 2, new(11, 5, (model.Nose + 1) * 2));
        return root.Add(new AirplaneController
        {
            controlSurfaces = surfaces,
            wheels = AddWheels(),
            wheelsSupport = Legs,
            pitchControlSensitivity = 0.2f * sheet.Agility,
            rollControlSensitivity = 0.24f * sheet.Agility,
            yawControlSensitivity = 0.25f,
            Enabled = false,
        });
    }

    /// <summary>The chase view and the cockpit, each with the engine's sound from there.</summary>
    public CameraChanger FitViews()
    {
        var chase = VehicleFittings.AddChaseView(Hull, Vec.Up, distance: 12 - model.Tail, rise: 4, pitch: 6);
        var seat = Hull.AddChild("Seat", model.Eye);
        var inside = seat.AddChild("Cockpit").Hidden();
        if (model.Cockpit is { } cockpit) inside.Add(new ModelView(cockpit()) { CastsShadow = false });
        inside.Add<EngineNote>();
        return root.Add(new CameraChanger
        {
            RainObj = root.AddRainOnHull(),
            vehicleCameras = [chase, VehicleFittings.AddSightView(seat)],
            jetGrass = canopy,
            JetHUDObj = AircraftHud.Template,
            insideEf = inside.Add(Speaker.FlatLoop(JetSounds.Cockpit)),
            outEf = FitEngine(),
            isUseTDcam = sheet.HasTopDownView,
            DVPoint = seat,
            TDPoint = Hull.AddChild("Bomb sight", new(0, -1.2f, 4)),
        });
    }

    /// <summary>The engine as it is seen and heard outside. The player's is hidden until he boards.</summary>
    public Speaker FitEngine()
    {
        var engine = Hull.AddChild("Engine");
        engine.Show(!forPlayer);
        foreach (var nozzle in model.Nozzle is { } right ? right.OnBothSides() : [])
        {
            var exhaust = engine.AddEffect(Effects.JetExhaust, nozzle, sheet.HasAfterburner ? 1.1f : 0.7f);
            if (!sheet.HasAfterburner) exhaust.Tint = Color.White.Faded(0.25f);
            exhaust.Node.Add(new JetParticleEffect { isPlayer = forPlayer });
        }

        if (forPlayer) engine.Add<EngineNote>();
        var note = sheet.HasAfterburner ? JetSounds.Roar : JetSounds.Whine;
        return engine.Add(Speaker.Loop(note, fullWithin: 55, silentBeyond: 1800));
    }

    public WeaponController FitWeapons(IEnumerable<SlotSheet> slots) =>
        Armament.Fit(root, forPlayer, [.. slots.Select(slot => slot.At(Hull, LaunchPoints(slot)))]);

    /// <summary>Guns fire from the nose, bombs fall from the inner pylons, and what has a motor leaves the outer ones.</summary>
    private Vector3[] LaunchPoints(SlotSheet slot) =>
        slot.Flash is not null ? [model.Gun] : (slot.Launch == Btype.Bomb ? model.InnerPylon : model.OuterPylon).OnBothSides();

    /// <summary>The body stops short of the tail, which would otherwise strike the runway on every keen take-off.</summary>
    private void AddColliders()
    {
        var (front, back) = (model.Nose - 1.5f, model.Tail / 2);
        Hull.AddBulk(centre: new(0, 0.2f, (front + back) / 2), size: new(2, 1.5f, front - back));
        Hull.Add(new BoxCollider(new(model.WingTip.X * 1.6f, 0.4f, 3.5f)) { Centre = new(0, 0.1f, -1), Surface = Surface.Metal });
    }

    /// <summary>Only the player's can stand parked where a soldier walks; the legs get theirs as they are built.</summary>
    private void AddSkins()
    {
        Hull.AddSkin(model.Hull);
        if (model.Canopy is { } glass) canopy!.AddSkin(glass);
    }

    private Node AddLeg(Vector3 top)
    {
        var leg = Hull.AddChild("Leg", top);
        var length = model.Height + top.Y - JetParts.WheelRadius;
        var strut = leg.AddChild("Strut");
        strut.Add(new ModelView(JetParts.Leg)).Node.LocalScale = new(1, length / JetParts.LegLength, 1);
        var tyre = leg.AddChild("Tyre", Vec.Down * length);
        tyre.Add(new ModelView(JetParts.Tyre));
        if (forPlayer)
        {
            strut.AddSkin(JetParts.Leg);
            tyre.AddSkin(JetParts.Tyre);
        }

        return leg;
    }

    /// <summary>The nose wheel has little grip sideways, so that the rudder can steer on the runway.</summary>
    private List<Wheel> AddWheels()
    {
        var carriage = root.AddChild("Wheels");
        var noseShare = model.MainLeg.Z / (model.MainLeg.Z - model.NoseLeg.Z);
        var mainShare = (1 - noseShare) / 2;
        return [Add(model.NoseLeg, noseShare, 0.1f), .. model.MainLeg.OnBothSides().Select(top => Add(top, mainShare, 1))];

        Wheel Add(Vector3 top, float share, float sideGrip) => carriage
            .AddChild("Wheel", top with { Y = JetParts.WheelRadius })
            .Add(new Wheel(JetParts.WheelRadius) { Travel = 0.4f, Damping = 0.8f, Share = share, SideGrip = sideGrip });
    }
}
