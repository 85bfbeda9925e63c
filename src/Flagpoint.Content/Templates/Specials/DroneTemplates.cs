/*
 * Builds the armed drone on the Airframe that the jets use, but with its own views, propeller,
 * engine sound and weapon camera. The template's callback fits the controls first, because
 * FitViews looks up the AirplaneController on the root and ties the propeller to it. The turret
 * and its camera come last and are handed to the MQ9 component, together with the node that holds
 * the pilot's views.
 */
namespace Flagpoint.Content;

/// <summary>The armed drone.</summary>
public static class DroneTemplates
{
    /// <summary>Where the weapon camera looks at first: from the loop, at the middle of the map.</summary>
    private const float RestBearing = -100, RestDepression = 34;

    /// <summary>Its missiles go for the mark, and take no lock of their own.</summary>
    public static JetSheet Sheet => field ??= new("MQ-9", Side.US, DroneModels.Mq9)
    {
        Mass = 4000, CruiseSpeed = 52, ThrustToWeight = 0.55f, Agility = 0.9f, HitPoints = 400,
        Weapons = [Slots.AirToGround with { Magazine = 4, ReloadSeconds = 12, LocksOn = WType.None, Icon = Icons.Missile }],
    };

    public static Template Mq9 { get; } = new("MQ-9", root =>
    {
        var airframe = new Airframe(root, Sheet, forPlayer: true);
        // The three pilot views hang under this one node, apart from the weapon camera, so that
        // MQ9 can hold them as a group.
        var pilotViews = airframe.Hull.AddChild("Pilot views");
        airframe.FitControls();
        FitViews(root, airframe.Hull, pilotViews);
        foreach (var slot in airframe.FitWeapons(Sheet.Weapons).WeaponLists) slot.isMQ = true;

        var turret = AddTurret(airframe.Hull);
        var camera = VehicleFittings.AddSightView(turret.baseTurret);
        camera.Show();
        // The near plane is as far off as a wing tip is from the centre line, so parts of the
        // drone closer than that are not drawn.
        camera.Get<Camera>()!.Near = Sheet.Model.WingTip.X;
        root.Add(new MQ9
        {
            Speed = 8, acTt = turret, WPCamN = camera.Get<NightVisionEffect>()!, DVCamsNode = pilotViews, Enabled = false,
        });
    });

    /// <summary>The chase view, the nose camera with the HUD, and a camera over the tail that looks freely about.</summary>
    private static void FitViews(Node root, Node hull, Node views)
    {
        var tailView = views.AddChild("Tail view", new(0, 2.2f, -4.4f)).Hidden();
        // The inner view is shown from the start; its hidden parent is what CameraChanger lists
        // and switches.
        VehicleFittings.AddSightView(tailView.AddChild("Pivot")).Show();
        tailView.Add<FreeLookCamDiy>();

        var propeller = AddPropeller(hull, DroneModels.Mq9Hub, scale: 1);
        root.Add(new CameraChanger
        {
            vehicleCameras =
            [
                VehicleFittings.AddChaseView(views, Vec.Up, distance: 17, rise: 3),
                VehicleFittings.AddSightView(views, Sheet.Model.Eye),
                tailView,
            ],
            JetHUDObj = AircraftHud.Template,
            insideEf = AddEngine(hull, fullWithin: 4),
            outEf = AddEngine(hull, fullWithin: 22),
        });
        var pilot = root.Get<AirplaneController>()!;
        // The controller's state passes down a chain: it enables the propeller, and the
        // propeller's own refresh then shows the disc.
        hull.Refreshes(() => propeller.Enabled = pilot.Enabled);
    }

    /// <summary>A pusher propeller at rest. While it is enabled it spins, and shows its disc.</summary>
    internal static RotorController AddPropeller(Node parent, Vector3 hub, float scale)
    {
        var shaft = parent.AddChild("Propeller", hub);
        shaft.LocalScale = new(scale);
        // The quarter turn lays the model's Y axis along the shaft's Z, the axis about which the
        // rotor turns.
        var (_, disc) = DroneModels.Propeller.AddTo(shaft.AddChild("Hub", angles: new(90, 0, 0)));
        var rotor = shaft.Add(new RotorController { RotateAxis = RotorController.Axis.Z, RotarSpeed = 47, Enabled = false });
        shaft.Refreshes(() => disc.Show(rotor.Enabled));
        return rotor;
    }

    private static Speaker AddEngine(Node hull, float fullWithin)
    {
        // EngineNote looks for the speaker on its own node in each frame, so both must be on this
        // node, though either may be added first.
        var engine = hull.AddChild("Engine", DroneModels.Mq9Hub).Hidden();
        engine.Add<EngineNote>();
        return engine.Add(Speaker.Loop(SpecialSounds.DroneEngine, fullWithin: fullWithin));
    }

    private static ACTurretController AddTurret(Node hull)
    {
        var gimbal = hull.AddChild("Weapon camera", DroneModels.SensorBall + Vec.Down * 0.6f).Hidden();
        gimbal.Add<Gimbal>();
        // The resting aim is given twice and must agree: the node's angles take depression first,
        // _LocalRotation takes bearing first. The depression of 34 lies within the limits of 0 and
        // 85.
        return gimbal.Add(new ACTurretController
        {
            baseTurret = gimbal.AddChild("Mount", angles: new(RestDepression, RestBearing, 0)),
            _LocalRotation = new(RestBearing, RestDepression, 0),
            isUAV = true, upLimit = 0, downLimit = 85, Enabled = false,
        });
    }
}
