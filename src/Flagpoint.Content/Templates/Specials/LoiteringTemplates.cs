/*
 * Builds two node templates, a launch station that the player boards and the munition that it
 * holds as its Obj. Each template is a function that furnishes a root node with model, body,
 * colliders, sounds and cameras, then hands the parts to the component that runs it, LYDBase or
 * LYD. Skimming sits beside LYD on the munition's root and reads its Target at each step to keep
 * the munition above the terrain.
 */
namespace Flagpoint.Content;

/// <summary>The loitering munition, and its launch station.</summary>
public static class LoiteringTemplates
{
    private const float MetresPerSecond = 34;

    /// <summary>Both cameras look down by the same angle, so that a mark lies at the same place in either picture.</summary>
    private const float CameraPitch = 14;

    public static Template Munition { get; } = new("Lancet", root =>
    {
        root.Layer = Layers.Munitions;
        root.Add(new ModelView(DroneModels.Lancet) { Heat = 0.6f });
        root.Add(new Body { IsKinematic = true, HasGravity = false, IsSwept = true });
        root.Add(new BoxCollider(new(0.5f, 0.5f, 2)) { IsTrigger = true, Enabled = false });

        var propeller = DroneTemplates.AddPropeller(root, DroneModels.LancetHub, scale: 0.2f);
        var motor = root.AddChild("Motor").Hidden();
        motor.Add(Speaker.Loop(SpecialSounds.ElectricMotor, volume: 0.25f, fullWithin: 12));
        motor.Add(new Speaker { Sound = SpecialSounds.AirCatapult, PlaysWhenShown = true, FullWithin = 12 });
        // The motor node starts hidden and follows the propeller's Enabled, so one switch governs
        // the hum and the catapult's sound, which plays on being shown.
        root.Refreshes(() => motor.Show(propeller.Enabled));

        var (nose, chase) = (AddView(root, new(0, 0.5f, 1.15f)), AddView(root, new(0, 2, -5)));
        nose.Node.Add(new AfterGc { Enabled = false });
        root.Add(new LYD
        {
            Speed = MetresPerSecond / Clock.StepSeconds, BomEf = Explosions.Large, ExplosionRadius = 12, Enabled = false,
            dfType = kx_TouchHelper.OpDamage.AirToGroundMissile, rtCtr = propeller, Fcam = nose.Get<Camera>()!, nav = nose,
            TPnav = chase,
        });
        root.Add<Skimming>();
    });

    public static Template Station { get; } = new("UAV-Lancet", root =>
    {
        // This comes first because it sets the vehicles' layer, which nodes added later inherit.
        // The side goes only into the tag: with forPlayer set, the hit points' own team is
        // Side.None.
        VehicleFittings.FitHitPoints(root, VType.Car, Side.RU, forPlayer: true, hitPoints: 800, engine: new(0, 2, 2.5f));
        root.Add(new ModelView(DroneModels.Station) { Heat = 0.7f });
        root.Add(new Body { IsKinematic = true });
        root.AddBulk(centre: Vec.Up * 1.25f, size: new(2.4f, 2.3f, 7.1f));
        // Only the trigger is added, not the DriverThis that FitEntry would bring, so the root's
        // own components are what hear the player come and go.
        VehicleFittings.AddEntryZone(root, Vec.Up * 1.5f, new(6.4f, 4, 11));
        root.Add(new LYDBase
        {
            Obj = Munition,
            LYDNode = root.AddChild("Rail", DroneModels.Rail.Position, DroneModels.Rail.Angles),
            StandbyView = VehicleFittings.AddSightView(root, DroneModels.Rail.Position + Vec.Up),
            PNode = root.AddChild("Post", new(-2.2f, 0.3f, 0.7f)),
        });
    });

    private static NightVisionEffect AddView(Node root, Vector3 place)
    {
        // The sight view comes back hidden, with a camera and a switched-off night vision effect
        // on the same node, so neither lookup of them can be null.
        var view = VehicleFittings.AddSightView(root, place);
        view.Turn(CameraPitch, 0, 0);
        return view.Get<NightVisionEffect>()!;
    }

    /// <summary>With a mark set the munition bursts on nothing else, so the ground bears it up rather than swallow it.</summary>
    private sealed class Skimming : Component
    {
        /// <summary>Enough for the nose's camera at the steepest pitch.</summary>
        private const float Clearance = 2;

        private LYD munition = null!;
        private TerrainCollider? ground;

        protected override void OnStart() => (munition, ground) = (Get<LYD>()!, Scene.First<TerrainCollider>());

        protected override void OnStep()
        {
            // Nothing is done without a living target, without terrain in the scene, or where the
            // terrain gives no height.
            if (!munition.Target.Exists() || ground?.HeightAt(Node.Position) is not { } height) return;
            // Only ever lifts, leaving X and Z alone: over ground at 10, a height of 11.5 becomes
            // 12, while 15 stays.
            if (Node.Position.Y < height + Clearance) Node.Position = Node.Position with { Y = height + Clearance };
        }
    }
}
