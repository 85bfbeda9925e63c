/*
 * Hangs a skeleton of named nodes under the given body node and puts a model on each bone. The
 * constructor works outwards from the pelvis, because a bone's position is relative to its parent.
 * Left and right bones show the same model, and the properties keep the nodes within reach once
 * the skeleton is built.
 */
namespace Flagpoint.Content;

/// <summary>
/// The skeleton that soldiers and zombies share. It is built upright, facing +z, with every limb hanging straight down.
/// </summary>
public sealed class Figure
{
    public const string Hips = "Hips", Chest = "Chest", Head = Names.Head;
    public const string LeftThigh = "Thigh_L", RightThigh = "Thigh_R", LeftShin = "Shin_L", RightShin = "Shin_R";
    public const string LeftArm = "Arm_L", RightArm = "Arm_R", LeftForearm = "Forearm_L", RightForearm = "Forearm_R";

    public const float ThighLength = 0.44f, ShinLength = 0.48f, ArmLength = 0.29f, ForearmLength = 0.3f;
    /// <summary>
    /// 0.44 + 0.48 = 0.92 puts the soles at the body's y = 0, as Boot reaches 0.48 below the shin's
    /// joint.
    /// </summary>
    public const float HipHeight = ThighLength + ShinLength;

    public Figure(Node body, FigureModels models)
    {
        // The order matters: Arm reads Torso, and the shins hang on Thighs, so those properties
        // must be set before they are used.
        Pelvis = Bone(body, Hips, new(0, HipHeight, 0), models.Hips);
        Torso = Bone(Pelvis, Chest, new(0, 0.12f, 0), models.Chest);
        Skull = Bone(Torso, Head, new(0, 0.5f, 0.01f), models.Head);
        (Left, Right) = (Arm(LeftArm, LeftForearm, -1), Arm(RightArm, RightForearm, 1));
        Thighs =
            [Bone(Pelvis, LeftThigh, new(-0.1f, 0, 0), models.Thigh), Bone(Pelvis, RightThigh, new(0.1f, 0, 0), models.Thigh)];
        Shins = [Shin(Thighs[0], LeftShin), Shin(Thighs[1], RightShin)];

        Node Shin(Node thigh, string name) => Bone(thigh, name, Vec.Down * ThighLength, models.Shin);

        Limb Arm(string upperName, string lowerName, int side)
        {
            var upper = Bone(Torso, upperName, new(0.21f * side, 0.39f, 0), models.Arm);
            var lower = Bone(upper, lowerName, Vec.Down * ArmLength, models.Forearm);
            // The hand is a bare node without a model, since fist or claws are drawn as part of
            // the forearm.
            return new(upper, lower, lower.AddChild("Hand", Vec.Down * ForearmLength));
        }
    }

    public Node Pelvis { get; }

    public Node Torso { get; }

    public Node Skull { get; }

    /// <summary>The arms.</summary>
    public Limb Left { get; }

    /// <inheritdoc cref="Left"/>
    public Limb Right { get; }

    /// <summary>
    /// Index 0 is left and 1 is right, here and in Shins.
    /// </summary>
    public Node[] Thighs { get; }

    public Node[] Shins { get; }

    private static Node Bone(Node parent, string name, Vector3 position, Model model)
    {
        var bone = parent.AddChild(name, position);
        bone.Add(new ModelView(model) { Heat = 1 });
        return bone;
    }
}
