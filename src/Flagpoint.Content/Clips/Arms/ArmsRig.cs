using static Flagpoint.Content.Millimetres;

namespace Flagpoint.Content;

/// <summary>
/// The player's arms. The weapon hangs on a chain of nodes, each moved by one thing: the stance, the springs, the action
/// under way. The hands' targets hang at its end, and the arms follow them from shoulders that stay with the view.
/// </summary>
/// <param name="View">Carries the camera. Leaning and a shot's kick move it.</param>
/// <param name="Sway">Left alone by the clips, for the springs.</param>
public sealed record ArmsRig(Node Root, ClipPlayer Player, Node View, Node Sway, Node Inventory, Node Knife)
{
    /// <summary>Narrower than the world's, so that a weapon's front end does not dwindle away.</summary>
    public const float FieldOfView = 43;

    internal const string ViewNode = Eyepiece.ViewNode;
    internal const string StanceNode = "Stance";
    internal const string ActionNode = "Action";
    internal const string ChestNode = "Chest";
    internal const string GrenadeNode = "Grenade In Hand";

    private static readonly Vector3 ElbowHint = Mm(-150, -1500, -450);

    public static ArmsRig Build(Node eye)
    {
        var root = eye.AddChild("Rig");
        var view = root.AddChild(ViewNode);
        var sway = view.AddChild(StanceNode).AddChild("Sway");
        var action = sway.AddChild(ActionNode);
        var chest = view.AddChild(ChestNode);
        var (left, right) = (AddArm(chest, Hand.Left), AddArm(chest, Hand.Right));
        var (leftTarget, rightTarget) = (AddTarget(action, Hand.Left), AddTarget(action, Hand.Right));

        var knife = AddProp(left[^1], "Knife", OrdnanceModels.Knife, Grasp.Fist, Rot.Look(new(1, 0, 0.45f), -Vec.Forward));
        AddGrenade(left[^1]);

        var player = root.Add(new ClipPlayer(graph: ArmsGraphs.Arms));
        root.Add<CharacterAnimationEventHandler>();
        root.Add(new CharacterKinematics
        {
            characterAnimator = player,
            armLeftHierarchy = left,
            armLeftTarget = leftTarget,
            armRightHierarchy = right,
            armRightTarget = rightTarget,
            hint = view.AddChild("Elbow Hint", ElbowHint),
            weightHint = 1,
        });
        return new(root, player, view, sway, action.AddChild("Inventory"), knife);
    }

    private static Node AddTarget(Node action, Hand hand) => action.AddChild(hand.Grip).AddChild(hand.Target);

    /// <returns>Upper arm, forearm and hand.</returns>
    private static Node[] AddArm(Node chest, Hand hand)
    {
        var upper = AddSleeve(chest.AddChild(hand.UpperArm, hand.Shoulder), sleeves => sleeves.UpperArm);
        var forearm = AddSleeve(upper.AddChild(hand.Forearm, Mm(0, 0, ArmModels.UpperArmLength)), sleeves => sleeves.Forearm);
        var wrist = AddBone(forearm, hand.Wrist, Mm(0, 0, ArmModels.ForearmLength), ArmModels.Palm);
        (upper.LocalAngles, forearm.LocalAngles) = (new(50, 0, 0), new(-70, 0, 0));

        var joint = 0;
        foreach (var digit in ArmModels.Digits)
        {
            var (parent, place) = (wrist, hand.Point(Mm(digit.Root)));
            foreach (var length in digit.Lengths)
            {
                (parent, place) = (AddBone(parent, hand.Joints[joint], place, ArmModels.Phalanges[joint]), Mm(0, 0, length));
                joint++;
            }
        }

        return [upper, forearm, wrist];

        Node AddBone(Node parent, string name, Vector3 place, Mesh mesh) =>
            parent.AddChild(name, place).Carry(hand.Shaped(mesh)).Node;
    }

    private static Node AddSleeve(Node bone, Func<Sleeves, Mesh> piece)
    {
        var view = bone.Carry(piece(Sleeves.Us));
        return bone.Add(new Binding { Shown = _ => view.Model = piece(OfThePlayer()) }).Node;

        static Sleeves OfThePlayer() => kx_TouchHelper.Instance?.PlayerTeam == Side.RU ? Sleeves.Ru : Sleeves.Us;
    }

    private static void AddGrenade(Node wrist)
    {
        var grenade = AddProp(wrist, GrenadeNode, OrdnanceModels.Grenade, Grasp.Cradle, Rot.Look(Vec.Down, Vec.Right));
        grenade.Add(new Binding { Shown = _ => grenade.Get<ModelView>()!.Model = InLoadout() });

        static Mesh InLoadout() => WeaponNames.LoadoutIsIncendiary ? OrdnanceModels.Incendiary : OrdnanceModels.Grenade;
    }

    private static Node AddProp(Node wrist, string name, Mesh mesh, Grasp grasp, Quaternion facing)
    {
        var prop = wrist.AddChild(new Node(name) { LocalPose = new(grasp.Centre, facing), Layer = wrist.Layer, IsShown = false });
        prop.Carry(mesh);
        return prop;
    }
}
